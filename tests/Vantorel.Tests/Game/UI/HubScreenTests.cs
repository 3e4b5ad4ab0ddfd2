/*
 * Plays the hub the way a user does, by clicks, keys and waiting, and checks the screens for
 * inventory, upgrades, artifacts, shop, map, clones and new items along with their counters and
 * badges. Most tests call Start, which opens the village camps and then runs the test's own
 * preparation, and go on to compare Player with what is displayed. A recurring concern is that
 * repeated or early input neither charges twice nor leaves the hero stuck. ClickTimes and
 * AssertHeroWalks serve those two checks.
 */
using Camp = Vantorel.Game.Hub.ConversationInteractable.ConversationType;

namespace Vantorel.Tests.Game.UI;

public sealed class HubScreenTests : GameTest
{
    /// <summary>
    /// The item ID that GivePistols, OpenItem and the assertions share.
    /// </summary>
    private const int Pistols = 10;

    /// <summary>
    /// Looked up on every use, so it finds the current hero even after a scene was loaded again.
    /// </summary>
    private static SceneObject Hero =>
        Scene.FindByTag(Tags.Player) ?? throw new InvalidOperationException("There is no hero.");

    [Theory]
    [InlineData("Inventory")]
    [InlineData("Upgrade")]
    [InlineData("Artifacts")]
    [InlineData("Map")]
    [InlineData("More clones")]
    public void Going_back_at_any_moment_leaves_the_hero_free_where_it_stood(string button)
    {
        Start();
        Play.Wait(3);
        var place = Hero.Position;
        // Escape comes after 1 to 30 frames, so the panel is closed while it is barely open as
        // well as later on. Every round also starts from whatever the previous one left behind.
        foreach (var frames in new[] { 1, 5, 13, 14, 15, 30 })
        {
            ClickTimes(button, 1);
            // ClickTimes has already run one frame, hence the subtraction.
            RunFrames(frames - 1);
            Assert.NotNull(UiSystem.TopModal);
            Play.Press(Key.Escape);
            Assert.Null(UiSystem.TopModal);
            Assert.True(Hero.Position.FlatDistance(place) < 0.01f);
        }
        AssertHeroWalks();
    }

    [Fact]
    public void Opening_the_inventory_as_early_as_possible_does_not_lose_the_hero()
    {
        Play.SkipTutorial();
        Play.Start();
        Play.PassConsent();
        // The click falls as soon as the button can be found, without the pause that the other
        // tests allow after starting.
        Play.Click("Main/Inventory", patience: 20);
        Play.Wait(4);
        Play.Press(Key.Escape);
        // Measured from the origin, with a narrow range for the height so that a hero who fell or
        // was lifted is caught.
        Assert.InRange(Hero.Position.FlatDistance(default), 0, 10);
        Assert.InRange(Hero.Position.Y, -0.1f, 0.1f);
        AssertHeroWalks();
    }

    [Fact]
    public void A_camps_panel_gives_the_controls_back()
    {
        Start();
        new Pilot(Play).OpenCamp(Camp.Inventory);
        Play.Click("Gun slot/Equipped item");
        // The first Escape closes only the item detail, as the Sort button behind it proves. The
        // second closes the inventory.
        Play.Press(Key.Escape);
        Assert.NotNull(Session.FindButton("Inventory/Sort"));
        Play.Press(Key.Escape);
        AssertHeroWalks();
    }

    [Fact]
    public void The_buttons_of_closed_camps_are_locked()
    {
        // Starts without the helper below, because that would open the camps.
        Play.StartInHub();
        // Intersect leaves out other buttons and repeated names, so only the camps in question are
        // compared.
        Assert.Equal(
            ["Inventory"],
            Session.ButtonNames().Intersect(["Shop", "Inventory", "Upgrade", "Artifacts", "Offers"])
        );
    }

