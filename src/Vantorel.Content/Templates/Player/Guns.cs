/*
 * Keeps the style of each gun and fits the guns to the hero. AddAllTo makes a rack with one holder
 * for each gun in the catalogue; Add gives the holder its carried item, its Gun and its muzzles,
 * and FitLaser adds the beam where the gun is a laser. Damage figures such as rate and bullet
 * count come from the catalogue's item, handling and looks from the style. AddBeam and AddSizzle
 * also serve the pickups.
 */
using GunType = Vantorel.Game.Data.Definitions.BoxResultSO.GunType;

namespace Vantorel.Content.Templates.Player;

/// <summary>Every gun that the hero can carry. All their shots are cool in colour; hot ones are the enemy's.</summary>
public static class Guns
{
    /// <summary>
    /// Keyed by the gun's ID in the catalogue. The type must agree with the item's gunType: the
    /// style's type decides whether there is a bullet, and the item's whether a beam is fitted. A
    /// repeated ID would quietly replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<int, GunStyle> styles = new()
    {
        [0] = new(GunType.Rifle, 0x55D8FF, pitch: 1),
        [58] = new(GunType.Rifle, 0x5CFFB8, pitch: 0.85f, bulk: 1.1f),
        [60] = new(GunType.Rifle, 0xA5B4FF, pitch: 1.3f, bulk: 1.25f),
        [10] = new(GunType.DualPistol, 0x7FE3FF, pitch: 0.9f),
        [42] = new(GunType.DualPistol, 0x4DFFE6, pitch: 1.15f, bulk: 1.1f),
        [44] = new(GunType.DualPistol, 0x7FA8FF, pitch: 1.4f, bulk: 1.25f),
        [12] = new(GunType.Shotgun, 0x9BE6FF, pitch: 1),
        [57] = new(GunType.Shotgun, 0x62A8FF, pitch: 1.25f, bulk: 1.1f),
        [5] = new(GunType.Shotgun, 0x7DFF9A, pitch: 0.8f, bulk: 1.2f),
        [2] = new(GunType.Laser, 0x6FE6FF, pitch: 1),
        [3] = new(GunType.Laser, 0xA98CFF, pitch: 1.26f, bulk: 1.15f),
        [48] = new(GunType.Laser, 0x5CFFC8, pitch: 0.75f, bulk: 1.35f),
        [4] = new(GunType.RocketLauncher, 0x8CE0FF, pitch: 1.2f, bulk: 0.9f),
        [47] = new(GunType.RocketLauncher, 0x5AB0FF, pitch: 1, bulk: 1.05f),
        [6] = new(GunType.RocketLauncher, 0x6BFFD0, pitch: 0.8f, bulk: 1.2f),
    };

    public static IEnumerable<BoxResultSO> All => ItemCatalog.Of(BoxResultSO.ItemCategoryType.Gun);

    /// <summary>
    /// Fails loudly on a gun without a style. As AddAllTo asks for each gun in the catalogue, one
    /// missing entry stops the hero from being built.
    /// </summary>
    public static GunStyle StyleOf(BoxResultSO gun) =>
        styles.GetValueOrDefault(gun.ID)
        ?? throw new ContentException($"{ItemCatalog.Table}: the gun {gun.ID} has no style");

    /// <summary>A beam with its landing sparks, switched off.</summary>
    public static LineView AddBeam(SceneObject parent, GunStyle style)
    {
        // The caller reaches the beam's object through the view's Owner. The width follows the
        // bulk: 0.675 for a bulk of 1.35.
        var beam = parent.AddChild("Beam").Hidden();
        return beam.Add(
            new LineView
            {
                Tint = style.Colour,
                Width = 0.5f * style.Bulk,
                Ripple = 0.25f,
            }
        );
    }

    /// <summary>
    /// Hangs the sparks under the beam, so that they go on and off with it.
    /// </summary>
    public static SceneObject AddSizzle(SceneObject beam, GunStyle style) =>
        beam.AddVisual("Sizzle", new ParticleEmitter { Effect = Effects.Sizzle, Tint = style.Colour });

