/*
 * Follows a run to its end: the revive offer after a death, the lost and cleared screens, and the
 * way back to the hub or into a retry, with what the player owns afterwards. Tests of a section
 * begin with Enter, which also takes a callback for setting gems, keys or drop odds, and Die then
 * kills the hero and hands back the open offer. ReachLastStage goes in between where the end of a
 * section matters. The arena test sets up its own start but shares Die.
 */
namespace Vantorel.Tests.Game.UI;

public sealed class ResultTests : GameTest
{
    /// <summary>
    /// Has to be at least Price, or the gem revive would be refused.
    /// </summary>
    private const int Gems = 100;

    private static int Price => Config.operationConfigure.gemPerRevival;

    [Fact]
    public void A_gem_revive_is_charged_once_and_closes_the_offer()
    {
        Enter(0, () => Player.Gem = Gems);
        var offer = Die();
        Assert.Equal(0, Clock.TimeScale);

        offer.OnClickReviveByGem();
        // The repeated click must not charge a second time, and the skips after it must not turn
        // the accepted revive into a loss.
        offer.OnClickReviveByGem();
        for (var i = 0; i < 9; i++)
            offer.OnSkipBtnClick();
        Play.Wait(1);

        Assert.Equal((Gems - Price, 1), (Player.Gem, Clock.TimeScale));
        Assert.True(StageHand.Hero.Require<Health>().Alive && RunningGameData.Instance.hasPlayingData);
    }

    [Fact]
    public void Without_gems_only_the_advert_revives_and_skipping_it_resumes_the_countdown()
    {
        // One gem short of the price: the direct call must change nothing, and the button must be
        // absent.
        Enter(0, () => Player.Gem = Price - 1);
        var offer = Die();
        offer.OnClickReviveByGem();
        Assert.Null(Session.FindButton("Revive with gems"));

        Play.Click("Revive with advert");
        Play.Wait(2);
        Play.Click("Skip advert");
        // Three seconds after the advert is skipped the offer still stands; at 5.5 the five-second
        // countdown has run out and the lost screen is up.
        Play.Wait(3);
        Assert.True(offer.IsRunning);
        Play.Wait(2.5f);

        Assert.NotNull(Session.FindButton("Lost/Continue"));
        Assert.Equal((Price - 1, 1), (Player.Gem, Clock.TimeScale));
    }

    [Fact]
    public void Leaving_the_window_right_after_a_revive_holds_the_game_still()
    {
        Enter(0, () => Player.Gem = Gems);
        Die().OnClickReviveByGem();
        // Focus goes before a single frame has passed since the revive. The revive sets time
        // running again, and the pause has to win over that.
        GameLoop.SetFocus(false);
        Play.Wait(1);

        Assert.NotNull(Session.FindButton("Resume"));
        Assert.Equal(0, Clock.TimeScale);
    }

    [Fact]
    public void The_revive_offer_comes_two_seconds_after_a_fall_and_counts_only_the_seconds_it_was_seen()
    {
        Enter(0);
        StageHand.KillHero();
        Play.Wait(1.9f);
        Assert.Null(Session.FindButton("Hurry"));
        // The limit of 0.2 after the 1.9 already waited pins the offer to about two seconds after
        // the fall.
        Play.RunUntil(() => Session.FindButton("Hurry") != null, 0.2f);
        var offer = Session.Find<UIReviveWaiting>();
        Assert.Equal("5", offer.countText.Text);

        // Its first frame stalls for four seconds, as it can on a busy machine.
        Play.Step(4);
        // Had the four-second frame been counted, about one second would be left.
        Assert.Equal("5", offer.countText.Text);
        // The number shown is rounded up, so with 0.3 seconds left it still reads 1. The 0.4
        // seconds waited below carry the count past its end.
        Play.Wait(4.7f);
        Assert.Equal("1", offer.countText.Text);
        Assert.Null(Session.FindButton("Lost/Continue"));
        Play.Wait(0.4f);
        Assert.NotNull(Session.FindButton("Lost/Continue"));
    }

    [Fact]
    public void A_watched_advert_revives()
    {
        Enter(0);
        Die();
        Play.Click("Revive with advert");
        Play.RunUntil(() => StageHand.Hero.Require<PlayerControl>().AcceptsInput);
        Assert.True(RunningGameData.Instance.hasPlayingData);
    }

    [Fact]
    public void Dying_on_the_last_stage_leaves_the_mission_short_of_its_goal_and_the_blur_off()
    {
        Enter(0);
        ReachLastStage();
        Die();
        // Nobody answers the offer, so the click needs enough patience to outlast the five-second
        // countdown.
        Play.Click("Lost/Continue", patience: 8);

        var mission = UserDataManager.Instance.achievements!.Single(entry =>
            entry is { ChapterIndex: 0, SectorIndex: 0 }
        );
        // The stage he died on does not count: with a goal of 20, progress stands at 19.
        Assert.Equal(mission.goal - 1, mission.currentProgress);
        Play.Click("Mission/Continue");
        Play.WaitForHub();
        Assert.False(ViewCamera.Main!.Blur);
    }

