/*
 * Works out the supply box timer on demand from one stored moment in milliseconds and an interval
 * configured in seconds.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>The timer of the hub's supply box.</summary>
public sealed class SupplyBoxEventData
{
    /// <summary>The last claim, less the time that adverts have credited.</summary>
    public long lastSupplyBoxResetTime = CorvelUtil.NowMilliseconds;
    public int resetCount;

    /// <summary>
    /// With a reset at 1,000,000 and an interval of 3,600 seconds, the box is full from 4,600,000
    /// on, that moment included.
    /// </summary>
    public bool IsFull(SupplyBoxEventConfigure config) =>
        CorvelUtil.NowMilliseconds >= lastSupplyBoxResetTime + config.FourthTimeIntervalSec * 1000L;

    public string GetRemainTime(SupplyBoxEventConfigure config) =>
        CorvelUtil.ClockText(CorvelUtil.RemainOfPeriod(lastSupplyBoxResetTime, config.FourthTimeIntervalSec * 1000L));

    public TimeSpan GetPastTimeSpan() => PastTimeSpanAt(CorvelUtil.NowMilliseconds);

    /// <summary>
    /// The reset time is read after the clock has been awaited, so a claim made meanwhile counts.
    /// </summary>
    public async Task<TimeSpan> GetPastTimeSpanFromServerTime() => PastTimeSpanAt(await CorvelUtil.ReadClock(true));

    private TimeSpan PastTimeSpanAt(long now) => CorvelUtil.SpanOf(now - lastSupplyBoxResetTime);
}
