/*
 * Drives whole runs through the real game loop, from the hub through stages to a clear, a death or
 * a return home, and checks what the run leaves behind. A test first calls StartInHub or
 * StartSection, and the state of Manager, Snapshot, Progress and Player means nothing to it before
 * that. Hand then plays stages as a player would, StageHand acts directly on the hero, enemies and
 * gates, and Play moves game time on. Results are read from the live scene, from the run's
 * snapshot and from lasting progress, so many tests check that these agree after a transition.
 */
namespace Vantorel.Tests.Game.Run;

public sealed class StageFlowTests : RunTest
{
    [Fact]
    public void The_first_section_plays_from_the_hub_to_its_clear()
    {
        StartInHub();
        // Read before entering, because entering a section costs one clone; the check below also
        // wants exactly one play counted.
        var clones = Player.GetCurrentCloneCount();

        Hand.EnterSection(0);
        Assert.Equal((clones - 1, 1), (Player.GetCurrentCloneCount(), Progress.totalPlayCount));
        Assert.Empty(StageHand.OpenGates);

        // Stages count from 0, so this passes stages 0 to 4 with one skill from each, which makes
        // five, and stops in stage 5, the section's boss stage.
        Hand.PassStagesUntil(5);
        Assert.Equal(5, Skills.Count);
        Assert.Equal(VantorelGateType.SectionBoss, Snapshot.currentPlayingLevelGateType);
        Assert.Empty(StageHand.Enemies);

        Hand.PassStage();
        // The last gate opens only on the button, so E is tapped again on each check until the
        // clear message has come.
        Play.RunUntil(() =>
        {
            InputLayer.Tap(Key.E);
            return Messages.Contains(UiMessages.OnSectionClear);
        });
        Assert.True(Progress.IsClearSection(0, 0));
        Assert.False(Snapshot.hasPlayingData);

        ReturnToHub();
        Assert.Null(Manager.currentPlayingLevel);
        Assert.Equal(StageGeometry.Start, StageHand.Hero.Position);
    }

    [Fact]
    public void Without_a_clone_the_hero_stays_in_the_hub_and_the_screen_does_not_fade()
    {
        // Spends every clone, so the count is zero when the hero reaches the elevator.
        StartInHub(prepare: () => Player.UseCloneCount(Player.GetCurrentCloneCount()));
        var fades = 0;
        EventBus.Register(GameEvents.OnShowElevatorFadeOut, () => fades++);
        var elevator = Manager.mainVillageGameObject.mainSceneSectionElevators[0].innerElevatorInteractable;

        // The ride is tried twice: first by standing at the elevator, then by calling the manager
        // directly, which does not depend on the elevator noticing him. Neither may fade the
        // screen, count a play or start a level.
        StageHand.MoveTo(elevator.Owner.Position);
        Play.Wait(2);
        Manager.OnEnterNextGate(elevator.Anim, StageHand.Hero.Require<Locomotion>(), VantorelGateType.Buff, 1);
        Play.Wait(2);

        Assert.Null(Manager.currentPlayingLevel);
        Assert.Equal((0, 0), (fades, Progress.totalPlayCount));
        // A missing popup gives null here, and Assert.True fails on null as it does on false.
        Assert.True(Scene.Find<NamedPopup>()?.Owner.Name.Contains("NotEnoughClonePopup"));
    }

    [Fact]
    public void A_hub_elevator_waits_for_a_panel_that_was_opened_on_its_lid()
    {
        StartInHub();
        StageHand.MoveTo(Manager.mainVillageGameObject.mainSceneSectionElevators[0].Owner.Position);
        Play.Wait(0.2f);

        // The map opens 0.2 seconds after he steps on the lid, before the ride has begun. Three
        // seconds with the panel open must not start it.
        Play.Click("Main/Map");
        Play.Wait(3);
        Assert.Equal(0, Progress.totalPlayCount);

        // He is not moved again: closing the panel must be enough for the elevator to take him
        // within three seconds.
        Play.Press(Key.Escape);
        Play.RunUntil(() => Manager.currentPlayingLevel is not null, 3);
    }

    [Fact]
    public void Each_stage_gives_the_floor_one_of_its_shades()
    {
        StartSection(0, 0);
        var floor = Manager.FloorGameObjectParent.GetInChildren<Corvel.Levels.MaterialChangerOnNextLevel>()!;
        // With a single shade to choose from, the pick for the next stage can only be black.
        floor.willBeSelectedOnNextLevel = [Colour.Black];

        Hand.PassStage();

        Assert.Equal(Colour.Black, floor.Owner.Require<MeshView>().Tint);
    }

