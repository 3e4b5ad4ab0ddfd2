/*
 * Plays the hub through its buttons and camps and checks that money, items and rewards are moved
 * once, in the right amount, and saved. Start builds a rich player, lets the test alter the
 * record, saves it and clears the opening screens, so it has to come before other steps. The pilot
 * walks to camps and people, Play clicks, waits and moves the calendar, and Ledger takes a
 * snapshot of the record for comparison. The helpers at the end cover repeated clicks, leaving
 * screens, and the two closing checks: that the hero can walk and that a killed game loses
 * nothing.
 */
using Vantorel.Playtest.Killing;
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;
using Camp = Vantorel.Game.Hub.ConversationInteractable.ConversationType;

namespace Vantorel.Tests.Game.Hub;

/// <summary>The hub's economy, played by keys and clicks.</summary>
public sealed class EconomyTests : GameTest
{
    /// <summary>
    /// Start puts this gun into the secret shop for 70 gems, the price that the tests subtract.
    /// </summary>
    private const int OfferedGun = 57;

    private readonly Pilot pilot;

    public EconomyTests() => pilot = new Pilot(Play);

    [Theory]
    [InlineData(BoxType.Normal)]
    [InlineData(BoxType.Big)]
    [InlineData(BoxType.Mega)]
    [InlineData(BoxType.Ads)]
    public void A_box_credits_exactly_what_its_cards_show(BoxType kind)
    {
        Start();
        pilot.OpenCamp(Camp.Shop);
        // The bonus box is offered only after another box. Opening that one before the totals are
        // read keeps its contents and price out of the comparison.
        if (kind == BoxType.Ads)
            Play.OpenBox(BoxType.Normal);
        var terms = BoxTerms.Of(kind);
        var (coins, gems, keys) = (Player.Coin, Player.Gem, Player.Key + Player.GoldKey);
        var (pieces, items) = (Player.ItemPieces.Values.Sum(), Player.ItemLevels.Count);

        var cards = kind == BoxType.Ads ? Play.AnswerBonusBox(watch: true) : Play.OpenBox(kind);

        // Adds up the cards for one sprite. A card ending in "coin">+12 counts 12, and the text
        // after the plus sign has to be a bare number or the parse fails.
        int Shown(string sprite) =>
            cards.Where(card => card.Contains($"\"{sprite}\">+")).Sum(card => int.Parse(card.Split('+')[1]));
        // A Mega box is paid in gems and the others in keys. Both kinds of key are summed, so it
        // does not matter which of them a box takes.
        var (gemPrice, keyPrice) = kind == BoxType.Mega ? (terms.Price, 0) : (0, terms.Price);
        Assert.Equal(
            (coins + Shown("coin"), gems + Shown("gem") - gemPrice, keys - keyPrice),
            (Player.Coin, Player.Gem, Player.Key + Player.GoldKey)
        );
        Assert.Equal(
            (pieces + Shown("itempiece"), items + 1),
            (Player.ItemPieces.Values.Sum(), Player.ItemLevels.Count)
        );
        // The one card without a plus sign is the new item, which matches the single added item
        // level above.
        Assert.Single(cards, card => !card.Contains('+'));
        AssertSurvivesAKill();
    }

