namespace Vantorel.Game;

/// <summary>The tags by which objects are found.</summary>
public static class Tags
{
    public const string Player = "Player";
}
