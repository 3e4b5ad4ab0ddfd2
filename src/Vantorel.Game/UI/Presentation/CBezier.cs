namespace Vantorel.Game.UI.Presentation;

/// <summary>The curve that three or four control objects span.</summary>
public sealed class CBezier : Behaviour
{
    public SceneObject[] points = [];

    /// <summary>The point at <paramref name="t"/> from 0 to 1; zero with any other number of control points.</summary>
    public Vector3 bezier(float t)
    {
        if (points.Length is not (3 or 4))
            return Vector3.Zero;

        Span<Vector3> places = stackalloc Vector3[points.Length];
        for (var i = 0; i < places.Length; i++)
            places[i] = points[i].Position;
        for (var count = places.Length - 1; count > 0; count--)
        for (var i = 0; i < count; i++)
            places[i] = Vector3.Lerp(places[i], places[i + 1], t);
        return places[0];
    }
}
