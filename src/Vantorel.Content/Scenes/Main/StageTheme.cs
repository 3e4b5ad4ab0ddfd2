using Corvel.Levels;

namespace Vantorel.Content.Scenes.Main;

/// <summary>Builds one chapter's theme object: its floor, far wall, gates and hub, and the stage manager that runs them.</summary>
public static class StageTheme
{
    /// <summary>Plain, warm, cool and dusky: enough to tell one stage from the last without leaving the city's palette.</summary>
    private static readonly Colour[] floorShades = [Colour.White, 0xFFF3E6, 0xE9F1FF, 0xEEEAF0];

    /// <param name="parent">The scene's root.</param>
    /// <param name="chapter">The chapter's index.</param>
    /// <param name="look">Its look.</param>
    /// <param name="buildHub">Builds the hub under the theme object.</param>
    /// <param name="cloneStart">Where a new clone rolls out.</param>
    /// <param name="rooms">They must lie outside the theme object, whose children a restart switches on.</param>
    public static LevelSpawnManager Build(
        SceneObject parent,
        int chapter,
        StageLook look,
        Func<SceneObject, MainVillageManager> buildHub,
        Vector3 cloneStart,
        SharedRooms rooms
    )
    {
        var root = parent.AddChild($"Chapter {chapter + 1}");
        look.AddSurroundings(root);

        var floor = root.AddChild("Floor");
        look.AddFloor(floor).Add(new MaterialChangerOnNextLevel { willBeSelectedOnNextLevel = floorShades });
        StageFloor.AddNearAndSideWalls(floor, StageGeometry.LongestLength);
        StageFloor.AddNavigation(floor, StageGeometry.LongestLength);

        // The anchors hang on the far wall, and so follow it to each stage's end.
        var farWall = look.AddFarWall(root, StageGeometry.LongestLength);
        StageFloor.AddFarWall(farWall, 0);
        AddSign(farWall);
        SceneObject GateAt(float x) =>
            farWall.AddChild("Gate anchor", new Vector3(x, 0, -StageGeometry.GatesFromFarWall));
        SceneObject CapsuleAt(float x) =>
            farWall.AddChild("Capsule anchor", new Vector3(x, 0, -StageGeometry.CapsulesFromFarWall));

        var village = buildHub(root);
        root.Add(new StageCameraLimits { FarWall = farWall, Village = village.Owner });
        return root.Add(
            new LevelSpawnManager
            {
                StartChapter = chapter + 1,
                fogColor = look.Lighting.Fog,
                mainVillageGameObject = village,
                MainStartPosition = root.AddChild("Clone start", cloneStart),
                CharacterHidePosition = root.AddChild("Hiding place", new Vector3(0, 0, -200)),
                FloorGameObjectParent = floor,
                FarWall = farWall,
                elevatorPositionSingle = GateAt(0),
                elevatorPositionDouble1 = GateAt(-2),
                elevatorPositionDouble2 = GateAt(2),
                elevatorPositionTriple1 = GateAt(-4),
                elevatorPositionTriple2 = GateAt(0),
                elevatorPositionTriple3 = GateAt(4),
                itemPositionSingle = CapsuleAt(0),
                itemPositionDouble1 = CapsuleAt(-2),
                itemPositionDouble2 = CapsuleAt(2),
                itemPositionTriple1 = CapsuleAt(-3.5f),
                itemPositionTriple2 = CapsuleAt(0),
                itemPositionTriple3 = CapsuleAt(3.5f),
                NextGate = Elevators.Gate.Spawn(root),
                StartGate = Elevators.Arrival(root, "Start gate", StageGeometry.Start),
                ReturnFromSectorGate = Elevators.Arrival(root, "Return gate", StageGeometry.Start),
                startPosition = StageGeometry.Start,
                AngelGameObject = rooms.Angel,
                DevilGameObject = rooms.Devil,
                RouletteGameObject = rooms.Roulette,
                ArtifactEventGameObject = rooms.Artifact,
                SecretShopGameObject = rooms.SecretShop,
                ArenaLevelGameObject = rooms.Arena,
                characterStartPositionType = LevelSpawnManager.CharacterStartPositionType.NewClone,
            }
        );
    }

    // The stage manager fills the labels in this order: the stage's number, its map's number, the caption.
    private static void AddSign(SceneObject farWall)
    {
        var sign = Ui.World(farWall, "Sign", StageLook.SignCentre).Column(gap: -18).Width(305);
        sign.Label("Stage").Font(72).OneLine();
        sign.Label("Map").Font(22).Tint(Theme.Muted).Float(Anchor.TopRight, -4, 16);
        sign.Label("Caption").Font(52).OneLine();
        // A hero at the foot of the wall stands under it.
        sign.GivesWayToHero().KeepsWorldTextOff();
        LabelRoom.AddBoard(sign.Owner, StageLook.SignBoardHalf);
        // A talk brings the camera close, and the sign would then lie across the HUD's top bar.
        sign.Owner.Parent!.Add(new HiddenInTalks(sign));
    }
}
