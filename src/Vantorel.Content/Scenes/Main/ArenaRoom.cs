/*
 * Builds the arena as a hidden room and hands its parts to a LevelEventOfArena, which runs it.
 * Floor, walls, wave sign and warning band hang on the room itself, while platforms, statues and
 * Dr X hang on a lobby object, so that the lobby can be switched off in one go and leave the arena
 * standing. AddPlatform makes a platform that is only seen and captioned; OnUse then makes it
 * react to a hero. The other helpers each build one piece and return the part that the event needs
 * to keep.
 */
namespace Vantorel.Content.Scenes.Main;

/// <summary>The arena: one floor for sixty waves, with the lobby standing on it until they begin.</summary>
public static class ArenaRoom
{
    private const float Length = StageGeometry.RoomLength;
    /// <summary>
    /// Five tiers of four give twenty colours, and at three waves a colour these last for sixty
    /// waves. A change here or to the number of tiers breaks that match.
    /// </summary>
    private const int FogsPerTier = 4;

    // Each tier's fog deepens from the first colour to the second as its last boss nears.
    private static readonly (Colour From, Colour To)[] tierFogs =
    [
        (0xE0B878, 0xC27A4E),
        (0x86C79A, 0x3F8F7A),
        (0xA070D8, 0x5B3A9E),
        (0x9CCDEB, 0x5584C4),
        (0xD9737F, 0x802A45),
    ];

    /// <summary>
    /// Built on first read and kept. On Start the dial pops up to full size in 0.5 s, turns 240
    /// degrees over 2 s and shrinks to 0.05 from 1.6 s on; the rest state then hides what is left
    /// of it.
    /// </summary>
    private static AnimatorGraph FloorMotion =>
        field ??= new AnimatorGraph()
            .State("rest", new Clip(1).Hide("Dial"))
            .State(
                "turning",
                new Clip(2)
                    .RotateY("Dial", (0, 0), (2, 240))
                    .Scale("Dial", (0, 0.2f), (0.5f, 1, Ease.OutBack), (1.6f, 1), (2, 0.05f, Ease.InQuad))
            )
            .OnAny("Start", "turning", 0)
            .Then("turning", "rest", 0);

    /// <summary>
    /// Darkens the tint by up to 0.45 and back once a second. The callback is handed the view to
    /// colour, so the graph holds no band of its own and can be shared.
    /// </summary>
    private static AnimatorGraph WarningPulse =>
        field ??= AnimatorGraph.Of(
            new Clip(1).Loop().Drive<MeshView>("", (band, glow) => band.Tint = Colour.White.Darker(glow), 0, 0.45f, 0)
        );

