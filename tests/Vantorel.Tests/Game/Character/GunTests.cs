/*
 * Checks the guns against dummies: whom the hero aims at, how damage is worked out, and how
 * bullets, pellets and the laser beam spread it. Some tests let the hero's own tree fire; others
 * call HoldFire first and shoot with TryUse, so that the hits can be counted exactly. HitsOn gives
 * a list that grows with the damage a target takes. Ahead takes the distance forward and then the
 * distance to the side. Gun values are set after Wear, because Range.Gun is then the gun being
 * worn.
 */
namespace Vantorel.Tests.Game.Character;

public sealed class GunTests : RangeTest
{
    private const int Laser = 2;

    [Fact]
    public void Every_gun_kills_through_the_heros_own_tree_at_about_its_stated_rate()
    {
        foreach (var item in Guns.All)
        foreach (var place in (Vector3[])[Ahead(-2, 2), Ahead(0.5f)])
        {
            ShootingRange.Wear(item.ID);
            Range.Gun.m_criticalPercent = 0;
            var perSecond = UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(item).damagePerSec;
            // The health is worth four seconds of the stated damage. With 100 a second that is
            // 400, and dying between 1.7 and 5.5 seconds allows a real rate of about 73 to 235.
            // Criticals are off so that chance does not blur this.
            var dummy = ShootingRange.AddDummy(place, perSecond * 4);
            var start = Clock.GameTime;
            Play.RunUntil(() => dummy.HasDied, 5.5f, $"{item} kills at {place}");
            Assert.True(Clock.GameTime - start > 1.7, $"{item} is too strong");
            Play.Wait(1.1f);
        }
    }

    [Fact]
    public void The_hero_picks_the_nearest_enemy_in_plain_sight_and_never_clings_to_a_dead_one()
    {
        var aim = Zero.Require<AimSource>();
        AddWall(Ahead(0, 1.5f), new(0.5f, 2, 2));
        ShootingRange.AddDummy(Ahead(0, 3));
        ShootingRange.AddDummy(Ahead(12));
        Play.Wait(0.5f);
        // One dummy is hidden by the wall and the other is too far away, so there is nobody to aim
        // at.
        Assert.Null(aim.Target);

        var far = ShootingRange.AddDummy(Ahead(6));
        Play.Wait(0.3f);
        var near = ShootingRange.AddDummy(Ahead(4, -1));
        RunFrames(3);
        // The new dummy is nearer, about 4.1 against 6, but the target is not chosen afresh in
        // every frame. The change shows only between the third and the fifth.
        Assert.Same(far.Owner, aim.Target);
        RunFrames(2);
        Assert.Same(near.Owner, aim.Target);

        // The body stays active, so the hero can let go of it only because it is dead.
        near.DeactivateOnDeath = false;
        near.Die(default, default, null);
        RunFrames(2);
        Assert.Same(far.Owner, aim.Target);
    }

    [Fact]
    public void A_shotgun_announces_one_shot_for_all_its_pellets()
    {
        ShootingRange.Wear(12);
        var shots = 0;
        EventBus.Register(Zero, KitEvents.OnFireShootableWeapon, _ => shots++);
        Range.Gun.TryUse();
        // Counted right after the use, with no frame run, so the four pellets are still in flight.
        Assert.Equal((1, 4), (shots, ImpactObject.Live.Count));
    }

    [Fact]
    public void Damage_follows_skills_standing_and_missing_health()
    {
        var gun = Range.Gun;
        (
            gun.m_DamageAmount,
            gun.AddedBySkillDamage,
            gun.CapsuleDPSMultiplyer,
            gun.StandingShootMultiplyer,
            gun.FuryMultiplyer
        ) = (80, 20, 2, 1.5f, 1);
        // (80 + 20) * 2 * 1.5 is 300, and at full health fury adds nothing.
        Assert.Equal(300, gun.GetFinalDamage());
        gun.StandingShootMultiplyer = 0.001f;
        Range.Health.HealthStat!.Value /= 2;
        // With half the health gone fury raises 200 by half, to 300 again. A standing factor of
        // 0.001 must therefore leave the damage as it is and not shrink it.
        Assert.Equal(300, gun.GetFinalDamage());
        gun.StandingShootMultiplyer = 2;
        GlobalVariables.Set(PlayerControl.IsMovingVariable, true);
        // While the hero moves the standing factor does not count, or the result would be 600.
        Assert.Equal(300, gun.GetFinalDamage());
    }

