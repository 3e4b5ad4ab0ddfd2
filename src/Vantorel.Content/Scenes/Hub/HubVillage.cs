/*
 * Assembles the walkable village of one chapter and the manager that runs it. Build starts with
 * Grounds, which makes the root, floor, walls, walking surface and a MainVillageManager holding
 * only those; it then hangs elevators, truck, gate, arrows and prize desks under the root and
 * stores each in the manager's fields. Camps, supply box, cat and villagers follow. The animation
 * graphs are static, so villages share them, and they find their moving parts by child name: a
 * name given in Truck or Gate has to match the one in its clip.
 */
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Scenes.Hub;

/// <summary>The village between runs: the truck, a street of camps, and beyond a gate the plaza of elevators.</summary>
public static class HubVillage
{
    private const float Length = StageGeometry.LongestLength;
    /// <summary>
    /// Splits street from plaza: the straight guide arrows end at z 15, and the nearest section
    /// elevators stand at 17.4.
    /// </summary>
    private const float GateZ = 15.5f;
    /// <summary>
    /// Serves as both the walking speed and the velocity at which the walk animation reaches its
    /// top, so the two cannot drift apart.
    /// </summary>
    private const float VillagerSpeed = 1.3f;

    // A horseshoe, so that each can be reached without crossing another. They stand far enough apart that no place
    // between two looks to be on both, the hero being drawn over the far one from well short of its rim; and in from
    // the side walls, clear of the buttons down the right of the picture.
    private static readonly Vector3[] sectionPlaces =
    [
        new(-4.6f, 0, 17.4f),
        new(-4.4f, 0, 21f),
        new(-3.5f, 0, 24.4f),
        new(4.6f, 0, 17.4f),
        new(4.4f, 0, 21f),
        new(3.5f, 0, 24.4f),
        new(0, 0, 24.5f),
    ];

    /// <summary>
    /// NewClone starts the printing from any state, and parked follows by itself. The hatch stays
    /// shut until 2.3 s, is fully out at 2.55 s, waits until 3.4 s and is back at 4 s, so the
    /// CloneReady sound at 2.4 s falls while it opens. Body ends level and Vat at scale 1, where
    /// the parked clip begins, so the return does not jump.
    /// </summary>
    private static readonly AnimatorGraph truckMoves = new AnimatorGraph()
        .State("parked", new Clip(2).Loop().ScaleY("Vat", 1, 1.06f, 1))
        .State(
            "printing",
            new Clip(4)
                .RotateZ("Body", 0, 1, -1, 1.5f, -1.5f, 2, -2, 3, -3, 3, -3, 1, 0, 0, 0, 0, 0)
                .ScaleY("Vat", 1, 1.2f, 0.9f, 1.3f, 0.9f, 1.4f, 0.8f, 1, 1, 1)
                .MoveZ("Hatch", (0, 0), (2.3f, 0), (2.55f, 1.15f), (3.4f, 1.15f), (4, 0))
                .Sound(0.3f, VillageSounds.Printing)
                .Sound(2.4f, VillageSounds.CloneReady)
        )
        .OnAny("NewClone", "printing")
        .Then("printing", "parked");

    /// <summary>
    /// The bars wait 1.2 s and then swing to 80 degrees by 2.4 s. Both take the same positive angle
    /// because the right hinge is turned half round in Gate, which mirrors its motion.
    /// </summary>
    private static readonly AnimatorGraph gateMoves = new AnimatorGraph()
        .State("shut")
        .State(
            "open",
            new Clip(2.4f)
                .RotateZ("Left bar", (0, 0), (1.2f, 0), (2.4f, 80, Ease.OutBack))
                .RotateZ("Right bar", (0, 0), (1.2f, 0), (2.4f, 80, Ease.OutBack))
        )
        .OnAny("init", "open");