    [Theory]
    [InlineData("More coins", "Coins tab")]
    [InlineData("More gems", "Gems tab")]
    public void Before_the_shop_opens_its_currency_pages_open_but_its_boxes_stay_shut(string plus, string page)
    {
        Play.StartInHub();
        Play.Click(plus);
        Assert.True(Session.FindButton(page) is Toggle { IsOn: true });
        Assert.Null(Session.FindButton("Normal box/Open"));

        // The tab is fetched from the scene and clicked as an object instead of by its name.
        Play.Click(Scene.FindByName("Boxes tab")!.Require<Toggle>());
        Assert.Null(Session.FindButton("Normal box/Open"));
        Assert.True(Session.Shows("Clear sector 1 to open this."));
    }

    [Fact]
    public void Levelling_takes_the_price_shown_and_stops_at_the_last_coin()
    {
        Start(() => GivePistols(level: 1, pieces: 1000));
        OpenItem(Pistols);
        var price = UserDataManager.Instance.GetItemLevelData(Pistols).GetCoinToLevelUp();
        // One coin more than the price lets the first click pay and leaves 1, so the second must
        // be refused without touching the balance.
        Player.Coin = price + 1;
        // The leading space keeps a longer number that merely ends in the same digits from
        // passing.
        Assert.EndsWith($" {price}", Scene.Find<UIInventoryDetail>()?.levelUpBtnText.Text);

        Play.Click("Item detail/Level up");
        Play.Click("Item detail/Level up");
        // The pieces stay at 1000, so they are a requirement for the level and not part of its
        // price.
        Assert.Equal((2, 1, 1000), (Player.GetItemLevel(Pistols), Player.Coin, Player.GetItemPieceCount(Pistols)));
        Assert.Equal(MyPopupHelper.NotEnoughPopup, Assert.Single(Popups.Shown).Name);

        // The game is killed, so the level and the coins must have been saved when the purchase
        // was made.
        Play.Reopen(killed: true);
        Assert.Equal((2, 1), (Player.GetItemLevel(Pistols), Player.Coin));
    }

    [Fact]
    public void Too_few_pieces_cost_nothing()
    {
        // One piece is too few for the next level, and the 500 coins must stay whole.
        Start(() => GivePistols(level: 1, pieces: 1));
        Player.Coin = 500;
        OpenItem(Pistols);
        Play.Click("Item detail/Level up");
        Assert.Equal((1, 500), (Player.GetItemLevel(Pistols), Player.Coin));
        Assert.Equal(MyPopupHelper.JustAlert, Assert.Single(Popups.Shown).Name);
    }

    [Fact]
    public void The_last_level_costs_gems_and_brings_its_skill()
    {
        // Level 9 is one below the top. The step to 10 is paid in gems, and without them the popup
        // leads to the shop, which the last message on the bus confirms.
        Start(() => GivePistols(level: 9, pieces: 1000));
        List<string> messages = [];
        UiBus.Listen(messages.Add);
        OpenItem(Pistols);
        Play.Click("Item detail/Level up");
        Play.Click("Go to shop");
        Assert.Equal(UiMessages.GotoBuyGem, messages[^1]);
        Play.Press(Key.Escape);

        Player.Gem = Config.operationConfigure.MaxLevelUpgradePriceNormal;
        OpenItem(Pistols);
        // The gems cover the price exactly and the button is hit twice in successive frames. Level
        // 10 with 0 gems shows that one purchase went through.
        ClickTimes("Item detail/Level up", 2);
        Play.Click("Item detail/Equip");
        Assert.Equal((10, 0), (Player.GetItemLevel(Pistols), Player.Gem));
        Assert.Equal(Pistols, Scene.Find<UIInventory>()?.weaponItemBtn.itemType?.ID);
        Assert.True(Session.Shows($"Damage per second {ItemCatalog.Item(Pistols).GetDamageByLevel(10)}"));
        // The skill reaches the hero only with the gun in hand, so the test equips it first.
        Assert.True(Hero.Require<CharacterSkill>().HasSkill(ItemCatalog.Item(Pistols).GetMaxLevelSkill().skillType));
    }

