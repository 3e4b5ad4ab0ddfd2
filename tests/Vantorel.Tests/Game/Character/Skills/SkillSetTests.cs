/*
 * Checks what stacks of picked skills do to the hero's stats, gun, drones and slot moves, and that
 * a new build takes them away again. Pick and PickCapsule grant skills through the select event,
 * and NewBuild raises InitCharacter outside a run to clear them. Moves are fired with Key.One once
 * their slot is ready, which Charge speeds up with bolts. That slot is number 1 in the button
 * events but index 0 in IsSlotReady.
 */
using static Corvel.Skill.SkillType;
using static Vantorel.Game.Data.Definitions.SkillItemScriptableObject;

namespace Vantorel.Tests.Game.Character.Skills;

public sealed class SkillSetTests : EngineTest
{
    private readonly SkillRange range;

    public SkillSetTests() => range = new SkillRange();

    [Fact]
    public void Stacks_add_up_and_a_new_build_takes_them_all_away()
    {
        var (health, interval) = (range.Health.MaxHealthValue, range.Gun.m_UseRate);
        // Three Splash stacks give a radius of 3, and Bounce picked after RandomBounce leaves the
        // gun in Reflect mode.
        range.Pick(
            Splash,
            Splash,
            Splash,
            RandomBounce,
            Bounce,
            MaxHealth,
            DecreaseHealth,
            DecreaseHealth,
            ShootRate,
            ShootRate
        );
        // Three shields of 200 would make 600, but the maximum set by SkillRange holds the value
        // at 400.
        range.Pick(Shield, Shield, Shield, LaserDrone, ProtectiveBarrier);

        Assert.Equal(
            (3, BounceMode.Reflect, 400),
            (range.Gun.m_SplashRadius, range.Gun.m_BounceMode, range.Health.ShieldValue)
        );
        // The factors multiply instead of adding up: 1.33 * 0.75 * 0.75 leaves about 74.8 percent
        // of the starting maximum. The firing interval likewise shrinks to 0.85 * 0.85, or 72.25
        // percent.
        Assert.Equal(health * 1.33f * 0.75f * 0.75f, range.Health.MaxHealthValue, 0.1f);
        Assert.Equal(interval * 0.85f * 0.85f, range.Gun.m_UseRate, 0.0001f);

        range.Skills.OnShieldCrack();
        range.Skills.OnProtectiveBarrierCrack();
        // Drops whatever the cracks had scheduled, so the effect must be switched off by the new
        // build itself and not by a timer that happens to end.
        Scheduler.CancelAll();
        NewBuild();
        Assert.Equal(
            (health, interval, 0),
            (range.Health.MaxHealthValue, range.Gun.m_UseRate, range.Gun.m_SplashRadius)
        );
        Assert.False(range.Skills.m_LaserDrones[0].IsActive || range.Skills.ShieldCrackEffect!.IsActive);
    }

    [Fact]
    public void A_barrier_comes_back_after_a_hit_but_not_into_the_next_run()
    {
        var barrier = range.Pick(ProtectiveBarrier).Skills.protectiveBarrier!.Owner;
        range.ShootHero();
        range.Play.RunUntil(() => !barrier.IsActive);
        // The barrier is back within 7.1 s of breaking. The later wait of 8 s is longer than that,
        // so a return left over from the old run would be seen.
        range.Play.Wait(7.1f);
        Assert.True(barrier.IsActive);

        range.Skills.OnProtectiveBarrierCrack();
        NewBuild();
        range.Play.Wait(8);
        Assert.False(barrier.IsActive);
    }

    [Fact]
    public void A_capsule_grants_its_skill_in_full_and_then_takes_its_price()
    {
        var lives = 0;
        EventBus.Register(GameEvents.OnIncreaseCurrentLife, count => lives += count);
        // This capsule carries the same 20 percent price as the next one, yet the life is granted
        // and health stays full.
        PickCapsule(CapsuleAdvantageSkillType.AdditionalLife, Damage);
        Assert.Equal((1, 1), (lives, range.Health.HealthStat!.Share));

        PickCapsule(CapsuleAdvantageSkillType.RandomSkill, Shield);
        Assert.True(range.Skills.HasSkill(Shield));
        // The shield arrives whole and the price comes out of health alone, leaving 80 percent.
        Assert.Equal(200, range.Health.ShieldValue);
        Assert.Equal(0.8f, range.Health.HealthStat.Share, 0.001f);
    }

    [Fact]
    public void Stacks_beyond_the_drones_and_guns_fire_only_what_there_is()
    {
        // Takes more stacks than there are drones and guns to use them. The hero's own gun is
        // silent, so the bullets counted come from the five events raised below.
        range.Pick([.. Enumerable.Repeat(SpecialBlastBullet, 5), .. Enumerable.Repeat(BulletCount, 6)]).HoldFire();
        for (var shot = 0; shot < 5; shot++)
            EventBus.Raise(range.Hero, GameEvents.OnFireScanShootableWeapon);
        range.Play.Wait(0.3f);

        Assert.Equal((4, 9), (Flying(SkillBullets.Extra), Flying(SkillBullets.Lance)));
    }

