namespace Vantorel.Game.UI;

/// <summary>What a screen wires for a list of any kind of entry.</summary>
public abstract class CellListView : Behaviour
{
    public const float CellHeight = 140;

    public RecyclingList scroller = null!;
    public Template cellViewPrefab = null!;

    /// <summary>Shown while the list has no entries.</summary>
    public SceneObject? emptyNote;
}

/// <summary>Feeds a list of entries to a recycling list, one cell of one template for each.</summary>
public abstract class CellListView<TData, TCell> : CellListView, IListSource
    where TCell : ListCell
{
    protected List<TData> _data = [];

    public List<TData> GetDatas() => _data;

    public virtual void SetDatas(List<TData> data)
    {
        _data = data;
        Reload();
    }

    /// <summary>Fills every cell afresh, also becoming the list's source if it is not yet.</summary>
    public void Reload()
    {
        emptyNote?.SetActive(_data.Count == 0);
        scroller.Source = this;
    }

    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    public virtual float GetCellViewSize(RecyclingList list, int dataIndex) => CellHeight;

    public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.TakeCell<TCell>(cellViewPrefab);
        cell.Owner.Name = "Cell " + dataIndex;
        Fill(cell, _data[dataIndex], dataIndex);
        return cell;
    }

    protected abstract void Fill(TCell cell, TData entry, int dataIndex);
}
