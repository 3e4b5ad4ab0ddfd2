/*
 * Fills the two pack tiles and opens their purchases. Refresh runs on enabling and again on
 * RefreshLimitedTimeList, and writes the contents of both packs as amounts with an icon tag. The
 * chapter tile is shown only while ChapterPack finds an offer.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.Hub.Shops;

/// <summary>The shop's two packs: the essential pack, and the first-chapter pack while it is on sale.</summary>
public sealed class StorePackTiles : Behaviour
{
    public required SceneObject chapterPackTile;
    public required Label chapterPackContents;
    public required Label essentialContents;

    /// <summary>
    /// Looked up afresh at each use. Only the first available package counts, and null means that
    /// there is none.
    /// </summary>
    private static LimitedTimeProduct? ChapterPack =>
        PersistentGameData.Instance.GetAbailableChapterProgressPackageList().FirstOrDefault();

    public static void BuyEssentialPack() => SdkManager.instance?.ShowPurchase(INAppPurchaseData.essential_pack);

    /// <summary>The pack outlasts its due time, so its popup shows no countdown.</summary>
    public static void ShowChapterPack()
    {
        // The pack may have gone since the last Refresh, in which case the click opens nothing.
        if (ChapterPack is { } pack)
            MyPopupHelper.ShowLimitedTimeComplexProductPopup(
                pack,
                OfferDisplay.GetPayCount(pack.productIDAtStore),
                false
            );
    }

    protected override void OnEnabled()
    {
        Refresh();
        WhileEnabled(EventBus.Listen(GameEvents.RefreshLimitedTimeList, Refresh));
    }

    /// <summary>
    /// The n0 format rounds to whole numbers and groups digits by culture, so 1500 reads 1,500 in
    /// English.
    /// </summary>
    private static string Amount(ResourcesDataType type, int count) =>
        $"{CorvelUtil.PrefixTagByResourceType(type)} {count:n0}";

    private void Refresh()
    {
        // Looked up once, so that the tile's visibility and its text describe the same pack.
        // Without a pack the text becomes empty.
        var pack = ChapterPack;
        chapterPackTile.SetActive(pack is not null);
        chapterPackContents.Text = string.Join(
            "  ",
            (pack?.rewardsDic ?? []).Select(reward => Amount(reward.Key, reward.Value))
        );
        var config = ConfigureGameData.Instance.inAppConfigure;
        essentialContents.Text =
            $"{Amount(ResourcesDataType.GEM, config.EssentialGems)}  {Amount(ResourcesDataType.COIN, config.EssentialCoins)}";
    }
}