    private static readonly AnimatorGraph prizeMoves = AnimatorGraph.Of(
        new Clip(6).Loop().Spin("").MoveY("", 0, 0.08f, 0, 0.08f, 0)
    );
    private static readonly AnimatorGraph guideMoves = AnimatorGraph.Of(new Clip(1).Loop().MoveZ("", 0, 0.35f, 0));

    /// <summary>Where a new clone rolls out of the truck.</summary>
    public static Vector3 CloneStart => new(-3.3f, 0, 2.9f);

    public static MainVillageManager Build(SceneObject theme, int chapter)
    {
        // Comes first, since everything below hangs on the root that Grounds makes or fills the
        // manager that it returns.
        var village = Grounds(theme, Looks.ForChapter(chapter), Length);
        var root = village.Owner;
        // The array keeps the order of sectionPlaces, so reordering those changes which elevator
        // has which index. The first one, at (-4.6, 17.4), is where the last guide arrow points.
        village.mainSceneSectionElevators = [.. sectionPlaces.Select(place => Elevators.Section(root, place))];
        village.arenaElevator = Elevators.Arena(root, new(4.7f, 0, 2f));
        village.HomeTruckAnim = Truck(root);
        village.startGateAnim = Gate(root);
        village.startGuideGO = Guide(root);
        // One desk for each chapter up to and including this one: chapter 0 gets one, chapter 2
        // gets three. They share one spot, and the array index is the chapter whose prize a desk
        // holds.
        village.chapterClearRewardDesk = [.. Enumerable.Range(0, chapter + 1).Select(index => Desk(root, index))];
        Camps.AddTo(village);
        SupplyBox.AddTo(root, new(5, 0, 13.6f));
        Cats.AddHubCat(root, new(1.5f, 0, 8));
        // Staggers them up the street: the first at (-1.6, 8.5), the second at (0, 10.5), the
        // third at (1.6, 12.5). A fifth would start at z 16.5, beyond the gate.
        foreach (var (index, person) in Cast.Villagers.Index())
            Villager(root, person, new(index * 1.6f - 1.6f, 0, 8.5f + index * 2));
        return village;
    }

    /// <summary>A village with nothing in it yet: ground, bounds and a surface to walk on.</summary>
    public static MainVillageManager Grounds(SceneObject theme, StageLook look, float length)
    {
        var root = theme.AddChild("Village");
        var tile = root.AddChild("Ground");
        look.AddHubGround(tile);
        StageFloor.AddNearAndSideWalls(root, length);
        // Walls, walking surface and mapSizeZ take the same length and must agree. Elevators,
        // truck, gate, arrows and desks stay unset here until a caller such as Build fills them.
        return root.Add(
            new MainVillageManager
            {
                mapSizeZ = length,
                chapterBaseTile = [tile],
                villageMeshSurfaces = [StageFloor.AddNavigation(root, length)],
            }
        );
    }

    private static void Block(SceneObject parent, int layer, Vector3 foot, float width, float depth)
    {
        // The foot lies on the floor, relative to the parent; the centre one unit up makes the box
        // reach from 0 to 2.
        var block = parent.AddChild("Block", foot);
        block.Layer = layer;
        block.Add(new BoxShape { Size = new(width, 2, depth), Centre = Vector3.UnitY });
    }

    private static Animator Truck(SceneObject root)
    {
        // Tied to CloneStart, which does not follow the truck: the hatch lies at z 2.3 + 0.6 =
        // 2.9, the clone's own z, and the block ends at x -5.15 + 1.3 = -3.85, a little short of
        // the clone's -3.3.
        var truck = root.AddChild("Truck", new(-5.15f, 0, 2.3f));
        var body = truck.AddMesh("Body", VillageModels.Truck);
        body.AddMesh("Vat", VillageModels.TruckVat, new(0, 2.32f, 0.9f));
        body.AddMesh("Hatch", VillageModels.TruckHatch, new(1.1f, 1.35f, 0.6f));
        // Three round shadows overlap into a long one, from -2.35 to 2.35 along the truck.
        foreach (var z in (ReadOnlySpan<float>)[-1.1f, 0, 1.1f])
            truck.AddChild("Shadow", new(0, 0, z)).Add(new BlobShadow { Radius = 1.25f });
        Block(truck, Layers.Default, default, 2.6f, 4.4f);
        return truck.Add(new Animator { Graph = truckMoves });
    }

