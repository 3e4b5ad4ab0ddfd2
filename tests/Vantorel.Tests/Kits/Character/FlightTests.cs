/*
 * Fires projectiles on a bare stage and checks how they slow, turn, bounce, hit and return to the
 * pool. Fire takes a bullet from the pool and launches it with the shared sting impact; a test
 * then adjusts its fields, lets game time pass and reads velocity, health or IsFlying. Since
 * bullets come from one shared template, a finished bullet can be handed out again, and one test
 * relies on that. Explosions and the allocation cost of a full screen of bullets are covered as
 * well.
 */
namespace Vantorel.Tests.Kits.Character;

public sealed class FlightTests : EngineTest
{
    private static readonly Vector3 muzzle = new(0, 0.8f, 0);
    /// <summary>
    /// Expected health values are worked out from this damage of 10 a hit.
    /// </summary>
    private static readonly Impact sting = new() { Damage = 10, Layers = LayerSet.Walls | LayerSet.Enemies };
    private static readonly Template plain = new("Bullet", root => root.Add<ConstrainedHomingProjectile>());

    [Theory]
    [InlineData(false, false, false, null)]
    [InlineData(true, false, false, 0f)]
    [InlineData(false, true, false, -1f)]
    [InlineData(true, false, true, 1f)]
    public void A_slowing_bullet_ends_stays_returns_or_turns_on_its_target(
        bool remains,
        bool returns,
        bool pursues,
        float? heading
    )
    {
        // A rate that does not divide the speed, so that the last step would overshoot zero.
        var bullet = Fire(Vector3.UnitZ * 2);
        (bullet.m_RemainWhenStop, bullet.m_ReturnWhenStop) = (remains, returns);
        bullet.m_GoToTargetWhenStop = bullet.m_GoToTargetSpeedAndAngleRateReset = pursues;
        bullet.SetSpeedRate(-0.3f);
        bullet.SetTargetAfterStop(Scene.Root.AddChild("Target", new(0, 0, 50)));
        RunSeconds(1);
        // The heading is the sign of the velocity along Z: 0 stands still, -1 comes back, 1 makes
        // for the target at z = 50. Null means that the bullet has ended, which keeps it apart
        // from one at rest.
        Assert.Equal(heading, bullet.IsFlying ? MathF.Sign(bullet.Velocity.Z) : null);
    }

    [Fact]
    public void A_bouncing_bullet_that_slows_to_a_stop_ends_too()
    {
        var bullet = Fire(Vector3.UnitZ * 2);
        // Neither the remain nor the return flag is set, so stopping has to end the flight here
        // just as it does without a bounce mode.
        bullet.SetBounceAndPiecing(BounceMode.Reflect, false);
        bullet.SetSpeedRate(-0.3f);
        RunSeconds(1);
        Assert.False(bullet.IsFlying);
    }

    [Fact]
    public void A_vertical_bullet_dives_at_its_targets_old_place_and_splashes_on_the_floor()
    {
        // Centred at y = -1 and 2 high, the floor has its top at y = 0, level with the target.
        Scene.Root.AddChild("Floor", -Vector3.UnitY).Add(new BoxShape { Size = new(40, 2, 40) });
        var beside = ShootingRange.AddDummy(new(2, 0, 5), health: 100);
        var bullet = ObjectPool.Take(plain, Vector3.UnitY * 4).Require<ConstrainedHomingProjectile>();
        bullet.Launch(Vector3.UnitZ * 10, Vector3.Zero, sting with { SplashRadius = 2, SplashDamageRatio = 0.5f });
        bullet.m_SplashExplosionObjectOnDestruction = new Template("Splash", root => root.Add<Explosion>());
        (bullet.m_IsVertical, bullet.Target) = (true, Scene.Root.AddChild("Target", new(0, 0, 5)));
        RunSeconds(1.5f);
        // 95 is 100 less the splash, 10 * 0.5 = 5. A direct hit would have cost the dummy 10, so
        // this also shows that the bullet came down beside it.
        Assert.Equal((false, 95), (bullet.IsFlying, beside.HealthValue));
    }

    [Fact]
    public void A_pooled_bullet_forgets_its_last_flight()
    {
        var first = Fire(Vector3.UnitZ);
        first.SetAngleRate(5);
        first.SetBounceAndPiecing(BounceMode.Reflect, true);
        RunSeconds(0.2f);
        // Ten turns of 5 degrees fit into 0.2 seconds; the tolerance of 5 allows for one turn more
        // or less.
        Assert.Equal(50, first.Velocity.ToYaw(), 5f);
        first.Dismiss();
        // The bullet must be dismissed first, and the same object must come back, or the checks
        // below would pass on a fresh bullet that had nothing to forget.
        Assert.Same(first, Fire(Vector3.UnitZ));
        Assert.Equal((0, BounceMode.None, false), (first.m_AngleRate, first.Bounce, first.m_hasPiecing));
    }

