namespace Vantorel.Game.Enemies.Hazards;

/// <summary>A hazard that takes its damage from a stat of its object, once, when it is created.</summary>
public class DamageAttributeOverrider : Behaviour
{
    public string m_DamageAttributeName = Stat.Damage;
    public float damage;

    protected override void OnCreated() => damage = Owner.Get<StatSet>()?.Get(m_DamageAttributeName)?.Value ?? damage;
}
