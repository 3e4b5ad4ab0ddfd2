/*
 * Checks the tables of items, skills, abilities, resources and artifacts for the ids, order and
 * completeness that the game relies on. Check runs them all; CheckItems and CheckArtifacts can
 * also be called alone with a table of their own. Each part sets the source of the shared findings
 * before its first rule, so that problems are listed under the right table. Problems are only
 * collected here, and the caller decides whether to throw.
 */
using Acquisition = Vantorel.Game.Data.Definitions.ArtifactSO.AcquisitionType;
using Category = Vantorel.Game.Data.Definitions.BoxResultSO.ItemCategoryType;

namespace Vantorel.Content.Registry;

/// <summary>What the game's rules take for granted about the tables of definitions.</summary>
public static class DefinitionRules
{
    /// <summary>
    /// Currencies do not count towards this number.
    /// </summary>
    private const int FewestPiecesOfEquipment = 30;

    // Ids that the code names: the starting gun, the currencies and the testers' outfits.
    private static readonly (Category Category, int[] Ids)[] fixedIds =
    [
        (Category.Gun, [0, 42, 44, 47, 48, 57, 58, 60]),
        (Category.Armor, [27, 29, 30, 54]),
        (Category.Shoulder, [37, 38, 39]),
        (Category.Head, [31, 33, 35, 55]),
        (Category.Currency, [22, 23]),
    ];

    /// <summary>
    /// Each of these must be equipment that is not basic. The ids 27 and 31 are also in fixedIds,
    /// so they must meet both rules.
    /// </summary>
    private static readonly int[] firstBoxIds = [10, 26, 32, 36, 12, 31, 3, 27];

    public static void Check(
        Findings findings,
        BoxResultSO[] items,
        SkillItemScriptableObject[] skills,
        AbilitySO[] abilities,
        ResourceSO[] resources,
        ArtifactSO[] artifacts
    )
    {
        CheckItems(findings, items);
        CheckSkills(findings, skills);
        CheckArtifacts(findings, artifacts);

        // CheckArtifacts left its own table as the source, so it is changed before the next rule.
        findings.Source = AbilityCatalog.Table;
        // SequenceEqual compares length and order as well as content, so the right abilities in
        // another order fail.
        findings.Require(
            abilities.Select(ability => ability.abilityType).SequenceEqual(AbilitySO.activeAbilities),
            $"the abilities must be {string.Join(", ", AbilitySO.activeAbilities)}, in that order"
        );

        findings.Source = ResourceCatalog.Table;
        findings.RequireExactlyOnce(
            resources.Select(resource => resource.resourceType),
            Enum.GetValues<PersistentGameData.ResourcesDataType>(),
            "resource"
        );
    }

    public static void CheckItems(Findings findings, BoxResultSO[] items)
    {
        findings.Source = ItemCatalog.Table;
        // These types have ids but no entry in the table. They join the uniqueness test below so
        // that no definition takes one of their ids, such as 17, which belongs to Health.
        ItemType[] carried =
        [
            ItemCatalog.Health,
            ItemCatalog.Piece,
            ItemCatalog.Bolt,
            ItemCatalog.Key,
            ItemCatalog.GoldKey,
        ];
        findings.RequireUnique(items.Select(item => item.itemType).Concat(carried).Select(type => type.ID), "id");
        findings.RequireUnique(items.Select(item => item.itemName), "name");

        // A renumbered item fails here, and so does one that keeps its id but moves to another
        // category.
        foreach (var (category, ids) in fixedIds)
        foreach (var id in ids)
            findings.Require(
                items.Any(item => item.ID == id && item.itemCategoryType == category),
                $"the item {id} must exist in the category {category}"
            );
        foreach (var id in firstBoxIds)
            findings.Require(
                items.Any(item => item.ID == id && !item.isBasicItem && item.itemCategoryType != Category.Currency),
                $"the item {id} comes from one of the first boxes, so it must be equipment that is not basic"
            );
        // The id 0 is also listed under Gun in fixedIds, so together the two rules demand a basic
        // gun.
        findings.Require(items.Any(item => item is { ID: 0, isBasicItem: true }), "the item 0 must be basic");
        findings.Require(items.Count(item => item.isBasicItem) >= 3, "at least three items must be basic");

        // Currencies are left out of the rules from here on, so a rarity that only a coin entry
        // has still counts as missing.
        var equipment = items.Where(item => item.itemCategoryType != Category.Currency).ToList();
        findings.Require(
            equipment.Count >= FewestPiecesOfEquipment,
            $"there must be at least {FewestPiecesOfEquipment} pieces of equipment"
        );
        // NONE is one of the values, so at least one piece of equipment must be something other
        // than a gun.
        foreach (var type in Enum.GetValues<BoxResultSO.GunType>())
            findings.Require(equipment.Exists(item => item.gunType == type), $"no item has the gunType {type}");
        foreach (var rarity in Enum.GetValues<BoxResultSO.ItemRarity>())
            findings.Require(equipment.Exists(item => item.rarity == rarity), $"no item has the rarity {rarity}");
        foreach (var item in equipment)
            CheckEquipment(findings, item);
    }

