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

    /// <summary>From the far side of his foot ring to the top of his shield.</summary>
    private const float FootRing = 0.7f;
    private const float Top = HeroModel.Height + 1.1f;

    protected override void OnLateFrame()
    {
        var group = widget.Owner.Get<FadeGroup>() ?? widget.Owner.Add(new FadeGroup());
        var wanted = Overlaps() ? Faded : 1;
        group.Alpha = Maths.Approach(group.Alpha, wanted, FadeSpeed * Clock.RealDelta);
    }

    private bool Overlaps()
    {
        var hero = LevelSpawnManager.InstanceOfLastEnabled?.m_Character;
        if (hero is not { IsActive: true } || ViewCamera.Main is not { } camera)
            return false;
        widget.LayOutNow();
        var feet = hero.Position;
        var (low, high) = (
            camera.WorldToCanvas(feet + new Vector3(-FootRing, Top, FootRing)),
            camera.WorldToCanvas(feet + new Vector3(FootRing, 0, -FootRing))
        );
        return widget.Bounds.Overlaps(new Area(low, high - low));
    }
}
