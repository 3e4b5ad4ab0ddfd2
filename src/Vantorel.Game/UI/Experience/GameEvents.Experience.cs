/*
 * Declares the key on which the experience bar starts to catch up.
 */
namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey OnLevelFinish = new(nameof(OnLevelFinish));
}
