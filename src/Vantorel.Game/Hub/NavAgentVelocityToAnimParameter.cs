namespace Vantorel.Game.Hub;

/// <summary>Tells a walker's animator how fast it walks, as a share of its top speed.</summary>
public sealed class NavAgentVelocityToAnimParameter : Behaviour
{
    public Animator? animator;
    public float velocityMax = 1;
    public required string applyAnimatorParamName;
    public float deadArea = 0.5f;

    private WalkAgent? agent;

    protected override void OnCreated() => agent = Owner.Get<WalkAgent>();

    protected override void OnFrame()
    {
        if (agent is not { IsRunning: true, IsStopped: false })
            return;
        var ratio = Maths.Clamp01(agent.Velocity.Length() / velocityMax);
        animator?.Set(applyAnimatorParamName, ratio < deadArea ? 0 : ratio);
    }
}
