using Raylib_cs;

namespace Vantorel.Desktop.Interface;

/// <summary>Reports the keyboard and the mouse to the input layer.</summary>
internal static class Devices
{
    private const Gesture Marker = Gesture.PinchOut;

    private static readonly (KeyboardKey Physical, Key Key)[] keys =
    [
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.E, Key.E),
        (KeyboardKey.R, Key.R),
        (KeyboardKey.X, Key.X),
        (KeyboardKey.One, Key.One),
        (KeyboardKey.Two, Key.Two),
        (KeyboardKey.Three, Key.Three),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace),
    ];

    private static bool isMarked;

    public static void Poll()
    {
        var size = Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        InputLayer.MovePointer(UiCanvas.Window.Corner + Raylib.GetMousePosition() / size * UiCanvas.Window.Size);
        PollMouseButtons();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            InputLayer.TurnWheel(notches);

        // A key that went down and up within one frame shows only in the queue.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (physical, key) in keys)
            {
                if (physical == pressed)
                    InputLayer.SetKey(key, true);
            }
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputLayer.SetKey(Key.Backspace, false);
        foreach (var (physical, key) in keys)
            InputLayer.SetKey(key, Raylib.IsKeyDown(physical));

        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            if (character <= char.MaxValue)
                InputLayer.Type((char)character);
        }
    }

    // The library reports only where the buttons ended up, so a click shorter than a frame (a touchpad's tap) would be
    // lost. Every button event does overwrite the current gesture, though: a marker left there shows that one happened.
    private static void PollMouseButtons()
    {
        bool left = Raylib.IsMouseButtonDown(MouseButton.Left),
            right = Raylib.IsMouseButtonDown(MouseButton.Right);
        if (Raylib.GetGestureDetected() != Marker)
        {
            var isExplained = left || right || InputLayer.IsDown(Key.MouseLeft) || InputLayer.IsDown(Key.MouseRight);
            if (isMarked && !isExplained)
                InputLayer.Tap(Key.MouseLeft);
            LeaveMarker();
        }
        InputLayer.SetKey(Key.MouseLeft, left);
        InputLayer.SetKey(Key.MouseRight, right);
    }

    private static unsafe void LeaveMarker()
    {
        const uint setGesture = 17;
        var marking = new AutomationEvent { Type = setGesture };
        marking.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(marking);
        isMarked = Raylib.GetGestureDetected() == Marker;
    }
}
