/*
 * Shows one gem product, starts its purchase and hands out its daily free gems. A purchase only
 * goes out to the SDK from here; InappManager credits it and raises PurchaseComplete, on which the
 * tile refreshes its bonus line. Free gems come through FreeGem or, after an advert,
 * GetFreeGemSuccess, and both share Claim and one daily count kept by FreeGemClaims.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>The shop's tile for one gem product. Two of the products also give some gems away every day.</summary>
public sealed class GemIAP : Behaviour
{
    private const string DoubledOncePreference = "isFirstGem";

    public required string productID;
    public required Label productName;
    public required Label gem;
    public required Button buyBtn;

    /// <summary>Says that the first purchase is multiplied.</summary>
    public required Label firstPurchaseText;

    public SceneObject? multiplyerEventIcon;
    public Label? GemTime;
    public Label? freeGemText;
    public Button? freeGemBtn;

    /// <summary>The free claims allowed each day.</summary>
    public int getCount;
    public int[] gemArray = [60, 180];

    public bool HasFreeGemsLeft => Claims.Today < getCount;

    /// <summary>
    /// Holds only the product id, so each use reads the stored count afresh.
    /// </summary>
    private FreeGemClaims Claims => new(productID);

    /// <summary>The one claim a day that needs no advert.</summary>
    public void FreeGem()
    {
        if (Claims.Today == 0)
            Claim();
    }

    public void ShowRewardAdGetFreeGem()
    {
        if (HasFreeGemsLeft)
            SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, GetFreeGemSuccess, "Gems_0", 14);
        else
            SdkManager.instance?.ShowToast("今日看视频获取奖励已达上限!");
    }

    public void GetFreeGemSuccess()
    {
        // The limit is checked again because this runs as the advert's callback, and the count may
        // have changed since the advert was asked for.
        if (HasFreeGemsLeft)
            Claim();
    }

    /// <summary>
    /// Pays the free gems, not a purchase: by the default array 60 for the pile, 180 for the extra
    /// large bundle, and 0 for other ids.
    /// </summary>
    public void AddProductReward(string goodsId)
    {
        var gems = FreeGemsOf(goodsId);
        // The stored mark makes the doubling happen once, so the first free claim of the extra
        // large bundle pays 360 and later ones 180.
        if (IsDoubled(goodsId))
        {
            gems *= 2;
            Preferences.SetInt(DoubledOncePreference, 1);
            multiplyerEventIcon?.SetActive(false);
        }
        PersistentGameData.Instance.Gem += gems;
        PersistentGameData.Instance.Save();
    }

    public void UpdateTimeText(int count)
    {
        // With 5 claims allowed and 2 used this shows 3/5 in green; after the fifth it shows 0/5
        // in grey.
        GemTime?.Text = $"每日 {getCount - count}/{getCount}";
        freeGemBtn?.Colour = count < getCount ? Theme.Green : Theme.Grey;
    }

    public string[]? GetStrGroup() => Claims.Stored;

    public int GetGemCount(string productId) => InappManager.GemsOf(productId);

    public void PurchaseComplete(string purchasedProductId) { }

    protected override void OnCreated() => buyBtn.Clicked.Add(() => SdkManager.instance?.ShowPurchase(productID));

    protected override void OnEnabled()
    {
        productName.Term = productID + "_tile";
        gem.Text = $"{CorvelUtil.gemPrefixTag} {GetGemCount(productID):n0}";
        freeGemText?.Text = $"{CorvelUtil.gemPrefixTag} +{FreeGemsOf(productID)}";
        UpdateTimeText(Claims.Today);
        multiplyerEventIcon?.SetActive(IsDoubled(productID));
        ShowFirstPurchaseBonus();
        // InappManager counts the purchase before it raises this event, so the refresh already
        // sees the new count and can hide the line.
        WhileEnabled(EventBus.Listen(GameEvents.PurchaseComplete, _ => ShowFirstPurchaseBonus()));
    }

    private static bool IsDoubled(string goodsId) =>
        goodsId == INAppPurchaseData.extra_large_bundle_of_gems && Preferences.GetInt(DoubledOncePreference) == 0;

    private int FreeGemsOf(string goodsId) =>
        goodsId switch
        {
            INAppPurchaseData.pile_of_gems => gemArray[0],
            INAppPurchaseData.extra_large_bundle_of_gems => gemArray[1],
            _ => 0,
        };

    private void Claim()
    {
        AddProductReward(productID);
        // Add stores the claim and returns the new count, which the text then shows.
        UpdateTimeText(Claims.Add());
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
    }

    private void ShowFirstPurchaseBonus()
    {
        firstPurchaseText.Text = Terms.Format(
            "Shop/FirstPurchase",
            ConfigureGameData.Instance.inAppConfigure.FirstTimeMultiplyer
        );
        // The label's parent is switched, so what else sits under it hides along with the text.
        firstPurchaseText.Owner.Parent?.SetActive(
            PersistentGameData.Instance.packagePurchaseData.GetPurchaseCount(productID) == 0
        );
    }
}
