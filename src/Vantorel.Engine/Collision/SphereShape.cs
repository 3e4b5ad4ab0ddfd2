/*
 * Measures as a point core thickened by the radius times the owner's largest absolute scale, so
 * scale (1, -3, 2) turns 0.5 into 1.5.
 */
namespace Vantorel.Engine.Collision;

/// <summary>A ball-shaped collider.</summary>
public sealed class SphereShape : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Owner.Scale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal override Solid Measure() => Solid.Sphere(WorldCentre, WorldRadius);
}
