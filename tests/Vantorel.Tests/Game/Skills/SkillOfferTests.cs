/*
 * Asks SkillUtil which skills a hero may be offered and draws sets of them, with the hero and the
 * owned skills supplied by a FiringRange built for each test case. Single skills are checked
 * through IsValidSkill and whole exclusion lists through GetExcludedSkillByLogic. Such a list is
 * then passed to the gate draw, which must keep to what is left.
 */
using static Corvel.Skill.SkillType;

namespace Vantorel.Tests.Game.Skills;

public sealed class SkillOfferTests : EngineTest
{
    private readonly FiringRange range;

    public SkillOfferTests() => range = new FiringRange();

    /// <summary>
    /// The owned list works as a count as well as a set: three BulletCount still allow another and
    /// four do not, while JumpAttack closes at three.
    /// </summary>
    [Theory]
    [InlineData(Homing, false)]
    [InlineData(Homing, true, Piercing)]
    [InlineData(Piercing, false, Piercing)]
    [InlineData(Bounce, false)]
    [InlineData(Bounce, true, BulletCount)]
    [InlineData(RandomBounce, false, Piercing, Bounce)]
    [InlineData(BulletCount, true, BulletCount, BulletCount, BulletCount)]
    [InlineData(BulletCount, false, BulletCount, BulletCount, BulletCount, BulletCount)]
    [InlineData(JumpAttack, false, RollingAttackRoll)]
    [InlineData(JumpAttack, true, JumpAttack, JumpAttack)]
    [InlineData(JumpAttack, false, JumpAttack, JumpAttack, JumpAttack)]
    [InlineData(LaserDrone, false, LaserDrone, LaserDrone, LaserDrone)]
    [InlineData(Heal, false)]
    public void WhatIsOwnedDecidesWhatMayBeOffered(SkillType skill, bool offered, params SkillType[] owned) =>
        Assert.Equal(offered, SkillUtil.IsValidSkill(skill, range.Pick(owned).Hero, 4, 6));

    [Fact]
    public void ALaserStacksPiercingAndAWoundedHeroIsOfferedAHeal()
    {
        // The table above refuses Piercing once it is owned and Heal to an unhurt hero. An
        // equipped laser gun and a wound must lift both refusals.
        var laser = ItemCatalog.All.First(item =>
            item is { itemCategoryType: BoxResultSO.ItemCategoryType.Gun, gunType: BoxResultSO.GunType.Laser }
        );
        PersistentGameData.Instance.AddNewItem(laser.itemType.ID);
        UserInventoryData.Instance.m_CurrentEquippedWeaponItemID = laser.itemType.ID;

        var excluded = SkillUtil.GetExcludedSkillByLogic(range.Pick(Piercing).Wound(0.9f).Hero, 4, 6);

        Assert.DoesNotContain(excluded, skill => skill is Piercing or Heal);
    }

    [Fact]
    public void TheTutorialIgnoresProgressButHasLimitsOfItsOwn()
    {
        var locked = ConfigureGameData.Instance.chapterClearRewardsConfigure.GetLockedBySectorSkillList(0, 0);
        // Without this check an empty list would make the next assertion pass without testing
        // anything.
        Assert.NotEmpty(locked);
        Assert.Empty(locked.Except(SkillUtil.GetExcludedSkillByLogic(range.Hero, 0, 0)));

        UserDataManager.Instance.isTutorial = true;
        var excluded = SkillUtil.GetExcludedSkillByLogic(range.Pick(BulletCount, BulletCount).Hero, 0, 0);
        Assert.Contains(BulletCount, excluded);
        // Three skills are asked for but only two remain, so two come back. They are sorted
        // because the draw has no fixed order.
        Assert.Equal(
            [SpecialBlastBullet, SpecialHomingBullet],
            SkillUtil.GetRandomSkillsByGateType(VantorelGateType.Drone, excluded, 3)!.Order()
        );
    }

    [Fact]
    public void DrawsKeepToOneDamageTierAndRunDryWithoutThrowing()
    {
        var tiers = new HashSet<SkillType>();
        // Each draw must hold exactly one skill from DamageFixedLow upwards. If the three tiers
        // are equally likely, 30 draws miss one with a chance of about 3 × (2/3)^30, or 0.002%.
        for (var i = 0; i < 30; i++)
            tiers.Add(
                Assert.Single(
                    SkillUtil.GetRandomSkillsByGateType(VantorelGateType.NormalUpgrade, [], 9)!,
                    skill => skill >= DamageFixedLow
                )
            );
        Assert.Equal(3, tiers.Count);

        // With every candidate excluded the result is null, not an empty list.
        Assert.Null(SkillUtil.GetRandomSkillsByGateType(VantorelGateType.Roll, [.. SkillUtil.rollUpgrades], 1));
        Assert.Null(SkillUtil.GetRandomSkill([DecreaseHealth, RandomCapsule], []));
    }
}
