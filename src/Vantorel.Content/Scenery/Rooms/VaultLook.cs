/*
 * Dresses the artifact room around one crystal colour, which the palette, weather, floor and door
 * share. BuildPillar makes plinths that carry either a vase or a crystal, and BuildLandmark makes
 * the round door. Enliven then sends arcs from the monument's pillars towards that door, so its
 * figures depend on where both of them stand.
 */
namespace Vantorel.Content.Scenery.Rooms;

/// <summary>The artifact room: a buried museum, lit by crystals.</summary>
internal sealed class VaultLook() : RoomLook("Vault", (int)StageGeometry.RoomLength)
{
    private static readonly Colour crystal = 0x5CF0E0;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x38545C,
            FloorAlternate = 0x3E5C65,
            Wall = 0x7F9490,
            Trim = 0xB5C0A8,
            Accent = crystal,
            Cliff = 0x2F444E,
            Liquid = 0x2FA8B8,
            Dust = 0xA8BCB4,
        };

    public override Lighting Lighting { get; } = new() { Fog = 0x174456, Sun = new(0.36f, 0.42f, 0.38f) };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Halo, crystal.WithAlpha(0.6f), new(0, 0.3f, 0), 14, 0.25f, additive: 0.7f);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // In the enlarged pillar's own measure 2.3 is about 1.7, inside the crystal, and it is
        // also the height of the door's centre. Scaling X by 0.42 keeps its sign, so each arc runs
        // inwards on its own side, from 4.4 to about 1.85.
        foreach (var at in BothSides(beacon + new Vector3(0, 2.3f, 0)))
            Ornaments.AddArc(terrace, at, at with { X = at.X * 0.42f, Z = 0.2f }, Palette.Accent);
    }

    protected override void Decorate(MeshBuilder b)
    {
        var centre = new Vector3(0, Layer(1), 9);
        b.Paint(Colour.Lerp(Palette.Floor, crystal, 0.2f))
            .Disc(centre, 4.2f, 4.05f, sides: 40)
            .Disc(centre, 2.2f, 2.1f, sides: 32);
        // The eight marks reach from 2.73 to 3.57, clear of both rings.
        b.Group(centre, dial => dial.Around(8, mark => mark.Decal(new(0, 0, 3.15f), Polygons.Regular(4, 0.42f))));
        b.Paint(Paints.Brass).Quad(new(0, Layer(1), 18), new(12.4f, 3.5f));
        b.Paint(0x6A2F48).Quad(new(0, Layer(2), 18), new(12.1f, 3.2f));
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        b.Paint(Palette.Trim)
            .Block(default, new(0.95f, 0.3f, 0.95f))
            .Paint(Palette.Wall)
            .Block(new(0, 0.3f, 0), new(0.7f, 0.8f, 0.7f));
        if (variant == 1)
        {
            // The profile climbs to the rim at 1 and then drops to 0.9 on the axis, which leaves a
            // hollow mouth. The return keeps the crystal off this plinth.
            b.Gradient(0xB8683C, 0xE0A060)
                .Lathe(
                    new(0, 1.1f, 0),
                    [new(0.2f, 0), new(0.42f, 0.4f), new(0.18f, 0.8f), new(0.3f, 1), new(0, 0.9f)],
                    sides: 8
                );
            return;
        }
        b.Faceted().Gradient(crystal.Darker(0.35f), crystal.Lighter(0.4f), 0.7f);
        // Starts at 1.1, the plinth's top, which is 0.3 + 0.8.
        b.Lathe(new(0, 1.1f, 0), [new(0.14f, 0), new(0.32f, 0.8f), new(0, 1.3f)], sides: 5);
        b.Mirror(side =>
            side.Lathe(new(0.12f, 1.1f, -0.1f), [new(0.08f, 0), new(0.18f, 0.45f), new(0, 0.7f)], Turn.Z(-32), 5)
        );
    }

    // The round door of the vault.
    protected override void BuildLandmark(MeshBuilder b) =>
        b.Group(
            new(0, 2.3f, 0.4f),
            Turn.X(18),
            door =>
            {
                door.Paint(Palette.Wall).Box(default, new(6, 4.8f, 1.2f), bevel: 0.3f);
                // The layers of the door step forward from its face at -0.6, with the gear at
                // -0.65, the plate at -0.8 and the ring at -0.93. Moving one back would sink it
                // into the part behind.
                door.Paint(Paints.Brass).Extrude(new(0, 0, -0.65f), Polygons.Gear(12, 2.15f, 1.85f), 0.35f);
                door.Paint(Palette.Cliff).Cylinder(new(0, 0, -0.8f), 1.5f, 0.25f, Turn.AlongZ);
                door.Paint(crystal, 1)
                    .Torus(new(0, 0, -0.93f), 1.15f, 0.07f, Turn.AlongZ)
                    .Sphere(new(0, 0.2f, -0.9f), 0.36f);
                // Takes the crystal paint set above and continues the sphere downwards as a
                // widening wedge.
                door.Extrude(new(0, -0.3f, -0.95f), Polygons.Symmetric(1, new(0.12f, 0.4f), new(0.3f, -0.4f)), 0.1f);
            }
        );
}
