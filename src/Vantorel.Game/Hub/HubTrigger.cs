namespace Vantorel.Game.Hub;

/// <summary>Something that notices who steps into its trigger, and has a few sounds to answer with.</summary>
public abstract class HubTrigger : Behaviour, IInteractTarget, ITriggerListener
{
    public LayerSet m_DetectLayers = LayerSet.AllBut(
        Layers.IgnoreRaycast,
        Layers.UI,
        Layers.SubCharacter,
        Layers.Overlay,
        Layers.VisualEffect
    );
    public Sound[] m_InteractAudioClips = [];

    protected int m_AudioClipIndex = -1;
    protected bool m_IsOn;

    public bool CanInteract(SceneObject character) => true;

    public virtual void Interact(SceneObject character) { }

    public virtual string AbilityMessage() => "";

    /// <summary>Plays the sounds in turn.</summary>
    public void PlayAudio()
    {
        if (m_InteractAudioClips.Length == 0)
            return;
        m_AudioClipIndex = (m_AudioClipIndex + 1) % m_InteractAudioClips.Length;
        m_InteractAudioClips[m_AudioClipIndex].Play();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (m_IsOn || !m_DetectLayers.Contains(other.Owner.Layer))
            return;
        m_IsOn = true;
        OnVisitorCame(other.Owner);
    }

    public virtual void OnTriggerLeft(Collider other)
    {
        if (!m_IsOn || !m_DetectLayers.Contains(other.Owner.Layer))
            return;
        m_IsOn = false;
        OnVisitorLeft();
    }

    protected abstract void OnVisitorCame(SceneObject visitor);

    protected virtual void OnVisitorLeft() { }

    // Hidden under the hero, it would hear no exit.
    protected override void OnDisabled() => m_IsOn = false;
}