    public static SceneObject Build(SceneObject parent)
    {
        var room = parent.AddChild("Arena").Hidden();
        Looks.Arena.AddSurroundings(room);
        Looks.Arena.AddFloor(room);
        var farWall = Looks.Arena.AddFarWall(room, Length);
        StageFloor.AddWalls(room, Length);
        StageFloor.AddNavigation(room, Length);

        // Stands in the middle of the floor and carries the animator, with the dial as its child,
        // so hiding the dial does not switch off the animator's own object.
        var floor = room.AddChild("Floor lights", new Vector3(0, 0, Length / 2));
        floor.AddMesh("Dial", ArenaModels.Dial);
        var lobby = room.AddChild("Lobby");
        var rankings = AddPlatform(lobby, ArenaModels.RankPlatform, new(4, 0, 13), "Arena/Ranking Platform");
        var start = AddPlatform(lobby, ArenaModels.StartPlatform, new(0, 0, 12.5f), "Arena/Start Waves");
        OnUse(start, "Arena/Start Waves", GameEvents.OnStartArena);
        // Far enough from the near wall for the camera to follow a hero who stands on it, which keeps him above the
        // prompt that it brings up.
        var exit = AddPlatform(lobby, ArenaModels.ExitPlatform, new(4.6f, 0, 6.2f), "Arena/Leave");
        // Leaving raises no event key, hence the null; it sends a message instead, set on the
        // component that OnUse returns.
        OnUse(exit, "Arena/Leave", null).m_OnInteractUINodesEventMessage = UiMessages.OnGameRestart;

        // Each tier runs through steps 0, 1/3, 2/3 and 1, so its fourth colour is exactly To, and
        // the next tier starts afresh at its own From. The 1f keeps the division from being done
        // in whole numbers; a single fog per tier would divide zero by zero.
        Colour[] fogs =
        [
            .. tierFogs.SelectMany(tier =>
                Enumerable
                    .Range(0, FogsPerTier)
                    .Select(step => Colour.Lerp(tier.From, tier.To, step / (FogsPerTier - 1f)))
            ),
        ];
        // The locked platform takes the start platform's position but gets no OnUse, so stepping
        // on it triggers nothing. The current fog starts as the first colour of the list, in step
        // with the first waves.
        room.Add(
            new LevelEventOfArena
            {
                startElevatorAnim = Elevators
                    .RoomStart(room, StageGeometry.Start, ElevatorInteractable.ElevatorType.ArenaEndElevator)
                    .Anim,
                eventStartPosition = StageGeometry.Start,
                LobbyGO = lobby,
                characterStatues =
                [
                    Statue.AddTo(lobby, new(0, 0, 17.5f), 0),
                    Statue.AddTo(lobby, new(-3, 0, 17), 1),
                    Statue.AddTo(lobby, new(3, 0, 17), 2),
                ],
                FogColorPer3Wave = fogs,
                currentFogColor = fogs[0],
                floorAnimator = floor.Add(new Animator { Graph = FloorMotion }),
                waveTexts = [AddWaveSign(farWall)],
                warningBandGO = AddWarningBand(room),
                lockPlatformGO = AddPlatform(lobby, ArenaModels.LockedPlatform, start.Position, "Arena/Locked"),
                startPlatformGO = start,
                rankPlatformGO = rankings,
                exitPlatformGO = exit,
                m_PlatformDownAudioClipSet = ElevatorSounds.Descends,
                myPercentageText = Ui.World(rankings, "Period", new Vector3(0, 1, 0)).Label("Period"),
                DrX = Npcs.AddTo(
                    lobby,
                    Cast.DrX,
                    ConversationInteractable.ConversationType.Inventory,
                    new Vector3(-2.4f, 0, 5.2f),
                    earshot: 2.4f
                ),
            }
        );
        return room;
    }

    private static SceneObject AddPlatform(SceneObject lobby, Mesh mesh, Vector3 position, string term)
    {
        var platform = lobby.AddMesh(mesh.Name, mesh, position);

        // Beyond the far rim, where a hero who stands on the platform covers neither it nor is covered by it, and clear
        // of his bar and the card over him.
        Ui.World(platform, "Caption", new Vector3(0, 0, 1.65f))
            .KeepsClear()
            .Label("Caption", term)
            .Font(56)
            .OneLine()
            .At(Anchor.Bottom);
        return platform;
    }

    /// <summary>
    /// Adds the sensor, the footprint and the component that answers to them. A null event raises
    /// nothing, and the caller can set another effect on the returned component.
    /// </summary>
    private static TriggerEnterExitInteractable OnUse(SceneObject platform, string term, EventKey? raised)
    {
        platform.AddSensor(1.1f, height: 0.5f);
        platform.AddPlace(Footprint.Disc(ArenaModels.PlatformRadius));
        return platform.Add(
            new TriggerEnterExitInteractable
            {
                m_EnabledMessage = term,
                OnInteractUIStart = raised,
                m_InteractAudioClips = [ElevatorSounds.StepOn],
            }
        );
    }

    /// <summary>
    /// Returns only the Wave label, whose text changes with the waves; the caption is fixed. As a
    /// child of the far wall, the sign stays with it.
    /// </summary>
    private static Label AddWaveSign(SceneObject farWall)
    {
        // Read from afar as the interface is: nothing over the world lies on it or on its board.
        var sign = Ui.World(farWall, "Sign", StageLook.SignCentre).Row().KeepsWorldTextOff();
        LabelRoom.AddBoard(sign.Owner, StageLook.SignBoardHalf);
        sign.Owner.Add(new WaveLevelUI());
        sign.Label("Caption", "Arena/Wave Sign").Font(48);
        return sign.Label("Wave").Font(84);
    }

    private static SceneObject AddWarningBand(SceneObject room)
    {
        var band = room.AddMesh("Warning band", ArenaModels.WarningBand, new Vector3(0, 0, Length - 1.2f));
        band.Add(new Animator { Graph = WarningPulse });
        Ui.World(band, "Caption").Label("Caption", "Arena/Boss Warning").Font(64).OneLine().KeepsWorldTextOff();
        // Given as half sizes: the full width of the floor and 1.3 deep around the band's centre.
        LabelRoom.AddBoard(band, new Vector3(StageGeometry.Columns / 2f, 0.05f, 0.65f));
        return band;
    }
}
