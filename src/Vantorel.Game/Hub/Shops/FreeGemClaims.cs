namespace Vantorel.Game.Hub.Shops;

/// <summary>How often a product's free gems were claimed today, by the local date.</summary>
internal readonly struct FreeGemClaims(string productId)
{
    private string MonthKey => productId + "_month";

    private static int ThisMonth => Clock.LocalNow.Year * 12 + Clock.LocalNow.Month;

    /// <summary>The stored day of the month and the count, or nothing when that is not what is stored.</summary>
    public string[]? Stored =>
        Preferences.GetString(productId).Split(',') is [var day, var count] parts
        && int.TryParse(day, out _)
        && int.TryParse(count, out _)
            ? parts
            : null;

    public int Today =>
        Stored is [var day, var count]
        && int.Parse(day) == Clock.LocalNow.Day
        && Preferences.GetInt(MonthKey, ThisMonth) == ThisMonth
            ? int.Parse(count)
            : 0;

    public int Add()
    {
        var count = Today + 1;
        Preferences.SetString(productId, $"{Clock.LocalNow.Day},{count}");
        Preferences.SetInt(MonthKey, ThisMonth);
        return count;
    }
}
