/*
 * Groups the numbers of the everyday economy, such as drops, upgrades, clones, gates and the daily
 * shop. Nearly all of it is plain data that the configuration text can override field by field.
 * The one method picks the gem price of an item's last level from its rarity.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>Drop chances, gate weights and the prices of the everyday economy.</summary>
public sealed class OperationConfigure
{
    /// <summary>
    /// Has no default of its own, so it is 0 until the configuration sets it.
    /// </summary>
    public int gemPerRevival;

    // Chances from 0 to 1.
    public float boltDropProbability = 0.2f;
    public float healthDropProbability = 0.1f;
    public float coinDropProbability = 0.5f;
    public float keyDropProbability = 0.02f;
    public float keyDropProbabilityOfLastEnemy = 0.2f;
    /// <summary>
    /// A chance of 1 means that the drop is certain.
    /// </summary>
    public float goldKeyDropProbability = 1;

    public float coinDropCountForBoss = 10;
    public int GemsToBuyClones = 20;
    public int ClonesLimitToGetByAdsPerOneday = 5;
    public int LimitCountToGetBonusRewardsByAds = 5;

    // Entry i takes an item from level i + 1 to level i + 2.
    public List<int> LevelUpNeedPieceCountArray = [];
    /// <summary>
    /// Runs parallel to the piece list, so both need the same length. Going from level 3 to level 4
    /// reads index 2 in each.
    /// </summary>
    public List<int> LevelUpNeedCoinCountArray = [];

    // An item's last level is paid in gems.
    public int MaxLevelUpgradePriceNormal = 100;
    public int MaxLevelUpgradePriceMagic = 150;
    public int MaxLevelUpgradePriceEpic = 200;
    public int MaxLevelUpgradePriceMythic = 250;
    public int MaxLevelUpgradePriceLegendary = 300;

    /// <summary>
    /// 900 seconds are 15 minutes.
    /// </summary>
    public float CloneRegenDurationSec = 900;
    public int CloneMaxCount = 5;

    // Weights of the gate families.
    public float ProbabilityOfResourceGates = 20;
    /// <summary>
    /// The three family weights add up to 100 by default, so each also reads as a percentage.
    /// Changing one alone shifts the share of the others.
    /// </summary>
    public float ProbabilityOfBonus = 10;
    public float ProbabilityOfETC = 70;
    public float ProbabilityOfNormalUpgradeInETC = 20;
    public float ProbabilityOfSpecialUpgradeInETC = 20;

    public int RouletteCoinCount = 10;
    public int ResourceLevelCoinCount = 30;
    public int ResourceLevelBoltCount = 30;
    public int ResourceLevelKeyCount = 2;
    public int ResourceLevelGoldKeyCount = 1;
    public int MaxPlayableLife = 2;
    public List<int> BoltDropCountPerChapter = [];

    public int MaxResetTodayShopCount = 2;
    public int TodayPieceMin = 50;
    public int TodayPieceMax = 150;
    public float CoinPerPieceNormalItem = 2;
    public float CoinPerPieceMagicItem = 2.5f;
    public float CoinPerPieceEpicItem = 3;
    public float CoinPerPieceMythicItem = 3.5f;
    public float CoinPerPieceLegendaryItem = 4;

    /// <summary>
    /// The default arm serves normal items and also any rarity value that has no arm, so a newly
    /// added rarity would cost the normal price until it gets its own.
    /// </summary>
    public int GetGemPriceToLastLevelUp(BoxResultSO itemSO) =>
        itemSO.rarity switch
        {
            BoxResultSO.ItemRarity.magic => MaxLevelUpgradePriceMagic,
            BoxResultSO.ItemRarity.epic => MaxLevelUpgradePriceEpic,
            BoxResultSO.ItemRarity.mythic => MaxLevelUpgradePriceMythic,
            BoxResultSO.ItemRarity.legendary => MaxLevelUpgradePriceLegendary,
            _ => MaxLevelUpgradePriceNormal,
        };
}
