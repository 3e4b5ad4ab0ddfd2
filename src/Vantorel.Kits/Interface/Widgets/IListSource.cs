namespace Vantorel.Kits.Interface;

/// <summary>Tells a <see cref="RecyclingList"/> what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.TakeCell{T}"/> and fills it afresh.</summary>
    ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
