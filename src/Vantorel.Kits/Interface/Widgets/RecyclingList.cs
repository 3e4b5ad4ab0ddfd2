namespace Vantorel.Kits.Interface;

/// <summary>A scrolling column of any length that only keeps the cells in view, and reuses them.</summary>
public sealed class RecyclingList : ScrollArea
{
    private readonly List<float> tops = [0];
    private readonly List<ListCell> shown = [];
    private readonly List<ListCell> spare = [];

    /// <summary>Setting it reloads the list.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    public int Count => tops.Count - 1;

    /// <summary>A cell that is out of view, or else a new one.</summary>
    public T TakeCell<T>(Template template)
        where T : ListCell
    {
        var index = spare.FindIndex(cell => cell.Origin == template);
        if (index < 0)
        {
            var made = template.Spawn(Owner).Require<T>();
            made.Origin = template;
            return made;
        }
        var reused = spare[index];
        spare.RemoveAt(index);
        reused.Owner.SetActive(true);
        return (T)reused;
    }

    /// <summary>Asks the source for everything again. The list stays where it was scrolled to unless told to start from the top.</summary>
    public void Reload(bool fromTop = false)
    {
        while (shown.Count > 0)
            Recycle(shown.Count - 1);
        tops.RemoveRange(1, Count);
        if (Source is { } source)
        {
            for (int i = 0, count = source.GetNumberOfCells(this); i < count; i++)
                tops.Add(tops[i] + source.GetCellViewSize(this, i) + Gap);
        }
        if (fromTop)
            Position = 0;
        LayOutNow();
        FillView();
    }

    /// <summary>Scrolls an entry to the middle of the view.</summary>
    public void ScrollTo(int dataIndex) =>
        Position = MathF.Min((tops[dataIndex] + tops[dataIndex + 1] - Area.Height) / 2 + Padding.Top, Range);

    protected override void OnLateFrame() => FillView();

    protected override Vector2 MeasureContent(float room) => new(room, MathF.Max(tops[^1] - Gap, 0));

    protected override void ArrangeContent(Area inner)
    {
        SetRange(tops[^1] - Gap - inner.Height);
        foreach (var cell in shown)
        {
            var (top, next) = (tops[cell.DataIndex], tops[cell.DataIndex + 1]);
            cell.Owner.Get<Widget>()
                ?.Arrange(new Area(inner.X, inner.Y + top - Position, inner.Width, next - top - Gap));
        }
    }

    private void FillView()
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (!IsInView(shown[i].DataIndex))
                Recycle(i);
        }
        for (var index = 0; index < Count; index++)
        {
            if (Source is null || !IsInView(index) || IsShown(index))
                continue;
            var cell = Source.GetCellView(this, index, index);
            cell.DataIndex = index;
            shown.Add(cell);
        }
    }

    private bool IsInView(int index) =>
        tops[index + 1] + Padding.Top > Position && tops[index] + Padding.Top - Position < Area.Height;

    private bool IsShown(int index)
    {
        foreach (var cell in shown)
        {
            if (cell.DataIndex == index)
                return true;
        }
        return false;
    }

    private void Recycle(int at)
    {
        shown[at].Owner.SetActive(false);
        spare.Add(shown[at]);
        shown.RemoveAt(at);
    }
}
