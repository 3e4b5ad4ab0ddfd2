/*
 * Writes a limited-time offer into labels, pictures and reward cards. ShowEquipment and ShowBundle
 * both start with Show, which stores the offer and writes title and price, and then fill in their
 * own part. The owner calls StartCountdown after that and StopCountdown when it goes away, since
 * the subscription lives until it is disposed.
 */
using R3;
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.Hub.Shops;

/// <summary>What the cell and the two popups of a limited-time offer share: title, countdown, price and rewards.</summary>
public sealed class OfferDisplay
{
    private const int FirstChapterPackPayCount = 6;

    /// <summary>
    /// Rewards appear in this order whatever the offer's own order: KEY, GEM and GOLDKEY are shown
    /// as GEM, GOLDKEY, KEY. A type missing from this list gets no card.
    /// </summary>
    private static readonly ResourcesDataType[] blockOrder =
    [
        ResourcesDataType.GEM,
        ResourcesDataType.COIN,
        ResourcesDataType.POWERSTONE,
        ResourcesDataType.GOLDKEY,
        ResourcesDataType.KEY,
        ResourcesDataType.BOLT,
        ResourcesDataType.CLONE,
    ];

    public required Label titleText;
    public required Label remainTimeText;
    public Label? remainPurchasementCountText;
    public Label? itemTierPrefixText;
    public ImageBox? itemImage;

    /// <summary>The plate behind the picture, which takes the rarity's colours.</summary>
    public ImageBox? itemBG;
    public Label? localizedPriceText;
    public Label? priceText;
    public Label? cashMark;
    public UIBoxResultItemCard[] itemBlocks = [];

    /// <summary>The store product whose price every offer for real money shows.</summary>
    public string productID = INAppPurchaseData.first_chapter_pack;

    private IDisposable? updateEverySecond;

    public LimitedTimeProduct? Offer { get; private set; }

    public static int GetPayCount(string? productID) =>
        productID == INAppPurchaseData.first_chapter_pack ? FirstChapterPackPayCount : 0;

    /// <summary>
    /// The item may be null: name and prefix are then empty, the picture is cleared and the plate
    /// takes the default colours, so nothing stays from an earlier offer.
    /// </summary>
    public void ShowEquipment(LimitedTimeProduct offer, BoxResultSO? item)
    {
        Show(offer, item?.DisplayName ?? "");
        itemTierPrefixText?.Text = item?.GetRarityPrefix() ?? "";
        itemImage?.Picture = item?.spriteImageForUI;
        var colours = item?.RarityColor() ?? BoxResultSO.GetDefaultRarityColorStruct();
        itemBG?.Gradient(colours.TopGradientColor, colours.DownGradientColor);
        if (item is { spriteImageForUI: null })
            Log.Info(item.itemName + " doesn't have spriteImageForUI");
    }

    public void ShowBundle(LimitedTimeProduct offer)
    {
        // Falls back to the raw title key when no term exists, and to an empty title when there is
        // no key.
        Show(offer, Terms.TryGet("LimitedTime/" + offer.titleKey, out var title) ? title : offer.titleKey ?? "");
        var item = ScriptableObjectsResourceManager.Instance.TryGetItemSOByID(offer.equipmentID);
        // An id of -1 means the bundle has no item, so only other ids that find nothing are
        // logged.
        if (item is null && offer.equipmentID != -1)
            Log.Info($"Not exist equipmentID {offer.equipmentID}");
        if (offer.rewardsDic is null)
            Log.Info(offer.titleKey + " doesn't have any rewardsDic value!");

        var rewards = offer.rewardsDic ?? [];
        // Power stones are drawn on an item's card, so they are left out when the item was not
        // found.
        var shown = Array.FindAll(
            blockOrder,
            type => rewards.ContainsKey(type) && (type != ResourcesDataType.POWERSTONE || item is not null)
        );
        // With four blocks and three rewards the last block is hidden. With more rewards than
        // blocks, Zip below stops at the last block and the rest go unshown.
        foreach (var (index, block) in itemBlocks.Index())
            block.Owner.SetActive(index < shown.Length);
        foreach (var (block, type) in itemBlocks.Zip(shown))
        {
            if (type == ResourcesDataType.POWERSTONE && item is not null)
                block.SetItemCard(item, item.ID, rewards[type]);
            else
                block.SetResourceCard(type, rewards[type]);
        }
    }

    /// <summary>Writes the countdown now and every second. A reused cell must not keep its earlier stream.</summary>
    public void StartCountdown()
    {
        RemainingTimeUpdate();
        // A running subscription is kept, so repeated calls do not stack timers. It reads Offer at
        // each tick and thus follows a cell that has been given a new offer.
        updateEverySecond ??= Streams.Every(1, realTime: true).Subscribe(_ => RemainingTimeUpdate());
    }

    public void StopCountdown()
    {
        updateEverySecond?.Dispose();
        // Set to null so that the next StartCountdown subscribes again.
        updateEverySecond = null;
    }

    public void RemainingTimeUpdate() =>
        remainTimeText.Text = "<sprite name=\"clock\">  " + CorvelUtil.GetRemainTimeString(Offer?.dueDateTime ?? 0);

    private void Show(LimitedTimeProduct offer, string title)
    {
        Offer = offer;
        titleText.Text = title;
        remainPurchasementCountText?.Text = "";
        var byCash = offer.BuyByCash();
        // For real money the price is the pay count, 6 for the first chapter pack; otherwise it is
        // the resource's tag and the offer's price.
        var price = byCash
            ? $"{GetPayCount(productID)}"
            : $"{CorvelUtil.PrefixTagByResourceType(offer.priceType)} {offer.price}";
        cashMark?.SetVisible(byCash);
        // Both price labels are emptied before one is written, or a reused cell could show two
        // prices. A cash price prefers localizedPriceText and uses priceText only if that is
        // absent.
        priceText?.Text = "";
        localizedPriceText?.Text = "";
        (byCash ? localizedPriceText ?? priceText : priceText)?.Text = price;
    }
}