    [Fact]
    public void The_gear_screen_counts_damage_and_health_in_whole_points_as_an_items_card_does()
    {
        Start(() => Gear.Prepare(GearLevel.Par, 1, 2));
        Play.Click("Main/Inventory");
        var gun = ItemCatalog.Item(Scene.Find<UIInventory>()!.weaponItemBtn.itemType!.ID);
        var totals = UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(gun);
        // A bullet's share of the damage is seldom whole.
        Assert.NotEqual(0, totals.damagePerBullet % 1);

        var shown = Session.VisibleTexts().Single(text => text.StartsWith("Damage per second"));

        // The casts cut off the fraction and do not round, so 12.7 has to appear as 12.
        Assert.Equal(
            $"Damage per second {(int)totals.damagePerSec}, per bullet {(int)totals.damagePerBullet}\n"
                + $"Health {(int)totals.sumOfHealth}",
            shown.TrimEnd()
        );
    }

    [Fact]
    public void The_grid_sorts_and_hides_what_is_missing()
    {
        // Lists the item IDs in the order of the grid's cells, with -1 for a cell that holds no
        // item.
        int[] Grid() =>
            [
                .. Scene
                    .FindAll<UIInventory>()
                    .Single()
                    .inventoryPanel.GetAllInChildren<InventoryItemBtn>()
                    .Select(cell => cell.itemType?.ID ?? -1),
            ];

        Start(() =>
        {
            GivePistols(level: 3, pieces: 30);
            Player.AddNewItem(55);
        });
        Play.Click("Main/Inventory");
        // Only the first five are compared, since the grid also lists items the player lacks, such
        // as 60.
        Assert.Equal([Pistols, 55, 24, 28, 60], Grid()[..5]);
        Play.Click("Show all");
        Play.Click("Sort");
        // Exactly four cells remain once the missing items are hidden, and each press of Sort
        // moves on to another order.
        Assert.Equal([Pistols, 24, 55, 28], Grid());
        Play.Click("Sort");
        Assert.Equal([55, Pistols, 24, 28], Grid());
    }

    [Fact]
    public void The_roulette_pays_once_and_only_when_it_stops()
    {
        Start(() => (Player.Coin, Player.Bolt) = (100, 100));
        Play.Click("Main/Upgrade");
        Play.Click("Upgrade/Level up");
        // Leaving while the wheel still turns must cost nothing. The wait that follows would
        // reveal a payment arriving late.
        Play.Press(Key.Escape);
        Play.Wait(4);
        Assert.Equal((0, 100, 100), (Player.accountLevel, Player.Coin, Player.Bolt));

        Play.Click("Main/Upgrade");
        // Two clicks in successive frames must start a single spin, so one price is taken from
        // each currency.
        ClickTimes("Upgrade/Level up", 2);
        Play.Wait(4);
        var prices = Config.characterUpgradeConfigure;
        Assert.Equal(
            (1, 100 - prices.GetRequiredCoinsByLevel(1), 100 - prices.GetRequiredBoltsByLevel(1)),
            (Player.accountLevel, Player.Coin, Player.Bolt)
        );
        // The levels of all active abilities add up to 1, whichever ability the wheel chose.
        Assert.Equal(1, AbilitySO.activeAbilities.Sum(Player.GetAbilityLevel));
        Assert.True(Session.Shows("Lv. 1"));
    }

    [Fact]
    public void With_every_ability_at_its_top_there_is_nothing_to_buy()
    {
        Start(() =>
        {
            // With 999 bolts in hand, a lack of bolts cannot be why the button is missing.
            Player.Bolt = 999;
            Array.ForEach(AbilitySO.activeAbilities, ability => Player.UpgradeAbilityTest(ability, 9));
        });
        Play.Click("Main/Upgrade");
        Assert.Null(Session.FindButton("Upgrade/Level up"));
        Assert.True(Session.Shows("最大等级"));
    }

