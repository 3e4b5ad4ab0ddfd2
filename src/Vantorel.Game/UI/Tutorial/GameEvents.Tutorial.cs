/*
 * Declares the event that carries a talk's index to TutorialManager.
 */
namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey<int> TutorialTalkingStart = new(nameof(TutorialTalkingStart));
}
