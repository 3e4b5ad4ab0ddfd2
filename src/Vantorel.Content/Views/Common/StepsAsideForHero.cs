namespace Vantorel.Content.Views.Common;

/// <summary>
/// Moves a label in the world to the first of its places that is clear of the hero and his bar, or the one that covers least of them, so that it can still
/// be read while he stands at it or beside it, as a pickup's count must be.
/// </summary>
internal sealed class StepsAsideForHero(Widget widget, params Vector3[] places) : Behaviour
{
    /// <summary>Half the width of his bar, his foot ring, and the top of his shield.</summary>
    private const float BarReach = 1.1f;
    private const float FootRing = 0.7f;
    private const float Top = HeroModel.Height + 1.1f;

    protected override void OnLateFrame()
    {
        var hero = LevelSpawnManager.InstanceOfLastEnabled?.m_Character;
        if (hero is not { IsActive: true } || ViewCamera.Main is not { } camera)
            return;
        var feet = hero.Position;
        var low = camera.WorldToCanvas(feet + new Vector3(-BarReach, Top, FootRing));
        var him = new Area(low, camera.WorldToCanvas(feet + new Vector3(BarReach, 0, -FootRing)) - low);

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
