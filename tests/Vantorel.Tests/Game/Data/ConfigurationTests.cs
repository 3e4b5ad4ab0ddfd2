/*
 * Checks how the game's balance configuration is read from JSON, which mistakes are reported and
 * how prices and skill locks are worked out from it. Parse lays the text over the defaults and
 * throws for entries it cannot read, while ConfigurationRules looks for values that are readable
 * but unusable and collects them in Findings. The remaining tests build small configuration
 * objects by hand, so their expected numbers do not depend on the full table.
 */
using Corvel.ScriptableResources;
using Disadvantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleDisadvantageSkillType;
using Rarity = Vantorel.Game.Data.Definitions.BoxResultSO.ItemRarity;

namespace Vantorel.Tests.Game.Data;

public sealed class ConfigurationTests : EngineTest
{
    /// <summary>
    /// Each key is both the name of a test case and the text its finding must contain. The action
    /// spoils a freshly parsed configuration in one place, so a new rule can be covered by adding
    /// one entry here.
    /// </summary>
    private static readonly Dictionary<string, Action<ConfigureGameData>> breakages = new()
    {
        ["LevelUpNeedPieceCountArray"] = config => config.operationConfigure.LevelUpNeedPieceCountArray.RemoveAt(0),
        ["BoltCountToAbilityLevelUp"] = config => config.characterUpgradeConfigure.BoltCountToAbilityLevelUp[2] = 0,
        ["enemyHealthPerLevel"] = config => config.gameBalanceConfigure.enemyHealthPerLevel.Clear(),
        ["ShieldAddPerItem"] = config => config.skillBalanceConfigure.ShieldAddPerItem = 2,
        ["MaxHealthFixed"] = config =>
            config.arenaBalanceConfigure.disadvantageSkillValueTable[Disadvantage.MaxHealthFixed][4] = 150,
        ["until36"] = config => config.arenaBalanceConfigure.WeeklyRewards.until36.Clear(),
        ["first_chapter_pack"] = config => config.limitedTimeProductConf.complexProductList.Clear(),
        ["ChapterSectionClearSkills.0.6"] = config =>
            config.chapterClearRewardsConfigure.ChapterSectionClearSkills[0][6] = [SkillType.Magnet],
        ["RandomCapsule"] = config =>
            config.chapterClearRewardsConfigure.ChapterSectionClearSkills[0][0] = [SkillType.RandomCapsule],
        ["whole pool"] = config =>
            config.chapterClearRewardsConfigure.ChapterSectionClearSkills[0][0] = [
                SkillType.Piercing,
                SkillType.BulletCount,
            ],
    };

    /// <summary>
    /// Only the names are passed to the theory, which looks up the action itself.
    /// </summary>
    public static TheoryData<string> BrokenEntries => [.. breakages.Keys];

    [Fact]
    public void The_text_replaces_lists_and_leaves_other_defaults()
    {
        var config = ConfigureGameData.Parse(
            """{ "gameBalanceConfigure": { "tutorialEnemyHealthPerLevel": [7, 8] } }"""
        );
        // The list from the text takes the place of the default list instead of being appended to
        // it.
        Assert.Equal([7, 8], config.gameBalanceConfigure.tutorialEnemyHealthPerLevel);
        // Level 12 lies past the end of the two entries, so the last one, 8, applies.
        Assert.Equal(8, config.gameBalanceConfigure.TutorialEnemyHealthPerLevel(12));
        // A neighbour in the same section and a value in another section keep their defaults,
        // although the text mentions neither.
        Assert.Equal(1.5f, config.gameBalanceConfigure.TripleGateRatio);
        Assert.Equal(600, config.arenaBalanceConfigure.EnemyDamageInFirstWaveInTier(9));
    }

    [Fact]
    public void Without_its_asset_the_game_has_the_defaults() =>
        Assert.Equal(300, ConfigureGameData.Instance.characterUpgradeConfigure.InitialCharacterHealth);

    /// <summary>
    /// The cases are a misspelt key, a value of the wrong type and a section set to null. A
    /// misspelt key has to fail, because ignoring it would silently leave the default in force.
    /// </summary>
    [Theory]
    [InlineData("""{ "operationConfigure": { "gemPerRevivel": 3 } }""", "gemPerRevivel")]
    [InlineData("""{ "operationConfigure": { "gemPerRevival": "many" } }""", "gemPerRevival")]
    [InlineData("""{ "boxResultConfigure": null }""", "boxResultConfigure")]
    public void An_unreadable_text_names_the_entry(string json, string entry)
    {
        var failure = Assert.Throws<ContentException>(() => ConfigureGameData.Parse(json));
        Assert.StartsWith("configuration.json", failure.Message);
        Assert.Contains(entry, failure.Message);
    }

    [Theory]
    [MemberData(nameof(BrokenEntries))]
    public void An_unusable_value_is_named(string entry)
    {
        // The embedded table is parsed anew for each case, so one breakage cannot leak into the
        // next.
        var config = ConfigureGameData.Parse(EmbeddedTables.Read(ConfigureGameDataSO.TableName));
        breakages[entry](config);
        var findings = new Findings();
        new ConfigurationRules(findings, config, ItemCatalog.All).Check();
        // Exactly one finding is allowed, so this also fails if the embedded table has a problem
        // of its own or if one breakage is reported twice.
        Assert.Contains(entry, Assert.Single(findings.Problems));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 40)]
    [InlineData(3, 60)]
    [InlineData(5, 100)]
    public void Account_levels_grow_dearer_past_the_list(int level, int price)
    {
        // Past the list the price keeps growing by its last step, 40 - 20 = 20. Level 3 therefore
        // costs 60 and level 5 costs 40 + 3 * 20 = 100, while a negative level costs nothing.
        var upgrades = new CharacterUpgradeConfigure { BoltCountToAbilityLevelUp = [10, 20, 40] };
        Assert.Equal(price, upgrades.GetRequiredBoltsByLevel(level));
        Assert.Equal(0, upgrades.GetRequiredCoinsByLevel(level));
    }

    [Fact]
    public void The_secret_shop_prices_by_item_then_rarity_then_as_legendary()
    {
        // These initialisers write into the dictionaries the object already has, so any default
        // entries under other keys remain.
        var shop = new SecretShopConfigure
        {
            ItemPriceByRarity = { [Rarity.normal] = 30, [Rarity.legendary] = 300 },
            SpecificItemPriceOverride = { [10] = 5 },
        };
        // Item 10 takes its own price of 5 ahead of any price by rarity.
        Assert.Equal([5, 30, 300], new[] { 10, 0, 58 }.Select(id => shop.GetPrice(ItemCatalog.Item(id))));
    }

    [Fact]
    public void Only_skills_of_later_sections_are_locked()
    {
        var rewards = new ChapterClearRewardsConfigure
        {
            ChapterSectionClearSkills =
            {
                [0] = new() { [5] = [SkillType.Fury] },
                [1] = new() { [2] = [SkillType.Heal], [3] = [SkillType.Homing] },
                [2] = new() { [0] = [SkillType.Bounce] },
            },
        };
        // At chapter 1, section 2, the lock covers section 3 of the same chapter and everything in
        // chapter 2.
        Assert.Equal([SkillType.Homing, SkillType.Bounce], rewards.GetLockedBySectorSkillList(1, 2));
        // The section asked about counts as unlocked, hence Heal. Fury from chapter 0 appears in
        // neither list.
        Assert.Equal([SkillType.Heal], rewards.GetUnlockedBySectorSkillList(1, 2));
    }
}
