/*
 * Stores the enemy scaling tables and the ratios for gates and skills. Each table has a method of
 * nearly the same name that takes a zero-based index and reads it through AtOrLast. Reading
 * through the methods matters, because indexing a list directly would throw for a chapter beyond
 * its end.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>Enemy strength by chapter, section and stage, and how many gates and skills are offered.</summary>
public sealed class GameBalanceConfigure
{
    // One entry per chapter.
    public List<float> enemyDamageInFirstLevel = [];
    /// <summary>
    /// The chapter tables start empty and must be filled by the configuration, as AtOrLast throws
    /// on an empty list.
    /// </summary>
    public List<float> enemyHealthInFirstLevel = [];
    public List<float> enemyDamagePerSection = [];
    public List<float> enemyHealthPerSection = [];
    public List<float> enemyDamagePerLevel = [];
    public List<float> enemyHealthPerLevel = [];
    public List<float> enemyBossDamageMultiplyer = [];
    public List<float> enemyBossHealthMultiplyer = [];
    public List<float> enemyLastBossDamageMultiplyer = [];
    public List<float> enemyLastBossHealthMultiplyer = [];

    // One entry per tutorial stage.
    public List<float> tutorialEnemyHealthPerLevel = [1000, 1500, 1500, 1750, 2000, 2250, 2500, 2500, 2500, 2500];

    /// <summary>
    /// These are relative sizes and not chances, as the three gate ratios add up to 7.5.
    /// </summary>
    public float SingleGateRatio = 2;
    public float DoubleGateRatio = 4;
    public float TripleGateRatio = 1.5f;
    public int DevilWeaponDamageBonus = 50;
    public float DevilSkillMaxHPDecrease = 0.25f;
    public float SkillSingleRatio = 1;
    public float SkillDoubleRatio = 3;
    public float SkillTripleRatio = 6;

    /// <summary>
    /// With entries 10, 20 and 30, index 1 gives 20, index 7 gives 30 and a negative index gives
    /// 10.
    /// </summary>
    public float EnemyDamageInFirstLevel(int chapterIndex) => enemyDamageInFirstLevel.AtOrLast(chapterIndex);

    public float EnemyHealthInFirstLevel(int chapterIndex) => enemyHealthInFirstLevel.AtOrLast(chapterIndex);

    public float EnemyDamagePerSection(int chapterIndex) => enemyDamagePerSection.AtOrLast(chapterIndex);

    public float EnemyHealthPerSection(int chapterIndex) => enemyHealthPerSection.AtOrLast(chapterIndex);

    public float EnemyDamagePerLevel(int chapterIndex) => enemyDamagePerLevel.AtOrLast(chapterIndex);

    public float EnemyHealthPerLevel(int chapterIndex) => enemyHealthPerLevel.AtOrLast(chapterIndex);

    public float EnemyBossDamageMultiplyer(int chapterIndex) => enemyBossDamageMultiplyer.AtOrLast(chapterIndex);

    public float EnemyBossHealthMultiplyer(int chapterIndex) => enemyBossHealthMultiplyer.AtOrLast(chapterIndex);

    public float EnemyLastBossDamageMultiplyer(int chapterIndex) =>
        enemyLastBossDamageMultiplyer.AtOrLast(chapterIndex);

    public float EnemyLastBossHealthMultiplyer(int chapterIndex) =>
        enemyLastBossHealthMultiplyer.AtOrLast(chapterIndex);

    /// <summary>
    /// The ten default entries work without any configuration: level 3 gives 1750, and level 12 is
    /// clamped to index 9 and gives 2500.
    /// </summary>
    public float TutorialEnemyHealthPerLevel(int currentLevel) => tutorialEnemyHealthPerLevel.AtOrLast(currentLevel);
}
