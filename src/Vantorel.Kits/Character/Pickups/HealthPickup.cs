namespace Vantorel.Kits.Character.Pickups;

/// <summary>A pickup that heals. It is used up even at full health, so that it never trails after the character.</summary>
public sealed class HealthPickup : Pickup
{
    public float ShareOfMaximum = 0.1f;

    public override void TriggerEnter(SceneObject other)
    {
        if (IsDepleted || CharacterOf(other)?.Get<Health>() is not { Alive: true } health)
            return;
        IsDepleted = true;
        health.Heal(health.MaxHealthValue * ShareOfMaximum);
        ObjectPickedUp(health.Owner);
    }
}
