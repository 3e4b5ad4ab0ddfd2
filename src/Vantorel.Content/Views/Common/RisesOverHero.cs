namespace Vantorel.Content.Views.Common;

/// <summary>
/// Lifts a card of the interface above the hero and his bar while he is drawn where it would lie, as he is at the camps
/// at the near end of the hub's street, so that neither hides the other.
/// </summary>
internal sealed class RisesOverHero(Widget widget) : Behaviour
{
    /// <summary>Canvas units kept between the card and his feet, or the top of his bar.</summary>
    private const float Gap = 24;

    private Vector2 usual;

    protected override void OnStarted() => usual = widget.Offset;

    protected override void OnLateFrame()
    {
        widget.Offset = usual;
        if (!widget.Owner.IsActive || !HeroOnScreen.TryFind(out var camera, out var feet))
            return;
        var him = HeroOnScreen.Drawn(
            camera,
            feet,
            HeroOnScreen.BarReach,
            HeroOnScreen.FootRing,
            0,
            HeroOnScreen.BarHigh
        );
        widget.LayOutNow();
        var card = widget.Bounds;
        // His shoes reach a little below his foot ring's middle.
        if (card.Overlaps(him with { Height = him.Height + Gap }))
            widget.Offset = usual with { Y = usual.Y - (card.Bottom - him.Y) - Gap };
    }
}
