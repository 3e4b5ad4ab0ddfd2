/*
 * The PurchaseComplete event brings a product id, from which the title, the detail text and the
 * picture are filled before the view is shown. Gem products show an amount and, the first time, a
 * bonus; the essential pack shows gems and coins; the first-chapter pack fills its own contents,
 * without which the view is not shown. OnCreated finds the view and starts listening, so it has to
 * run before a purchase is announced. Closing runs the callback that was left in m_CallBackOnClose
 * once and forgets it.
 */
namespace Vantorel.Game.UI.Hub;

/// <summary>Shows what a store product brought, once it has been credited.</summary>
public sealed class UIPurchaseComplete : UIBlurEffectStarter
{
    public required SceneObject productGameObjectParent;
    public required Label title;
    public required Label detail;
    public required Button closeBtn;
    public required Template pile_of_gems_Prefab,
        heap_of_gems_Prefab,
        large_bundle_of_gems_Prefab,
        extra_large_bundle_of_gems_Prefab,
        giant_bundle_of_gems_Prefab,
        enormous_bundle_of_gems_Prefab,
        essential_pack_Prefab,
        first_chapter_pack_Prefab;
    public Action? m_CallBackOnClose;

    private View view = null!;

    private static InAPPConfigure Store => ConfigureGameData.Instance.inAppConfigure;

    /// <summary>The key of a product's title. The first-chapter pack brings its own.</summary>
    public string GetTile(string productId) =>
        GetProductPrefab(productId) is not null && productId != INAppPurchaseData.first_chapter_pack
            ? productId + "_tile"
            : "";

    public int GetGemCount(string productId) =>
        productId == INAppPurchaseData.essential_pack ? Store.EssentialGems : InappManager.GemsOf(productId);

    public int GetCoinCount(string productId) =>
        productId == INAppPurchaseData.essential_pack ? Store.EssentialCoins : 0;

    /// <summary>
    /// An unknown id gives null, with which GetTile returns an empty key and PurchaseComplete
    /// spawns no picture.
    /// </summary>
    public Template? GetProductPrefab(string productId) =>
        productId switch
        {
            INAppPurchaseData.pile_of_gems => pile_of_gems_Prefab,
            INAppPurchaseData.heap_of_gems => heap_of_gems_Prefab,
            INAppPurchaseData.large_bundle_of_gems => large_bundle_of_gems_Prefab,
            INAppPurchaseData.extra_large_bundle_of_gems => extra_large_bundle_of_gems_Prefab,
            INAppPurchaseData.giant_bundle_of_gems => giant_bundle_of_gems_Prefab,
            INAppPurchaseData.enormous_bundle_of_gems => enormous_bundle_of_gems_Prefab,
            INAppPurchaseData.essential_pack => essential_pack_Prefab,
            INAppPurchaseData.first_chapter_pack => first_chapter_pack_Prefab,
            _ => null,
        };

    public void PurchaseComplete(string productId)
    {
        var titleKey = CorvelUtil.ReplaceLocalizedTitleOfINAPP(GetTile(productId));
        title.Text = titleKey.Length > 0 ? Terms.Get(titleKey) : "";
        detail.Text = DetailOf(productId);
        // The picture of the last purchase has to go, or the new one would join it under the same
        // parent.
        productGameObjectParent.DestroyChildren();
        var picture = GetProductPrefab(productId)?.Spawn(productGameObjectParent);
        // FillBundle runs for the first-chapter pack alone, as the first test already settles the
        // other products.
        if (productId != INAppPurchaseData.first_chapter_pack || FillBundle(picture, productId))
            view.Show();
    }

    public void OnClickClose()
    {
        // Taken and cleared before it is called, so that a callback which closes again does not
        // run twice, and one which sets a successor does not lose it.
        var callback = m_CallBackOnClose;
        m_CallBackOnClose = null;
        view.Hide();
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        view = Owner.Require<View>();
        closeBtn.Clicked.Add(OnClickClose);
        EventBus.Listen(GameEvents.PurchaseComplete, PurchaseComplete).TiedTo(Owner);
    }

    private static bool FillBundle(SceneObject? picture, string productId)
    {
        var bundle = ConfigureGameData.Instance.limitedTimeProductConf.FindBundle(productId);
        // Three things can be missing here: the bundle's configuration, the spawned picture, or
        // the component on it that lists the contents.
        if (bundle is null || picture?.Get<UIPopupLimitedTimeComplexProduct>() is not { } contents)
        {
            Log.Error($"The contents of {productId} cannot be shown");
            return false;
        }
        contents.SetItem(bundle, false);
        return true;
    }

    private string DetailOf(string productId)
    {
        var gems = GetGemCount(productId);
        if (productId == INAppPurchaseData.first_chapter_pack)
            return "";
        if (productId == INAppPurchaseData.essential_pack)
            return string.Format(LocalizedTerms.EssentialPackDetail, gems, GetCoinCount(productId));

        // This purchase is already counted.
        var isFirst = PersistentGameData.Instance.packagePurchaseData.GetPurchaseCount(productId) < 2;
        // The bonus is the multiplied amount, rounded up, less the plain one: 85 gems at 1.5 make
        // 127.5, so 128, and a bonus of 43.
        var bonus = (int)MathF.Ceiling(Store.FirstTimeMultiplyer * gems) - gems;
        return isFirst ? $"宝石 {gems} + <color=green>奖励 {bonus}</color>" : $"宝石 {gems}";
    }
}
