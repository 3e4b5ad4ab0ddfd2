namespace Vantorel.Kits.Interface;

/// <summary>
/// Knows every canvas, hands them the player's input and has them drawn. Layout happens only when something asks
/// for it, so a game that nobody watches pays nothing for its screens.
/// </summary>
public static partial class UiSystem
{
    private static readonly List<UiCanvas> open = [];
    private static readonly List<Widget> shown = [];

    static UiSystem()
    {
        GameLoop.SetSystem(FramePhase.Interface, ReadInput);
        ProcessState.OnReset(() =>
        {
            open.Clear();
            shown.Clear();
            (Hovered, Focused, pressed, scrolled, isScrolling) = (null, null, null, null, false);
            press = default;
        });
    }

    /// <summary>The active canvases, the one shown last at the end.</summary>
    public static IReadOnlyList<UiCanvas> Canvases => open;

    /// <summary>The modal view in front of all others.</summary>
    public static View? TopModal
    {
        get
        {
            View? top = null;
            foreach (var canvas in open)
            {
                if (canvas is View { IsModal: true, IsShown: true } view && (top is null || view.Layer >= top.Layer))
                    top = view;
            }
            return top;
        }
    }

    /// <summary>Replaces the list's contents with this frame's interface.</summary>
    public static void Draw(QuadList quads)
    {
        quads.Clear();

        // Sharp bars and captions would spoil the blur behind a full-screen panel.
        Refresh(ViewCamera.Main is { Blur: true } ? UiLayer.Screens : UiLayer.World);
        foreach (var widget in shown)
        {
            if (!widget.Enabled || widget.Placement.Alpha <= 0 || !widget.Placement.Clip.Overlaps(widget.Bounds))
                continue;
            quads.Begin(widget.Placement);
            widget.Draw(quads);
        }
    }

    /// <summary>Every widget that is drawn, back to front.</summary>
    public static List<Widget> VisibleWidgets()
    {
        Refresh(UiLayer.World);
        return shown.FindAll(widget => widget.Enabled && widget.Placement.Alpha > 0);
    }

    /// <summary>The widget that a click at this point would land on.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        Refresh(UiLayer.Controls);
        return Hit(point);
    }

    /// <summary>The buttons that a click at their centre would work, front to back.</summary>
    public static List<Button> ReachableButtons()
    {
        Refresh(UiLayer.Controls);
        return [.. shown.OfType<Button>().Reverse().Where(IsReachable)];
    }

    internal static void Add(UiCanvas canvas)
    {
        open.Remove(canvas);
        open.Add(canvas);
    }

    internal static void Remove(UiCanvas canvas) => open.Remove(canvas);

    private static void Refresh(UiLayer from)
    {
        shown.Clear();
        WorldLayout.BeginPass();
        for (var layer = from; layer <= UiLayer.Host; layer++)
        {
            // In the world, the names first, then what is drawn in front of them, such as the hero's bar, and last the
            // passing numbers, which make way for all the rest.
            for (var rank = 0; rank <= (layer == UiLayer.World ? 2 : 0); rank++)
            {
                for (var i = 0; i < open.Count; i++)
                {
                    if (open[i].Layer == layer && (layer != UiLayer.World || RankInWorld(open[i]) == rank))
                        open[i].Refresh(shown);
                }
            }
        }
        WorldLayout.EndPass();
    }

    private static int RankInWorld(UiCanvas canvas) =>
        canvas switch
        {
            WorldCanvas { FadesWhenCrowded: true } => 2,
            WorldCanvas { InFront: true } => 1,
            _ => 0,
        };

    private static Widget? Hit(Vector2 point)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (
                shown[i] is { BlocksPointer: true, Enabled: true, Placement.Solid: true } widget
                && widget.Covers(point)
            )
                return widget;
        }
        return null;
    }

    private static bool IsReachable(Button button) =>
        button is { Answers: true, Placement: { Interactable: true, Alpha: > 0 } }
        && HandlerOf(Hit(button.Bounds.Centre)) == button.Owner;
}
