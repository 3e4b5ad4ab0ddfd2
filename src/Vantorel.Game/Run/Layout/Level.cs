/*
 * Keeps a stage's map and counters and finds its neighbours through its chapter. The place in play
 * order comes from the chapter's list and not from the index field, so navigation needs chapter to
 * be set.
 */
namespace Vantorel.Game.Run.Layout;

/// <summary>One stage: its map, its place in a chapter and its kill counters.</summary>
public sealed partial class Level
{
    private const string NoChapter = "Chapter is null";

    public int index;
    public int originalIndex;
    public Vector2Ser size = new();
    public List<LevelObject> levelObjects = [];
    public LevelType levelType;
    public int waveBossSpawnDeathCount;
    public int waveEnemyDieCount;
    public int waveBossEnemyDieCount;
    public int enemyRemainCount;
    public Chapter? chapter;

    public int GetOrderIndex()
    {
        // Compares by reference, so a copy that is not itself in the list gives -1.
        if (chapter is not null)
            return chapter.levels.IndexOf(this);
        Log.Error(NoChapter);
        return -1;
    }

    public Level? GetNextLevel()
    {
        if (chapter is not null)
            return chapter.GetLevel(GetOrderIndex() + 1);
        Log.Info(NoChapter);
        return null;
    }

    /// <summary>
    /// Also true when the stage has no chapter.
    /// </summary>
    public bool IsThisLastStage() => GetNextLevel() is null;

    /// <summary>The same map with fresh counters and without the objects' properties.</summary>
    public Level Copy() =>
        new()
        {
            index = index,
            originalIndex = index,
            size = size,
            chapter = chapter,
            levelType = levelType,
            waveBossSpawnDeathCount = waveBossSpawnDeathCount,
            levelObjects = levelObjects.ConvertAll(source => new LevelObject
            {
                objectKey = source.objectKey,
                position = source.position,
                rotation = source.rotation,
            }),
        };

    /// <summary>
    /// Counts placements whose key contains "enemy" in any case, stores the number and returns it.
    /// It reads the map, so enemies killed in play do not lower it.
    /// </summary>
    public int UpdateEnemyRemainCount() =>
        enemyRemainCount = levelObjects.Count(placed =>
            placed.objectKey.Contains("enemy", StringComparison.OrdinalIgnoreCase)
        );
}
