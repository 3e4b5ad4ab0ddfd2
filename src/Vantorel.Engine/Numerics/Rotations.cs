namespace Vantorel.Engine.Numerics;

/// <summary>Quaternions from and to angles in degrees. A positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.ToRadians);

    /// <summary>Turns +Z to the direction, without roll.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Euler(-MathF.Atan2(direction.Y, direction.Flat().Length()) * Maths.ToDegrees, direction.ToYaw(), 0);

    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    public static float AngleTo(this Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.ToDegrees;

    public static Quaternion Approach(this Quaternion q, Quaternion target, float maxDegrees) =>
        q.AngleTo(target) is var angle && angle <= maxDegrees
            ? target
            : Quaternion.Normalize(Quaternion.Slerp(q, target, maxDegrees / angle));
}
