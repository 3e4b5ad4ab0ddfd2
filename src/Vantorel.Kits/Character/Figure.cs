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

    // Further than this between two pictures, he has been set down somewhere else rather than walked.
    private const float LongestStride = 2;

    // Where the last picture drew his feet, and where he stood then.
    private (Vector3 Drawn, Vector3 Position)? seen;

    /// <summary>
    /// Where his feet are drawn. In a physics step, that is where the last picture showed them, for that is what the
    /// player sees while the step runs; everywhere else, where this frame draws them.
    /// </summary>
    public Vector3 Feet =>
        Clock.InPhysicsStep && seen is var (drawn, then) && Vector3.Distance(then, Owner.Position) < LongestStride
            ? drawn
            : Owner.DrawPosition;

    public Vector3 WaistPoint => Feet + Vector3.UnitY * Waist;

    /// <summary>The line from the camera through the middle of his figure, or straight down where there is none.</summary>
    public Sightline Sightline(ViewCamera? camera) => Sightline(camera, Waist);

    /// <summary>The line from the camera through the point of his figure at a height over his feet.</summary>
    public Sightline Sightline(ViewCamera? camera, float height)
    {
        var point = Feet + Vector3.UnitY * height;
        var eye = camera?.Owner.Position ?? point + Vector3.UnitY * 10;
        // A camera at that height or below it would not look down at him.
        if (eye.Y <= point.Y + 0.01f)
            eye = point + Vector3.UnitY * 10;
        return new Sightline(eye, point);
    }

    /// <summary>The point of the floor he stands on that the middle of his figure is drawn over.</summary>
    public Vector3 MiddleOnFloor(ViewCamera? camera) => Sightline(camera).AtHeight(Feet.Y);

    protected override void OnLateFrame() => seen = (Owner.DrawPosition, Owner.Position);

    protected override void OnDisabled() => seen = null;
}
