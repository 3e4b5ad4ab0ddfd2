/*
 * Holds the scene's objects and turns game events into the steps of the tutorial. OnCreated places
 * the guide at her first spot, shows the first talk point and ties the event listeners to its
 * owner. Clearing a stage may bring her back with another talk point, and entering a map hides
 * both. Talks and the ending run through handlers registered here, sharing zero, eve and the
 * camera. A UI message finally sets a flag, on which OnFrame loads the next scene.
 */
using Script.Managers;

namespace Vantorel.Game.UI.Tutorial;

/// <summary>Scripts a new player's first run: the guide's visits, the hero's death and the guide's kidnapping.</summary>
public sealed partial class TutorialManager : Behaviour
{
    private const float GuideArrivalSeconds = 2.5f;

    /// <summary>
    /// Stays null until SetPlayerCharacter is raised, so its users must allow for that.
    /// </summary>
    public SceneObject? zero;
    public required SceneObject eve;
    public required SceneObject beta;
    public required Animator betaAnim;
    public required SceneObject cat;
    public required SceneObject zeroDeadMock;
    public Template? eveCreationEffectPrefab;
    public Template? eveDisapearEffectPrefab;

    public Vector3 firstMapEvePosition;
    public Vector3 secondMapEvePosition;
    public Vector3 thirdMapEvePosition;
    public Vector3 lastMapZeroDeadPosition;
    public Vector3 lastMapEveDeadPosition;

    public required SceneObject ConversationInteractable1;
    public required SceneObject ConversationInteractable2;
    public required SceneObject ConversationInteractable3;

    /// <summary>The on-screen controls.</summary>
    public required SceneObject Controller;
    public required CameraRig CameraController;
    public SceneObject? skipConversationBtn;
    public required NextSceneLoader nextSceneLoader;

    private bool loadMapLoadingSceneTrigger;

    protected override void OnCreated()
    {
        eve.Position = firstMapEvePosition;
        zeroDeadMock.SetActive(false);
        beta.SetActive(false);
        ShowTalkPoint(ConversationInteractable1);

        EventBus.Listen(GameEvents.SetPlayerCharacter, character => zero = character).TiedTo(Owner);
        EventBus.Listen(GameEvents.TutorialEnterMap, _ => OnEnterMap()).TiedTo(Owner);
        EventBus
            .Listen(GameEvents.TutorialAllEnemiesDie, (index, nextIsLast, _) => OnAllEnemiesDie(index, nextIsLast))
            .TiedTo(Owner);
        EventBus.Listen(GameEvents.TutorialTalkingStart, TutorialTalkingStart).TiedTo(Owner);
        EventBus.Listen(GameEvents.TutorialLastBossDead, OnLastBossDead).TiedTo(Owner);
        EventBus.Listen(GameEvents.TutorialDieInLastMap, OnDieInLastMap).TiedTo(Owner);
        EventBus.Listen(GameEvents.TutorialDie, OnDie).TiedTo(Owner);
        UiBus.Listen(OnMessage);
        FireBaseAuthManagerSingleton.SendLog("tutorial_begin");
    }

    protected override void OnFrame()
    {
        if (!loadMapLoadingSceneTrigger)
            return;
        // Lowered first, so that one request loads the scene once.
        loadMapLoadingSceneTrigger = false;
        nextSceneLoader.LoadNextScene();
        EventBus.Clear();
    }

    /// <summary>
    /// The UI listener is not tied to the owner as the event listeners are, so it has to be removed
    /// by hand.
    /// </summary>
    protected override void OnDestroyed() => UiBus.StopListening(OnMessage);

    /// <summary>
    /// The |= keeps a request that is already pending when a different message arrives before the
    /// next frame.
    /// </summary>
    private void OnMessage(string message) => loadMapLoadingSceneTrigger |= message == UiMessages.OnMainSceneLoad;

    private void OnEnterMap()
    {
        ShowTalkPoint(null);
        eve.SetActive(false);
    }

    /// <summary>
    /// Stage 0 brings the guide to the second place even when the next map is the last; a later
    /// stage brings her only before the last map.
    /// </summary>
    private void OnAllEnemiesDie(int stageIndex, bool nextIsLast)
    {
        if (stageIndex == 0)
            BringGuide(secondMapEvePosition, ConversationInteractable2);
        else if (nextIsLast)
            BringGuide(thirdMapEvePosition, ConversationInteractable3);
    }

    private void BringGuide(Vector3 place, SceneObject talkPoint)
    {
        // The position comes first because SpawnAtGuide reads it for the effect. The guide and her
        // talk point follow 2.5 s later, together, so nobody can talk to her before she is there.
        eve.Position = place;
        SpawnAtGuide(eveCreationEffectPrefab);
        Scheduler.Schedule(
            GuideArrivalSeconds,
            () =>
            {
                eve.SetActive(true);
                ShowTalkPoint(talkPoint);
            }
        );
    }

    /// <summary>
    /// Shows one talk point and hides the other two; null hides all three.
    /// </summary>
    private void ShowTalkPoint(SceneObject? shown)
    {
        foreach (
            var point in (ReadOnlySpan<SceneObject>)
                [ConversationInteractable1, ConversationInteractable2, ConversationInteractable3]
        )
            point.SetActive(point == shown);
    }

    private void SpawnAtGuide(Template? effect)
    {
        if (effect != null)
            ObjectPool.Take(effect, eve.Position);
    }

    private void AnimateGuide(string trigger) => eve.GetInChildren<Animator>()?.Fire(trigger);
}
