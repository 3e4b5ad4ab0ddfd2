/*
 * Stores the arena's content by tier and hands it out through four lookups, one for each kind of
 * list. The lookups share the same numbering, so maps and enemies match only when they are asked
 * for with the same tier. A new tier needs an arm in all four switches, or it reads the lists of
 * tier 5.
 */
namespace Vantorel.Game.Run.Layout;

/// <summary>The arena's maps and enemies in five tiers. Any tier outside 1 to 4 reads the fifth.</summary>
public sealed class ArenaDataSO
{
    /// <summary>
    /// Each tier repeats this group of four lists: ordinary maps, enemies, middle boss maps and
    /// last boss maps. They start empty, so a tier that is not filled yields an empty list.
    /// </summary>
    public List<LevelDataSO> arenaLevelMapsTier1 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier1 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier1 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier1 = [];

    public List<LevelDataSO> arenaLevelMapsTier2 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier2 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier2 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier2 = [];

    public List<LevelDataSO> arenaLevelMapsTier3 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier3 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier3 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier3 = [];

    public List<LevelDataSO> arenaLevelMapsTier4 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier4 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier4 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier4 = [];

    public List<LevelDataSO> arenaLevelMapsTier5 = [];
    public List<PrefabScriptableObject> arenaLevelEnemiesTier5 = [];
    public List<LevelDataSO> arenaMiddleBossLevelMapsTier5 = [];
    public List<LevelDataSO> arenaLastBossLevelMapsTier5 = [];

    /// <summary>
    /// Returns the stored list itself, so adding to it, removing from it or shuffling it changes
    /// what later calls see.
    /// </summary>
    public List<LevelDataSO> GetArenaLevelMapsByTier(int tier) =>
        tier switch
        {
            1 => arenaLevelMapsTier1,
            2 => arenaLevelMapsTier2,
            3 => arenaLevelMapsTier3,
            4 => arenaLevelMapsTier4,
            _ => arenaLevelMapsTier5,
        };

    /// <summary>
    /// Tiers count from 1 here, so a tier index that counts from 0 has to be raised by one first: 0
    /// would read tier 5.
    /// </summary>
    public List<PrefabScriptableObject> GetArenaEnemiesByTier(int tier) =>
        tier switch
        {
            1 => arenaLevelEnemiesTier1,
            2 => arenaLevelEnemiesTier2,
            3 => arenaLevelEnemiesTier3,
            4 => arenaLevelEnemiesTier4,
            _ => arenaLevelEnemiesTier5,
        };

    /// <summary>
    /// Middle boss maps are kept apart from the ordinary ones, so GetArenaLevelMapsByTier does not
    /// include them.
    /// </summary>
    public List<LevelDataSO> GetArenaMiddleBossMapsByTier(int tier) =>
        tier switch
        {
            1 => arenaMiddleBossLevelMapsTier1,
            2 => arenaMiddleBossLevelMapsTier2,
            3 => arenaMiddleBossLevelMapsTier3,
            4 => arenaMiddleBossLevelMapsTier4,
            _ => arenaMiddleBossLevelMapsTier5,
        };

    public List<LevelDataSO> GetArenaLastBossMapsByTier(int tier) =>
        tier switch
        {
            1 => arenaLastBossLevelMapsTier1,
            2 => arenaLastBossLevelMapsTier2,
            3 => arenaLastBossLevelMapsTier3,
            4 => arenaLastBossLevelMapsTier4,
            _ => arenaLastBossLevelMapsTier5,
        };
}
