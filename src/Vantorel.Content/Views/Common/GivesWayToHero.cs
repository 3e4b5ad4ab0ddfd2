namespace Vantorel.Content.Views.Common;

/// <summary>
/// Fades a label in the world while the hero, or the bar over his head, is where it is drawn. It serves a label that
/// must lie where he walks, such as a pad's number, which no other place would tie to its pad.
/// </summary>
internal sealed class GivesWayToHero(Widget widget) : FadesForHero(Faded)
{
    /// <summary>As faint as it gets: still there, but his bar reads through it.</summary>
    private const float Faded = 0.15f;

    protected override bool Covers(in HeroPicture hero)
    {
        if (!widget.Owner.IsActive)
            return false;
        widget.LayOutOnceAFrame();
        return hero.Covers(widget.Bounds);
    }

    protected override void Show(float alpha) =>
        (widget.Owner.Get<FadeGroup>() ?? widget.Owner.Add(new FadeGroup())).Alpha = alpha;
}
