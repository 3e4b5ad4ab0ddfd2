namespace Vantorel.Game.Run;

/// <summary>
/// Where something that falls comes to lie: on floor where the hero can stand beside it, never on a wall's top, in a
/// block or in water, where he could neither reach nor see it.
/// </summary>
public static class DropPlace
{
    /// <summary>As far as a drop is moved to find such floor; further off, it stays where it fell.</summary>
    private const float Reach = 3;

    /// <summary>Room for the hero to stand there.</summary>
    private const float Room = 0.4f;

    /// <summary>The nearest such place, on the floor.</summary>
    public static Vector3 OnFloor(Vector3 point) =>
        Pathfinder.TryNearestPoint(point, Reach, out var floor, Room) ? floor : point;

    /// <summary>Whether the hero could stand there.</summary>
    public static bool IsOpen(Vector3 point) => Pathfinder.Clearance(point) >= Room;
}
