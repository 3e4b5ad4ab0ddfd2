namespace Vantorel.Engine.Collision;

/// <summary>A box-shaped collider that turns with its object.</summary>
public sealed class BoxShape : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Solid Measure() => Solid.Box(WorldCentre, Size * Owner.Scale * 0.5f, Owner.Rotation);
}
