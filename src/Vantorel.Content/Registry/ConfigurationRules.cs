/*
 * Checks the parsed configuration against what the game needs to run, and against the item
 * definitions it refers to. Check names the source once, then runs one method for each area; these
 * don't depend on each other and can run in any order. Problems are gathered in the shared
 * findings instead of stopping at the first, so the caller decides what a bad table leads to.
 * Number tables go through Positive and Length, which name the table in the message by themselves,
 * and the clear rewards are first flattened by Sections.
 */
using System.Runtime.CompilerServices;
using Corvel.ScriptableResources;
using Advantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleAdvantageSkillType;
using Disadvantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleDisadvantageSkillType;

namespace Vantorel.Content.Registry;

/// <summary>What the game's rules take for granted about the configuration, whose bare defaults cannot run it.</summary>
public sealed class ConfigurationRules(Findings findings, ConfigureGameData config, BoxResultSO[] items)
{
    /// <summary>
    /// Both the piece and the coin table must have exactly this many entries.
    /// </summary>
    private const int ItemLevelUps = 9;
    /// <summary>
    /// Required length of both tier tables and of each capsule's row of values.
    /// </summary>
    private const int ValueTiers = 5;
    /// <summary>
    /// Leaves multiplies a fixed penalty by this unless told otherwise, so raising it tightens the
    /// limit on those values.
    /// </summary>
    private const int MostCapsulesInARun = 4;
    private const int MostSkillsPerSection = 3;

    public void Check()
    {
        // Findings puts the source in front of each problem as it is added, so this must come
        // before the first check.
        findings.Source = ConfigureGameDataSO.TableName;
        CheckEconomy();
        CheckEnemies();
        CheckEvents();
        CheckOffers();
        CheckCapsules();
        CheckWeeklyRewards();
        CheckClearItems();
        CheckClearSkills();
    }

    private void CheckEconomy()
    {
        var operation = config.operationConfigure;
        Positive(operation.LevelUpNeedPieceCountArray, ItemLevelUps);
        Positive(operation.LevelUpNeedCoinCountArray, ItemLevelUps);
        // A single number is wrapped in a collection to reuse Positive. The name is passed because
        // the captured text would otherwise include the brackets.
        Positive([operation.gemPerRevival], name: "gemPerRevival");
        Positive([operation.CloneRegenDurationSec], name: "CloneRegenDurationSec");
        Positive([operation.MaxPlayableLife], name: "MaxPlayableLife");

        // Entry 0 is never asked for: the first level to buy is level 1.
        var upgrades = config.characterUpgradeConfigure;
        // With entry 0 skipped, a table that holds nothing else counts as empty and is reported.
        Positive([.. upgrades.BoltCountToAbilityLevelUp.Skip(1)], name: "BoltCountToAbilityLevelUp");
        Positive([.. upgrades.CoinCountToLevelUp.Skip(1)], name: "CoinCountToLevelUp");

        var clears = config.totalUserChapterClearData;
        // Each chapter needs one percentage for each section, so a change to
        // ChapterCatalog.Sections needs these five tables changed with it.
        Positive(clears.clearUserPercentageOfCh1, ChapterCatalog.Sections);
        Positive(clears.clearUserPercentageOfCh2, ChapterCatalog.Sections);
        Positive(clears.clearUserPercentageOfCh3, ChapterCatalog.Sections);
        Positive(clears.clearUserPercentageOfCh4, ChapterCatalog.Sections);
        Positive(clears.clearUserPercentageOfCh5, ChapterCatalog.Sections);
    }

    private void CheckEnemies()
    {
        var balance = config.gameBalanceConfigure;
        // No count is given for the enemy tables, so any length passes except zero.
        Positive(balance.enemyDamageInFirstLevel);
        Positive(balance.enemyHealthInFirstLevel);
        Positive(balance.enemyDamagePerSection);
        Positive(balance.enemyHealthPerSection);
        Positive(balance.enemyDamagePerLevel);
        Positive(balance.enemyHealthPerLevel);
        Positive(balance.enemyBossDamageMultiplyer);
        Positive(balance.enemyBossHealthMultiplyer);
        Positive(balance.enemyLastBossDamageMultiplyer);
        Positive(balance.enemyLastBossHealthMultiplyer);
        Positive(balance.tutorialEnemyHealthPerLevel);

        var arena = config.arenaBalanceConfigure;
        Positive(arena.enemyDamageInFirstWaveInTier);
        Positive(arena.enemyHealthInFirstWaveInTier);
        Positive(arena.enemyDamagePerLevel);
        Positive(arena.enemyHealthPerLevel);

        var skills = config.skillBalanceConfigure;
        // The shield must cover the first entry of enemyDamageInFirstLevel. With a first hit of
        // 10, an item worth 10 and a maximum of 30 pass, while an item worth 8 fails. An empty
        // damage table gives 0 here instead of an exception, and Positive has already reported it.
        findings.Require(
            skills.ShieldAddPerItem >= balance.enemyDamageInFirstLevel.FirstOrDefault()
                && skills.MaxShieldCount >= skills.ShieldAddPerItem,
            "ShieldAddPerItem must be worth a hit, and MaxShieldCount must hold it"
        );
    }

