namespace Vantorel.Engine.Tweening;

/// <summary>
/// Feeds an eased share, from 0 to 1, to an action once a frame. It goes on while its object is inactive and ends,
/// without completing, when the object is destroyed.
/// </summary>
public sealed class Tween : IDisposable
{
    private static readonly List<Tween> running = [];

    private readonly SceneObject owner;
    private readonly float duration;
    private readonly Ease ease;
    private readonly Action<float> apply;
    private Action? completed;
    private float elapsed;
    private bool usesRealTime;
    private bool stopped;

    static Tween()
    {
        GameLoop.SetSystem(FramePhase.Tweens, StepAll);
        ProcessState.OnReset(running.Clear);
    }

    private Tween(SceneObject owner, float duration, Ease ease, Action<float> apply) =>
        (this.owner, this.duration, this.ease, this.apply) = (owner, duration, ease, apply);

    public bool IsRunning => !stopped && owner.IsAlive();

    public static Tween Run(SceneObject owner, float seconds, Ease ease, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, ease, apply);
        running.Add(tween);
        return tween;
    }

    /// <summary>Stops every tween of an object where it stands.</summary>
    public static void CancelAll(SceneObject owner)
    {
        foreach (var tween in running)
            tween.stopped |= tween.owner == owner;
    }

    /// <summary>Keeps going while the game is paused.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Runs an action at the end, unless the tween is cancelled first.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => stopped = true;

    void IDisposable.Dispose() => Cancel();

    private static void StepAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Step();
            }
            catch (Exception exception)
            {
                running[i].Cancel();
                Log.Fault(exception, running[i].owner);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Step()
    {
        elapsed += usesRealTime ? Clock.RealDelta : Clock.Delta;
        if (!IsRunning)
            return;
        apply(ease.At(duration > 0 ? elapsed / duration : 1));
        if (elapsed < duration || stopped)
            return;
        stopped = true;
        completed?.Invoke();
    }
}
