namespace Vantorel.Game.Run.Layout;

/// <summary>A thing that maps can place, found by its key.</summary>
public sealed class PrefabScriptableObject
{
    public enum PrefabType
    {
        Obstacle = 0,
        Enemy = 1,
        SecretElevator = 2,
    }

    public required string key;
    public PrefabType prefabType;
    public bool isBoss;
    public bool isChapterLastBoss;
    public Template? prefab;
}