    [Fact]
    public void A_splitting_enemy_holds_the_stage_until_its_whole_chain_is_dead()
    {
        StartSection(0, 0);
        Hand.PassStagesUntil(2);

        // Kills those present now. Their deaths bring further enemies, so the stage must still
        // count as uncleared; the second pass reads the list anew and gets the ones that came
        // since.
        StageHand.Enemies.ForEach(StageHand.Kill);
        Play.Step();
        Assert.False(Manager.IsStageCleared);

        StageHand.Enemies.ForEach(StageHand.Kill);
        Assert.True(Manager.IsStageCleared);
    }

    [Fact]
    public void A_late_death_clears_nothing_again_and_a_stray_enemy_does_not_follow()
    {
        StartSection(0, 0);
        var clears = 0;
        // Registered before the fight is won, so the proper clear is the one that is counted and
        // any second one would make it two.
        EventBus.Register(GameEvents.OnAllEnemiesDie, () => clears++);
        Hand.WinFight();

        // This stray dies after the clear and must not raise the event again. The next one is left
        // alive, to see that the ride removes it.
        StageHand.Kill(Stray().Require<EnemyHealth>());
        var follower = Stray();
        Hand.TakeSkill();
        Hand.Ride(StageHand.OpenGates[0]);

        Assert.Equal(1, clears);
        Assert.False(follower.IsAlive());

        // Far out of the hero's range.
        static SceneObject Stray() => Placeables.Of("Lost.Sentry").prefab!.Spawn(new Vector3(0, 0, -60));
    }

    [Fact]
    public void A_resource_gate_opens_the_exits_at_once_and_what_is_left_lying_is_credited()
    {
        StartSection(0, 0);
        Hand.PassStage(through: VantorelGateType.Key);
        // Taken on arrival in the key stage, so the keys gained in that stage are measured alone.
        var keys = Snapshot.ingameKey;

        Hand.WinFight();
        Play.Wait(0.2f);
        // There is no skill to choose here, so the gate can be ridden without TakeSkill. Keys
        // still on the floor must be credited by the ride, giving at least the configured count.
        Assert.Empty(Manager.currentExistSkillItems);
        Hand.Ride(StageHand.OpenGates[0]);

        Assert.InRange(Snapshot.ingameKey - keys, Config.operationConfigure.ResourceLevelKeyCount, 10);
    }

    [Fact]
    public void What_an_enemy_drops_against_a_wall_or_over_water_lands_where_the_hero_can_stand()
    {
        StartSection(1, 0);
        var cells = Scene
            .FindAll<MeshView>()
            .Select(view => view.Owner)
            .Where(cell =>
                cell.Name.EndsWith(".Wall", StringComparison.Ordinal)
                || cell.Name.EndsWith(".Pit", StringComparison.Ordinal)
            )
            .Select(cell => cell.Position)
            .Take(6);
        // Two points just inside the side walls, one of them 1.2 above the floor, so that a drop
        // must also come down to height 0.
        Vector3[] beside = [new(StageGeometry.HalfWidth - 0.1f, 1.2f, 8), new(-StageGeometry.HalfWidth + 0.2f, 0, 12)];
        var landed = new List<string>();
        foreach (var fell in cells.Concat(beside))
        {
            // Eight drops at each point, so 64 when six cells are found. Bad landings are gathered
            // rather than asserted at once, so that a failure lists them all.
            for (var i = 0; i < 8; i++)
            {
                var key = ScriptableObjectsResourceManager.Instance.InstantiateItem(
                    fell,
                    IngameItemScriptableObject.IngameItemType.Key,
                    1,
                    1
                )!;
                // Clearance below the hero's radius means that he could not stand there to pick
                // the key up.
                if (Pathfinder.Clearance(key.Position) < Hero.Radius || key.Position.Y != 0)
                    landed.Add($"{fell:F1} -> {key.Position:F1}");
                Assert.InRange(key.Position.FlatDistance(fell), 0, 2.5f);
            }
        }
        Assert.True(landed.Count == 0, string.Join("\n", landed));
    }

    [Fact]
    public void A_restart_removes_closing_capsules_and_a_ride_in_flight()
    {
        StartSection(0, 0);
        Hand.WinFight();
        Hand.TakeSkill();
        Assert.NotEmpty(Scene.FindAll<CapsuleDropItem>());
        // The ride is only begun, and no time passes before going home, so the capsules and the
        // ride are both still under way when the run is torn down.
        StageHand.OpenGates[0].Interact(StageHand.Hero);

        UiBus.Send(UiMessages.OnClickGotoHomeFromUI);
        ReturnToHub();

        Assert.Empty(Scene.FindAll<CapsuleDropItem>());
        Assert.Null(Manager.currentPlayingLevel);
        Assert.False(Snapshot.hasPlayingData);
    }

