namespace Corvel;

/// <summary>Clock, text and random helpers. Stored times are milliseconds since 1970-01-01 UTC.</summary>
public static partial class CorvelUtil
{
    public const long UnixEpochTicks = 621355968000000000;
    public const long MillisecondsPerDay = 86_400_000;

    public static long NowMilliseconds => ToJavascriptTicks(Clock.UtcNow);

    /// <summary>A time that is not marked as UTC counts as local.</summary>
    public static long ToJavascriptTicks(DateTime time)
    {
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Calendar.LocalTimeZone.GetUtcOffset(time);
        return (time.Ticks - offset.Ticks - UnixEpochTicks) / TimeSpan.TicksPerMillisecond;
    }

    public static long ToLocalTimeInfoTicks(long ticks) => new DateTime(ticks, DateTimeKind.Utc).Ticks;

    /// <summary>Only whole days count.</summary>
    public static long DayToMillisec(float days) => (long)days * MillisecondsPerDay;

    /// <summary>There is no server: this is the device's clock, and the task is complete at once.</summary>
    public static Task<DateTime> UtcNowFromServer() => Task.FromResult(Clock.UtcNow);

    public static async Task<long> ReadClock(bool fromServer) =>
        fromServer ? ToJavascriptTicks(await UtcNowFromServer()) : NowMilliseconds;

    /// <summary>An end time of 0 means no end.</summary>
    public static bool IsTimeOver(long end) => end != 0 && NowMilliseconds >= end;

    public static DateTime GetLocalDateTime(long time) =>
        TimeZoneInfo.ConvertTimeFromUtc(UtcOf(time), Clock.Calendar.LocalTimeZone);

    public static string GetTimeString(long time) => UtcOf(time).ToShortDateString();

    /// <summary>Whole days are dropped.</summary>
    public static string GetHourAndMin(int totalSeconds) =>
        TimeSpan.FromSeconds(totalSeconds) switch
        {
            { Hours: 0 } span => $"{span.Minutes}m",
            { Minutes: 0 } span => $"{span.Hours}h",
            var span => $"{span.Hours}h {span.Minutes}m",
        };

    /// <summary>Days are folded into the hours.</summary>
    public static string GetRemainTimeString(long end)
    {
        var left = SpanOf(Math.Max(end - NowMilliseconds, 0));
        return $"{left.Days * 24 + left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    public static string GetRemainTimeAndDays(long end)
    {
        var left = SpanOf(end - NowMilliseconds);
        return left <= TimeSpan.Zero ? "Timeover" : $"{left.Days}DAYS {ClockText(left)}";
    }

    /// <summary>Hours, minutes and seconds, two digits each. Whole days are dropped.</summary>
    public static string ClockText(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>What is left of the current round of a timer that repeats from its start time.</summary>
    public static TimeSpan RemainOfPeriod(long start, long period) =>
        period <= 0 ? TimeSpan.Zero : SpanOf(period - (NowMilliseconds - start) % period);

    /// <summary>Copes with any stored time, however absurd.</summary>
    public static TimeSpan SpanOf(long milliseconds)
    {
        const long longest = long.MaxValue / TimeSpan.TicksPerMillisecond;
        return TimeSpan.FromMilliseconds(Math.Clamp(milliseconds, -longest, longest));
    }

    public static string ConvertMillisecondToMinuteString(
        int milliseconds,
        string minuteSeparator,
        string secondSeparator
    ) => $"{milliseconds / 60_000}{minuteSeparator}{milliseconds % 60_000 / 1000}{secondSeparator}";

    /// <summary>The Monday of the current week, which runs from Sunday to Saturday.</summary>
    public static string GetThisWeekRankKey() => WeekKey(weeksAgo: 0);

    public static string GetPrevWeekRankKey() => WeekKey(weeksAgo: 1);

    private static string WeekKey(int weeksAgo)
    {
        var today = Clock.UtcNow.Date;
        var monday = today.AddDays(1 - (int)today.DayOfWeek - 7 * weeksAgo);
        return $"{monday.Year}-{monday.Month}-{monday.Day}";
    }

    private static DateTime UtcOf(long time) => DateTime.UnixEpoch + SpanOf(time);
}
