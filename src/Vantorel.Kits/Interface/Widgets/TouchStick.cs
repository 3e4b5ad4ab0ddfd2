namespace Vantorel.Kits.Interface;

/// <summary>The on-screen movement stick. The widget itself is the surface that can be touched.</summary>
public sealed class TouchStick : Widget, IPointerHandler
{
    private const float DeadZone = 0.12f;

    private Vector2? centre;
    private Vector2 grip;

    public TouchStick() => BlocksPointer = true;

    /// <summary>Where the stick rests, measured from the middle of the surface's bottom edge.</summary>
    public Vector2 Home { get; set; } = new(0, -300);
    public float Radius { get; set; } = 130;

    /// <summary>The stick jumps to where a press begins.</summary>
    public bool MovesToTouch { get; set; }

    /// <summary>The stick is dragged along once the knob reaches its rim.</summary>
    public bool FollowsTouch { get; set; }

    /// <summary>The knob jumps under the pointer, rather than moving by as much as the pointer does.</summary>
    public bool SnapsKnobToTouch { get; set; }

    /// <summary>Where on the canvas a press counts; unset, anywhere on the surface.</summary>
    public Area? Region { get; set; }

    /// <summary>How much of the resting stick shows, so that it can give way to what lies under it.</summary>
    public float RestingShows { get; set; } = 1;

    /// <summary>The ring where it waits for a press.</summary>
    public Area RestingRing => Area.Around(Rest, new Vector2(Radius * 2));

    /// <summary>Whether a press holds it.</summary>
    public bool IsHeld => centre is not null;

    private Vector2 Rest => new Vector2(Area.Centre.X, Area.Bottom) + Home;

    void IPointerHandler.OnPointerDown(PointerPress press)
    {
        if (Region?.Contains(press.Position) == false)
            return;
        var point = ToLocal(press.Position);
        centre = MovesToTouch ? point : Rest;
        grip = SnapsKnobToTouch ? Vector2.Zero : point - centre.Value;
        Steer(press);
    }

    void IPointerHandler.OnPointerDrag(PointerPress press) => Steer(press);

    void IPointerHandler.OnPointerUp(PointerPress press) => LetGo();

    protected override void OnDisabled() => LetGo();

    protected internal override void Draw(QuadList quads)
    {
        var at = centre ?? Rest;
        var move = Controls.Move;
        var strength = centre is null ? 0.4f * RestingShows : 0.85f;
        var well = Theme.Ink.WithAlpha(0.35f * strength);
        quads.Box(
            Area.Around(at, new Vector2(Radius * 2)),
            Radius,
            well,
            well,
            7,
            Theme.Text.WithAlpha(0.6f * strength)
        );
        var knob = Area.Around(at + new Vector2(move.X, -move.Y) * Radius * 0.7f, new Vector2(Radius * 0.95f));
        quads.Box(
            knob,
            Radius,
            Theme.Text.WithAlpha(strength),
            Theme.Muted.WithAlpha(strength),
            5,
            Theme.Ink.WithAlpha(strength)
        );
    }

    private void Steer(PointerPress press)
    {
        if (centre is not { } from)
            return;
        var pull = (ToLocal(press.Position) - grip - from) / Radius;
        var length = pull.Length();
        if (length > 1)
        {
            pull /= length;
            if (FollowsTouch)
                centre = from + pull * (length - 1) * Radius;
        }
        Controls.Stick = length < DeadZone ? Vector2.Zero : new Vector2(pull.X, -pull.Y);
    }

    private void LetGo()
    {
        centre = null;
        Controls.Stick = Vector2.Zero;
    }
}
