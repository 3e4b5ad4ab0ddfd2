/*
 * Names messages for UiBus, such as OnGameRestart, which the arena sends after turning away a
 * player who has not unlocked it. Through nameof, renaming a constant also changes the text that
 * travels on the bus.
 */
namespace Vantorel.Game;

/// <summary>The names on the interface's message bus.</summary>
public static partial class UiMessages
{
    public const string OnGameStart = nameof(OnGameStart);
    public const string OnGameRestart = nameof(OnGameRestart);
    public const string OnClickGotoHomeFromUI = nameof(OnClickGotoHomeFromUI);
    public const string OnOpenExitPopup = nameof(OnOpenExitPopup);
    public const string OnDeath = nameof(OnDeath);
    public const string OnGameOver = nameof(OnGameOver);
    public const string OnArenaEnd = nameof(OnArenaEnd);
    public const string OnSectionClear = nameof(OnSectionClear);
    public const string OnGameClear = nameof(OnGameClear);
    public const string OnGameClearToNextChapter = nameof(OnGameClearToNextChapter);
}
