/*
 * Lets timers written against TimeProvider follow a clock that moves only with the frames.
 * CreateTimer merely records a due time, and callbacks run when Tick finds that time reached, so
 * even a zero delay waits for the next Tick. Timestamps come from the given clock, but dates come
 * from the calendar.
 */
namespace Vantorel.Engine.Timing;

/// <summary>Timers for R3 that fire inside the frame, by one of the engine's clocks.</summary>
internal sealed class StreamClock(Func<double> now) : TimeProvider
{
    private readonly List<FrameTimer> timers = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(now() * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Clock.Calendar.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(now, callback, state);
        timer.Change(dueTime, period);
        timers.Add(timer);
        return timer;
    }

    public void Clear() => timers.Clear();

    public void Tick()
    {
        // The count is taken beforehand, so a timer created by a callback waits for the next Tick.
        // Disposed timers stay in place until the loop is over, which keeps the indices valid.
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].FireIfDue();
        timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class FrameTimer(Func<double> now, TimerCallback callback, object? state) : ITimer
    {
        private double due;
        private double interval;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, leaves the timer dormant
            // until Change is called again.
            due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : now() + dueTime.TotalSeconds;
            // Without a positive period the timer fires once, because its next due time becomes
            // infinite.
            interval = period <= TimeSpan.Zero ? double.PositiveInfinity : period.TotalSeconds;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || now() < due)
                return;
            // Set before the callback, so that a Change made inside it is not overwritten. With a
            // period of 1 and a due time of 5, firing at 5.2 gives 6, without drift; firing at 7.5
            // gives 7.5, so a late timer fires once per Tick and missed periods are not all made
            // up.
            due = Math.Max(due + interval, now());
            callback(state);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
