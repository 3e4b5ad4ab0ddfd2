/*
 * Exercises the hero's health on the shooting range: damage numbers, shield and barrier, healing,
 * invincibility timers, death and respawn. Hit deals damage directly, with no gun or projectile
 * involved, and Numbers reads back the texts of the damage displays now in the scene. Play.Wait
 * moves the game on in between, so the spacing of hits and waits decides what the assertions see.
 */
namespace Vantorel.Tests.Game.Character;

public sealed class HeroHealthTests : RangeTest
{
    private static List<string> Numbers => Scene.FindAll<DamageHUD>().ConvertAll(number => number.playerHeadText.Text);

    [Fact]
    public void A_hit_shows_its_number_and_buys_a_second_of_grace()
    {
        var full = Range.Health.HealthValue;
        // The number drops the fraction, but health loses the full amount: 57.8 shows as 57, and
        // with the later 20.5 the loss is 78.3.
        Hit(57.8f, critical: true);
        Play.Wait(0.9f);
        // At 0.9 s the grace from the first hit still runs, so this 10 leaves no number and costs
        // no health. The next hit comes at 1.1 s and counts.
        Hit(10);
        Assert.Equal(["Cri 57"], Numbers);
        Play.Wait(0.2f);
        Hit(20.5f);
        Assert.Equal(["20"], Numbers);
        Assert.Equal(full - 78.3f, Range.Health.HealthValue, 0.01f);
    }

    [Theory]
    [InlineData(30, 30, "Shield -30", 0)]
    [InlineData(30, 50, "Shield -30", 20)]
    public void The_shield_is_hit_first(float shield, float damage, string text, float lost)
    {
        Range.Health.ShieldStat!.SetValueWithoutNotify(shield);
        // The shield absorbs what it can and the rest reaches health: 50 against 30 leaves a loss
        // of 20, while the number names just the shield's part.
        Hit(damage);
        Assert.Equal([text], Numbers);
        Assert.Equal(lost, Range.Health.MaxHealthValue - Range.Health.HealthValue);
    }

    [Fact]
    public void The_barrier_takes_a_hit_without_number_or_grace()
    {
        var barrier = Zero.Require<CharacterSkill>().protectiveBarrier!;
        barrier.Owner.SetActive(true);
        Range.Health.Damage(50, default, default, 0, 0, 0, null, barrier, null, false);
        Assert.Equal((false, false, 0), (barrier.Owner.IsActive, Range.Health.Invincible, Numbers.Count));
    }

    [Fact]
    public void A_heal_adds_its_bonus_and_is_refused_at_full_health()
    {
        Zero.Require<CharacterSkill>().m_HealUpPerHeal = 5;
        // At full health the heal returns false and shows no number, as the single "+15" below
        // confirms.
        Assert.False(Range.Health.Heal(10));
        Range.Health.HealthStat!.Value = 100;
        Assert.True(Range.Health.Heal(10));
        Assert.Equal(["+15"], Numbers);
        Assert.Equal(115, Range.Health.HealthValue);
    }

    [Fact]
    public void A_timer_is_never_shortened_except_by_a_hit_and_a_cancel_hides_its_effect()
    {
        var health = Range.Health;
        health.SetInvincibleTimer(2);
        health.SetInvincibleTimer(1);
        Scheduler.CancelAll();
        // 1.5 s lies between the two timers, so the hit is blocked only if the shorter call left
        // the two seconds in place. A blocked hit still updates LastDamageTime.
        Play.Wait(1.5f);
        Hit(10);
        Assert.Equal((health.MaxHealthValue, Clock.LevelTime), (health.HealthValue, health.LastDamageTime));

        // Unlike SetInvincibleTimer, this replaces the half second still left with 0.1 s, so the
        // hero is vulnerable again after 0.15 s.
        health.SetHealthDamageTimer(0.1f);
        Assert.Equal((false, true), (health.InvincibleEffect!.IsActive, health.DamageEffect!.IsActive));
        Play.Wait(0.15f);
        Assert.Equal((false, false), (health.Invincible, health.DamageEffect.IsActive));
    }

    [Fact]
    public void Death_is_reported_once_stops_everything_and_a_respawn_undoes_it()
    {
        var deaths = 0;
        EventBus.Register(KitEvents.OnCharacterDeath, () => deaths++);
        Hit(1e6f);
        // The dummy appears after the death and the key stays down, so a dead hero that still
        // fired or walked would show up in hits or in its position.
        var hits = HitsOn(ShootingRange.AddDummy(Ahead(4)));
        InputLayer.SetKey(Key.S, true);
        Play.Wait(1.5f);
        Hit(1e6f);
        Range.Health.Die(default, default, null);
        Assert.Equal((1, 0, ShootingRange.HeroSpot), (deaths, hits.Count, Zero.Position));

        Zero.Require<Respawner>().Respawn();
        Play.Wait(0.6f);
        Assert.Equal(Range.Health.MaxHealthValue, Range.Health.HealthValue);
        Assert.NotEmpty(hits);
        Hit(10);
        // Respawning a living hero does not refill its health: the 10 just lost stays lost.
        Zero.Require<Respawner>().Respawn();
        Assert.Equal(Range.Health.MaxHealthValue - 10, Range.Health.HealthValue);
    }

    private void Hit(float amount, bool critical = false) =>
        Range.Health.Damage(amount, default, default, 0, 0, 0, null, null, null, critical);
}
