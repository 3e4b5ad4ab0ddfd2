/*
 * Rolls a capsule's two effects from the arena configuration and writes them into
 * capsuleSkillProperty, from which CapsuleText later builds the description. The advantage must be
 * rolled first, because the disadvantage roll reads its type to rule out opposing effects. Each
 * roll picks a type by weight, then a value tier by weight, then looks up the value for that tier.
 * Since the property is overwritten in place, rolling on a shared definition would change it for
 * everyone who holds it.
 */
using Advantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleAdvantageSkillType;
using Disadvantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleDisadvantageSkillType;

namespace Vantorel.Game.Data.Definitions;

// The arena's random capsule: one advantage paired with one disadvantage.
public sealed partial class SkillItemScriptableObject
{
    /// <summary>
    /// The numbers double as positions in advantageSkillProbabilityTable, so reordering them shifts
    /// the odds. The names are also used in translation keys.
    /// </summary>
    public enum CapsuleAdvantageSkillType
    {
        DamageFixed = 0,
        DamagePercentage = 1,
        MaxHealthFixed = 2,
        MaxHealthPercentage = 3,
        AdditionalLife = 4,
        CriticalPercentage = 5,
        CriticalDamageMultiplyer = 6,
        MoveSpeed = 7,
        FireRate = 8,
        RandomSkill = 9,
    }

    /// <summary>
    /// Numbered separately from the advantages: 4 is CurrentHealthPercentage here but
    /// AdditionalLife there, so never cast one enum to the other.
    /// </summary>
    public enum CapsuleDisadvantageSkillType
    {
        DamageFixed = 0,
        DamagePercentage = 1,
        MaxHealthFixed = 2,
        MaxHealthPercentage = 3,
        CurrentHealthPercentage = 4,
        CriticalPercentage = 5,
        CriticalDamageMultiplyer = 6,
        MoveSpeed = 7,
        FireRate = 8,
    }

    /// <summary>
    /// Tier given to advantages that have no graded values.
    /// </summary>
    private const int TopValueTier = 4;

    /// <summary>
    /// Decides only whether the text adds a percent sign; MoveSpeed and the fixed amounts go
    /// without.
    /// </summary>
    public static bool IsPercentageSkill(Advantage type) =>
        type
            is Advantage.DamagePercentage
                or Advantage.MaxHealthPercentage
                or Advantage.CriticalPercentage
                or Advantage.CriticalDamageMultiplyer
                or Advantage.FireRate;

    public static bool IsPercentageSkill(Disadvantage type) =>
        type
            is Disadvantage.DamagePercentage
                or Disadvantage.MaxHealthPercentage
                or Disadvantage.CurrentHealthPercentage
                or Disadvantage.CriticalPercentage
                or Disadvantage.CriticalDamageMultiplyer
                or Disadvantage.FireRate;

    /// <summary>Rolls <see cref="capsuleSkillProperty"/>. Call it on a <see cref="Copy"/>.</summary>
    public void SetRandomCapsuleSkill()
    {
        // Both rolls share one configuration and one property object; swapping them would check
        // the new disadvantage against the previous advantage.
        var arena = ConfigureGameData.Instance.arenaBalanceConfigure;
        RollAdvantage(arena, capsuleSkillProperty);
        RollDisadvantage(arena, capsuleSkillProperty);
    }

    private static void RollAdvantage(ArenaBalanceConfigure arena, CapsuleSkillProperty capsule)
    {
        // The index drawn from the weights is itself the enum value: index 7 means MoveSpeed.
        var type = (Advantage)CorvelUtil.ChooseRandomIndex(arena.advantageSkillProbabilityTable);
        capsule.capsuleAdvantageSkillType = type;
        // The lookup comes before the single-value case, so even AdditionalLife and RandomSkill
        // need an entry in the table, although its values go unread for them.
        if (!arena.advantageSkillValueTable.TryGetValue(type, out var values))
        {
            Log.Error($"Missing advantageSkillValueTable Dictionary '{type}' in server");
            return;
        }
        // An extra life or a random skill is granted once, so it takes the top tier and the value
        // 1 instead of a tier roll.
        var isSingle = type is Advantage.AdditionalLife or Advantage.RandomSkill;
        var tier = isSingle ? TopValueTier : CorvelUtil.ChooseRandomIndex(arena.advantageValueTierTable);
        capsule.capsuleAdvantageSkillValueTier = tier;
        // A rolled tier of 2 takes values[2], so each value list needs an entry for every tier
        // that can be drawn.
        capsule.capsuleAdvantageSkillValue = isSingle ? 1 : values[tier];
    }

