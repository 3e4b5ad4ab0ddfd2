namespace Vantorel.Kits.Character.Weapons;

/// <summary>What a flying object does at a wall.</summary>
public enum BounceMode
{
    None,
    Reflect,
    RandomReflect,
}
