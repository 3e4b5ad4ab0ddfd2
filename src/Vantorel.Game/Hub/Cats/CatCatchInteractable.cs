/*
 * Runs the chase: OnPhysicsStep watches the normal tree's Target variable and, once it is set,
 * starts a single countdown. A touch reaches OnTouched, which stops the countdown, reports the
 * catch through the callback and records it for the chapter and level given to SetCatchCallback.
 * If the time runs out first, Escape marks her gone and removes her. Both endings switch her to
 * the purring tree.
 */
namespace Vantorel.Game.Hub.Cats;

/// <summary>The runaway cat on a stage. Once she has seen the hero, he has a few seconds to touch her.</summary>
public sealed class CatCatchInteractable : Cat
{
    private const float VanishSeconds = 1.5f;

    public float evadeDuration = 5;
    public required SceneObject evadeTimerGO;
    public required RingView evadeTimerInnerRenderer;

    private Action? onCatchCallback;
    private ScheduledCall? failSchedule;
    /// <summary>
    /// Never goes back to false, so the countdown can be started only once, even after it is
    /// cancelled.
    /// </summary>
    private bool m_IsAleadySetTimer;
    private int m_ChapterIndex;
    private int m_LevelIndex;

    /// <summary>Neither caught nor escaped.</summary>
    public bool IsAtLarge => !m_IsOn;

    public void SetCatchCallback(int chapterIndex, int levelIndex, Action? action) =>
        (m_ChapterIndex, m_LevelIndex, onCatchCallback) = (chapterIndex, levelIndex, action);

    public void SetEvadeTimer(float duration, SceneObject character)
    {
        if (m_IsAleadySetTimer)
            return;
        m_IsAleadySetTimer = true;
        PlayAudio();
        evadeTimerGO.SetActive(true);
        failSchedule = Scheduler.Schedule(duration, Escape).TiedTo(Owner);
    }

    public void CancelEvadeTimer()
    {
        // Null if she is touched before she has seen the hero.
        failSchedule?.Cancel();
        evadeTimerGO.SetActive(false);
    }

    public void ShowMeow() => Purr(LocalizedTerms.Cat.Cat_Conv3);

    /// <summary>The first touch is the only one that counts.</summary>
    public override void OnTriggerLeft(Collider other) { }

    protected override void OnCreated()
    {
        evadeTimerGO.SetActive(false);
        PlayAudio();
    }

    protected override void OnPhysicsStep()
    {
        if (
            m_NormalBT.Enabled
            && !m_IsAleadySetTimer
            && m_NormalBT.Find<SceneObject?>(TargetVariable)?.Value is { } seen
        )
            SetEvadeTimer(evadeDuration, seen);
        // The ring empties as time runs: with evadeDuration 5 and 2 seconds left, Fill is 0.4.
        if (failSchedule is { IsActive: true })
            evadeTimerInnerRenderer.Fill = (float)(failSchedule.EndTime - Clock.GameTime) / evadeDuration;
    }

    protected override void OnDestroyed() => m_NormalBT.Enabled = m_PurringBT.Enabled = false;

    protected override void OnTouched()
    {
        ShowMeow();
        CancelEvadeTimer();
        onCatchCallback?.Invoke();
        PersistentGameData.Instance.CatCatchingComplete(m_ChapterIndex, m_LevelIndex);
    }

    private void Escape()
    {
        evadeTimerGO.SetActive(false);
        // From here on IsAtLarge is false, though the object lives for another VanishSeconds.
        m_IsOn = true;
        ShowMeow();
        ScriptableObjectsResourceManager
            .Instance.catDisappearPrefab?.Spawn(Owner.Position, Quaternion.Identity)
            .DestroyAfter(VanishSeconds);
        Owner.DestroyAfter(VanishSeconds);
    }
}
