namespace Vantorel.Kits.Character.Services;

/// <summary>A call that waits on the <see cref="Scheduler"/>.</summary>
public sealed class ScheduledCall : IDisposable
{
    private Action? action;

    internal ScheduledCall(Action action, double endTime) => (this.action, EndTime) = (action, endTime);

    /// <summary>Neither run nor cancelled yet.</summary>
    public bool IsActive => action != null;

    /// <summary>The game time at which the call is due.</summary>
    public double EndTime { get; }

    public void Cancel() => action = null;

    void IDisposable.Dispose() => Cancel();

    internal void Run()
    {
        var due = action;
        action = null;
        try
        {
            due?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, due?.Target);
        }
    }
}