    private void CheckEvents()
    {
        var events = config.eventRewardProbs;
        Positive(events.EventLevelElevatorProbability);
        Positive(events.CoinRewardPerChapter);
        Positive(events.BoltRewardPerChapter);
        Positive(events.GemRewardPerChapter);
        Positive(events.KeyRewardPerChapter);
        Positive(events.GoldKeyRewardPerChapter);
        // The pattern fails for null as well as for an empty dictionary.
        findings.Require(config.catEventReward.rewardsDic is { Count: > 0 }, "catEventReward pays nothing");
    }

    private void CheckOffers()
    {
        var shop = config.secretShopConfigure;
        var offers = config.limitedTimeProductConf;
        foreach (var rarity in Enum.GetValues<BoxResultSO.ItemRarity>())
        {
            // A rarity that is absent from the table yields 0 and so fails like a price of 0. A
            // new ItemRarity therefore needs a price here and an offer below.
            findings.Require(
                shop.ItemPriceByRarity.GetValueOrDefault(rarity) > 0,
                $"ItemPriceByRarity has no price for {rarity}"
            );
            findings.Require(
                offers.equipmentProductList.Any(offer => offer.equipmentRarity == rarity && offer.price > 0),
                $"equipmentProductList has no priced offer for {rarity}"
            );
        }
        // Only the ids are compared with the item table; the override prices themselves are not
        // looked at.
        foreach (var id in shop.SpecificItemPriceOverride.Keys)
            findings.Require(
                items.Any(item => item.ID == id),
                $"SpecificItemPriceOverride names the unknown item {id}"
            );
        // The store id must match exactly, and a pack whose rewardsDic is null or empty does not
        // count.
        findings.Require(
            offers.complexProductList.Any(offer =>
                offer is { productIDAtStore: "first_chapter_pack", rewardsDic.Count: > 0 }
            ),
            "complexProductList has no \"first_chapter_pack\" with contents"
        );
    }

    private void CheckCapsules()
    {
        var arena = config.arenaBalanceConfigure;
        // One probability for each enum value, so adding a capsule type means adding an entry.
        Length(arena.advantageSkillProbabilityTable, Enum.GetValues<Advantage>().Length);
        Length(arena.disadvantageSkillProbabilityTable, Enum.GetValues<Disadvantage>().Length);
        Length(arena.advantageValueTierTable, ValueTiers);
        Length(arena.disadvantageValueTierTable, ValueTiers);
        // A type without a row is read as an empty one. That gives a single finding, 0 entries
        // instead of 5, because the test for values above 0 holds for an empty row.
        foreach (var type in Enum.GetValues<Advantage>())
            Positive(
                arena.advantageSkillValueTable.GetValueOrDefault(type) ?? [],
                ValueTiers,
                $"advantageSkillValueTable.{type}"
            );
        foreach (var type in Enum.GetValues<Disadvantage>())
            Positive(
                arena.disadvantageSkillValueTable.GetValueOrDefault(type) ?? [],
                ValueTiers,
                $"disadvantageSkillValueTable.{type}"
            );

        // Requires each value, taken the given number of times, to stay strictly below what the
        // hero has. A MaxHealthFixed value of 20 stacked 4 times takes 80, so a starting health of
        // 80 fails and 81 passes. A missing row passes here, as the loop above has reported it.
        void Leaves(Disadvantage type, float available, int stacks = MostCapsulesInARun) =>
            findings.Require(
                (arena.disadvantageSkillValueTable.GetValueOrDefault(type) ?? []).All(value =>
                    value * stacks < available
                ),
                $"disadvantageSkillValueTable.{type} can leave the hero with nothing"
            );

        // The weakest gun sets the limit for DamageFixed. Without any gun, DefaultIfEmpty supplies
        // 0, so the rule fails with a finding where Min alone would throw.
        var guns = items.Where(item => item.bulletCount > 0);
        Leaves(Disadvantage.DamageFixed, guns.Select(gun => gun.GetDamagePerBullet(1, gun)).DefaultIfEmpty().Min());
        Leaves(Disadvantage.MaxHealthFixed, config.characterUpgradeConfigure.InitialCharacterHealth);
        Leaves(Disadvantage.MoveSpeed, config.characterUpgradeConfigure.InitCharacterSpeed);

        // Percentages multiply, so however many are stacked only a full hundred takes everything.
        Leaves(Disadvantage.DamagePercentage, 100, stacks: 1);
        // Tested one at a time against 100: a value of 99 passes and 100 fails.
        Leaves(Disadvantage.MaxHealthPercentage, 100, stacks: 1);
        Leaves(Disadvantage.CurrentHealthPercentage, 100, stacks: 1);
    }