    private static Animator Gate(SceneObject root)
    {
        var gate = root.AddScenery("Gate", VillageModels.Gate, new(0, 0, GateZ));
        foreach (var (name, side) in new[] { ("Left bar", -1), ("Right bar", 1) })
        {
            var hinge = gate.AddChild("Hinge", new(side * 2.25f, 0.95f, 0));
            hinge.LocalRotation = Rotations.Yaw(side < 0 ? 0 : 180);
            hinge.AddMesh(name, VillageModels.GateBar);
            // Each block runs from 2.15 to 6.55 out from the middle, which leaves a way through
            // 4.3 wide between them.
            Block(gate, Layers.LowCover, new(side * 4.35f, 0, 0), 4.4f, 0.4f);
        }
        return gate.Add(new Animator { Graph = gateMoves });
    }

    /// <summary>Arrows up the street and round the corner to the first elevator.</summary>
    private static SceneObject Guide(SceneObject root)
    {
        var guide = root.AddChild("Guide");
        (float X, float Z, float Yaw)[] steps =
        [
            (0, 7, 0),
            (0, 9, 0),
            (0, 11, 0),
            (0, 13, 0),
            (0, 15, 0),
            (-0.8f, 16.8f, -55),
            (-2.5f, 17.5f, -90),
        ];
        foreach (var (x, z, yaw) in steps)
        {
            // Place and turn belong to the step, and the arrow moves inside it, so one shared clip
            // nudges each arrow along its own heading.
            var step = guide.AddChild("Step", new(x, 0.06f, z));
            step.LocalRotation = Rotations.Yaw(yaw);
            step.AddMesh("Arrow", VillageModels.GuideArrow).Add(new Animator { Graph = guideMoves });
        }
        return guide;
    }

    /// <summary>Shows, under glass, the artifact that the chapter's last boss guards.</summary>
    private static ChapterClearDesk Desk(SceneObject root, int chapter)
    {
        var desk = root.AddScenery("Desk", VillageModels.Desk, new(0, 0, 20.2f));
        desk.Add(
            new CapsuleShape
            {
                Radius = 0.8f,
                Height = 2,
                Centre = Vector3.UnitY,
            }
        );
        // Throws if the catalogue has no final boss artifact for this chapter. As Build makes a
        // desk for each chapter up to its own, all of those need one.
        var prize = ArtifactCatalog.All.First(artifact =>
            artifact.chapterIndex == chapter && artifact.acquisitionType == ArtifactSO.AcquisitionType.FinalBoss
        );
        var model = desk.AddMesh("Prize", ArtifactModels.Of(prize.artifactType), new(0, 1.3f, 0));
        model.Add(new Animator { Graph = prizeMoves });
        var cover = desk.AddChild("Cover", new(0, 0.8f, 0))
            .Add(new MeshView { Mesh = VillageModels.DeskCover, Alpha = 0.25f });
        return desk.Add(new ChapterClearDesk { model = model, cover = cover.Owner });
    }

    private static void Villager(SceneObject root, Person person, Vector3 place)
    {
        var villager = root.AddChild(person.Name, place);
        villager.Add(new WalkAgent { Speed = VillagerSpeed });
        villager.Add(
            new NavAgentVelocityToAnimParameter
            {
                animator = person.AddTo(villager),
                velocityMax = VillagerSpeed,
                applyAnimatorParamName = FigureMoves.Speed,
            }
        );
        villager.Add(new BehaviourTree(_ => Forever(Succeed(Wander(1.5f, 4)), Pause(1, 4))));
        // They wander into the street, and a hero behind one shows through.
        villager.ShowsHeroThrough(reach: 0.4f, top: person.Height, figureInFront: 0.3f, seenThrough: 0.5f);
    }
}