    [Fact]
    public void Everything_in_the_hub_can_be_bought_or_claimed_and_is_still_there_after_a_restart()
    {
        var artifact = ArtifactCatalog.All[0];
        Start(() => Player.AddArtifact(artifact));
        var (coins, gems) = (Player.Coin, Player.Gem);
        // Keeps running totals: each call adds the given change and compares at once. An
        // unexpected payment in a step without its own check therefore shows up at the next call.
        void Expect(int coinChange = 0, int gemChange = 0) =>
            Assert.Equal((coins += coinChange, gems += gemChange), (Player.Coin, Player.Gem));

        pilot.OpenCamp(Camp.Shop);
        Play.Wait(0.6f);
        var deal = Player.todayEventShopData.todayItemList![1];
        Assert.True(Session.Shows($"+{deal.itemPieceCount}"));
        Play.BuyPieces(1);
        Expect(-deal.itemPrice);
        Assert.Equal(deal.itemPieceCount, Player.GetItemPieceCount(deal.itemID));
        Play.BuyCoins(CoinBuyPanel.CoinPackType.B);
        Expect(Config.inAppConfigure.CoinB, -Config.inAppConfigure.CoinBGemPrice);
        // The first purchase of a gem product pays double and the second pays once, which makes
        // three times GemsB.
        Play.BuyProduct(INAppPurchaseData.heap_of_gems);
        Play.BuyProduct(INAppPurchaseData.heap_of_gems);
        Expect(gemChange: 3 * Config.inAppConfigure.GemsB);
        Play.BuyProduct(INAppPurchaseData.essential_pack);
        Expect(Config.inAppConfigure.EssentialCoins, Config.inAppConfigure.EssentialGems);
        Play.BuyProduct(INAppPurchaseData.first_chapter_pack);
        var pack = Config.limitedTimeProductConf.complexProductList[0].rewardsDic!;
        Expect(pack[PersistentGameData.ResourcesDataType.COIN], pack[PersistentGameData.ResourcesDataType.GEM]);
        // The chapter pack can be bought once, after which its button is gone.
        Assert.Null(Session.FindButton("first_chapter_pack/Buy"));
        Play.Click("Close");

        Assert.True(pilot.Visit(Camp.SecretShop, Play.BuyFirstOffer));
        Expect(gemChange: -70);
        // Equipping without levelling is free. A charge here would be caught by the Expect that
        // follows the next visit.
        Assert.True(pilot.Visit(Camp.Inventory, () => Play.EquipAndLevel(OfferedGun, levels: 0)));
        Assert.True(pilot.Visit(Camp.Inventory, () => Play.EquipAndLevel(deal.itemID, levels: 1)));
        Expect(-Config.operationConfigure.LevelUpNeedCoinCountArray[0]);
        Assert.True(pilot.Visit(Camp.Upgrade, Play.RaiseAccountLevel));
        Expect(-Config.characterUpgradeConfigure.GetRequiredCoinsByLevel(1));
        Assert.True(pilot.Visit(Camp.Artifact, Play.ClaimArtifactRewards));
        Expect(artifact.coinReward, artifact.gemReward);
        Play.BuyClones();
        Expect(gemChange: -Config.operationConfigure.GemsToBuyClones);
        // Twenty hours fill the supply box far enough for its third and fourth rewards, the ones
        // paid in coins and gems.
        Play.Now += TimeSpan.FromHours(20);
        pilot.ClaimSupplies();
        Expect(Config.supplyBoxEventConfigure.ThirdReward.amount, Config.supplyBoxEventConfigure.FourthReward.amount);
        AssertHeroCanMove();

        // What the hero wears is compared separately from the ledger, as serialized text, before
        // and after reopening.
        var (ledger, worn) = (Ledger.Read(), RecordJson.Write(UserInventoryData.Instance));
        Play.Reopen();
        Assert.Equal((ledger, worn), (Ledger.Read(), RecordJson.Write(UserInventoryData.Instance)));
        Assert.True(
            Player.IsEquippedItem(deal.itemID) && Player.HasItem(OfferedGun) && Player.IsArtifactRewarded(artifact)
        );
        // The clone count is twice the maximum because the bought set is added to one that was
        // already full.
        Assert.Equal(
            (2, 1, 2 * Config.operationConfigure.CloneMaxCount),
            (Player.GetItemLevel(deal.itemID), Player.accountLevel, Player.GetCurrentCloneCount())
        );
        // Less than five minutes on the supply box means that claiming it restarted its clock, and
        // that the restart was saved.
        Assert.True(
            Player.packagePurchaseData.hasEssentialPack && Player.supplyBoxEventData.GetPastTimeSpan().TotalMinutes < 5
        );
    }

    [Fact]
    public void The_pilots_round_leaves_nothing_worth_doing()
    {
        Start(() => Player.Gem = 100);
        // Eight days let the timed offers and supplies come due, so the round has more to do than
        // spend the gems.
        Play.Now += TimeSpan.FromDays(8);
        pilot.SpendAll();
        Assert.True(Player.Key < BoxTerms.Of(BoxType.Normal).Price && Player.accountLevel > 0);
        Assert.True(UserDataManager.Instance.GetEquippedSOs().Count() >= 3 && Player.ItemLevels.Values.Max() > 1);
        AssertHeroCanMove();
    }

