/*
 * Fires the shots and decides where they go. Use runs once per shot and repeats for m_FireCount,
 * taking a bullet from the pool if there is a template and striking at once if not. FireDirection
 * builds on AimDirection and adds spread and, for single shots, smoothing, which depends on the
 * direction and time kept from the shot before. OnLateFrame keeps the boosts and the laser up to
 * date between shots.
 */
namespace Vantorel.Kits.Character.Weapons;

/// <summary>A gun: it fires bullets from a template or, without one, strikes at once along a line.</summary>
public sealed partial class Gun : UsableItem
{
    public Template? Bullet;

    /// <summary>The bullets of a shot leave from these in turn.</summary>
    public SceneObject[] Muzzles = [];
    public int m_FireCount = 1;

    /// <summary>The most that a bullet strays to either side, in degrees.</summary>
    public float m_Spread;
    public float m_ProjectileFireVelocityMagnitude = 20;
    public float m_ImpactForce = 2;
    public int m_ImpactForceFrames = 1;
    public LayerSet m_ImpactLayers = LayerSet.Walls | LayerSet.Enemies;
    public bool m_IgnoreYWhenShoot = true;
    public BounceMode m_BounceMode;
    public bool m_HasPiecing;
    public HitEffectPreset? m_hitEffectPreset;
    public Sound? FireSound;

    /// <summary>Shows a shot at a muzzle, given its place and the direction.</summary>
    public Action<Vector3, Vector3>? MuzzleEffect;

    /// <summary>
    /// The four starting values are copied from the live fields in OnCreated, which overwrites
    /// anything set here before. Later changes to the live fields leave them alone.
    /// </summary>
    public int m_InitFireCount;
    public float m_InitSpread;
    public float m_InitProjectileFireVelocityMagnitude;
    public float m_InitImpactForce;

    /// <summary>
    /// Zero means that there is no earlier shot to turn from, so the next one goes straight where
    /// it is aimed.
    /// </summary>
    private Vector3 prevFireDirection;
    private double prevGetFireDirectionTime;

    public int InitFireCount => m_InitFireCount;
    public float InitSpread => m_InitSpread;
    public float InitProjectileFireVelocityMagnitude => m_InitProjectileFireVelocityMagnitude;
    public float InitImpactForce => m_InitImpactForce;

    public BounceMode BounceMode
    {
        get => m_BounceMode;
        set => m_BounceMode = value;
    }

    public bool HasPiecing
    {
        get => m_HasPiecing;
        set => m_HasPiecing = value;
    }

    /// <summary>What a bullet fired now would do.</summary>
    public Impact Impact =>
        new()
        {
            Damage = GetFinalDamage(),
            Force = m_ImpactForce,
            ForceFrames = m_ImpactForceFrames,
            Layers = m_ImpactLayers,
            Originator = Character,
            CriticalRatio = GetFinalCriticalPercent(),
            CriticalMultiplier = m_criticalDamageMultiplier,
            SplashRadius = TotalSplashRadius,
            SplashDamageRatio = m_SplashDamageRatio,
        };

    private Vector3 FirePoint => MuzzlePosition(0);

    public override void SetAiming(bool aiming)
    {
        // Forgetting the last direction keeps the first shot of a new aim from being dragged
        // towards the old one.
        if (!aiming)
            prevFireDirection = Vector3.Zero;
        if (Bullet == null)
            SwitchLaser(aiming);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (m_InitFireCount, m_InitSpread) = (m_FireCount, m_Spread);
        (m_InitProjectileFireVelocityMagnitude, m_InitImpactForce) = (m_ProjectileFireVelocityMagnitude, m_ImpactForce);
        EventBus.Listen(KitEvents.InitCharacter, InitCharacter).TiedTo(Owner);
    }

    protected override void OnLateFrame()
    {
        EndBoosts();
        UpdateLaser();
    }

    protected override void Use()
    {
        // Listeners get the last bullet of the shot, or null when it struck at once. Sound and
        // event come once per shot, however many bullets it has.
        SceneObject? fired = null;
        for (var i = 0; i < m_FireCount; i++)
        {
            if (Bullet != null)
                fired = FireBullet(Bullet, i);
            else
                FireBeamOrHitscan();
        }
        FireSound?.Play();
        EventBus.Raise(Character, KitEvents.OnFireShootableWeapon, fired);
    }