    [Fact]
    public void Boosts_are_not_extended_and_end_with_their_effects()
    {
        var (gun, effect) = (Range.Gun, SceneObject.Create("Effect"));
        gun.SetCriticalTimer(1, effect);
        gun.SetBoltShootRateUpTimer(1, 0.3f, null);
        Play.Wait(0.7f);
        // The second call comes at 0.7 seconds. It replaces the strength, so the use rate is
        // halved, but not the time: both boosts are over at 1.1 seconds, where an extended one
        // would last until 1.7.
        gun.SetCriticalTimer(1, effect);
        gun.SetBoltShootRateUpTimer(1, 0.5f, null);
        Assert.Equal((1, gun.m_UseRate / 2), (gun.GetFinalCriticalPercent(), gun.GetFinalUseRate()));
        Play.Wait(0.4f);
        Assert.Equal(
            (0, gun.m_UseRate, false),
            (gun.GetFinalCriticalPercent(), gun.GetFinalUseRate(), effect.IsActive)
        );
    }

    [Fact]
    public void A_piercing_bullet_halves_at_each_enemy_and_stops_at_its_third()
    {
        HoldFire();
        var hits = Enumerable.Range(1, 4).Select(i => HitsOn(ShootingRange.AddDummy(Ahead(i * 1.5f)))).ToList();
        (Range.Gun.m_DamageAmount, Range.Gun.m_HasPiecing) = (100, true);
        Range.Gun.TryUse();
        Play.Wait(1);
        Assert.Equal(
            [
                [100],
                [50],
                [25],
                [],
            ],
            hits
        );
    }

    [Fact]
    public void A_bounce_off_a_wall_halves_the_damage_and_a_plain_bullet_ends_there()
    {
        HoldFire();
        AddWall(Ahead(3), new(4, 2, 1));
        // The dummy stands behind the hero, so only a bullet that comes back from the wall can
        // reach it. Without spread it returns along its own line.
        var behind = HitsOn(ShootingRange.AddDummy(Ahead(-2)));
        (Range.Gun.m_DamageAmount, Range.Gun.m_Spread) = (100, 0);
        foreach (var mode in (BounceMode[])[BounceMode.Reflect, BounceMode.None])
        {
            Range.Gun.BounceMode = mode;
            Range.Gun.TryUse();
            Play.Wait(1);
        }
        // A single entry covers both shots: the reflected one arrives with half of 100, and the
        // plain one adds nothing.
        Assert.Equal([50], behind);
        Assert.Empty(ImpactObject.Live);
    }

    [Fact]
    public void Pellets_that_land_together_splash_once_and_never_hurt_the_hero()
    {
        ShootingRange.Wear(12);
        HoldFire();
        ShootingRange.AddDummy(Ahead(1.5f));
        // The second dummy is 2 to the side and the hero 1.5 away, both inside the splash radius
        // of 3. Four pellets land, but the neighbour may take one splash only and the hero none.
        var (beside, hero) = (HitsOn(ShootingRange.AddDummy(Ahead(1.5f, 2))), HitsOn(Range.Health));
        (Range.Gun.m_DamageAmount, Range.Gun.TotalSplashRadius) = (100, 3);
        Range.Gun.TryUse();
        Play.Wait(0.5f);
        Assert.Equal([100 * Range.Gun.SplashDamageRatio], beside);
        Assert.Empty(hero);
    }

    [Fact]
    public void A_hit_may_end_every_bullet_itself_included()
    {
        ShootingRange.Wear(12);
        HoldFire();
        Range.Gun.m_HasPiecing = true;
        // The first hit kills and its handler dismisses the bullets in flight, including the one
        // still dealing with that hit. The list is copied so that dismissing cannot disturb the
        // walk through it.
        ShootingRange.AddDummy(Ahead(2), health: 1).Died += () =>
            ImpactObject.Live.ToList().ForEach(bullet => bullet.Dismiss());
        var next = HitsOn(ShootingRange.AddDummy(Ahead(3.2f)));
        Range.Gun.TryUse();
        Play.Wait(1);
        Assert.Empty(next);
        Range.Gun.TryUse();
        // The next shot must have four different bullets, so none may have been given back twice
        // and handed out for two pellets.
        Assert.Equal(4, ImpactObject.Live.Distinct().Count());
    }

    [Theory]
    [InlineData(0, 0, new[] { 120f, 0, 0, 0, 0 })]
    [InlineData(0, 1, new[] { 120f, 60, 40, 0, 0 })]
    [InlineData(1, 1, new[] { 120f, 0, 0, 0, 60 })]
    public void A_beam_at_full_power_shares_its_damage_along_what_it_reaches(int homing, int piercing, float[] expected)
    {
        ShootingRange.Wear(Laser);
        AddWall(Ahead(6), new(3, 2, 0.4f));
        Vector3[] places = [Ahead(2), Ahead(3.5f), Ahead(5), Ahead(7.5f), Ahead(0, -3)];
        var hits = Array.ConvertAll(places, place => HitsOn(ShootingRange.AddDummy(place)));
        var gun = Range.Gun;
        (gun.m_DamageAmount, gun.m_criticalPercent, gun.m_HasPiecing) = (120, 0, piercing > 0);
        gun.SetSkillCounts(homing, piercing);
        Play.RunUntil(() => gun.IsLaserOn, 1);
        // Forgets hits from before the beam was lit, so that the first entry shows it warming up
        // and the last one its full power.
        Array.ForEach(hits, taken => taken.Clear());
        Play.Wait(1.3f);
        Assert.Equal(expected, hits.Select(taken => taken.LastOrDefault()));
        Assert.True(hits[0][0] < 120, "The beam should warm up");
    }

