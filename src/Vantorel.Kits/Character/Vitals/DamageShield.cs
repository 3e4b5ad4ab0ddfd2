namespace Vantorel.Kits.Character.Vitals;

/// <summary>Sits beside a collider and takes the edge off whatever strikes it.</summary>
public sealed class DamageShield : Behaviour
{
    public float AbsorbedShare = 1;

    /// <summary>What is left of a hit on the collider, with or without a shield on it.</summary>
    public static float Filter(Collider struck, float amount) =>
        struck.Owner.Get<DamageShield>() is { Enabled: true } shield ? amount * (1 - shield.AbsorbedShare) : amount;
}
