namespace Vantorel.Game.Hub.Cats;

/// <summary>What the cat does wherever she is: she roams, and she purrs at whoever comes up to her.</summary>
public abstract class Cat : Behaviour, IInteractTarget, ITriggerListener
{
    /// <summary>The variable of both trees that holds the one she has noticed.</summary>
    public const string TargetVariable = "Target";
    private const float BubbleSeconds = 3;

    public required BehaviourTree m_NormalBT;
    public required BehaviourTree m_PurringBT;
    public Sound[] m_InteractAudioClips = [];
    public LayerSet m_DetectLayers = LayerSet.AllBut(
        Layers.IgnoreRaycast,
        Layers.UI,
        Layers.SubCharacter,
        Layers.Overlay,
        Layers.VisualEffect
    );
    public float m_InteractionIntervalMin = 4;

    protected bool m_IsOn;
    private int m_AudioClipIndex = -1;
    private double m_LastInteractionTime;

    public bool CanInteract(SceneObject character) => true;

    /// <summary>She answers a touch, not a button.</summary>
    public void Interact(SceneObject character) { }

    public void OnInteraction(SceneObject go)
    {
        if (Clock.LevelTime <= m_LastInteractionTime + m_InteractionIntervalMin)
            return;
        m_LastInteractionTime = Clock.LevelTime;
        m_PurringBT.Set<SceneObject?>(TargetVariable, go);
        OnTouched();
    }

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
        OnInteraction(other.Owner);
        m_IsOn = true;
    }

    public virtual void OnTriggerLeft(Collider other) { }

    protected abstract void OnTouched();

    protected void Purr(string lineTerm)
    {
        PlayAudio();
        EventBus.Raise(Owner, GameEvents.OnShowBubbleText, Terms.Get(lineTerm), BubbleSeconds);
        SetPurring(true);
    }

    // The tree that ends goes first, or its last act would halt the walk that the other has begun.
    protected void SetPurring(bool purring)
    {
        (purring ? m_NormalBT : m_PurringBT).Enabled = false;
        (purring ? m_PurringBT : m_NormalBT).Enabled = true;
    }
}
