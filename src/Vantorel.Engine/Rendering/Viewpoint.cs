namespace Vantorel.Engine.Rendering;

/// <summary>Where a picture is taken from. The field of view is vertical, in degrees.</summary>
public readonly struct Viewpoint
{
    private const float Near = 0.25f;
    private const float Far = 400;

    public Viewpoint(Vector3 position, Quaternion rotation, float fieldOfView, float aspect)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        Slope = new Vector2(slope * aspect, slope);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width and height that are seen one metre away.</summary>
    public Vector2 Slope { get; }

    /// <summary>World to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up)
        * new Matrix4x4
        {
            M11 = 1 / Slope.X,
            M22 = 1 / Slope.Y,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };

    /// <summary>A point as X to the right, Y up and Z ahead of the camera.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    /// <summary>Whether any of a box may be in view. It errs towards yes.</summary>
    public bool Sees(in Bounds box)
    {
        var centre = box.Centre - Position;
        var half = box.Size * 0.5f;
        Vector3 wide = Forward * Slope.X,
            tall = Forward * Slope.Y;
        return Reaches(wide + Right) && Reaches(wide - Right) && Reaches(tall + Up) && Reaches(tall - Up);

        bool Reaches(Vector3 inwards) => Vector3.Dot(centre, inwards) + Vector3.Dot(half, Vector3.Abs(inwards)) >= 0;
    }
}