    [Fact]
    public void The_first_death_offers_a_revive_and_the_second_ends_the_run()
    {
        StartSection(0, 6);
        Hand.PassStagesUntil(3);

        StageHand.KillHero();
        Play.RunUntil(() => Messages.Contains(UiMessages.OnDeath), 2.1f);
        EventBus.Raise(GameEvents.OnRevive);
        Assert.True(StageHand.Hero.Require<Health>() is { Alive: true, Invincible: true });

        StageHand.KillHero();
        Play.RunUntil(() => Messages.Contains(UiMessages.OnGameOver), 2.1f);
        // Stages 0, 1 and 2 were cleared before he died in stage 3, so the furthest cleared index
        // is 2.
        Assert.Equal(2, Progress.chapterClearData[0]);
        Assert.False(Snapshot.hasPlayingData);
    }

    [Fact]
    public void Both_bosses_of_a_stage_drop_that_stages_artifact()
    {
        StartSection(0, 6, () => Player.AddArtifact(ArtifactCatalog.All[0]));
        Hand.PassStagesUntil(4);

        // A boss's death can already move the stage index on to 5, and the second boss must still
        // drop the artifact of the stage it died in.
        for (var i = 0; i < 2; i++)
            StageHand.Kill(Placeables.Of("Lost.Rammer").prefab!.Spawn(new Vector3(0, 0, 14)).Require<EnemyHealth>());

        Assert.Equal(
            [ArtifactSO.AcquisitionType.Sector1, ArtifactSO.AcquisitionType.Sector1],
            Scene.FindAll<ArtifactPickup>().Select(pickup => pickup.artifactSO!.acquisitionType)
        );
    }

    [Fact]
    public void An_artifact_left_on_the_floor_is_the_players_once_the_stage_is_left()
    {
        StartSection(0, 6, () => Player.AddArtifact(ArtifactCatalog.All[0]));
        Hand.PassStagesUntil(4);

        // Off to the side, away from the capsules and the gates.
        StageHand.Kill(Placeables.Of("Lost.Rammer").prefab!.Spawn(new Vector3(-5.5f, 0, 6)).Require<EnemyHealth>());
        // The artifact is kept from the pickup now, because the pickup is gone once the stage is
        // left.
        var artifact = Assert.Single(Scene.FindAll<ArtifactPickup>()).artifactSO!;
        Hand.PassStage();

        Assert.True(Player.HasArtifact(artifact));
        Assert.Empty(Scene.FindAll<ArtifactPickup>());
    }

    [Fact]
    public void A_boss_whose_artifact_cannot_be_dropped_still_moves_the_run_on()
    {
        StartSection(0, 6, () => Player.AddArtifact(ArtifactCatalog.All[0]));
        Hand.PassStagesUntil(4);
        var registry = ScriptableObjectsResourceManager.Instance;
        // Puts in a prefab that yields no ArtifactPickup, so the drop fails while the rest of the
        // boss's death has to go on.
        registry.artifactItemPrefab = registry.catDisappearPrefab;

        StageHand.Kill(Placeables.Of("Lost.Rammer").prefab!.Spawn(new Vector3(0, 0, 14)).Require<EnemyHealth>());

        Assert.Equal(5, Snapshot.currentPlayingLevelIndex);
        Assert.Empty(Scene.FindAll<ArtifactPickup>());
    }

    /// <summary>
    /// Chapters count from 0 here but StartChapter counts from 1: clearing chapter 0 leads to
    /// StartChapter 2, and chapter 3 to 5. Chapter 4 is the last, so it stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void Clearing_a_main_section_leads_to_the_next_city(int chapter, int next)
    {
        StartSection(chapter, 6);
        Hand.PassStagesUntil(19);
        Assert.Equal(VantorelGateType.Boss, Snapshot.currentPlayingLevelGateType);

        Hand.PassStage();
        Play.RunUntil(() =>
        {
            InputLayer.Tap(Key.E);
            return Messages.Contains(UiMessages.OnGameClearToNextChapter);
        });
        ReturnToHub();

        Assert.Equal((19, 0), (Progress.chapterClearData[chapter], Progress.chapterClearData[chapter + 1]));
        Assert.Equal(next + 1, Assert.Single(Scene.FindAll<LevelSpawnManager>()).StartChapter);
    }

    [Fact]
    public void A_chosen_chapter_is_saved_at_once()
    {
        StartInHub(chapter: 4);
        // Inactive buttons are searched too, since the chapter panel has not been opened. Index 2
        // is StartChapter 3.
        var button = Scene
            .Root.GetAllInChildren<ChapterChangeBtn>(includeInactive: true)
            .First(button => button.m_ChapterIndex == 2);
        button.InitByProgressData(isOpen: true, nowPlaying: false);

        button.ChapterChange();
        Play.Wait(1);
        Assert.Equal(3, Manager.StartChapter);

        // Reopens as after a killed game, so the choice must have been saved when it was made.
        Play.Reopen(killed: true);
        Assert.Equal(3, Manager.StartChapter);
    }

