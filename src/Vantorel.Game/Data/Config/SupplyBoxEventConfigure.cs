/*
 * Sets the waiting times and rewards of the four tiers, which default to 3, 6, 9 and 12 hours.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>The supply box's four reward tiers, each timed from the last claim.</summary>
public sealed class SupplyBoxEventConfigure
{
    public int ReduceSecondsPerAds = 10800;
    public int FirstTimeIntervalSec = 10800;
    public int SecondTimeIntervalSec = 21600;
    public int ThirdTimeIntervalSec = 32400;
    public int FourthTimeIntervalSec = 43200;
    public ResourceBlock FirstReward = new(PersistentGameData.ResourcesDataType.KEY, 8);
    public ResourceBlock SecondReward = new(PersistentGameData.ResourcesDataType.GOLDKEY, 7);
    public ResourceBlock ThirdReward = new(PersistentGameData.ResourcesDataType.COIN, 140);
    public ResourceBlock FourthReward = new(PersistentGameData.ResourcesDataType.GEM, 20);

    /// <summary>
    /// The tiers share one starting point, so the longest wait is the total: 43200 seconds, not the
    /// sum. The fourth interval must therefore stay the largest.
    /// </summary>
    public int GetTotalIntervalSec() => FourthTimeIntervalSec;
}
