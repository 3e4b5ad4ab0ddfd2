/*
 * Shows one footstep effect from the list by index and hides the rest, with nonStep standing in
 * when the index lies past the end.
 */
namespace Vantorel.Game.Character.Player;

/// <summary>Picks the footstep effect that suits the ground of the chapter being played.</summary>
public sealed class CharacterStepParticleChanger : Behaviour
{
    private const int TutorialStep = 2;

    public List<SceneObject> chapterSteps = [];
    public required SceneObject nonStep;

    public void InitCharacterStep(bool inOnEventMap)
    {
        // The tutorial wins over the event map. int.MaxValue matches no index, so an event map
        // hides the whole list.
        var chosen =
            UserDataManager.Instance.isTutorial ? TutorialStep
            : inOnEventMap ? int.MaxValue
            : ChapterProgressData.Instance.currentPlayingChapterIndex;
        for (var i = 0; i < chapterSteps.Count; i++)
            chapterSteps[i].SetActive(i == chosen);
        nonStep.SetActive(chosen >= chapterSteps.Count);
    }

    protected override void OnCreated() =>
        EventBus.Listen(GameEvents.InitCharacterStep, InitCharacterStep).TiedTo(Owner);
}
