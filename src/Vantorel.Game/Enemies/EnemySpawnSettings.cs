/*
 * Carries the base damage and health of one stage, which Damage and Health turn into the values of
 * a given enemy. Ordinary enemies get them unchanged; bosses get them scaled by the chapter's
 * multipliers.
 */
namespace Corvel.Utils;

/// <summary>How strong the enemies of a stage are. The fields hold the values of an ordinary enemy.</summary>
public struct EnemySpawnSettings(int chapterIndex, float damage, float health, bool isTutorial)
{
    public const float TutorialDamage = 250;

    public int chapterIndex = chapterIndex;
    public float damage = damage;
    public float health = health;
    public bool isTutorial = isTutorial;

    private static GameBalanceConfigure Balance => ConfigureGameData.Instance.gameBalanceConfigure;

    /// <summary>
    /// The tutorial is tested before the last boss, so a tutorial boss deals the fixed damage in
    /// either case.
    /// </summary>
    public readonly float Damage(bool isBoss, bool isLastBossOfChapter) =>
        !isBoss ? damage
        : isTutorial ? TutorialDamage
        : isLastBossOfChapter ? damage * Balance.EnemyLastBossDamageMultiplyer(chapterIndex)
        : damage * Balance.EnemyBossDamageMultiplyer(chapterIndex);

    /// <summary>
    /// A tutorial boss has a third of a boss's usual health: 300 with a multiplier of 4 gives 400.
    /// </summary>
    public readonly float Health(bool isBoss, bool isLastBossOfChapter) =>
        !isBoss ? health
        : isTutorial ? health * Balance.EnemyBossHealthMultiplyer(chapterIndex) / 3
        : isLastBossOfChapter ? health * Balance.EnemyLastBossHealthMultiplyer(chapterIndex)
        : health * Balance.EnemyBossHealthMultiplyer(chapterIndex);
}
