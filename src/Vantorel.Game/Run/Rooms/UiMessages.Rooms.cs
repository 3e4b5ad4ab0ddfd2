/*
 * Adds one message name, whose text is the constant's own identifier.
 */
namespace Vantorel.Game;

public static partial class UiMessages
{
    public const string GotoBuyGemIngame = nameof(GotoBuyGemIngame);
}
