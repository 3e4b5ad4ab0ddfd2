/*
 * Walks through the shops by sending the interface messages that open them and clicking controls
 * by name, with a shot after each change. A new player sees the closed shop, then its first pages
 * and a normal box; a rich one buys pieces, a mega box and looks at offers. Popups have to be
 * closed in the order they were opened before the next click can reach what lies beneath. Both
 * visits end at the supply box in the hub, and further stops cover the shop in a run, the cat and
 * a sheet of goods.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Playtest.Tours;

/// <summary>The shops and their popups, for a new player and for a rich one.</summary>
internal static class ShopTour
{
    [TourStop("shop-new")]
    private static void NewPlayer(Tour tour)
    {
        tour.Session.StartInHub();
        Open(tour, UiMessages.GotoBuyGem, "closed");
        tour.Session.Click(Scene.FindByName("Boxes tab")!.Require<Toggle>());
        tour.Shoot("closed-toast");
        tour.Session.Click("Shop/Close");

        // The first visit had no progress and found the shop closed, so the game starts again with
        // some progress reached.
        tour.Session.Restart();
        tour.Session.StartInHub(() => StageHand.Reach(0, 1));
        Pages(tour);
        tour.Session.Click("Boxes tab");
        tour.Session.Click("Mega box/Open");
        tour.Shoot("not-enough");
        // Closes the popup about the missing means, so that the normal box can be clicked.
        tour.Session.Press(Key.Escape);

        tour.Session.Click("Normal box/Open");
        tour.Wait(1);
        tour.Shoot("box-waiting");
        // The tap starts a timed animation: 0.6 seconds in the box rattles, and at 1.1 seconds it
        // bursts. The rich player's stop waits the whole 1.1 seconds at once.
        tour.Session.Click("Tap the box");
        tour.Wait(0.6f);
        tour.Shoot("box-rattling");
        tour.Wait(0.5f);
        tour.Shoot("box-bursting");
        ShootCards(tour, "box-cards");
        tour.Session.Click("Collect and go on");
        tour.Wait(1);
        tour.Shoot("box-advert");
        tour.Session.Click("No thanks");
        tour.Session.Click("Shop/Close");

        Open(tour, UiMessages.OpenLimitedShop, "offers");
        tour.Session.Press(Key.Escape);
        SupplyBox(tour);
    }

    [TourStop("shop-rich")]
    private static void RichPlayer(Tour tour)
    {
        tour.Session.StartInHub(Enrich);
        Pages(tour);
        tour.Session.Click("Gems tab");
        tour.Session.Click("first_chapter_pack/Buy");
        tour.Shoot("chapter-pack");
        tour.Session.Press(Key.Escape);

        tour.Session.Click("Boxes tab");
        tour.Session.Click("Offer 2/Buy pieces");
        tour.Wait(1);
        tour.Shoot("pieces-bought");
        // With the popup out of the way, the next shot shows the offer itself as sold.
        tour.Session.Press(Key.Escape);
        tour.Shoot("pieces-sold");
        tour.Session.Click("Mega box/Open");
        tour.Wait(1);
        tour.Session.Click("Tap the box");
        tour.Wait(1.1f);
        tour.Shoot("box-bursting");
        ShootCards(tour, "box-cards");
        tour.Session.Click("Collect");
        tour.Session.Click("Shop/Close");

        Open(tour, UiMessages.OpenLimitedShop, "offers");
        tour.Session.Click("Cell 1/See offer");
        tour.Shoot("offer");
        tour.Session.Press(Key.Escape);
        tour.Session.Click("Cell 2/See offer");
        tour.Shoot("bundle");
        tour.Session.Press(Key.Escape);
        tour.Shoot("offers-scrolled");
        // The Escape before the shot closed the bundle; this one closes the list of offers,
        // leaving the hub clear for the supply box.
        tour.Session.Press(Key.Escape);
        SupplyBox(tour);
    }

    [TourStop("shop-in-a-run")]
    private static void InARun(Tour tour)
    {
        tour.Session.StartInHub();
        tour.Hand.EnterSection(0);
        Open(tour, UiMessages.GotoBuyGemIngame, "");
    }

    [TourStop("runaway-cat")]
    private static void RunawayCat(Tour tour)
    {
        tour.Session.StartInHub();
        // Set before the section is entered, so that the cat turns up in its first stage.
        RunningGameData.Instance.catEventLevelIndex = 0;
        tour.Hand.EnterSection(0);
        tour.Hand.WinFight();
        var cat = Session.Find<CatCatchInteractable>();
        // Four units short of the cat, the hero is near enough to make it flee. The tour then runs
        // until the cat is no longer at large and shoots 0.6 seconds later.
        StageHand.MoveTo(cat.Owner.Position - Vector3.UnitZ * 4);
        tour.Wait(1.5f);
        tour.Shoot("fleeing");
        tour.Session.RunUntil(() => !cat.IsAtLarge);
        tour.Wait(0.6f);
        tour.Shoot("escaping");
    }

    /// <summary>
    /// Boxes and coin packs come from their enums, so a new value gets a picture by itself, while
    /// the two packs are listed by hand.
    /// </summary>
    [TourStop("shop-goods")]
    private static void Goods(Tour tour) =>
        tour.Sheet(
            "",
            [
                .. Enum.GetValues<BoxType>().Select(kind => ChestModel.Of(kind).Icon),
                .. InappManager.GemProducts.Select(ShopPictures.Product),
                ShopPictures.Product(INAppPurchaseData.essential_pack),
                ShopPictures.Product(INAppPurchaseData.first_chapter_pack),
                .. Enum.GetValues<CoinBuyPanel.CoinPackType>().Select(ShopPictures.CoinPack),
            ]
        );

    // A player who has the boxes to buy, and who has fallen in the fourth sector, which puts the chapter's pack on sale.
    private static void Enrich()
    {
        StageHand.Reach(0, 3);
        var player = PersistentGameData.Instance;
        (player.Coin, player.Gem, player.Key, player.GoldKey, player.boxOpenCount) = (48_250, 3120, 37, 12, 9);
        // Items 12 and 57 are held back; 57 is the gun that the limited offer below has to sell to
        // a player without it.
        foreach (var item in ItemCatalog.Equipment.Where(item => item.ID is not (12 or 57)))
            player.AddNewItem(item.ID);
        // A last time of zero lies far in the past, so the waits for both boxes count as over.
        player.goldBoxEventData.lastOpenTime = player.supplyBoxEventData.lastSupplyBoxResetTime = 0;

        var offers = ConfigureGameData.Instance.limitedTimeProductConf;
        var gun = ItemCatalog.Item(57);
        var bundle = LimitedTimeProduct.CopyBy(offers.complexProductList[0]);
        bundle.SetDueTime();
        // The chapter's pack is taken from the bundle here, before the next statement clears the
        // store product and sets a price of 90 gems. Swapping the two would give the pack the gem
        // price as well.
        player.abailableChapterProgressPackageList.Add(LimitedTimeProduct.CopyBy(bundle));
        (bundle.productIDAtStore, bundle.priceType, bundle.price) = (null, ResourcesDataType.GEM, 90);
        player.abailableLimitedTimeProductList =
        [
            LimitedTimeProduct.CopyBy(offers.GetEquipmentProductByRarity(gun.rarity)).SetEquipmentItem(gun),
            bundle,
        ];
    }

    private static void Pages(Tour tour)
    {
        Open(tour, UiMessages.OpenShop, "boxes");
        tour.Session.Click("Gems tab");
        tour.Shoot("gems");
        tour.Session.Click("Coins tab");
        tour.Shoot("coins");
    }

    private static void Open(Tour tour, string message, string picture)
    {
        UiBus.Send(message);
        tour.Wait(1.2f);
        tour.Shoot(picture);
    }

    private static void ShootCards(Tour tour, string picture)
    {
        // The cards come up only once the item popup is taken, and two seconds let them be dealt
        // before the shot.
        tour.Session.Click("Item get/Take");
        tour.Wait(2);
        tour.Shoot(picture);
    }

    private static void SupplyBox(Tour tour)
    {
        var box = Session.Find<SupplyBoxInteractable>();
        tour.LookAt(box.Owner.Position, distance: 26);
        tour.Wait(1.5f);
        tour.Shoot("supply-box");
        // The box is given its own object as the visitor, so the hero need not walk over to open
        // the popup.
        box.Interact(box.Owner);
        tour.Wait(0.5f);
        tour.Shoot("supply-popup");
    }
}
