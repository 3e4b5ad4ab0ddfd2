/*
 * Lets a character start the talk numbered talkingIndex by raising TutorialTalkingStart, which
 * TutorialManager listens for; the flag is set before the raise, so CanInteract already refuses
 * while listeners run.
 */
namespace Vantorel.Game.UI.Tutorial;

/// <summary>A place where one of the tutorial's talks starts, once.</summary>
public sealed class TutorialConversationInteractable : Behaviour, IInteractTarget
{
    public int talkingIndex;

    private bool alreadyInteracted;

    public bool CanInteract(SceneObject character) => !alreadyInteracted;

    public void Interact(SceneObject character)
    {
        alreadyInteracted = true;
        Log.Info($" ****  Interact {character}");
        EventBus.Raise(GameEvents.TutorialTalkingStart, talkingIndex);
    }
}
