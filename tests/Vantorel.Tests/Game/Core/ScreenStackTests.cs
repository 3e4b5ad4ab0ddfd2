/*
 * Tests how screens show, hide, cover and replace one another, and how number labels animate. Add
 * builds a scene object with a panel and attaches the screen to it, and Menu records its show and
 * hide notices so that their order can be compared. Time moves only when a test runs seconds or
 * frames, so a fade or count can be inspected halfway.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class ScreenStackTests : EngineTest
{
    [Fact]
    public void A_fading_screen_announces_itself_when_the_fade_ends()
    {
        var menu = Add(new Menu { fadeInOnShow = true, fadeOutOnHide = true });
        menu.Panel.Add<FadeGroup>();
        Menu.ShowScreen(true);
        // A repeated call during the fade must not lead to a second notice.
        Menu.ShowScreen(true);
        RunSeconds(0.4f);
        // The fade is still running after 0.4 seconds, so the list holds only the notice from the
        // menu starting out hidden. By 0.6 seconds the fade is over.
        Assert.Equal(["hidden first"], menu.Calls);
        RunSeconds(0.2f);
        Menu.ToggleScreen();
        // Hiding is announced as soon as it begins, while the panel is still visible and fading
        // but no longer takes input.
        Assert.Equal(["hidden first", "shown first", "hidden"], menu.Calls);
        Assert.True(menu.Panel.IsActive && !menu.Owner.Require<FadeGroup>().Interactable);
        RunSeconds(0.6f);
        Assert.False(menu.Panel.IsActive);
    }

    [Fact]
    public void Going_back_answers_the_box_on_top_and_uncovers_the_screen_below()
    {
        var menu = Add(new Menu { StartEnabled = true });
        var canvas = Ui.Canvas(Scene.Root, "Canvas");
        var box = Add(
            new CommonPopup
            {
                contentsText = canvas.Label("Text"),
                okBtn = canvas.Button("OK", null),
                cancelBtn = canvas.Button("Cancel", null),
            }
        );
        var answers = new List<string>();

        box.ShowPopupSingle("Saved.", () => answers.Add("seen"));
        // A covered menu keeps its panel active and yet does not count as visible.
        Assert.True(menu.Panel.IsActive && !Menu.IsScreenVisible());
        UIScreen.OnBackToPrevUI();
        Assert.True(Menu.IsScreenVisible());

        box.ShowPopup("Sure?", () => answers.Add("yes"), () => answers.Add("no"));
        box.okBtn.Click();
        // The first click has already answered and closed the box, so the second must not answer
        // again.
        box.okBtn.Click();
        Assert.Equal(["seen", "yes"], answers);

        UIScreen.OnBackToPrevUI();
        // One step back more than there are screens to close, which must do no harm.
        UIScreen.OnBackToPrevUI();
        Assert.Equal(["shown first", "shown", "hidden"], menu.Calls);
    }

    [Fact]
    public void The_newest_screen_of_a_type_replaces_the_one_before()
    {
        var older = Add(new Menu());
        var newer = Add(new Menu());
        RunFrames();
        Assert.True(older.Owner.IsGone);
        Assert.Same(newer, Menu.Instance);
    }

    [Fact]
    public void A_count_up_runs_while_the_game_is_paused_and_ends_on_the_exact_number()
    {
        var label = Ui.Canvas(Scene.Root, "Canvas").Label("Count");
        var ends = 0;
        Clock.TimeScale = 0;
        Routine.Start(CorvelUtil.TextAddAnimation(label, 1500, 1200, 1, Theme.Red, () => ends++, "x"));
        GameLoop.Step(0.5f);
        // Halfway from 1500 to 1200 the label reads 1,350, with the whole difference of -300
        // beside it.
        Assert.Equal(("x 1,350 <color=red> -300", Theme.Red), (label.Text, label.Colour));
        RunSeconds(1);
        Assert.Equal(("x 1,200", Colour.White, 1), (label.Text, label.Colour, ends));

        Routine.Start(CorvelUtil.TextAddAnimationWithMultiplier(label, 5, 9, 1, Theme.Red, multiplier: 10));
        Assert.Equal("<sprite=4> 5", label.Text);
        Routine.Start(
            CorvelUtil.TextAnimationOfPercentageIncreasing(label, "Top{0}", 0, 12.5f, 0, Theme.Red, null, 0x00FF80)
        );
        // With a duration of zero the final text is there as soon as the routine starts, without a
        // frame in between.
        Assert.Equal("Top\n<size=200><color=#00FF80>12.5%</color></size>\n", label.Text);
    }

    private static T Add<T>(T screen)
        where T : UIScreen
    {
        // Panel and stack membership are set before the screen joins its owner, so they are in
        // place when the screen starts up.
        var owner = SceneObject.Create(typeof(T).Name);
        (screen.Panel, screen.IsIncludedUIStack) = (owner.AddChild("Panel"), true);
        return owner.Add(screen);
    }

    private sealed class Menu : UIScreen<Menu>
    {
        public List<string> Calls { get; } = [];

        public override void OnShowScreen(bool first) => Calls.Add(first ? "shown first" : "shown");

        public override void OnHideScreen(bool first) => Calls.Add(first ? "hidden first" : "hidden");
    }
}
