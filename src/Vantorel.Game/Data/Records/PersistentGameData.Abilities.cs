/*
 * Sells account levels, each of which raises one ability by a level, and works out for display how
 * far the bolts would reach. The display methods share SpendBoltsOnPaper, which changes no stored
 * value.
 */
namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    public int GetAbilityLevel(AbilitySO.AbilityType abilityType) => abilityLevels.GetValueOrDefault(abilityType);

    /// <summary>Buys the account level after the given one, and returns the ability's new level.</summary>
    public int UpgradeAbility(int accountLevel, AbilitySO.AbilityType abilityType)
    {
        var prices = ConfigureGameData.Instance.characterUpgradeConfigure;
        var bolts = prices.GetRequiredBoltsByLevel(accountLevel + 1);
        var coins = prices.GetRequiredCoinsByLevel(accountLevel + 1);
        // Both prices are checked before either is taken, so a refusal leaves the record
        // unchanged.
        if (coin < coins || bolt < bolts)
            throw new InvalidOperationException("Not Enough Resources");
        Bolt -= bolts;
        Coin -= coins;
        // Raises the stored level, whereas the price came from the parameter, so the caller has to
        // pass the current account level.
        this.accountLevel++;
        return abilityLevels[abilityType] = GetAbilityLevel(abilityType) + 1;
    }

    public void UpgradeAbilityTest(AbilitySO.AbilityType abilityType, int level) => abilityLevels[abilityType] = level;

    /// <summary>The account level plus the levels that the saved bolts and the run's bolts would pay for.</summary>
    public int GetAccountLevelInUI() => SpendBoltsOnPaper().Level;

    public int GetOverflowBoltsOnCurrentAccountLevelInUI() => SpendBoltsOnPaper().BoltsLeft;

    private (int Level, int BoltsLeft) SpendBoltsOnPaper()
    {
        var prices = ConfigureGameData.Instance.characterUpgradeConfigure;
        var bolts = bolt + RunningGameData.Instance.ingameBolt;
        for (var level = accountLevel; ; level++)
        {
            var cost = prices.GetRequiredBoltsByLevel(level + 1);
            // With level 3, 25 bolts and costs of 10, 12 and 14, the result is level 5 with 3
            // bolts left. A cost of zero or less also ends the search, which might otherwise never
            // stop.
            if (cost <= 0 || cost > bolts)
                return (level, bolts);
            bolts -= cost;
        }
    }
}
