/*
 * Measures the wait from the last opening, in milliseconds, and formats what is left of it;
 * whoever opens the box has to set lastOpenTime.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>The timer of a box that is free once in a while.</summary>
public sealed class FreeBoxEventData
{
    public long lastOpenTime = CorvelUtil.NowMilliseconds;

    public async Task<bool> IsReadyToRunEvent(long interval, bool verifyFromServer) =>
        await CorvelUtil.ReadClock(verifyFromServer) >= lastOpenTime + interval;

    public string GetRemainTime(long intervalMillisec)
    {
        var left = CorvelUtil.RemainOfPeriod(lastOpenTime, intervalMillisec);
        // Shows the two largest units: 1D 05H, then 03H 07M, then 07M 09S.
        if (left.Days >= 1)
            return $"{left.Days}D {left.Hours:D2}H";
        return left.Hours >= 1 ? $"{left.Hours:D2}H {left.Minutes:D2}M" : $"{left.Minutes:D2}M {left.Seconds:D2}S";
    }
}
