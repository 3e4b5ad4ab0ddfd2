/*
 * Builds the drone and side gun meshes from simple solids, each on its first read and then kept in
 * the property's backing field. Paint colours the shapes after it, so the order of calls matters;
 * its second argument makes them glow. Gunner, Bomber and Launcher share the visor that Face
 * draws, while the others show a muzzle or a beam tip instead.
 */
namespace Vantorel.Content.Models.Skills;

/// <summary>The hero's five kinds of drone and the small guns of the extra bullets. All face +Z, about 0.5 m across.</summary>
public static class DroneModels
{
    private static readonly Colour shell = 0xF4F7FB;
    private static readonly Colour metal = 0x39435A;
    private static readonly Colour lamp = 0x7DF3FF;

    /// <summary>
    /// The visor's centre at z 0.14 plus half its depth, 0.04, brings it level with the body's
    /// front at 0.18. The gun rods run on to 0.3. Each rotor blade is 0.17 long, to fit the ring's
    /// 0.18 diameter.
    /// </summary>
    public static Mesh Gunner =>
        field ??= new MeshBuilder("Gunner drone")
            .Paint(shell)
            .Sphere(default, new Vector3(0.17f, 0.14f, 0.18f))
            .Paint(0x2F9BFF)
            .Mirror(m => m.Torus(new(0.24f, 0.07f, -0.02f), 0.09f, 0.028f))
            .Box(new(0, 0.12f, -0.03f), new(0.09f, 0.06f, 0.22f))
            .Paint(metal)
            .Mirror(m => m.Rod(new(0.08f, -0.11f, 0), new(0.08f, -0.11f, 0.3f), 0.034f))
            .Mirror(m => m.Box(new(0.24f, 0.07f, -0.02f), new(0.17f, 0.015f, 0.035f), Turn.Y(30), 0))
            .Group(new(0, 0.01f, 0.14f), Face)
            .Build();

    /// <summary>
    /// The glowing disc ends at z 0.34, just ahead of the metal muzzle's 0.33; set further back it
    /// would vanish inside it.
    /// </summary>
    public static Mesh Cannon =>
        field ??= new MeshBuilder("Cannon drone")
            .Paint(0xA06BFF)
            .Box(new(0, 0, -0.05f), new(0.28f, 0.26f, 0.28f), bevel: 0.06f)
            .Paint(shell)
            .Mirror(m => m.Wedge(new(0.2f, 0, -0.06f), new(0.06f, 0.18f, 0.28f), Turn.Z(-70)))
            .Cylinder(new(0, -0.03f, 0.16f), 0.085f, 0.22f, Turn.AlongZ)
            .Paint(metal)
            .Cylinder(new(0, -0.03f, 0.29f), 0.11f, 0.08f, Turn.AlongZ)
            .Paint(lamp, 1)
            .Cylinder(new(0, -0.03f, 0.3f), 0.065f, 0.08f, Turn.AlongZ)
            .Box(new(0, 0.125f, 0), new(0.16f, 0.03f, 0.08f), bevel: 0)
            .Build();

    /// <summary>
    /// Each blade reaches from 0.01 to 0.27 off the axis, so the three meet at the top of the mast.
    /// </summary>
    public static Mesh Bomber =>
        field ??= new MeshBuilder("Bomber drone")
            .Paint(0xFFB02E)
            .Sphere(new(0, 0.06f, 0), new Vector3(0.2f, 0.13f, 0.2f))
            .Paint(metal)
            .Sphere(new(0, -0.13f, 0), 0.12f)
            .Rod(new(0, 0.15f, 0), new(0, 0.26f, 0), 0.02f)
            .Paint(shell)
            .Around(3, m => m.Box(new(0.14f, 0.26f, 0), new(0.26f, 0.02f, 0.07f), bevel: 0))
            .Torus(new(0, -0.02f, 0), 0.14f, 0.03f)
            .Group(new(0, 0.07f, 0.16f), Face)
            .Build();

    /// <summary>
    /// Around spreads copies about the upright axis, so the group is turned to set the fins about
    /// the barrel's Z axis instead. The body narrows to 0.1 at the front, the radius of the metal
    /// ring there.
    /// </summary>
    public static Mesh Laser =>
        field ??= new MeshBuilder("Laser drone")
            .Paint(shell)
            .Cylinder(new(0, 0, -0.02f), 0.15f, 0.26f, Turn.AlongZ, top: 0.1f)
            .Paint(0x25D68C)
            .Group(
                default,
                Turn.AlongZ,
                m => m.Around(3, fin => fin.Box(new(0, -0.07f, -0.2f), new(0.04f, 0.22f, 0.16f)))
            )
            .Paint(metal)
            .Torus(new(0, 0, 0.12f), 0.1f, 0.03f, Turn.AlongZ)
            .Paint(0x8CFFD0, 1)
            .Cone(new(0, 0, 0.22f), 0.075f, 0.2f, Turn.AlongZ, 6)
            .Build();

    /// <summary>
    /// The tubes end at height 0.2 and the cones start at 0.195, so no gap shows between them.
    /// </summary>
    public static Mesh Launcher =>
        field ??= new MeshBuilder("Missile drone")
            .Paint(0xFF6FA5)
            .Box(new(0, -0.04f, 0), new(0.32f, 0.22f, 0.26f), bevel: 0.06f)
            .Paint(shell)
            .Mirror(m => m.Cylinder(new(0.08f, 0.12f, -0.02f), 0.06f, 0.16f))
            .Paint(0x2F9BFF)
            .Mirror(m => m.Cone(new(0.08f, 0.26f, -0.02f), 0.06f, 0.13f))
            .Paint(metal)
            .Mirror(m => m.Cylinder(new(0.2f, -0.08f, 0), 0.06f, 0.14f, top: 0.04f))
            .Group(new(0, -0.04f, 0.11f), Face)
            .Build();

    public static Mesh SideGun =>
        field ??= new MeshBuilder("Side gun")
            .Paint(shell)
            .Box(default, new(0.11f, 0.11f, 0.2f))
            .Paint(metal)
            .Rod(new(0, 0, 0.08f), new(0, 0, 0.22f), 0.03f)
            .Paint(lamp, 1)
            .Box(new(0, 0.05f, -0.01f), new(0.04f, 0.03f, 0.12f), bevel: 0)
            .Build();

    /// <summary>
    /// Draws about its own origin, so the caller's Group decides where it sits. The eyes stand
    /// 0.005 proud of the housing. It changes the paint, and its callers add it last.
    /// </summary>
    private static void Face(MeshBuilder m) =>
        m.Paint(metal)
            .Box(default, new(0.2f, 0.1f, 0.08f))
            .Paint(lamp, 1)
            .Mirror(eye => eye.Box(new(0.045f, 0, 0.035f), new(0.04f, 0.055f, 0.02f), bevel: 0));
}
