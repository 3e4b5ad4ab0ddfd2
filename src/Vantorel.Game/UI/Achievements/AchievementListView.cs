/*
 * Binds each achievement to one cell; a change of paid marks is applied to the held list first,
 * then every cell is filled afresh.
 */
namespace Script.UI.Achievement;

/// <summary>The list on the achievements panel.</summary>
public sealed class AchievementListView : CellListView<SimpleAchievement, AchievementCellView>
{
    public void UpdatePaidState(List<AchievementRewardPaidCheck> paidChecks)
    {
        AchievementBook.ApplyPaidChecks(_data, paidChecks);
        Reload();
    }

    protected override void Fill(AchievementCellView cell, SimpleAchievement entry, int dataIndex) =>
        cell.SetData(entry);
}