    [Fact]
    public void Going_back_or_clicking_at_any_moment_of_an_opening_never_pays_twice_or_traps_the_hero()
    {
        // A thousand gold keys cover the price of each round, so an opening never fails for lack
        // of money.
        Start(() => (Player.GoldKey, Player.boxOpenCount) = (1000, 100));
        // Each round starts pressing Escape 0.2 seconds later than the one before, so that going
        // back falls into a different moment of the opening.
        for (var moment = 0f; moment < 3.4f; moment += 0.2f)
        {
            pilot.OpenCamp(Camp.Shop);
            DoubleClick("Big box/Open");
            for (var time = 0f; time < 4.5f; time += 0.1f)
            {
                // From the chosen moment on, Escape is pressed at each step, and the box is
                // clicked in the same step if it can be. Both inputs therefore compete.
                if (time >= moment)
                    InputLayer.Tap(Key.Escape);
                if (Session.FindButton("Tap the box") is { } box)
                    InputLayer.Click(box.Bounds.Centre);
                Play.Wait(0.1f);
                if (UiSystem.TopModal is null)
                    break;
            }
            LeaveEveryScreen();
            // The price is tied to the boxes counted as opened: a cancelled opening costs nothing
            // and a completed one is paid for once.
            Assert.Equal(1000 - (Player.boxOpenCount - 100) * BoxTerms.Of(BoxType.Big).Price, Player.GoldKey);
        }
        // Between 10 and 16 openings went through, so the rounds include completed ones and the
        // check above is not met by cancelling everything.
        Assert.InRange(Player.boxOpenCount, 110, 116);
        AssertHeroCanMove();
    }

    [Theory]
    [InlineData(4, 138, 40)]
    [InlineData(6, 0, 52)]
    [InlineData(6, 100, 52)]
    public void A_bought_gauge_runs_from_what_counted_before_to_where_the_gear_screen_stands(
        int level,
        int pieces,
        int bought
    )
    {
        const int Poppers = 10;
        Start(() =>
        {
            (Player.ItemLevels[Poppers], Player.ItemPieces[Poppers]) = (level, pieces);
            // Replaces the day's offers with a single one for the item under test and dates them
            // from now.
            var shop = Player.todayEventShopData;
            shop.lastEventStartTime = CorvelUtil.NowMilliseconds;
            shop.todayItemList =
            [
                new()
                {
                    itemID = Poppers,
                    itemPieceCount = bought,
                    itemPrice = 2 * bought,
                },
            ];
        });
        // This can be negative when the record holds fewer pieces than the level implies. The
        // gauge then has to start from 0, as the Math.Max below allows.
        var before = UserDataManager.Instance.GetItemLevelData(Poppers).currentLevelPieceCount;
        pilot.OpenCamp(Camp.Shop);
        List<int> shown = [];
        // The gauge is animated, so its number is read at each step. Of a text such as 12/50 only
        // the part before the slash is kept.
        Play.Stepped += () =>
        {
            if (Scene.Find<UIPurchasePowerStoneComplete>()?.inventoryItemComponent is { } gauge)
                shown.Add(int.Parse(gauge.pieceText.Text.Split('/')[0]));
        };

        Play.Click("Offer 1/Buy pieces");
        Play.Wait(2);
        var card = Session.Find<UIPurchasePowerStoneComplete>().inventoryItemComponent;
        var ended = card.pieceText.Text;
        LeaveEveryScreen();
        Play.Click("Main/Inventory");
        // The purchase screen's card shows the same item and may still exist, so it is left out by
        // identity, and inactive cells are skipped.
        var gear = Scene
            .FindAll<InventoryItemBtn>()
            .Single(cell => cell != card && cell.Owner.IsActive && cell.itemType?.ID == Poppers);

        Assert.Equal(gear.pieceText.Text, ended);
        Assert.Equal(Math.Max(0, before), shown[0]);
        // A list equal to its sorted self never falls, so the gauge may pause or rise but not jump
        // back.
        Assert.Equal(shown.Order(), shown);
        Assert.All(shown, count => Assert.True(count >= 0));
    }

