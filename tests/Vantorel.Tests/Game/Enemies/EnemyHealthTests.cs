/*
 * Checks how an enemy's strength is worked out and what happens as it is hurt, killed, pooled and
 * summoned. The first test compares the spawn settings with the balance tables directly, while the
 * others play in a proving ground. Enter builds that ground and has to come first, because it also
 * subscribes the deaths list to the death event. Place then puts an enemy from the roster on it,
 * and Hit deals damage in the hero's name.
 */
namespace Vantorel.Tests.Game.Enemies;

public sealed class EnemyHealthTests : GameTest
{
    /// <summary>
    /// Filled by the event bus in order of death, so comparing it with an exact list also catches a
    /// death that is reported twice.
    /// </summary>
    private readonly List<EnemyHealth> deaths = [];

    [Fact]
    public void Strength_follows_chapter_section_stage_wave_and_rank()
    {
        var balance = Config.gameBalanceConfigure;
        var arena = Config.arenaBalanceConfigure;
        var chapter = new Chapter { index = 9 };
        // Chapter index 9 reads tier 4 of the tables, and the result adds ten section steps and
        // three level steps to the tier's first value.
        var whole = EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(chapter, -1, 3, false);
        Assert.Equal(
            balance.EnemyHealthInFirstLevel(4)
                + 10 * balance.EnemyHealthPerSection(4)
                + 3 * balance.EnemyHealthPerLevel(4),
            whole.health
        );
        // The last-boss flag counts only together with isBoss. When both are set, its own
        // multiplier is applied alone, without the ordinary boss multiplier.
        Assert.Equal(whole.damage, whole.Damage(isBoss: false, isLastBossOfChapter: true));
        Assert.Equal(whole.health * balance.EnemyLastBossHealthMultiplyer(4), whole.Health(true, true));

        // Wave 13 lies in tier 1, one step beyond that tier's first wave. The chapter passed in
        // has index 9, yet the result carries index 0.
        var wave = EnemySpawnUtils.GetArenaWaveEnemySettings(chapter, 13);
        Assert.Equal(
            (0, arena.EnemyDamageInFirstWaveInTier(1) + arena.EnemyDamagePerWaveInTier(1)),
            (wave.chapterIndex, wave.damage)
        );

        // Tutorial strength has its own rules: boss damage is 250, and health takes the ordinary
        // boss multiplier divided by 3, even with the last-boss flag set.
        var lesson = EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(new Chapter(), 1, 2, true);
        Assert.Equal(250, lesson.Damage(true, true));
        Assert.Equal(
            balance.TutorialEnemyHealthPerLevel(2) * balance.EnemyBossHealthMultiplyer(0) / 3,
            lesson.Health(true, true)
        );
    }

    [Fact]
    public void A_head_shot_kills_a_weak_enemy_once_but_only_with_a_point_hit()
    {
        var health = Place(Enter(), "Lost.Sentry");
        StageHand.Hero.Require<CharacterSkill>().m_HeadShootRatio = 1;
        // This leaves 30 percent of the health. A hit with a radius cannot be a head shot and only
        // takes its 1 point, while the next hit, with radius 0, kills.
        Hit(health, health.MaxHealthValue * 0.7f);
        Hit(health, 1, radius: 1);
        Assert.True(health.Alive);

        Hit(health, 1);
        // The enemy is already dead, so neither this hit nor the kill by logic may add a second
        // entry to deaths.
        Hit(health, 1);
        health.KillByLogic(null);
        Assert.Equal([health], deaths);
        Assert.Equal(0, health.HealthValue);
    }

    [Fact]
    public void Numbers_are_cut_to_whole_ones_and_a_shield_hit_shows_and_does_nothing()
    {
        var health = Place(Enter(), "Lost.ShieldBearer");
        Hit(health, 99.9f);
        Hit(health, 150.7f, isCritical: true);
        Hit(health, 77, collider: health.enemyShieldCollider);
        // Only the displayed number is cut. Health loses the full 99.9 + 150.7 = 250.6, and the 77
        // on the shield neither shows nor counts.
        Assert.Equal(
            ["99", "Cri 150"],
            Scene.FindAll<DamageHUD>().Select(number => number.playerHeadText.Text).Order()
        );
        Assert.Equal(250.6f, health.MaxHealthValue - health.HealthValue, 0.01f);
    }

