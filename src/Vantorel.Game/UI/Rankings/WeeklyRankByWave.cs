namespace Vantorel.Game.UI;

/// <summary>The week's entries that ended in one wave.</summary>
public sealed class WeeklyRankByWave
{
    public List<LeaderBoardsScore> list = [];
    public int wave;
}

/// <summary>How many of the week's players ended in one wave.</summary>
public sealed class LeaderBoardsWeeklyUserCountByWave
{
    public int wave;
    public int count;
}

/// <summary>Last week's best, as a ranking service would hand them over.</summary>
public sealed class PrevTopRankingResult
{
    public Dictionary<object, object> result = [];
}
