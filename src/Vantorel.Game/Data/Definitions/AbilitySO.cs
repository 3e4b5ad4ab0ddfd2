/*
 * Describes one hero ability and chooses which ability rises next. GetRandomAbility compares the
 * player's levels with the configured limits, so both singletons must be loaded first. It only
 * returns a type and does not raise the level itself.
 */
namespace Vantorel.Game.Data.Definitions;

/// <summary>A lasting ability of the hero. Each account level raises one of them.</summary>
public sealed class AbilitySO
{
    public enum AbilityType
    {
        Damage = 0,
        Heal = 1,
        Critical = 2,
        Agility = 3,
        Health = 4,
        MoveSpeed = 5,
        Clone = 6,
        CollisionDamageReduce = 7,
        CoinMultiplyer = 8,
        Luck = 9,
    }

    /// <summary>
    /// Only these types can be drawn; Clone, CollisionDamageReduce, CoinMultiplyer and Luck stay
    /// out.
    /// </summary>
    public static readonly AbilityType[] activeAbilities =
    [
        AbilityType.Damage,
        AbilityType.Heal,
        AbilityType.Critical,
        AbilityType.Agility,
        AbilityType.Health,
        AbilityType.MoveSpeed,
    ];

    public AbilityType abilityType;
    public Picture? abilityIconSprite;
    public string abilityName = "";
    public string abilityDetail = "";

    /// <summary>
    /// Falls back only when the term is missing, so an empty term gives an empty name, unlike Term
    /// below.
    /// </summary>
    public string GetLocalizedAbilityName() => DefinitionText.Find("AbilitieTitles/" + abilityName) ?? abilityName;

    public string GetAbilityDetailLocalized() => DefinitionText.Term($"Abilities/{abilityType}", abilityDetail);

    /// <summary>Draws one of the two lowest abilities that can still rise; null when none can.</summary>
    public static AbilityType? GetRandomAbility()
    {
        var player = PersistentGameData.Instance;
        var upgrades = ConfigureGameData.Instance.characterUpgradeConfigure;
        int LevelsLeft(AbilityType type) => upgrades.GetMaxAbilityLevel(type) - player.GetAbilityLevel(type);

        // The sort is stable, so equal levels keep the order of activeAbilities: with all at level
        // 0, Damage and Heal are the two candidates.
        var candidates = activeAbilities
            .Where(type => LevelsLeft(type) > 0)
            .OrderBy(player.GetAbilityLevel)
            .Take(2)
            .ToArray();
        if (candidates.Length == 0)
            return null;
        // The levels left serve as the input of the draw: limits of 10 with levels 7 and 9 pass 3
        // and 1.
        return candidates[CorvelUtil.ChooseRandomIndex(candidates.Select(type => (float)LevelsLeft(type)).ToArray())];
    }
}
