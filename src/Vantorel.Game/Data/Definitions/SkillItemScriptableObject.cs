namespace Vantorel.Game.Data.Definitions;

/// <summary>A run skill: what its pickup grants, and how it looks and reads.</summary>
public sealed partial class SkillItemScriptableObject
{
    public enum SkillAbilityType
    {
        NONE = 0,
        CAPSULE = 1,
    }

    public enum UseClassification
    {
        UNLIMITED = 0,
        COOLTIME = 1,
        GUAGE_BY_BOLT = 2,
    }

    public SkillType skillType;
    public Template prefab = null!;
    public string skillName = "";
    public string skillDetail = "";
    public Picture? skill2DImg;
    public UseClassification useClassification;
    public int cooltime = 7;
    public int guageFullCount = 3;
    public SkillAbilityType skillAbilityType;
    public CapsuleSkillProperty capsuleSkillProperty = new();

    /// <summary>The definition's own name, which stands in for an empty <see cref="skillName"/>.</summary>
    public string name => SkillUtil.GetSkillName(skillType);

    /// <summary><see cref="skillName"/> as the current language writes it.</summary>
    public string DisplayName =>
        skillName.Length == 0 ? name : DefinitionText.Term("SkillNames/" + skillName, skillName);

    /// <summary>A copy with a capsule property of its own, which can be rolled.</summary>
    public SkillItemScriptableObject Copy()
    {
        var copy = (SkillItemScriptableObject)MemberwiseClone();
        copy.capsuleSkillProperty = capsuleSkillProperty.Copy();
        return copy;
    }

    /// <summary>The description, followed by what one pick is worth.</summary>
    public string GetLocalizedSkillDetailText()
    {
        var translation = DefinitionText.Find("Skills/" + skillName);
        Log.Info("skillName:" + skillName);
        Log.Info("localizedSkillDetail:..." + translation);
        var text = translation ?? skillDetail;

        if (skillType == SkillType.RandomCapsule)
            return CapsuleText();
        if (Worth(ConfigureGameData.Instance.skillBalanceConfigure) is var (value, unit))
            return $"{text} <color=green> +{DefinitionText.Number(value)}{unit}</color>";
        Log.Info("skillDetail:..." + skillDetail);
        return text.Length > 0 ? text : skillDetail;
    }

    public override string ToString() => name;

    private (float Value, string Unit)? Worth(SkillBalanceConfigure balance) =>
        skillType switch
        {
            SkillType.Damage => (balance.DamageUpByPercentage, "%"),
            SkillType.ShootRate => (balance.ShootRatePercentage, "%"),
            SkillType.Critical => (balance.CriticalPercentage, "%"),
            SkillType.MaxHealth => (balance.MaxHealthPercentage, "%"),
            SkillType.Heal => (balance.HealByPercentage, "%"),
            // The shield soaks damage point for point, so its worth is a number of points, not a share.
            SkillType.Shield => (balance.ShieldAddPerItem, ""),
            SkillType.Recycling => (balance.RecyclingHealthPerCoin, ""),
            SkillType.StandingShoot => (balance.StandingShootPercentage, "%"),
            SkillType.HeadShoot => (balance.HeadShootRatioPerSkill, "%"),
            SkillType.Fury => (balance.FuryMultiplyerPercentage, "%"),
            SkillType.HealUp => (balance.HealUpIncreaseAmountPerItem, ""),
            SkillType.DynamicVisualAcuity => (balance.DynamicVisualAcuityDecreasePercentPerItem, "%"),
            SkillType.BoltShootRate => (balance.BoltShootRatePercentagePerSkill, ""),
            SkillType.SpeedUp => (balance.MoveSpeedUpgrade, ""),
            SkillType.GunScope => (balance.GunScopeUpgradeRange, ""),
            SkillType.DamageFixedLow => (balance.DamageUpLowByFixed, ""),
            SkillType.DamageFixedMiddle => (balance.DamageUpMiddleByFixed, ""),
            SkillType.DamageFixedHigh => (balance.DamageUpHighByFixed, ""),
            _ => null,
        };
}
