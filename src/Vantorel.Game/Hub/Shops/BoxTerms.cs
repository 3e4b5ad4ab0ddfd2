using static Vantorel.Game.Data.Records.PersistentGameData;
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Game.Hub.Shops;

/// <summary>What one kind of box costs and draws, by the configuration.</summary>
public readonly record struct BoxTerms(ResourcesDataType Currency, int Price, int Tries, float NewItemPercent)
{
    public static BoxTerms Of(BoxType kind)
    {
        var config = ConfigureGameData.Instance.boxResultConfigure;
        return kind switch
        {
            BoxType.Normal => new(
                ResourcesDataType.KEY,
                config.keysPerOpenBox,
                config.BoxNormalResultCount,
                config.newItemProbabilityOfNormalBox
            ),
            BoxType.Big => new(
                ResourcesDataType.GOLDKEY,
                config.goldkeysPerOpenBox,
                config.BoxGoldResultCount,
                config.newItemProbabilityOfGoldBox
            ),
            BoxType.Mega => new(
                ResourcesDataType.GEM,
                config.gemPerMegaBoxOpen,
                config.BoxMegaResultCount,
                config.newItemProbabilityOfMegaBox
            ),
            _ => new(ResourcesDataType.GEM, 0, config.BoxNormalResultCount, config.newItemProbabilityOfNormalBox),
        };
    }
}