    [Fact]
    public void An_artifact_is_unlocked_only_by_a_watched_advert_and_pays_once()
    {
        var apple = ArtifactCatalog.All[0];
        Start();
        Play.Click("Main/Artifacts");
        void ClickApple() =>
            Play.Click(Scene.FindAll<ArtifactItemBtn>().Single(cell => cell.artifact == apple).Owner.Require<Button>());

        ClickApple();
        Play.Click("Unlock");
        // Breaking off the advert unlocks nothing, and the same offer can be opened again
        // afterwards.
        Play.Click("Skip advert");
        Assert.False(Player.HasArtifact(apple));

        ClickApple();
        Play.Click("Unlock");
        // Waits half a second beyond the full advert so that the unlocking has happened.
        Play.Wait(StandInHost.AdvertSeconds + 0.5f);
        // Clicked twice on purpose: the coins must match one reward, and the detail text must be
        // on screen at the end.
        ClickApple();
        ClickApple();
        Assert.Equal(apple.coinReward, Player.Coin);
        Assert.True(Session.Shows(apple.artifactDetail));
    }

    [Fact]
    public void Clones_cost_gems_or_a_watched_advert()
    {
        var operation = Config.operationConfigure;
        // Enough gems for two purchases, so a second charge would be possible if the double click
        // were not held off.
        Start(() => Player.Gem = 2 * operation.GemsToBuyClones);
        Play.Click("More clones");
        ClickTimes("Buy clones", 2);
        // The purchase adds a full set on top of the full set at the start, so the count goes past
        // the regular maximum.
        Assert.Equal(
            (2 * operation.CloneMaxCount, operation.GemsToBuyClones),
            (Player.GetCurrentCloneCount(), Player.Gem)
        );

        // Only one advert is left for the day. Skipping it must not use it up, as the second Watch
        // shows, whereas watching it to the end removes the button.
        ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds = 1;
        Play.Click("More clones");
        Play.Click("Watch");
        Play.Click("Skip advert");
        Play.Click("Watch");
        Play.Wait(StandInHost.AdvertSeconds + 1.5f);
        Assert.True(Session.Shows($"{2 * operation.CloneMaxCount + 1}/{operation.CloneMaxCount}"));
        Play.Click("More clones");
        Assert.Null(Session.FindButton("Watch"));
    }

    [Fact]
    public void The_map_leads_only_to_cities_that_were_reached()
    {
        // The preparation runs after the helper's own reach, so the progress set here is the one
        // that counts.
        Start(() => StageHand.Reach(1, 0));
        Play.Click("Map");
        Assert.Null(Session.FindButton("Chapter 3"));
        Play.Press(Key.Escape);
        Play.ChangeChapter(0);
        // The choice has to be recorded as well as travelled to, and the hero must be able to walk
        // on arrival.
        Assert.Equal(0, UserDataManager.Instance.chapterChangeManager?.lastSelectedChapterIndex);
        AssertHeroWalks();
    }

    [Fact]
    public void New_items_come_one_by_one_and_only_their_button_moves_on()
    {
        Start();
        var finished = 0;
        EventBus.Raise(
            GameEvents.OnShowNewItems,
            [ItemCatalog.Item(5), ItemCatalog.Item(6), ItemCatalog.Item(55)],
            () => finished++
        );
        foreach (var name in new[] { "Gator Jaw", "Dragon Roar", "Star Crown" })
        {
            // Escape must neither close the popup nor skip the item, so the same name is still
            // shown and the callback has not run.
            Play.Press(Key.Escape);
            Assert.True(Session.Shows(name));
            Assert.Equal(0, finished);
            Play.Click("Take");
        }
        // The callback runs once, after the third item and not after each.
        Assert.Equal(1, finished);
        Assert.Null(UiSystem.TopModal);
    }