    private SceneObject FireBullet(Template template, int index)
    {
        var muzzle = MuzzlePosition(index);
        var direction = FireDirection(muzzle, index);
        var fired = ObjectPool.Take(template, muzzle, Rotations.Facing(direction));
        var bullet = fired.Require<Projectile>();
        // Impact is worked out here for each bullet and copied, so later changes to the gun do not
        // reach bullets in flight.
        bullet.Launch(direction * m_ProjectileFireVelocityMagnitude, Vector3.Zero, Impact);
        bullet.SweepFrom(Breech(muzzle));
        bullet.SetBounceAndPiecing(m_BounceMode, m_HasPiecing);
        // A recipe that the bullet already has wins over the gun's.
        bullet.m_SplashExplosionObjectOnDestruction ??= m_SplashExplosionObjectOnDestruction;
        if (bullet is ConstrainedHomingProjectile homing)
        {
            homing.Target = Character.Get<AimSource>()?.Target;
            // Without the stat the turning rate is 0.
            homing.m_MaxAngleRate = CharacterStat(Stat.Homing)?.Value ?? 0;
        }
        // One effect per muzzle, not per bullet: six bullets from two muzzles show two. A gun
        // without muzzles shows one.
        if (index < Math.Max(1, Muzzles.Length))
            MuzzleEffect?.Invoke(muzzle, direction);
        return fired;
    }

    private Vector3 MuzzlePosition(int index) =>
        Muzzles.Length == 0 ? Owner.Position : Muzzles[index % Muzzles.Length].Position;

    // A long barrel can poke through a wall or past an enemy, so every shot is judged from the shooter's middle.
    private Vector3 Breech(Vector3 muzzle) => Character.Position.WithY(muzzle.Y);

    private Vector3 AimDirection(Vector3 muzzle)
    {
        var aim = Character.Get<AimSource>();
        // The bullet's speed goes to the aim source, or 0 for an instant strike. A character
        // without an aim source shoots straight ahead.
        var direction =
            aim?.DirectionFrom(muzzle, Bullet == null ? 0 : m_ProjectileFireVelocityMagnitude) ?? Character.Forward;
        var fromMiddle = aim?.DirectionFrom(Breech(muzzle)) ?? direction;
        // With a target nearer than the muzzle, the line from the muzzle can point sideways or
        // back. Once the two lines part by more than about 37 degrees, where the dot product of
        // unit vectors is 0.8, the one from the middle is used.
        if (Vector3.Dot(direction, fromMiddle) < 0.8f)
            direction = fromMiddle;
        // A shot straight up or down has no flat part to normalise, so it keeps its direction.
        return m_IgnoreYWhenShoot && direction.Flat() != default ? direction.Flat().Normalised() : direction;
    }

    private Vector3 FireDirection(Vector3 muzzle, int index)
    {
        var direction = AimDirection(muzzle);
        if (m_Spread > 0)
        {
            // Each bullet strays within its own slice of the fan, so that a spread has no holes.
            var share = (index + Rng.Value) / m_FireCount;
            // With three bullets and a spread of 15, the first strays between -15 and -5 degrees,
            // the second between -5 and 5, and the third between 5 and 15.
            direction = Rotations.Yaw((share * 2 - 1) * m_Spread).Rotate(direction);
        }
        // Smoothing would pull the bullets of a fan towards one another, so it is left to single
        // shots.
        if (m_FireCount > 1)
            return direction;
        if (prevFireDirection != Vector3.Zero)
        {
            // The turn is complete 0.075 seconds after the last shot. After 0.03 seconds the
            // direction goes 0.4 of the way.
            var turned = Maths.Clamp01((float)(Clock.GameTime - prevGetFireDirectionTime) * 13.333333f);
            var smoothed = Vector3.Lerp(prevFireDirection, direction, turned).Normalised();
            // Opposite directions can cancel out halfway, and then the new one is taken as it is.
            direction = smoothed == default ? direction : smoothed;
        }
        (prevFireDirection, prevGetFireDirectionTime) = (direction, Clock.GameTime);
        return direction;
    }
}
