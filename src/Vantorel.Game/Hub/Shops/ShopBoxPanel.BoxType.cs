namespace Vantorel.Game.Hub.Shops;

public sealed partial class ShopBoxPanel
{
    public enum BoxType
    {
        Normal = 0,
        Big = 1,
        Mega = 2,

        /// <summary>The extra box that an advert pays for.</summary>
        Ads = 3,
    }
}
