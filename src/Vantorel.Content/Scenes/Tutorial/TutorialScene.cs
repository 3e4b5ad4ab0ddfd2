/*
 * Assembles the tutorial: its content registry, camera, managers, screens, story script and stage.
 * Build creates the shared objects first, because the script and the stage take references to
 * them, and lets the stage builder call Hub for the village. The story's places are constants
 * here, which the village, the talk points and the fallen hero draw on. The script's manager holds
 * the cast and answers the talk buttons, and the loader is given the spawn manager and the objects
 * listed for removal.
 */
using Script.Managers;

namespace Vantorel.Content.Scenes.Tutorial;

/// <summary>The Hive, where a new player learns the game and the story begins.</summary>
public static class TutorialScene
{
    private const float HubLength = 20;

    /// <summary>
    /// Also sets the row of the pod that opens. That pod is centred at X -5.2 and its collision box
    /// reaches to -3.95, so a start at -3.55 leaves the hero's centre 0.4 outside it.
    /// </summary>
    private static readonly Vector3 awakening = new(-3.55f, 0, 3);
    private static readonly Vector3 firstMeeting = new(-1.2f, 0, 9.9f);
    private static readonly Vector3 laterMeetings = new(-1.2f, 0, 13);
    private static readonly Vector3 fall = new(0, 0, 10);

    public static void Build(SceneObject root)
    {
        var registry = root.AddChild("Registry").Add(Registry());
        var camera = GameCamera.Build(root);
        var loader = root.AddChild("Next scene").Add(new NextSceneLoader());
        root.AddChild("Panel blur").Add(new PanelBlur());
        root.AddChild("Music").Add(new MusicCues(Soundtrack.Tutorial, staysOnStages: true));
        GhostTrail.AddTo(root);

        // The script has to be listening by the time that the switcher makes the hero.
        var script = root.AddChild("Script");
        var managers = root.AddChild("Managers");
        managers.Add(UserData.Create(isTutorial: true));
        managers.Add(new ChapterChangeManager { isTutorial = true, characterPrefab = TutorialCast.HumanZero });

        var screens = root.AddChild("Screens");
        ScreenCovers.AddOpeningEye(screens);
        RunHud.Build(screens, offersHome: false).HiddenOn(UiMessages.ShowPlayerDeath);
        TutorialViews.AddTo(screens);
        ItemGetView.Build(screens);
        var controls = screens.AddChild("Controls");
        TouchControls.Build(controls);
        // Has to come after the camera, the loader and the controls, since the manager keeps a
        // reference to each.
        AddScript(script, screens, controls, camera, loader);

        var rooms = new SharedRooms(Roulette: EventRooms.Roulette(root), SecretShop: EventRooms.SecretShop(root));
        loader.tutorialSpawnManager = StageTheme.Build(root, 0, Looks.Tutorial, Hub, awakening, rooms);
        // The managers and the registry sit on objects of their own, so the loader can be handed
        // these two without the rest of the scene.
        loader.willBeDestroy = [managers, registry.Owner];
    }

    /// <summary>
    /// Reads the chapter like a normal one and then overrides its name, icon and tutorial flag. The
    /// world map leaves out chapters that carry this flag.
    /// </summary>
    public static ChapterDataScriptableObject Chapter()
    {
        var chapter = ChapterCatalog.Read("tutorial", Roster.TutorialBoss);
        (chapter.chapterName, chapter.chapterHexIcon, chapter.isTutorialChapter) = ("Hive", Looks.Tutorial.Icon, true);
        return chapter;
    }

    private static ScriptableObjectsResourceManager Registry()
    {
        var registry = ContentRegistry.Create();
        // UnionBy keeps the first item for each key, so the tutorial's terrain has to come first.
        // A key in both lists gives the tutorial's piece, and the other placeables stay as they
        // were.
        registry.psoArray =
        [
            .. Placeables.TerrainOf("Lost", Looks.Tutorial).UnionBy(registry.psoArray, placeable => placeable.key),
        ];
        // Replaces the whole list, so the tutorial's chapter is the only one in this registry.
        registry.chapterPOSArray = [Chapter()];
        registry.blurChapter1 = Looks.Tutorial.Backdrop;
        return registry;
    }

    private static MainVillageManager Hub(SceneObject theme)
    {
        var village = HubVillage.Grounds(theme, Looks.Tutorial, HubLength);
        // Measured back from the far wall, so the elevator moves along when HubLength changes.
        village.mainSceneSectionElevators =
        [
            Elevators.Section(village.Owner, new(0, 0, HubLength - StageGeometry.GatesFromFarWall)),
        ];
        // The village's animator slot takes the pod that opens, which stands at the hero's
        // awakening.
        village.HomeTruckAnim = TutorialCast.AddSleepingPods(village.Owner, awakening);
        return village;
    }

    private static void AddScript(
        SceneObject script,
        SceneObject screens,
        SceneObject controls,
        CameraRig camera,
        NextSceneLoader loader
    )
    {
        // Places of the last scene are offsets from the fall, so moving that point moves the
        // group. From (0, 0, 10) Beta stands at (-0.4, 0, 13.4).
        var (beta, betaMoves) = TutorialCast.AddBeta(script, fall + new Vector3(-0.4f, 0, 3.4f));
        // Made before the manager because the cat is added as its child: the cat's place counts
        // from the body, and it shows and hides with it.
        var body = TutorialCast.AddFallenZero(script);

        // The second and third talk points share one place, so their rings lie on top of each
        // other. Their talk numbers, counted from 0, tell them apart.
        var manager = script.Add(
            new TutorialManager
            {
                eve = TutorialCast.AddEve(script),
                beta = beta,
                betaAnim = betaMoves,
                cat = TutorialCast.AddCat(body, new(-1.7f, 0, -0.5f)),
                zeroDeadMock = body,
                eveCreationEffectPrefab = TutorialCast.GuideArrives,
                eveDisapearEffectPrefab = TutorialCast.GuideLeaves,
                firstMapEvePosition = firstMeeting,
                secondMapEvePosition = laterMeetings,
                thirdMapEvePosition = laterMeetings,
                lastMapZeroDeadPosition = fall,
                lastMapEveDeadPosition = fall + new Vector3(1.6f, 0, 0.7f),
                ConversationInteractable1 = TutorialCast.AddTalkPoint(script, 0, firstMeeting),
                ConversationInteractable2 = TutorialCast.AddTalkPoint(script, 1, laterMeetings),
                ConversationInteractable3 = TutorialCast.AddTalkPoint(script, 2, laterMeetings),
                lastBossProjectile = TutorialCast.FatalShot,
                m_VelocityMagnitude = 9,
                m_ImpactLayers = LayerSet.Player,
                Controller = controls,
                CameraController = camera,
                nextSceneLoader = loader,
            }
        );
        // The shopkeeper talks through the same view, and hears its buttons on the bus.
        var others = screens.Add<UICinemaHandler>();
        // The casts turn the methods into delegates, which + can then join. One click runs the
        // manager's handler first and the shopkeeper's after it.
        var (next, skip) = ((Action)manager.OnClickInConversation, (Action)manager.OnClickSkipInConversation);
        // Set after the manager exists, because the view's buttons need the manager's own
        // handlers.
        manager.skipConversationBtn = CinemaView
            .Build(screens, next + others.OnClickInConversation, skip + others.OnClickSkipInConversation)
            .Owner;
    }
}
