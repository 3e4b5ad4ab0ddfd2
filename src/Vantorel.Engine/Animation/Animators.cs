namespace Vantorel.Engine.Animation;

/// <summary>Steps the enabled animators once a frame.</summary>
internal static class Animators
{
    private static readonly List<Animator> running = [];
    private static readonly Predicate<Animator> leaves = animator => !(animator.IsListed = animator.IsRunning);

    static Animators()
    {
        GameLoop.SetSystem(FramePhase.Animation, StepAll);
        ProcessState.OnReset(running.Clear);
    }

    public static void Add(Animator animator)
    {
        if (!animator.IsListed)
            running.Add(animator);
        animator.IsListed = true;
    }

    private static void StepAll()
    {
        // One that a listener enables meanwhile has shown its first pose, and starts moving on the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var animator = running[i];
            try
            {
                if (animator.IsRunning)
                    animator.Step(animator.UsesRealTime ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, animator);
            }
        }
        running.RemoveAll(leaves);
    }
}
