namespace Vantorel.Playtest.Piloting;

/// <summary>Something to keep away from: a thick line, or a disc when both ends meet, that may be on the move.</summary>
internal readonly record struct Threat(
    Vector3 From,
    Vector3 To,
    float Radius,
    Vector3 Velocity = default,
    float Weight = 1
)
{
    public static Threat Disc(Vector3 centre, float radius, Vector3 velocity = default, float weight = 1) =>
        new(centre.Flat(), centre.Flat(), radius, velocity.Flat(), weight);

    /// <summary>From its edge, some seconds from now; negative inside it.</summary>
    public float GapTo(Vector3 point, float seconds)
    {
        var offset = point - Velocity * seconds - From;
        var line = To - From;
        var along = line == default ? 0 : Maths.Clamp01(Vector3.Dot(offset, line) / line.LengthSquared());
        return (offset - line * along).Length() - Radius;
    }
}
