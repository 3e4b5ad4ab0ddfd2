/*
 * Holds the tuning values of the arena, with defaults that stand until something assigns over
 * them. Capsule settings come as weights for the draw and tables of values, while enemy strength
 * is listed by tier. The four methods look up a tier's starting damage and health and their
 * growth, so callers need not index the lists themselves.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>The arena's cost, drops, random capsules, enemy strength and weekly prizes.</summary>
public sealed class ArenaBalanceConfigure
{
    public int arenaStartCloneCount = 2;
    public float coinDropProbability = 0.2f;
    public float itemPieceDropProbability = 0.1f;
    public float[] itemPieceRarityTable = [1, 1, 1, 1, 1];
    public float itemPieceCountOfBoss = 5;
    public float SkillDropEventTimer = 10;
    public float EnemyHealthMultiplyerOfSkillDropTimeLimitEvent = 3;
    public float EnemyHealthMultiplyerOfSkillDropOneOfTheThreeEnemyEvent = 3;

    // A random capsule draws a kind and then one of its five value tiers, each by these weights.
    public float[] advantageSkillProbabilityTable = [1, 1, 1, 1, 0.5f, 1, 1, 1, 1, 1];
    /// <summary>
    /// Nine equal weights give each kind a chance of 1 in 9.
    /// </summary>
    public float[] disadvantageSkillProbabilityTable = [1, 1, 1, 1, 1, 1, 1, 1, 1];
    /// <summary>
    /// The weights add up to 7, so the middle tier comes up 2 times in 7 and each outer tier 1 in
    /// 7.
    /// </summary>
    public float[] advantageValueTierTable = [1, 1.5f, 2, 1.5f, 1];
    public float[] disadvantageValueTierTable = [1, 1.5f, 2, 1.5f, 1];
    /// <summary>
    /// Both value tables start empty and must be filled before a kind is looked up. With five
    /// tiers, each array needs five entries.
    /// </summary>
    public Dictionary<SkillItemScriptableObject.CapsuleAdvantageSkillType, float[]> advantageSkillValueTable = [];
    public Dictionary<SkillItemScriptableObject.CapsuleDisadvantageSkillType, float[]> disadvantageSkillValueTable = [];

    // One entry per tier.
    public List<float> enemyDamageInFirstWaveInTier = [200, 300, 400, 500, 600];
    public List<float> enemyHealthInFirstWaveInTier = [1000, 1500, 2000, 2500, 3000];
    public List<float> enemyDamagePerLevel = [10, 10, 10, 10, 10];
    public List<float> enemyHealthPerLevel = [50, 50, 50, 50, 50];

    public WeeklyRewards WeeklyRewards = new();

    public float EnemyDamageInFirstWaveInTier(int tierIndex) => enemyDamageInFirstWaveInTier.AtOrLast(tierIndex);

    public float EnemyHealthInFirstWaveInTier(int tierIndex) => enemyHealthInFirstWaveInTier.AtOrLast(tierIndex);

    /// <summary>
    /// The list is named for levels, but its entries are handed out as growth per wave.
    /// </summary>
    public float EnemyDamagePerWaveInTier(int tierIndex) => enemyDamagePerLevel.AtOrLast(tierIndex);

    public float EnemyHealthPerWaveInTier(int tierIndex) => enemyHealthPerLevel.AtOrLast(tierIndex);
}
