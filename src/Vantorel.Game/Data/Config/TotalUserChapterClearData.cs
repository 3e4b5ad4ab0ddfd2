namespace Vantorel.Game.Data.Config;

/// <summary>The share of players, out of 100, who cleared each section of each chapter.</summary>
public sealed class TotalUserChapterClearData
{
    public List<float> clearUserPercentageOfCh1 = [];
    public List<float> clearUserPercentageOfCh2 = [];
    public List<float> clearUserPercentageOfCh3 = [];
    public List<float> clearUserPercentageOfCh4 = [];
    public List<float> clearUserPercentageOfCh5 = [];
}
