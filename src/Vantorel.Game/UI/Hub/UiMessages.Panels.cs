/*
 * Names of messages for the UiBus, where listeners compare the text; since nameof supplies it,
 * renaming a constant changes the message too.
 */
namespace Vantorel.Game;

public static partial class UiMessages
{
    // The main screen's buttons send these.
    public const string OpenChapterMap = nameof(OpenChapterMap);
    public const string OpenAchievements = nameof(OpenAchievements);
    public const string OpenMail = nameof(OpenMail);
    public const string OpenRankings = nameof(OpenRankings);
    public const string OpenSettings = nameof(OpenSettings);

    public const string OnInventoryItemClick = nameof(OnInventoryItemClick);
    public const string OnItemGet = nameof(OnItemGet);
}
