namespace Vantorel.Playtest.Piloting;

public sealed partial class Pilot
{
    private const float WalkSeconds = 40;

    public static bool IsInHub =>
        Manager is { currentPlayingLevel: null } manager && manager.mainVillageGameObject.IsRunning;

    /// <summary>Answers whatever is on screen until the hero can move.</summary>
    public void ClearScreens()
    {
        lastProgress = Clock.RealTime;
        while (!HasControl || UiSystem.TopModal != null || IsInHub && CameraRig.Main?.Anchor != Hero)
        {
            if (UiSystem.TopModal is { } screen)
                AnswerScreen(screen);
            else
                session.Wait(0.1f);
            WatchProgress();
        }
    }

    /// <summary>Walks to a point, hearing out whoever speaks on the way. Stops early once the condition holds.</summary>
    public void WalkTo(Vector3 point, Func<bool>? arrived = null)
    {
        for (var walked = 0f; !(arrived?.Invoke() ?? Place.FlatDistance(point) < 0.3f); walked += Session.FrameSeconds)
        {
            if (walked > WalkSeconds)
                throw new StuckException($"Cannot get to {point:F1} {Whereabouts()}");
            if (UiSystem.TopModal is { } screen)
                AnswerScreen(screen);
            WriggleFreeIfCaught(point, framesSinceLastCheck: 1);
            Footwork.Hold(HeadingTo(point));
            session.Step();
        }
        Footwork.Hold(default);
    }

    /// <summary>Walks up to something and presses the interact key.</summary>
    public void Use(SceneObject target)
    {
        ClearScreens();
        WalkTo(
            target.Position,
            () => HasControl && Hero!.Require<Locomotion>().GetAbility<InteractAbility>()?.Offered?.Owner == target
        );
        session.Press(Key.E);
    }

    /// <summary>False when the camp has not opened yet.</summary>
    public bool OpenCamp(ConversationInteractable.ConversationType type)
    {
        if (
            Scene
                .FindAll<CampObject>()
                .Find(camp => camp.conversationType == type)
                ?.Owner.GetInChildren<TriggerEnterExitInteractable>()
            is not { } mat
        )
            return false;
        Use(mat.Owner);
        return true;
    }

    /// <summary>Goes to everybody in the hub who has something to say.</summary>
    public void HearEverybodyOut()
    {
        ClearScreens();
        while (Scene.FindAll<ConversationInteractable>().Find(talker => talker.HasSomethingToSay) is { } talker)
        {
            WalkTo(talker.Owner.Position, () => !talker.HasSomethingToSay);
            ClearScreens();
        }
    }

    /// <summary>Walks from the hub onto a section's elevator, and waits for the first stage.</summary>
    public void EnterSection(int section)
    {
        ClearScreens();
        var elevator = Manager!.mainVillageGameObject.mainSceneSectionElevators[section].Owner.Position;
        // By way of the middle of the plaza, so as not to step on another one.
        WalkTo(new Vector3(MathF.CopySign(1.7f, elevator.X), 0, MathF.Min(elevator.Z, 22)));
        StandOn(Manager.mainVillageGameObject.mainSceneSectionElevators[section].Owner);
    }

    /// <summary>Stops on a hub elevator where the hero is drawn on it, and waits to be carried off.</summary>
    private void StandOn(SceneObject pad)
    {
        WalkTo(pad.Position, () => !IsInHub || IsDrawnOn(pad));
        var since = Clock.RealTime;
        while (IsInHub)
        {
            if (Clock.RealTime - since > WalkSeconds)
                throw new StuckException($"Not carried off by {pad.Name} {Whereabouts()}");
            if (UiSystem.TopModal is { } screen)
                AnswerScreen(screen);
            session.Step();
        }
    }

    /// <summary>One run, from the hub and back. Sections count from 0.</summary>
    public RunRecord PlaySection(int section) => Record(() => EnterSection(section), () => IsInHub);

    public RunRecord PlayArena() =>
        Record(
            () =>
            {
                ClearScreens();
                StandOn(Manager!.mainVillageGameObject.arenaElevator!.Owner);
            },
            () => IsInHub
        );

    /// <summary>From wherever the tutorial stands to the main hub.</summary>
    public RunRecord PlayTutorial()
    {
        var record = Record(() => { }, () => SceneLoader.CurrentIndex == SceneIndex.Main && IsInHub);
        return record with { Cleared = Preferences.GetInt(ConstItem.isNewTutorialClear2) == 1 };
    }

    private RunRecord Record(Action setOut, Func<bool> isHome)
    {
        var (start, stages, isWon, stageStart) = (Clock.RealTime, new List<StageRecord>(), false, 0.0);
        Level? stage = null;
        // A hero who falls with the last enemy has cleared the stage but lost the run.
        var isLost = false;
        void Hear(string message) => isLost |= message is UiMessages.OnGameOver or UiMessages.ReviveTimeOver;
        UiBus.Listen(Hear);
        try
        {
            setOut();
            PlayUntil(() =>
            {
                if (Manager is { currentPlayingLevel: { } current } manager)
                {
                    if (current != stage)
                        (stage, stageStart) = (current, Clock.GameTime);
                    if (manager.IsStageCleared && stages.LastOrDefault()?.Index != current.index)
                    {
                        var health = manager.m_Character.Require<Health>();
                        stages.Add(
                            new StageRecord(
                                current.index,
                                current.HasBoss(),
                                (float)(Clock.GameTime - stageStart),
                                health.HealthValue / health.MaxHealthValue
                            )
                        );
                        Report?.Invoke(stages[^1].ToString());
                    }
                    isWon |= manager.IsStageCleared && current.IsThisLastStage();
                }
                return isHome();
            });
            ClearScreens();
        }
        finally
        {
            UiBus.StopListening(Hear);
        }
        return new RunRecord(isWon && !isLost, stages, (float)(Clock.RealTime - start));
    }
}
