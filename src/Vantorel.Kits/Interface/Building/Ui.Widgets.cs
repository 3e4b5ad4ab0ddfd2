namespace Vantorel.Kits.Interface;

public static partial class Ui
{
    internal const string KeyHintName = "Key";

    public static T Child<T>(this Widget parent, string name, T widget)
        where T : Widget => parent.Owner.AddChild(name).Add(widget);

    /// <summary>An unseen box whose children lie on top of each other.</summary>
    public static Widget Box(this Widget parent, string name = "Box") => parent.Child(name, new Widget());

    public static Widget Row(this Widget parent, string name = "Row", float gap = Theme.Gap) =>
        parent.Box(name).AsRow(gap);

    public static Widget Column(this Widget parent, string name = "Column", float gap = Theme.Gap) =>
        parent.Box(name).AsColumn(gap);

    public static Widget Grid(this Widget parent, int columns, string name = "Grid", float gap = Theme.Gap) =>
        parent.Box(name).AsGrid(columns, gap);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer(this Widget parent) => parent.Box("Spacer").Grow();

    /// <summary>A flat rounded box.</summary>
    public static ImageBox Plate(this Widget parent, string name, Colour colour, float radius = Theme.CardRadius) =>
        parent.Child(
            name,
            new ImageBox
            {
                IsPlate = true,
                Colour = colour,
                Radius = radius,
            }
        );

    /// <summary>A raised, outlined box.</summary>
    public static ImageBox Block(this Widget parent, string name, Colour colour) =>
        parent.Child(name, new ImageBox()).AsBlock(colour);

    /// <summary>The big blue column that a screen's content stands on.</summary>
    public static ImageBox Panel(this Widget parent, string name = "Panel") =>
        parent
            .Block(name, Theme.Panel)
            .Round(Theme.PanelRadius)
            .AsColumn()
            .Pad(32, 32, 32, 44)
            .With(panel => panel.BlocksPointer = true);

    /// <summary>A lighter raised column on a panel, for one thing among several.</summary>
    public static ImageBox Card(this Widget parent, string name = "Card") =>
        parent.Block(name, Theme.Card).AsColumn(12).Pad(24, 20, 24, 30);

    /// <summary>A dark sunken column on a panel, for lists and read-outs.</summary>
    public static ImageBox Well(this Widget parent, string name = "Well") =>
        parent.Plate(name, Theme.Well).AsColumn(16).Pad(20);

    /// <summary>A dark capsule of a row, for a counter or a timer.</summary>
    public static ImageBox Pill(this Widget parent, string name = "Pill", float height = 72) =>
        parent.Plate(name, Theme.Ink.WithAlpha(0.75f), height).AsRow(10).Height(height).Pad(height / 3, 0);

    /// <summary>A dark ground, as large as its content, that keeps a name readable over any scenery.</summary>
    public static ImageBox NamePlate(this Widget parent) =>
        parent.Plate("Plate", Theme.Ink.WithAlpha(0.7f), 18).Pad(10, 2);

    /// <summary>A picture that keeps its shape; it draws nothing while it has none.</summary>
    public static ImageBox Image(this Widget parent, string name, Picture? picture = null, float? size = null) =>
        parent.Child(
            name,
            new ImageBox
            {
                Picture = picture,
                Width = size,
                Height = size,
            }
        );

    /// <summary>A text in the player's language. Without a term, its text is set later.</summary>
    public static Label Label(this Widget parent, string name, string? term = null) =>
        parent.Child(name, new Label { Term = term });

    /// <summary>A red dot with a mark on the parent's corner, for "something is waiting".</summary>
    public static ImageBox Badge(this Widget parent, string name = "Badge") =>
        parent.Image(name, Glyphs.Alert, 56).Float(Anchor.TopRight, 14, -14);

    /// <summary>A chunky button with a caption, and a picture before it if one is given.</summary>
    public static Button Button(
        this Widget parent,
        string name,
        string? term,
        Colour? colour = null,
        Picture? icon = null
    )
    {
        var button = parent.Child(name, new Button { Colour = colour ?? Theme.Blue });
        button.AsRow(14).Height(Theme.ButtonHeight).Pad(30, 12);
        if (icon is not null)
            button.Image("Icon", icon, 68);
        button.Label("Caption", term).Font(46).OneLine().FillHeight();
        return button;
    }

    /// <summary>A square button that shows only a picture.</summary>
    public static Button IconButton(
        this Widget parent,
        string name,
        Picture? icon,
        Colour? colour = null,
        float size = Theme.RoundButtonSize
    )
    {
        var button = parent.Child(name, new Button { Colour = colour ?? Theme.Blue, Radius = size * 0.32f }).Size(size);
        button.Image("Icon", icon, size * 0.64f);
        return button;
    }

