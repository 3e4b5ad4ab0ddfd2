/*
 * Plays the tutorial's last act, from the last boss's death to the saved completion mark.
 * OnLastBossDead starts bursts of shots that renew themselves until OnDieInLastMap cancels them
 * and schedules ShowDeathScene. That scene starts DeathSceneTalk, at whose end StartTalking calls
 * BringAntagonist, and the end of his appearing animation starts StartBetaTalking. The steps share
 * hasHeroFallen, the list of scheduled calls and the clicked flag.
 */
using R3;
using static Vantorel.Game.Hub.CinemaCharacterSprites;

namespace Vantorel.Game.UI.Tutorial;

public sealed partial class TutorialManager
{
    private const int ShotsPerBurst = 8;
    private const float FirstShotSeconds = 1;
    private const float ShotInterval = 0.25f;
    private const float ShotDamage = 2000;
    private const float DeathSceneSeconds = 3;
    private const int KidnapLine = 4;
    private const int LeavingLine = 5;

    public required Template lastBossProjectile;
    public float m_VelocityMagnitude;
    public LayerSet m_ImpactLayers;

    /// <summary>
    /// Holds the current burst's eight shots and the call that renews it, so that one pass can
    /// cancel them all.
    /// </summary>
    private readonly List<ScheduledCall> lastBossShootSchedules = [];
    private bool hasHeroFallen;

    public void OnBetaExitAppearState() => StartRoutine(StartBetaTalking());

    private void OnLastBossDead(Vector3 position)
    {
        FireBaseAuthManagerSingleton.SendLog("TutorialBossKill");

        // Only the hero's death ends the bursts, so none may start after it.
        if (!hasHeroFallen)
            ScheduleBurst(position + Vector3.UnitY);
    }

    // The story needs the hero's death, and one burst can be dodged or blocked: they go on until it cancels them.
    private void ScheduleBurst(Vector3 origin)
    {
        // When a burst renews itself, the calls listed here have already run, the renewing one
        // being the last of them.
        lastBossShootSchedules.Clear();
        for (var i = 0; i < ShotsPerBurst; i++)
        {
            // Eight shots lie 45 degrees apart: shot 0 flies at yaw 0 after 1 s, shot 7 at yaw 315
            // after 2.75 s.
            var direction = Vectors.FromYaw(360f / ShotsPerBurst * i);
            lastBossShootSchedules.Add(
                Scheduler.Schedule(FirstShotSeconds + ShotInterval * i, () => Shoot(origin, direction))
            );
        }
        // Falls due at 1 + 0.25 * 8 = 3 s, one interval after the last shot; the next burst then
        // waits its own first second.
        lastBossShootSchedules.Add(
            Scheduler.Schedule(FirstShotSeconds + ShotInterval * ShotsPerBurst, () => ScheduleBurst(origin))
        );
    }

    private void Shoot(Vector3 origin, Vector3 direction)
    {
        var shot = ObjectPool
            .Take(lastBossProjectile, origin, Rotations.Facing(direction))
            .Require<ConstrainedHomingProjectile>();
        var impact = new Impact
        {
            Damage = ShotDamage,
            Force = 1,
            Layers = m_ImpactLayers,
            Originator = Owner,
            SplashDamageRatio = 0.5f,
        };
        shot.Launch(direction * m_VelocityMagnitude, Vector3.Zero, impact);
        shot.SetBounceAndPiecing(BounceMode.Reflect, true);
        shot.Target = zero;
    }

    private void OnDieInLastMap()
    {
        // The flag stops a boss death reported later from starting a burst, while the cancelling
        // ends one already scheduled, its renewal included.
        hasHeroFallen = true;
        lastBossShootSchedules.ForEach(shot => shot.Cancel());
        eve.Position = lastMapEveDeadPosition;
        UiBus.Send(UiMessages.ShowPlayerDeath);
        Scheduler.Schedule(DeathSceneSeconds, ShowDeathScene);
    }

    private void ShowDeathScene()
    {
        // Hides only the children, so the hero's own object stays active while the mock takes its
        // place on screen.
        foreach (var child in zero?.Children.ToArray() ?? [])
            child.SetActive(false);
        zeroDeadMock.Position = lastMapZeroDeadPosition;
        zeroDeadMock.SetActive(true);
        CameraController.Anchor = zeroDeadMock;
        eve.SetActive(true);
        AnimateGuide("Cry");
        TutorialTalkingStart(DeathSceneTalk);
    }

    /// <summary>
    /// The skip button goes because StartBetaTalking reads only clicks, not onClickSkip. Take(1)
    /// keeps a second exit from the appearing state from starting the talk again.
    /// </summary>
    private void BringAntagonist()
    {
        skipConversationBtn?.SetActive(false);
        beta.SetActive(true);
        betaAnim
            .Exited.Where(state => state.Name == "BETA_Appear")
            .Take(1)
            .Subscribe(_ => OnBetaExitAppearState())
            .TiedTo(Owner);
    }

    private IEnumerable<Wait> StartBetaTalking()
    {
        // A click while the antagonist was landing must not close his first line.
        clicked = false;
        var line = 0;
        foreach (var (tag, words) in Dialogue.Lines(TextOfTalk(FinalTalk)))
        {
            var (speaker, portrait) = tag switch
            {
                Dialogue.HeroTag => (zero, Characters.HumanZero),
                "C2:" => (eve, Characters.Eve),
                "C9:" => (beta, Characters.Beta),
                "C7:" => (cat, Characters.Mia),
                _ => (null, Characters.HumanZero),
            };
            Dialogue.Show(speaker, portrait, tag, words);
            // Lines count from 1, so the fourth and fifth run on timed scenes and the others wait
            // for a click. Adding or removing a line in the text before them shifts which words go
            // with the kidnapping.
            var steps = ++line switch
            {
                KidnapLine => Kidnap(speaker),
                LeavingLine => Leave(),
                _ => Dialogue.AwaitClose(speaker, () => clicked, () => clicked = false),
            };
            foreach (var wait in steps)
                yield return wait;
            // Drops clicks made during a timed scene, which would otherwise close the line after
            // it.
            clicked = false;
        }

        RunningGameData.Instance.Init();
        FireBaseAuthManagerSingleton.SendLog("tutorial_complete");
        Log.Info("tutorial_complete");
        UiBus.Send(UiMessages.CloseEye);
        Preferences.SetInt(ConstItem.isNewTutorialClear2, 1);
        SdkManager.instance?.ShowYouMeng("PassGuidance");
    }

    private IEnumerable<Wait> Kidnap(SceneObject? speaker)
    {
        betaAnim.Fire("Attack");
        yield return Wait.Seconds(3);
        EventBus.Raise(speaker, GameEvents.OnHideBubbleText);
        AnimateGuide("Kidnap");
        yield return Wait.Seconds(6);
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(3);
        betaAnim.Fire("Hide");
        yield return Wait.Seconds(3);
    }
}
