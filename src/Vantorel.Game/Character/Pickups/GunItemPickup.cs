/*
 * Lets a displayed gun fire for show, and announces its item amounts when it is taken.
 * PreviewStart either draws a standing beam, for a laser, or sets the deadlines that OnFrame
 * compares with game time to fire each muzzle. PreviewStop clears the deadlines and returns the
 * model to turning. Enabling the pickup also goes through PreviewStop, so a preview has to be
 * started after that.
 */
namespace Vantorel.Game.Character.Pickups;

/// <summary>A gun on display, which can show off by firing harmlessly.</summary>
public sealed class GunItemPickup : ItemPickup
{
    public const string Fire = nameof(Fire);
    public const string Rotate = nameof(Rotate);

    private const float BulletSpeed = 10;
    private const float BeamReach = 10;
    private const float SecondHandDelay = 0.1f;

    public enum WeaponType
    {
        Rifle = 0,
        DoublePistol = 1,
        Rocket = 2,
        Shotgun = 3,
        Laser = 4,
    }

    public WeaponType weaponType;
    public required SceneObject bulletFirePosition;
    public SceneObject? bulletFirePosition2;
    public Template? bulletPrefab;
    public Template? muzzleFlarePrefab;
    public SceneObject? HitEffect;
    public LineView? laserRenderer;
    public LayerSet m_ImpactLayers = LayerSet.Walls;
    public Sound? FireSound;

    private Animator? anim;
    private float interval;
    /// <summary>
    /// Null means that no shot is due: comparing the clock with null yields false, so OnFrame needs
    /// no separate flag.
    /// </summary>
    private double? nextShot;
    private double? nextSecondShot;

    private int BulletsPerShot =>
        weaponType switch
        {
            WeaponType.Rifle or WeaponType.Rocket or WeaponType.Laser => 1,
            WeaponType.DoublePistol => 2,
            WeaponType.Shotgun => 4,
            _ => throw new ArgumentOutOfRangeException(nameof(weaponType), weaponType, null),
        };

    /// <summary>
    /// The rate is used as seconds between shots, so a larger value fires more slowly.
    /// </summary>
    public void PreviewStart(float rateOfFire)
    {
        interval = rateOfFire;
        if (weaponType == WeaponType.Laser)
        {
            ShowBeam();
            return;
        }
        // The second hand starts 0.1 seconds late and then uses the same interval, so the two
        // pistols alternate instead of firing together.
        nextSecondShot = BulletsPerShot == 2 ? Clock.GameTime + SecondHandDelay : null;
        nextShot = Clock.GameTime;
    }

    public void PreviewStop()
    {
        laserRenderer?.Owner.SetActive(false);
        anim?.Fire(Rotate);
        nextShot = nextSecondShot = null;
    }

    public override void TriggerEnter(SceneObject other)
    {
        // Other objects that enter are ignored unless they or a parent carry an enabled
        // CharacterSkill.
        if (other.GetInParents<CharacterSkill>() is { Enabled: true })
            base.TriggerEnter(other);
    }

    protected override void OnTaken(SceneObject character)
    {
        Log.Info("TryGunItemPickup");
        EventBus.Raise(GameEvents.OnGunItemPickUp, Amounts);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        anim = Owner.GetInChildren<Animator>();
        // Must follow the animator lookup, because PreviewStop fires the Rotate trigger on it.
        PreviewStop();
        foreach (var amount in Amounts)
            if (ScriptableObjectsResourceManager.Instance.TryGetItemSOByID(amount.Type.ID) is { } item)
                CountLabel?.Text = item.GetItemNameWithRarityPrefix();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Clock.GameTime >= nextShot)
        {
            // Counted from now, not from the missed deadline, so a long frame causes one late shot
            // and no burst to catch up.
            nextShot = Clock.GameTime + interval;
            TakeAim();
            // A double pistol counts two bullets per shot, but each hand fires its own, hence 1
            // here.
            Shoot(bulletFirePosition, weaponType == WeaponType.DoublePistol ? 1 : BulletsPerShot);
        }
        if (Clock.GameTime >= nextSecondShot)
        {
            nextSecondShot = Clock.GameTime + interval;
            Shoot(bulletFirePosition2 ?? bulletFirePosition, 1);
        }
    }

    private void TakeAim()
    {
        anim?.ClearTrigger(Rotate);
        anim?.Fire(Fire);
        anim?.Settle();
    }

    private void ShowBeam()
    {
        TakeAim();
        var from = bulletFirePosition.Position;
        // The beam runs along the world's Z axis whatever way the muzzle points, and ends at the
        // first hit or after 10 units.
        var to = PhysicsWorld.CastRay(from, Vector3.UnitZ, BeamReach, m_ImpactLayers, out var hit)
            ? hit.Point
            : from + Vector3.UnitZ * BeamReach;
        laserRenderer?.SetPoints(from, to);
        laserRenderer?.Owner.SetActive(true);
        HitEffect?.Position = to;
        FireSound?.Play();
    }

    private void Shoot(SceneObject muzzle, int bullets)
    {
        FireSound?.Play();
        if (muzzleFlarePrefab != null)
            ObjectPool.Take(muzzleFlarePrefab, muzzle.Position, muzzle.Rotation, muzzle);
        if (bulletPrefab == null)
            return;
        var harmless = new Impact
        {
            Layers = m_ImpactLayers,
            Originator = Owner,
            CriticalMultiplier = 1,
        };
        for (var i = 0; i < bullets; i++)
        {
            var direction = muzzle.Forward;
            // Only the shotgun's four bullets scatter: each is pushed sideways by up to 0.125 at a
            // random angle round the barrel, which is about 7 degrees at most.
            if (bullets > 2)
                direction += Rotations.About(direction, Rng.Range(0, 360)).Rotate(muzzle.Up) * Rng.Range(0f, 0.125f);
            var bullet = ObjectPool
                .Take(bulletPrefab, muzzle.Position, Rotations.Facing(direction))
                .Require<Projectile>();
            bullet.Launch(direction.Normalised() * BulletSpeed, Vector3.Zero, harmless);
            bullet.SetBounceAndPiecing(BounceMode.None, false);
        }
    }
}
