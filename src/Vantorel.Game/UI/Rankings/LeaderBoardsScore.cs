using Script.UI.Popup;

namespace Vantorel.Game.UI;

/// <summary>Who a ranking entry belongs to.</summary>
public sealed class ScoreAccountInfo
{
    public string? country;
    public string? name;
    public string? timestamp;
}

/// <summary>One player's best arena run of a week. An empty equipment slot is -1.</summary>
public sealed class LeaderBoardsScore
{
    private const int IdLettersShown = 10;

    public string uid = "";
    public int wave;

    /// <summary>In seconds.</summary>
    public double durationTime;
    public int weaponIndex;
    public int bodyIndex;
    public int capIndex;
    public int shoulderIndex;
    public double timestamp;
    public double score;
    public ScoreAccountInfo? AccountInfo;

    public static string DisplayName(string name, string? country) => $"{UIAccountInfoPopup.FlagTag(country)} {name}";

    public string GetUserName()
    {
        if (AccountInfo?.name is { Length: > 0 } name)
            return DisplayName(name, AccountInfo.country);
        return uid[..Math.Min(uid.Length, IdLettersShown)] + "...";
    }
}
