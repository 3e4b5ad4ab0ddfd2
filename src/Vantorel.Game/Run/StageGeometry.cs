namespace Vantorel.Game.Run;

/// <summary>The measures, in metres, that every stage, room and hub shares. The floor lies at y = 0.</summary>
public static class StageGeometry
{
    /// <summary>One-metre cells across the floor, centred on x = 0.</summary>
    public const int Columns = 13;
    public const float HalfWidth = Columns / 2f;

    public const int ShortestLength = 20;
    public const int LongestLength = 26;

    /// <summary>The length of the arena's and the artifact room's floors.</summary>
    public const int RoomLength = 20;

    /// <summary>Free floor at the near end, where the hero arrives.</summary>
    public const int StartApron = 3;

    /// <summary>Free floor before the far wall, for capsules and gates.</summary>
    public const int ExitApron = 4;

    public const float CapsulesFromFarWall = 3.7f;
    public const float GatesFromFarWall = 2.1f;
    public const float ElevatorRadius = 1.15f;

    /// <summary>The z at which walking surfaces stand; their boxes are measured from there.</summary>
    public const float NavigationOrigin = 7.5f;

    public static Vector3 Start => new(0, 0, 1.5f);
    public static Vector3 LastBoss => new(0, 0, 15);
}
