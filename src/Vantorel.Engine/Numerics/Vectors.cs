namespace Vantorel.Engine.Numerics;

/// <summary>Vector helpers for a world where Y is up, +Z is forward and a yaw of 90° faces +X.</summary>
public static class Vectors
{
    /// <summary>The level direction of a yaw.</summary>
    public static Vector3 FromYaw(float degrees) => new(Maths.Sin(degrees), 0, Maths.Cos(degrees));

    public static float ToYaw(this Vector3 v) => MathF.Atan2(v.X, v.Z) * Maths.ToDegrees;

    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.Length() is var length and > 1e-5f ? v / length : default;

    public static Vector2 Normalised(this Vector2 v) => v.Length() is var length and > 1e-5f ? v / length : default;

    public static Vector3 Limited(this Vector3 v, float maxLength) =>
        v.LengthSquared() > maxLength * maxLength ? v.Normalised() * maxLength : v;

    public static Vector3 Approach(this Vector3 v, Vector3 target, float maxStep) =>
        Vector3.Distance(v, target) <= maxStep ? target : v + (target - v).Normalised() * maxStep;

    public static float FlatDistance(this Vector3 a, Vector3 b) => (a - b).Flat().Length();

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float AngleTo(this Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalised(), b.Normalised()), -1, 1)) * Maths.ToDegrees;
}
