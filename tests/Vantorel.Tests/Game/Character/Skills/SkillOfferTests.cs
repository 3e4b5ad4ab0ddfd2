/*
 * Checks which skills may be offered, depending on what the hero owns, its gun, its health and the
 * player's progress. Pick gives a real hero the owned skills, and SkillUtil then judges one skill,
 * lists the excluded ones or draws from the pool of a gate. A draw does not look at the hero
 * itself: it relies on the excluded list passed to it, so that list has to be worked out first.
 */
using static Corvel.Skill.SkillType;

namespace Vantorel.Tests.Game.Character.Skills;

public sealed class SkillOfferTests : EngineTest
{
    private readonly SkillRange range;

    public SkillOfferTests() => range = new SkillRange();

    /// <summary>
    /// The rows pin needs, conflicts and limits. Homing needs Piercing, RollingAttackRoll rules out
    /// JumpAttack, and BulletCount is still offered with three owned but not with four. Heal is
    /// refused because the hero is unhurt.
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
    public void What_is_owned_decides_what_may_be_offered(SkillType skill, bool offered, params SkillType[] owned) =>
        Assert.Equal(offered, SkillUtil.IsValidSkill(skill, range.Pick(owned).Hero, 4, 6));

    [Fact]
    public void A_laser_stacks_piercing_and_a_wounded_hero_is_offered_a_heal()
    {
        var laser = ItemCatalog.All.First(item =>
            item is { itemCategoryType: BoxResultSO.ItemCategoryType.Gun, gunType: BoxResultSO.GunType.Laser }
        );
        PersistentGameData.Instance.AddNewItem(laser.itemType.ID);
        // The laser must be owned and equipped before the exclusions are worked out. With the
        // usual gun, one Piercing already rules out a second, as the rows above show.
        UserInventoryData.Instance.m_CurrentEquippedWeaponItemID = laser.itemType.ID;

        var excluded = SkillUtil.GetExcludedSkillByLogic(range.Pick(Piercing).Wound(0.9f).Hero, 4, 6);

        Assert.DoesNotContain(excluded, skill => skill is Piercing or Heal);
    }

    [Fact]
    public void The_tutorial_ignores_progress_but_has_limits_of_its_own()
    {
        var locked = ConfigureGameData.Instance.chapterClearRewardsConfigure.GetLockedBySectorSkillList(0, 0);
        // Without this check the next assertion would also pass on an empty list, and prove
        // nothing.
        Assert.NotEmpty(locked);
        Assert.Empty(locked.Except(SkillUtil.GetExcludedSkillByLogic(range.Hero, 0, 0)));

        UserDataManager.Instance.isTutorial = true;
        // In the tutorial two stacks of BulletCount already reach the limit, where four are needed
        // outside it.
        var excluded = SkillUtil.GetExcludedSkillByLogic(range.Pick(BulletCount, BulletCount).Hero, 0, 0);
        Assert.Contains(BulletCount, excluded);
        // Three skills are asked for but two come back, so a pool that is too small gives a
        // shorter list. Sorting makes the comparison independent of the random order.
        Assert.Equal(
            [SpecialBlastBullet, SpecialHomingBullet],
            SkillUtil.GetRandomSkillsByGateType(VantorelGateType.Drone, excluded, 3)!.Order()
        );
    }

    [Fact]
    public void Draws_keep_to_one_damage_tier_and_run_dry_without_throwing()
    {
        var tiers = new HashSet<SkillType>();
        // Asks for nine skills, yet each draw must hold exactly one damage tier, recognised by its
        // enum value from DamageFixedLow upwards. If the tiers are equally likely, thirty draws
        // miss one of them about once in 64,000 runs.
        for (var i = 0; i < 30; i++)
            tiers.Add(
                Assert.Single(
                    SkillUtil.GetRandomSkillsByGateType(VantorelGateType.NormalUpgrade, [], 9)!,
                    skill => skill >= DamageFixedLow
                )
            );
        Assert.Equal(3, tiers.Count);

        // When everything in the pool is excluded the result is null, not an empty list, so
        // callers have to check for it.
        Assert.Null(SkillUtil.GetRandomSkillsByGateType(VantorelGateType.Roll, [.. SkillUtil.rollUpgrades], 1));
        Assert.Null(SkillUtil.GetRandomSkill([DecreaseHealth, RandomCapsule], []));
    }
}
