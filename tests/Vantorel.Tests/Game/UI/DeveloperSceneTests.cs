/*
 * Exercises the developer scene: its way back to the hub, its experience roulette and its small
 * demos. The constructor turns on the developer option and clicks through the settings into the
 * scene, so each test begins there.
 */
using Vantorel.Game.UI.Developer;
using Vantorel.Game.UI.Experience;

namespace Vantorel.Tests.Game.UI;

public sealed class DeveloperSceneTests : GameTest
{
    public DeveloperSceneTests()
    {
        LaunchOptions.Developer = true;
        Play.StartInHub();
        // Each button is reached through the one before it, so the order matters.
        foreach (var button in new[] { "Settings", "Tester actions", "Developer scene" })
            Play.Click(button);
        Play.Wait(5);
    }

    [Fact]
    public void Leaving_and_then_loading_a_preset_ends_in_the_hub_with_one_hero()
    {
        Play.Click("Leave");
        Play.WaitForHub();
        foreach (var button in new[] { "Settings", "Tester actions", "Chapter 3" })
            Play.Click(button);
        Play.Wait(15);

        // A scene left behind by the change would show up here as a second hero or chapter
        // manager.
        Assert.Single(Scene.FindAll<CharacterSkill>());
        Assert.Single(Scene.FindAll<ChapterChangeManager>());
        Assert.Equal(100_000, Player.Coin);
    }

    [Fact]
    public void A_level_gained_spins_the_roulette_which_gives_one_skill_once_it_has_stopped()
    {
        List<SkillType> taken = [];
        EventBus.Register(GameEvents.OnSkillSelect, skill => taken.Add(skill.skillType));
        Play.Click("Gain Exp");
        Play.RunUntil(UISelectSkillPopup.IsScreenVisible, 1);
        var button = Session.Find<SkillSelectBtn>();

        // The roulette is still turning, so this click must take nothing. After a second it has
        // stopped, and two clicks in a row must still give one skill.
        Play.Click(button.skillBtn);
        Assert.Empty(taken);
        Play.Wait(1);
        Play.Click(button.skillBtn);
        button.skillBtn.Click();

        Assert.Equal([button.skillType], taken);
        Assert.False(UISelectSkillPopup.IsScreenVisible());
        Assert.True(Session.Shows($"Level {FibonacciUtil.GetCurrentLevel(3)}"));
    }

    [Fact]
    public void The_benchs_demos_run()
    {
        Assert.True(Session.Shows("FPS :60"));
        // Enough presses to reach Challenger, which is shown without a division. One press of D
        // drops back to a rank that has one.
        for (var i = 0; i < 45; i++)
            Play.Press(Key.R);
        Assert.True(Session.Shows("Challenger") && !Session.Shows("Division"));
        Play.Press(Key.D);
        Assert.True(Session.Shows("Diamond") && Session.Shows("Division 6"));

        var marker = Session.Find<DestinationBar>().mat;
        var resting = marker[DestinationBar.RadiusValue];
        Play.Press(Key.X);
        Assert.NotEqual(resting, marker[DestinationBar.RadiusValue]);

        Play.Click("Pool");
        var copies = Scene.FindByName("Parent")?.Children;
        // The last of 100 copies stands at (9, 0, 9), as index 99 does in a ten by ten grid with
        // steps of 1.
        Assert.Equal((100, new Vector3(9, 0, 9)), (copies?.Count, copies?[^1].Position));
    }
}
