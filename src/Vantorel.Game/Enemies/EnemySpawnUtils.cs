/*
 * Turns chapter, section and level, or an arena wave, into EnemySpawnSettings by straight-line
 * growth from the balance tables. SetDamageAndHealth then writes those settings into a placed
 * enemy, its weapon and its stats.
 */
namespace Corvel.Utils;

/// <summary>Works out how strong a stage's enemies are, and makes an enemy that strong.</summary>
public static class EnemySpawnUtils
{
    /// <summary>The whole chapter, played in one run, is as hard as a section with this index would be.</summary>
    private const float WholeChapterSection = 10;

    public static EnemySpawnSettings GetCurrentChapterLevelEnemySettings(
        Chapter currentPlayingChapter,
        int sectionIndex,
        int currentPlayingLevel,
        bool isTutorial
    )
    {
        var balance = ConfigureGameData.Instance.gameBalanceConfigure;
        // Arena chapters read their balance from entry 0, whatever their own index.
        var chapter = currentPlayingChapter.isArena ? 0 : currentPlayingChapter.index;
        // In the tutorial only the level changes the health; section and growth of damage play no
        // part.
        if (isTutorial)
            return new(
                chapter,
                EnemySpawnSettings.TutorialDamage,
                balance.TutorialEnemyHealthPerLevel(currentPlayingLevel),
                true
            );

        // An index of -1 means the whole chapter in one run.
        var section = sectionIndex == -1 ? WholeChapterSection : sectionIndex;
        // For example, 100 at first, 20 for each section and 5 for each level give 100 + 10 * 20 +
        // 3 * 5 = 315 for a whole chapter at level 3.
        var damage =
            balance.EnemyDamageInFirstLevel(chapter)
            + section * balance.EnemyDamagePerSection(chapter)
            + currentPlayingLevel * balance.EnemyDamagePerLevel(chapter);
        var health =
            balance.EnemyHealthInFirstLevel(chapter)
            + section * balance.EnemyHealthPerSection(chapter)
            + currentPlayingLevel * balance.EnemyHealthPerLevel(chapter);
        return new(chapter, damage, health, false);
    }

    public static EnemySpawnSettings GetArenaWaveEnemySettings(
        Chapter currentPlayingChapter,
        int currentPlayingWaveIndex
    )
    {
        var balance = ConfigureGameData.Instance.arenaBalanceConfigure;
        // The wave count starts again in each tier: if a tier had 10 levels, index 23 would be
        // wave 3 of tier 2, both counted from zero.
        var (tier, wave) = Math.DivRem(currentPlayingWaveIndex, UserDataManager.ArenaLevelsCountPerTier);
        var damage = balance.EnemyDamageInFirstWaveInTier(tier) + wave * balance.EnemyDamagePerWaveInTier(tier);
        var health = balance.EnemyHealthInFirstWaveInTier(tier) + wave * balance.EnemyHealthPerWaveInTier(tier);
        return new(0, damage, health, false);
    }

    public static void SetDamageAndHealth(
        SceneObject obj,
        EnemySpawnSettings currentLevelEnemySettings,
        bool isBoss,
        bool isLastBossOfChapter
    )
    {
        var damage = currentLevelEnemySettings.Damage(isBoss, isLastBossOfChapter);
        var health = currentLevelEnemySettings.Health(isBoss, isLastBossOfChapter);
        // Set directly because the weapon takes over the stat only when it starts, and before the
        // test below, so that an enemy without stats gets its damage too.
        obj.Get<EnemyMeleeWeapon>()?.Damage = damage;
        if (obj.Get<StatSet>() is not { } stats)
            return;
        // The enemy's own multiplier raises health only, not damage.
        Fill(stats.Get(Stat.Health), health * (obj.Get<EnemyHealth>()?.HealthMultiplyer ?? 1));
        Fill(stats.Get(Stat.Damage), damage);
    }

    private static void Fill(Stat? stat, float value)
    {
        if (stat == null)
            return;
        // Both are set, so a reused enemy starts full again; the maximum goes first so that the
        // value does not exceed it.
        stat.MaxValue = value;
        stat.Value = value;
    }
}
