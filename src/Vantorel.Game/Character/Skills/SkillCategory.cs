namespace Corvel.Skill;

/// <summary>The families that skills are offered in.</summary>
public enum SkillCategory
{
    NormalUpgrade = 0,
    SpecialUpgrade = 1,
    Roll = 2,
    Drone = 3,
    Buff = 4,
    Health = 5,
    Capsule = 6,
}
