/*
 * Drives the panels opened from the hub, namely rankings, achievements, mail and settings, and
 * checks that each gives control back and that its effects last. The constructor starts the hub
 * for every test case, so a test that needs another start, such as the arena one, restarts first.
 * Most steps go through clicks on named buttons, while lists and presets are fed straight to the
 * panel object. Time comes from Play.Now or from timestamps set relative to the present.
 */
using Script.UI.Mail;

namespace Vantorel.Tests.Game.UI;

public sealed class HubPanelTests : GameTest
{
    public HubPanelTests() => Play.StartInHub();

    [Fact]
    public void Each_panel_opens_by_a_click_and_leaves_the_hero_free_and_the_view_sharp()
    {
        // Rankings opens without a blur, so four panels give only three stop events.
        var stops = 0;
        EventBus.Register(GameEvents.OnStopBlurEffect, () => stops++);
        foreach (var panel in new[] { "Rankings", "Achievements", "Mail", "Settings" })
        {
            Play.Click(panel);
            Assert.Equal(panel, UiSystem.TopModal?.Owner.Name);
            Assert.Equal(panel != "Rankings", ViewCamera.Main?.Blur);
            Play.Click($"{panel}/Close");
            Assert.False(Controls.IsBlocked || ViewCamera.Main?.Blur == true);
        }
        Assert.Equal(3, stops);
        Assert.Empty(Terms.Missing);
    }

    [Fact]
    public void Settings_take_effect_and_survive_a_restart()
    {
        Play.Click("Settings");
        Assert.Null(Session.FindButton("Tester actions"));
        // The captions are clicked in this order because choosing the language last keeps the
        // earlier English names valid.
        foreach (var control in new[] { "Music", "45 fps", "Readout", "Fix stick", "Language", "简体中文" })
            Play.Click(control);
        Assert.Null(Session.FindButton("Fix stick completely"));
        Check();

        // The same checks run before and after the restart, so a setting that took effect but was
        // not saved fails the second time.
        Play.Reopen();
        Check();
        Play.Click("Settings");
        Assert.True(Session.FindButton("45 fps") is Toggle { IsOn: true });
        Play.Click("60 fps");
        // The render scale goes back from 0.75 to 1 together with the frame rate.
        Assert.Equal(1, Display.RenderScale);

        void Check()
        {
            Play.Wait(2);
            Assert.Equal((1, 0), (Mixer.GetVolume(UISettings.SFX), Mixer.GetVolume(UISettings.BGM)));
            Assert.Equal((45, 0.75f), (Display.TargetFrameRate, Display.RenderScale));
            // The readout is expected at 1000 / 60 = 16.7 ms although the target rate is set to
            // 45.
            Assert.True(Session.Shows("16.7 MS (60 FPS)"));
            Assert.True(Scene.Find<TouchStick>()?.FollowsTouch);
            Assert.Equal("提示", LocalizedTerms.Popup.Alert);
            Assert.Equal(Terms.Get("Chapters/Lost City"), StageHand.Manager.FarWall.GetInChildren<Label>()?.Text);
        }
    }

    [Fact]
    public void A_tester_preset_replaces_the_account_and_saves_it()
    {
        Play.Click("Settings");
        Session.Find<UISettings>().SetChapterSetting(3);
        Assert.Equal((100_000, 33), (Player.Coin, Player.accountLevel));
        Assert.Equal(48, UserInventoryData.Instance.m_CurrentEquippedWeaponItemID);
        // One entry for each chapter, where -1 means that no sector of it is cleared.
        Assert.Equal([6, 6, 6, 5, -1], Enumerable.Range(0, 5).Select(ChapterProgressData.Instance.LastClearSector));

        Session.Find<UISettings>().SetChapterSetting(0);
        // One frame is all the game gets before it is killed, so the preset must be saved by then.
        Play.Step();
        Play.Restart(killed: true);
        Assert.Equal([5, -1], Enumerable.Range(0, 2).Select(ChapterProgressData.Instance.LastClearSector));
        Assert.Equal((0, false), (Player.accountLevel, UserConversationData.Instance.conv1));
    }

    [Fact]
    public void A_mail_pays_once_and_never_after_it_is_due_and_a_notice_is_as_tall_as_its_text()
    {
        Play.Click("Mail");
        Assert.True(Session.Shows("Your mailbox is empty."));
        var panel = Session.Find<UIMail>();
        var coins = Player.Coin;
        // The amounts 1, 10 and 100 show which mails paid. The first has no due date and the
        // second has a minute left, giving 11, while the third expired a millisecond ago. The last
        // mail has no rewards at all and must not upset Claim all.
        panel.mailListView.SetDatas(
            [
                new() { rewards = new() { amount = 1 } },
                new()
                {
                    rewards = new() { amount = 10 },
                    dueDateTime = CorvelUtil.NowMilliseconds + 60_000,
                },
                new()
                {
                    rewards = new() { amount = 100 },
                    dueDateTime = CorvelUtil.NowMilliseconds - 1,
                },
                new(),
            ],
            panel
        );
        Play.Click("Cell 0/Claim");
        Play.Click("Claim all");
        Assert.Equal(coins + 11, Player.Coin);
        Assert.True(Session.Shows("Timeover"));

        var notice = new Notice { details = "one\ntwo\nthree" };
        panel.noticeListView.SetDatas([notice]);
        Play.Click("Notices");
        var text = Session.Find<NoticeCellView>().noticeDetailText;
        // The text has three lines, so the cell must be three line heights tall plus a fixed 190.
        Assert.Equal(3 * text.FontSize * LineBreaker.LineHeight + 190, notice.cellSize);
        Assert.Contains(text, UiSystem.VisibleWidgets());
    }

