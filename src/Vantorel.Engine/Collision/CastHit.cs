namespace Vantorel.Engine.Collision;

/// <summary>Where a cast met a collider. The normal points out of that collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
}
