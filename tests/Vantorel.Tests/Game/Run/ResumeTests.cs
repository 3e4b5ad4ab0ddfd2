/*
 * Plays part of a run, closes and reopens the game through Play.Reopen, and checks what the run
 * and the player's purse hold afterwards. Each test starts a section, alters the run through
 * Snapshot, Manager or the hero, and notes the expected values before reopening. A run that can go
 * on then waits for a Yes or No, given by AnswerResume; a finished run or one closed on a dead
 * hero is settled without that answer.
 */
namespace Vantorel.Tests.Game.Run;

public sealed class ResumeTests : RunTest
{
    [Theory]
    [InlineData(1, 5)]
    [InlineData(0, 6)]
    public void A_closed_window_resumes_with_the_same_stages_skills_health_lives_and_gains(int chapter, int section)
    {
        StartSection(chapter, section);
        Hand.PassStagesUntil(2);
        // Lives, health and coins are all moved off their earlier values, so a resume that only
        // restarted the stage with fresh values would not match.
        EventBus.Raise(GameEvents.OnIncreaseCurrentLife, 1);
        var health = StageHand.Hero.Require<Health>();
        health.HealthStat!.Value = health.MaxHealthValue / 3;
        Snapshot.ingameCoin += 17;
        // Skills hands out the hero's own list, so it is copied here to keep the comparison
        // independent of later changes.
        var (maps, skills, before) = (MapsOfRun(), Skills.ToList(), State());

        Play.Reopen();
        AnswerResume(yes: true);

        Assert.Equal(maps, MapsOfRun());
        Assert.Equal(skills, Skills);
        Assert.Equal(before, State());
        // One more stage is passed to show that the resumed run can be played on: from index 2 it
        // must reach 3.
        Hand.PassStage();
        Assert.Equal(3, StageHand.Stage.index);

        // The tuple is boxed as an object, and Assert.Equal still compares it element by element.
        static object State() =>
            (
                StageHand.Stage.index,
                StageHand.Hero.Require<Health>().HealthValue,
                Manager.currentLife,
                Snapshot.ingameCoin
            );
    }

    [Theory]
    [InlineData(1, "English", "Sector 2, stage 3")]
    [InlineData(6, "English", "Last sector, stage 3")]
    [InlineData(1, "Simplified Chinese", "第2区，第3关")]
    [InlineData(6, "Simplified Chinese", "最后一区，第3关")]
    public void The_resume_notice_and_the_fall_name_the_place_alike(int section, string language, string place)
    {
        // Sections and stages count from zero but are shown counting from one: section 1 at stage
        // index 2 reads "Sector 2, stage 3", while section 6 is named as the last.
        StartSection(0, section, () => Terms.Language = language);
        Hand.PassStagesUntil(2);

        Play.Reopen();
        Assert.True(Session.Shows(place));
        AnswerResume(yes: true);
        Hand.WaitForControls();
        // With a single life left the death ends the run, which brings up the view with the
        // Lost/Continue button.
        Manager.currentLife = 1;
        StageHand.KillHero();
        Play.RunUntil(() => Session.FindButton("Lost/Continue") != null, 3);

        Assert.True(Session.Shows(place));
    }

    [Fact]
    public void A_run_without_a_death_resumes_with_all_its_lives()
    {
        StartSection(0, 0);

        Play.Reopen();
        AnswerResume(yes: true);

        Assert.Equal((0, 2), (StageHand.Stage.index, Manager.currentLife));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_declined_or_finished_run_banks_its_gains_once(bool finished)
    {
        StartSection(0, 0);
        Snapshot.ingameCoin = 40;
        Snapshot.killLastBoss = finished;
        var coins = Player.Coin;

        Play.Reopen();
        if (!finished)
            AnswerResume(yes: false);
        Play.Step();
        // The second reopening would add the 40 coins again if the first had left them in the run,
        // so the exact sum below proves a single payment.
        Play.Reopen(killed: true);

        Assert.Equal(coins + 40, Player.Coin);
        Assert.Null(Session.FindButton("Yes"));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(1, 1)]
    public void A_window_closed_on_a_dead_hero_ends_the_run_and_banks_its_gains_once(int lives, float secondsDead)
    {
        StartSection(0, 0);
        // This save is made before the 40 coins, the lives and the death, so the expected result
        // depends on what happens after it.
        UserDataManager.Instance.SaveRunningGameData();
        (Snapshot.ingameCoin, Manager.currentLife) = (40, lives);
        var coins = Player.Coin;
        StageHand.KillHero();
        Play.Wait(secondsDead);

        Play.Reopen();

        Assert.Equal((coins + 40, 0, false), (Player.Coin, Snapshot.ingameCoin, Snapshot.hasPlayingData));
    }

    [Fact]
    public void The_artifact_room_takes_the_next_stages_place_and_is_resumed_into()
    {
        StartSection(0, 1);
        Hand.PassStage();
        Hand.WinFight();
        Play.Wait(1.5f);
        Hand.Ride(Manager.secretElevator!.innerElevatorInteractable);
        // This section lays out ten maps and a boss. The list still holds 11 stages with the room
        // entered, so the room stands at index 2 without adding a stage.
        Assert.Equal((2, 11), (StageHand.Stage.index, Manager.cd.levels.Count));

        Play.Reopen();
        AnswerResume(yes: true);
        Hand.WaitForControls();
        Assert.True(Manager.ArtifactEventGameObject!.IsActive);
        Assert.Empty(StageHand.Enemies);

        // Walking up the room brings on the enemies while the index stays 2, so the room and the
        // fight after it share one stage.
        StageHand.MoveTo(new Vector3(0, 0, 4));
        Play.RunUntil(() => StageHand.Enemies.Count > 0, 3);
        Assert.Equal(2, StageHand.Stage.index);
    }
}