    /// <summary>
    /// More stacks mean more damage, but not a matching number of bullets. Two stacks of
    /// DieDieDieRoll share twice the roll damage among 18 bullets, a ninth each on average, where
    /// one stack gives a twelfth to each of 12.
    /// </summary>
    [Theory]
    [InlineData(DieDieDieRoll, 1, 12)]
    [InlineData(DieDieDieRoll, 2, 18)]
    [InlineData(RollingAttackRoll, 3, 16)]
    public void A_volley_shares_a_second_of_fire_per_stack_among_its_bullets(SkillType move, int stacks, int bullets)
    {
        range.Pick([.. Enumerable.Repeat(move, stacks)]);
        Charge();
        range.Play.Press(Key.One);
        range.Play.Wait(0.8f);

        // No dummy stands on the floor, so the bullets are still in flight and can be counted and
        // summed.
        Assert.Equal(bullets, ImpactObject.Live.Count);
        Assert.Equal(
            range.Skills.GetRollDamage(range.Gun) * stacks,
            ImpactObject.Live.Sum(bullet => bullet.Impact.Damage),
            0.1f
        );
    }

    [Fact]
    public void A_slot_counts_down_keeps_its_progress_across_picks_and_starts_over_after_use()
    {
        var counts = new List<int>();
        EventBus.Register(
            GameEvents.OnSkillBtnStateChange,
            (slot, remaining, inUse, _) => counts.AddRange(slot == 1 && inUse ? [remaining] : [])
        );
        var seconds = SkillRange.Definition(JumpAttack).cooltime;
        range.Pick(JumpAttack).Play.Wait(3);
        // After three seconds the slot is not ready yet, so the press must not start a move.
        range.Play.Press(Key.One);
        Assert.Null(range.Hero.Require<Locomotion>().CurrentMove);

        // Picking another skill must not restart the countdown. With a cooldown of 10 the list
        // reads 10, 9 and so on down to 0, each once, and then 10 again after the move is used.
        range.Pick(Damage).Play.Wait(seconds);
        range.Play.Press(Key.One);
        Assert.IsType<SpecialAttack>(range.Hero.Require<Locomotion>().CurrentMove);
        Assert.Equal([.. Enumerable.Range(0, seconds + 1).Reverse(), seconds], counts);
    }

    [Fact]
    public void An_unlimited_move_can_be_used_again()
    {
        var registry = ScriptableObjectsResourceManager.Instance;
        var unlimited = SkillRange.Definition(JumpAttack).Copy();
        unlimited.useClassification = UseClassification.UNLIMITED;
        // Pick looks definitions up by type, so the unlimited copy goes in front of the ordinary
        // one with the same type.
        registry.skillPrefabSOArray = [unlimited, .. registry.skillPrefabSOArray];
        var jumps = 0;
        EventBus.Register(range.Hero, GameEvents.OnSpecialAttackStart, _ => jumps++);

        range.Pick(JumpAttack);
        // The presses are one second apart with no charging in between, so a move with a cooldown
        // could not give three jumps.
        for (var i = 0; i < 3; i++)
        {
            range.Play.Press(Key.One);
            range.Play.Wait(1);
        }
        Assert.Equal(3, jumps);
    }

    [Fact]
    public void A_build_with_as_many_skills_as_before_rearms_the_slot_for_its_own_move()
    {
        SkillType? shown = null;
        // Reports about other slots leave the value as it was, while an emptied first slot sets it
        // to null.
        EventBus.Register(
            GameEvents.OnSkillBtnStateChange,
            (slot, _, _, skill) => shown = slot == 1 ? skill?.skillType : shown
        );
        range.Pick(JumpAttack);
        Charge();

        NewBuild();
        // Both builds hold a single skill, so the number of skills cannot reveal the change. The
        // slot must still show the new move and lose the charge earned by the old one.
        range.Pick(DieDieDieRoll);

        Assert.Equal(DieDieDieRoll, shown);
        Assert.False(range.Skills.IsSlotReady(0));
    }

    /// <summary>
    /// Tells bullets apart by the template they were spawned from.
    /// </summary>
    private static int Flying(Template bullet) => ImpactObject.Live.Count(live => live.Owner.Source == bullet);

    private static void NewBuild()
    {
        // The flag has to be off before the event, so that the hero starts afresh and does not
        // resume a run.
        RunningGameData.Instance.hasPlayingData = false;
        EventBus.Raise(GameEvents.InitCharacter);
    }

    /// <summary>
    /// Works on a copy, so the shared capsule definition stays as it is. Unlike Pick it takes no
    /// step afterwards, so the assertions that follow see what the event does at once.
    /// </summary>
    private static void PickCapsule(CapsuleAdvantageSkillType advantage, SkillType granted)
    {
        var capsule = SkillRange.Definition(RandomCapsule).Copy();
        capsule.capsuleSkillProperty = new CapsuleSkillProperty
        {
            capsuleAdvantageSkillType = advantage,
            randomCapsuleSkill = granted,
            capsuleDisAdvantageSkillType = CapsuleDisadvantageSkillType.CurrentHealthPercentage,
            capsuleDisadvantageSkillValue = 20,
        };
        EventBus.Raise(GameEvents.OnSkillSelect, capsule);
    }

    private void Charge() =>
        range.Play.RunUntil(
            () =>
            {
                // The condition has a side effect: each time it is checked, another bolt is
                // reported, which charges the slot faster than waiting alone. The 20 limits how
                // long this may go on.
                EventBus.Raise(GameEvents.OnBoltItemPickUp);
                return range.Skills.IsSlotReady(0);
            },
            20
        );
}
