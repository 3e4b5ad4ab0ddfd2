/*
 * Builds the popup that thanks for a purchase, together with a template for the goods of each
 * product it can present. Build lays out the dialog while it fills in UIPurchaseComplete, then
 * makes that component's button the view's close button. Product wraps DesignProduct in a
 * template, which draws a bundle, a pack or a pile of gems depending on the id.
 */
namespace Vantorel.Content.Views.Hub;

/// <summary>The thanks that follow a store purchase.</summary>
public static class PurchaseResultView
{
    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Purchase result", UiLayer.Popups);
        view.ShowStarted.Bind(() => InterfaceSounds.Reward.Play());
        var body = view.Dialog("Purchase/Title", closable: false).Spacing(12);
        // An initialiser runs in written order, so the order of these assignments is the order in
        // the dialog: product, goods, detail, button. The dialog is made without a close button of
        // its own, which is why closeBtn is handed to the view afterwards.
        var result = view.Owner.Add(
            new UIPurchaseComplete
            {
                title = body.Label("Product").Font(56).Tint(Theme.Gold),
                productGameObjectParent = body.Box("Goods").Owner,
                detail = body.Label("Detail").Heading(),
                closeBtn = body.Answer("Done", "Popup/OK", Theme.Green).Margin(0, 24, 0, 0).Hotkey(GameAction.Interact),
                pile_of_gems_Prefab = Product(INAppPurchaseData.pile_of_gems),
                heap_of_gems_Prefab = Product(INAppPurchaseData.heap_of_gems),
                large_bundle_of_gems_Prefab = Product(INAppPurchaseData.large_bundle_of_gems),
                extra_large_bundle_of_gems_Prefab = Product(INAppPurchaseData.extra_large_bundle_of_gems),
                giant_bundle_of_gems_Prefab = Product(INAppPurchaseData.giant_bundle_of_gems),
                enormous_bundle_of_gems_Prefab = Product(INAppPurchaseData.enormous_bundle_of_gems),
                essential_pack_Prefab = Product(INAppPurchaseData.essential_pack),
                first_chapter_pack_Prefab = Product(INAppPurchaseData.first_chapter_pack),
            }
        );
        (view.CloseButton, view.HidesOnBack) = (result.closeBtn, true);
    }

    private static Template Product(string id) => Ui.Template<Widget>(id, root => DesignProduct(root, id));

    private static void DesignProduct(Widget root, string productId)
    {
        // The chapter pack has a complete design in OfferPopups, so nothing of the common layout
        // may be added after it.
        if (productId == INAppPurchaseData.first_chapter_pack)
        {
            OfferPopups.AddBundle(root);
            return;
        }
        root.AsColumn(12).FillWidth();
        root.Plate("Stage", Theme.Well)
            .Height(440)
            .Clipped()
            .Showcase(ShopPictures.Product(productId), Theme.Gold, 380);
        // Of the products that get this far, only the essential pack is no plain pile of gems, so
        // it goes without the caption about added gems.
        if (productId != INAppPurchaseData.essential_pack)
            root.Label("Caption", "Purchase/Gems Added").Small();
    }
}
