/*
 * Boots the hub and checks whose talk is waiting, which camps and elevators progress has opened,
 * and what a locked tent says. A test first sets the saved progress, either through the callback
 * given to `StartInHub` or through chapter and section numbers. It then acts by `Pilot`, key
 * presses and clicks, and reads the result from the scene. `Village` and `OpenCamps` look things
 * up at each use, so the same names serve before and after a talk or a `Reopen`.
 */
using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Tests.Game.Hub;

public sealed class VillageTests : GameTest
{
    private static MainVillageManager Village => StageHand.Manager.mainVillageGameObject;

    /// <summary>
    /// A lazy query: each enumeration searches the scene again, so an assertion after a talk or a
    /// reopening sees the camps of that moment.
    /// </summary>
    private static IEnumerable<ConversationType> OpenCamps =>
        Scene.FindAll<CampObject>().Select(camp => camp.conversationType);

    [Fact]
    public void A_newcomer_is_greeted_once_and_then_shown_the_way()
    {
        Play.StartInHub();
        Assert.Empty(Village.Owner.GetAllInChildren<WalkAgent>());
        Assert.Equal([ConversationType.Inventory], OpenCamps);
        Assert.False(Village.startGuideGO!.IsActive);

        new Pilot(Play).HearEverybodyOut();
        Assert.True(Village.startGuideGO.IsActive);

        Play.Reopen(killed: true);
        var waiting = Scene.FindAll<ConversationInteractable>().Where(talker => talker.HasSomethingToSay);
        Assert.Equal(
            [ConversationType.Shop, ConversationType.Artifact],
            waiting.Select(talker => talker.conversationType)
        );
    }

    [Fact]
    public void A_line_takes_two_presses_while_it_is_typed_and_a_skip_still_completes_the_talk()
    {
        Hand.StartInHub(0, 0);
        var completions = 0;
        // Two different sixty-letter lines let the test tell by text alone which one is on the
        // screen after each press.
        var (first, second) = (new string('a', 60), new string('b', 60));
        EventBus.Raise(
            GameEvents.OnSetConversationString,
            ConversationType.Shop,
            true,
            $"C1:{first} C4:{second} C1:never",
            () => completions++
        );
        StageHand.MoveTo(Scene.FindByName("Rola")!.Position - Vector3.UnitZ);
        Play.Wait(0.5f);

        Play.Press(Key.E);
        Assert.True(Session.Shows(first));
        Play.Press(Key.E);
        Assert.True(Session.Shows(second) && Controls.IsBlocked);
        Play.Click("Skip");

        // The third line was never reached, yet the callback must have run: 0 would mean that the
        // skip dropped it, 2 that it ran twice.
        Assert.Equal(1, completions);
        Assert.False(Controls.IsBlocked || CameraRig.Main!.View.IsInState(TopDownView.Cinema));
    }

    [Fact]
    public void A_talk_waiting_in_one_language_is_told_in_the_language_chosen_since()
    {
        Play.StartInHub(() =>
        {
            // The flag gives Rola a talk while Chinese is still the language; the switch to
            // English comes only after she has it waiting.
            UserConversationData.Instance.conv1 = true;
            Terms.Language = "Simplified Chinese";
        });
        var rola = Scene.FindByName("Rola")!.GetInChildren<ConversationInteractable>()!;
        Assert.True(rola.HasSomethingToSay);

        Play.Click("Settings");
        Play.Click("Language");
        Play.Click("English");
        Play.Press(Key.Escape);
        new Pilot(Play).WalkTo(rola.Owner.Position, () => rola.IsTalking);
        Play.Press(Key.E);

        Assert.True(Session.Shows("So you are the new clone!"));
        // Text looked up when the talk was queued, rather than when it is told, would show up
        // here.
        Assert.False(Session.Shows("新来的克隆体"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void Camps_and_elevators_open_with_progress(int section, bool hasWorkshop)
    {
        Hand.StartInHub(0, section);

        Assert.Contains(ConversationType.Shop, OpenCamps);
        Assert.Equal(hasWorkshop, OpenCamps.Contains(ConversationType.Upgrade));
        Assert.Equal(!hasWorkshop, Village.lockUpgradeGO!.IsActive);
        // Elevators count from 0 and the current section is included: section 1 expects the first
        // two of seven activated, section 3 the first four.
        Assert.Equal(
            Enumerable.Range(0, 7).Select(i => i <= section),
            Village.mainSceneSectionElevators.Select(elevator => elevator.IsActivated)
        );
    }

    [Fact]
    public void The_tent_says_what_opens_it_before_and_after_the_hermits_talk()
    {
        Play.StartInHub(() => UserConversationData.Instance.conv1 = true);
        // The tuple is evaluated from left to right, so `TentSign` steps the game before the lock
        // is read.
        Assert.Equal(("Meet the Hermit", true), (TentSign(), Village.lockHermitGO!.IsActive));

        new Pilot(Play).HearEverybodyOut();
        Assert.True(UserConversationData.Instance.conv5);
        Assert.Equal(("Return from a run", true), (TentSign(), Village.lockHermitGO.IsActive));
        Play.Click("Artifacts/Padlock");
        Assert.True(Session.Shows("Return from a run to open this."));

        Play.Reopen();
        Assert.Contains(ConversationType.Artifact, OpenCamps);
        Assert.False(Village.lockHermitGO.IsActive);

        string TentSign()
        {
            // One step lets the sign take its current text before it is read; `Single` then fails
            // unless exactly one label is named Condition.
            Play.Step();
            return Village
                .lockHermitGO!.GetAllInChildren<Label>()
                .Single(label => label.Owner.Name == "Condition")
                .Text;
        }
    }

    [Fact]
    public void The_nook_between_two_camps_does_not_hold_the_hero()
    {
        Play.StartInHub(() => StageHand.Reach(0, 1));
        StageHand.MoveTo(new Vector3(5.8f, 0, 8.6f));

        // The pilot has to walk out of the nook by himself; placing the hero at the elevator would
        // prove nothing about getting stuck.
        new Pilot(Play).EnterSection(0);

        Assert.NotNull(StageHand.Manager.currentPlayingLevel);
    }
}
