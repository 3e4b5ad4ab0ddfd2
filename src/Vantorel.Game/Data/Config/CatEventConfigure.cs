namespace Vantorel.Game.Data.Config;

/// <summary>How often the cat runs away, and the coins that the hub cat can drop.</summary>
public sealed class CatEventConfigure
{
    public int CatEventIntervalSec = 36000;
    public int CatSpawnCoinMax = 50;
    public int CatSpawnCoinInterval = 15;
}
