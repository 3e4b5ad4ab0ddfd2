/*
 * Checks the game's content definitions: the texts they show, the random picks and filtered lists
 * drawn from them, and the messages given when a content table is wrong. xUnit makes a new
 * instance for each test, so the constructor builds a registry on the scene every time. Tests set
 * up the shared player, run or settings first and then ask a catalogue, the registry or a static
 * helper. Catalogue entries are shared, so a test that alters one works on a copy.
 */
using Ability = Vantorel.Game.Data.Definitions.AbilitySO.AbilityType;
using Advantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleAdvantageSkillType;
using Disadvantage = Vantorel.Game.Data.Definitions.SkillItemScriptableObject.CapsuleDisadvantageSkillType;

namespace Vantorel.Tests.Game.Data;

public sealed class DefinitionTests : GameTest
{
    private readonly ScriptableObjectsResourceManager registry;

    public DefinitionTests() => registry = ContentRegistry.Build(Scene.Root);

    [Fact]
    public void Stat_lines_follow_the_level_and_hint_at_the_next()
    {
        // At level 3 two upgrades have been added: 100 + 2 * 20 = 140, and the green +20 is what
        // level 4 would bring.
        var gun = new BoxResultSO
        {
            itemType = new(99, "Test"),
            damagePerSecond = 100,
            levelupDamage = 20,
            rateOfFire = 0.35f,
            bulletCount = 2,
        };
        Assert.Equal(
            ["Damage per second 140 <color=#00FF00>(+20)</color>", "Fires every 0.35 s", "Bullets per shot 2"],
            gun.GetItemAbilityDetail(false, 3).Split('\n')
        );
        Assert.DoesNotContain("+", gun.GetItemAbilityDetail(true, 3));
        // A stat left at zero gives no line, so a gun with none gives an empty text rather than
        // labels with zeros.
        Assert.Equal("", new BoxResultSO { itemType = gun.itemType }.GetItemAbilityDetail(false, 1));
        Assert.Equal(SkillType.Damage, gun.GetMaxLevelSkill().skillType);
    }

    [Fact]
    public void A_skill_tells_what_one_pick_is_worth()
    {
        // The texts take their numbers from the balance settings when asked, so these must be set
        // first. Damage is shown as a percentage, speed and shield as plain amounts.
        Config.skillBalanceConfigure.DamageUpByPercentage = 10;
        Config.skillBalanceConfigure.MoveSpeedUpgrade = 0.3f;
        Assert.Equal(
            "Gun damage <color=green> +10%</color>",
            SkillCatalog.Of(SkillType.Damage).GetLocalizedSkillDetailText()
        );
        Assert.EndsWith(" +0.3</color>", SkillCatalog.Of(SkillType.SpeedUp).GetLocalizedSkillDetailText());
        Config.skillBalanceConfigure.ShieldAddPerItem = 200;
        Assert.EndsWith(" +200</color>", SkillCatalog.Of(SkillType.Shield).GetLocalizedSkillDetailText());
        var untranslated = new SkillItemScriptableObject
        {
            skillType = SkillType.Homing,
            skillName = "Unknown",
            skillDetail = "Plain",
        };
        Assert.Equal("Plain", untranslated.GetLocalizedSkillDetailText());
    }

