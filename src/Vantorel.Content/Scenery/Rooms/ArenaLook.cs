/*
 * Builds a neutral arena as overrides of StageLook: a marked ring on the floor, banners on the
 * faces, torches, a trophy and stands with spectators. Parapets and faces alternate by the parity
 * of their index, while variants choose between whole shapes. The pieces are appended to a
 * MeshBuilder whose current paint carries over to later calls. BuildTower reuses the torch in
 * Pillars[0], and Enliven lights the braziers that BuildBeacon models.
 */
namespace Vantorel.Content.Scenery.Rooms;

/// <summary>The arena: a dark ring under banners and torches. Its colours are neutral, as its fog changes with the waves.</summary>
internal sealed class ArenaLook() : StageLook("Arena")
{
    private static readonly Colour crimson = 0xC5364B;
    private static readonly Colour gold = 0xFFC53D;
    private static readonly Colour iron = 0x39354A;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x504A60,
            FloorAlternate = 0x575068,
            Wall = 0x9A90A8,
            Trim = 0xCFC4CF,
            Accent = gold,
            Cliff = 0x655C7A,
            Liquid = 0x2B2446,
            Dust = 0xB9AEC4,
        };

    /// <summary>
    /// Only Sun and Fog are set here; the other lights keep the values that Lighting gives them.
    /// </summary>
    public override Lighting Lighting { get; } = new() { Sun = new(0.48f, 0.42f, 0.33f), Fog = 0xE09A5A };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Square, Colour.Hex(0xFFE9B0, 0.55f), new(0.2f, -0.8f, 0), 10, 0.12f);

    protected override void Pave(MeshBuilder b, int width, int length)
    {
        Tiles(b, width, length, Chequer);
        // The ring is centred in the first room's length even when the floor is longer, and
        // halfway along a floor that is shorter.
        var centre = new Vector3(0, Layer(1), MathF.Min(length, StageGeometry.RoomLength) / 2);
        // The smaller side sets the radius, so the ring fits both ways: a floor of 20 by 30 gives
        // 7.6.
        var radius = MathF.Min(width, length) * 0.38f;
        var line = Colour.Lerp(Palette.Floor, gold, 0.35f);
        b.Paint(Colour.Lerp(Palette.Floor, 0x2F5A9C, 0.35f)).Disc(centre, radius, sides: 40);
        // The lines move up to Layer(2) so that they do not share a plane with the blue disc on
        // Layer(1).
        centre.Y = Layer(2);
        // The outer line runs from 0.08 inside the disc's edge to 0.1 outside it and so covers the
        // edge. At radius 7.6 the inner line lies between 3.7 and 3.8, with room inside for the
        // star of 3.04.
        b.Paint(line)
            .Disc(centre, radius + 0.1f, radius - 0.08f, sides: 40)
            .Disc(centre, radius * 0.5f, radius * 0.5f - 0.1f, sides: 32);
        b.Decal(centre, Polygons.Star(5, radius * 0.4f, radius * 0.17f));
        // Still in the gold mix, one line runs along each side, 0.5 in from the edge.
        b.Mirror(m => m.Quad(new(width / 2f - 0.5f, Layer(1), length / 2f), new(0.1f, length)));
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(Palette.Wall).Block(default, new(2, 0.5f, 0.76f), bevel: 0);
        // The coping starts at 0.45, sunk 0.05 into the block, and is deeper than it, 0.84 against
        // 0.76, so it overhangs front and back.
        b.Paint(index % 2 == 0 ? crimson : Palette.Trim).Block(new(0, 0.45f, 0), new(2, 0.26f, 0.84f), bevel: 0.1f);
    }

    protected override void DressFace(MeshBuilder b, int index)
    {
        b.Paint(Palette.Trim).Block(new(-1, -2.9f, -0.05f), new(0.4f, 2.9f, 0.4f), bevel: 0);
        // The middle point at -2.3 is lower than the corners at -1.8, so the banner ends in a
        // point. The star is turned upright and set at z -0.13, in front of the cloth at -0.08.
        b.Paint(index % 2 == 0 ? crimson : iron)
            .Extrude(
                new(0, -0.1f, -0.08f),
                Polygons.Symmetric(1, new(0.55f, 0), new(0.55f, -1.8f), new(0, -2.3f)),
                0.08f
            );
        b.Paint(gold).Decal(new(0, -1, -0.13f), Polygons.Star(5, 0.38f, 0.17f), Turn.X(-90));
    }

    protected override void BuildWall(MeshBuilder b, int variant)
    {
        // The variant changes only the wear of the stone. The cap begins at 0.85, inside the body,
        // and the gold diamond lies 0.01 above its top at 1.15.
        b.Paint(Worn(Palette.Wall, variant)).Block(default, new(1, 0.9f, 1), bevel: 0);
        b.Paint(Palette.Trim)
            .Block(new(0, 0.85f, 0), new(1, 0.3f, 1))
            .Paint(gold)
            .Decal(new(0, 1.16f, 0), Polygons.Regular(4, 0.24f));
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        b.Paint(Palette.Trim).Block(default, new(0.95f, 0.35f, 0.95f));
        if (variant == 1)
        {
            b.Paint(iron).Rod(default, new(0, 2.7f, 0), 0.07f, sides: 5).Paint(gold).Sphere(new(0, 2.75f, 0), 0.14f, 6);
            // The cloth hangs from 2.5 down to 1 at its corners, while its middle stops at 1.35,
            // which leaves a notch.
            b.Paint(crimson)
                .Extrude(
                    new(0, 2.5f, -0.1f),
                    Polygons.Symmetric(1, new(0.45f, 0), new(0.45f, -1.5f), new(0, -1.15f)),
                    0.06f
                );
            b.Paint(gold).Decal(new(0, 2, -0.14f), Polygons.Star(5, 0.28f, 0.13f), Turn.X(-90));
            return;
        }
        // The torch is stacked without gaps: the post ends at 1.5, the bowl spans 1.5 to 1.8 and
        // the fire starts at 1.8.
        b.Faceted()
            .Paint(Palette.Wall)
            .Rod(new(0, 0.3f, 0), new(0, 1.5f, 0), 0.34f, 0.26f, 8)
            .Paint(iron)
            .Cylinder(new(0, 1.65f, 0), 0.25f, 0.3f, top: 0.52f, bevel: 0, sides: 8);
        // This fire is glowing geometry that narrows to a point at 2.7. Being part of the mesh, it
        // also appears wherever the pillar is reused.
        b.Gradient(0xFF7A2E, 0xFFF09A, 1)
            .Lathe(new(0, 1.8f, 0), [new(0.28f, 0), new(0.36f, 0.2f), new(0.16f, 0.55f), new(0, 0.9f)], sides: 5);
    }

    protected override void BuildCrate(MeshBuilder b, int variant)
    {
        if (variant == 1)
            Props.Drum(b, crimson, gold);
        else
            Props.Crate(b, 0xD9A05B, iron);
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        b.Paint(Palette.Trim)
            .Block(default, new(4, 0.5f, 3.4f))
            .Paint(crimson)
            .Block(new(0, 0.5f, 0), new(2.6f, 0.9f, 2.2f));
        b.Gradient(gold.Darker(0.15f), gold.Lighter(0.2f), 0.2f);
        // The profile runs up the outside of the cup to the rim at 3.1, steps inwards to 1.15,
        // then drops to the axis at 2.3, which forms the hollow of the bowl. The cup stands on the
        // plinth's top at 1.4.
        b.Lathe(
            new(0, 1.4f, 0),
            [
                new(0.9f, 0),
                new(0.8f, 0.25f),
                new(0.25f, 0.5f),
                new(0.25f, 1),
                new(0.95f, 1.5f),
                new(1.3f, 2.3f),
                new(1.35f, 3.1f),
                new(1.15f, 3.1f),
                new(0, 2.3f),
            ],
            sides: 14
        );
        // The handles are centred at 3.7, which is 2.3 up the cup, where its radius is 1.3. Their
        // inner parts are buried in the cup, so they look joined to it. The star uses the same
        // height and radius at the front.
        b.Mirror(m => m.Torus(new(1.45f, 3.7f, 0), 0.55f, 0.13f, Turn.AlongZ, sides: 10));
        b.Paint(Colour.White, 0.5f).Extrude(new(0, 3.7f, -1.3f), Polygons.Star(5, 0.48f, 0.22f), 0.12f);
    }

    protected override void BuildBeacon(MeshBuilder b) => Props.Brazier(b, iron, gold);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // The offset of 0.85 starts the fire just above the brazier's embers at 0.71.
        foreach (var at in BothSides(beacon))
            Ornaments.AddFlame(terrace, at + new Vector3(0, 0.85f, 0), 1.15f);
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        const float width = 4.2f;
        Shaft(b.Paint(Palette.Cliff), width, width, -0.9f);
        Windows(b.Paint(iron), width, 3, 2, new(0.6f, 1.2f));
        if (variant == 0)
        {
            // The torch is enlarged to 1.5 and stands at -0.9, the level given to Shaft above.
            b.Add(Pillars[0], new(0, -0.9f, 0), default, 1.5f);
            return;
        }

        // A stand, with its crowd.
        var noise = new Noise(variant);
        for (var tier = 0; tier < 3; tier++)
        {
            // The three tiers are 1.4 deep and together fill the width of 4.2. They rise from -0.9
            // to tops at -0.6, 0 and 0.6.
            b.Paint(Palette.Wall)
                .Block(new(0, -0.9f, (tier - 1) * 1.4f), new(width, 0.3f + tier * 0.6f, 1.4f), bevel: 0);
            // Four spectators stand at x -1.5 to 1.5, their height following the tier's top: tier
            // 2 gives 2 * 0.6 - 0.6 = 0.6. Each takes one draw for its colour, so the variant sets
            // the mix of the crowd.
            for (var seat = 0; seat < 4; seat++)
                b.Paint(noise.Pick(crimson, gold, 0x58B8E8, 0x7BD66A, Palette.Trim))
                    .Dome(
                        new(seat - 1.5f, tier * 0.6f - 0.6f, (tier - 1) * 1.4f),
                        new Vector3(0.36f, 0.7f, 0.36f),
                        sides: 5
                    );
        }
    }
}
