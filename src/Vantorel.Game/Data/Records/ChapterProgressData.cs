/*
 * Keeps, for each chapter, the highest stage and the highest section cleared, and answers from the
 * section map alone which sections are open, new or done. Both update methods go through
 * KeepHighest, so replaying an early stage cannot lower the progress, and both raise
 * OnUpdateChapterProgress even when nothing changed. None of these methods calls Save itself.
 * OnWrite and OnRead have to handle the fields in one and the same order.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>How far the player has come in each chapter, and how many runs were started.</summary>
public sealed class ChapterProgressData : SingletonPersistentData<ChapterProgressData>
{
    private const string m_FileName = "ChapterProgressData";

    /// <summary>
    /// Indexed by chapter, so the order matters: 0 gives PassLostCity, 4 gives PassCentralCity. A
    /// chapter past the end is reported as an empty string.
    /// </summary>
    private static readonly string[] firstClearEvents =
    [
        "PassLostCity",
        "PassEcoCity",
        "PassNeonCity",
        "PassFrozenCity",
        "PassCentralCity",
    ];

    /// <summary>Chapter index to the highest stage index cleared in it.</summary>
    public Dictionary<int, int> chapterClearData = [];

    /// <summary>Chapter index to the highest section index cleared in it.</summary>
    public Dictionary<int, int> chapterSectionClearData = [];
    public int currentPlayingChapterIndex;
    public int totalPlayCount;

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    public void UpdateChapterProgress(int chapterIndex, int levelOrderIndex)
    {
        // True only for the chapter's first entry, so analytics hears of a chapter once: a first
        // call with (2, 0) sends PassNeonCity, and a later (2, 5) just raises the stored stage to
        // 5.
        if (KeepHighest(chapterClearData, chapterIndex, levelOrderIndex))
        {
            Log.Info("chapterIndex...:" + chapterIndex);
            var analyticsEvent = firstClearEvents.ElementAtOrDefault(chapterIndex) ?? "";
            Log.Info("youmengStr:" + analyticsEvent);
            SdkManager.instance?.ShowYouMeng(analyticsEvent);
        }
        EventBus.Raise(GameEvents.OnUpdateChapterProgress);
    }

    public void UpdateChapterSectionClearData(int chapterIndex, int sectionIndex)
    {
        KeepHighest(chapterSectionClearData, chapterIndex, sectionIndex);
        EventBus.Raise(GameEvents.OnUpdateChapterProgress);
    }

    public bool IsSectionPlayable(int chapterIndex, int sectionIndex) =>
        sectionIndex == 0 || IsClearSection(chapterIndex, sectionIndex - 1);

    /// <summary>
    /// With nothing cleared the last section is -1, which makes section 0 the new one; after
    /// section 2 it is section 3.
    /// </summary>
    public bool IsNewSection(int chapterIndex, int sectionIndex) => sectionIndex == LastClearSector(chapterIndex) + 1;

    /// <summary>
    /// Compares with the highest section only, so a stored 4 makes sections 0 to 4 all count as
    /// cleared.
    /// </summary>
    public bool IsClearSection(int chapterIndex, int sectionIndex) =>
        chapterSectionClearData.TryGetValue(chapterIndex, out var cleared) && cleared >= sectionIndex;

    public int LastClearSector(int chapterIndex) => chapterSectionClearData.GetValueOrDefault(chapterIndex, -1);

    /// <summary>The furthest chapter in which a section has been cleared.</summary>
    public int GetChapterProgress() => chapterSectionClearData.Keys.DefaultIfEmpty().Max();

    public void AddPlayCount() => totalPlayCount++;

    /// <summary>The skills that a first clear of the section would unlock, or nothing.</summary>
    public List<SkillItemScriptableObject>? GetNewSkillListToShow(int chapterIndex, int sectionIndex)
    {
        // Ask before UpdateChapterSectionClearData records the clear; afterwards the section
        // counts as cleared and the answer is null.
        if (IsClearSection(chapterIndex, sectionIndex))
            return null;
        var skills = ConfigureGameData.Instance.chapterClearRewardsConfigure.GetClearRewardSkills(
            chapterIndex,
            sectionIndex
        );
        return skills is { Count: > 0 } ? skills : null;
    }

    public override void OnWrite(FieldWriter writer)
    {
        writer.Write("chapterClearData", chapterClearData);
        writer.Write("chapterSectionClearData", chapterSectionClearData);
        writer.Write("currentPlayingChapterIndex", currentPlayingChapterIndex);
        writer.Write("totalPlayCount", totalPlayCount);
    }

    public override void OnRead(FieldReader reader)
    {
        // Values come back by position, not by key, so this order must match OnWrite. A missing or
        // null field makes Read throw a JsonException.
        chapterClearData = reader.Read<Dictionary<int, int>>();
        chapterSectionClearData = reader.Read<Dictionary<int, int>>();
        currentPlayingChapterIndex = reader.Read<int>();
        totalPlayCount = reader.Read<int>();
    }

    /// <summary>Returns whether this was the chapter's first entry.</summary>
    private static bool KeepHighest(Dictionary<int, int> highest, int chapterIndex, int value)
    {
        if (highest.TryAdd(chapterIndex, value))
            return true;
        highest[chapterIndex] = Math.Max(highest[chapterIndex], value);
        return false;
    }
}