    [Fact]
    public void A_double_click_pays_once()
    {
        Start();
        Play.Now += TimeSpan.FromHours(3);
        var (coins, gems, keys) = (Player.Coin, Player.Gem, Player.Key);
        pilot.Use(Session.Find<SupplyBoxInteractable>().Owner);
        DoubleClick("SupplyBox/Claim");
        Play.Wait(0.3f);
        Assert.Null(UiSystem.TopModal);

        pilot.OpenCamp(Camp.SecretShop);
        Play.Click("Cell 1/See offer");
        DoubleClick("Buy offer");
        LeaveEveryScreen();

        pilot.OpenCamp(Camp.Shop);
        DoubleClick("Offer 1/Buy pieces");
        LeaveEveryScreen();
        // The second visit clicks the same offer again. Only one price is missing from the coins
        // at the end, so a sold offer stays sold.
        pilot.OpenCamp(Camp.Shop);
        Play.Click("Offer 1/Buy pieces");
        Play.Click("Gems tab");
        DoubleClick("Daily gems/Claim");
        Play.Click("pile_of_gems/Buy");
        DoubleClick("Confirm purchase");

        Assert.Equal(coins - Player.todayEventShopData.todayItemList![0].itemPrice, Player.Coin);
        // One offer at 70, one daily gift of 60 and one first purchase paid double: a second
        // payment of any of them would change the sum.
        Assert.Equal(gems - 70 + 60 + 2 * Config.inAppConfigure.GemsA, Player.Gem);
        Assert.Equal(keys + Config.supplyBoxEventConfigure.FirstReward.amount, Player.Key);
    }

    [Theory]
    [InlineData("More coins", "Coin pack A/Buy coins")]
    [InlineData("Main/Inventory", "Gun slot/Equipped item", "Item detail/Level up")]
    public void A_slow_double_click_pays_once_on_a_button_that_stays(params string[] buttons)
    {
        // A thousand pieces allow more than one level, so a second payment is held back by the
        // click guard and not by a lack of pieces.
        Start(() => Player.AddItemsPiecesToPersistentGameData(UserInventoryData.BasicWeaponId, 1000));
        // The last name is the button under test, and those before it only lead there.
        Array.ForEach(buttons[..^1], button => Play.Click(button));
        var place = Session.FindButton(buttons[^1])!.Bounds.Centre;
        var payments = 0;
        // Only falling values count as payments. Buying coins raises one balance and lowers
        // another, and is counted once.
        EventBus.Register(GameEvents.OnChangePersistentData, (_, before, now) => payments += now < before ? 1 : 0);

        InputLayer.Click(place);
        // The second click comes 0.22 seconds later, too soon to count. After a further half
        // second the button must take a click again, or a player could never buy twice.
        Play.Wait(0.22f);
        InputLayer.Click(place);
        Play.Wait(0.5f);
        Assert.Equal(1, payments);

        Play.Click(buttons[^1]);
        Assert.Equal(2, payments);
    }

    [Fact]
    public void An_offers_countdowns_stop_when_its_cell_and_its_camp_are_gone()
    {
        Start();
        var camp = Scene.FindAll<CampObject>().Single(camp => camp.conversationType == Camp.SecretShop);
        Play.Click("Main/Offers");
        // Showing the same cell and camp several times would leave surplus countdowns running if
        // each showing started one without ending the last.
        for (var reuse = 0; reuse < 3; reuse++)
        {
            EventBus.Raise(GameEvents.RefreshLimitedTimeList);
            camp.SetCampObject(true);
        }
        Label[] countdowns =
        [
            Scene.FindAll<LimitedTimeCellView>().Single().display.remainTimeText,
            camp.timeRemainText!,
        ];
        bool[] StillTicking()
        {
            // Blanks the labels and waits a little over a second: whichever has text again was
            // written by a running countdown.
            Array.ForEach(countdowns, label => label.Text = "");
            Play.Wait(1.1f);
            return Array.ConvertAll(countdowns, label => label.Text != "");
        }
        Assert.Equal([true, true], StillTicking());

        Play.Press(Key.Escape);
        camp.SetCampObject(false);

        Assert.Equal([false, false], StillTicking());
    }

