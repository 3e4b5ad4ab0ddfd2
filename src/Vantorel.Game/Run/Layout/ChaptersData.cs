/*
 * Finds, removes and sorts the levels of several chapters. Some methods go by list position and
 * others by the index field; the two agree once SortAll has run and the indices count up from 0
 * without gaps.
 */
namespace Vantorel.Game.Run.Layout;

/// <summary>Several chapters held together for editing; a run never reads one.</summary>
public sealed class ChaptersData
{
    public string version = "";
    public List<Chapter> Chapters = [];

    /// <summary>
    /// Goes by position, where GetChapterByIndex compares the index field.
    /// </summary>
    public Chapter? GetChapter(int chapterIndex) => chapterIndex < Chapters.Count ? Chapters[chapterIndex] : null;

    public Chapter? GetChapterByIndex(int chapterIndex) => Chapters.Find(chapter => chapter.index == chapterIndex);

    public bool HasLevelInChapter(int chapterIndex, int levelIndex, out Level? level)
    {
        // Of several chapters with the same index, the last one is searched, and the level is
        // matched by its index field.
        level = Chapters
            .FindLast(chapter => chapter.index == chapterIndex)
            ?.levels.Find(stage => stage.index == levelIndex);
        return level is not null;
    }

    public bool RemoveLevel(int chapterIndex, int levelIndex)
    {
        if (GetChapter(chapterIndex) is not { } chapter || chapter.GetLevel(levelIndex) is not { } level)
        {
            LogMissingLevel(chapterIndex, levelIndex);
            return false;
        }
        // The remaining levels are renumbered, so each later one moves down by one.
        chapter.levels.Remove(level);
        chapter.ReorderLevelIndex();
        return true;
    }

    public void SortChapter() => Chapters.Sort((a, b) => a.index.CompareTo(b.index));

    public void SortAll()
    {
        SortChapter();
        foreach (var chapter in Chapters)
            chapter.levels.Sort((a, b) => a.index.CompareTo(b.index));
    }

    internal static void LogMissingLevel(int chapterIndex, int levelIndex) =>
        Log.Error($" *** There is no level in {chapterIndex}-{levelIndex}");
}
