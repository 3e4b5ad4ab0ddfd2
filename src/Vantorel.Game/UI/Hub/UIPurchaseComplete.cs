namespace Vantorel.Game.UI.Hub;

/// <summary>Shows what a store product brought, once it has been credited.</summary>
public sealed class UIPurchaseComplete : UIBlurEffectStarter
{
    public required SceneObject productGameObjectParent;
    public required Label title;
    public required Label detail;
    public required Button closeBtn;

    /// <summary>The picture of each product, by its id.</summary>
    public required IReadOnlyDictionary<string, Template> productPrefabs;
    public Action? m_CallBackOnClose;

    private View view = null!;

    private static InAPPConfigure Store => ConfigureGameData.Instance.inAppConfigure;

    /// <summary>The key of a product's title. The first-chapter pack brings its own.</summary>
    public string GetTile(string productId) =>
        productPrefabs.ContainsKey(productId) && productId != INAppPurchaseData.first_chapter_pack
            ? productId + "_tile"
            : "";

    public int GetGemCount(string productId) =>
        productId == INAppPurchaseData.essential_pack ? Store.EssentialGems : InappManager.GemsOf(productId);

    public int GetCoinCount(string productId) =>
        productId == INAppPurchaseData.essential_pack ? Store.EssentialCoins : 0;

    public Template? GetProductPrefab(string productId) => productPrefabs.GetValueOrDefault(productId);

    public void PurchaseComplete(string productId)
    {
        var titleKey = CorvelUtil.ReplaceLocalizedTitleOfINAPP(GetTile(productId));
        title.Text = titleKey.Length > 0 ? Terms.Get(titleKey) : "";
        detail.Text = DetailOf(productId);
        productGameObjectParent.DestroyChildren();
        var picture = GetProductPrefab(productId)?.Spawn(productGameObjectParent);
        if (productId != INAppPurchaseData.first_chapter_pack || FillBundle(picture, productId))
            view.Show();
    }

    public void OnClickClose()
    {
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
        var bundle = ConfigureGameData.Instance.limitedTimeProductConf.complexProductList.Find(offer =>
            offer.productIDAtStore == productId
        );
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
        var bonus = (int)MathF.Ceiling(Store.FirstTimeMultiplyer * gems) - gems;
        return isFirst ? $"宝石 {gems} + <color=green>奖励 {bonus}</color>" : $"宝石 {gems}";
    }
}
