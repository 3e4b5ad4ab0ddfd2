/*
 * Dresses the smith's workshop through the parts that RoomLook asks for. Decorate lays a rug and
 * lines up three lanes of floor marks with three targets at the back, and it places the crates and
 * drums that BuildCrate shapes. The furnace and anvil form the landmark, and lanterns stand in for
 * pillars.
 */
namespace Vantorel.Content.Scenery.Rooms;

/// <summary>The secret shop: the smith's timber workshop, with a shooting range at the back.</summary>
internal sealed class ForgeLook() : RoomLook("Forge", 14)
{
    public override Palette Palette { get; } =
        new()
        {
            Floor = 0x7A5238,
            FloorAlternate = 0x835A3E,
            Wall = 0x9C5A48,
            Trim = 0x5C6278,
            Accent = 0xFFB648,
            Cliff = 0x4A3A44,
            Liquid = 0xFF7A2E,
            Dust = 0xD9B48C,
        };

    public override Lighting Lighting { get; } = new() { Fog = 0x47303F, Sun = new(0.52f, 0.42f, 0.3f) };

    public override ParticleEffect Weather { get; } =
        Weathers.Drifting(SpriteShape.Halo, Colour.Hex(0xFFC070, 0.7f), new(0.1f, 0.4f, 0), 10, 0.2f, additive: 0.8f);

    protected override void Decorate(MeshBuilder b)
    {
        b.Paint(Paints.Gold.Darker(0.15f)).Quad(new(0, Layer(1), 7.6f), new(9.6f, 4.2f));
        b.Paint(0x2F5C68).Quad(new(0, Layer(2), 7.6f), new(9.3f, 3.9f));
        // Lanes run at x -3, 0 and 3, the same as the targets below, with marks at z 10.4, 11.5
        // and 12.6 leading up to them.
        b.Paint(Paints.Cream.Darker(0.25f))
            .Repeat(
                3,
                new(3, 0, 0),
                lane => lane.Repeat(3, new(0, 0, 1.1f), m => m.Decal(new(-3, Layer(1), 10.4f), Polygons.Chevron(0.3f)))
            );
        b.Repeat(3, new(3, 0, 0), lane => lane.Group(new(-3, 1.3f, 14.1f), Turn.X(15), Target));
        b.Mirror(side =>
        {
            side.Add(Crates[0], new(5.8f, 0, 13.2f)).Add(Crates[1], new(5.9f, 0, 12.1f));
            side.Add(Crates[1], new(5.9f, 0, 0.7f));
        });
    }

    /// <summary>
    /// The discard is needed because a conditional expression can't be a statement by itself.
    /// </summary>
    protected override void BuildCrate(MeshBuilder b, int variant) =>
        _ = variant == 1 ? Props.Drum(b, Paints.Wood, Paints.Slate) : Props.Crate(b, Paints.Tan, Paints.Bark);

    protected override void BuildPillar(MeshBuilder b, int variant)
    {
        b.Paint(Paints.Bark).Block(default, new(0.3f, 1.7f, 0.3f));
        b.Paint(0xFFE0A0, 1).Box(new(0, 1.95f, 0), new(0.42f, 0.5f, 0.42f));
        b.Faceted()
            .Paint(Paints.Ink)
            .Cone(new(0, 2.35f, 0), 0.45f, 0.35f, Turn.Y(45), 4)
            .Box(new(0, 1.7f, 0), new(0.52f, 0.08f, 0.52f));
    }

    // The furnace, with the anvil beside it.
    protected override void BuildLandmark(MeshBuilder b)
    {
        b.Paint(Palette.Wall)
            .Block(new(0, 0, 0.6f), new(4, 2.6f, 2.6f), bevel: 0.25f)
            .Block(new(0, 2.5f, 0.9f), new(2.6f, 2, 1.8f), taper: 0.6f);
        // The bands hide the joints: the lower one spans 2.45 to 2.75, over the step at 2.6 where
        // the body ends and the chimney goes on.
        b.Paint(Palette.Trim)
            .Block(new(0, 2.45f, 0.6f), new(4.3f, 0.3f, 2.9f))
            .Block(new(0, 4.4f, 0.9f), new(1.9f, 0.35f, 1.4f));
        // The cap ends at 4.4 + 0.35 = 4.75, so the black flue lies 0.01 above it and isn't
        // buried.
        b.Paint(Paints.Ink).Quad(new(0, 4.76f, 0.9f), new(1.3f, 0.85f));
        b.Gradient(0xFFE27A, 0xFF5A1F, 1)
            .Extrude(new(0, 0.3f, -0.7f), Polygons.Symmetric(1, new(0.4f, 1.8f), new(1.1f, 1.2f), new(1.2f, 0)), 0.1f);
        b.Paint(Paints.Slate).Block(new(2.8f, 0, -1.3f), new(0.9f, 0.7f, 0.7f), taper: 0.55f);
        // The horn starts at x 2.2, just inside the block's edge at 2.15, and tapers to nothing.
        b.Paint(Paints.Steel)
            .Block(new(2.8f, 0.7f, -1.3f), new(1.3f, 0.35f, 0.6f))
            .Rod(new(2.2f, 0.88f, -1.3f), new(1.6f, 0.98f, -1.3f), 0.18f, 0);
        b.Add(Crates[0], new(-2.9f, 0, -1.2f), Turn.Y(15));
    }

    private static void Target(MeshBuilder b)
    {
        // The origin is the middle of the target, so the post hangs 1.3 below it. Decorate lifts
        // the whole by the same 1.3 to stand it on the floor.
        b.Paint(Paints.Bark).Block(new(0, -1.3f, 0.15f), new(0.22f, 1.3f, 0.18f));
        // The rings shrink from 0.85 to 0.63, 0.41 and 0.19, and each comes 0.02 further forward,
        // or the larger one behind would hide it.
        for (var ring = 0; ring < 4; ring++)
            b.Paint(ring % 2 == 0 ? Paints.Snow : Paints.Red)
                .Cylinder(new(0, 0, -ring * 0.02f), 0.85f - ring * 0.22f, 0.12f, Turn.AlongZ, bevel: 0, sides: 18);
    }
}
