/*
 * Dresses the angel's room: Decorate runs a gold-edged carpet up the floor to a round end before
 * the monument, and the Build methods shape the marble, the winged heart and the clouds. Puffs
 * makes each cloud from three domes at whatever size it is given, for the corners of the floor,
 * the landmark and the towers alike.
 */
namespace Vantorel.Content.Scenery.Rooms;

/// <summary>The angel's room: blue marble and gold, above the clouds.</summary>
internal sealed class HeavenLook() : RoomLook("Heaven", 15)
{
    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x7FA3D8,
            FloorAlternate = 0x89ADE0,
            Wall = 0xE6EDFA,
            Trim = 0xFFFFFF,
            Accent = 0xFFD24E,
            Cliff = 0xC3D4F0,
            Liquid = 0x9FE0FF,
            Dust = 0xFFFFFF,
        };

    public override Lighting Lighting { get; } =
        new()
        {
            Fog = 0x96C6FA,
            Shadow = new(0.74f, 0.78f, 0.92f),
            FogBottom = -9,
        };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Sparkle, Colour.Hex(0xFFF6C8, 0.9f), new(0.1f, -0.5f, 0), 14, 0.4f);

    protected override void Enliven(SceneObject terrace, Vector3 beacon)
    {
        var glitter = new ParticleEmitter
        {
            Effect = Effects.Glitter,
            Tint = Palette.Accent,
            Prewarmed = true,
        };
        terrace.AddVisual("Glitter", glitter, new(0, 2.5f, 0)).LocalScale = new Vector3(3);
    }

    protected override void Decorate(MeshBuilder b)
    {
        b.Paint(Palette.Accent).Quad(new(0, Layer(1), 7.5f), new(2.7f, 15)).Disc(new(0, Layer(1), 13), 1.9f, sides: 28);
        // Smaller than the gold beneath by 0.15 on every edge, (2.7 - 2.4) / 2 for the strip and
        // 1.9 - 1.75 for the disc, so the border keeps one width.
        b.Paint(0xDDE8FA).Quad(new(0, Layer(2), 7.5f), new(2.4f, 15)).Disc(new(0, Layer(2), 13), 1.75f, sides: 28);
        // Stars at z 4.5, 6.5, 8.5 and 10.5. The last one's tip reaches 11.1, just where the disc
        // begins at 13 - 1.9.
        b.Paint(Palette.Accent)
            .Repeat(4, new(0, 0, 2), m => m.Decal(new(0, Layer(3), 4.5f), Polygons.Star(4, 0.6f, 0.2f)));
        b.Mirror(side => Puffs(side, new(5.6f, 0, 1), 1.1f)).Mirror(side => Puffs(side, new(5.4f, 0, 14.2f), 1.3f));
    }

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        b.Paint(Palette.Trim).Block(default, new(0.9f, 0.25f, 0.9f)).Block(new(0, 2, 0), new(0.85f, 0.22f, 0.85f));
        b.Faceted().Paint(Palette.Wall).Rod(default, new(0, 2, 0), 0.33f, 0.28f, 8).Faceted(false);
        // The star's radius of 0.48 brings it down to 2.22, the top of the capital, before the
        // tilt.
        b.Paint(Palette.Accent, 0.7f)
            .Extrude(
                new(0, 2.7f, 0),
                variant == 1 ? Polygons.Heart(0.4f) : Polygons.Star(5, 0.48f, 0.22f),
                0.18f,
                Turn.X(25)
            );
    }

    protected override void BuildLandmark(MeshBuilder b)
    {
        b.Paint(Palette.Trim).Cylinder(new(0, 0.25f, 0), 1.6f, 0.5f);
        b.Group(new(0, 2.6f, 0.4f), Turn.X(20), 4.6f, wings => wings.Wings(Colour.White, 0.35f));
        // Tilted by the same 20 degrees as the wings, so the heart stays parallel to them as it
        // floats in front.
        b.Gradient(0xFF6F91, 0xFFA3B8, 0.5f)
            .Extrude(new(0, 2.3f, -0.9f), Polygons.Heart(1.25f), 0.6f, Turn.X(20), bevel: 0.15f);
        b.Paint(Palette.Accent, 1).Torus(new(0, 4.5f, -0.2f), 1, 0.13f);
        b.Mirror(side => Puffs(side, new(2.2f, 0, -1.4f), 1.2f));
    }

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        // No shaft goes down to -Depth as in RoomLook's own tower, so the cloud floats.
        Puffs(b, default, 2.6f);
        // The middle dome has a radius of 0.6 * 2.6 = 1.56, so a pillar set at 0.8 has its foot
        // hidden in the cloud.
        if (variant == 0)
            b.Add(Pillars[0], new(0, 0.8f, 0), default, 1.2f);
    }

    private static void Puffs(MeshBuilder b, Vector3 at, float size) =>
        b.Group(
            at,
            default,
            size,
            m =>
                m.Gradient(0xD5E6FF, Colour.White, 0.6f)
                    .Dome(default, 0.6f, sides: 9)
                    .Dome(new(-0.6f, 0, -0.1f), 0.4f, sides: 8)
                    .Dome(new(0.55f, 0, -0.15f), 0.44f, sides: 8)
        );
}
