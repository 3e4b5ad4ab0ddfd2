/*
 * Builds an event room from the parts that a derived look supplies. AddTo places the surroundings,
 * the ground mesh, the live ornaments and the walls, in that order. The ground is built on first
 * use and then kept, and it joins the platform, the terrace behind it, the landmark and the
 * pillars in one mesh. A derived look must paint its floor in Decorate and may replace the plain
 * default parts.
 */
namespace Vantorel.Content.Scenery.Rooms;

/// <summary>The look of an event room: one platform with a monument behind it. The plain parts follow the palette.</summary>
internal abstract class RoomLook(string name, int length) : StageLook(name)
{
    public int Length => length;

    /// <summary>
    /// The terrace is centred at length + 3.9 and 6.2 deep, so it ends at length + 7, which leaves
    /// 2 before the skyline.
    /// </summary>
    protected override float ClearLength => length + 9;

    private Mesh Ground => field ??= BuildGround();

    public void AddTo(SceneObject room)
    {
        AddSurroundings(room);
        room.AddScenery("Ground", Ground);
        // Must match BuildGround: 0.7 is the top of the terrace, and 4.4 across at length + 2.7 is
        // the foot of the pillar beside the landmark, since 3.9 - 1.2 = 2.7.
        Enliven(room.AddChild("Monument", new(0, 0.7f, length + 2.7f)), new Vector3(4.4f, 0, 0));
        StageFloor.AddWalls(room, length);
    }

    /// <summary>Paints and furnishes the chequered floor.</summary>
    protected abstract void Decorate(MeshBuilder b);

    /// <summary>
    /// Sealed, so a room changes its floor only through Decorate, which paints over the finished
    /// tiles.
    /// </summary>
    protected sealed override void Pave(MeshBuilder b, int width, int length)
    {
        Tiles(b, width, length, Chequer);
        Decorate(b);
    }

    protected override void BuildParapet(MeshBuilder b, int index)
    {
        b.Paint(Palette.Wall).Block(default, new(2, 0.45f, 0.72f), bevel: 0);
        b.Paint(Palette.Trim).Block(new(0, 0.4f, 0), new(2, 0.2f, 0.84f), bevel: 0.07f);
        b.Paint(Palette.Accent, 0.6f).Sphere(new(0, 0.66f, 0), 0.17f, 6);
    }

    protected override void DressFace(MeshBuilder b, int index)
    {
        b.Paint(Palette.Wall).Block(new(-1, -3.2f, -0.05f), new(0.45f, 3.2f, 0.4f), bevel: 0);
        b.Paint(Palette.Accent, 0.5f).Decal(new(0, -1.3f, -0.05f), Polygons.Regular(4, 0.42f), Turn.X(-90));
    }

    protected override void BuildWall(MeshBuilder b, int variant) =>
        b.Paint(Palette.Wall)
            .Block(default, new(1, 0.9f, 1))
            .Paint(Palette.Trim)
            .Block(new(0, 0.85f, 0), new(1.1f, 0.25f, 1.1f));

    protected override void BuildCrate(MeshBuilder b, int variant) => Props.Crate(b, Palette.Wall, Palette.Trim);

    protected override void BuildTower(MeshBuilder b, int variant)
    {
        b.Faceted().Paint(Palette.Cliff).Rod(new(0, -Depth, 0), new(0, -0.3f, 0), 1, 1.7f, 6);
        b.Paint(Palette.Wall).Cylinder(new(0, -0.2f, 0), 1.9f, 0.4f, bevel: 0, sides: 6).Faceted(false);
        // There may be more tower variants than pillars, so the index wraps.
        b.Add(Pillars[variant % Pillars.Count], default, default, 1.15f);
    }

    private Mesh BuildGround()
    {
        var b = new MeshBuilder($"{Name} ground").Add(Platform(StageGeometry.Columns, length));
        var behind = new Vector3(0, 0, length + 3.9f);
        b.Paint(Palette.Cliff).Block(behind.WithY(-Depth), new(11, Depth, 5.8f), bevel: 0);
        // The steps stack up from -0.3 to 0.4 and on to 0.7, where the landmark stands.
        b.Paint(Palette.Trim).Block(behind.WithY(-0.3f), new(11.6f, 0.7f, 6.2f), bevel: 0.12f);
        b.Paint(Palette.Wall).Block(behind.WithY(0.4f), new(10.6f, 0.3f, 5.2f), bevel: 0.1f);
        b.Add(Landmark, behind.WithY(0.7f));
        b.Mirror(side => side.Add(Pillars[0], behind + new Vector3(4.4f, 0.7f, -1.2f), default, 1.35f));
        // Pairs of pillars stand at z 3, 7 and 11 for lengths of 13 to 15. They start from the
        // second variant, as the first flanks the landmark.
        for (var i = 0; i * 4 + 3 < length; i++)
        {
            var (at, pillar) = (
                new Vector3(StageGeometry.HalfWidth + 0.5f, 0.3f, i * 4 + 3),
                Pillars[(i + 1) % Pillars.Count]
            );
            b.Mirror(side => side.Add(pillar, at));
        }
        return b.Build();
    }
}
