/*
 * Builds the gems page and the coins page of the shop. GemsPage lays out two pack tiles and two
 * grids, then creates one GemIAP for each product id; two of those products also get a free gem
 * tile that writes into the same GemIAP. CoinsPage makes one CoinBuyPanel for each coin pack type.
 * GemsPage is called for the hub's shop and again for the gem shop during a run, so its components
 * exist once for each screen and must not assume that they are alone.
 */
namespace Vantorel.Content.Views.Shops;

public static partial class ShopView
{
    /// <summary>
    /// Goes into getCount for the advert tile; the daily tile gets 1.
    /// </summary>
    private const int AdvertClaimsPerDay = 2;

    private static Widget GemsPage(Widget body)
    {
        var page = body.Scroll("Gems").Spacing(16).Pad(12, 18).Grow();
        var chapterPack = PackTile(
            page,
            INAppPurchaseData.first_chapter_pack,
            "Shop/ChapterPackNote",
            "Shop/Look",
            StorePackTiles.ShowChapterPack
        );
        // Both grids are placed now, to fix their position between the two packs, and stay empty
        // until the loop below fills them.
        var free = page.Grid(2, "Free gems", 16);
        var products = page.Grid(3, "Products", 16);
        var essential = PackTile(
            page,
            INAppPurchaseData.essential_pack,
            "Shop/EssentialNote",
            "Shop/Buy",
            StorePackTiles.BuyEssentialPack
        );
        // The buttons' actions are reached through the type, so the tiles could be wired before
        // this instance existed. It receives the chapter pack's whole tile, but only the contents
        // label of the essential pack.
        page.Owner.Add(
            new StorePackTiles
            {
                chapterPackTile = chapterPack.Tile,
                chapterPackContents = chapterPack.Contents,
                essentialContents = essential.Contents,
            }
        );
        foreach (var id in InappManager.GemProducts)
            GemTile(products, free, id);
        return page;
    }

    private static void GemTile(Widget products, Widget freeGems, string id)
    {
        var tile = Tile(products, id).Height(442);
        var name = tile.Label("Name").Font(32).Height(44).OneLine();
        // The chain ends on the ribbon, not the window, so bonus is the ribbon. It has no caption
        // term; its text is set through firstPurchaseText.
        var bonus = Window(tile, ShopPictures.Product(id), Theme.Blue)
            .Ribbon("First purchase", null, Theme.Dark(Theme.Red, 0.15f))
            .Height(44)
            .Pad(12, 0)
            .Float(Anchor.Bottom, 0, 4);
        // The ribbon's label is taken as its first child, so nothing may be placed before it in
        // the ribbon.
        var product = new GemIAP
        {
            productID = id,
            productName = name,
            firstPurchaseText = bonus.Owner.Children[0].Require<Label>(),
            gem = tile.Label("Amount").Font(46).Height(62).Margin(0, 8, 0, 0).OneLine(),
            buyBtn = PriceButton(tile, "Buy", "Shop/Buy"),
        };
        // pile_of_gems gives forAdvert false and so the daily tile, with one claim.
        // extra_large_bundle_of_gems gives true and the advert tile, with two. Other products get
        // no free tile and keep the free gem fields unset. This runs before the component is
        // added, so it joins the tile with all its references.
        if (id is INAppPurchaseData.pile_of_gems or INAppPurchaseData.extra_large_bundle_of_gems)
            FreeGemTile(freeGems, product, forAdvert: id != INAppPurchaseData.pile_of_gems);
        tile.Owner.Add(product);
    }

    /// <summary>
    /// Adds no component of its own: the labels, button and count go into the product, whose
    /// component sits on the paid tile in the other grid.
    /// </summary>
    private static void FreeGemTile(Widget parent, GemIAP product, bool forAdvert)
    {
        var tile = parent
            .Block(forAdvert ? "Advert gems" : "Daily gems", Theme.Dark(Theme.Purple, 0.2f))
            .AsColumn(6)
            .Pad(20, 14, 20, 26);
        var top = tile.Row("Offer", 8);
        product.freeGemText = top.Label("Amount").Font(48).Left().Grow().OneLine();
        var limit = top.Column("Limit", 0).Width(170);
        // Despite its name, GemTime is the label above "Shop/LeftToday", for claims left and not
        // for a clock.
        product.GemTime = limit.Label("Left").Font(30).OneLine();
        limit.Label("Meaning", "Shop/LeftToday").Font(26).OneLine();
        product.getCount = forAdvert ? AdvertClaimsPerDay : 1;
        product.freeGemBtn = tile.Button(
                "Claim",
                forAdvert ? "Shop/Watch" : "Shop/Free",
                Theme.Green,
                forAdvert ? Glyphs.Advert : null
            )
            .Height(96)
            .OnClick(forAdvert ? product.ShowRewardAdGetFreeGem : product.FreeGem);
        // The daily tile has no such ribbon, so multiplyerEventIcon stays unset there.
        if (forAdvert)
            product.multiplyerEventIcon = tile.Ribbon("Doubled", "Shop/Doubled", Theme.Red)
                .Height(44)
                .Float(Anchor.TopLeft, 16, -20)
                .Owner;
    }

    private static (SceneObject Tile, Label Contents) PackTile(
        Widget page,
        string productId,
        string noteTerm,
        string buttonTerm,
        Action choose
    )
    {
        var tile = page.Block(productId, Theme.Dark(Theme.Orange, 0.12f)).AsRow(16).Height(250).Pad(16, 16, 24, 26);
        tile.Image("Picture", ShopPictures.Product(productId), 208);
        var text = tile.Column("Text", 4).Grow();
        // The name's term is the product id with "_tile" added, so each pack needs a text under
        // that key.
        text.Label("Name", productId + "_tile").Font(44).Left().OneLine();
        var contents = text.Label("Contents").Font(38).Left().OneLine();
        text.Label("Note", noteTerm).Font(29).Left();
        PriceButton(tile, "Buy", buttonTerm).Width(200).OnClick(choose);
        // The contents label is still blank; it is returned so that StorePackTiles can fill it.
        return (tile.Owner, contents);
    }

    private static Widget CoinsPage(Widget body)
    {
        var page = body.Grid(2, "Coins").Pad(12, 16).Grow();
        // Every member of the enum gets a tile, in order of value, so a new pack type also needs a
        // picture from ShopPictures.CoinPack.
        foreach (var pack in Enum.GetValues<CoinBuyPanel.CoinPackType>())
        {
            var tile = Tile(page, $"Coin pack {pack}").Pad(24, 20, 24, 34).Height(676);
            var name = tile.Label("Name").Heading().Height(70).OneLine();
            Window(tile, ShopPictures.CoinPack(pack), Theme.Blue);
            var amount = tile.Label("Amount").Font(60).Height(90).OneLine();
            // The button has no caption term because its own label serves as the panel's price.
            var buy = tile.Button("Buy coins", null, Theme.Green).Spending();
            tile.Owner.Add(
                new CoinBuyPanel
                {
                    coinPackType = pack,
                    productName = name,
                    coin = amount,
                    buyBtn = buy,
                    price = buy.Label,
                }
            );
        }
        return page;
    }
}
