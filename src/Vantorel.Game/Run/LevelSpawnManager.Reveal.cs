/*
 * Brings the enemies of a hidden fight in at staggered times and, in the arena, turns some of them
 * into skill carriers. OnStartToShowEventMapEnemies books an effect and a later respawn for each
 * enemy, and the respawn step calls GiveSkillDrop. That method chooses between the two public
 * setters, which arm the enemy's dropper and raise its health to match.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    // The waves of an arena tier on which enemies carry a skill.
    private const int TimedDropWave = 2;
    private const int OneOfThreeDropWave = 8;

    /// <summary>
    /// Remembers whose health has already been raised for this event; OnAllEnemiesDie empties it.
    /// </summary>
    private readonly List<EnemyHealth> EnemiesOfOneOfTheThree = [];

    /// <summary>Brings the hidden enemies in one after another, bosses last, each announced by an effect.</summary>
    public void OnStartToShowEventMapEnemies()
    {
        // The turn runs on across both lists: with 5 enemies and 1 boss, the enemies take turns 0
        // to 4 and the boss turn 5.
        foreach (var (turn, enemy) in m_CurrentPlayingLevelEnemies.Concat(m_CurrentPlayingLevelBossEnemies).Index())
        {
            // Worked out now and captured, so a later change to the list can't turn a boss into a
            // carrier.
            var mayCarrySkill = turn < m_CurrentPlayingLevelEnemies.Count;
            var announcedAt = turn * Registry.enemySpawnDelayPerEnemy;
            WhileItLasts(
                announcedAt,
                () => ObjectPool.Take(Registry.enemySpawnPreparePrefab, enemy.Owner.Position, Quaternion.Identity)
            );
            WhileItLasts(
                announcedAt + Registry.enemySpawnDelay,
                () =>
                {
                    enemy.Respawn();
                    if (mayCarrySkill && Snapshot.isPlayingArena)
                        GiveSkillDrop(enemy.Owner, turn);
                }
            );

            // The enemy is checked when the timer fires, not when it is set, because it may be
            // destroyed while it waits.
            void WhileItLasts(float delay, Action step) =>
                Scheduler.Schedule(
                    delay,
                    () =>
                    {
                        if (!enemy.Owner.IsDoomed)
                            step();
                    }
                );
        }
    }

    public static void SetEnemyDropSkillTimer(
        SceneObject enemyGO,
        SkillItemScriptableObject dropSkillSO,
        float timeLimit
    )
    {
        if (enemyGO.Get<EnemyHealth>()?.enemySkillDropper is not { } dropper)
            return;
        dropper.SetSkillDropTimer(dropSkillSO, timeLimit);
        MultiplyHealth(enemyGO, Config.arenaBalanceConfigure.EnemyHealthMultiplyerOfSkillDropTimeLimitEvent);
    }

    public void SetSelectFirstEnemyDropSkill(SceneObject enemyGO, SkillType dropSkill)
    {
        if (enemyGO.Get<EnemyHealth>() is not { enemySkillDropper: { } dropper } health)
            return;
        dropper.SetSkillDrop(dropSkill);
        // A second call replaces the skill but must not multiply the health again.
        if (EnemiesOfOneOfTheThree.Contains(health))
            return;
        EnemiesOfOneOfTheThree.Add(health);
        MultiplyHealth(enemyGO, Config.arenaBalanceConfigure.EnemyHealthMultiplyerOfSkillDropOneOfTheThreeEnemyEvent);
    }

    private void GiveSkillDrop(SceneObject enemy, int turn)
    {
        var wave = Snapshot.arenaWaveIndex % UserDataManager.ArenaLevelsCountPerTier;
        // Wave 2 arms the first enemy alone, wave 8 the enemies of turns 0, 1 and 2.
        if ((wave, turn) is not ((TimedDropWave, 0) or (OneOfThreeDropWave, < 3)))
            return;
        var chapter = Progress.GetChapterProgress();
        var excluded = SkillUtil.GetExcludedSkillByLogic(m_Character, chapter, Progress.LastClearSector(chapter));
        // With no skill left to give, the enemy keeps its normal health too, since only the
        // setters raise it.
        if (SkillUtil.GetRandomSkill(null, excluded) is not { } skill)
            return;
        if (wave == TimedDropWave)
            SetEnemyDropSkillTimer(
                enemy,
                Registry.GetSkillSOBySkillType(skill),
                Config.arenaBalanceConfigure.SkillDropEventTimer
            );
        else
            SetSelectFirstEnemyDropSkill(enemy, skill);
    }

    private static void MultiplyHealth(SceneObject enemy, float factor)
    {
        if (enemy.Get<StatSet>()?.Get(Stat.Health) is not { } health)
            return;
        // The maximum goes up first and the current value is then filled to it: 100 with a factor
        // of 1.5 ends at 150 of 150.
        health.MaxValue *= factor;
        health.Value = health.MaxValue;
    }
}