    [Theory]
    [InlineData(true, 0, new[] { 120f, 0, 0, 0 })]
    [InlineData(true, 1, new[] { 120f, 120, 120, 0 })]
    [InlineData(true, 2, new[] { 120f, 120, 120, 120 })]
    [InlineData(false, 2, new[] { 120f, 0, 0, 0 })]
    public void A_piercing_beam_bounces_off_as_many_walls_as_it_may_and_is_not_shared_afterwards(
        bool pierces,
        int bounces,
        float[] expected
    )
    {
        ShootingRange.Wear(Laser);
        HoldFire();
        AddWall(Ahead(2.5f, 2), new(3, 2, 1));
        AddWall(Ahead(-2.5f, 4.5f), new(2, 2, 1));
        // The beam runs 3 to the side for every 4 forward and meets the first wall at 2 forward,
        // 1.5 aside. Thrown back, it passes 0.5 and 2.6, then -1 and 3.75, and meets the second
        // wall at -2 and 4.5. From there it turns forward again to the last dummy at -1 and 5.25.
        Vector3[] places = [Ahead(1, 0.75f), Ahead(0.5f, 2.6f), Ahead(-1, 3.75f), Ahead(-1, 5.25f)];
        var hits = Array.ConvertAll(places, place => HitsOn(ShootingRange.AddDummy(place)));
        var gun = Range.Gun;
        (gun.m_DamageAmount, gun.m_criticalPercent, gun.m_HasPiecing, gun.m_MaxLaserBounceCount) = (
            120,
            0,
            pierces,
            bounces
        );
        Zero.Yaw = new Vector3(3, 0, 4).ToYaw();
        gun.SetAiming(true);
        for (var shot = 0; shot < 2; shot++)
        {
            Play.Wait(1);
            gun.TryUse();
        }
        // Two shots were fired, so half the sum is the damage of one. It stays at 120 for every
        // target reached.
        Assert.Equal(expected, hits.Select(taken => taken.Sum() / 2));
    }

    [Fact]
    public void A_shot_before_the_beam_lights_strikes_at_once_and_pushes_what_is_loose()
    {
        ShootingRange.Wear(Laser);
        HoldFire();
        var hits = new[] { Ahead(1.5f), Ahead(3) }.Select(place => HitsOn(ShootingRange.AddDummy(place))).ToList();
        var crate = Scene.Root.AddChild("Crate", Ahead(5).WithY(1));
        crate.Add(new BoxShape { Size = new(2) });
        var (loose, gun, impacts) = (crate.Add(new Loose()), Range.Gun, 0);
        (gun.m_DamageAmount, gun.m_criticalPercent, gun.m_HasPiecing) = (120, 0, true);
        gun.HitscanImpact += (_, _) => impacts++;
        gun.TryUse();
        // No frame has run since the use, so the damage is dealt within the call, in full to each
        // target and not shared as by the beam.
        Assert.Equal([120, 120], hits.Select(taken => taken.Sum()));
        // The crate is the third impact, and the straight shot pushes it forward with the whole
        // force.
        Assert.Equal((3, gun.m_ImpactForce), (impacts, loose.Pushed.Z));
    }

    [Fact]
    public void A_beam_damages_more_targets_than_it_draws_and_a_short_aim_never_lights_it()
    {
        ShootingRange.Wear(Laser);
        var gun = Range.Gun;
        gun.SetAiming(true);
        Play.Wait(0.1f);
        gun.SetAiming(false);
        Play.Wait(0.3f);
        Assert.False(gun.IsLaserOn);

        var hits = Enumerable
            .Range(0, 13)
            .Select(i => HitsOn(ShootingRange.AddDummy(Ahead(0) + Vectors.FromYaw(i * 27) * (3 + i * 0.1f))))
            .ToList();
        gun.SetSkillCounts(1, 11);
        Play.Wait(1.5f);
        // Over the whole burst the same twelve must be hit, since a beam that changed its choice
        // would reach the thirteenth too.
        Assert.Equal(12, hits.Count(taken => taken.Count > 0));
    }

    private sealed class Loose : Behaviour, IPushable
    {
        public Vector3 Pushed { get; private set; }

        public void Push(Vector3 force, int frames) => Pushed += force;
    }
}