    /// <summary>An unseen button that makes whatever is put inside it clickable.</summary>
    public static Button Tappable(this Widget parent, string name) => parent.Child(name, new Button());

    /// <summary>An unseen button over the whole window, for "click anywhere"; the interact key clicks it too.</summary>
    public static Button ClickAnywhere(this Widget parent, string name) =>
        parent.Child(name, new Button { Springs = false, Hotkey = GameAction.Interact }).Bleed();

    public static Toggle Switch(this Widget parent, string name) => parent.Child(name, new Toggle()).Size(140, 80);

    /// <summary>A tab; of the tabs in one parent, one at a time is on.</summary>
    public static Toggle Tab(this Widget parent, string name, string? term)
    {
        var set =
            parent.Owner.Children.Select(child => child.Get<Toggle>()?.Set).FirstOrDefault(found => found is not null)
            ?? [];
        var tab = parent.Child(name, new Toggle { Colour = Theme.Orange, Set = set }).Height(104).Grow().Pad(20, 10);
        set.Add(tab);
        tab.Label("Caption", term).Fill().OneLine();
        return tab;
    }

    /// <summary>A progress bar. A label put inside it lies over the bar.</summary>
    public static Slider Bar(this Widget parent, string name, Colour? colour = null, float height = 48)
    {
        var edge = MathF.Min(Theme.Outline, height / 6);
        var bar = parent
            .Child(
                name,
                new Slider
                {
                    IsPlate = true,
                    Colour = Theme.Well,
                    Radius = height,
                    Border = edge,
                }
            )
            .Height(height)
            .Pad(edge);
        bar.FillImage = bar.Plate("Fill", colour ?? Theme.Green, height)
            .Fill()
            .Gradient(Colour.White, new Colour(0.78f, 0.8f, 0.86f));
        return bar;
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider Slider(this Widget parent, string name)
    {
        var slider = parent.Bar(name, Theme.Blue);
        slider.Interactable = true;
        slider.Handle = slider.Block("Knob", Colour.White).Size(72).Round(36).Float(Anchor.Centre);
        return slider;
    }

    public static Dropdown Dropdown(this Widget parent, string name)
    {
        var dropdown = parent
            .Child(name, new Dropdown { Colour = Theme.Blue, Springs = false })
            .AsRow(12)
            .Height(108)
            .Pad(34, 12, 24, 12);
        dropdown.Label("Caption").Grow().Left().OneLine();
        dropdown.Image("Arrow", Glyphs.Down, 52);
        return dropdown;
    }

    public static TextField TextField(this Widget parent, string name, string placeholderTerm)
    {
        var field = parent.Child(
            name,
            new TextField
            {
                IsPlate = true,
                Colour = Theme.Well,
                Radius = Theme.CardRadius,
                Border = Theme.Outline,
            }
        );
        field.Height(108).Pad(34, 10);
        field.Placeholder = field.Label("Placeholder", placeholderTerm).Fill().Left().OneLine().Tint(Theme.Grey);
        field.Label = field.Label("Text").Fill().Left().OneLine().With(label => label.ReadsTags = false);
        return field;
    }

    /// <summary>A column that scrolls; <see cref="AsRow"/> and <see cref="AsGrid"/> work on it too. It needs a height, or to grow.</summary>
    public static ScrollArea Scroll(this Widget parent, string name = "Scroll") =>
        parent.Child(name, new ScrollArea()).AsColumn().Pad(16);

    public static RecyclingList List(this Widget parent, string name = "List", float gap = 12) =>
        parent.Child(name, new RecyclingList()).AsColumn(gap).Pad(16);

    /// <summary>Has the action's key click the button, and prints the key on it.</summary>
    public static T Hotkey<T>(this T button, GameAction action)
        where T : Button => button.With(_ => button.Hotkey = action).KeyHint(action);

    /// <summary>Only prints an action's key on the widget, for one whose key is read elsewhere.</summary>
    public static T KeyHint<T>(this T widget, GameAction action)
        where T : Widget
    {
        var cap = widget.Plate(KeyHintName, Colour.White, 11).Gradient(Colour.White, Theme.Muted).Outlined(4);
        cap.Height(40).Pad(13, 0).Float(Anchor.Bottom, 0, 28);
        cap.Label("Caption").Says(KeyBindings.CaptionOf(action)).Font(24).Plain(Theme.Ink).OneLine();
        return widget;
    }
}
