/*
 * Loads the run skills from their JSON table on the first use of All and keeps them. Of searches
 * that array in order, and a type without an entry raises a ContentException instead of giving
 * null.
 */
namespace Vantorel.Content.Registry;

/// <summary>The table of run skills.</summary>
public static class SkillCatalog
{
    public const string Table = "skills.json";

    public static SkillItemScriptableObject[] All => field ??= TableEntry.ReadAll(Table, Read);

    public static SkillItemScriptableObject Of(SkillType type) =>
        Array.Find(All, skill => skill.skillType == type)
        ?? throw new ContentException($"{Table}: the skill {type} is missing");

    private static SkillItemScriptableObject Read(TableEntry entry)
    {
        var skill = new SkillItemScriptableObject
        {
            skillType = entry.Enum<SkillType>("skillType"),
            skillName = entry.Text("skillName"),
            skillDetail = entry.Text("skillDetail"),
        };
        // From here on the fields are optional: the value that the new skill already holds goes in
        // as the fallback, so a left-out field keeps the class's own default.
        skill.useClassification = entry.Enum<SkillItemScriptableObject.UseClassification>(
            "useClassification",
            skill.useClassification
        );
        skill.cooltime = entry.Int("cooltime", skill.cooltime);
        skill.guageFullCount = entry.Int("guageFullCount", skill.guageFullCount);
        skill.skillAbilityType = entry.Enum<SkillItemScriptableObject.SkillAbilityType>(
            "skillAbilityType",
            skill.skillAbilityType
        );
        return skill;
    }
}
