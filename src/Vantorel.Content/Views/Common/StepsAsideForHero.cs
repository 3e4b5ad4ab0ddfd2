namespace Vantorel.Content.Views.Common;

/// <summary>
/// Moves a label in the world to the first of its places that is clear of the hero, his bar and the labels it keeps
/// off, or the one that covers least of them, so that it can still be read while he stands at it or beside it, as a
/// pickup's count or a capsule's name must be.
/// </summary>
internal sealed class StepsAsideForHero(Widget widget, Vector3[] places, int rank) : MakesWayForHero
{
    /// <summary>Farther from the hero than this, no place of the label can reach his figure or his bar.</summary>
    private const float Earshot = 4;

    protected override void OnCreated() => LabelRoom.Add(widget, rank);

    protected override void MakeWay(in HeroPicture hero)
    {
        // Measured from its own place, wherever it has gone, so that it does not come and go.
        var position = Owner.Parent!.ToWorld(places[0]);
        var near = hero.Feet.FlatDistance(position) <= Earshot;
        // A floor strewn with drops has many of these: the far ones keep their first place without measuring.
        if (!near && !LabelRoom.AnyNear(widget, rank, position, Owner.Parent!))
        {
            Rest();
            return;
        }
        Owner.LocalPosition = places[0];
        widget.LayOutNow();
        var camera = hero.Camera;
        var (bounds, here) = (widget.Bounds, camera.WorldToCanvas(Owner.Position));
        var (place, least) = (places[0], float.PositiveInfinity);
        foreach (var candidate in places)
        {
            // Its places are the parent's own: a prize in a capsule is drawn larger.
            var moved = camera.WorldToCanvas(Owner.Parent!.ToWorld(candidate)) - here;
            var area = bounds.Moved(moved.X, moved.Y);
            var covered =
                (near ? hero.Covered(area) : 0)
                + LabelRoom.Covered(widget, rank, area, position, camera, Owner.Parent!)
                + OffScreen(area);
            if (covered < least)
                (place, least) = (candidate, covered);
            if (covered <= 0)
                break;
        }
        Owner.LocalPosition = place;
    }

    // A place past the window's edge hides what it says as surely as a label over it. The two products of a label
    // wholly on the screen differ in their last bits, and that must not send it up over the stage's sign.
    private static float OffScreen(Area area)
    {
        var shown = area.Intersect(UiCanvas.Window);
        var hidden = area.Width * area.Height - shown.Width * shown.Height;
        return hidden > 1 ? hidden : 0;
    }

    protected override void Rest() => Owner.LocalPosition = places[0];
}
