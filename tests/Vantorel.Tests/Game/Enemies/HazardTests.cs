/*
 * Checks how often, how hard and whom an enemy's hazards hurt: body contact, a melee weapon, a
 * laser trap, a mine and a drain. The constructor runs before each test and makes Actor an enemy
 * with 20 damage. A test then adds one hazard, runs the clock and reads the loss from the dummy's
 * 1000 health, so the number of hits follows from the loss divided by 20.
 */
namespace Vantorel.Tests.Game.Enemies;

public sealed class HazardTests : ActionTest
{
    public HazardTests()
    {
        Actor.Layer = Layers.Enemy;
        Actor.Add(new StatSet().Define(Stat.Damage, 20, max: 999));
        // This time passes before a hazard is added, so the durations in the tests count from the
        // moment the hazard appears.
        RunSeconds(1.5f);
    }

    [Fact]
    public void Contact_hurts_twice_a_second_and_a_reused_enemy_takes_its_new_damage()
    {
        var victim = Dummy(0, 0);
        Actor.Add(new SphereShape());
        Actor.Add(new EnemyCrashDamageComponent());
        RunSeconds(1.2f);
        // Three hits of 20 fall within 1.2 seconds, half a second apart. The next one already uses
        // the 35 set by the event.
        Assert.Equal(940, victim.HealthValue);

        EventBus.Raise(Actor, KitEvents.SetDamage, 35f);
        RunSeconds(0.5f);
        Assert.Equal(905, victim.HealthValue);

        Actor.SetActive(false);
        Actor.SetActive(true);
        // Reactivation drops the 35 set earlier, and the stat counts again, even though it is
        // changed only after the enemy is switched on.
        Actor.Require<StatSet>().Require(Stat.Damage).Value = 100;
        RunSeconds(0.5f);
        Assert.Equal(805, victim.HealthValue);
    }

    [Fact]
    public void A_melee_weapon_hits_once_in_each_swing()
    {
        var victim = Dummy(0, 0);
        Actor.AddChild("blade").Add(new BoxShape());
        var weapon = Actor.Add(new EnemyMeleeWeapon());
        // Blade and victim overlap the whole time, but nothing is dealt before StartAttack, and
        // one swing deals 20 only once.
        RunSeconds(0.5f);
        Assert.Equal(1000, victim.HealthValue);
        weapon.StartAttack();
        RunSeconds(0.5f);
        Assert.Equal(980, victim.HealthValue);
    }

    [Fact]
    public void A_laser_trap_hurts_only_the_first_in_its_beam_once_an_interval_until_it_is_turned_off()
    {
        var (near, far) = (Dummy(0, 3), Dummy(0, 6));
        var line = Actor.Add(new LineView());
        var trap = Actor.Add(
            new EnemyLaserWeapon
            {
                fireStartPoint = Actor.AddChild("lens", Vector3.UnitY),
                HitEffect = Actor.AddChild("sparks"),
                damageInterval = 1,
                targetLayer = LayerSet.Player,
            }
        );
        RunSeconds(1.5f);
        trap.TurnOffLaser();
        RunSeconds(2);
        // The beam hits twice in 1.5 seconds, at the start and after one interval, for 40. The
        // farther dummy is shielded by the nearer one.
        Assert.Equal((960, 1000, false), (near.HealthValue, far.HealthValue, line.Enabled));
    }

    [Fact]
    public void A_mine_goes_off_again_and_again_but_not_after_it_was_switched_off()
    {
        var victim = Dummy(0, 0);
        Actor.Add(new SphereShape { IsTrigger = true });
        Actor.Add(new Explosion { ImpactLayers = LayerSet.Player, m_DontDestroyAfterExplosion = true });
        Actor.Add(new ExplosionTrigger());
        RunSeconds(0.9f);
        Assert.Equal(1000, victim.HealthValue);
        RunSeconds(2);
        Assert.Equal(960, victim.HealthValue);

        Actor.SetActive(false);
        Actor.SetActive(true);
        // A fresh mine is harmless for at least 0.9 seconds, as shown above, so damage within 0.65
        // could only come from an explosion left pending at the switch-off.
        RunSeconds(0.65f);
        Assert.Equal(960, victim.HealthValue);
    }

    [Fact]
    public void Every_entry_into_a_drain_takes_a_fifth_of_the_maximum_even_from_the_invincible()
    {
        var victim = Dummy(5, 0);
        victim.Invincible = true;
        Actor.Add(new SphereShape { IsTrigger = true });
        Actor.Add(new DamageToCharacterObject { isAlwaysAttack = true });
        // Positions 0, 5, 0 make two entries with one exit between them. Each takes a fifth of the
        // maximum at that time: 1000, 800, 640.
        foreach (var x in new[] { 0, 5, 0 })
        {
            victim.Owner.Position = new Vector3(x, 0, 0);
            RunSeconds(0.3f);
        }
        Assert.Equal(640, victim.MaxHealthValue, 0.01f);
    }
}
