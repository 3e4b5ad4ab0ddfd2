namespace Vantorel.Kits.Interface;

/// <summary>A row of a <see cref="RecyclingList"/>; it sits beside the widget at the root of its template.</summary>
public class ListCell : Behaviour
{
    public int DataIndex { get; internal set; }

    internal Template? Origin { get; set; }
}