    private void CheckWeeklyRewards()
    {
        // Reflection covers each public field of WeeklyRewards, so a new list is checked without a
        // change here, but a property would be missed. A field that is null or does not implement
        // the non-generic ICollection is reported as empty too.
        foreach (var list in typeof(WeeklyRewards).GetFields())
            findings.Require(
                list.GetValue(config.arenaBalanceConfigure.WeeklyRewards)
                    is System.Collections.ICollection { Count: > 0 },
                $"WeeklyRewards.{list.Name} is empty"
            );
    }

    private void CheckClearItems()
    {
        var rewards = config.chapterClearRewardsConfigure.ChapterSectionClearItemIDs;
        var ids = Sections(rewards, "ChapterSectionClearItemIDs").SelectMany(section => section.Rewards).ToList();
        // Finds ids used twice and flagged items that the table lacks. It does not notice ids that
        // should not be there, which is why the loop below looks the other way. With items 5 and 6
        // flagged and 5, 5, 9 in the table, this reports 5 as used twice and 6 as missing, and the
        // loop reports 9.
        findings.RequireExactlyOnce(
            ids,
            items.Where(item => item.isSectorClearReward).Select(item => item.ID),
            "clear reward item"
        );
        foreach (var id in ids)
            findings.Require(
                items.Any(item => item.ID == id && item.isSectorClearReward),
                $"ChapterSectionClearItemIDs names {id}, which is no isSectorClearReward item"
            );
    }

    private void CheckClearSkills()
    {
        var sections = Sections(
            config.chapterClearRewardsConfigure.ChapterSectionClearSkills,
            "ChapterSectionClearSkills"
        );
        foreach (var (name, index, skills) in sections)
        {
            findings.Require(skills.Count <= MostSkillsPerSection, $"{name} has more skills than a stage has capsules");
            // Section numbers start at 0, so the last is Sections - 1. It may be listed, but only
            // with an empty list.
            findings.Require(
                index < ChapterCatalog.Sections - 1 || skills.Count == 0,
                $"{name} is a last section, which unlocks no skills"
            );
        }

        var locked = sections.SelectMany(section => section.Rewards).ToList();
        SkillType[][] pools =
        [
            SkillUtil.normalUpgrades,
            SkillUtil.specialUpgrades,
            SkillUtil.rollUpgrades,
            SkillUtil.droneUpgrades,
            SkillUtil.buffUpgrades,
            SkillUtil.healthUpgrades,
        ];
        findings.RequireUnique(locked, "clear reward skill");
        // Except compares with all six pools together, so a skill is reported only if none of them
        // holds it.
        foreach (var skill in locked.Except(pools.SelectMany(pool => pool)))
            findings.Add($"ChapterSectionClearSkills names {skill}, which no gate offers");
        // At least one skill of each pool must stay unlocked, or that pool would have nothing to
        // offer at the start. The message is built even when the rule holds, so pool[0] needs each
        // pool to have an entry.
        foreach (var pool in pools)
            findings.Require(pool.Except(locked).Any(), $"ChapterSectionClearSkills locks the whole pool of {pool[0]}");
    }

    /// <summary>
    /// Flattens chapter, section and rewards into one list, with a label such as
    /// ChapterSectionClearSkills.0.2 for messages. A position out of range is reported but still
    /// added, so the callers check its rewards as well.
    /// </summary>
    private List<(string Name, int Index, List<T> Rewards)> Sections<T>(
        Dictionary<int, Dictionary<int, List<T>>> table,
        string name
    )
    {
        findings.Require(table.Count > 0, $"{name} is empty");
        List<(string, int, List<T>)> sections = [];
        foreach (var (chapter, rewardsBySection) in table)
        foreach (var (section, rewards) in rewardsBySection)
        {
            var place = $"{name}.{chapter}.{section}";
            findings.Require(
                chapter is >= 0 and < ChapterCatalog.Count && section is >= 0 and < ChapterCatalog.Sections,
                $"{place} is no section"
            );
            sections.Add((place, section, rewards));
        }
        return sections;
    }

    /// <summary>
    /// The compiler fills in name with the text of the caller's argument, such as
    /// arena.advantageValueTierTable.
    /// </summary>
    private void Length<T>(
        IReadOnlyCollection<T> values,
        int count,
        [CallerArgumentExpression(nameof(values))] string name = ""
    ) => findings.Require(values.Count == count, $"{name} needs {count} entries, not {values.Count}");

    /// <summary>
    /// Requires exactly count entries, or at least one if count is null, and each of them above
    /// zero. The values 3 and 0 with a count of 2 pass the length test and fail the second.
    /// </summary>
    private void Positive<T>(
        IReadOnlyCollection<T> values,
        int? count = null,
        [CallerArgumentExpression(nameof(values))] string name = ""
    )
        where T : INumber<T>
    {
        // The name is handed on, since Length would otherwise capture the word "values" from this
        // call.
        if (count is { } exact)
            Length(values, exact, name);
        else
            findings.Require(values.Count > 0, $"{name} is empty");
        findings.Require(values.All(value => value > T.Zero), $"{name} must be above 0");
    }
}
