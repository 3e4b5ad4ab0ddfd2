/*
 * Feeds a recycling list with a header and the available offers. RefreshLimitedTimeList rebuilds
 * _data and reloads the scroller, which gets its rows through the IListSource methods. OnStarted
 * makes this object the scroller's source.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>The limited-time shop: a header, then every offer that can still be bought.</summary>
public sealed class UILimitedTimeShop : UIBlurEffectStarter, IListSource
{
    private const float CellHeight = 650;

    public required Template limitedTimeSmithCellPrefab;
    public required Template limitedTimeSingleItemView;
    public required Template limitedTimeMultipleItemView;
    public required RecyclingList scroller;
    public SceneObject? emptyNote;

    private List<LimitedCellData> _data = [];

    public void RefreshLimitedTimeList()
    {
        // The header takes index 0, so the first offer is at index 1, and a count of 1 means that
        // there are no offers and the empty note shows.
        _data = [new LimitedCellDataHeader(), .. PersistentGameData.Instance.GetAbailableLimitedTimeProductList()];
        scroller.Reload(fromTop: true);
        emptyNote?.SetActive(_data.Count == 1);
    }

    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => CellHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        // Only the header is not a LimitedTimeProduct. It needs no data, so its cell is returned
        // as it is.
        if (_data[dataIndex] is not LimitedTimeProduct offer)
        {
            var header = list.TakeCell<ListCell>(limitedTimeSmithCellPrefab);
            header.Owner.Name = "Cell [Header]";
            return header;
        }
        // Cells are reused, so data and name are set each time one is taken.
        var cell = list.TakeCell<LimitedTimeCellView>(
            offer.isEquipmentProduct ? limitedTimeSingleItemView : limitedTimeMultipleItemView
        );
        cell.SetData(offer);
        cell.Owner.Name = "Cell " + dataIndex;
        return cell;
    }

    protected override void OnStarted() => scroller.Source = this;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // While isFirstTime is set, the list is neither filled nor kept up to date by the event; a
        // later enabling does both.
        if (isFirstTime)
            return;
        RefreshLimitedTimeList();
        WhileEnabled(EventBus.Listen(GameEvents.RefreshLimitedTimeList, RefreshLimitedTimeList));
    }
}
