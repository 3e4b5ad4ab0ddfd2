namespace Vantorel.Content.Views.Common;

/// <summary>
/// Moves a label in the world to the first of its places that is clear of the hero and his bar, or the one that covers
/// least of them, so that it can still be read while he stands at it or beside it, as a pickup's count must be.
/// </summary>
internal sealed class StepsAsideForHero(Widget widget, Vector3[] places) : MakesWayForHero
{
    /// <summary>Farther from the hero than this, no place of the label can reach his figure or his bar.</summary>
    private const float Earshot = 4;

    protected override void MakeWay(in HeroPicture hero)
    {
        // A floor strewn with drops has many of these: the far ones keep their first place without measuring.
        if (hero.Feet.FlatDistance(Owner.Position) > Earshot)
        {
            Rest();
            return;
        }
        widget.LayOutNow();
        var camera = hero.Camera;
        var (bounds, here) = (widget.Bounds, camera.WorldToCanvas(Owner.Position));
        var (place, least) = (places[0], float.PositiveInfinity);
        foreach (var candidate in places)
        {
            var moved = camera.WorldToCanvas(Owner.Parent!.Position + candidate) - here;
            var covered = hero.Covered(bounds.Moved(moved.X, moved.Y));
            if (covered < least)
                (place, least) = (candidate, covered);
            if (covered <= 0)
                break;
        }
        Owner.LocalPosition = place;
    }

    protected override void Rest() => Owner.LocalPosition = places[0];
}
