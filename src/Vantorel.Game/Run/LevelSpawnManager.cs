/*
 * Drives one theme's hub and its runs by reacting to events. Creation prepares the three exit
 * gates once; each enabling then finds the character, subscribes to the event bus and the UI bus,
 * publishes this instance and generates the hub. From there control arrives through the handlers
 * registered in ListenToKitBus and through OnMessage. Chapter progress, the running snapshot,
 * player data and configuration come from shared singletons, while the stages and the remaining
 * lives are held here.
 */
namespace Vantorel.Game.Run;

/// <summary>
/// The run controller. Each chapter's theme has one; the enabled one builds the hub, walks a run from stage to stage
/// and ends it.
/// </summary>
public sealed partial class LevelSpawnManager : Behaviour
{
    /// <summary>
    /// ChapterChangeElevator is the zero value, so a manager whose start position type was never
    /// set begins with it.
    /// </summary>
    public enum CharacterStartPositionType
    {
        ChapterChangeElevator = 0,
        NewClone = 1,
        ReturnFromSector = 2,
    }

    /// <summary>
    /// Static, so the managers of all themes share one value: a write by one is seen by the others.
    /// </summary>
    public static EnemySpawnSettings m_CurrentLevelEnemySettings;
    /// <summary>
    /// Set on enabling and not cleared on disabling, so it can refer to a manager that is no longer
    /// enabled. It is null before the first enabling and after a process reset.
    /// </summary>
    public static LevelSpawnManager? InstanceOfLastEnabled;

    // Wired by the scene.
    public required MainVillageManager mainVillageGameObject;
    public required SceneObject MainStartPosition;
    public required SceneObject CharacterHidePosition;
    public required SceneObject FloorGameObjectParent;
    public required SceneObject FarWall;
    public required SceneObject elevatorPositionSingle;
    public required SceneObject elevatorPositionDouble1;
    public required SceneObject elevatorPositionDouble2;
    public required SceneObject elevatorPositionTriple1;
    public required SceneObject elevatorPositionTriple2;
    public required SceneObject elevatorPositionTriple3;
    public required SceneObject itemPositionSingle;
    public required SceneObject itemPositionDouble1;
    public required SceneObject itemPositionDouble2;
    public required SceneObject itemPositionTriple1;
    public required SceneObject itemPositionTriple2;
    public required SceneObject itemPositionTriple3;
    public required SceneObject NextGate;
    public required SceneObject StartGate;
    public SceneObject? ReturnFromSectorGate;
    public Vector3 startPosition;

    // The tutorial has only some of the rooms.
    public SceneObject? AngelGameObject;
    public SceneObject? DevilGameObject;
    public SceneObject? RouletteGameObject;
    public SceneObject? ArtifactEventGameObject;
    public SceneObject? SecretShopGameObject;
    public SceneObject? ArenaLevelGameObject;

    /// <summary>The chapter that this theme shows, counted from 1.</summary>
    public int StartChapter = 1;
    public float m_ShowDeathUITime = 2;
    public Colour fogColor;
    public CharacterStartPositionType characterStartPositionType;

    /// <summary>The stages of the run being played or prepared.</summary>
    public Chapter cd = new();

    /// <summary>Null while the hero is in the hub.</summary>
    public Level? currentPlayingLevel;
    public Vector2Ser currentMapSize;
    /// <summary>
    /// Refilled from MaxPlayableLife on each enabling, so a value set in the scene does not
    /// survive.
    /// </summary>
    public int currentLife;
    public SceneObject m_Character = null!;

    /// <summary>
    /// Filled once in OnCreated, in the order middle, left, right: index 0 is NextGate itself, 1
    /// and 2 are its clones.
    /// </summary>
    public readonly List<ElevatorInteractable> nextGateElevators = [];
    public readonly List<SceneObject> currentLevelGameObjectList = [];

    /// <summary>
    /// These three are null until OnCreated has run, although their types do not say so.
    /// </summary>
    private SceneObject LeftGate = null!;
    private SceneObject RightGate = null!;
    private Animator startGateAnim = null!;

    /// <summary>
    /// Static fields outlive the objects of a scene. Without this reset a new session would start
    /// with the previous enemy settings and a reference to an old manager.
    /// </summary>
    static LevelSpawnManager() =>
        ProcessState.OnReset(() =>
        {
            m_CurrentLevelEnemySettings = default;
            InstanceOfLastEnabled = null;
        });

    /// <summary>How strong the current stage's enemies are.</summary>
    public static EnemySpawnSettings CurrentLevelEnemySettings => m_CurrentLevelEnemySettings;

