namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    /// <summary>POWERSTONE stands for equipment pieces in rewards and has no counter of its own.</summary>
    public enum ResourcesDataType
    {
        COIN = 0,
        BOLT = 1,
        GEM = 2,
        KEY = 3,
        GOLDKEY = 4,
        POWERSTONE = 5,
        CLONE = 6,
    }

    public enum BuyType
    {
        COIN = 0,
        GEM = 1,
    }
}