    private static void RollDisadvantage(ArenaBalanceConfigure arena, CapsuleSkillProperty capsule)
    {
        // A copy, because the zeroes written below would otherwise stay in the shared
        // configuration and distort later rolls.
        float[] weights = [.. arena.disadvantageSkillProbabilityTable];
        // After a MoveSpeed advantage weights[7] becomes 0. RandomSkill has no opposites and
        // leaves the weights as configured.
        foreach (var opposite in Opposites(capsule.capsuleAdvantageSkillType))
            weights[(int)opposite] = 0;

        var type = (Disadvantage)CorvelUtil.ChooseRandomIndex(weights);
        capsule.capsuleDisAdvantageSkillType = type;
        if (!arena.disadvantageSkillValueTable.TryGetValue(type, out var values))
        {
            Log.Error($"Missing disadvantageSkillValueTable Dictionary '{type}' in server");
            return;
        }
        // Disadvantages have their own tier weights, and all of them are graded.
        var tier = CorvelUtil.ChooseRandomIndex(arena.disadvantageValueTierTable);
        capsule.capsuleDisadvantageSkillValueTier = tier;
        capsule.capsuleDisadvantageSkillValue = values[tier];
    }

    // A capsule never takes away from what it adds to.
    private static Disadvantage[] Opposites(Advantage advantage) =>
        advantage switch
        {
            Advantage.DamageFixed or Advantage.DamagePercentage =>
            [
                Disadvantage.DamageFixed,
                Disadvantage.DamagePercentage,
            ],
            Advantage.MaxHealthFixed or Advantage.MaxHealthPercentage =>
            [
                Disadvantage.MaxHealthFixed,
                Disadvantage.MaxHealthPercentage,
                Disadvantage.CurrentHealthPercentage,
            ],
            Advantage.AdditionalLife => [Disadvantage.CurrentHealthPercentage],
            Advantage.CriticalPercentage or Advantage.CriticalDamageMultiplyer =>
            [
                Disadvantage.CriticalPercentage,
                Disadvantage.CriticalDamageMultiplyer,
            ],
            Advantage.MoveSpeed => [Disadvantage.MoveSpeed],
            Advantage.FireRate => [Disadvantage.FireRate],
            _ => [],
        };

    /// <summary>
    /// Reads the property as it stands, so the capsule has to be rolled first for the text to
    /// describe the roll.
    /// </summary>
    private string CapsuleText()
    {
        var capsule = capsuleSkillProperty;
        var (advantage, disadvantage) = (capsule.capsuleAdvantageSkillType, capsule.capsuleDisAdvantageSkillType);
        // A random skill is shown by its name instead of a number. The rolls above do not choose
        // randomCapsuleSkill, and a skill without a definition throws here.
        var gain =
            advantage == Advantage.RandomSkill
                ? ScriptableObjectsResourceManager
                    .Instance.GetSkillSOBySkillType(capsule.randomCapsuleSkill)
                    .DisplayName
                : DefinitionText.Number(capsule.capsuleAdvantageSkillValue);
        // The signs belong to the template, so amounts are passed without one: DamagePercentage 10
        // against MoveSpeed 5 reads +10% on the first line and -5 on the second.
        return DefinitionText.Format(
            "{0} <color=green>+{1}{2}</color> \n{3} <color=red>-{4}{5}</color>",
            DefinitionText.Term($"CapsuleSkillsAdvantage/{advantage}", skillDetail),
            gain,
            IsPercentageSkill(advantage) ? "%" : "",
            DefinitionText.Term($"CapsuleSkillsDisadvantage/{disadvantage}", skillDetail),
            DefinitionText.Number(capsule.capsuleDisadvantageSkillValue),
            IsPercentageSkill(disadvantage) ? "%" : ""
        );
    }
}