    [Fact]
    public void A_boss_drops_a_bolt_at_each_threshold_and_leaves_the_camera_when_it_dies()
    {
        var boss = Place(Enter(), "Lost.Prism");
        Assert.Contains(boss.Owner, CameraRig.Main?.Targets ?? []);
        // The hits add up to 15, 65 and 90 percent of the maximum. No bolt has dropped after the
        // first, and two have after the third.
        Hit(boss, boss.MaxHealthValue * 0.15f);
        Assert.Empty(Scene.FindAll<BoltItemPickup>());
        Hit(boss, boss.MaxHealthValue * 0.5f);
        Hit(boss, boss.MaxHealthValue * 0.25f);
        Assert.Equal(2, Scene.FindAll<BoltItemPickup>().Count);

        Hit(boss, boss.MaxHealthValue);
        Assert.DoesNotContain(boss.Owner, CameraRig.Main?.Targets ?? []);
    }

    [Fact]
    public void Minions_are_scaled_come_back_without_their_fire_and_vanish_with_their_summoner()
    {
        var summoner = Place(Enter(), "Lost.Summoner");
        Play.RunUntil(() => StageHand.Enemies.Count > 1);
        var minion = StageHand.Enemies.First(enemy => !enemy.isBoss);
        Assert.Equal(
            LevelSpawnManager.CurrentLevelEnemySettings.health * minion.HealthMultiplyer,
            minion.MaxHealthValue
        );

        Hit(minion, minion.MaxHealthValue * 0.9f);
        Assert.True(minion.m_DestructionFireParticle?.IsRunning);
        Hit(minion, minion.MaxHealthValue);
        // Placing from the same source hands back the pooled object, so health and the fire effect
        // have to be reset on reuse.
        Assert.Same(minion.Owner, Summoned.Place(minion.Owner.Source!, ProvingGround.EnemySpot).Object);
        Assert.True(minion.Alive);
        Assert.False(minion.m_DestructionFireParticle?.IsRunning);
        // The revived minion is returned, not killed, so it adds no second death. The summoner's
        // end then clears the field, and enemies removed with it are not reported as dying.
        ObjectPool.Return(minion.Owner);

        summoner.KillByLogic(null);
        Assert.Empty(StageHand.Enemies);
        Assert.Equal([minion, summoner], deaths);
    }

    [Fact]
    public void A_summons_without_a_list_calls_ordinary_enemies_onto_the_floor()
    {
        Enter();
        var minions = new List<Summoned>();
        // No list of enemies is given, so the task chooses for itself. Thirty summons make a boss
        // among the choices likely to show, and the height of 3 has to be brought down to the
        // floor.
        var summons = new SpawnEnemy
        {
            targetPositions =
            [
                .. Enumerable.Range(0, 30).Select(_ => new Shared<Vector3>(ProvingGround.EnemySpot.WithY(3))),
            ],
            Spawned = minions.Add,
        };
        SceneObject.Create("caller").Add(new BehaviourTree(_ => summons));
        Play.RunUntil(() => minions.Count == 30, 1);
        Assert.All(
            minions,
            minion =>
                Assert.Equal((false, 0f), (minion.Object?.Require<EnemyHealth>().isBoss, minion.Object?.Position.Y))
        );
    }

    private static EnemyHealth Place(ProvingGround ground, string key) =>
        ground.Place(Roster.Find(key)).Require<EnemyHealth>();

    /// <summary>
    /// The default radius of 0 makes this a point hit, the kind that can be a head shot.
    /// </summary>
    private static void Hit(
        EnemyHealth health,
        float amount,
        float radius = 0,
        bool isCritical = false,
        Collider? collider = null
    ) => health.Damage(amount, default, default, 0, 0, radius, StageHand.Hero, collider, null, isCritical);

    private ProvingGround Enter()
    {
        var ground = new ProvingGround(Play, City.Lost);
        EventBus.Register(GameEvents.OnEnemyDie, deaths.Add);
        return ground;
    }
}
