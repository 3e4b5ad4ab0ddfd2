/*
 * Reuses the currency counter's prefix and formatting, but puts the configured gem price in place
 * of the owned amount.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.Data.Monitors;

/// <summary>Shows what a mega box costs, whatever the player owns.</summary>
public sealed class MegaBoxPriceText : PersistentDataMonitor
{
    /// <summary>
    /// Skips the base's counting animation, since the price does not move with the balance.
    /// </summary>
    public override void OnChangePersistentData(Resource eventT, int prev, int current)
    {
        if (eventT == eventType)
            ShowAtOnce(current);
    }

    public override string GetCurrentDataString(Resource eventT, int current) =>
        base.GetCurrentDataString(eventT, ConfigureGameData.Instance.boxResultConfigure.gemPerMegaBoxOpen);
}
