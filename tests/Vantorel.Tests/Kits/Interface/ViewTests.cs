namespace Vantorel.Tests.Kits.Interface;

public sealed class ViewTests : GameTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Every_view_is_enabled_and_disabled_once_as_it_loads_and_then_really_comes_and_goes_while_paused()
    {
        View outer = null!;
        Scene.Open(
            "Test",
            root =>
            {
                outer = Ui.Screen(root, "outer").ShownOn("Open").HiddenOn("Close");
                outer.Owner.Add(new Witness(heard));
                Ui.Screen(outer.Owner, "inner").Owner.Add(new Witness(heard));
            }
        );
        Assert.Equal(["+outer", "+inner", "-outer", "-inner"], heard);
        outer.ShowFinished.Add(() => heard.Add("shown"));
        outer.HideStarted.Add(() => heard.Add("hiding"));
        heard.Clear();

        Clock.TimeScale = 0;
        UiBus.Send("Open");
        Play.Wait(0.5f);
        UiBus.Send("Close");
        Play.Wait(0.5f);

        Assert.Equal(["+outer", "shown", "hiding", "-outer"], heard);
    }

    [Fact]
    public void Listeners_hear_before_views_open_and_one_added_meanwhile_waits_for_the_next_message()
    {
        Scene.Open("Test", root => Ui.View(root, "view").ShownOn("Open").ShowStarted.Add(() => heard.Add("view")));
        UiBus.Listen(message =>
        {
            heard.Add(message);
            UiBus.Listen(_ => heard.Add("late"));
        });

        UiBus.Send("Open");

        Assert.Equal(["Open", "view"], heard);
    }

    [Fact]
    public void Back_closes_what_is_in_front_one_at_a_time_and_only_then_reaches_the_game()
    {
        Scene.Open(
            "Test",
            root =>
            {
                Ui.Canvas(root, "Hud")
                    .IconButton("Pause", null)
                    .Hotkey(GameAction.Back)
                    .OnClick(() => heard.Add("pause"));
                Ui.Screen(root, "second").ShownOn("second").Sheet(null);
                Ui.Screen(root, "first").ShownOn("first").Sheet(null);
            }
        );
        UiBus.Send("first");
        UiBus.Send("second");
        MyPopupHelper.ShowNotice("Hello");
        InputLayer.SetKey(Key.W, true);

        foreach (var front in new[] { MyPopupHelper.JustAlert, "second", "first" })
        {
            Assert.Equal(front, UiSystem.TopModal?.Owner.Name);
            Assert.Equal(Vector2.Zero, Controls.Move);
            Play.Press(Key.Escape);
        }
        Assert.Empty(heard);
        Assert.Equal(Vector2.UnitY, Controls.Move);
        Play.Press(Key.Escape);
        Assert.Equal(["pause"], heard);
    }

    [Fact]
    public void Popups_stack_and_are_hidden_by_name_or_as_the_last_shown()
    {
        Assert.Null(Popups.Fetch("No such popup"));
        MyPopupHelper.ShowNotice("one");
        MyPopupHelper.ShowRateUsPopup();
        MyPopupHelper.ShowNotice("two");

        Popups.HideLast();
        Popups.Hide(MyPopupHelper.RateUs);
        Play.Wait(0.5f);

        Assert.Equal("one", Assert.Single(Scene.FindAll<NamedPopup>()).Labels[1].Text);
    }

    [Theory]
    [InlineData(true, false, false, true, true)]
    [InlineData(false, true, false, true, false)]
    [InlineData(false, false, true, false, true)]
    [InlineData(false, false, false, false, false)]
    public void Each_dismiss_flag_answers_its_own_clicks(
        bool any,
        bool container,
        bool overlay,
        bool hidesInside,
        bool hidesOutside
    )
    {
        Assert.Equal((hidesInside, hidesOutside), (IsHiddenBy(UiCanvas.Size / 2), IsHiddenBy(new(20, 20))));

        bool IsHiddenBy(Vector2 click)
        {
            var popup = Assert.IsType<NamedPopup>(Popups.Fetch(MyPopupHelper.JustAlert));
            (popup.HidesOnAnyClick, popup.HidesOnContainerClick, popup.HidesOnOverlayClick) = (any, container, overlay);
            popup.Show();
            InputLayer.Click(click);
            Play.Step();
            return !popup.IsShown;
        }
    }

    [Fact]
    public void The_key_that_closes_a_popup_does_not_reach_the_hero()
    {
        MyPopupHelper.ShowNotice("Hello");
        Play.Wait(0.5f);
        InputLayer.Tap(Key.E);
        Play.Step();

        Assert.Empty(Popups.Shown);
        Assert.False(Controls.WasPressed(GameAction.Interact));
    }

    private sealed class Witness(List<string> heard) : Behaviour
    {
        protected override void OnEnabled() => heard.Add("+" + Owner.Name);

        protected override void OnDisabled() => heard.Add("-" + Owner.Name);
    }
}
