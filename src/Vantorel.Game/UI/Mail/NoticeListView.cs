namespace Script.UI.Mail;

/// <summary>The list of notices, whose cells differ in height.</summary>
public sealed class NoticeListView : CellListView<Notice, NoticeCellView>
{
    public override void SetDatas(List<Notice> data)
    {
        _data = data;
        ReSizeView();
    }

    /// <summary>Measures every notice in one cell of the list's width, then reloads with those heights.</summary>
    public void ReSizeView()
    {
        scroller.LayOutNow();
        var ruler = cellViewPrefab.Build();
        ruler.Require<Widget>().Width = scroller.Area.Inset(scroller.Padding).Width;
        _data.ForEach(notice => ruler.Require<NoticeCellView>().SetData(notice, calculateLayout: true));
        Reload();
    }

    public override float GetCellViewSize(RecyclingList list, int dataIndex) => _data[dataIndex].cellSize;

    protected override void Fill(NoticeCellView cell, Notice entry, int dataIndex) =>
        cell.SetData(entry, calculateLayout: false);
}
