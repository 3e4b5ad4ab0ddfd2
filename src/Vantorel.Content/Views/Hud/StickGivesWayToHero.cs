namespace Vantorel.Content.Views.Hud;

/// <summary>
/// Fades the resting stick while the hero, or his bar, is under its ring, as on a stage's entry pad at the bottom of the
/// screen. A press brings it back at once: then it is the thumb, not the hero, that is under it.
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
        stick.LayOutNow();
        return hero.Covers(stick.RestingRing);
    }

    protected override void Show(float alpha) => stick.RestingShows = alpha;
}
