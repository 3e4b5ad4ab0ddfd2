namespace Vantorel.Content.Views.Shops;

/// <summary>The shop with its three pages, and every screen that follows from it.</summary>
public static partial class ShopView
{
    public static void Build(SceneObject canvas)
    {
        var view = Ui.Screen(canvas, "Shop")
            .ShownOn(UiMessages.OpenShop, UiMessages.GotoBuyGem, UiMessages.GotoBuyCoin);
        var body = view.Sheet("Shop/Title");
        var tabs = body.Row("Tabs", 12);
        var boxes = tabs.Tab("Boxes tab", "Shop/Boxes");
        var gems = tabs.Tab("Gems tab", "Shop/Gems");
        var coins = tabs.Tab("Coins tab", "Shop/Coins");
        view.Owner.Add(
            new ShopPages
            {
                pages =
                [
                    (UiMessages.OpenShop, boxes, BoxesPage(body).Owner),
                    (UiMessages.GotoBuyGem, gems, GemsPage(body).Owner),
                    (UiMessages.GotoBuyCoin, coins, CoinsPage(body).Owner),
                ],
                campPage = UiMessages.OpenShop,
                campPageLock = HubMainView.AddPadlock(boxes, ConversationInteractable.ConversationType.Shop).Owner,
            }
        );
        view.Owner.Add<UIShop>();

        InRunGemShop(canvas);
        PiecesBought(canvas);
        BoxOpeningView.Build(canvas);
        LimitedShopView.Build(canvas);
    }

    /// <summary>Gems alone, for a player who is short of them at the secret shop.</summary>
    private static void InRunGemShop(SceneObject canvas)
    {
        var view = Ui.Screen(canvas, "Gem shop").ShownOn(UiMessages.GotoBuyGemIngame);
        GemsPage(view.Sheet("Shop/Gems"));
        // The hub's top bar is not there during a run.
        var counter = view.Row("Counter").Width(280).At(Anchor.Top, 0, 26);
        TopBar.AddCounter(counter, PersistentGameData.ResourcesDataType.GEM, view.Box("Flying icons").Fill());
        view.Owner.Add<UIShop>();
    }

    /// <summary>A picture before a soft light, filling the spare height of a tile.</summary>
    private static ImageBox Window(Widget tile, Picture picture, Colour light)
    {
        var window = tile.Plate("Window", Colour.White, 22).Gradient(Theme.Panel, Theme.Well).Grow();
        window.Image("Glow", Glyphs.Glow).Fill().Tint(light);
        window.Image("Picture", picture).Fill().Margin(8);
        return window;
    }

    private static ImageBox Tile(Widget parent, string name) => parent.Card(name).Spacing(8).Pad(16, 16, 16, 26);

    private static Button PriceButton(Widget tile, string name, string? term = null) =>
        tile.Button(name, term, Theme.Green).Spending().Height(96).Pad(16, 10).With(button => button.Label.Font(42));
}
