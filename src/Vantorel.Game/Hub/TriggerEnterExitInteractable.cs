/*
 * Turns the hero's coming, leaving and pressing of the button into animation triggers and events.
 * OnCreated runs ResetInteract, which prepares the animators that Fire later drives. Interact
 * plays the sound, then sends the UI message, then raises the event; an empty message or a null
 * event skips that step.
 */
namespace Vantorel.Game.Hub;

/// <summary>A place that offers the interact button while the hero stands in it, and sends a message when it is used.</summary>
public sealed class TriggerEnterExitInteractable : HubTrigger
{
    public string m_OnTriggerEnterParameter = "";
    public string m_OnTriggerExitParameter = "";
    public string m_OnInteractUINodesEventMessage = "";

    /// <summary>A term, or else the text itself.</summary>
    public string m_EnabledMessage = "";
    public EventKey? OnInteractUIStart = GameEvents.OnInteractUIStart;
    public List<Animator> m_Animators = [];

    public void ResetInteract()
    {
        // Animators assigned beforehand are kept; the children are searched just when the list is
        // empty.
        if (m_Animators.Count == 0)
            m_Animators = Owner.GetAllInChildren<Animator>();
        m_AudioClipIndex = -1;
        m_Animators.ForEach(animator => animator.Rebind());
    }

    public override void Interact(SceneObject character)
    {
        Log.Info("Interact!");
        PlayAudio();
        if (m_OnInteractUINodesEventMessage != "")
            UiBus.Send(m_OnInteractUINodesEventMessage);
        if (OnInteractUIStart != null)
            EventBus.Raise(OnInteractUIStart);
    }

    /// <summary>
    /// Text that is not a known term is shown as it stands.
    /// </summary>
    public override string AbilityMessage() => Terms.TryGet(m_EnabledMessage, out var text) ? text : m_EnabledMessage;

    protected override void OnCreated() => ResetInteract();

    protected override void OnVisitorCame(SceneObject visitor)
    {
        Fire(m_OnTriggerEnterParameter);
        Log.Info("OnInteractTriggerEnter....2222....Enter");
        EventBus.Raise(GameEvents.OnInteractTriggerEnter);
    }

    protected override void OnVisitorLeft()
    {
        Fire(m_OnTriggerExitParameter);
        Log.Info("OnInteractTriggerEnter....22222....Exit");
        EventBus.Raise(GameEvents.OnInteractTriggerExit);
    }

    private void Fire(string trigger)
    {
        // An empty name means that this place has no animation for the occasion.
        if (trigger != "")
            m_Animators.ForEach(animator => animator.Fire(trigger));
    }
}
