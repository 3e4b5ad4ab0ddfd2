/*
 * Draws the steel city's share of a stage: its colours, light and weather are fixed values, and
 * each override models one kind of piece into the builder it receives. Paint stays in force for
 * the shapes that follow, so the order of calls decides colours. Index and variant pick details,
 * so that neighbouring pieces differ. Blocks stand on their given point while cylinders and cones
 * are centred on it, and front details lie at slightly lower z than the face behind them. Enliven
 * adds the moving parts to the scene, and towers reuse finished pillars.
 */
namespace Vantorel.Content.Scenery.Cities;

/// <summary>The Central City: steel decks and white machines, high above the clouds.</summary>
internal sealed class CentralLook() : StageLook("Central")
{
    private static readonly Colour steel = 0x8894AC;
    private static readonly Colour graphite = 0x2C3346;
    private static readonly Colour signal = 0xFFB52E;
    private static readonly Colour light = 0x5CE1FF;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x535C70,
            FloorAlternate = 0x5B657A,
            Wall = 0xDDE3EE,
            Trim = 0xF3F6FB,
            Accent = signal,
            Cliff = 0x9AA7C2,
            Liquid = 0x12897F,
            Dust = 0xC4CEE0,
        };

    public override Lighting Lighting { get; } =
        new()
        {
            Sun = new(0.44f, 0.41f, 0.35f),
            Sky = new(0.65f, 0.67f, 0.72f),
            Bounce = new(0.46f, 0.52f, 0.66f),
            Shadow = new(0.64f, 0.66f, 0.78f),
            Fog = 0x5F9BEA,
        };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Square, light.WithAlpha(0.45f), new(0, 0.7f, 0), 8, 0.11f, 1);

    protected override void Pave(MeshBuilder b, int width, int length)
    {
        // The lane is as odd or even as the width, so each side is a whole number wide. Width 13
        // gives a lane of 3 and sides of 5, each split into two plates of 2.5.
        var lane = width % 2 == 1 ? 3 : 2;
        var side = (width - lane) / 2f;
        // Plates are at least 2.5 wide, except that a narrower side still gets one: a side of 2 is
        // a single plate.
        var plates = Math.Max(1, (int)(side / 2.5f));
        for (var z = 0; z < length; z += 2)
        {
            // The last row is cut to what remains: with length 7, the row at z = 6 is 1 deep and
            // centred on 6.5.
            var depth = Math.Min(2, length - z);
            var middle = z + depth / 2f;
            Slab(b.Paint(Palette.Floor.Darker(0.1f)), new(0, middle), new(lane, depth));
            for (var i = 0; i < plates; i++)
            {
                var plate = new Vector3(lane / 2f + (i + 0.5f) * side / plates, 0, middle);
                var size = new Vector2(side / plates, depth);
                // z / 2 is the row number. The first plate has vents in rows 2, 7 and 12, the
                // second in rows 0, 5 and 10, so vents run diagonally and repeat every five rows.
                var vented = (z / 2 + i * 2) % 5 == 2;
                // The chequer colour is set before Plate runs, because its slab uses the current
                // paint. Only one side is computed; Mirror supplies the other.
                b.Paint(Chequer(i, z / 2)).Mirror(m => m.Group(plate, deck => Plate(deck, size, vented)));
            }
        }
        b.Paint(Colour.Lerp(Palette.Floor, light, 0.3f), 0.6f)
            .Mirror(m => m.Quad(new(lane / 2f - 0.2f, Layer(1), length / 2f), new(0.07f, length)));
        b.Paint(graphite.Lighter(0.06f))
            .Mirror(m => m.Quad(new(width / 2f - 0.2f, Layer(1), length / 2f), new(0.4f, length)));
        b.Paint(Colour.Lerp(Palette.Floor, signal, 0.6f));
        // One slanted stripe per unit of length. Its x runs from 0 to 0.4, the width of the dark
        // edge band, and it ends at 0.9, leaving a gap before the next. Layer 2 lifts it off the
        // band on layer 1.
        b.Repeat(
            length,
            Vector3.UnitZ,
            row =>
                row.Mirror(m =>
                    m.Decal(
                        new(width / 2f - 0.4f, Layer(2), 0),
                        [new(0, 0), new(0.4f, 0.4f), new(0.4f, 0.9f), new(0, 0.5f)]
                    )
                )
        );
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(graphite).Block(default, new(2, 0.45f, 0.5f), bevel: 0);
        b.Paint(Palette.Wall).Block(default, new(1.8f, 0.68f, 0.8f), bevel: 0.14f, taper: 0.92f);
        // The strip lies at 0.69, just above the 0.68 high block; in the same plane the two
        // surfaces would flicker. Every third parapet gets the signal colour.
        b.Paint(index % 3 == 0 ? signal : light, 0.9f).Quad(new(0, 0.69f, 0), new(0.9f, 0.12f));
    }

    protected override void DressFace(MeshBuilder b, int index)
    {
        b.Paint(Palette.Trim).Block(new(0, -2.6f, -0.04f), new(1.8f, 2.4f, 0.25f), bevel: 0.05f);
        // Even faces carry a fan, odd ones a lit grille. The panel's front is at z = -0.165, so
        // the fan's disc, star and hub follow at -0.18, -0.19 and -0.2, each in front of the last.
        if (index % 2 == 0)
        {
            b.Paint(graphite)
                .Disc(new(0, -1.35f, -0.18f), 0.68f, turn: Turn.X(-90))
                .Paint(steel)
                .Decal(new(0, -1.35f, -0.19f), Polygons.Star(5, 0.6f, 0.2f), Turn.X(-90));
            b.Paint(signal).Disc(new(0, -1.35f, -0.2f), 0.16f, turn: Turn.X(-90));
        }
        else
            b.Paint(graphite)
                .Pane(new(0, -1.35f, -0.18f), new(1.3f, 1.6f))
                .Paint(light, 1)
                .Repeat(4, new(0, -0.34f, 0), m => m.Pane(new(0, -0.84f, -0.19f), new(1, 0.14f)));
    }

    protected override void BuildWall(MeshBuilder b, int variant)
    {
        b.Paint(graphite).Block(default, new(1, 0.25f, 1), bevel: 0);
        b.Gradient(Palette.Wall.Darker(0.06f), Palette.Trim).Block(new(0, 0.25f, 0), new(1, 0.9f, 1), bevel: 0.13f);
        // Variant 1 colours the front strip and variant 2 the cap, which is then also smaller;
        // variant 0 has neither accent. The strip's -0.505 clears the wall's face at -0.5.
        b.Paint(variant == 1 ? signal : light, 0.9f).Pane(new(0, 0.68f, -0.505f), new(0.55f, 0.12f));
        b.Paint(variant == 2 ? signal : steel.Lighter(0.35f))
            .Decal(new(0, 1.156f, 0), Polygons.Regular(6, variant == 2 ? 0.16f : 0.26f));
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        // Variant 1 is a square cabinet with four lit bars, at heights 0.6, 0.93, 1.26 and 1.59.
        // The other variants are the round lamp below.
        if (variant == 1)
        {
            b.Paint(graphite).Block(default, new(0.95f, 0.2f, 0.95f), bevel: 0);
            b.Paint(Palette.Wall).Block(new(0, 0.2f, 0), new(0.88f, 1.9f, 0.88f), bevel: 0.1f);
            b.Paint(graphite).Pane(new(0, 1.1f, -0.445f), new(0.6f, 1.45f)).Disc(new(0, 2.105f, 0), 0.28f, sides: 8);
            b.Paint(light, 1).Repeat(4, new(0, 0.33f, 0), m => m.Pane(new(0, 0.6f, -0.455f), new(0.44f, 0.13f)));
            b.Paint(steel).Decal(new(0, 2.115f, 0), Polygons.Star(4, 0.25f, 0.08f));
            return;
        }
        b.Paint(graphite).Cylinder(new(0, 0.1f, 0), 0.52f, 0.2f, bevel: 0, sides: 8);
        b.Paint(Palette.Wall).Cylinder(new(0, 0.45f, 0), 0.47f, 0.5f, top: 0.38f, sides: 8);
        b.Gradient(light.Darker(0.2f), light.Lighter(0.5f), 1).Rod(new(0, 0.7f, 0), new(0, 1.9f, 0), 0.25f, sides: 8);
        // Three struts stand 120 degrees apart. Variant 2 turns them by 60, which puts them midway
        // between the positions they have in variant 0.
        b.Paint(Palette.Wall)
            .Around(3, m => m.Block(new(0, 0.6f, 0.3f), new(0.2f, 1.4f, 0.14f), bevel: 0), variant * 30);
        b.Paint(Palette.Trim)
            .Dome(new(0, 1.9f, 0), new Vector3(0.44f, 0.32f, 0.44f), sides: 8)
            .Paint(signal, 0.5f)
            .Sphere(new(0, 2.24f, 0), 0.11f, 5);
    }

    protected override void BuildCrate(MeshBuilder b, int variant)
    {
        if (variant == 1)
            Props.Drum(b, Palette.Wall, light, 1);
        else
            Props.Crate(b, variant == 0 ? signal : steel, variant == 0 ? graphite : Palette.Trim);
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        b.Paint(steel)
            .Cylinder(new(0, 0.2f, 0), 2.4f, 0.4f, sides: 12)
            .Paint(light, 1)
            .Disc(new(0, 0.41f, 0), 2.1f, 1.95f, sides: 12);
        b.Paint(Palette.Trim)
            .Lathe(default, [new(1.6f, 0.4f), new(1.05f, 1.1f), new(0.6f, 2.4f), new(0.5f, 3)], sides: 12);
        b.Paint(Palette.Wall).Around(4, m => m.Wedge(new(0, 1.4f, 1.4f), new(0.35f, 2, 1.7f)), 45);
        b.Paint(Palette.Trim)
            .Sphere(new(0, 3.7f, 0), 1.15f, 14)
            .Paint(steel)
            .Cone(new(0, 5.3f, 0), 0.14f, 1.2f, sides: 5);
        // The group's origin is the sphere's centre, so the parts at about 1 along its tilted axis
        // come out at the surface of the 1.15 sphere. Changing the angle moves the eye without
        // lifting it off.
        b.Group(
            new(0, 3.7f, 0),
            Turn.X(-58),
            m =>
                m.Paint(graphite)
                    .Cylinder(new(0, 1, 0), 0.62f, 0.3f)
                    .Paint(0xFF4D5E, 1)
                    .Dome(new(0, 1.13f, 0), new Vector3(0.38f, 0.16f, 0.38f))
        );
        b.Paint(signal, 0.4f).Torus(new(0, 3.3f, 0), 1.85f, 0.1f, Turn.Z(12), sides: 18);
    }

    protected override void BuildBeacon(MeshBuilder b) => Ornaments.Mast(b, graphite, light, 1.2f);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // The 1.2 repeats the last argument of Mast in BuildBeacon; change them together, or the
        // arc no longer meets the mast tips.
        var tips = BothSides(beacon + new Vector3(0, 1.2f, 0));
        Ornaments.AddArc(terrace, tips[0], tips[1], light);
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        // Even variants are round towers, 0 with a glowing dome and the other with a marked
        // landing pad. Odd ones are square and carry a pillar.
        if (variant % 2 == 0)
        {
            b.Paint(Palette.Wall)
                .Rod(new(0, -Depth, 0), default, 1.8f, sides: 10)
                .Paint(Palette.Trim)
                .Cylinder(default, 2.2f, 0.5f, bevel: 0, sides: 10);
            // The bands have radius 1.84 against the shaft's 1.8, so they stand out from it
            // instead of being buried.
            b.Paint(graphite.Lighter(0.15f))
                .Repeat(2, new(0, -1.7f, 0), m => m.Rod(new(0, -1.9f, 0), new(0, -1.3f, 0), 1.84f, sides: 10));
            if (variant == 0)
                b.Gradient(light.Darker(0.2f), light.Lighter(0.5f), 0.4f).Dome(new(0, 0.25f, 0), 1.5f, sides: 10);
            else
                b.Paint(Palette.Floor)
                    .Disc(new(0, 0.27f, 0), 1.8f, sides: 10)
                    .Paint(signal)
                    .Disc(new(0, 0.29f, 0), 1.45f, 1.25f, sides: 10)
                    .Decal(new(0, 0.29f, 0), Polygons.Plus(0.7f));
            return;
        }
        Shaft(b.Paint(Palette.Wall), 3.6f, 3.6f);
        Windows(b.Paint(light.Darker(0.25f), 0.6f), 3.6f, 3, 1, new(0.4f, 1.8f));
        // Halving the odd variants selects the pillar: 1 gives Pillars[0] and 3 gives Pillars[1].
        // It stands at 0.3, the top of the steel block.
        b.Paint(steel).Block(default, new(2.8f, 0.3f, 2.8f)).Add(Pillars[variant / 2], new(0, 0.3f, 0), default, 1.3f);
    }

    private void Plate(MeshBuilder b, Vector2 size, bool vented)
    {
        Slab(b, default, size);
        b.Paint(Palette.Floor.Darker(0.2f));
        // One loop of four serves both details: rivets at the corners and, if vented, slots at z =
        // -0.3, -0.1, 0.1 and 0.3.
        for (var i = 0; i < 4; i++)
        {
            // i % 2 picks the side in x and i / 2 the side in z, so 0 to 3 visit all four corners,
            // 0.2 in from each edge. A 2.5 by 2 plate has them at ±1.05 and ±0.8.
            var rivet = new Vector2(i % 2 * 2 - 1, i / 2 * 2 - 1) * (size / 2 - new Vector2(0.2f));
            b.Quad(new(rivet.X, Layer(1), rivet.Y), new(0.09f, 0.09f));
            if (vented)
                b.Quad(new(0, Layer(1), i * 0.2f - 0.3f), new(1.1f, 0.09f));
        }
    }
}
