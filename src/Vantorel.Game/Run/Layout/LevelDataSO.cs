namespace Vantorel.Game.Run.Layout;

/// <summary>One authored stage map.</summary>
public sealed class LevelDataSO
{
    public string name = "";
    public required Level levelData;
}
