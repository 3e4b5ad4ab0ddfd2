/*
 * Checks that catalogue entries have what the player is shown, a picture with something in it and
 * a text under each key built from their names and types, and passes the findings list to the
 * game's own table check. The three checks are independent of one another and share no state.
 */
namespace Vantorel.Playtest.Lints;

/// <summary>The configuration and the tables of items, skills, abilities, resources and artifacts.</summary>
internal static class TableChecks
{
    [LintCheck]
    private static void Rules(Lint lint)
    {
        // The counts are totals for the lint and set no rule by themselves.
        lint.Counts["items"] = ItemCatalog.Equipment.Count();
        lint.Counts["skills"] = SkillCatalog.All.Length;
        lint.Counts["artifacts"] = ArtifactCatalog.All.Length;

        GameTables.Check(lint.Findings);
    }

    [LintCheck]
    private static void Pictures(Lint lint)
    {
        (string Name, Picture? Picture)[] pictures =
        [
            .. ItemCatalog.All.Select(item => (item.itemName, item.spriteImageForUI)),
            .. AbilityCatalog.All.Select(ability => (ability.abilityName, ability.abilityIconSprite)),
            .. ResourceCatalog.All.Select(resource => (resource.iconImageTMPTag, resource.spriteImageForUI)),
            .. ArtifactCatalog.All.Select(artifact => (artifact.ArtifactName, artifact.artifactSprite)),
        ];
        // A missing picture, a picture without a model and a model without triangles all fail this
        // one pattern.
        foreach (var (name, picture) in pictures)
            lint.Require(picture?.Model is { TriangleCount: > 0 }, $"{name} has no picture");
    }

    [LintCheck]
    private static void Texts(Lint lint)
    {
        // These keys must be built just as the texts are filed. An ability's title goes by its
        // name but its description by its type, and an artifact's description by the number of its
        // type: number 7 asks for Artifact/Art_7, so renumbering that enum moves the texts.
        // Enum.GetNames asks for a text for each capsule type, whether or not a skill uses it.
        string[] keys =
        [
            .. ItemCatalog.All.SelectMany(item => new[] { $"ItemNames/{item.itemName}", $"Items/{item.itemName}" }),
            .. SkillCatalog.All.SelectMany(skill =>
                new[] { $"SkillNames/{skill.skillName}", $"Skills/{skill.skillName}" }
            ),
            .. AbilityCatalog.All.SelectMany(ability =>
                new[] { $"AbilitieTitles/{ability.abilityName}", $"Abilities/{ability.abilityType}" }
            ),
            .. ArtifactCatalog.All.SelectMany(artifact =>
                new[] { $"ArtifactNames/{artifact.ArtifactName}", $"Artifact/Art_{(int)artifact.artifactType}" }
            ),
            .. Enum.GetNames<SkillItemScriptableObject.CapsuleAdvantageSkillType>()
                .Select(type => $"CapsuleSkillsAdvantage/{type}"),
            .. Enum.GetNames<SkillItemScriptableObject.CapsuleDisadvantageSkillType>()
                .Select(type => $"CapsuleSkillsDisadvantage/{type}"),
            .. ConfigureGameData.Instance.limitedTimeProductConf.complexProductList.Select(offer =>
                $"LimitedTime/{offer.titleKey}"
            ),
        ];
        foreach (var key in keys)
            lint.RequireTerm(key);
    }
}
