namespace Vantorel.Kits.Interface;

/// <summary>
/// Declares screens. A method named for a widget adds one to its parent and returns it; the others adjust the widget
/// and return it again. This file holds the roots and their standard frames.
/// </summary>
public static partial class Ui
{
    private const float TitleHeight = 124;
    private const float BannerWidth = 620;

    /// <summary>A canvas that is there whenever its object is active.</summary>
    public static UiCanvas Canvas(SceneObject parent, string name, UiLayer layer = UiLayer.Hud) =>
        parent.AddChild(name).Add(new UiCanvas { Layer = layer });

    /// <summary>Widgets pinned to a place above an object in the world.</summary>
    public static WorldCanvas World(SceneObject parent, string name, Vector3 localPosition = default) =>
        parent.AddChild(name, localPosition).Add(new WorldCanvas());

    /// <summary>
    /// Keeps a caption in the world whole inside the window and clear of the interface, of what the frame keeps clear
    /// and of the captions laid before it (see <see cref="WorldLayout"/>).
    /// </summary>
    public static WorldCanvas KeepsClear(this WorldCanvas canvas) =>
        canvas.With(_ => (canvas.StaysOnScreen, canvas.KeepsApart) = (true, true));

    /// <summary>A bare view that lets input pass.</summary>
    public static View View(SceneObject parent, string name, UiLayer layer = UiLayer.Hud) =>
        parent.AddChild(name).Add(new View { Layer = layer, Motion = ViewMotion.Fade });

    /// <summary>A modal view over a dimmed backdrop. Give it a <see cref="Sheet"/>, a <see cref="Dialog"/> or free content.</summary>
    public static View Screen(SceneObject parent, string name, UiLayer layer = UiLayer.Screens)
    {
        var view = parent
            .AddChild(name)
            .Add(
                new View
                {
                    Layer = layer,
                    IsModal = true,
                    Scrim = Theme.Scrim,
                }
            );
        view.Backdrop = view.Image("Backdrop").Bleed().Tint(Theme.Backdrop);
        view.Backdrop.Fit = PictureFit.Cover;
        return view;
    }

    /// <summary>A template whose root is a widget: a list's cell, a card, a flying icon.</summary>
    public static Template Template<T>(string name, Action<T> design)
        where T : Widget, new() => new(name, root => design(root.Add(new T())));

    /// <summary>Frames a view as a panel that fills the screen below the top bar, and returns its body, a column.</summary>
    public static Widget Sheet(this View view, string? titleTerm, bool closable = true)
    {
        view.Motion = ViewMotion.Rise;
        return Frame(view, titleTerm, closable, BannerWidth)
            .Fill()
            .Margin(20, Theme.TopBarHeight + TitleHeight / 2, 20, 28);
    }

    /// <summary>Frames a view as a centred panel as tall as its content, and returns its body, a column.</summary>
    public static Widget Dialog(this View view, string? titleTerm, bool closable = true, float width = 920) =>
        Frame(view, titleTerm, closable, MathF.Min(BannerWidth, width - (closable ? 240 : 120)))
            .Width(width)
            .Pad(48, TitleHeight / 2 + 40, 48, 56)
            .Spacing(Theme.Gap * 1.5f);

    /// <summary>A title on its orange ribbon.</summary>
    public static Label Banner(this Widget parent, string? term, Colour? colour = null, float width = BannerWidth)
    {
        var ribbon = parent
            .Block("Banner", colour ?? Theme.Orange)
            .Size(width, TitleHeight)
            .Round(40)
            .Pad(36, 8, 36, 20);
        return ribbon.Label("Title", term).Font(Theme.TitleSize).Fill().OneLine();
    }

    public static T ShownOn<T>(this T view, params string[] messages)
        where T : View => view.With(_ => view.ShowMessages.AddRange(messages));

    public static T HiddenOn<T>(this T view, params string[] messages)
        where T : View => view.With(_ => view.HideMessages.AddRange(messages));

    /// <summary>A see-through modal view for one showing, which any click beside its content dismisses.</summary>
    internal static View Menu(SceneObject parent, string name) =>
        parent
            .AddChild(name)
            .Add(
                new View
                {
                    Layer = UiLayer.Popups,
                    Motion = ViewMotion.Fade,
                    IsTemporary = true,
                    IsModal = true,
                    HidesOnBack = true,
                    HidesOnOverlayClick = true,
                }
            );

    private static Widget Frame(View view, string? titleTerm, bool closable, float bannerWidth)
    {
        var panel = view.Panel().Pad(32, TitleHeight / 2 + 28, 32, 44);
        view.Container = panel;
        view.Title = panel.Banner(titleTerm, width: bannerWidth);
        view.Title.Owner.Parent?.Require<Widget>().Float(Anchor.Top, 0, -TitleHeight / 2);
        (view as NamedPopup)?.Labels.Add(view.Title);

        view.HidesOnBack = closable;
        view.HidesOnOverlayClick &= closable;
        if (closable)
        {
            view.CloseButton = panel
                .IconButton("Close", Glyphs.Close, Theme.Red, 104)
                .Float(Anchor.TopRight, 10, -44)
                .KeyHint(GameAction.Back)
                .OnClick(view.OnCloseClicked);
        }
        return panel;
    }
}
