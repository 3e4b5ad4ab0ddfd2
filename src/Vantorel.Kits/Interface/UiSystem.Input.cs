/*
 * Turns the frame's input events into calls on widgets. ReadInput takes them in order: Press picks
 * the object that gets the pointer and the area that may scroll, Move drags the one or the other,
 * and Release ends both and decides whether it was a click. The static fields carry that press
 * from event to event and frame to frame. Keys go to OnKey, which chooses between hotkeys and the
 * focused field.
 */
namespace Vantorel.Kits.Interface;

public static partial class UiSystem
{
    // A press that moves further than this inside a scrolling area is a drag, not a click.
    private const float DragDistance = 22;

    private static SceneObject? pressed;
    private static ScrollArea? scrolled;
    private static bool isScrolling;
    private static PointerPress press;

    internal static SceneObject? Hovered { get; private set; }

    internal static TextField? Focused { get; set; }

    /// <summary>Goes back, as the back key does: by a button that has the key, or else by dismissing the view in front.</summary>
    public static void Back()
    {
        // Only the modal in front counts: when it does not hide on back, nothing behind it is
        // dismissed.
        if (!ClickHotkey(GameAction.Back) && TopModal is { HidesOnBack: true } view)
            view.Dismiss();
    }

    private static void ReadInput()
    {
        // A press must not outlive its widget's turn: a stick that a conversation hides lets go.
        if (pressed is not null && (!pressed.IsActive || pressed.GetInParents<FadeGroup>() is { Interactable: false }))
            Release(click: false);

        foreach (var input in InputLayer.Events)
        {
            switch (input)
            {
                case { Kind: InputEventKind.KeyDown, Key: Key.MouseLeft }:
                    Press(input.Position);
                    break;
                case { Kind: InputEventKind.KeyUp, Key: Key.MouseLeft }:
                    Release(click: true);
                    break;
                case { Kind: InputEventKind.PointerMoved }:
                    Move(input.Position);
                    break;
                case { Kind: InputEventKind.Wheel }:
                    ScrollAreaOf(WidgetAt(input.Position))?.TurnWheel(input.Notches);
                    break;
                case { Kind: InputEventKind.Typed }:
                    Focused?.Type(input.Character);
                    break;
                // Must come after the case for the left button, which is a KeyDown too.
                case { Kind: InputEventKind.KeyDown }:
                    OnKey(input.Key);
                    break;
            }
        }
    }

    private static void OnKey(Key key)
    {
        // Escape works even while a field has the focus; other hotkeys do not, so typing a bound
        // letter clicks nothing.
        if (key == Key.Escape)
            Back();
        else if (Focused is null && KeyBindings.ActionOf(key) is { } action)
            ClickHotkey(action);
        else if (key == Key.Backspace)
            Focused?.Erase();
        else if (key == Key.Enter)
            Focused = null;
    }

    private static bool ClickHotkey(GameAction action)
    {
        Refresh(UiLayer.Controls);
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is Button button && button.Hotkey == action && IsReachable(button))
            {
                // The loop ends with the click, since whatever that does may rebuild the list of
                // shown widgets.
                button.Click();
                return true;
            }
        }
        return false;
    }

    private static void Press(Vector2 position)
    {
        var hit = WidgetAt(position);
        // Dropped before the handlers hear of the press, so that one of them can take it anew.
        Focused = null;
        press = press.Next(position);
        pressed = HandlerOf(hit);
        // A slider keeps its drags for itself. A press that finds no handler can still scroll.
        scrolled = pressed?.Get<Slider>() is null ? ScrollAreaOf(hit) : null;
        Tell(pressed, static (handler, press) => handler.OnPointerDown(press));
    }

    private static void Move(Vector2 position)
    {
        var step = position - press.Position;
        press = press with { Position = position };
        // Measured from the start of the press, so small moves add up: steps of 8 pass 22 on the
        // third, at 24.
        if (!isScrolling && scrolled is not null && MathF.Abs(scrolled.Along(position - press.Start)) > DragDistance)
        {
            // The handler gets its release but no click, as Release then finds nothing pressed.
            Tell(pressed, static (handler, press) => handler.OnPointerUp(press));
            (pressed, Hovered, isScrolling) = (null, null, true);
        }

        if (isScrolling)
            scrolled?.Drag(step);
        else if (pressed is not null)
            Tell(pressed, static (handler, press) => handler.OnPointerDrag(press));
        else
            Hovered = HandlerOf(WidgetAt(position));
    }

    private static void Release(bool click)
    {
        // Copied and cleared before the handlers run, so that they find no press still open.
        var target = pressed;
        scrolled?.LetGo();
        (pressed, scrolled, isScrolling) = (null, null, false);
        Tell(target, static (handler, press) => handler.OnPointerUp(press));
        // Looked up again after the release, so the pointer must still be over the object it
        // pressed.
        if (click && target is not null && HandlerOf(WidgetAt(press.Position)) == target)
        {
            Hovered = null;
            Tell(target, static (handler, press) => handler.OnPointerClick(press));
        }
    }

    private static void Tell(SceneObject? target, Action<IPointerHandler, PointerPress> message)
    {
        // A comparison with null is false, so without a target nothing runs.
        for (var i = 0; i < target?.Behaviours.Count; i++)
        {
            if (target.Behaviours[i] is IPointerHandler handler and Behaviour { Enabled: true })
                message(handler, press);
        }
    }

    /// <summary>
    /// A widget that is hit but not interactable gives null, rather than what lies behind it.
    /// </summary>
    private static SceneObject? HandlerOf(Widget? hit) =>
        hit is { Placement.Interactable: true }
            ? (hit.Owner.GetInParents<IPointerHandler>() as Behaviour)?.Owner
            : null;

    /// <summary>The innermost area around the widget, on its own canvas, that has something to scroll.</summary>
    private static ScrollArea? ScrollAreaOf(Widget? hit)
    {
        // An area with nothing to scroll is passed over, so the wheel reaches the one around it.
        for (var widget = hit; widget is not (null or UiCanvas); widget = widget.Owner.Parent?.Get<Widget>())
        {
            if (widget is ScrollArea { Range: > 0, Placement.Interactable: true } area)
                return area;
        }
        return null;
    }
}
