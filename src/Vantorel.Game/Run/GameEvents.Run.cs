/*
 * Declares the event keys through which the run, the hub, the tutorial and the screens reach one
 * another without direct references. A key's type arguments fix what a raise must pass and what a
 * listener receives, in that order; a plain EventKey carries nothing. Changing a key's arguments
 * therefore means changing its raisers and listeners together. InitCharacter is the kit's own key
 * under a second name, while the others declared here are created with their own names.
 */
namespace Vantorel.Game;

/// <summary>The names on the kit's event bus that the game itself raises and handles.</summary>
public static partial class GameEvents
{
    // The run announces these.
    public static readonly EventKey InitCharacter = KitEvents.InitCharacter;
    public static readonly EventKey<bool> InitCharacterStep = new(nameof(InitCharacterStep));
    /// <summary>
    /// Carries the hero that ChapterChangeManager has just spawned, in the tutorial as well as in
    /// the hub.
    /// </summary>
    public static readonly EventKey<SceneObject> SetPlayerCharacter = new(nameof(SetPlayerCharacter));
    public static readonly EventKey<SceneObject> OnSetMotionTrailTarget = new(nameof(OnSetMotionTrailTarget));
    public static readonly EventKey OnEnterNormalMap = new(nameof(OnEnterNormalMap));
    public static readonly EventKey OnEnterArena = new(nameof(OnEnterArena));
    public static readonly EventKey OnShowArenaUI = new(nameof(OnShowArenaUI));
    public static readonly EventKey<int> OnEachLevelStart = new(nameof(OnEachLevelStart));
    public static readonly EventKey OnCreateNextLevel = new(nameof(OnCreateNextLevel));
    public static readonly EventKey<int, Chapter> OnLevelProgressChanged = new(nameof(OnLevelProgressChanged));
    public static readonly EventKey OnAllEnemiesDie = new(nameof(OnAllEnemiesDie));
    public static readonly EventKey OnShowMiddleBossAlarm = new(nameof(OnShowMiddleBossAlarm));
    public static readonly EventKey OnShowFinalBossAlarm = new(nameof(OnShowFinalBossAlarm));
    public static readonly EventKey SetArtifactLevelRewards = new(nameof(SetArtifactLevelRewards));

    public static readonly EventKey<List<BoxResultSO>, Action> OnShowNewItems = new(nameof(OnShowNewItems));

    // Screen covers and the two interaction buttons.
    public static readonly EventKey OnShowElevatorFadeOut = new(nameof(OnShowElevatorFadeOut));
    public static readonly EventKey OnInitBlack = new(nameof(OnInitBlack));
    public static readonly EventKey OnStartOpenEye = new(nameof(OnStartOpenEye));
    public static readonly EventKey OnHideBlack = new(nameof(OnHideBlack));
    /// <summary>
    /// Raised when the hero enters a TriggerEnterExitInteractable or steps on a secret elevator's
    /// lid. The matching exit must follow; a lid that is used raises it itself, because it no
    /// longer notices the hero stepping off.
    /// </summary>
    public static readonly EventKey OnInteractTriggerEnter = new(nameof(OnInteractTriggerEnter));
    public static readonly EventKey OnInteractTriggerExit = new(nameof(OnInteractTriggerExit));
    /// <summary>
    /// The run's last elevator raises this pair too, as it waits for a button instead of starting
    /// by itself.
    /// </summary>
    public static readonly EventKey OnItemPickUpTriggerEnter = new(nameof(OnItemPickUpTriggerEnter));
    public static readonly EventKey OnItemPickUpTriggerExit = new(nameof(OnItemPickUpTriggerExit));

    // Raised in the tutorial only.
    public static readonly EventKey<int> TutorialEnterMap = new(nameof(TutorialEnterMap));
    /// <summary>
    /// The two flags have the same type, so the compiler will not notice if a raiser or listener
    /// swaps them.
    /// </summary>
    public static readonly EventKey<int, bool, bool> TutorialAllEnemiesDie = new(nameof(TutorialAllEnemiesDie));
    public static readonly EventKey<Vector3> TutorialLastBossDead = new(nameof(TutorialLastBossDead));
    public static readonly EventKey TutorialDie = new(nameof(TutorialDie));
    public static readonly EventKey TutorialDieInLastMap = new(nameof(TutorialDieInLastMap));

    // The stage manager answers these.
    public static readonly EventKey<bool> ShowSkillItems = new(nameof(ShowSkillItems));
    /// <summary>
    /// Raised by a main-scene elevator just before its start event, with its IsSubSection and
    /// SubSectionIndex.
    /// </summary>
    public static readonly EventKey<bool, int> OnEnterNextGateChangeChapterData = new(
        nameof(OnEnterNextGateChangeChapterData)
    );
    /// <summary>
    /// Takes the place of OnEnterNextGateChangeChapterData when the elevator taken is the arena's
    /// in the main scene.
    /// </summary>
    public static readonly EventKey OnEnterArenaElevator = new(nameof(OnEnterArenaElevator));
    public static readonly EventKey OnStartArena = new(nameof(OnStartArena));
    public static readonly EventKey OnRestartArena = new(nameof(OnRestartArena));
    public static readonly EventKey OnRevive = new(nameof(OnRevive));
    public static readonly EventKey<int> OnIncreaseCurrentLife = new(nameof(OnIncreaseCurrentLife));
    public static readonly EventKey<bool> SaveGameOverData = new(nameof(SaveGameOverData));
    public static readonly EventKey<Colour> OnFogColorChanged = new(nameof(OnFogColorChanged));
    public static readonly EventKey OnInventoryExit = new(nameof(OnInventoryExit));
    /// <summary>
    /// The default event of a TriggerEnterExitInteractable; a place can carry another key or none.
    /// </summary>
    public static readonly EventKey OnInteractUIStart = new(nameof(OnInteractUIStart));
    public static readonly EventKey OnInteractUIStop = new(nameof(OnInteractUIStop));
    /// <summary>
    /// Raised when the hero first steps off an artifact event or arena end elevator, as its door is
    /// told to close.
    /// </summary>
    public static readonly EventKey OnStartToShowEventMapEnemies = new(nameof(OnStartToShowEventMapEnemies));
    public static readonly EventKey OnArtifactBoxRewardShow = new(nameof(OnArtifactBoxRewardShow));
    public static readonly EventKey DestroyAllBulletsAndHUDText = new(nameof(DestroyAllBulletsAndHUDText));
}
