/*
 * Holds the numbers behind the hero's growth: starting values, the gain and cap of each ability,
 * and the prices of levels in bolts and coins. Both price methods go through Price, which reads a
 * list and carries on in even steps past its end. Price does not look at the ability caps, so a
 * caller has to check GetMaxAbilityLevel itself.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>The hero's base values, what each ability level adds and what account levels cost.</summary>
public sealed class CharacterUpgradeConfigure
{
    public float InitCharacterSpeed = 2.5f;
    public float InitialCharacterHealth = 300;

    public float HealthAddPerLevel = 100;
    public int HealthLevelMax = 9;
    public float DamagePerLevel = 50;
    public int DamageLevelMax = 9;
    public float HealItemPerLevel = 10;
    public int HealItemLevelMax = 9;
    public float CloneCooltimeReducePerLevel = 60;
    public int CloneCooltimeLevelMax = 5;
    public float CollisionDamageReducePerLevel = 10;
    public int CollisionDamageLevelMax = 5;
    public float CriticalPerLevel = 10;
    public int CriticalLevelMax = 9;
    public float CoinMultiplyerPerLevel = 10;
    public int CoinMultiplyerLevelMax = 9;
    public float LuckPerLevel = 10;
    public int LuckLevelMax = 9;
    public float AgilityPerLevel = 0.1f;
    public int AgilityLevelMax = 9;
    public float MoveSpeedPerLevel = 0.1f;
    public int MoveSpeedLevelMax = 5;

    // Entry i is the price of reaching account level i.
    public List<int> BoltCountToAbilityLevelUp = [];
    /// <summary>
    /// While a price list is empty, Price returns 0 for every level, whatever the step.
    /// </summary>
    public List<int> CoinCountToLevelUp = [];
    public int BoltNeedPerLevelToLevelUpOverLastValue = 20;
    public int CoinNeedPerLevelToLevelUpOverLastValue = 25;

    public int GetRequiredBoltsByLevel(int toLevel) =>
        Price(BoltCountToAbilityLevelUp, BoltNeedPerLevelToLevelUpOverLastValue, toLevel);

    public int GetRequiredCoinsByLevel(int toLevel) =>
        Price(CoinCountToLevelUp, CoinNeedPerLevelToLevelUpOverLastValue, toLevel);

    /// <summary>
    /// A type without a case here throws, so a new ability needs its own line before its cap is
    /// asked for.
    /// </summary>
    public int GetMaxAbilityLevel(AbilitySO.AbilityType abilityType) =>
        abilityType switch
        {
            AbilitySO.AbilityType.Damage => DamageLevelMax,
            AbilitySO.AbilityType.Heal => HealItemLevelMax,
            AbilitySO.AbilityType.Critical => CriticalLevelMax,
            AbilitySO.AbilityType.Agility => AgilityLevelMax,
            AbilitySO.AbilityType.Health => HealthLevelMax,
            AbilitySO.AbilityType.MoveSpeed => MoveSpeedLevelMax,
            _ => throw new ArgumentException("Unexist ability type!"),
        };

    private static int Price(List<int> prices, int stepPastTheEnd, int toLevel)
    {
        // A negative level is logged and costs 0 instead of throwing.
        if (toLevel < 0)
        {
            Log.Info("Negative index of boltsByLevel!");
            return 0;
        }
        if (toLevel < prices.Count)
            return prices[toLevel];
        // The last entry belongs to level Count - 1, hence the + 1. With prices 10, 20 and 30 and
        // a step of 20, level 3 costs 30 + 20 = 50 and level 5 costs 30 + 60 = 90.
        return prices.Count == 0 ? 0 : prices[^1] + (toLevel - prices.Count + 1) * stepPastTheEnd;
    }
}
