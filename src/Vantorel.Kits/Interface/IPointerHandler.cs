namespace Vantorel.Kits.Interface;

/// <summary>A press of the pointer: where it began and where it is now, in canvas units.</summary>
public readonly record struct PointerPress(Vector2 Start, Vector2 Position)
{
    private const float DoubleClickSeconds = 0.28f;
    private const float DoubleClickDistance = 22;

    /// <summary>Whether it is the second half of a double click, whatever the first half landed on.</summary>
    public bool IsRepeat { get; private init; }

    private double RepeatsUntil { get; init; }

    /// <summary>The press that follows this one.</summary>
    internal PointerPress Next(Vector2 position) =>
        new(position, position)
        {
            IsRepeat =
                !IsRepeat && Clock.RealTime < RepeatsUntil && Vector2.Distance(Start, position) < DoubleClickDistance,
            RepeatsUntil = Clock.RealTime + DoubleClickSeconds,
        };
}

/// <summary>A behaviour that follows presses on its object's widget, or on a child that has no handler of its own.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerPress press) { }

    void OnPointerDrag(PointerPress press) { }

    /// <summary>Always follows a press, also when a scrolling list takes it over.</summary>
    void OnPointerUp(PointerPress press) { }

    /// <summary>The pointer was pressed and released on the object.</summary>
    void OnPointerClick(PointerPress press) { }
}
