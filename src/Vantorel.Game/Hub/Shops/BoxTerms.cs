/*
 * Gathers the currency, price, number of draws and new-item chance of a box into one value. Of
 * reads the configuration at each call and takes the currency from CurrencyOf, so both switches
 * must be changed together when a kind of box is added.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Game.Hub.Shops;

/// <summary>What one kind of box costs and draws, by the configuration.</summary>
public readonly record struct BoxTerms(ResourcesDataType Currency, int Price, int Tries, float NewItemPercent)
{
    public static ResourcesDataType CurrencyOf(BoxType kind) =>
        kind switch
        {
            BoxType.Normal => ResourcesDataType.KEY,
            BoxType.Big => ResourcesDataType.GOLDKEY,
            _ => ResourcesDataType.GEM,
        };

    public static BoxTerms Of(BoxType kind)
    {
        var config = ConfigureGameData.Instance.boxResultConfigure;
        // A kind other than Normal, Big or Mega gets a price of 0, with the draws and chance of a
        // normal box, and CurrencyOf gives it GEM.
        var (price, tries, percent) = kind switch
        {
            BoxType.Normal => (
                config.keysPerOpenBox,
                config.BoxNormalResultCount,
                config.newItemProbabilityOfNormalBox
            ),
            BoxType.Big => (config.goldkeysPerOpenBox, config.BoxGoldResultCount, config.newItemProbabilityOfGoldBox),
            BoxType.Mega => (config.gemPerMegaBoxOpen, config.BoxMegaResultCount, config.newItemProbabilityOfMegaBox),
            _ => (0, config.BoxNormalResultCount, config.newItemProbabilityOfNormalBox),
        };
        return new(CurrencyOf(kind), price, tries, percent);
    }
}
