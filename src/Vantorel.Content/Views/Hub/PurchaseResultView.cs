using Vantorel.Content.Views.Shops;

namespace Vantorel.Content.Views.Hub;

/// <summary>The thanks that follow a store purchase.</summary>
public static class PurchaseResultView
{
    private static readonly Dictionary<string, Template> products = new[]
    {
        INAppPurchaseData.pile_of_gems,
        INAppPurchaseData.heap_of_gems,
        INAppPurchaseData.large_bundle_of_gems,
        INAppPurchaseData.extra_large_bundle_of_gems,
        INAppPurchaseData.giant_bundle_of_gems,
        INAppPurchaseData.enormous_bundle_of_gems,
        INAppPurchaseData.essential_pack,
        INAppPurchaseData.first_chapter_pack,
    }.ToDictionary(id => id, id => Ui.Template<Widget>(id, root => DesignProduct(root, id)));

    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Purchase result", UiLayer.Popups);
        view.ShowStarted.Bind(() => InterfaceSounds.Reward.Play());
        var body = view.Dialog("Purchase/Title", closable: false).Spacing(12);
        var result = view.Owner.Add(
            new UIPurchaseComplete
            {
                title = body.Label("Product").Font(56).Tint(Theme.Gold),
                productGameObjectParent = body.Box("Goods").Owner,
                detail = body.Label("Detail").Heading(),
                closeBtn = body.Button("Done", "Popup/OK", Theme.Green)
                    .Width(400)
                    .Margin(0, 24, 0, 0)
                    .Hotkey(GameAction.Interact),
                productPrefabs = products,
            }
        );
        (view.CloseButton, view.HidesOnBack) = (result.closeBtn, true);
    }

    private static void DesignProduct(Widget root, string productId)
    {
        if (productId == INAppPurchaseData.first_chapter_pack)
        {
            ShopPopups.AddBundle(root);
            return;
        }
        root.AsColumn(12).FillWidth();
        root.Plate("Stage", Theme.Well)
            .Height(440)
            .Clipped()
            .Showcase(ShopPictures.Product(productId), Theme.Gold, 380);
        if (productId != INAppPurchaseData.essential_pack)
            root.Label("Caption", "Purchase/Gems Added").Small();
    }
}