    internal static void AddAllTo(SceneObject hero, HeroModel model)
    {
        var rack = hero.AddChild("Guns");
        foreach (var item in All)
            Add(rack.AddChild(item.itemName), item, model);
    }

    /// <summary>
    /// The holder's visible object is the model already made by HeroModel, so the model must exist
    /// before the guns are added.
    /// </summary>
    private static void Add(SceneObject holder, BoxResultSO item, HeroModel model)
    {
        var style = StyleOf(item);
        holder.Add(new CarriedItem(item.itemType) { VisibleObjects = [model.GunModel(item.ID)] });
        // One muzzle is made for each grip, so a pair of pistols has two. The sum of hands, grip
        // and muzzle is in the model's own measure and is multiplied by its size because the
        // holder is not scaled. Only rockets start with a splash, for example 1.6 * 1.05 = 1.68
        // for gun 47; the others start at 0.
        var gun = holder.Add(
            new Gun
            {
                Bullet = style.Bullet,
                // Where the barrels are when the gun is raised: the animation must not sway the shots.
                Muzzles = Array.ConvertAll(
                    HeroModel.GripsOf(item),
                    grip =>
                        holder.AddChild(
                            "Muzzle",
                            (HeroModel.HandsAt + grip + EquipmentModels.Muzzle(item.ID)) * HeroModel.Size
                        )
                ),
                m_UseRate = item.rateOfFire,
                m_FireCount = item.bulletCount,
                m_Spread = style.Spread,
                m_ProjectileFireVelocityMagnitude = style.Speed,
                m_ImpactForce = style.Force,
                m_InitialSplashRadius = item.gunType == GunType.RocketLauncher ? 1.6f * style.Bulk : 0,
                m_SplashDamageRatio = 0.4f,
                m_SplashExplosionObjectOnDestruction = style.Splash,
            }
        );
        // Comes after the Gun is added, because the laser's fitting needs its owner and its
        // muzzles. A laser gets its sounds there and no muzzle flash.
        if (item.gunType == GunType.Laser)
            FitLaser(gun, item, style);
        else
            (gun.FireSound, gun.MuzzleEffect) = (style.Sound, style.ShowMuzzleFlash);
    }

    private static void FitLaser(Gun gun, BoxResultSO item, GunStyle style)
    {
        // With the first landing spark this makes five places where the beam can show a hit.
        const int furtherSparks = 4;
        var line = AddBeam(gun.Owner, style);
        // The beam stands at the holder's origin, so the muzzle's local position holds good under
        // it as well.
        var atMuzzle = AddSizzle(line.Owner, style);
        (atMuzzle.LocalPosition, atMuzzle.LocalScale) = (gun.Muzzles[0].LocalPosition, new(0.5f));
        gun.laserWeapon = line.Owner.Add(
            new LaserWeapon
            {
                laserRenderer = line,
                Width = line.Width,
                HitEffect = AddSizzle(line.Owner, style),
                HitEffectDuplicated = [.. Enumerable.Range(0, furtherSparks).Select(_ => AddSizzle(line.Owner, style))],
            }
        );
        gun.HitscanRange = 24;
        // The beam reaches 4 beyond the item's fire range: a range of 8 gives 12.
        gun.m_LaserFireDistance = item.fireRange + 4;
        gun.m_LaserMaximumDamageDurationTime = 0.5f;
        gun.m_hitEffectPreset = HeroEffects.Scorched;
        gun.m_LaserStartAudioClipSet = GunSounds.BeamStarts;
        // The loop carries the gun's own pitch, while the start and stop sounds are the same for
        // each laser.
        gun.m_LaserShootingLoopAudioClipSet = style.Sound;
        gun.m_LaserStopAudioClipSet = GunSounds.BeamStops;
    }
}