    public static void CheckArtifacts(Findings findings, ArtifactSO[] artifacts)
    {
        findings.Source = ArtifactCatalog.Table;
        // A new ArtifactType without an entry is reported as missing, and a type with two entries
        // as used twice.
        findings.RequireExactlyOnce(
            artifacts.Select(artifact => artifact.artifactType),
            Enum.GetValues<ArtifactSO.ArtifactType>(),
            "artifact"
        );
        findings.RequireUnique(artifacts.Select(artifact => artifact.guid), "guid");
        // The list pattern also fails for an empty table, so no index is read out of range.
        findings.Require(
            artifacts is [{ chapterIndex: 0, acquisitionType: Acquisition.Normal }, ..],
            "entry 0 is everyone's first artifact, so it must be a Normal one of chapter 0"
        );
        foreach (var artifact in artifacts)
        {
            findings.Require(
                artifact.chapterIndex is >= 0 and < ChapterCatalog.Count,
                $"{artifact.artifactType} is in no chapter"
            );
            findings.Require(artifact.GetRewardString().Length > 0, $"{artifact.artifactType} has no reward");
        }
        // An artifact whose chapter is out of range was reported above and counts for no chapter
        // here, so it can also cause a finding about a chapter that lacks it.
        for (var chapter = 0; chapter < ChapterCatalog.Count; chapter++)
        {
            int Count(Acquisition how) =>
                artifacts.Count(artifact => artifact.chapterIndex == chapter && artifact.acquisitionType == how);

            foreach (
                var how in new[]
                {
                    Acquisition.Sector1,
                    Acquisition.Sector2,
                    Acquisition.Sector3,
                    Acquisition.FinalBoss,
                }
            )
                findings.Require(Count(how) == 1, $"chapter {chapter} needs exactly one {how} artifact");
            // Eve artifacts have no upper limit, unlike the four kinds above.
            findings.Require(Count(Acquisition.Eve) > 0, $"chapter {chapter} needs an Eve artifact");
        }
    }

    private static void CheckEquipment(Findings findings, BoxResultSO item)
    {
        var name = $"the item {item.ID} ({item.itemName})";
        findings.Require(item.maxLevelSkill is not null, $"{name} needs a maxLevelSkill");
        findings.Require(
            item is { damagePerSecond: >= 0, levelupDamage: >= 0, health: >= 0, levelHealth: >= 0 },
            $"{name} has a negative stat"
        );
        // A gun needs all five values, and anything else must leave gunType and the three firing
        // values at their defaults. Other equipment may still have damagePerSecond, which is only
        // kept from being negative.
        if (item.itemCategoryType == Category.Gun)
            findings.Require(
                item
                    is {
                        gunType: not BoxResultSO.GunType.NONE,
                        damagePerSecond: > 0,
                        bulletCount: > 0,
                        rateOfFire: > 0,
                        fireRange: > 0
                    },
                $"{name} is a gun, so it needs a gunType, damagePerSecond, bulletCount, rateOfFire and fireRange"
            );
        else
            findings.Require(
                item is { gunType: BoxResultSO.GunType.NONE, bulletCount: 0, rateOfFire: 0, fireRange: 0 },
                $"{name} is no gun, so it cannot have a gunType, bulletCount, rateOfFire or fireRange"
            );
    }

    private static void CheckSkills(Findings findings, SkillItemScriptableObject[] skills)
    {
        findings.Source = SkillCatalog.Table;
        findings.RequireExactlyOnce(skills.Select(skill => skill.skillType), SkillUtil.GetAllSkillTypes(), "skill");
        findings.RequireUnique(skills.Select(skill => skill.skillName), "name");
        // Fails for an empty table too, since the pattern needs a first entry.
        findings.Require(
            skills is [{ skillType: SkillType.Damage }, ..],
            "entry 0 stands in for missing skills and must be Damage"
        );
        foreach (var skill in skills)
        {
            // The comparison works both ways: RandomCapsule must be a CAPSULE, and no other skill
            // may be one.
            var isRolled = skill.skillAbilityType == SkillItemScriptableObject.SkillAbilityType.CAPSULE;
            findings.Require(
                isRolled == (skill.skillType == SkillType.RandomCapsule),
                $"{skill} has the wrong skillAbilityType"
            );
            findings.Require(
                skill is { cooltime: > 0, guageFullCount: > 0 },
                $"{skill} needs a cooltime and a guageFullCount above 0"
            );
        }
    }
}
