/*
 * Dresses the roulette room and holds the slot layout, which is public so that other code can
 * share it. RoomLook and StageLook ask for the parts through the overrides: Decorate paints the
 * wheel flat over the tiles, Enliven hangs balloons above the monument, and the Build methods
 * shape one prop each. Wheel, pillars and towers all draw on slotColours, and Tent shapes both the
 * landmark and the tops of the towers.
 */
namespace Vantorel.Content.Scenery.Rooms;

/// <summary>The roulette room: a fairground at night, with a great wheel set into its floor.</summary>
internal sealed class FairgroundLook() : RoomLook("Fairground", 15)
{
    public const int Slots = 6;

    public static readonly Vector3 WheelCentre = new(0, 0, 8.8f);

    /// <summary>
    /// Indexed by slot, so it must keep at least Slots entries. BuildTower reads entry variant + 1,
    /// which for variants 0 to 3 means entries 1 to 4.
    /// </summary>
    private static readonly Colour[] slotColours = [0xE8485E, 0x3E8BE8, 0xF2A52E, 0x34B47A, 0xA15CE8, 0x28B8C8];

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x3D3272,
            FloorAlternate = 0x463A80,
            Wall = 0xD8405A,
            Trim = 0xFFF0DC,
            Accent = 0xFFD84A,
            Cliff = 0x4A3A88,
            Liquid = 0x28B8C8,
            Dust = 0xC8B8FF,
        };

    public override Lighting Lighting { get; } = new() { Fog = 0x3B2680 };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Square, 0xFFD0F0, new(0.2f, -0.9f, 0), 18, 0.16f);

    /// <summary>None lies due south, which leaves the hero a way in.</summary>
    public static float YawOf(int slot) => 30 + slot * 360f / Slots;

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        var balloon = new MeshBuilder("Balloon")
            .Paint(Colour.White, 0.5f)
            .Sphere(default, new Vector3(0.38f, 0.46f, 0.38f), sides: 8)
            .Build();
        var wreath = terrace.AddChild("Balloons", new(0, 4.4f, 1.2f));
        // One mesh serves all eight balloons. Rotate goes on their parent, so the ring turns as
        // one.
        for (var i = 0; i < 8; i++)
            wreath.AddMesh("Balloon", balloon, Vectors.FromYaw(i * 45) * 2.9f);
        wreath.Add(new RandomColor());
        wreath.Add(new Rotate { rotationSpeed = 25 });
    }

    protected override void Decorate(MeshBuilder b) =>
        b.Group(
            WheelCentre,
            wheel =>
            {
                wheel.Paint(Palette.Accent).Disc(new(0, Layer(1), 0), 5.85f, sides: 48);
                for (var slot = 0; slot < Slots; slot++)
                {
                    var middle = YawOf(slot);
                    // Nine points 7.35 degrees apart span 58.8 of the slot's 60 degrees. Slot 0
                    // runs from 0.6 to 59.4 and slot 1 starts at 60.6, so a thin line of the gold
                    // disc shows between them.
                    var rim = Enumerable
                        .Range(0, 9)
                        .Select(step => Vectors.FromYaw(middle - 29.4f + step * 7.35f) * 5.45f);
                    wheel
                        .Paint(slotColours[slot].Darker(0.12f))
                        .Decal(
                            new(0, Layer(2), 0),
                            [Vector2.Zero, .. rim.Select(point => new Vector2(point.X, point.Z))]
                        );
                }
                wheel.Paint(Palette.Trim).Disc(new(0, Layer(3), 0), 1.05f, sides: 24);
                // The bulbs stand at 5.65, midway across the gold rim left between the wedges'
                // 5.45 and the disc's 5.85.
                wheel.Paint(Colour.White, 1).Around(24, bulb => bulb.Dome(new(0, 0, 5.65f), 0.13f, sides: 6));
            }
        );

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(Palette.Wall)
            .Block(new(-0.5f, 0, 0), new(1, 0.55f, 0.8f))
            .Paint(Palette.Trim)
            .Block(new(0.5f, 0, 0), new(1, 0.55f, 0.8f));
        b.Paint(Palette.Accent, 1).Sphere(new(0, 0.62f, 0), 0.15f, 6);
    }

    // A bunch of balloons.
    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        for (var i = 0; i < 3; i++)
        {
            var at = Vectors.FromYaw(i * 120 + variant * 40) * 0.38f + Vector3.UnitY * (1.8f + i * 0.28f);
            b.Paint(Palette.Trim).Rod(default, at, 0.02f, sides: 3);
            // The remainder wraps the colours round: variant 2 takes entries 4, 5 and 0.
            b.Paint(slotColours[(variant * 2 + i) % Slots].Lighter(0.15f), 0.3f)
                .Sphere(at, new Vector3(0.38f, 0.46f, 0.38f), sides: 8);
        }
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        Tent(b, Palette.Wall, 2.6f);
        b.Paint(0x2A1B45)
            .Extrude(new(0, 0, -2.45f), Polygons.Symmetric(1, new(0, 1.9f), new(0.5f, 1.3f), new(0.85f, 0)), 0.3f);
        b.Paint(Palette.Accent, 1).Extrude(new(0, 4.9f, 0), Polygons.Star(5, 0.75f, 0.34f), 0.25f, Turn.X(25));
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        b.Paint(Palette.Cliff).Rod(new(0, -Depth, 0), new(0, -1.5f, 0), 1.6f, 2, 8);
        b.Group(new(0, -1.5f, 0), top => Tent(top, slotColours[variant + 1], 1.7f));
    }

    private void Tent(MeshBuilder b, Colour stripe, float radius)
    {
        b.Faceted()
            .Paint(Palette.Trim)
            .Cylinder(new(0, radius * 0.4f, 0), radius * 0.92f, radius * 0.8f, bevel: 0, sides: 12);
        // Has no Paint of its own and keeps the wall's trim colour.
        b.Cone(new(0, radius * 1.2f, 0), radius * 1.1f, radius * 0.85f, sides: 6);
        // The same cone turned by 30 degrees, half of one of its six sides, so the corners of each
        // cone break through the flats of the other and the roof comes out striped. Faceted(false)
        // then hands the builder back smooth.
        b.Paint(stripe).Cone(new(0, radius * 1.2f, 0), radius * 1.1f, radius * 0.85f, Turn.Y(30), 6).Faceted(false);
    }
}
