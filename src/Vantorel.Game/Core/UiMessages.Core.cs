/*
 * Names UI messages by nameof, so renaming a constant changes its text.
 */
namespace Vantorel.Game;

public static partial class UiMessages
{
    public const string GotoBuyGem = nameof(GotoBuyGem);
    public const string GotoBuyCoin = nameof(GotoBuyCoin);
}
