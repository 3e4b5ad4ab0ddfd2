/*
 * Builds the texts and pictures that several result screens have in common. Both methods read
 * shared game data on each call and keep nothing between calls.
 */
namespace Vantorel.Game.UI.Results;

/// <summary>What the result screens share: the line of gains, and a chapter's name and icon.</summary>
internal static class RunResult
{
    private static readonly string separator = new(' ', 18);

    public static string GainsLine()
    {
        var run = RunningGameData.Instance;
        (string Sprite, int Amount)[] gains =
        [
            ("bolt", run.ingameBoltForUI),
            ("coin", run.ingameCoinForUI),
            ("gem", run.ingameGemForUI),
            ("key", run.ingameKeyForUI),
            ("goldkey", run.ingameGoldKeyForUI),
        ];
        // Gains of zero are left out: 5 bolts, 0 coins and 2 gems give two entries. With no gains
        // at all the line is empty.
        return string.Join(
            separator,
            gains.Where(gain => gain.Amount != 0).Select(gain => $"<sprite name=\"{gain.Sprite}\">{gain.Amount}")
        );
    }

    public static void ShowChapter(int chapterIndex, Label name, ImageBox icon, string? nameInstead = null)
    {
        var chapter = Array.Find(
            ScriptableObjectsResourceManager.Instance.chapterPOSArray,
            entry => entry.chapterIndex == chapterIndex
        );
        // The replacement name counts only when the chapter exists. For an unknown index the label
        // says so and the icon keeps its former picture.
        name.Text = chapter == null ? "Chapter name is not exist!!" : nameInstead ?? chapter.DisplayName;
        if (chapter != null)
            icon.Picture = chapter.chapterHexIcon;
    }
}