    [Fact]
    public void A_capsule_never_takes_what_it_gives()
    {
        // Reduces an enum name to the group it acts on, so that an advantage and a disadvantage
        // can be compared although their enums differ. CurrentHealthPercentage becomes Health and
        // FireRate becomes Fire; other names need at least four letters or the slice throws.
        static string Family(string kind) =>
            kind.Contains("Critical") ? "Critical"
            : kind.Contains("Health") ? "Health"
            : kind[..4];

        var shared = SkillCatalog.Of(SkillType.RandomCapsule);
        HashSet<Advantage> rolled = [];
        for (var i = 0; i < 2000; i++)
        {
            // Rolling writes into the capsule's own property, so each roll gets a copy; the last
            // assertion proves that the catalogue entry stayed at 0.
            var capsule = shared.Copy();
            capsule.SetRandomCapsuleSkill();
            var roll = capsule.capsuleSkillProperty;
            rolled.Add(roll.capsuleAdvantageSkillType);
            Assert.NotEqual(
                Family($"{roll.capsuleAdvantageSkillType}"),
                Family($"{roll.capsuleDisAdvantageSkillType}")
            );
            // An extra life is a fixed roll, tier 4 with value 1. Its group is Addi, so the
            // comparison above can't catch a pairing with lost health, and that is checked here.
            if (roll.capsuleAdvantageSkillType != Advantage.AdditionalLife)
                continue;
            Assert.Equal((4, 1f), (roll.capsuleAdvantageSkillValueTier, roll.capsuleAdvantageSkillValue));
            Assert.NotEqual(Disadvantage.CurrentHealthPercentage, roll.capsuleDisAdvantageSkillType);
        }
        Assert.Equal(10, rolled.Count);
        Assert.Equal(0, shared.capsuleSkillProperty.capsuleAdvantageSkillValue);
    }

    [Fact]
    public void A_capsule_names_its_skill_and_its_catch()
    {
        var capsule = SkillCatalog.Of(SkillType.RandomCapsule).Copy();
        // The penalty is stored as a positive 8, and the text adds the minus sign.
        capsule.capsuleSkillProperty = new()
        {
            capsuleAdvantageSkillType = Advantage.RandomSkill,
            randomCapsuleSkill = SkillType.Magnet,
            capsuleDisAdvantageSkillType = Disadvantage.FireRate,
            capsuleDisadvantageSkillValue = 8,
        };
        Assert.Equal(
            "Skill <color=green>+Magnet</color> \nFire rate <color=red>-8%</color>",
            capsule.GetLocalizedSkillDetailText()
        );
    }

    [Fact]
    public void A_level_up_raises_one_of_the_two_lowest_abilities()
    {
        foreach (var ability in AbilitySO.activeAbilities)
            Player.UpgradeAbilityTest(ability, 99);
        Assert.Null(AbilitySO.GetRandomAbility());

        // The levels are now 3, 1 and 3, with any others at 99. Critical is lowest, and Damage
        // wins the tie with Health for second place, so Health must not appear in 100 draws.
        Player.UpgradeAbilityTest(Ability.Damage, 3);
        Player.UpgradeAbilityTest(Ability.Critical, 1);
        Player.UpgradeAbilityTest(Ability.Health, 3);
        Assert.Equal(
            [Ability.Damage, Ability.Critical],
            Enumerable.Range(0, 100).Select(_ => AbilitySO.GetRandomAbility()).Distinct().Order()
        );
    }

    [Fact]
    public void The_secret_shop_sells_only_missing_guns_that_suit_the_chapter()
    {
        int[] OnSale() => [.. registry.GetSecretShopSaleableGuns(ItemCatalog.Type(42)).Select(gun => gun.ID).Order()];

        Player.AddNewItem(10);
        Assert.Equal([2, 3, 12], OnSale());
        RunningGameData.Instance.currentPlayingChapterIndex = 1;
        Assert.Equal([2, 3, 12, 44, 47], OnSale());
    }

    [Fact]
    public void The_artifact_room_offers_what_is_missing_and_no_boss_drops()
    {
        var offered = registry.GetChapterArtifact(2, returnOnlyUnobtained: true, returnOnlyInArtifactEvent: true);
        Player.AddArtifact(offered.First());
        Assert.Equal(["Shoes", "Umbrella", "MemoryChip3"], offered.Select(artifact => $"{artifact.artifactType}"));
        Assert.Equal(
            "<sprite name=\"coin\">100<sprite name=\"clone\">1",
            new ArtifactSO { coinReward = 100, cloneReward = 1 }.GetRewardString()
        );
    }