    /// <summary>
    /// These shortcuts ask for the singleton on every access, so nothing here holds on to an
    /// instance that has since been replaced.
    /// </summary>
    private static RunningGameData Snapshot => RunningGameData.Instance;
    private static ChapterProgressData Progress => ChapterProgressData.Instance;
    private static PersistentGameData Player => PersistentGameData.Instance;
    private static ConfigureGameData Config => ConfigureGameData.Instance;
    private static ScriptableObjectsResourceManager Registry => ScriptableObjectsResourceManager.Instance;
    private static bool IsTutorial => UserDataManager.Instance.isTutorial;

    protected override void OnCreated()
    {
        // Taken at creation, before OnEnabled registers the handler for fog colour changes, so it
        // holds the colour that the scene configured.
        initialFogColorCach = fogColor;
        // In the tutorial scene these rooms keep whatever active state the scene gave them.
        if (!UserDataManager.isTutorialScene)
        {
            AngelGameObject?.SetActive(false);
            DevilGameObject?.SetActive(false);
            RouletteGameObject?.SetActive(false);
            ArtifactEventGameObject?.SetActive(false);
        }
        // Both clones start on the very spot of NextGate, so they overlap it until they are moved.
        LeftGate = NextGate.Clone(NextGate.Position, parent: Owner);
        RightGate = NextGate.Clone(NextGate.Position, parent: Owner);
        foreach (var gate in (SceneObject[])[NextGate, LeftGate, RightGate])
            nextGateElevators.Add(gate.Require<ElevatorInteractable>());
        startGateAnim = StartGate.Require<Animator>();
    }

    protected override void OnEnabled()
    {
        Log.Info($"Level {Owner.Name} is enabled");
        FindCharacter();
        // Listening starts before the hub is generated, so events raised during generation already
        // reach this manager.
        ListenToKitBus();
        UiBus.Listen(OnMessage);
        InstanceOfLastEnabled = this;
        // GenerateMain takes an index counted from 0: the theme of chapter 1 passes 0.
        GenerateMain(StartChapter - 1);
        currentLife = Config.operationConfigure.MaxPlayableLife;
    }

    /// <summary>
    /// Only the UI bus needs an explicit stop; the event bus subscriptions were handed to
    /// WhileEnabled, which ends them on disabling.
    /// </summary>
    protected override void OnDisabled() => UiBus.StopListening(OnMessage);

    private void ListenToKitBus()
    {
        Listen(GameEvents.ShowSkillItems, ShowSkillItems);
        Listen(GameEvents.OnEnemyDie, OnEnemyDie);
        Listen(GameEvents.OnEnterNextGate, OnEnterNextGate);
        Listen(GameEvents.OnEnterNextGateChangeChapterData, OnEnterNextGateChangeChapterData);
        Listen(GameEvents.OnEnterArenaElevator, OnEnterArenaElevator);
        Listen(GameEvents.OnRevive, OnRevive);
        Listen(KitEvents.OnCharacterDeath, OnCharacterDeath);
        Listen(GameEvents.OnFogColorChanged, ChangeThemeFogColors);
        Listen(GameEvents.OnInventoryEnter, OnInventoryEnter);
        Listen(GameEvents.OnInventoryExit, OnInventoryExit);
        Listen(GameEvents.OnInteractUIStart, OnInteractUIStart);
        Listen(GameEvents.OnInteractUIStop, OnInteractUIStop);
        Listen(GameEvents.OnNoticeToLevelSpawnManager, OnNoticeToLevelSpawnManager);
        Listen(GameEvents.SaveGameOverData, SaveGameOverData);
        Listen(GameEvents.OnStartToShowEventMapEnemies, OnStartToShowEventMapEnemies);
        Listen(GameEvents.OnArtifactBoxRewardShow, OnArtifactBoxRewardShow);
        Listen(GameEvents.DestroyAllBulletsAndHUDText, DestroyAllBulletsAndHUDText);
        Listen(GameEvents.OnIncreaseCurrentLife, OnIncreaseCurrentLife);
        Listen(GameEvents.OnRestartArena, OnRestartArena);
        Listen(GameEvents.OnStartArena, OnStartArena);

        // One type parameter covers both key and handler, so a method whose signature does not fit
        // its event fails to compile.
        void Listen<THandler>(EventName<THandler> key, THandler handler)
            where THandler : Delegate => WhileEnabled(EventBus.Listen(key, handler));
    }

    /// <summary>
    /// Chapter and subsection are read at the moment of the call, but the stage is passed in. Log
    /// before the progress data moves on, or the entry pairs the old stage with new numbers.
    /// </summary>
    private static void LogStage(string eventName, Level stage) =>
        FireBaseAuthManagerSingleton.SendIngameLog(
            eventName,
            Progress.currentPlayingChapterIndex,
            Snapshot.playingSubSection,
            stage.GetOrderIndex()
        );
}