    [Fact]
    public void An_advert_pays_only_when_it_is_watched_to_the_end_and_within_its_limit()
    {
        Start();
        pilot.Use(Session.Find<SupplyBoxInteractable>().Owner);
        CancelThenWatch("Speed up", () => (int)Player.supplyBoxEventData.GetPastTimeSpan().TotalHours, 3);
        Play.Press(Key.Escape);

        pilot.OpenCamp(Camp.Shop);
        // Two replacements are allowed, each needing a full advert. The third click gets the
        // message that the day's limit is reached.
        for (var i = 0; i < 2; i++)
            CancelThenWatch("Replace", () => Player.todayEventShopData.totalResetCount, 1);
        Play.Click("Replace");
        Assert.True(Session.Shows("今日次数已用尽!"));
        Play.Click("Gems tab");
        // The first advert pays 360 and the second 180. The third click must not open an advert at
        // all.
        CancelThenWatch("Advert gems/Claim", () => Player.Gem, 360);
        CancelThenWatch("Advert gems/Claim", () => Player.Gem, 180);
        Play.Click("Advert gems/Claim");
        Assert.Null(Session.FindButton("Skip advert"));

        Play.OpenBox(BoxType.Normal);
        Play.Click("Watch");
        Play.Click("Skip advert");
        // After a skipped advert, neither a click in the middle of the screen nor the E key may
        // open the bonus box. The count stays at 1 and the offer can still be answered.
        InputLayer.Click(UiCanvas.Size / 2);
        Play.Press(Key.E);
        Play.Wait(3);
        Assert.Equal(1, Player.boxOpenCount);
        Assert.NotEmpty(Play.AnswerBonusBox(watch: true));

        void CancelThenWatch(string button, Func<int> measure, int gain)
        {
            var before = measure();
            Play.Click(button);
            Play.Click("Skip advert");
            // Waits longer than the whole advert, so a reward that was only delayed by the skip
            // would be noticed.
            Play.Wait(StandInHost.AdvertSeconds + 1);
            Assert.Equal(before, measure());
            Play.Click(button);
            Play.SitThroughAdvert();
            Play.Wait(0.3f);
            Assert.Equal(before + gain, measure());
        }
    }

    [Fact]
    public void A_player_who_is_short_is_told_and_keeps_what_little_there_is()
    {
        Start(() => (Player.Coin, Player.Gem, Player.Key, Player.GoldKey) = (1, 1, 1, 1));
        var ledger = Ledger.Read();
        pilot.OpenCamp(Camp.Shop);
        foreach (var button in (string[])["Normal box/Open", "Big box/Open", "Offer 1/Buy pieces"])
        {
            Play.Click(button);
            Play.Click("Just Alert/OK");
        }
        // Being short of gems leads to the gem shop instead of a plain alert.
        Play.Click("Mega box/Open");
        Play.Click("Go to shop");
        Assert.NotNull(Session.FindButton("pile_of_gems/Buy"));
        Play.BuyCoins(CoinBuyPanel.CoinPackType.A);
        Play.Click("Just Alert/OK");

        // A box that was free when it was chosen is not sold on credit after the clock is set back.
        Play.Now += TimeSpan.FromDays(2);
        Play.Click("Boxes tab");
        Play.Click("Big box/Open");
        // The box was chosen while it was free, but by the time it is tapped it has a price again.
        // The tap has to check anew and refuse.
        Play.Now -= TimeSpan.FromDays(2);
        Play.Wait(0.5f);
        Play.Click("Tap the box");
        Play.Click("Just Alert/OK");
        Assert.Equal(ledger, Ledger.Read());
    }

    /// <summary>
    /// Thirty-one days later the day of the month can be the same again, so the stored day alone
    /// must not block the claim. A stored text that cannot be read counts as not claimed, which
    /// gives 120.
    /// </summary>
    [Theory]
    [InlineData("", 0, 60)]
    [InlineData("", 1, 120)]
    [InlineData("", 31, 120)]
    [InlineData("6;x", 0, 120)]
    public void Free_gems_return_on_another_date(string damage, int daysLater, int total)
    {
        Start(() => Player.Gem = 0);
        pilot.OpenCamp(Camp.Shop);
        Play.ClaimDailyGems();
        Assert.Equal($"{Play.Now.Day},1", Preferences.GetString(INAppPurchaseData.pile_of_gems));
        if (damage != "")
            Preferences.SetString(INAppPurchaseData.pile_of_gems, damage);
        Play.Now += TimeSpan.FromDays(daysLater);
        Play.ClaimDailyGems();
        Assert.Equal(total, Player.Gem);
    }

