/*
 * Dresses the Hive, repeating the hexagon in floor, faces, walls, pillars and towers. It derives
 * from StageLook directly and not from RoomLook, so it lays its own paving in Pave and provides a
 * beacon, wall and parapet of its own. Amber and serum are the two lights, and most props choose
 * between them by variant or index. Enliven strings an arc between the two beacons, so it has to
 * agree with BuildBeacon.
 */
namespace Vantorel.Content.Scenery.Rooms;

/// <summary>The Hive, where the story begins: a honeycomb of dark metal and amber light.</summary>
internal sealed class HiveLook() : StageLook("Hive")
{
    private static readonly Colour amber = 0xFFBE3B;
    private static readonly Colour dark = 0x1C3038;
    private static readonly Colour serum = 0x6FF2D0;

    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x336670,
            FloorAlternate = 0x39707A,
            Wall = 0x7FAAB2,
            Trim = 0xC6E0DE,
            Accent = amber,
            Cliff = 0x3F7482,
            Liquid = 0x1C9A84,
            Dust = 0x9CC4C4,
        };

    public override Lighting Lighting { get; } =
        new()
        {
            Bounce = new(0.42f, 0.52f, 0.56f),
            Shadow = new(0.55f, 0.62f, 0.72f),
            Fog = 0x17606E,
        };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Halo, amber.WithAlpha(0.5f), new(0, 0.45f, 0), 10, 0.26f, 1);

    protected override Colour? Lamplight => serum.WithAlpha(0.22f);

    protected override void Pave(MeshBuilder b, int width, int length)
    {
        const float radius = 0.8f;
        // A hexagon of radius 0.8 is 0.8 * 1.732 = 1.39 wide from flat to flat. Rows are only 1.5
        // radii apart, 1.2, because each one fits between the points of the last.
        var across = radius * MathF.Sqrt(3);
        b.Paint(Palette.Floor.Darker(0.2f)).Quad(new(0, PavingTop, length / 2f), new(width, length));
        var noise = new Noise(2);
        // One column more than half the width holds, so the tiles reach the edge in the shifted
        // rows too. A width of 12 gives 4 + 1 = 5 on either side of the middle.
        var columns = (int)(width / across / 2) + 1;
        for (var row = 0; row * radius * 1.5f < length + radius; row++)
        for (var column = -columns; column <= columns; column++)
        {
            var centre = new Vector2((column + row % 2 * 0.5f) * across, row * radius * 1.5f);
            // The radius is cut by 0.045 so that the dark base shows as joints. Clamping pulls
            // corners back to the edge of the floor, and a tile wholly outside flattens to a line
            // with no area.
            var outline = Array.ConvertAll(
                Polygons.Regular(6, radius - 0.045f),
                corner => Vector2.Clamp(centre + corner, new(-width / 2f, 0), new(width / 2f, length))
            );
            var colour = noise.Chance(0.07f) ? Colour.Lerp(Palette.Floor, amber, 0.16f) : Chequer(column, row / 2);
            b.Paint(colour).Decal(new(0, Layer(1), 0), outline);
        }
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(Palette.Wall).Block(default, new(2, 0.6f, 0.8f), bevel: 0.12f);
        // The strip lies 0.005 above the block's top at 0.6 and the lights another 0.01 higher, as
        // surfaces at equal height would flicker.
        b.Paint(dark)
            .Quad(new(0, 0.605f, 0), new(1.5f, 0.3f))
            .Paint(amber, 1)
            .Repeat(3, new(0.45f, 0, 0), m => m.Disc(new(-0.45f, 0.615f, 0), 0.12f, sides: 6));
    }

    protected override void DressFace(MeshBuilder b, int index)
    {
        b.Paint(Palette.Trim).Extrude(new(0, -1.4f, -0.05f), Polygons.Regular(6, 1), 0.25f);
        // The plate's front is at -0.05 - 0.125 = -0.175, so both decals lie just ahead of it. The
        // turn stands them upright, since a decal is otherwise flat on the ground.
        b.Paint(index % 2 == 0 ? amber : dark, 1).Decal(new(0, -1.4f, -0.19f), Polygons.Regular(6, 0.78f), Turn.X(-90));
        b.Paint(index % 2 == 0 ? amber.Lighter(0.5f) : serum, 1)
            .Decal(new(0, -1.4f, -0.2f), Polygons.Regular(6, 0.38f), Turn.X(-90));
    }

    protected override void BuildWall(MeshBuilder b, int variant)
    {
        b.Gradient(Palette.Wall.Darker(0.1f), Palette.Trim).Block(default, new(1, 1.15f, 1), bevel: 0.12f);
        Props.Belt(b.Paint(dark), 0.45f, 1, 0.14f);
        // The first disc sets no paint and takes what the belt leaves on the builder.
        b.Disc(new(0, 1.155f, 0), 0.32f, sides: 6)
            .Paint(variant == 1 ? serum : amber, 1)
            .Disc(new(0, 1.165f, 0), 0.22f, sides: 6);
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        var light = variant == 1 ? amber : serum;
        b.Faceted()
            .Paint(Palette.Wall)
            .Cylinder(new(0, 0.25f, 0), 0.54f, 0.5f, sides: 6)
            .Paint(Palette.Trim)
            .Cylinder(new(0, 1.95f, 0), 0.52f, 0.3f, top: 0.42f, sides: 6);
        // The tube fills the gap between base and cap exactly, from 0.5 to 1.8.
        b.Faceted(false)
            .Gradient(light.Darker(0.35f), light.Lighter(0.3f), 0.85f)
            .Rod(new(0, 0.5f, 0), new(0, 1.8f, 0), 0.38f, sides: 8);
        b.Paint(light, 1).Disc(new(0, 2.11f, 0), 0.2f, sides: 6);
    }

    protected override void BuildCrate(MeshBuilder b, int variant)
    {
        if (variant == 1)
            Props.Drum(b, Palette.Trim, serum, 1);
        else
            Props.Crate(b, amber.Darker(0.1f), dark);
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        b.Faceted();
        for (var i = 0; i < 4; i++)
        {
            // The square term makes the tiers shrink faster towards the top: 2.6, 2.33, 1.82 and
            // 1.07.
            var radius = 2.6f - i * i * 0.12f - i * 0.15f;
            b.Paint(Palette.Trim.Darker(0.15f - i * 0.05f))
                .Cylinder(new(0, i * 1.05f + 0.4f, 0), radius, 0.8f, Turn.Y(30), bevel: 0.12f, sides: 6);
            // The lit band spans 0.79 to 1.05 within each step of 1.05, so it meets both the tier
            // below and the next one up.
            b.Paint(amber, 1)
                .Cylinder(new(0, i * 1.05f + 0.92f, 0), radius - 0.3f, 0.26f, Turn.Y(30), bevel: 0, sides: 6);
        }
        b.Paint(serum, 0.8f).Sphere(new(0, 4.6f, 0), new Vector3(0.5f, 0.7f, 0.5f), sides: 6);
    }

    protected override void BuildBeacon(MeshBuilder b) => Ornaments.Mast(b, Palette.Wall, serum, 1.2f);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        // The same 1.2 that BuildBeacon gives to Mast. Change them together to keep the arc at the
        // tips.
        var tips = BothSides(beacon + new Vector3(0, 1.2f, 0));
        Ornaments.AddArc(terrace, tips[0], tips[1], serum);
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        for (var i = 0; i < 3; i++)
        {
            // Two columns stand in front and the third behind. The remainder deals out the heights
            // 0, -0.9 and -1.8 in turn, so one roof is always at the origin's level.
            var top = new Vector3(i == 2 ? 0 : i * 2.3f - 1.15f, -((i + variant) % 3) * 0.9f, i == 2 ? 1.5f : -0.5f);
            b.Faceted().Paint(Palette.Cliff.Lighter(i * 0.06f)).Rod(top with { Y = -Depth }, top, 1.3f, sides: 6);
            // The column whose number equals the variant gets a full disc and the others a ring.
            // Variant 3 matches none and has rings only.
            b.Paint((i + variant) % 4 == 0 ? serum : amber, 1)
                .Disc(top + new Vector3(0, 0.02f, 0), 0.95f, i == variant ? 0 : 0.78f, sides: 6);
        }
    }
}
