/*
 * Adds the extra projectiles that skills give to the main weapon's fire. OnFireWeapon takes each
 * reported shot and decides what joins it: blast guns by shot count, homing guns by level time,
 * and ordinary extra bullets at once. Blast and homing shots pass through WindUp, which holds them
 * back until the gun's animator leaves the ready state. Bullets get their hit data from ImpactOf,
 * leave through Launch and are aimed by Steer, and the volleys of the special moves take the same
 * route.
 */
using R3;

namespace Vantorel.Game.Character.Skills;

public sealed partial class CharacterSkill
{
    private const int MaxExtraBullets = 4;
    private const float ExtraBulletDamageShare = 0.5f;
    private const float SteeringRate = 10;

    // A beam reports a shot on every tick, which would be a wall of extra bullets.
    private const float ExtraBulletIntervalOfBeams = 0.2f;

    public string m_SpecialDroneReadyTriggerName = "Ready";

    public SceneObject[] m_NormalBulletSpawnPositions = [];
    public required Template m_NormalBulletBasicPrefab;

    public SceneObject[] m_BlastSpecialBulletSpawnPositions = [];
    public required Template m_BlastSpecialBullet;

    /// <summary>The blast guns fire on every so many shots.</summary>
    public int m_BlastSpecialBulletCount = 5;
    public float m_BlastSpecialHomingBulletSpeed = 5;

    public SceneObject[] m_HomingSpecialBulletSpawnPositions = [];
    public required Template m_HomingSpecialBulletPrefab;
    public float m_HomingBulletInterval = 7;
    public float m_HomingSpecialHomingBulletSpeed = 5;
    public float m_HomingSpecialBulletMaxAngleRate = 0.1f;
    public float m_HomingBulletDPSMultiplyer = 1;
    public float m_HomingSplashRadius = 3;

    /// <summary>
    /// The latest wind-up subscription of each gun, kept so that a stale one can be disposed before
    /// the next.
    /// </summary>
    private readonly Dictionary<SceneObject, IDisposable> windUps = [];
    private int m_SpecialBlastFireCount;
    /// <summary>
    /// Level time of the last beam tick that passed the interval check; shots with a projectile
    /// neither test nor set it.
    /// </summary>
    private double m_LastFireWeaponTime;
    private double m_LastFireSpecialHomingBulletTime;

    public enum SpawnBulletType
    {
        Normal = 0,
        Homing = 1,
        Piecing = 2,
    }

    /// <summary>
    /// RandomBounce wins when both bounce skills are owned.
    /// </summary>
    private BounceMode OwnedBounce =>
        HasSkill(SkillType.RandomBounce) ? BounceMode.RandomReflect
        : HasSkill(SkillType.Bounce) ? BounceMode.Reflect
        : BounceMode.None;

    /// <summary>Fires one bullet from each of the first points, as far as there are points.</summary>
    public void SpawnBullets(
        SceneObject[] spawnPosition,
        Template willSpawnBulletPrefab,
        int spawnCount,
        float bulletSpeed,
        SpawnBulletType spawnBulletType,
        float MaxAngleRate,
        Vector3? shootForward = null,
        bool fixYDirectionToZero = false
    )
    {
        if (MainWeapon is not { } gun)
            return;
        var impact = ImpactOf(gun, m_LastEquipedWeapon.damagePerBullet * ExtraBulletDamageShare);
        // The clamp makes a zero or negative count fire nothing and stops a large one at the
        // number of points: 4 bullets asked of 3 points gives 3.
        foreach (var point in spawnPosition.AsSpan(0, Math.Clamp(spawnCount, 0, spawnPosition.Length)))
        {
            var direction = shootForward ?? point.Forward;
            var bullet = Launch(
                willSpawnBulletPrefab,
                point.Position,
                fixYDirectionToZero ? direction.Flat() : direction,
                bulletSpeed,
                impact
            );
            // Piercing is forced and bouncing switched off for this type, whatever skills are
            // owned; the other types follow the owned skills.
            if (spawnBulletType == SpawnBulletType.Piecing)
                bullet.SetBounceAndPiecing(BounceMode.None, true);
            else
                bullet.SetBounceAndPiecing(OwnedBounce, HasSkill(SkillType.Piercing));
            // A rate of 0 still has to reach Steer, because it clears the target that a pooled
            // bullet may hold from an earlier flight.
            Steer(bullet, spawnBulletType == SpawnBulletType.Homing || HasSkill(SkillType.Homing) ? MaxAngleRate : 0);
        }
    }

