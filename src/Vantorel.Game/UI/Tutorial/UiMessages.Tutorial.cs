/*
 * Names the tutorial's UI messages; TutorialManager compares OnMainSceneLoad by its text.
 */
namespace Vantorel.Game;

public static partial class UiMessages
{
    public const string ShowPlayerDeath = nameof(ShowPlayerDeath);
    public const string CloseEye = nameof(CloseEye);
    public const string OnMainSceneLoad = nameof(OnMainSceneLoad);
}
