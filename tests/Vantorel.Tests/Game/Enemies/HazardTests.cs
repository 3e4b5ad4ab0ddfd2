namespace Vantorel.Tests.Game.Enemies;

public sealed class HazardTests : ActionTest
{
    public HazardTests()
    {
        Actor.Layer = Layers.Enemy;
        Actor.Add(new StatSet().Define(Stat.Damage, 20, max: 999));
        RunSeconds(1.5f);
    }

    [Fact]
    public void ContactHurtsTwiceASecondAndAReusedEnemyTakesItsNewDamage()
    {
        var victim = Dummy(0, 0);
        Actor.Add(new SphereShape());
        Actor.Add(new EnemyCrashDamageComponent());
        RunSeconds(1.2f);
        Assert.Equal(940, victim.HealthValue);

        EventBus.Raise(Actor, KitEvents.SetDamage, 35f);
        RunSeconds(0.5f);
        Assert.Equal(905, victim.HealthValue);

        Actor.SetActive(false);
        Actor.SetActive(true);
        Actor.Require<StatSet>().Require(Stat.Damage).Value = 100;
        RunSeconds(0.5f);
        Assert.Equal(805, victim.HealthValue);
    }

    [Fact]
    public void AMeleeWeaponHitsOnceInEachSwing()
    {
        var victim = Dummy(0, 0);
        Actor.AddChild("blade").Add(new BoxShape());
        var weapon = Actor.Add(new EnemyMeleeWeapon());
        RunSeconds(0.5f);
        Assert.Equal(1000, victim.HealthValue);
        weapon.StartAttack();
        RunSeconds(0.5f);
        Assert.Equal(980, victim.HealthValue);
    }

    [Fact]
    public void ALaserTrapHurtsOnlyTheFirstInItsBeamOnceAnIntervalUntilItIsTurnedOff()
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
        Assert.Equal((960, 1000, false), (near.HealthValue, far.HealthValue, line.Enabled));
    }

    [Fact]
    public void AMineGoesOffAgainAndAgainButNotAfterItWasSwitchedOff()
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
        RunSeconds(0.65f);
        Assert.Equal(960, victim.HealthValue);
    }

    [Fact]
    public void EveryEntryIntoADrainTakesAFifthOfTheMaximumEvenFromTheInvincible()
    {
        var victim = Dummy(5, 0);
        victim.Invincible = true;
        Actor.Add(new SphereShape { IsTrigger = true });
        Actor.Add(new DamageToCharacterObject { isAlwaysAttack = true });
        foreach (var x in new[] { 0, 5, 0 })
        {
            victim.Owner.Position = new Vector3(x, 0, 0);
            RunSeconds(0.3f);
        }
        Assert.Equal(640, victim.MaxHealthValue, 0.01f);
    }
}
