/*
 * Opens popups through MyPopupHelper, presses their buttons as a player would, and checks
 * callbacks, balances and message texts. The constructor builds the content registry before a test
 * runs. Popups.Shown serves as the list of open popups with the newest last, and the helpers here
 * read or click that last one. Bundle also sets the player's purse, so it has to run before Buy.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Tests.Game.Core;

public sealed class PopupServiceTests : GameTest
{
    private readonly List<string> heard = [];

    public PopupServiceTests() => ContentRegistry.Build(Scene.Root);

    /// <summary>
    /// Takes the second label of the newest popup as its body text, so the label order matters, and
    /// it throws when no popup is open.
    /// </summary>
    private static string Message => Popups.Shown.Last().Labels[1].Text;

    [Theory]
    [InlineData(false, -1, 7, "\nLast sector, stage 7")]
    [InlineData(false, 2, 4, "\nSector 2, stage 4")]
    [InlineData(true, 2, 5, "\nArena 2, wave 5")]
    public void The_resume_question_has_to_be_answered(bool arena, int place, int stage, string named)
    {
        Action[] answers = [() => heard.Add("yes"), () => heard.Add("no"), () => heard.Add("close")];
        if (arena)
            MyPopupHelper.ShowAskPrevArenaLoad(place, stage, answers[0], answers[1], answers[2]);
        else
            MyPopupHelper.ShowAskPrevLevelLoad(place, stage, answers[0], answers[1], answers[2]);
        // Neither a click near the corner nor Escape may dismiss the question. It also stays open
        // after an answer, which is why three buttons can be pressed in turn and the text can
        // still be read at the end.
        InputLayer.Click(new(20, 20));
        Play.Press(Key.Escape);
        foreach (var button in new[] { "Yes", "No", "Close" })
            Play.Click(button);

        Assert.Equal(["yes", "no", "close"], heard);
        Assert.Equal(LocalizedTerms.Popup.Ask_Load_Prev_Level + named, Message);
    }

    [Fact]
    public void A_bundle_without_an_item_is_paid_for_once_and_refreshes_the_list()
    {
        // The price equals the whole purse of 100 coins, the dearest offer that can still be paid.
        var offer = Bundle(price: 100);
        EventBus.Register(GameEvents.RefreshLimitedTimeList, () => heard.Add("refresh"));
        EventBus.Register(GameEvents.OnShowNewItemWhenBoxOpen, (_, _) => heard.Add("item"));

        Buy(offer);
        Assert.Empty(Popups.Shown);
        // The purse is empty by now, yet the complaint is about the earlier purchase and not about
        // missing coins, so that check has to come first.
        Buy(offer);

        Assert.Equal((0, 7), (Player.Coin, Player.Gem));
        Assert.Equal(["refresh"], heard);
        Assert.Equal("Already purchased!", Message);
    }

    [Fact]
    public void An_offer_that_costs_too_much_changes_nothing_and_leads_to_the_shop()
    {
        UiBus.Listen(heard.Add);
        Buy(Bundle(price: 101));
        Assert.Equal("You don't have enough Coins.\nGet more Coins in the shop?", Message);
        Play.Click("Go to shop");

        Assert.Equal((100, 0), (Player.Coin, Player.Gem));
        Assert.Equal([UiMessages.GotoBuyCoin], heard);
        Assert.Empty(Popups.Shown);
    }

    /// <summary>
    /// "Classic Scrap" contains "crap" inside a longer word and passes, so Latin bad words count
    /// only as whole words. The complaint lists the words found in lower case, separated by commas.
    /// </summary>
    [Theory]
    [InlineData("Z", "at least 2")]
    [InlineData("Big CRAP 混蛋", "\"crap, 混蛋\"")]
    [InlineData("Zo", null)]
    [InlineData("Classic Scrap", null)]
    public void A_name_needs_two_characters_and_no_bad_word(string name, string? complaint)
    {
        MyPopupHelper.ShowAccountInfoPopup((accepted, country) => heard.Add($"{accepted} of {country}"));
        Play.Click(Session.Find<TextField>());
        Play.Type(name);
        Play.Click("Country");
        Play.Click("URUGUAY");
        Play.Click("Save");

        // A refused name must neither reach the callback nor be stored in the account.
        Assert.Equal(complaint is null ? [$"{name} of URUGUAY"] : [], heard);
        Assert.Equal(complaint is null ? name : "", Player.AccountInfo.name ?? "");
        if (complaint is not null)
            Assert.Contains(complaint, Message);
    }

    [Fact]
    public void A_rating_is_asked_for_every_third_run_after_the_third_section_until_it_is_given()
    {
        var progress = ChapterProgressData.Instance;
        Assert.False(MyPopupHelper.IsShowableRateUsPopup());
        // Sections count from zero, so index 2 is the third. After that the play count decides: 4
        // is not a multiple of three, 6 is.
        progress.UpdateChapterSectionClearData(0, 2);
        progress.totalPlayCount = 4;
        Assert.False(MyPopupHelper.IsShowableRateUsPopup());
        progress.totalPlayCount = 6;

        MyPopupHelper.ShowRateUsPopup();
        Play.Click("Later");
        // Choosing "Later" records the play count but does not use up the question, which may
        // still be shown at the same count of 6.
        Assert.True(MyPopupHelper.IsShowableRateUsPopup());
        Assert.Equal(6, Player.rateUsData.lastShowRateUsPopupPlayCount);

        MyPopupHelper.ShowRateUsPopup();
        Play.Click("Rate");
        Assert.False(MyPopupHelper.IsShowableRateUsPopup());
    }

    private static LimitedTimeProduct Bundle(int price)
    {
        (Player.Coin, Player.Gem) = (100, 0);
        var offer = new LimitedTimeProduct
        {
            titleKey = "Test",
            priceType = ResourcesDataType.COIN,
            price = price,
            rewardsDic = new() { [ResourcesDataType.GEM] = 7 },
        };
        offer.SetDueTime();
        return offer;
    }

    /// <summary>
    /// Presses the first button of the newest popup, which is the one that pays. A refusal opens a
    /// further popup on top, and Message then reads that one.
    /// </summary>
    private void Buy(LimitedTimeProduct offer)
    {
        MyPopupHelper.ShowLimitedTimeComplexProductPopup(offer, 0, showRemainTime: true);
        Play.Wait(0.3f);
        Play.Click(Popups.Shown.Last().Buttons[0]);
    }
}
