namespace Vantorel.Kits.Input;

/// <summary>The keys that the game listens to. The mouse buttons count as keys.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    E,
    R,
    X,
    One,
    Two,
    Three,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    MouseLeft,
    MouseRight,
}
