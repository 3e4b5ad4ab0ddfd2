using System.Runtime.InteropServices;

namespace Vantorel.Kits.Input;

/// <summary>
/// The one way in for input. Devices, or whatever stands in for them, report what happened; the game sees it from
/// the start of the next frame. Positions are in canvas units, Y down.
/// </summary>
public static class InputLayer
{
    private static readonly List<InputEvent> reported = [];
    private static readonly List<InputEvent> current = [];
    private static uint down;
    private static uint pressed;
    private static uint released;

    static InputLayer()
    {
        GameLoop.SetSystem(FramePhase.Input, BeginFrame);
        ProcessState.OnReset(() =>
        {
            reported.Clear();
            current.Clear();
            down = pressed = released = 0;
            Pointer = default;
        });
    }

    public static Vector2 Pointer { get; private set; }

    /// <summary>This frame's events, in the order in which they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    public static bool IsDown(Key key) => (down & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>Reports a key's state; reporting the state that it already has does nothing.</summary>
    public static void SetKey(Key key, bool isDown) =>
        reported.Add(new InputEvent(isDown ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));

    public static void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    public static void MovePointer(Vector2 position) =>
        reported.Add(new InputEvent(InputEventKind.PointerMoved, Position: position));

    public static void Click(Vector2 position)
    {
        MovePointer(position);
        Tap(Key.MouseLeft);
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void TurnWheel(float notches) => reported.Add(new InputEvent(InputEventKind.Wheel, Notches: notches));

    public static void Type(char character) => reported.Add(new InputEvent(InputEventKind.Typed, Character: character));

    private static void BeginFrame()
    {
        current.Clear();
        pressed = released = 0;
        foreach (var input in reported)
        {
            if (Apply(input))
                current.Add(input with { Position = Pointer });
        }
        reported.Clear();
        Controls.BeginFrame();
    }

    private static bool Apply(InputEvent input)
    {
        var bit = Bit(input.Key);
        switch (input.Kind)
        {
            case InputEventKind.KeyDown when !IsDown(input.Key):
                down |= bit;
                pressed |= bit;
                return true;
            case InputEventKind.KeyUp when IsDown(input.Key):
                down &= ~bit;
                released |= bit;
                return true;
            case InputEventKind.PointerMoved when input.Position != Pointer:
                Pointer = input.Position;
                return true;
            default:
                return input.Kind is InputEventKind.Wheel or InputEventKind.Typed;
        }
    }

    private static uint Bit(Key key) => 1u << (int)key;
}
