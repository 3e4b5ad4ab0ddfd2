/*
 * Plays the start of the game from the intro to the tutorial, the map or the hub, including
 * refusal, a failed load and a slow one. Tests prepare stored progress, start the game and run
 * simulated time until a scene, button or popup appears. Play.Restart stands for closing and
 * reopening the game, so only saved data should reach the next start. Tests that are not about the
 * tutorial skip it first or start directly in the hub.
 */
namespace Vantorel.Tests.Game.Core;

public sealed class StartupTests : GameTest
{
    [Fact]
    public void A_new_player_is_held_at_the_consent_and_then_goes_to_the_tutorial()
    {
        Play.Start();
        // A long wait shows that the consent question does not time out. No player message has
        // arrived by then either, so the login comes after the agreement.
        Play.Wait(20);
        Assert.Equal(SceneIndex.Intro, SceneLoader.CurrentIndex);
        Assert.Null(SdkManager.instance?.userMessage);
        Assert.Null(Session.FindButton("Privacy policy"));

        Play.Click("Agree");
        Play.RunUntil(() => SceneLoader.CurrentIndex == SceneIndex.Tutorial, 2);

        // The first login wipes the preferences, and the agreement has to outlive that.
        Play.Restart();
        Play.Start();
        Play.RunUntil(() => SceneLoader.CurrentIndex == SceneIndex.Tutorial, 4);
        Assert.Equal(StandInHost.UserId, SdkManager.instance?.userMessage?.uid);
    }

    [Fact]
    public void Refusing_quits_and_asks_again_next_time()
    {
        Play.Start();
        Play.Click("Refuse");
        Assert.True(GameLoop.QuitRequested);

        Play.Restart();
        Play.Start();
        // The refusal must not be stored as an answer, so the question has to come back.
        Play.Wait(1);
        Assert.NotNull(Session.FindButton("Agree"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_returning_player_flies_to_their_chapter_and_is_in_the_hub_within_eight_seconds(int chapter)
    {
        // The first visit only writes the progress to storage. The hooks are registered after the
        // restart, so they see nothing of this visit.
        Play.StartInHub(() =>
        {
            ChapterProgressData.Instance.UpdateChapterProgress(chapter, 0);
            ChapterProgressData.Instance.currentPlayingChapterIndex = chapter;
            ChapterProgressData.Instance.Save();
        });
        Play.Restart();
        var ready = 0;
        var flight = default(AnimatorState);
        EventBus.Register(GameEvents.AllServerDatasReady, () => ready++);
        // Remembers the last camera state seen, because the loader can no longer be found once the
        // hub has replaced the map.
        Play.Stepped += () => flight = Scene.Find<WorldMapLoader>()?.cameraAnim.State ?? flight;

        Play.Start();
        // The process itself takes about a second to show its first picture.
        Play.RunUntil(
            () => ready > 0 && CameraRig.Main?.Anchor == StageHand.Hero && Session.FindButton("Map") != null,
            7
        );

        Assert.Equal((SceneIndex.Main, 1), (SceneLoader.CurrentIndex, ready));
        Assert.Equal($"flight {chapter}", flight.Name);
        // A normalised time near 1 means the flight was played to its end, neither cut short nor
        // repeated.
        Assert.InRange(flight.NormalisedTime, 0.95f, 1.05f);
    }

    [Fact]
    public void The_map_shows_each_city_locked_open_or_cleared()
    {
        Play.SkipTutorial();
        Play.Start();
        Play.PassConsent();
        // Chapter 0 has no entry and still shows as cleared, since later chapters have progress.
        // Section index 3 in chapter 2 is shown as the 4 in "4/7", and the chapters after it are
        // locked.
        ChapterProgressData.Instance.chapterClearData = new() { [1] = 19, [2] = 4 };
        ChapterProgressData.Instance.chapterSectionClearData = new() { [2] = 3 };
        Play.RunUntil(() => SceneLoader.CurrentIndex == SceneIndex.WorldMap);

        Assert.Equal(
            ["7/7 cleared", "7/7 cleared", "4/7", "locked", "locked"],
            Scene
                .FindAll<WorldMapChapterBlock>()
                .Select(block =>
                    block.lockGO.IsActive
                        ? "locked"
                        : block.openChapterProgressText.Text + (block.clear.IsActive ? " cleared" : "")
                )
        );
    }

    [Fact]
    public void A_failed_load_offers_a_retry_that_works()
    {
        Play.SkipTutorial();
        Preferences.SetInt(ConstItem.consentGiven, 1);
        // The load reports its steps to the log, so a listener that throws can make it fail at a
        // chosen point.
        Log.Written += FailOnce;
        Play.Start();
        Play.Wait(10);
        Assert.Single(Log.TakeFaults());
        Assert.Equal(SceneIndex.Intro, SceneLoader.CurrentIndex);

        Play.Click("Retry");
        Play.RunUntil(() => SceneLoader.CurrentIndex == SceneIndex.WorldMap);

        static void FailOnce(LogLevel level, string message)
        {
            if (!message.StartsWith("ChapterProgressData"))
                return;
            // Has to come before the throw, otherwise the listener would stay registered and the
            // retry would fail as well.
            Log.Written -= FailOnce;
            throw new IOException("The disk went away.");
        }
    }

    [Fact]
    public void A_loading_loop_asks_after_twelve_checks_and_then_after_eleven()
    {
        var intro = SceneObject.Create("Intro");
        var animator = intro.Add(new Animator { Graph = new AnimatorGraph().State("loop", new Clip(1).Loop()) });
        intro.Add(new NewIntroUIControlller { introAnim = animator, loadingLoopStateName = "loop" });

        Play.RunUntil(Popups.Shown.Any, 20);
        // Checks are 1.5 seconds apart, so the twelfth comes eleven intervals after the first, at
        // about 0.2 + 16.5 = 16.7 seconds.
        Assert.InRange(Clock.GameTime, 0.2 + 11 * 1.5, 17.1);
        Play.Click("Yes");
        var answered = Clock.GameTime - 0.3;
        Play.RunUntil(Popups.Shown.Any, 20);
        // Eleven checks span ten intervals, or 15 seconds, counted from 0.3 seconds before the
        // answer was noted.
        Assert.InRange(Clock.GameTime - answered, 10 * 1.5, 15.4);
    }
}