    [Fact]
    public void Every_offered_skill_has_one_category_and_its_mark()
    {
        // The comparison also checks the order of GetAllSkillTypes. A new skill without a mark
        // fails here unless it is added to the exceptions.
        var unmarked = SkillUtil.GetAllSkillTypes().Where(skill => SkillUtil.GetSkillPrefixImgTag(skill) == "");
        Assert.Equal(
            [SkillType.BulletKnockback, SkillType.BulletVelocity, SkillType.DecreaseHealth, SkillType.RandomCapsule],
            unmarked
        );
        // Having no mark doesn't mean having no band: BulletKnockback gets the normal one, while
        // RandomCapsule gets null, which callers have to expect.
        Assert.Same(registry.newSkillBandRoll, registry.GetNewSkillBand(SkillType.JumpAttack));
        Assert.Same(registry.newSkillBandNormal, registry.GetNewSkillBand(SkillType.BulletKnockback));
        Assert.Null(registry.GetNewSkillBand(SkillType.RandomCapsule));
    }

    [Fact]
    public void A_section_rewards_only_what_the_player_lacks()
    {
        var rewards = new ChapterClearRewardsConfigure
        {
            ChapterSectionClearItemIDs =
            {
                [0] = new() { [1] = [0, 58], [2] = [0] },
            },
        };
        // Item 0 counts as obtained, so only 58 is left of section 1. Section 2 gives an empty
        // list, while section 3, which isn't configured, gives null.
        Assert.Equal(58, Assert.Single(rewards.GetUnObtainClearRewardItems(0, 1) ?? []).ID);
        Assert.Equal(0, rewards.GetUnObtainClearRewardItems(0, 2)?.Count);
        Assert.Null(rewards.GetUnObtainClearRewardItems(0, 3));
    }

    /// <summary>
    /// Entries are counted from 0, so in the first case entry 0 passes, even without the optional
    /// rarity, and entry 1 is named. A field that the reader callback doesn't ask for counts as
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData("""[{ "id": 1 }, { }]""", "entry 1 lacks \"id\"")]
    [InlineData("""[{ "id": 1.5 }]""", "entry 0 needs a whole number as \"id\"")]
    [InlineData("""[{ "id": 1, "rarity": "rare" }]""", "entry 0 needs one of normal")]
    [InlineData("""[{ "id": 1, "helth": 5 }]""", "entry 0 has the unknown field \"helth\"")]
    public void A_bad_table_entry_is_named(string json, string complaint)
    {
        var failure = Assert.Throws<ContentException>(() =>
            TableEntry.ReadAll(
                "table.json",
                json,
                entry => (entry.Int("id"), entry.Enum<BoxResultSO.ItemRarity>("rarity", BoxResultSO.ItemRarity.normal))
            )
        );
        Assert.StartsWith($"table.json: {complaint}", failure.Message);
    }

    [Fact]
    public void Definitions_that_the_rules_cannot_use_are_named()
    {
        // Three item rules are broken on copies: item 54 is absent, item 29 has one bullet and
        // item 10 is marked basic.
        var items = ItemCatalog.All.Where(item => item.ID != 54).Select(item => item.Copy()).ToArray();
        items.Single(item => item.ID == 29).bulletCount = 1;
        items.Single(item => item.ID == 10).isBasicItem = true;
        var findings = new Findings();
        DefinitionRules.CheckItems(findings, items);
        DefinitionRules.CheckArtifacts(
            findings,
            [.. ArtifactCatalog.All.Where(artifact => artifact.artifactType != ArtifactSO.ArtifactType.Clock)]
        );

        string[] expected =
        [
            "item 54",
            "item 10",
            "item 29",
            "Clock is missing",
            "chapter 1 needs exactly one Sector3",
        ];
        // Each problem needs only to contain its expected fragment, but number and order must
        // match. Leaving out Clock accounts for the last two.
        Assert.Equal(expected, findings.Problems, (wanted, problem) => problem.Contains(wanted));
    }
}