    [Fact]
    public void A_counter_ends_on_the_saved_value_though_icons_were_still_flying()
    {
        // Counts the icons now on their way to a counter, told apart by the currency in their
        // owner's name.
        static int Flying(string kind) =>
            UiSystem.VisibleWidgets().Count(widget => widget.Owner.Name == $"Flying {kind}");

        Start();
        (Player.Coin, Player.Key) = (2500, 105);
        Assert.Equal((10, 30), (Flying("COIN"), Flying("KEY")));
        // The balances change again while icons of the first gain are still in the air. The
        // counters must settle on the later values, 1,200 and 77, and leave no icon behind.
        Play.Wait(0.5f);
        (Player.Coin, Player.Key) = (1200, 77);
        Play.Wait(4);
        Assert.Equal((0, 0), (Flying("COIN"), Flying("KEY")));
        Assert.Superset(new HashSet<string> { "1,200", "77" }, Session.VisibleTexts().ToHashSet());

        // A count that changes nothing is still counted, in the colour of a loss, and ends on the same number.
        var coins = Session.Find<UIPersistentMonitor>().CoinText!;
        Player.DataLoadedNotify();
        Assert.Equal((Colour)0x43C4DB, coins.Colour);
        Play.Wait(1.5f);
        Assert.Equal(("1,200", Colour.White), (coins.Text, coins.Colour));

        // The keys change while their counter is out of sight.
        Play.Click("Map");
        Player.Key = 91;
        Play.Press(Key.Escape);
        Assert.Contains("91", Session.VisibleTexts());
    }

    [Fact]
    public void Badges_follow_what_can_be_done()
    {
        // True when at least one badge of that kind is lit, since the scene may hold several.
        static bool IsUp(NewAlertNotification.NewAlertType kind) =>
            Scene.FindAll<NewAlertNotification>().Exists(badge => badge.newAlertType == kind && badge.Owner.IsActive);

        Start(() =>
        {
            ChapterProgressData.Instance.totalPlayCount = 1;
            // A new item lights the inventory badge, and opening the panel puts it out. The
            // ability badge waits until there are coins and bolts to spend.
            Player.AddNewItem(Pistols);
        });
        Assert.True(IsUp(NewAlertNotification.NewAlertType.Inventory));
        Assert.False(IsUp(NewAlertNotification.NewAlertType.Ability));

        (Player.Coin, Player.Bolt) = (100, 100);
        Play.Click("Main/Inventory");
        Play.Press(Key.Escape);
        Assert.False(IsUp(NewAlertNotification.NewAlertType.Inventory));
        Assert.True(IsUp(NewAlertNotification.NewAlertType.Ability));
    }

    [Fact]
    public void The_offers_button_goes_with_the_last_offer()
    {
        var offer = new LimitedTimeProduct();
        Start(() => Player.abailableLimitedTimeProductList.Add(offer.SetEquipmentItem(ItemCatalog.Item(Pistols))));
        Play.Click("Main/Offers");
        MyPopupHelper.BuyLimitedTimeProductByIngameCurrency(offer, null);
        Play.Press(Key.Escape);
        Play.Wait(1);
        // Proves that the main buttons are back on screen, without which the missing offers button
        // would mean nothing.
        Assert.NotNull(Session.FindButton("Main/Map"));
        Assert.Null(Session.FindButton("Main/Offers"));
    }

    [Fact]
    public void News_of_the_cat_comes_before_a_box_to_open()
    {
        Start();
        var badge = Scene
            .FindAll<NewAlertNotification>()
            .Single(found => found.newAlertType == NewAlertNotification.NewAlertType.Shop);
        // Reads the three icons in a fixed order and treats a missing icon as unlit. Exactly one
        // may be lit at each step, so the cat's news has to put out the box alert.
        bool[] Shown() =>
            [
                .. new[] { badge.shopAlertGO, badge.catMissingIcon, badge.catEventCompleteIcon }.Select(icon =>
                    icon?.IsActive == true
                ),
            ];

        Assert.Equal([true, false, false], Shown());
        ChapterProgressData.Instance.AddPlayCount();
        // Adding to the play count is followed by this event so that the badges are worked out
        // again.
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        Assert.Equal([false, true, false], Shown());
        Player.CatCatchingComplete(0, 1);
        Assert.Equal([false, false, true], Shown());
    }

