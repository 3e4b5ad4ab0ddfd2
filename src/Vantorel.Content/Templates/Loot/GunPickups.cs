/*
 * Makes each gun's pick-up template on first request and keeps it under the gun's ID. Build draws
 * the bullet, flare and sounds from Guns.StyleOf and the mesh and muzzle from EquipmentModels, so
 * a gun without a style cannot be built. The models hang under a child named Gun, which the shared
 * animator graph moves, while the muzzles and any beam hang under the root.
 */
using GunType = Vantorel.Game.Data.Definitions.BoxResultSO.GunType;
using WeaponType = Vantorel.Game.Character.Pickups.GunItemPickup.WeaponType;

namespace Vantorel.Content.Templates.Loot;

/// <summary>Each gun as something to pick up: it turns in the air until it is asked to show how it fires.</summary>
public static class GunPickups
{
    private const float Enlargement = 2.2f;

    private static readonly Dictionary<int, Template> templates = [];

    /// <summary>
    /// Shared by the pickups, it finds its target by the name Gun, so Build must keep that name.
    /// The rise starts and ends at 0, so the loop has no jump; firing throws the gun back 0.2 by
    /// 0.12 s and has it home at 0.25 s.
    /// </summary>
    private static readonly AnimatorGraph motion = new AnimatorGraph()
        .State("turning", new Clip(4).Loop().Spin("Gun").MoveY("Gun", 0, 0.1f, 0, 0.1f, 0))
        .State("firing", new Clip(0.25f).MoveZ("Gun", (0, 0), (0.12f, -0.2f), (0.25f, 0)))
        .OnAny(GunItemPickup.Fire, "firing", 0)
        .OnAny(GunItemPickup.Rotate, "turning");

    public static Template Of(BoxResultSO gun) =>
        templates.GetOrAdd(gun.ID, () => new Template(gun.itemName, root => Build(root, gun)));

    private static void Build(SceneObject root, BoxResultSO item)
    {
        var style = Guns.StyleOf(item);
        // The muzzle objects hang under the root, outside the enlarged model, so their offset is
        // enlarged here.
        var muzzle = EquipmentModels.Muzzle(item.ID) * Enlargement;
        var gun = root.AddChild("Gun");
        var barrels = new List<SceneObject>();
        foreach (var side in HeroModel.IsPair(item) ? [0.32f, -0.32f] : (float[])[0])
        {
            // Draws the gun back so that it turns about a point along its length: with the muzzle
            // at Z = 1, the grip is at -0.35 and the barrel's end at 0.65.
            var grip = new Vector3(side, 0, -muzzle.Z * 0.35f);
            gun.AddVisual("Model", new MeshView { Mesh = EquipmentModels.Of(item.ID), Glow = 0.25f }, grip).LocalScale =
                new(Enlargement);
            barrels.Add(root.AddChild("Muzzle", grip + muzzle));
        }
        // Null unless the gun is a laser; the choice of sizzle and fire sound below follows from
        // that.
        var beam = item.gunType == GunType.Laser ? Guns.AddBeam(root, style) : null;

        root.Layer = Layers.Pickup;
        root.Add(new Animator { Graph = motion });
        root.AddSensor(0.7f);
        // A single gun has one barrel, so the first and last are then the same object.
        root.Add(
            new GunItemPickup
            {
                Amounts = [new(item.itemType, 1)],
                weaponType = WeaponTypeOf(item.gunType),
                bulletFirePosition = barrels[0],
                bulletFirePosition2 = barrels[^1],
                bulletPrefab = style.Bullet,
                muzzleFlarePrefab = style.Flare,
                laserRenderer = beam,
                HitEffect = beam == null ? null : Guns.AddSizzle(beam.Owner, style),
                FireSound = beam == null ? style.Sound : GunSounds.BeamStarts,
                PickupSound = HeroSounds.GunTaken,
                // Clear of the pick-up card that names it too, which rises over a hero at its stand.
                CountLabel = Ui.World(root, "Name", new(0, 1.1f, 0))
                    .KeepsClear()
                    .Label("Text")
                    .Font(42)
                    .OneLine()
                    .At(Anchor.Bottom),
            }
        );
    }

    // The two lists name the same guns under different numbers.
    private static WeaponType WeaponTypeOf(GunType type) =>
        type switch
        {
            GunType.DualPistol => WeaponType.DoublePistol,
            GunType.RocketLauncher => WeaponType.Rocket,
            GunType.Shotgun => WeaponType.Shotgun,
            GunType.Laser => WeaponType.Laser,
            _ => WeaponType.Rifle,
        };
}