    [Fact]
    public void A_clear_shows_this_runs_numbers_and_then_the_city_it_opened()
    {
        Enter(UserDataManager.totalSubSectionCount);
        ReachLastStage();
        Hand.WinFight();
        Hand.TakeSkill();
        Play.Wait(3);
        Hand.Ride(StageHand.OpenGates[0]);
        Play.RunUntil(() =>
        {
            // The condition also acts: a "Take" button that turns up on the way is clicked at each
            // check, so that it cannot hold up the cleared screen.
            Session.FindButton("Take")?.Click();
            return Session.FindButton("Cleared/Continue") != null;
        });

        Assert.True(Session.Shows("Last sector, stage 20") && Session.Shows("Lost City"));
        Assert.Contains(
            $"<sprite name=\"coin\">{RunningGameData.Instance.ingameCoinForUI}",
            Session.Find<UIGameOver>().gainItemsText!.Text
        );
        Play.Click("Cleared/Continue");
        Play.Click("Mission/Continue");
        Assert.True(Session.Shows("Eco City"));
        Play.Click("New chapter/Continue");
        Assert.Equal(2, StageHand.Manager.StartChapter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_key_that_a_run_brings_home_is_shown_before_the_village_counts_it(bool goesHome)
    {
        const int Owned = 5;
        Enter(
            0,
            () =>
            {
                // Drop odds of 1 and 0 take chance out of the result. The test still counts the
                // keys on the floor rather than assuming a number.
                Player.Key = Owned;
                (
                    Config.operationConfigure.keyDropProbability,
                    Config.operationConfigure.keyDropProbabilityOfLastEnemy
                ) = (1, 0);
            }
        );
        // Each fallen enemy leaves a key where it fell, out of the hero's reach.
        Hand.WinFight();
        // Counted before the stage is left, because the keys lie uncollected until then. The run's
        // counter must show the same number on the next stage.
        var leftOnFirstStage = KeysOnTheFloor();
        Hand.PassStage();
        var shownKeys = Scene.FindAll<ItemMonitor>().Single(monitor => monitor.ItemType.ID == ItemCatalog.Key.ID);
        Assert.Equal(leftOnFirstStage.ToString(), shownKeys.CountText!.Text);

        Play.Wait(1);
        Hand.WinFight();
        // These keys are still on the floor when the run ends, and must be brought home too. With
        // 3 on the first stage and 2 here, the village has to show 5 + 5 = 10.
        var gained = leftOnFirstStage + KeysOnTheFloor();
        // Without a key on the second stage, the test would say nothing about keys left lying at
        // the end.
        Assert.True(gained > leftOnFirstStage);
        // Going home from the pause screen skips the lost screen, so the total can only be read
        // there after a death.
        if (goesHome)
        {
            Play.Press(Key.Escape);
            Play.Click("Go home");
        }
        else
        {
            Die();
            Play.RunUntil(() => Session.FindButton("Lost/Continue") != null, 8);
            Assert.Contains($"<sprite name=\"key\">{gained}", Session.Find<UIGameOver>().gainItemsText!.Text);
            Play.Click("Lost/Continue");
            Play.Click("Mission/Continue");
        }
        Play.WaitForHub();
        Play.Wait(2);

        Assert.Equal(Owned + gained, Player.Key);

        // Counts keys only in pickups that are active and not depleted, adding up amounts because
        // one pickup can hold several.
        static int KeysOnTheFloor() =>
            Scene
                .FindAll<ItemPickup>()
                .Where(pickup => pickup.Owner.IsActive && !pickup.IsDepleted)
                .SelectMany(pickup => pickup.Amounts)
                .Where(amount => amount.Type.ID == ItemCatalog.Key.ID)
                .Sum(amount => (int)amount.Count);
    }

    [Fact]
    public void The_arenas_advert_doubles_its_pieces_once_and_retry_starts_over()
    {
        Hand.StartInHub(1, 0);
        Hand.EnterArenaLobby();
        Hand.StartArena();
        Hand.PassWavesUntil(4);
        Die();
        Play.RunUntil(() => Session.FindButton("Retry") != null);
        // A copy, so that later changes to the run's own dictionary cannot alter the expected
        // numbers.
        var won = new Dictionary<int, int>(RunningGameData.Instance.arenaItemPieceResultForUI!);
        int Owned() => won.Keys.Sum(id => Player.ItemPieces[id]);
        var before = Owned();
        Assert.NotEmpty(won);

        Play.Click("Double");
        Play.Wait(5);

        // The advert adds the won amount once to what was owned when the result appeared: 7 owned
        // and 3 won make 10.
        Assert.Equal(before + won.Values.Sum(), Owned());
        Assert.Null(Session.FindButton("Double"));
        Play.Click("Retry");
        Play.RunUntil(() => StageHand.Hero.Require<PlayerControl>().AcceptsInput);
        Assert.Equal(0, RunningGameData.Instance.arenaWaveIndex);
    }

    private void Enter(int section, Action? prepare = null)
    {
        Hand.StartSection(0, section, prepare);
        Play.Wait(1);
    }

    /// <summary>
    /// Stage indices start at 0, so with 20 levels the last is 19.
    /// </summary>
    private void ReachLastStage() => Hand.PassStagesUntil(StageHand.Manager.cd.levels.Count - 1);

    /// <summary>
    /// The countdown is already running when this returns, so a caller who wants to answer the
    /// offer has to do so before it ends.
    /// </summary>
    private UIReviveWaiting Die()
    {
        StageHand.KillHero();
        Play.RunUntil(() => Session.FindButton("Hurry") != null);
        return Session.Find<UIReviveWaiting>();
    }
}
