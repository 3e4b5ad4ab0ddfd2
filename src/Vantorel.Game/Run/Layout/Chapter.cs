/*
 * Holds a run's stages in a list where position is the play order. AddLevel renumbers each
 * Level.index afterwards to match.
 */
namespace Vantorel.Game.Run.Layout;

/// <summary>The stages of one run, in the order they are played.</summary>
public sealed class Chapter
{
    public int index;
    public bool isArena;
    public List<Level> levels = [];
    public List<Level>? artifactLevels;
    public int randomSeed;

    public Level? GetLevel(int levelIndex) => levelIndex < levels.Count ? levels[levelIndex] : null;

    /// <summary>
    /// An index past the end appends: 10 in a list of three lands at 3. Otherwise overWrite decides
    /// between replacing and shifting the rest.
    /// </summary>
    public void AddLevel(int levelIndex, Level level, bool overWrite)
    {
        if (levelIndex >= levels.Count)
            levels.Add(level);
        else if (overWrite)
            levels[levelIndex] = level;
        else
            levels.Insert(levelIndex, level);
        ReorderLevelIndex();
    }

    public void ReorderLevelIndex()
    {
        for (var i = 0; i < levels.Count; i++)
            levels[i].index = i;
    }
}
