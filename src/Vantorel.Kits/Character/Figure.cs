namespace Vantorel.Kits.Character;

/// <summary>
/// How a character is drawn: how tall, how wide, and where his waist is. The camera looks down at a slant, so the
/// player sees him over the floor a little beyond his feet; what he is judged to stand on follows that picture.
/// </summary>
public sealed class Figure : Behaviour
{
    /// <summary>From his feet to the top of his head.</summary>
    public required float Height { get; init; }

    /// <summary>From his feet to the middle of his drawn figure.</summary>
    public required float Waist { get; init; }

    /// <summary>Half his width.</summary>
    public required float Radius { get; init; }

    public Vector3 Feet => Owner.Position;

    public Vector3 WaistPoint => Owner.Position + Vector3.UnitY * Waist;

    /// <summary>The line from the camera through the middle of his figure, or straight down where there is none.</summary>
    public Sightline Sightline(ViewCamera? camera)
    {
        var waist = WaistPoint;
        var eye = camera?.Owner.Position ?? waist + Vector3.UnitY * 10;
        // A camera at his waist or below him would not look down at him.
        if (eye.Y <= waist.Y + 0.01f)
            eye = waist + Vector3.UnitY * 10;
        return new Sightline(eye, waist);
    }

    /// <summary>The point of the floor he stands on that the middle of his figure is drawn over.</summary>
    public Vector3 MiddleOnFloor(ViewCamera? camera) => Sightline(camera).AtHeight(Feet.Y);
}
