/*
 * Drives a running game by keys, clicks and timed waits, and checks what the interface answers
 * with: time scale, popups, boss bar, gauges, music and buttons. xUnit builds a new instance for
 * each test, so the constructor puts each one in the hub, and the test then enters a section
 * itself. The waits are part of the checks, because the banner, the damage flash and the trailing
 * bar are read both before and after they should have ended.
 */
using Script.UI.Persistant_Data_Monitors;

namespace Vantorel.Tests.Game.UI;

public sealed class HudTests : GameTest
{
    public HudTests()
    {
        Hand.StartInHub(0, UserDataManager.totalSubSectionCount);
    }

    [Fact]
    public void Back_asks_to_quit_in_the_hub_and_pauses_a_run_until_it_is_resumed_or_left()
    {
        // Losing focus in the hub leaves time running. The same call during the run below is what
        // brings up the pause screen with its "Go home" button.
        LoseFocus();
        Assert.Equal(1, Clock.TimeScale);
        Play.Press(Key.Escape);
        Assert.True(Session.Shows(LocalizedTerms.Popup.ExitGameQuestion));
        Play.Press(Key.Escape);

        Hand.EnterSection(0);
        Play.Wait(0.5f);
        Play.Press(Key.Escape);
        Assert.Equal(0, Clock.TimeScale);
        Play.Press(Key.Escape);
        Assert.Equal(1, Clock.TimeScale);

        LoseFocus();
        Play.Click("Go home");
        Play.WaitForHub();
        Assert.Equal((1, false), (Clock.TimeScale, RunningGameData.Instance.hasPlayingData));
    }

    [Fact]
    public void The_bar_marks_the_next_boss_and_the_banner_and_the_music_announce_it()
    {
        Assert.Same(Soundtrack.Hub, Mixer.Music);
        Hand.EnterSection(UserDataManager.totalSubSectionCount);
        var bar = Session.Find<LevelProgressBar>();
        Assert.Equal("1/20", bar.levelText.Text);
        // The text counts stages from 1 and the icon from 0. Twenty stages have nineteen gaps, so
        // the boss at index 4 stands 4/19 of the way along.
        Assert.Equal(bar.maxPosXOfIcon * 4 / 19, bar.middleBossIcon.Owner.LocalPosition.X, 0.1f);
        Assert.Same(Soundtrack.LostCity, Mixer.Music);

        Hand.PassStagesUntil(4);
        Assert.True(Session.Shows("BOSS!"));
        Assert.Same(Soundtrack.Boss, Mixer.Music);
        Play.Wait(2.1f);
        Assert.False(Session.Shows("BOSS!"));

        Hand.PassStagesUntil(15);
        Assert.Equal((false, true), (bar.middleBossIcon.IsRunning, bar.finalBossIcon.IsRunning));
        Assert.Same(Soundtrack.LostCity, Mixer.Music);
    }

    [Fact]
    public void The_gauges_follow_health_and_shield()
    {
        Hand.EnterSection(0);
        Hand.WinFight();
        var health = StageHand.Hero.Require<Health>();
        var (screen, gauge) = (
            Session.Find<UICharacterHealthMonitor>(),
            StageHand.Hero.GetInChildren<IngameAttributeMonitor>()!
        );
        Play.Wait(2);

        // The damage is worked out from the present health to leave a quarter of the maximum: at
        // 80 of 100 it is 55, which leaves 25.
        health.Damage(health.HealthValue - health.MaxHealthValue * 0.25f);
        Play.Wait(0.1f);
        Assert.True(screen.OnDamageGO.IsActive && screen.LowHealthGO.IsActive);
        Assert.Equal(31, gauge.m_Slider.Width!.Value, 0.1f);
        // The bar behind trails the front one: still over 60 wide when the front is at 31, it must
        // have caught up a second later.
        Assert.True(gauge.m_SliderBackgroundEffector.Width > 60);
        Play.Wait(1);
        Assert.False(screen.OnDamageGO.IsActive);
        Assert.Equal(31, gauge.m_SliderBackgroundEffector.Width!.Value, 0.1f);

        health.ShieldStat!.Value = health.ShieldStat.MaxValue;
        Assert.Equal(130, StageHand.Hero.GetInChildren<ShieldMonitor>()!.m_shieldSprite.Width!.Value, 0.1f);
    }

    [Fact]
    public void The_mouse_alone_takes_a_skill_and_uses_a_special_move()
    {
        Hand.EnterSection(0);
        Hand.WinFight();
        Play.Wait(1.5f);
        Assert.Null(Session.FindButton("Pick up"));
        StageHand.MoveTo(StageHand.Manager.currentExistSkillItems[0].Position);
        Play.Click("Pick up");
        Assert.Single(StageHand.Hero.Require<CharacterSkill>().skillList);
        // The gate that opened where he stands may offer itself on the button now, under its own name.
        Assert.DoesNotContain("Pick up", Session.VisibleTexts());

        StageHand.Grant(SkillType.JumpAttack);
        Play.Click("Special move 1", patience: 20);
        Assert.IsType<SpecialAttack>(StageHand.Hero.Require<Locomotion>().CurrentMove);
    }

    /// <summary>
    /// Focus is back before this returns, so callers see only what outlasts the absence.
    /// </summary>
    private void LoseFocus()
    {
        GameLoop.SetFocus(false);
        Play.Wait(0.3f);
        GameLoop.SetFocus(true);
    }
}