    [Fact]
    public void A_chapter_pack_without_contents_is_neither_counted_nor_announced()
    {
        // Start has already copied the first product into the player's offers when this runs, so
        // the pack is on sale while its configuration is empty.
        Start(() => Config.limitedTimeProductConf.complexProductList.Clear());
        EventBus.Register(GameEvents.PurchaseComplete, _ => Assert.Fail("It was announced."));
        SdkManager.instance!.AddProductReward(INAppPurchaseData.first_chapter_pack);
        Play.Wait(0.3f);
        Assert.True(Session.Shows("First chapter pack is not set up"));
        Assert.Equal(0, Player.packagePurchaseData.firstChapterPackPurchaseCount);
    }

    [Fact]
    public void An_offer_shows_the_stats_that_its_item_will_have()
    {
        Start();
        pilot.OpenCamp(Camp.SecretShop);
        Play.Click("Cell 1/See offer");
        // The trailing space closes the number, so 12 would not be taken for the beginning of 120.
        Assert.True(Session.Shows($"second {ItemCatalog.Item(OfferedGun).damagePerSecond} "));
    }

    [Fact]
    public void A_full_supply_box_still_stands_open_after_the_hub_has_been_away()
    {
        // A reset time of 0 lies so far back that the box is full from the start.
        Start(() => Player.supplyBoxEventData.lastSupplyBoxResetTime = 0);
        var box = Session.Find<SupplyBoxInteractable>();
        box.Owner.SetActive(false);
        box.Owner.SetActive(true);
        Play.Wait(2);
        Assert.Equal(("full", "充满"), (box.anim.State.Name, box.timeRemainText.Text));
    }

    [Fact]
    public void The_supply_box_counts_down_by_the_calendar_while_the_hub_is_away_or_held_still()
    {
        Start();
        var box = Session.Find<SupplyBoxInteractable>();
        string Due() => Player.supplyBoxEventData.GetRemainTime(Config.supplyBoxEventConfigure);
        Play.Wait(1.5f);
        var before = box.timeRemainText.Text;

        box.Owner.SetActive(false);
        Play.Now += TimeSpan.FromHours(2);
        box.Owner.SetActive(true);
        Assert.NotEqual(before, Due());
        // Compared without waiting: the text has to be right as soon as the box is switched on,
        // not at its next tick.
        Assert.Equal(Due(), box.timeRemainText.Text);

        // A hitch, or a screen that holds the game, stops the game's clock but not the box's.
        before = box.timeRemainText.Text;
        // With the time scale at 0 the game's clock stands still, while Play.Wait still moves the
        // calendar that the countdown follows.
        Clock.TimeScale = 0;
        Play.Wait(2.5f);
        Assert.NotEqual(before, box.timeRemainText.Text);
    }

    [Fact]
    public void The_runaway_cat_is_caught_and_her_owner_pays_once()
    {
        Start(() =>
        {
            Gear.Prepare(GearLevel.Par, 0, 3);
            ChapterProgressData.Instance.totalPlayCount = 1;
        });
        Assert.Null(Scene.Find<CatInteractable>());
        pilot.HearEverybodyOut();
        // Puts the cat into section 0, the one entered next. It is set after the conversations and
        // before the section is built.
        RunningGameData.Instance.catEventLevelIndex = 0;
        pilot.EnterSection(0);
        pilot.ChaseCat();
        Play.Reopen(killed: true);
        var gems = Player.Gem;
        // The catch is stored as an unpaid reward and survives the kill. The gems arrive only with
        // the next round of conversations.
        Assert.Single(DelayedRewardsData.Instance.unPaidDelayedRewards);
        pilot.HearEverybodyOut();
        Assert.Equal(gems + Config.catEventReward.rewardsDic![PersistentGameData.ResourcesDataType.GEM], Player.Gem);
        var cat = Scene.FindAll<CatInteractable>().Single();
        pilot.WalkTo(cat.Owner.Position, () => cat.m_PurringBT.Enabled);
        AssertSurvivesAKill();
    }

