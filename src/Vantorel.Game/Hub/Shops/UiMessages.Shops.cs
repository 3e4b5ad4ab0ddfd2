/*
 * Names the messages for opened boxes; nameof ties each text to its constant's name.
 */
namespace Vantorel.Game;

public static partial class UiMessages
{
    public const string OnBoxOpen = nameof(OnBoxOpen);
    public const string OnBigBoxOpen = nameof(OnBigBoxOpen);
    public const string OnMegaBoxOpen = nameof(OnMegaBoxOpen);
    public const string OnAdsBoxOpen = nameof(OnAdsBoxOpen);
}
