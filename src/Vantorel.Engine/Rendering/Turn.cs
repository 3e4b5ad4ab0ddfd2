namespace Vantorel.Engine.Rendering;

/// <summary>Euler angles in degrees for the <c>turn</c> argument of <see cref="MeshBuilder"/>.</summary>
public static class Turn
{
    /// <summary>Lays an upright shape along +Z (a barrel), or an extruded outline flat with its top to +Z.</summary>
    public static Vector3 AlongZ => new(90, 0, 0);

    /// <summary>Lays an upright shape along +X (an axle).</summary>
    public static Vector3 AlongX => new(0, 0, -90);

    public static Vector3 UpsideDown => new(180, 0, 0);

    public static Vector3 X(float degrees) => new(degrees, 0, 0);

    public static Vector3 Y(float degrees) => new(0, degrees, 0);

    public static Vector3 Z(float degrees) => new(0, 0, degrees);

    internal static Matrix4x4 ToMatrix(Vector3 degrees) => Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees));
}
