namespace Vantorel.Kits.Character.Movement;

/// <summary>Multiplies the walking speed whenever no move has hold of the character.</summary>
public sealed class SpeedAbility : Ability
{
    public float m_SpeedChangeMultiplier = 1;

    protected internal override bool StartsByItself => true;
}
