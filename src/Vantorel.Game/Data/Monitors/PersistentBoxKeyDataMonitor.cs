/*
 * Extends the currency counter with the price of a box, so that 3 keys at a price of 10 read "3 /
 * 10", after the icon if one is shown.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.Data.Monitors;

/// <summary>Shows the player's keys against the keys that one box takes.</summary>
public sealed class PersistentBoxKeyDataMonitor : PersistentDataMonitor
{
    /// <summary>
    /// Updates without animation, so the text is always built by GetCurrentDataString with its
    /// price part.
    /// </summary>
    public override void OnChangePersistentData(Resource eventT, int prev, int current)
    {
        if (eventT == eventType)
            ShowAtOnce(current);
    }

    public override string GetCurrentDataString(Resource eventT, int current)
    {
        var boxes = ConfigureGameData.Instance.boxResultConfigure;
        // Any resource other than the two keys shows a need of 0.
        var needed = eventT switch
        {
            Resource.KEY => boxes.keysPerOpenBox,
            Resource.GOLDKEY => boxes.goldkeysPerOpenBox,
            _ => 0,
        };
        return $"{base.GetCurrentDataString(eventT, current)} / {needed}";
    }
}
