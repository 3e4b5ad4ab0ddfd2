/*
 * Turns ability levels into values, display text and upgrade checks. Levels come from
 * PersistentGameData and the step per level from the upgrade configuration, so nothing is cached
 * and a change in either shows on the next call. The equipment totals add the Damage and Health
 * values worked out here.
 */
using static Vantorel.Game.Data.Definitions.AbilitySO;

namespace Vantorel.Game.Data.Records;

public sealed partial class UserDataManager
{
    private static CharacterUpgradeConfigure Upgrades => ConfigureGameData.Instance.characterUpgradeConfigure;

    public float GetAbilityValueByLevel(AbilityType abilityType) =>
        GetAbilityValueByLevel(abilityType, PersistentGameData.Instance.GetAbilityLevel(abilityType));

    /// <summary>
    /// The value is linear, so level 0 gives 0. The type is checked whatever the level: an unlisted
    /// one throws even at level 0.
    /// </summary>
    public float GetAbilityValueByLevel(AbilityType abilityType, int abilityLevel) =>
        abilityLevel
        * abilityType switch
        {
            AbilityType.Damage => Upgrades.DamagePerLevel,
            AbilityType.Heal => Upgrades.HealItemPerLevel,
            AbilityType.Critical => Upgrades.CriticalPerLevel,
            AbilityType.Agility => Upgrades.AgilityPerLevel,
            AbilityType.Health => Upgrades.HealthAddPerLevel,
            AbilityType.MoveSpeed => Upgrades.MoveSpeedPerLevel,
            _ => throw new ArgumentException("NotExist abilityType"),
        };

    /// <summary>
    /// Critical is already in percent, while Agility is a fraction: 0.05 per level at level 3 is
    /// 0.15, shown as +15%. G7 keeps seven significant digits, which hides float noise such as
    /// 15.000001. An unlisted type gives an empty string and does not throw, because no value is
    /// computed for it.
    /// </summary>
    public string GetAbilityValueString(AbilityType abilityType, int abilityLevel) =>
        abilityType switch
        {
            AbilityType.Damage or AbilityType.Heal or AbilityType.Health or AbilityType.MoveSpeed =>
                $"+{GetAbilityValueByLevel(abilityType, abilityLevel):G7}",
            AbilityType.Critical => $"+{GetAbilityValueByLevel(abilityType, abilityLevel):G7}%",
            AbilityType.Agility => $"+{GetAbilityValueByLevel(abilityType, abilityLevel) * 100:G7}%",
            _ => "",
        };

    public bool IsAbilityMaxLevel(AbilityType abilityType) =>
        PersistentGameData.Instance.GetAbilityLevel(abilityType) >= Upgrades.GetMaxAbilityLevel(abilityType);

    /// <summary>Whether the saved bolts and coins pay for the next account level.</summary>
    public bool IsBodyUpgradable()
    {
        var player = PersistentGameData.Instance;
        // Costs are looked up under the level to be reached: at account level 4, those of level 5.
        // Having exactly the required amounts is enough.
        var level = player.accountLevel + 1;
        return player.Bolt >= Upgrades.GetRequiredBoltsByLevel(level)
            && player.Coin >= Upgrades.GetRequiredCoinsByLevel(level);
    }

    public bool HasNewArtifact() => PersistentGameData.Instance.HasNotRewardedArtifact();
}
