namespace Vantorel.Game.Core.Channel;

/// <summary>The preference keys of start-up, consent and the play-time limit.</summary>
public static class ConstItem
{
    public const string gameTime = "gameTime";
    public const string lastDay = "lastDay";
    public const string lastMonth = "lastMonth";
    public const string isFirst = "isFirst";
    public const string userId = "userId";
    public const string isNewTutorialClear2 = "isNewTutorialClear2";

    /// <summary>The agreement itself; "isFirst" cannot hold it, since every load and every run zeroes that.</summary>
    public const string consentGiven = "consentGiven";
}