    [Fact]
    public void A_reveal_passes_over_enemies_that_a_transition_has_removed()
    {
        StartSection(0, 0);
        Hand.PassStagesUntil(5);
        // Arrival effects may already lie in the scene, so the count is compared with this one
        // rather than with zero.
        var arrivals = Scene.FindAll<DestroyMe>().Count(IsArrival);

        // The order matters: the reveal starts first and its enemies are removed before it gets to
        // them. Half a second later it must have added no effect for them.
        Manager.OnStartToShowEventMapEnemies();
        Manager.DestroyAllLevelObjects();
        Play.Wait(0.5f);

        Assert.Equal(arrivals, Scene.FindAll<DestroyMe>().Count(IsArrival));

        static bool IsArrival(DestroyMe effect) =>
            effect.Owner.Source == ScriptableObjectsResourceManager.Instance.enemySpawnPreparePrefab;
    }

    [Fact]
    public void A_summoners_stage_is_won_by_its_death_alone_and_it_stays_dead()
    {
        StartSection(0, 1);
        Hand.PassStagesUntil(10);
        // He has to live through up to 20 seconds of waiting for the boss to summon its first
        // helper.
        StageHand.Hero.Require<Health>().Invincible = true;
        Play.RunUntil(() => StageHand.Enemies.Exists(enemy => !enemy.isBoss), 20);
        var boss = StageHand.Enemies.Single(enemy => enemy.isBoss);

        StageHand.Kill(boss);
        Assert.True(Manager.IsStageCleared);
        // The helpers die after the stage is won, and their late deaths must not bring the boss
        // back.
        StageHand.Enemies.ForEach(StageHand.Kill);

        Assert.False(boss.Alive);
    }

    [Fact]
    public void The_last_gate_waits_for_the_button()
    {
        StartSection(0, 0);
        Hand.PassStagesUntil(5);
        Hand.WinFight();
        Play.Wait(1);
        var gate = Assert.Single(StageHand.OpenGates);

        // Standing at a hub elevator is enough to ride it, but a second at this gate must do
        // nothing until E is pressed.
        StageHand.MoveTo(gate.Owner.Position);
        Play.Wait(1);
        Assert.False(gate.HasInteracted);

        Play.Press(Key.E);
        Assert.True(gate.HasInteracted);
    }

    /// <summary>
    /// The rows lie on both sides of each boundary: in section 1 the elevator is due at stage 1 but
    /// not at 0, and in section 3, with an artifact owned, at stage 10 but not at 9.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, null)]
    [InlineData(1, false, 0, null)]
    [InlineData(1, false, 1, VantorelGateType.ArtifactEvent)]
    [InlineData(3, true, 10, VantorelGateType.SecretShop)]
    [InlineData(3, true, 9, null)]
    public void A_maps_slot_holds_the_secret_elevator_that_is_due(
        int section,
        bool ownsArtifact,
        int stage,
        VantorelGateType? due
    )
    {
        StartSection(0, section);
        if (ownsArtifact)
            Player.AddArtifact(ArtifactCatalog.All[0]);
        // Rules out elevators that come by chance, so that only one that is due can appear. With
        // none, the check below compares null with null.
        Config.eventRewardProbs.EventLevelElevatorProbability = [0];

        Hand.PassStagesUntil(stage);

        Assert.Equal(due, Manager.secretElevator?.GateType);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void A_death_late_in_the_first_chapter_offers_its_pack_once(int section, int offers)
    {
        StartSection(0, section);

        // Two deaths with a revive between them: in section 3 the pack must be listed once, not
        // once for each death.
        StageHand.KillHero();
        EventBus.Raise(GameEvents.OnRevive);
        StageHand.KillHero();

        Assert.Equal(offers, Player.abailableChapterProgressPackageList.Count);
    }

    [Fact]
    public void Going_home_on_the_way_down_into_a_room_gives_the_controls_back()
    {
        StartSection(0, 0);
        Hand.PassStage(through: VantorelGateType.Angel);
        // Makes sure that he is still on the way down with his controls off, as otherwise the last
        // check would prove nothing. Going home cuts that arrival short, so the controls must come
        // back by another way.
        Assert.False(StageHand.Hero.Require<PlayerControl>().AcceptsInput);

        UiBus.Send(UiMessages.OnClickGotoHomeFromUI);
        ReturnToHub();

        Assert.True(StageHand.Hero.Require<PlayerControl>().AcceptsInput);
    }
}
