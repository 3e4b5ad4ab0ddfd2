namespace Vantorel.Game.Run;

/// <summary>The run controller.</summary>
public sealed partial class LevelSpawnManager : Behaviour
{
    public static EnemySpawnSettings m_CurrentLevelEnemySettings;
    public static LevelSpawnManager? InstanceOfLastEnabled;

    public SceneObject? ArenaLevelGameObject;
    public SceneObject m_Character = null!;
    public Level? currentPlayingLevel;
    public Chapter cd = new();
    public Colour fogColor;

    public static EnemySpawnSettings CurrentLevelEnemySettings => m_CurrentLevelEnemySettings;
}
