namespace Vantorel.Content.Views.Common;

/// <summary>
/// Fades a label in the world while the hero, or the bar over his head, is where it is drawn. It serves a label that
/// must lie where he walks, such as a pad's number, which no other place would tie to its pad.
/// </summary>
internal sealed class GivesWayToHero(Widget widget) : Behaviour
{
    /// <summary>As faint as it gets: still there, but his bar reads through it.</summary>
    private const float Faded = 0.15f;

    private const float FadeSpeed = 6;

    protected override void OnLateFrame()
    {
        var group = widget.Owner.Get<FadeGroup>() ?? widget.Owner.Add(new FadeGroup());
        var wanted = Overlaps() ? Faded : 1;
        group.Alpha = Maths.Approach(group.Alpha, wanted, FadeSpeed * Clock.RealDelta);
    }

    // From the far side of his foot ring to the top of his shield.
    private bool Overlaps()
    {
        if (!HeroOnScreen.TryFind(out var camera, out var feet))
            return false;
        widget.LayOutNow();
        var ring = HeroOnScreen.FootRing;
        return widget.Bounds.Overlaps(HeroOnScreen.Drawn(camera, feet, ring, ring, 0, HeroOnScreen.BarHigh));
    }
}
