namespace Vantorel.Game.Hub.Cats;

/// <summary>What the cat does wherever she is: she roams, and she purrs at whoever comes up to her.</summary>
public abstract class Cat : HubTrigger
{
    /// <summary>The variable of both trees that holds the one she has noticed.</summary>
    public const string TargetVariable = "Target";
    private const float BubbleSeconds = 3;

    public required BehaviourTree m_NormalBT;
    public required BehaviourTree m_PurringBT;
    public float m_InteractionIntervalMin = 4;

    private double m_LastInteractionTime;

    public void OnInteraction(SceneObject go)
    {
        if (Clock.LevelTime <= m_LastInteractionTime + m_InteractionIntervalMin)
            return;
        m_LastInteractionTime = Clock.LevelTime;
        m_PurringBT.Set<SceneObject?>(TargetVariable, go);
        OnTouched();
    }

    protected override void OnVisitorCame(SceneObject visitor) => OnInteraction(visitor);

    protected abstract void OnTouched();

    protected void Purr(string line)
    {
        PlayAudio();
        EventBus.Raise(Owner, GameEvents.OnShowBubbleText, line, BubbleSeconds);
        SetPurring(true);
    }

    // The tree that ends goes first, or its last act would halt the walk that the other has begun.
    protected void SetPurring(bool purring)
    {
        (purring ? m_NormalBT : m_PurringBT).Enabled = false;
        (purring ? m_PurringBT : m_NormalBT).Enabled = true;
    }
}
