namespace Vantorel.Content.Views.Hud;

/// <summary>
/// Fades the resting stick while the hero, or his bar, is under its ring, as on a stage's entry pad at the bottom of the
/// screen. A press brings it back at once: then it is the thumb, not the hero, that is under it.
/// </summary>
internal sealed class StickGivesWayToHero(TouchStick stick) : Behaviour
{
    /// <summary>Still there to be found, but the hero reads through it.</summary>
    private const float Faded = 0.25f;

    private const float FadeSpeed = 6;

    protected override void OnLateFrame()
    {
        var wanted = !stick.IsHeld && Overlaps() ? Faded : 1;
        stick.RestingShows = stick.IsHeld ? 1 : Maths.Approach(stick.RestingShows, wanted, FadeSpeed * Clock.RealDelta);
    }

    private bool Overlaps()
    {
        if (!HeroOnScreen.TryFind(out var camera, out var feet))
            return false;
        var ring = HeroOnScreen.FootRing;
        return stick.RestingRing.Overlaps(HeroOnScreen.Drawn(camera, feet, ring, ring, 0, HeroOnScreen.BarHigh));
    }
}