    private void OnFireWeapon(SceneObject? projectile)
    {
        var now = Clock.LevelTime;
        // The counter moves only while the skill is owned, since && stops before the increment.
        // With a count of 5, shots 5, 10 and 15 set off the blast guns.
        if (HasSkill(SkillType.SpecialBlastBullet) && ++m_SpecialBlastFireCount % m_BlastSpecialBulletCount == 0)
            SpawnSpecialBlastBullets(m_BlastSpecialBullet);
        // Checked only when a shot is reported, so the interval is a minimum. The last time starts
        // at 0, so with an interval of 7 the first homing shot comes at level time 7 or later.
        if (
            HasSkill(SkillType.SpecialHomingBullet)
            && now >= m_LastFireSpecialHomingBulletTime + m_HomingBulletInterval
        )
        {
            SpawnHomingBullets();
            m_LastFireSpecialHomingBulletTime = now;
        }

        // The beam limit holds back only the ordinary extra bullets; the blast count and the
        // homing check above have already seen this tick.
        if (
            MainWeapon is not { } gun
            || (projectile == null && now < m_LastFireWeaponTime + ExtraBulletIntervalOfBeams)
        )
            return;
        if (projectile == null)
            m_LastFireWeaponTime = now;
        // Extra bullets copy the template of the projectile just fired; a beam has none and falls
        // back to the basic one. Stacks beyond MaxExtraBullets add nothing.
        SpawnBullets(
            m_NormalBulletSpawnPositions,
            projectile?.Source ?? m_NormalBulletBasicPrefab,
            Math.Min(Stacks(SkillType.BulletCount), MaxExtraBullets),
            gun.m_ProjectileFireVelocityMagnitude,
            SpawnBulletType.Normal,
            SteeringRate
        );
    }

    /// <summary>
    /// The stacks are read when the wind-up ends, so a change made during it counts.
    /// </summary>
    private void SpawnSpecialBlastBullets(Template template) =>
        WindUp(
            m_BlastSpecialBulletGuns,
            () =>
                SpawnBullets(
                    m_BlastSpecialBulletSpawnPositions,
                    template,
                    Stacks(SkillType.SpecialBlastBullet),
                    m_BlastSpecialHomingBulletSpeed,
                    SpawnBulletType.Piecing,
                    SteeringRate,
                    fixYDirectionToZero: true
                )
        );

    private void SpawnHomingBullets() => WindUp(m_HomingSpecialBulletGuns, FireHomingBullet);

    private void FireHomingBullet()
    {
        // Looked up again here because this runs at the end of the wind-up, when the weapon may be
        // gone.
        if (MainWeapon is not { } gun)
            return;
        // One bullet carries a full second of the weapon's damage times the multiplier, and its
        // splash radius replaces the gun's.
        var impact = ImpactOf(gun, m_LastEquipedWeapon.damagePerSec * m_HomingBulletDPSMultiplyer) with
        {
            SplashRadius = m_HomingSplashRadius,
        };
        // Leaves straight up from the first point, so that array needs at least one entry. The
        // turn towards the target comes from Steer.
        var bullet = Launch(
            m_HomingSpecialBulletPrefab,
            m_HomingSpecialBulletSpawnPositions[0].Position,
            Vector3.UnitY,
            m_HomingSpecialHomingBulletSpeed,
            impact
        );
        bullet.SetBounceAndPiecing(BounceMode.None, false);
        Steer(bullet, m_HomingSpecialBulletMaxAngleRate);
    }

    // Each gun that is out plays its wind-up and fires at the end of it.
    private void WindUp(SceneObject[] guns, Action fire)
    {
        foreach (var gun in guns)
        {
            if (!gun.IsActive)
                continue;
            var animator = gun.Require<Animator>();
            animator.Fire(m_SpecialDroneReadyTriggerName);

            // A wind-up that was switched off halfway must not fire along with this one.
            if (animator.State.Name != m_SpecialDroneReadyTriggerName)
                windUps.GetValueOrDefault(gun)?.Dispose();
            // Take(1) ends the subscription after one exit, so later wind-ups do not fire it
            // again. If the gun was still winding up, the earlier subscription stays alive without
            // its entry here and fires at that exit too.
            windUps[gun] = animator
                .Exited.Where(state => state.Name == m_SpecialDroneReadyTriggerName)
                .Take(1)
                .Subscribe(_ => fire());
        }
    }

    /// <summary>
    /// Force is fixed here, so the gun's own m_ImpactForce does not reach these bullets, while
    /// critical and splash values follow the gun as the last rebuild left it.
    /// </summary>
    private Impact ImpactOf(Gun gun, float damage) =>
        new()
        {
            Damage = damage,
            Force = 5,
            ForceFrames = 3,
            Layers = gun.m_ImpactLayers,
            Originator = Owner,
            CriticalRatio = gun.m_criticalPercent,
            CriticalMultiplier = gun.m_criticalDamageMultiplier,
            SplashRadius = gun.TotalSplashRadius,
            SplashDamageRatio = gun.m_SplashDamageRatio,
        };

    private Projectile Launch(Template template, Vector3 position, Vector3 direction, float speed, in Impact impact)
    {
        // Turning the unit Z axis by the rotation gives the velocity the length of speed alone.
        // Callers may therefore pass directions that are not of unit length, as the volleys do.
        var rotation = Rotations.Facing(direction);
        var bullet = ObjectPool.Take(template, position, rotation).Require<Projectile>();
        bullet.Launch(rotation.Rotate(Vector3.UnitZ) * speed, Vector3.Zero, impact);
        // Fills the splash effect only where the bullet has none of its own.
        bullet.m_SplashExplosionObjectOnDestruction ??= MainWeapon?.m_SplashExplosionObjectOnDestruction;
        return bullet;
    }

    private void Steer(Projectile bullet, float degreesPerStep)
    {
        // Plain projectiles cannot steer, so they pass through unchanged and callers need not
        // check the type.
        if (bullet is not ConstrainedHomingProjectile homing)
            return;
        homing.Target = degreesPerStep > 0 ? Owner.Get<AimSource>()?.Target : null;
        homing.m_MaxAngleRate = degreesPerStep;
    }
}
