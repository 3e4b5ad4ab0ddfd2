/*
 * Gives each skill definition its pickup template and icon, then sets the capsule template and one
 * new-skill band for each of six categories.
 */
namespace Vantorel.Content.Registry;

public static partial class ContentRegistry
{
    static partial void AddSkills(ScriptableObjectsResourceManager registry)
    {
        // Reads the skills from the registry, so skillPrefabSOArray must be set before this runs.
        foreach (var skill in registry.skillPrefabSOArray)
        {
            skill.prefab = SkillPickups.Of(skill);
            skill.skill2DImg = SkillModels.Icon(skill.skillType);
        }
        registry.capsuleDropItemPrefab = SkillPickups.Capsule;
        registry.newSkillBandNormal = SkillPickups.NewBand(SkillCategory.NormalUpgrade);
        registry.newSkillBandSpecial = SkillPickups.NewBand(SkillCategory.SpecialUpgrade);
        registry.newSkillBandRoll = SkillPickups.NewBand(SkillCategory.Roll);
        registry.newSkillBandDrone = SkillPickups.NewBand(SkillCategory.Drone);
        registry.newSkillBandBuff = SkillPickups.NewBand(SkillCategory.Buff);
        registry.newSkillBandHealth = SkillPickups.NewBand(SkillCategory.Health);
    }
}
