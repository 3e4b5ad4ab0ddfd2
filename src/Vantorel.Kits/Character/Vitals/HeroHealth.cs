namespace Vantorel.Kits.Character.Vitals;

/// <summary>The player's health: the body stays where it falls, and the whole game hears of the death.</summary>
public class HeroHealth : Health
{
    public HeroHealth() => DeactivateOnDeath = false;

    public override void Die(Vector3 position, Vector3 force, SceneObject? attacker)
    {
        if (HasDied)
            return;
        base.Die(position, force, attacker);
        EventBus.Raise(KitEvents.OnCharacterDeath);
    }
}
