/*
 * Runs the guide's talks. TutorialTalkingStart and OnDie open the cinema view, which hides the
 * controls, then start StartTalking, which shows one line at a time and closes the view again. The
 * two click handlers only set flags, which the routine polls while it waits.
 */
using static Vantorel.Game.Hub.CinemaCharacterSprites;

namespace Vantorel.Game.UI.Tutorial;

public sealed partial class TutorialManager
{
    private const int DeathSceneTalk = 3;
    private const int FinalTalk = 4;
    private const int ComfortingTalk = 5;
    private const float GuideLeavesSeconds = 0.5f;

    private static readonly Vector3 comfortingPlace = new(1.5f, 0, 3.5f);

    private bool clicked;
    private bool onClickSkip;

    public void OnClickInConversation() => clicked = true;

    public void OnClickSkipInConversation() => onClickSkip = true;

    private static string TextOfTalk(int index)
    {
        // An index outside 0 to 5 is logged but still gets the first talk's text, so 7 reads like
        // 0.
        if (index is < 0 or > ComfortingTalk)
            Log.Error($"Tutorial talking index is not exist : {index}");
        return index switch
        {
            1 => LocalizedTerms.Tutorial.Tutorial_Talking_2,
            2 => LocalizedTerms.Tutorial.Tutorial_Talking_3,
            DeathSceneTalk => LocalizedTerms.Tutorial.Tutorial_Talking_4,
            FinalTalk => LocalizedTerms.Tutorial.Tutorial_Talking_5,
            ComfortingTalk => LocalizedTerms.Tutorial.Tutorial_Talking_6,
            _ => LocalizedTerms.Tutorial.Tutorial_Talking_1,
        };
    }

    private void TutorialTalkingStart(int index)
    {
        OpenCinema();
        if (index != DeathSceneTalk)
            AnimateGuide("Talking");
        StartRoutine(StartTalking(index, null));
        ShowTalkPoint(null);
        zero?.Get<Locomotion>()?.ResetInteractAbilities();
    }

    /// <summary>
    /// The hero is revived only through the completion, once the comforting talk has ended and the
    /// controls are back.
    /// </summary>
    private void OnDie()
    {
        OpenCinema();
        eve.Position = comfortingPlace;
        AnimateGuide("Cry");
        StartRoutine(StartTalking(ComfortingTalk, () => EventBus.Raise(GameEvents.OnRevive)));
    }

    private void OpenCinema()
    {
        // Clears clicks left from before, so they cannot close or skip the new talk's first line.
        clicked = onClickSkip = false;
        UiBus.Send(UiMessages.ShowCinema);
        Controller.SetActive(false);
        CameraController.View.SetState(TopDownView.Cinema, true);
        eve.SetActive(true);
    }

    private void CloseCinema()
    {
        UiBus.Send(UiMessages.CloseCinema);
        Controller.SetActive(true);
        CameraController.View.SetState(TopDownView.Cinema, false);
        SpawnAtGuide(eveDisapearEffectPrefab);
        // The guide stays for half a second after the effect appears at her position.
        Scheduler.Schedule(GuideLeavesSeconds, () => eve.SetActive(false));
    }

    private IEnumerable<Wait> StartTalking(int index, Action? completion)
    {
        foreach (var (tag, words) in Dialogue.Lines(TextOfTalk(index)))
        {
            var (speaker, portrait) = tag == Dialogue.HeroTag ? (zero, Characters.HumanZero) : (eve, Characters.Eve);
            Dialogue.Show(speaker, portrait, tag, words);
            // The reset clears clicked alone, so a skip outlives the wait and reaches the check
            // below.
            foreach (var wait in Dialogue.AwaitClose(speaker, () => clicked || onClickSkip, () => clicked = false))
                yield return wait;
            if (onClickSkip)
                break;
        }

        // Runs after a skip too, so skipping talk 1 or 2 does not cost the player the skill items.
        if (index is 1 or 2)
            EventBus.Raise(GameEvents.ShowSkillItems, true);
        // The death scene leaves the cinema view open, since the antagonist's talk follows in it.
        if (index == DeathSceneTalk)
            BringAntagonist();
        else
            CloseCinema();
        onClickSkip = false;
        completion?.Invoke();
    }
}
