/*
 * Carries one input through InputLayer, which stamps the current pointer position on every event
 * it passes on, whatever its kind.
 */
namespace Vantorel.Kits.Input;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerMoved,
    Wheel,
    Typed,
}

/// <summary>One thing that the player did.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = default,
    Vector2 Position = default,
    float Notches = 0,
    char Character = default
);
