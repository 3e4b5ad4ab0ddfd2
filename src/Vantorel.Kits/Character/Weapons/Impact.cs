/*
 * Carries the figures of a shot from the gun to the flying object as one unchanging value.
 */
namespace Vantorel.Kits.Character.Weapons;

/// <summary>What a launched object does to whatever it hits.</summary>
public readonly record struct Impact()
{
    public float Damage { get; init; }
    public float Force { get; init; }
    /// <summary>
    /// The initial values here apply to new Impact(), while default(Impact) leaves them all at
    /// zero.
    /// </summary>
    public int ForceFrames { get; init; } = 1;
    public LayerSet Layers { get; init; } = LayerSet.Walls;
    public SceneObject? Originator { get; init; }
    public float CriticalRatio { get; init; }
    public float CriticalMultiplier { get; init; } = 2;
    public float SplashRadius { get; init; }
    public float SplashDamageRatio { get; init; }

    /// <summary>
    /// A chance of 0 or less never succeeds and 1 or more always does, both without drawing a
    /// number.
    /// </summary>
    internal static bool DrawCritical(float chance) => chance > 0 && (chance >= 1 || Rng.Value < chance);
}
