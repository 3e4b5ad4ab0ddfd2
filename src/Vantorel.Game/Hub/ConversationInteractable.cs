/*
 * Holds a conversation armed by the OnSetConversationString event and plays it once when the hero
 * interacts. Interact leads to ConversationStart, which takes away the controls and starts
 * StartTalking; that routine shows the lines through Dialogue, then LeaveCinema gives the controls
 * back and the callback runs. Clicks arrive as events and only set flags, which the routine polls.
 * If the object is disabled in mid-talk, OnDisabled does the tidying instead, and the callback is
 * not called.
 */
namespace Vantorel.Game.Hub;

/// <summary>Somebody who holds one conversation at a time and plays it when the hero comes by.</summary>
public sealed class ConversationInteractable : Behaviour, IInteractTarget
{
    public ConversationType conversationType;
    public required SceneObject npcGO;

    /// <summary>Played when the armed text is empty.</summary>
    public string conversationTest = "";

    /// <summary>
    /// Set by Interact and cleared by each arming, so that one arming gives one talk.
    /// </summary>
    private bool alreadyInteracted;
    private TopDownView? viewType;
    private string conversationString = "";

    // The term that the armed text came from, so that a change of language in the meantime reaches the talk.
    private string? conversationKey;
    private Action? completeCallback;
    private bool clicked;
    private bool onClickSkip;
    private bool isActivatedConversation;
    private Animator? anim;

    /// <summary>Whose conversation it is; the camps go by the same names.</summary>
    public enum ConversationType
    {
        Inventory = 0,
        Shop = 1,
        Upgrade = 2,
        Artifact = 3,
        Eve = 4,
        SecretShop = 5,
    }

    public bool HasSomethingToSay => isActivatedConversation && !alreadyInteracted;

    public bool IsTalking { get; private set; }

    public void OnSetConversationString(ConversationType convType, bool isOn, string conv, Action? callback)
    {
        // The event is not aimed at one object, so a talker of another type must let it pass.
        if (convType != conversationType)
            return;
        (isActivatedConversation, conversationString, completeCallback) = (isOn, conv, callback);
        conversationKey = conv == "" ? null : Terms.KeyOf(conv);
        alreadyInteracted = false;
    }

    public void ResetInteractState() => isActivatedConversation = false;

    public bool CanInteract(SceneObject character) => HasSomethingToSay;

    public void Interact(SceneObject character)
    {
        alreadyInteracted = true;
        Log.Info($" ****  Interact {character}");
        ConversationStart(character, npcGO);
    }

    /// <summary>
    /// A click stays noted until the routine acts on it; while the conversation is not armed,
    /// clicks are ignored.
    /// </summary>
    public void OnClickInConversation() => clicked |= isActivatedConversation;

    public void OnClickSkipInConversation() => onClickSkip |= isActivatedConversation;

    public void ConversationStart(SceneObject character, SceneObject npc)
    {
        // A click left over from before the talk would otherwise act on its first line.
        clicked = onClickSkip = false;
        IsTalking = true;
        UiBus.Send(UiMessages.ShowCinema);
        EventBus.Raise(GameEvents.OnHideAlert);
        viewType = CameraRig.Main?.View;
        viewType?.SetState(TopDownView.Cinema, true);
        EventBus.Raise(GameEvents.OnDisableController);
        anim?.Fire("Talking");
        character.Get<Locomotion>()?.ResetInteractAbilities();
        var text = conversationKey is { } key ? Terms.Get(key) : conversationString;
        StartRoutine(StartTalking(text == "" ? conversationTest : text, character, npc));
    }

    public IEnumerable<Wait> StartTalking(string lang, SceneObject character, SceneObject npc)
    {
        foreach (var (tag, words) in Dialogue.Lines(lang))
        {
            // Lines tagged C1: belong to the hero; those with another tag are spoken by the npc.
            var speaker = tag == Dialogue.HeroTag ? character : npc;
            Dialogue.Show(
                speaker,
                (CinemaCharacterSprites.Characters)LanguageHelper.GetCharacterTypeByTag(tag),
                tag,
                words
            );
            // Forgetting a click leaves onClickSkip set, so one skip both finishes and closes the
            // current line without another press; the check below then ends the talk.
            foreach (var wait in Dialogue.AwaitClose(speaker, () => clicked || onClickSkip, () => clicked = false))
                yield return wait;
            if (onClickSkip)
                break;
        }
        // The callback comes last, so it finds the cinema closed and IsTalking false. It also runs
        // after a skip.
        LeaveCinema();
        completeCallback?.Invoke();
    }

    protected override void OnCreated() => anim = Owner.Get<Animator>();

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Listen(GameEvents.OnSetConversationString, OnSetConversationString));
        WhileEnabled(EventBus.Listen(GameEvents.OnClickInConversation, OnClickInConversation));
        WhileEnabled(EventBus.Listen(GameEvents.OnClickSkipInConversation, OnClickSkipInConversation));
    }

    // Leaving a room in mid-sentence ends the routine, and must not leave the player without controls.
    protected override void OnDisabled()
    {
        if (!IsTalking || Scene.Root.IsDoomed)
            return;
        EventBus.Raise(Scene.FindByTag("Player"), GameEvents.OnHideBubbleText);
        EventBus.Raise(npcGO, GameEvents.OnHideBubbleText);
        LeaveCinema();
    }

    private void LeaveCinema()
    {
        // Cleared first, so that an OnDisabled set off by the messages below does not leave the
        // cinema twice.
        IsTalking = false;
        UiBus.Send(UiMessages.CloseCinema);
        EventBus.Raise(GameEvents.OnEnableController);
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        viewType?.SetState(TopDownView.Cinema, false);
    }
}
