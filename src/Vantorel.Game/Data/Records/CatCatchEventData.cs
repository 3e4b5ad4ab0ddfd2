namespace Vantorel.Game.Data.Records;

/// <summary>When the runaway cat was last caught, by the clock and by the number of runs.</summary>
public sealed class CatCatchEventData
{
    public long lastCatCatchEventTime;
    public int lastCatCatchPlayCount;
}
