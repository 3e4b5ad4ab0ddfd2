namespace Vantorel.Game.Data.Records;

/// <summary>Whether the player has rated the game, and when they were last asked.</summary>
public sealed class RateUsData
{
    public bool rateUs;
    public int lastShowRateUsPopupPlayCount = -10;
    public int pushNotificationAllowConfirmCount;
    public string appVersion = Application.Version;
}
