namespace Vantorel.Engine.Collision;

/// <summary>A capsule along its object's up axis. The height includes both caps.</summary>
public sealed class CapsuleShape : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Owner.Scale);
            return Radius * MathF.Max(scale.X, scale.Z);
        }
    }

    /// <summary>The centres of the two caps, in world space.</summary>
    public (Vector3 Bottom, Vector3 Top) Caps
    {
        get
        {
            var half = MathF.Max(0, Height * 0.5f * MathF.Abs(Owner.Scale.Y) - WorldRadius);
            var up = Vector3.Transform(Vector3.UnitY * half, Owner.Rotation);
            var centre = WorldCentre;
            return (centre - up, centre + up);
        }
    }

    internal override Solid Measure()
    {
        var (bottom, top) = Caps;
        return Solid.Capsule(bottom, top, WorldRadius);
    }
}
