/*
 * Checks how the hero is put together from equipment, item levels, saved run data and guns picked
 * up on the way. Wear changes what is equipped and the hero is built anew, after which the tests
 * read the worn pieces, the gun, health and skills. The player's data, the run data and the item
 * catalogue are shared, so a build must not add to them what they already contain.
 */
namespace Vantorel.Tests.Game.Character;

public sealed class HeroBuildTests : RangeTest
{
    private static RunningGameData Run => RunningGameData.Instance;

    /// <summary>
    /// Looked up afresh at each use, and sorted so that the order of the pieces does not matter.
    /// The gun is not among them.
    /// </summary>
    private IEnumerable<int> WornIds => Zero.GetAllInChildren<EquipItem>().Select(piece => piece.itemType.ID).Order();

    [Fact]
    public void The_hero_wears_what_is_equipped_and_falls_back_from_what_is_not_owned()
    {
        var build = Zero.Require<CharacterEquipmentInitializer>();
        var bare = Range.Health.MaxHealthValue;
        Assert.Empty(WornIds);
        ShootingRange.Wear(58, 26, 31, 36);
        Assert.Equal([26, 31, 36], WornIds);
        Assert.Equal((58, false), (Range.Gun.ItemType.ID, build.emptyCapGameObject!.IsActive));
        Assert.True(Range.Health.HealthValue > bare);

        // The gun is still equipped but no longer owned. Taking off the cap, item 31, brings about
        // the new build in which the hero falls back to gun 0.
        Player.ItemLevels.Remove(58);
        UserDataManager.Instance.UnEquipItem(ItemCatalog.Type(31));
        Assert.Equal((0, true), (Range.Gun.ItemType.ID, build.emptyCapGameObject.IsActive));
        // Exactly one gun may be visible, so the one worn before has to be hidden.
        Assert.Single(Zero.GetAllInChildren<CarriedItem>(), gun => gun.VisibleObjects[0].IsActive);
    }

    [Fact]
    public void Items_at_their_top_level_grant_their_skills_once_per_build()
    {
        // Every entry pays for one step up from level 1, so four entries would make 5 the top
        // level.
        var top = Config.operationConfigure.LevelUpNeedPieceCountArray.Count + 1;
        Player.ItemLevels[0] = Player.ItemLevels[24] = top;
        // Item 28 is worn below its top level and must grant nothing, so two skills are expected.
        ShootingRange.Wear(0, 24, 28);
        Assert.Equal(
            new[] { 0, 24 }.Select(id => ItemCatalog.Item(id).GetMaxLevelSkill().skillType).Order(),
            Zero.Require<CharacterSkill>().skillList.Order()
        );
    }

    [Theory]
    [InlineData(123, false)]
    [InlineData(0, true)]
    public void A_resume_restores_the_run_without_giving_anything_a_second_time(float savedHealth, bool comesBackFull)
    {
        var bare = Range.Health.MaxHealthValue;
        (Run.hasPlayingData, Run.ingameCoin, Run.ingameBolt, Run.currentCharacterHealth, Run.currentCharacterShield) = (
            true,
            40,
            7,
            savedHealth,
            1
        );
        Run.skillList.AddRange([SkillType.MaxHealth, SkillType.Heal, SkillType.Shield]);
        EventBus.Raise(KitEvents.InitCharacter);
        // Raised twice on purpose: coins, bolts, skills and shield must be restored to the saved
        // values and not added again. The heal and shield skills must not act a second time
        // either.
        EventBus.Raise(KitEvents.InitCharacter);

        var health = Range.Health;
        Assert.True(health.MaxHealthValue > bare);
        Assert.Equal(
            (comesBackFull ? health.MaxHealthValue : savedHealth, 1),
            (health.HealthValue, health.ShieldValue)
        );
        Assert.Equal(
            (40, 7, 40),
            (Run.ingameCoin, Run.ingameBolt, Zero.Require<Inventory>().CountOf(ItemCatalog.Coin))
        );
        Assert.Equal(3, Zero.Require<CharacterSkill>().skillList.Count);
    }

    [Fact]
    public void A_gun_taken_in_a_run_hits_harder_than_the_same_gun_owned_and_keeps_the_heros_wounds()
    {
        var item = ItemCatalog.Item(58);
        var tableDamage = item.damagePerSecond;
        Range.Health.HealthStat!.Value = 50;
        // Spawned where the hero stands, so it is picked up without moving.
        GunPickups.Of(item).Spawn(Zero.Position);
        Play.Wait(0.1f);
        var borrowed = Range.Gun.m_DamageAmount;
        Assert.Equal((58, 50), (Range.Gun.ItemType.ID, Range.Health.HealthValue));

        ShootingRange.Wear(58);
        var bonus = Config.gameBalanceConfigure.DevilWeaponDamageBonus;
        // The bonus is damage per second and rateOfFire turns it into damage per shot: a bonus of
        // 10 at a rate of 0.5 adds 5.
        Assert.Equal(bonus * item.rateOfFire, borrowed - Range.Gun.m_DamageAmount, 1f);
        // The bonus must go to the gun in hand only, as the catalogue item is shared with the
        // owned one.
        Assert.Equal(tableDamage, item.damagePerSecond);
    }
}
