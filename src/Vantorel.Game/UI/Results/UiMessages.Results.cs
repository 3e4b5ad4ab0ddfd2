/*
 * Names the messages that UIReviveWaiting sends over the UiBus.
 */
namespace Vantorel.Game;

public static partial class UiMessages
{
    public const string ReviveTimeOver = nameof(ReviveTimeOver);
    public const string OnAdsComplete = nameof(OnAdsComplete);
}
