namespace Vantorel.Game.Hub;

/// <summary>A place that offers the interact button while the hero stands in it, and sends a message when it is used.</summary>
public sealed class TriggerEnterExitInteractable : Behaviour, IInteractTarget, ITriggerListener
{
    public LayerSet m_DetectLayers = LayerSet.AllBut(
        Layers.IgnoreRaycast,
        Layers.UI,
        Layers.SubCharacter,
        Layers.Overlay,
        Layers.VisualEffect
    );
    public string m_OnTriggerEnterParameter = "";
    public string m_OnTriggerExitParameter = "";
    public string m_OnInteractUINodesEventMessage = "";

    /// <summary>A term, or else the text itself.</summary>
    public string m_EnabledMessage = "";
    public EventKey? OnInteractUIStart = GameEvents.OnInteractUIStart;
    public Sound[] m_InteractAudioClips = [];
    public List<Animator> m_Animators = [];

    private int m_AudioClipIndex = -1;
    private bool m_IsOn;

    public void ResetInteract()
    {
        if (m_Animators.Count == 0)
            m_Animators = Owner.GetAllInChildren<Animator>();
        m_AudioClipIndex = -1;
        m_Animators.ForEach(animator => animator.Rebind());
    }

    public bool CanInteract(SceneObject character) => true;

    public void Interact(SceneObject character)
    {
        Log.Info("Interact!");
        if (m_InteractAudioClips.Length > 0)
            m_InteractAudioClips[m_AudioClipIndex = (m_AudioClipIndex + 1) % m_InteractAudioClips.Length].Play();
        if (m_OnInteractUINodesEventMessage != "")
            UiBus.Send(m_OnInteractUINodesEventMessage);
        if (OnInteractUIStart != null)
            EventBus.Raise(OnInteractUIStart);
    }

    public string AbilityMessage() => Terms.TryGet(m_EnabledMessage, out var text) ? text : m_EnabledMessage;

    public void OnTriggerEntered(Collider other)
    {
        if (m_IsOn || !m_DetectLayers.Contains(other.Owner.Layer))
            return;
        Switch(true, m_OnTriggerEnterParameter);
        Log.Info("OnInteractTriggerEnter....2222....Enter");
        EventBus.Raise(GameEvents.OnInteractTriggerEnter);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (!m_IsOn || !m_DetectLayers.Contains(other.Owner.Layer))
            return;
        Switch(false, m_OnTriggerExitParameter);
        Log.Info("OnInteractTriggerEnter....22222....Exit");
        EventBus.Raise(GameEvents.OnInteractTriggerExit);
    }

    protected override void OnCreated() => ResetInteract();

    // A place that is hidden under the hero hears no exit.
    protected override void OnDisabled() => m_IsOn = false;

    private void Switch(bool isOn, string trigger)
    {
        m_IsOn = isOn;
        if (trigger != "")
            m_Animators.ForEach(animator => animator.Fire(trigger));
    }
}
