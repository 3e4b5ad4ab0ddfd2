namespace Vantorel.Content.Views.Common;

/// <summary>
/// Lifts a card of the interface above the hero and his bar while he is drawn where it would lie, and above the places
/// he can use that it would hide, such as a room's exit below, as far as it can without climbing too high: to the
/// lowest place clear of him that covers least of them. It is laid in the frame's layout after the interface and the
/// hero, and before the texts in the world, which keep off it where it is drawn.
/// </summary>
internal sealed class RisesOverHero(Widget widget) : Behaviour
{
    /// <summary>How high up the window a card may climb, of its height, to keep clear of a place.</summary>
    private const float HighestForPlaces = 0.2f;

    private LaidPlace laid;
    private Vector2 usual;
    private Action? layOut;

    protected override void OnStarted() => usual = widget.Offset;

    protected override void OnEnabled() => WorldLayout.AddCard(layOut ??= LayOut);

    protected override void OnDisabled()
    {
        if (layOut is not null)
            WorldLayout.RemoveCard(layOut);
    }

    private void LayOut()
    {
        if (!IsRunning)
            return;
        widget.Offset = usual;
        // A hidden card has nothing to keep clear of, and measures nothing.
        if (
            HeroOnScreen.Now is null
            || !widget.Owner.IsActive
            || widget.Owner.Get<FadeGroup>() is { Alpha: <= 0 }
            || !widget.Enabled
        )
            return;
        widget.LayOutNow();
        // With all that it holds, such as a badge that stands out of it.
        if (WorldLayout.Shown(widget) is not { Height: > 0 } drawn)
            return;
        var window = UiCanvas.Window;
        var rules = new LayRules(
            widget.Owner,
            WorldLayout.Kept.Card,
            RisesOnly: true,
            Highest: window.Y + window.Height * HighestForPlaces,
            Counts: static keep => keep.OfHero || keep.Kind == WorldLayout.Kept.Place,
            Yields: static keep => keep.Kind == WorldLayout.Kept.Place
        );
        var at =
            laid.Lay(drawn, rules)
            ?? laid.Lay(
                drawn,
                rules with
                {
                    Highest = float.MinValue,
                    Counts = static keep => keep.OfHero,
                    Yields = null,
                }
            );
        var rise = at is { } risen ? drawn.Y - risen.Y : 0;
        if (rise <= 0)
            return;
        // A card is drawn at the scale of its canvas.
        var scale = MathF.Max(widget.Area.Height, 1) / MathF.Max(widget.Bounds.Height, 1);
        widget.Offset = usual with { Y = usual.Y - rise * scale };
        // Where it now stands, for the texts laid after it in this pass.
        widget.LayOutNow();
    }
}