    [Fact]
    public void The_runaway_cat_escapes_five_seconds_after_seeing_the_hero()
    {
        Start();
        var hero = StageHand.Hero;
        var cat = Cats.Runaway.Spawn(hero.Position + new Vector3(0, 0, 3.5f)).Require<CatCatchInteractable>();
        Play.Wait(4.8f);
        // Just before the five seconds are over, the cat can still be caught and its timer is
        // nearly empty. At 5.2 seconds, stepping onto it must come too late and earn nothing.
        Assert.True(cat.IsAtLarge && cat.evadeTimerInnerRenderer.Fill < 0.1f);
        Play.Wait(0.4f);
        StageHand.MoveTo(cat.Owner.Position);
        Play.Wait(1.6f);
        Assert.True(cat.IsGone);
        Assert.Empty(DelayedRewardsData.Instance.unPaidDelayedRewards);
    }

    /// <summary>A player who has met everybody, with money for everything, an offer and the chapter pack on sale.</summary>
    private void Start(Action? change = null)
    {
        Play.StartInHub(() =>
        {
            // Runs inside StartInHub, so the record is complete before the hub is shown.
            StageHand.Reach(0, 3);
            var talks = UserConversationData.Instance;
            talks.isShownArtifactCamp = true;
            (Player.Coin, Player.Bolt, Player.Gem, Player.Key, Player.GoldKey) = (2000, 200, 1000, 12, 6);
            var offer = new LimitedTimeProduct
            {
                priceType = PersistentGameData.ResourcesDataType.GEM,
                price = 70,
                limitedTimeSec = 50_000,
            };
            Player.abailableLimitedTimeProductList.Add(offer.SetEquipmentItem(ItemCatalog.Item(OfferedGun)));
            Player.abailableChapterProgressPackageList.Add(
                LimitedTimeProduct.CopyBy(Config.limitedTimeProductConf.complexProductList[0])
            );
            // Comes after the defaults and before the saves, so a test can override any of them
            // and its changes are stored too.
            change?.Invoke();
            Player.Save();
            ChapterProgressData.Instance.Save();
            talks.Save();
        });
        pilot.ClearScreens();
    }

    private void DoubleClick(string name)
    {
        // Waits for the button and keeps its position, because later clicks go to the place even
        // if the button has gone or another now lies there.
        Play.RunUntil(() => Session.FindButton(name) is not null);
        var place = Session.FindButton(name)!.Bounds.Centre;
        // Two clicks in one step and two in the next cover both a repeat within a frame and one
        // that comes after the screen has reacted.
        for (var i = 0; i < 2; i++)
        {
            InputLayer.Click(place);
            InputLayer.Click(place);
            Play.Step();
        }
        Play.Wait(0.05f);
    }

    /// <summary>
    /// The condition does the work: each check waits, clicks the first of Take, Collect or Close
    /// that is present, and ends when no modal screen is left.
    /// </summary>
    private void LeaveEveryScreen() =>
        Play.RunUntil(
            () =>
            {
                Play.Wait(0.3f);
                if (
                    ((string[])["Take", "Collect", "Close"])
                        .Select(Session.FindButton)
                        .OfType<Button>()
                        .FirstOrDefault() is
                    { } way
                )
                    Play.Click(way);
                return UiSystem.TopModal is null;
            },
            seconds: 1
        );

    private void AssertHeroCanMove()
    {
        Play.Wait(0.3f);
        // An open modal would hold the hero, so its absence is checked before the walk.
        Assert.Null(UiSystem.TopModal);
        pilot.WalkTo(new Vector3(0, 0, 5));
    }

    private void AssertSurvivesAKill()
    {
        // The snapshot is taken before the kill and nothing is saved here, so the two can only
        // match if the game had already written its record.
        var ledger = Ledger.Read();
        Play.Reopen(killed: true);
        Assert.Equal(ledger, Ledger.Read());
    }
}
