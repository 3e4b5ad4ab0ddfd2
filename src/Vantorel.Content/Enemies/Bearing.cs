using Vantorel.Content.Enemies.Figures;

namespace Vantorel.Content.Enemies;

/// <summary>Shows an enemy standing, walking or in the stance that its tree asks for, and lets hits knock it back.</summary>
internal sealed class Bearing(Animator animator) : Behaviour, IPushable
{
    private const float PushResponse = 0.5f;
    private const float StrongestPush = 3;
    private const float WalkingSpeed = 0.4f;

    private WalkAgent? agent;

    public Stance? Asked { get; set; }

    // An enemy that has announced an attack holds its ground, or the warning would lie.
    public void Push(Vector3 force, int frames)
    {
        if (Asked == null && agent is { IsRunning: true })
            agent.Shove((force * PushResponse).Limited(StrongestPush));
    }

    protected override void OnCreated() => agent = Owner.Get<WalkAgent>();

    protected override void OnFrame()
    {
        var isWalking = agent is { HasArrived: false } && agent.Velocity.LengthSquared() > WalkingSpeed * WalkingSpeed;
        animator.Set(Puppet.StanceParameter, (int)(Asked ?? (isWalking ? Stance.Walk : Stance.Idle)));
    }
}
