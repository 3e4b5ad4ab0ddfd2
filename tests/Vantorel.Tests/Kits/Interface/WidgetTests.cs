namespace Vantorel.Tests.Kits.Interface;

public sealed class WidgetTests : GameTest
{
    private readonly UiCanvas canvas;
    private readonly List<string> heard = [];

    public WidgetTests() => canvas = Ui.Canvas(Scene.Root, "Canvas");

    [Fact]
    public void Rows_columns_and_grids_share_out_their_room_and_skip_what_is_hidden()
    {
        var column = canvas.Column(gap: 10).Size(500, 600).Pad(20).At(Anchor.TopLeft, 100, 100);
        var row = column.Row(gap: 10).Height(100);
        var icon = row.Box().Size(50);
        row.Box().Size(200).Hidden();
        var rest = row.Box().Grow().Height(100);
        var grid = column.Grid(2, gap: 20).Grow();
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Box().Height(60)).ToList();
        var corner = column.Box().Size(40).Float(Anchor.BottomRight);
        canvas.LayOutNow();

        Assert.Equal(new Area(120, 145, 50, 50), icon.Area);
        Assert.Equal(new Area(180, 120, 400, 100), rest.Area);
        Assert.Equal(new Area(120, 230, 460, 450), grid.Area);
        Assert.Equal(
            [new(120, 230, 220, 60), new(360, 230, 220, 60), new Area(120, 310, 220, 60)],
            cells.Select(cell => cell.Area)
        );
        Assert.Equal(new Area(560, 660, 40, 40), corner.Area);
    }

    [Fact]
    public void A_wide_window_keeps_the_canvas_centred_and_bleeding_widgets_cover_it()
    {
        var sheet = canvas.Box().Bleed();

        Assert.Equal(0.5f, UiCanvas.FitTo(1920, 960));
        canvas.LayOutNow();
        Assert.Equal(new Area(-1380, 0, 3840, 1920), sheet.Area);
    }

    [Fact]
    public void Code_removes_only_its_own_listeners_and_a_click_reaches_those_it_began_with()
    {
        var button = canvas.Button("Go", null).OnClick(() => heard.Add("bound"));
        button.Clicked.Add(() =>
        {
            button.Clicked.Clear();
            button.Clicked.Add(() => heard.Add("late"));
        });
        button.Clicked.Add(() => heard.Add("added"));

        Play.Click("Go");
        Play.Click("Go");

        Assert.Equal(["bound", "added", "bound", "late"], heard);
    }

    [Fact]
    public void A_button_ignores_clicks_and_its_key_while_it_is_off_or_covered_or_left_before_the_release()
    {
        var button = canvas.Button("Go", null).Width(300).Hotkey(GameAction.Interact).OnClick(() => heard.Add("click"));
        var cover = canvas.Plate("Cover", Theme.Ink).Fill().With(plate => plate.BlocksPointer = true).Hidden();
        Action<bool>[] obstacles =
        [
            off => button.Interactable = !off,
            off => canvas.Group().Interactable = !off,
            cover.SetVisible,
        ];
        foreach (var obstruct in obstacles)
        {
            obstruct(true);
            Play.Click(button);
            Play.Press(Key.E);
            obstruct(false);
        }
        Play.Drag(button.Bounds.Centre, Vector2.Zero);
        Assert.Empty(heard);

        Play.Press(Key.Enter);
        Assert.Single(heard);
    }

    [Fact]
    public void Tabs_take_turns_and_tell_of_changes_only()
    {
        var row = canvas.Row().FillWidth();
        var first = row.Tab("First", null).OnChange(on => heard.Add($"first {on}"));
        row.Tab("Second", null).OnChange(on => heard.Add($"second {on}"));

        first.IsOn = true;
        first.IsOn = true;
        Play.Click("Second");
        Play.Click("Second");

        Assert.Equal(["first True", "first False", "second True"], heard);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_wheel_stops_at_the_end()
    {
        var scroll = canvas.Scroll().Size(600, 600);
        for (var i = 0; i < 20; i++)
            scroll.Button($"Row {i}", null).OnClick(() => heard.Add("click"));
        canvas.LayOutNow();

        Play.Drag(new(540, 1000), new(540, 960), seconds: 1);
        Assert.InRange(scroll.Position, 10, 45);
        Assert.Null(Session.FindButton("Row 19"));
        InputLayer.TurnWheel(-100);
        Play.Wait(1);

        Assert.Equal(scroll.Range, scroll.Position);
        Assert.NotNull(Session.FindButton("Row 19"));
        Assert.Empty(heard);
    }

    [Fact]
    public void A_long_dropdown_reuses_a_few_rows_and_picks_the_one_clicked()
    {
        var dropdown = canvas.Dropdown("Pick").Width(600);
        dropdown.Options = [.. Enumerable.Range(0, 210).Select(i => $"Option {i}")];
        dropdown.Changed.Add(index => heard.Add($"{index}"));

        Play.Click("Pick");
        InputLayer.MovePointer(new(540, 1400));
        InputLayer.TurnWheel(-500);
        Play.Wait(1);
        Assert.InRange(dropdown.Owner.GetAllInChildren<ListCell>(includeInactive: true).Count, 7, 12);
        Play.Click("Option 209");

        Assert.Equal(["209"], heard);
        Assert.Equal("Option 209", dropdown.Label.Text);
        Assert.Null(UiSystem.TopModal);
    }

    [Fact]
    public void A_focused_field_takes_the_keys_but_no_tags()
    {
        var field = canvas.TextField("Name", "Popup/OK").Width(600);
        canvas.Button("Go", null).At(Anchor.Top).Hotkey(GameAction.Interact).OnClick(() => heard.Add("click"));

        Play.Type("unheard");
        Play.Click(field);
        Play.Type("<Zo小e!");
        Play.Press(Key.E);
        Play.Press(Key.Backspace);

        Assert.Equal("Zo小e", field.Text);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_stick_and_the_keys_steer_alike_and_a_hidden_stick_lets_go()
    {
        canvas.Child("Stick", new TouchStick { MovesToTouch = true }).Fill();
        InputLayer.MovePointer(new(500, 1000));
        InputLayer.SetKey(Key.MouseLeft, true);
        InputLayer.MovePointer(new(500, 400));
        Play.Step();
        Assert.Equal(Vector2.UnitY, Controls.Move);

        canvas.Group().SetShown(false);
        Play.Step();
        Assert.Equal(Vector2.Zero, Controls.Move);

        InputLayer.SetKey(Key.W, true);
        InputLayer.SetKey(Key.Left, true);
        InputLayer.Tap(Key.Space);
        Play.Step();
        Assert.Equal(Vector2.Normalize(new(-1, 1)), Controls.Move);
        Assert.True(Controls.WasPressed(GameAction.Roll));
    }
}
