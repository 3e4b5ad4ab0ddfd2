namespace Vantorel.Game.Hub.Shops;

/// <summary>The supply box's four tiers as a list.</summary>
public static class SupplyTiers
{
    /// <summary>Each reward with the seconds since the last claim that earn it.</summary>
    public static (int Seconds, ResourceBlock Reward)[] Tiers(this SupplyBoxEventConfigure config) =>
        [
            (config.FirstTimeIntervalSec, config.FirstReward),
            (config.SecondTimeIntervalSec, config.SecondReward),
            (config.ThirdTimeIntervalSec, config.ThirdReward),
            (config.FourthTimeIntervalSec, config.FourthReward),
        ];
}
