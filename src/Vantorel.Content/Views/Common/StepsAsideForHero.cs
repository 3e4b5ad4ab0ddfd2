namespace Vantorel.Content.Views.Common;

/// <summary>
/// Moves a label in the world to the first of its places that is clear of the hero and his bar, or the one that covers
/// least of them, so that it can still be read while he stands at it or beside it, as a pickup's count must be.
/// </summary>
internal sealed class StepsAsideForHero(Widget widget, params Vector3[] places) : Behaviour
{
    /// <summary>Farther from the hero than this, no place of the label can reach his figure or his bar.</summary>
    private const float Earshot = 4;

    protected override void OnLateFrame()
    {
        if (!HeroOnScreen.TryFind(out var camera, out var feet))
            return;
        // A floor strewn with drops has many of these: the far ones keep their first place without measuring.
        if (feet.FlatDistance(Owner.Position) > Earshot)
        {
            Owner.LocalPosition = places[0];
            return;
        }
        // His figure and his bar, from his foot ring up to the top of his shield.
        var him = HeroOnScreen.Drawn(
            camera,
            feet,
            HeroOnScreen.BarReach,
            HeroOnScreen.FootRing,
            0,
            HeroOnScreen.BarHigh
        );

        widget.LayOutNow();
        var (bounds, here) = (widget.Bounds, camera.WorldToCanvas(Owner.Position));
        var (place, least) = (places[0], float.PositiveInfinity);
        foreach (var candidate in places)
        {
            var moved = camera.WorldToCanvas(Owner.Parent!.Position + candidate) - here;
            var overlap = bounds.Moved(moved.X, moved.Y).Intersect(him);
            var covered = overlap.Width * overlap.Height;
            if (covered < least)
                (place, least) = (candidate, covered);
            if (covered <= 0)
                break;
        }
        Owner.LocalPosition = place;
    }
}
