namespace Script.UI.RankList;

/// <summary>The list of the week's best players.</summary>
public sealed class UIArenaRankListView : CellListView<LeaderBoardsScore, ScoreCellView>
{
    protected override void Fill(ScoreCellView cell, LeaderBoardsScore entry, int dataIndex) =>
        cell.SetData(entry, dataIndex);
}
