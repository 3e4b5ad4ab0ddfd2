namespace Vantorel.Kits.Character.Weapons;

/// <summary>What a bullet leaves behind to burst into further bullets.</summary>
public interface ISplittable
{
    void Init(SplitOrder messageParams);
}

/// <summary>Whose bullet has split, and how hard it hit.</summary>
public readonly record struct SplitOrder(SceneObject? Shooter, float Damage);
