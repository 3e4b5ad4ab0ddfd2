namespace Vantorel.Kits.Interface;

/// <summary>A press of the pointer: where it began and where it is now, in canvas units.</summary>
public readonly record struct PointerPress(Vector2 Start, Vector2 Position);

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