    /// <summary>
    /// Both dates belong to the week that ends on Monday 2030-03-11 at 00:00. Half an hour into
    /// Monday the 4th leaves 6 days and 23:30, and Sunday noon leaves 12 hours.
    /// </summary>
    [Theory]
    [InlineData("2030-03-04 00:30", "6 Days 23:30:00")]
    [InlineData("2030-03-10 12:00", "0 Days 12:00:00")]
    public void The_ranking_counts_down_to_Monday_in_utc(string now, string left)
    {
        Play.Click("Rankings");
        Play.Now = new DateTimeOffset(DateTime.Parse(now), TimeSpan.Zero);
        Assert.Equal($"Resets in {left}", Session.Find<UIArenaWeeklyRankings>().GetResetRemainTime());
    }

    [Theory]
    [InlineData(9, MyPopupHelper.JustAlert)]
    [InlineData(11, MyPopupHelper.AccountInfo)]
    public void A_name_can_be_changed_again_after_ten_hours(int hoursAgo, string popup)
    {
        // The timestamp is in milliseconds, 3,600,000 to the hour. Nine hours fall short of the
        // limit and bring an alert, while eleven open the account popup.
        Player.AccountInfo.timestamp = CorvelUtil.NowMilliseconds - hoursAgo * 3_600_000L;
        Play.Click("Rankings");
        Play.Click("Change name");
        Assert.Equal(popup, Assert.Single(Popups.Shown).Name);
    }

    [Fact]
    public void The_ranking_opens_over_the_arenas_result_and_leads_back_to_it()
    {
        // The constructor has already opened a hub, so the game is restarted before the hand sets
        // up its own.
        Play.Restart();
        Hand.StartInHub(1, 0);
        Hand.EnterArenaLobby();
        Hand.StartArena();
        StageHand.KillHero();

        Play.Click("Ranking", patience: 15);
        Assert.Equal("Rankings", UiSystem.TopModal?.Owner.Name);
        Play.Press(Key.Escape);
        // The result screen's button can be found again only if Escape closed the ranking alone.
        Assert.NotNull(Session.FindButton("Ranking"));
    }

    [Fact]
    public void A_statue_wears_only_what_its_entry_wore()
    {
        var statue = Assert.IsType<StatueCharacterInitializer>(
            new Template("Sample", root => Statue.AddTo(root, default, 0))
                .Spawn()
                .GetInChildren<StatueCharacterInitializer>()
        );
        // Dresses the statue fully first, so that items left over from here would be noticed after
        // the entry is applied.
        statue.SetItems(60, 54, 55, 56);
        statue.SetStatueItems(
            new()
            {
                uid = "0123456789abc",
                weaponIndex = 12,
                bodyIndex = 26,
                capIndex = -1,
                shoulderIndex = -1,
            },
            0
        );

        // An index of -1 means nothing worn: the bare head shows, and the bare body is hidden
        // because item 26 covers it.
        Assert.Equal([26], statue.Owner.GetAllInChildren<EquipItem>().Select(item => item.itemType.ID));
        Assert.Equal(
            [12],
            statue.Owner.GetAllInChildren<CarriedItem>().Where(gun => gun.IsEquipped).Select(gun => gun.ItemType.ID)
        );
        Assert.Equal((true, false), (statue.emptyCapGameObject.IsActive, statue.emptyBodyGameObject.IsActive));
        Assert.Equal("0123456789...", statue.userNameText.Text);
    }

    /// <summary>
    /// An id of exactly ten characters still gets its dots, and one of three must not fail when
    /// cut. A null name and an empty one are treated alike.
    /// </summary>
    [Theory]
    [InlineData("0123456789", null, "0123456789...")]
    [InlineData("abc", "", "abc...")]
    [InlineData("abc", "Ana", "<sprite name=\"SPAIN\"> Ana")]
    public void A_ranked_player_without_a_name_goes_by_the_start_of_the_id(string uid, string? name, string shown) =>
        Assert.Equal(
            shown,
            new LeaderBoardsScore
            {
                uid = uid,
                AccountInfo = new() { name = name, country = "SPAIN" },
            }.GetUserName()
        );
}
