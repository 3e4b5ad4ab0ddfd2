/*
 * Dresses the devil's room in dark rock and a single lava colour that the palette, floor, pillars
 * and landmark share. Decorate paints a ritual circle and four lava pools on the tiles, and the
 * Build methods shape the rock. Enliven adds live flames to the two pillars beside the monument,
 * so its height depends on BuildPillar and on the scale at which RoomLook places them.
 */
namespace Vantorel.Content.Scenery.Rooms;

/// <summary>The devil's room: black rock over a red glow.</summary>
internal sealed class FurnaceLook() : RoomLook("Furnace", 13)
{
    private static readonly Colour lava = 0xFF6A1F;
    private static readonly Colour bone = 0xF3E3C8;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x452F42,
            FloorAlternate = 0x4D354A,
            Wall = 0x5E3F55,
            Trim = 0x86566A,
            Accent = lava,
            Cliff = 0x33222F,
            Liquid = lava,
            Dust = 0x9A7A88,
        };

    public override Lighting Lighting { get; } =
        new()
        {
            Fog = 0x8E2420,
            Sun = new(0.52f, 0.38f, 0.3f),
            Bounce = new(0.75f, 0.36f, 0.3f),
            FogBottom = -11,
        };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Halo, 0xFFA040, new(0.2f, 1.1f, 0), 26, 0.3f, additive: 0.8f);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // The beacon is the foot of a monument pillar, which RoomLook enlarges by 1.35. A height
        // of 2.7 is thus 2.0 in the pillar's own measure, inside the modelled flame that runs from
        // 1.7 to 2.8.
        foreach (var at in BothSides(beacon + new Vector3(0, 2.7f, 0)))
            Ornaments.AddFlame(terrace, at, 1.7f);
    }

    protected override void Decorate(MeshBuilder b)
    {
        var centre = new Vector3(0, Layer(1), 7.5f);
        b.Paint(0x331F30).Disc(centre, 4.9f, sides: 40);
        // Raises the centre for all that follows: rings, runes and lightning lie one layer above
        // the dark disc.
        centre.Y = Layer(2);
        b.Paint(0xD8452A, 0.8f).Disc(centre, 4.9f, 4.75f, sides: 40).Disc(centre, 4.45f, 4.38f, sides: 40);
        b.Group(centre, ring => ring.Around(12, rune => rune.Decal(new(0, 0, 3.95f), Polygons.Chevron(0.3f))));
        b.Decal(centre, Polygons.Lightning(1.1f));
        // The cast gives the collection expression a type, without which Index could not be called
        // on it. The index then serves as the seed, so each pool has its own outline.
        foreach (
            var (seed, at) in (
                (Vector3[])[new(-5.3f, 0, 1.6f), new(5.2f, 0, 2.2f), new(-5.3f, 0, 11.8f), new(5.4f, 0, 11.9f)]
            ).Index()
        )
        {
            b.Paint(0x2A1826).Decal(at.WithY(Layer(1)), Polygons.Blob(1.05f, seed));
            // The same seed as the rock beneath, so the lava repeats its outline at 0.85 against
            // 1.05 and leaves an even rim. The bright core uses another seed and differs in shape.
            b.Paint(lava, 1).Decal(at.WithY(Layer(2)), Polygons.Blob(0.85f, seed));
            b.Paint(0xFFC94A, 1).Decal(at.WithY(Layer(3)), Polygons.Blob(0.4f, seed + 5));
        }
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(Palette.Wall).Block(default, new(2, 0.45f, 0.8f), bevel: 0.08f);
        b.Faceted().Paint(Palette.Trim).Mirror(side => side.Cone(new(0.5f, 0.75f, 0), 0.28f, 0.7f, sides: 4));
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        b.Faceted().Paint(Palette.Wall).Rod(default, new(0, 1.4f, 0), 0.5f, 0.26f, 5);
        b.Paint(Palette.Cliff).Cylinder(new(0, 1.55f, 0), 0.25f, 0.35f, top: 0.56f, bevel: 0, sides: 6);
        b.Gradient(lava, 0xFFF09A, 1)
            .Lathe(new(0, 1.7f, 0), [new(0.3f, 0), new(0.42f, 0.25f), new(0.18f, 0.65f), new(0, 1.1f)], sides: 5);
    }

    // A horned face of rock with a fire in its mouth.
    protected override void BuildLandmark(MeshBuilder b) =>
        b.Group(
            new(0, 2, 0),
            Turn.X(22),
            face =>
            {
                face.Gradient(0x8E2338, 0xD03A48).Box(default, new(4.4f, 3.6f, 2.8f), bevel: 0.7f);
                face.Paint(0x2A1020).Box(new(0, -0.85f, -1.3f), new(2.7f, 1, 0.4f), bevel: 0.18f);
                // The front reaches -1.36 - 0.175 = -1.535, a little beyond the dark mouth's -1.5,
                // so the glow isn't swallowed by it.
                face.Paint(lava, 1).Box(new(0, -1.05f, -1.36f), new(2.3f, 0.45f, 0.35f));
                face.Mirror(side =>
                {
                    side.Paint(0xFFE04A, 1)
                        .Extrude(
                            new(0.95f, 0.45f, -1.4f),
                            [new(-0.55f, -0.25f), new(0.45f, -0.2f), new(0.6f, 0.4f)],
                            0.12f
                        );
                    side.Paint(bone).Rod(new(0.8f, -0.35f, -1.52f), new(0.8f, -1, -1.55f), 0.22f, 0, 5);
                    // Still in bone paint from the tooth. The second rod starts inside the end of
                    // the first, which hides the bend in the horn.
                    side.Rod(new(1.5f, 1.4f, 0), new(2.5f, 2.3f, 0), 0.62f, 0.42f, 7)
                        .Rod(new(2.45f, 2.15f, 0), new(2.25f, 3.7f, 0), 0.45f, 0, 7);
                });
            }
        );

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        // Variants 0 to 3 peak at 1, 1.5, 2 and 2.5.
        b.Faceted().Paint(Palette.Cliff).Rod(new(0, -Depth, 0), new(0.3f, 1 + variant * 0.5f, 0), 3, 0.15f, 5);
        b.Paint(Palette.Wall).Rod(new(-1.6f, -Depth, -1), new(-1.7f, -1.5f, -1), 1.8f, 0.1f, 5);
    }
}
