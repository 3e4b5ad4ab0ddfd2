/*
 * Clicking builds a temporary menu whose recycling list takes its rows from the dropdown itself,
 * through IListSource. Picking a row hides the menu and sets Value, which clamps the index,
 * rewrites the caption and raises Changed. The menu is destroyed once hidden, or at once when the
 * dropdown is disabled.
 */
namespace Vantorel.Kits.Interface;

/// <summary>A button that shows the chosen option and opens a list of the others.</summary>
public sealed class Dropdown : Button, IListSource
{
    private const float RowHeight = 96;
    private const int MostRowsShown = 8;

    private static readonly Template optionRow = Ui.Template<Button>(
        "Option",
        row =>
        {
            row.Owner.Add(new ListCell());
            row.Label("Caption").Fill().Left().OneLine().Pad(32, 0);
        }
    );

    private IReadOnlyList<string> options = [];
    private View? menu;

    public Signal<int> Changed { get; } = new();

    /// <summary>The rich texts on offer. Replacing them keeps the chosen index.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = value;
            ShowChoice();
        }
    }

    public int Value
    {
        get;
        set
        {
            // The inner Max keeps the upper bound at 0 when there are no options, since Clamp
            // throws if it falls below the lower one. With three options, 7 becomes 2.
            var index = Math.Clamp(value, 0, Math.Max(options.Count - 1, 0));
            if (field == index)
                return;
            field = index;
            ShowChoice();
            Changed.Raise(index);
        }
    }

    int IListSource.GetNumberOfCells(RecyclingList list) => options.Count;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    ListCell IListSource.GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.TakeCell<ListCell>(optionRow);
        if (cell.Owner.Get<Button>() is { } row)
        {
            row.Owner.Name = RichText.Strip(options[dataIndex]);
            row.Label.Text = options[dataIndex];
            row.Colour = dataIndex == Value ? Theme.Blue : null;
            // Rows are reused, so a handler left from an earlier fill would also choose that older
            // option.
            row.Clicked.Clear();
            row.Clicked.Add(() =>
            {
                Close();
                Value = dataIndex;
            });
        }
        return cell;
    }

    protected override void OnClicked()
    {
        if (options.Count == 0)
            return;
        // The 44 covers both paddings, twice 8 and twice 14. Three options give 332; eight or more
        // give 764, with the last visible row cut in half.
        var height = MathF.Min(options.Count, MostRowsShown - 0.5f) * RowHeight + 44;
        var top = MathF.Min(Bounds.Bottom + 6, UiCanvas.Size.Y - height - Theme.Gap);

        menu = Ui.Menu(Owner, "Options");
        menu.HideFinished.Bind(menu.Owner.Destroy);
        var frame = menu.Panel().Pad(8).Size(Bounds.Width, height).At(Anchor.TopLeft, Bounds.X, top);
        var list = frame.List("List", gap: 0).Grow().Pad(14);
        menu.Show();
        // Setting the source loads the row offsets that ScrollTo reads, so it has to come first.
        list.Source = this;
        list.ScrollTo(Math.Min(Value, options.Count - 1));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (menu.IsAlive())
            menu.Owner.Destroy();
    }

    private void Close() => menu?.Hide();

    private void ShowChoice() => Label.Text = Value < options.Count ? options[Value] : "";
}