    [Fact]
    public void Neither_a_very_fast_bullet_nor_one_that_is_walked_into_misses()
    {
        var target = ShootingRange.AddDummy(new(0, 0, 5), health: 100);
        // This bullet reaches z = 5 after 5 / 400 = 0.0125 seconds, less than a sixtieth, so it
        // can be in front of the target in one frame and behind it in the next.
        Fire(Vector3.UnitZ * 400);
        RunSeconds(0.1f);
        // The second bullet creeps only 0.01 units in 0.1 seconds; it is the target that moves
        // onto it. Two hits of 10 leave 80.
        Fire(Vector3.UnitZ * 0.1f);
        RunSeconds(0.1f);
        target.Owner.Position = Vector3.Zero;
        RunSeconds(0.1f);
        Assert.Equal(80, target.HealthValue);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(8, true)]
    public void A_homing_bullet_turns_no_faster_than_its_rate(float rate, bool hits)
    {
        // The dummy stands behind the muzzle and has health for just one hit, so HasDied tells
        // whether the bullet came round.
        var target = ShootingRange.AddDummy(new(0, 0, -6), health: 10);
        var bullet = Fire(Vector3.UnitZ * 10);
        (bullet.Target, bullet.m_MaxAngleRate) = (target.Owner, rate);
        RunSeconds(0.2f);
        // The rate is spent ten times in 0.2 seconds, so a rate of 8 allows 80 degrees and a rate
        // of 0 none; the extra 0.1 absorbs rounding.
        Assert.InRange(bullet.Velocity.AngleTo(Vector3.UnitZ), 0, rate * 10 + 0.1f);
        RunSeconds(2);
        Assert.Equal(hits, target.HasDied);
    }

    [Fact]
    public void Only_the_enemys_bullets_are_slowed_and_by_half_at_most()
    {
        // A decrease of 0.9 would leave a speed of 1, but the cap of one half leaves 5. A bullet
        // without a shooter is slowed like an enemy's, while one whose shooter has a Locomotion
        // keeps its 10.
        Projectile.EnemyProjectileInitialVelocityDecreaseRatio = 0.9f;
        Assert.Equal(5, Fire(Vector3.UnitZ * 10).Velocity.Z);
        Assert.Equal(10, Fire(Vector3.UnitZ * 10, SceneObject.Create("Hero").Add<Locomotion>().Owner).Velocity.Z);
    }

    [Fact]
    public void An_explosion_hurts_each_victim_once_through_its_shield_and_can_sweep_bullets_away()
    {
        var (twoPart, shielded, far) = (
            ShootingRange.AddDummy(new(1, 0, 0), 100),
            ShootingRange.AddDummy(new(-1, 0, 0), 100),
            ShootingRange.AddDummy(new(5, 0, 0), 100)
        );
        // The limb gives this victim a second shape. Damage counted by shape would leave 20
        // instead of 60.
        twoPart.Owner.AddChild("Limb").Add(new SphereShape());
        shielded.Owner.Add(new DamageShield { AbsorbedShare = 0.75f });
        var bullet = Fire(Vector3.UnitZ);
        // The blast finds objects by layer, so the bullet has to be on one of its ImpactLayers to
        // be swept away.
        bullet.Owner.Layer = Layers.EnemyBullet;
        var blast = SceneObject
            .Create("Blast")
            .Add(
                new Explosion
                {
                    m_RemoveProjectiles = true,
                    ImpactLayers = LayerSet.Of(Layers.Enemy, Layers.EnemyBullet),
                }
            );
        blast.Explode(40, 0, 1, null);
        // The shield absorbs three quarters of 40, so 10 gets through and 90 remains.
        Assert.Equal(
            (60, 90, 100, false),
            (twoPart.HealthValue, shielded.HealthValue, far.HealthValue, bullet.IsFlying)
        );
        RunSeconds(blast.Lifespan + 0.1f);
        Assert.False(blast.IsAlive());
    }

    [Fact]
    public void Six_hundred_bullets_fly_bounce_and_are_reused_without_allocating()
    {
        StageFloor.AddWalls(Scene.Root, 20);
        Action keepFull = () =>
        {
            while (ImpactObject.Live.Count < 600)
            {
                var bullet = Fire(Vectors.FromYaw(Rng.Range(0f, 360f)) * 12, from: new(0, 0.8f, 10));
                (bullet.m_MaxHittableCount, bullet.Bounce) = (3, BounceMode.Reflect);
            }
            RunFrames();
        };
        // These rounds are not measured: they let the pool and the buffers grow to their full
        // size, so that only the steady state is counted below.
        for (var i = 0; i < 400; i++)
            keepFull();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            keepFull();
        // 2048 bytes over 200 rounds is about 10 a round, less than a single object takes, so even
        // one allocation in every round would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2048);
        Assert.All(ImpactObject.Live, bullet => Assert.InRange(bullet.Owner.Position.X, -6.5f, 6.5f));
    }

    private static ConstrainedHomingProjectile Fire(Vector3 velocity, SceneObject? shooter = null, Vector3? from = null)
    {
        // A null origin stands for the muzzle, because a vector built at run time cannot be a
        // default parameter value. The with expression copies sting, so naming a shooter does not
        // alter the shared impact.
        var bullet = ObjectPool.Take(plain, from ?? muzzle).Require<ConstrainedHomingProjectile>();
        bullet.Launch(velocity, Vector3.Zero, sting with { Originator = shooter });
        return bullet;
    }
}
