namespace Vantorel.Game.UI.Presentation;

/// <summary>A pooled effect that plays its sound when it appears and goes back to the pool after a while.</summary>
public sealed class DestroyMe : Behaviour
{
    public float deathtimer = 3;
    public Sound? m_ActiveAudioClipSet;

    public Sound? DestructedAudioClipSet
    {
        get => m_ActiveAudioClipSet;
        set => m_ActiveAudioClipSet = value;
    }

    private Action DestroyAction => field ??= Destroy;

    public void Destroy()
    {
        if (Owner.IsGone)
            Log.Info("Destroy called after already destroyed.");
        else
            ObjectPool.Return(Owner);
    }

    protected override void OnEnabled()
    {
        // Cancelled on disable: a timer left from an earlier use would cut the next one short.
        WhileEnabled(Scheduler.Schedule(deathtimer, DestroyAction));
        m_ActiveAudioClipSet?.Play();
    }
}