    [Fact]
    public void The_clone_counter_counts_down_to_the_next_clone()
    {
        Start();
        Config.operationConfigure.CloneRegenDurationSec = 300;
        Player.UseCloneCount(1);
        // Of the 300 seconds 64 have passed, leaving 236 or 03:56. After a little over one second
        // the display reads 03:55, or 03:54 if another second has just turned over.
        Player.lastCloneUsageTime = CorvelUtil.NowMilliseconds - 64_000;
        Play.Wait(1.05f);
        Assert.Contains("4/5", Session.VisibleTexts());
        Assert.Contains(Session.VisibleTexts(), text => text is "03:55" or "03:54");

        // Now 64 + 1 + 240 = 305 seconds have passed, more than the 300 needed, so the fifth clone
        // is back and the countdown stops.
        Play.Now += TimeSpan.FromSeconds(240);
        Play.Wait(1.05f);
        Assert.Contains("5/5", Session.VisibleTexts());
        Assert.False(Scene.Find<CloneDataMonitor>()?.remainNextCloneText.IsRunning);
    }

    [Fact]
    public void Only_the_first_purchase_of_gems_shows_a_bonus()
    {
        Start();
        // The same product is bought twice. The first purchase must list 30 gems and a bonus of
        // 30, the second the 30 gems alone.
        foreach (var detail in new[] { "宝石 30 + 奖励 30", "宝石 30" })
        {
            InappManager.AddProductReward(new StoreProduct(INAppPurchaseData.pile_of_gems));
            Play.Wait(0.3f);
            Assert.Contains(detail, Session.VisibleTexts());
            Assert.Contains("Pile of gems", Session.VisibleTexts());
            Play.Click("Done");
        }
    }

    private static void GivePistols(int level, int pieces)
    {
        // Sets the level directly, without any price or requirement, and then adds the pieces.
        Player.ItemLevels[Pistols] = level;
        Player.AddItemsPiecesToPersistentGameData(Pistols, pieces);
    }

    /// <summary>Starts in a village where every camp is open.</summary>
    private void Start(Action? prepare = null) =>
        Play.StartInHub(() =>
        {
            // The caller's preparation comes last, so it can overrule the progress and the flag
            // set here.
            StageHand.Reach(0, 3);
            UserConversationData.Instance.isShownArtifactCamp = true;
            prepare?.Invoke();
        });

    /// <summary>Clicks the same spot in successive frames, whatever the first click does.</summary>
    private void ClickTimes(string name, int times)
    {
        // The place is read once, before the first click. That click may remove or cover the
        // button, and a new search would then fail instead of testing the second click.
        var spot = (Session.FindButton(name) ?? throw new StuckException($"There is no button {name}.")).Bounds.Centre;
        for (var i = 0; i < times; i++)
        {
            InputLayer.Click(spot);
            // The frame between clicks makes them separate inputs.
            Play.Step();
        }
    }

    /// <summary>
    /// Expects no panel in the way of the main buttons. Single throws if the item has no cell or
    /// has two.
    /// </summary>
    private void OpenItem(int id)
    {
        Play.Click("Main/Inventory");
        Play.Click(Scene.FindAll<InventoryItemBtn>().Single(cell => cell.itemType?.ID == id).Owner.Require<Button>());
    }

    private void AssertHeroWalks()
    {
        // Holds the key for 0.3 seconds and releases it before the check, so that the key is not
        // left pressed. A hero whose controls are still blocked stays within 0.3 of the start and
        // fails.
        var from = Hero.Position;
        InputLayer.SetKey(Key.W, true);
        Play.Wait(0.3f);
        InputLayer.SetKey(Key.W, false);
        Assert.True(Hero.Position.FlatDistance(from) > 0.3f);
    }
}
