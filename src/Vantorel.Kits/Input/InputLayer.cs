using System.Runtime.InteropServices;

namespace Vantorel.Kits.Input;

/// <summary>
/// The one way in for input. Devices, or whatever stands in for them, report what happened; the game sees it from
/// the start of the next frame. Positions are in canvas units, Y down.
/// </summary>
public static class InputLayer
{
    private static readonly List<InputEvent> Reported = [];
    private static readonly List<InputEvent> Current = [];
    private static uint down;
    private static uint pressed;
    private static uint released;

    static InputLayer()
    {
        GameLoop.SetSystem(FramePhase.Input, BeginFrame);
        ProcessState.OnReset(() =>
        {
            Reported.Clear();
            Current.Clear();
            down = pressed = released = 0;
            Pointer = default;
        });
    }

    public static Vector2 Pointer { get; private set; }

    /// <summary>This frame's events, in the order in which they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current);

    public static bool IsDown(Key key) => (down & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>Reports a key's state; reporting the state that it already has does nothing.</summary>
    public static void SetKey(Key key, bool isDown) =>
        Reported.Add(new InputEvent(isDown ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));

    public static void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    public static void MovePointer(Vector2 position) =>
        Reported.Add(new InputEvent(InputEventKind.PointerMoved, Position: position));

    public static void Click(Vector2 position)
    {
        MovePointer(position);
        Tap(Key.MouseLeft);
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void TurnWheel(float notches) => Reported.Add(new InputEvent(InputEventKind.Wheel, Notches: notches));

    public static void Type(char character) => Reported.Add(new InputEvent(InputEventKind.Typed, Character: character));

    private static void BeginFrame()
    {
        Current.Clear();
        pressed = released = 0;
        foreach (var reported in Reported)
        {
            if (Apply(reported))
                Current.Add(reported with { Position = Pointer });
        }
        Reported.Clear();
        Controls.BeginFrame();
    }

    private static bool Apply(InputEvent reported)
    {
        var bit = Bit(reported.Key);
        switch (reported.Kind)
        {
            case InputEventKind.KeyDown when !IsDown(reported.Key):
                down |= bit;
                pressed |= bit;
                return true;
            case InputEventKind.KeyUp when IsDown(reported.Key):
                down &= ~bit;
                released |= bit;
                return true;
            case InputEventKind.PointerMoved when reported.Position != Pointer:
                Pointer = reported.Position;
                return true;
            default:
                return reported.Kind is InputEventKind.Wheel or InputEventKind.Typed;
        }
    }

    private static uint Bit(Key key) => 1u << (int)key;
}
