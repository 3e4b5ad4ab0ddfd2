/*
 * Sells coins for gems. BuyCoins, bound to the button while the tile is enabled, takes its terms
 * from the configuration, while GetCoin takes them from the tile's own arrays. Both end in
 * TryExchange, which checks the gems, moves both balances and saves.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>The shop's tile for one pack of coins, which is paid for in gems.</summary>
public sealed class CoinBuyPanel : Behaviour
{
    public CoinPackType coinPackType;
    public required Label productName;
    public required Label coin;
    public required Label price;
    public required Button buyBtn;

    /// <summary>The prices and coins of the two quick purchases, for packs A and C.</summary>
    public int[] gemCost = [20, 60];
    public int[] coinGet = [200, 700];

    public enum CoinPackType
    {
        A = 0,
        B = 1,
        C = 2,
        D = 3,
    }

    private static InAPPConfigure Config => ConfigureGameData.Instance.inAppConfigure;

    public void BuyCoins()
    {
        // This check must come first: TermsOf gives an undefined pack 0 coins for 0 gems, which
        // TryExchange would accept from a player with no gems.
        if (!Enum.IsDefined(coinPackType))
            Log.Info($"Not exist buy type {coinPackType}");
        else if (TryExchange(GetCoinPrice(coinPackType), GetCoinCount(coinPackType)))
            FireBaseAuthManagerSingleton.SendLog("BuyCoin", "CoinType", coinPackType.ToString());
        else
            MyPopupHelper.ShowJustAlertPopup(PersistentGameData.ResourcesDataType.GEM);
    }

    public void GetCoin()
    {
        // Index 0 serves pack A and index 1 pack C. The condition below tests the pack first, so B
        // and D never reach the exchange.
        var quick = coinPackType == CoinPackType.A ? 0 : 1;
        if (coinPackType is not (CoinPackType.A or CoinPackType.C) || !TryExchange(gemCost[quick], coinGet[quick]))
            SdkManager.instance?.ShowToast("钻石数目不够，请观看视频获得钻石");
    }

    public int GetCoinCount(CoinPackType pack) => TermsOf(pack).Coins;

    public int GetCoinPrice(CoinPackType pack) => TermsOf(pack).Gems;

    protected override void OnEnabled()
    {
        productName.Term = $"Shop/CoinPack{coinPackType}";
        coin.Text = $"{CorvelUtil.coinPrefixTag} {GetCoinCount(coinPackType):n0}";
        price.Text = $"{CorvelUtil.gemPrefixTag} {GetCoinPrice(coinPackType)}";
        buyBtn.Clicked.Add(BuyCoins);
    }

    /// <summary>
    /// Undoes the Add in OnEnabled, so that enabling the tile again does not make one click buy
    /// twice.
    /// </summary>
    protected override void OnDisabled() => buyBtn.Clicked.Remove(BuyCoins);

    private static (int Coins, int Gems) TermsOf(CoinPackType pack) =>
        pack switch
        {
            CoinPackType.A => (Config.CoinA, Config.CoinAGemPrice),
            CoinPackType.B => (Config.CoinB, Config.CoinBGemPrice),
            CoinPackType.C => (Config.CoinC, Config.CoinCGemPrice),
            CoinPackType.D => (Config.CoinD, Config.CoinDGemPrice),
            _ => (0, 0),
        };

    private static bool TryExchange(int gems, int coins)
    {
        var player = PersistentGameData.Instance;
        // A balance equal to the price is enough. With 20 gems, a quick purchase of pack A leaves
        // 0 gems and adds 200 coins, while 19 gems change nothing.
        if (player.Gem < gems)
            return false;
        player.Coin += coins;
        player.Gem -= gems;
        player.Save();
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        return true;
    }
}
