namespace Vantorel.Content.Views.Common;

/// <summary>
/// Lifts a card of the interface above the hero and his bar while he is drawn where it would lie, and above an open
/// gate that it would hide, such as a room's exit below, so that neither hides the other. It keeps clear of the same
/// picture of the frame as the texts in the world do.
/// </summary>
internal sealed class RisesOverHero(Widget widget) : MakesWayForHero
{
    /// <summary>Canvas units kept between it and his feet, or the top of his bar.</summary>
    private const float Gap = 24;

    /// <summary>How high up the window a card may climb, of its height, to keep clear of a gate.</summary>
    private const float HighestForGates = 0.3f;

    private Vector2 usual;

    protected override void OnStarted() => usual = widget.Offset;

    protected override void MakeWay(in HeroPicture hero)
    {
        Rest();
        // A hidden card has nothing to keep clear of, and measures nothing.
        if (!widget.Owner.IsActive || widget.Owner.Get<FadeGroup>() is { Alpha: <= 0 })
            return;
        widget.LayOutNow();
        var drawn = widget.Bounds;
        if (drawn.Height <= 0)
            return;
        var rise = Rise(drawn, hero.Whole);
        var higher = Climb(drawn, hero.Whole);
        var window = UiCanvas.Window;
        if (drawn.Y - higher >= window.Y + window.Height * HighestForGates)
            rise = Math.Max(rise, higher);
        if (rise <= 0)
            return;
        // A card is drawn at the scale of its canvas.
        widget.Offset = usual with
        {
            Y = usual.Y - rise * MathF.Max(widget.Area.Height, 1) / drawn.Height,
        };
        // The texts in the world are laid before the interface: they keep off the card where it is to be drawn.
        widget.LayOutNow();
    }

    protected override void Rest() => widget.Offset = usual;

    // Canvas units that it must rise to lie above a thing with a gap between them; 0 when it is clear of it.
    private static float Rise(Area drawn, Area thing) =>
        thing.Width > 0 && drawn.Overlaps(thing with { Height = thing.Height + Gap })
            ? drawn.Bottom - thing.Y + Gap
            : 0;

    // Up past him and the open gates that it would cover, and past what lies above those, until it covers nothing.
    private static float Climb(Area drawn, Area hero)
    {
        var gates = GatesOnScreen.Open;
        var risen = 0f;
        for (var pass = 0; pass <= gates.Count; pass++)
        {
            var at = drawn.Moved(0, -risen);
            var step = Rise(at, hero);
            foreach (var (gate, _) in gates)
                step = MathF.Max(step, Rise(at, gate));
            if (step <= 0)
                break;
            risen += step;
        }
        return risen;
    }
}
