namespace Vantorel.Game.Data.Definitions;

/// <summary>The rolled advantage and disadvantage of one arena capsule. Saved with the run.</summary>
public sealed class CapsuleSkillProperty
{
    public SkillItemScriptableObject.CapsuleAdvantageSkillType capsuleAdvantageSkillType;
    public SkillType randomCapsuleSkill;
    public int capsuleAdvantageSkillValueTier;
    public float capsuleAdvantageSkillValue;
    public SkillItemScriptableObject.CapsuleDisadvantageSkillType capsuleDisAdvantageSkillType;
    public int capsuleDisadvantageSkillValueTier;
    public float capsuleDisadvantageSkillValue;

    public CapsuleSkillProperty Copy() => (CapsuleSkillProperty)MemberwiseClone();
}
