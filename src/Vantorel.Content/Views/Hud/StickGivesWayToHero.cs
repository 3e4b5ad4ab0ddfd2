namespace Vantorel.Content.Views.Hud;

/// <summary>
/// Fades the resting stick while the hero, or his bar, or an open gate is under its ring, as on a stage's entry pad at
/// the bottom of the screen or a room's exit. A press brings it back at once: then it is the thumb that is under it.
/// </summary>
internal sealed class StickGivesWayToHero(TouchStick stick) : FadesForHero(Faded)
{
    /// <summary>Still there to be found, but the hero reads through it.</summary>
    private const float Faded = 0.25f;

    protected override void OnLateFrame()
    {
        if (stick.IsHeld)
            ShowWhole();
        else
            base.OnLateFrame();
    }

    protected override bool Covers(in HeroPicture hero)
    {
        stick.LayOutOnceAFrame();
        var ring = stick.RestingRing;
        if (hero.Covers(ring))
            return true;
        var open = PlacesOnScreen.Open;
        for (var i = 0; i < open.Count; i++)
        {
            if (open[i].Area.Overlaps(ring))
                return true;
        }
        return false;
    }

    protected override void Show(float alpha) => stick.RestingShows = alpha;
}
