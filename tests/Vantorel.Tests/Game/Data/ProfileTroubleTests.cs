/*
 * Plays whole sessions on a disk that can lose, cut or refuse files and with a clock that can be
 * moved. The constructor builds a profile with progress, notes it as a ledger text and restarts,
 * so each test begins from what was stored. A test then harms the disk or the clock, plays on
 * through the session and the pilot, and checks what the player sees or that the progress is still
 * there.
 */
using Vantorel.Playtest.Killing;
using Camp = Vantorel.Game.Hub.ConversationInteractable.ConversationType;

namespace Vantorel.Tests.Game.Data;

/// <summary>What a player with some progress meets when the disk or the clock lets them down.</summary>
public sealed class ProfileTroubleTests : EngineTest
{
    private readonly FailingFiles disk = new();
    private readonly Session play;
    private readonly Pilot pilot;
    private readonly string ledger;

    public ProfileTroubleTests()
    {
        play = new Session(disk);
        pilot = new Pilot(play);
        play.StartInHub(() =>
        {
            Gear.Prepare(GearLevel.Par, 0, 3);
            PersistentGameData.Instance.Gem = 500;
        });
        ledger = Ledger.Read();
        play.Restart();
    }

    [Theory]
    [InlineData(Preferences.FileName, true, "Storage/DamagedFile")]
    [InlineData(Preferences.FileName, false, null)]
    [InlineData("PersistantGameData_2.sav", false, null)]
    [InlineData("preferences.sav", false, null)]
    [InlineData(ProfileSettings.FileName, true, "Storage/BadSettings")]
    public void One_damaged_or_missing_file_loses_no_progress(string file, bool damaged, string? message)
    {
        // Only the first 40 bytes are kept, which leaves the file present but incomplete. For a
        // file that is missing altogether the cases expect no message.
        if (damaged)
            disk.Replace(file, disk.Read(file)[..40]);
        else
            disk.Files.Delete(file);
        play.Restart(killed: true);

        play.Start();
        if (message is not null)
            play.RunUntil(() => Session.Shows(Terms.Get(message)));
        play.PassConsent();
        play.Wait(10);
        Assert.Equal(ledger, Ledger.Read());

        // Opening once more shows that the recovery was itself stored and not just held in memory.
        play.Reopen();
        Assert.Equal(ledger, Ledger.Read());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Lost_preferences_keep_the_consent_the_play_time_and_the_way_past_the_tutorial(
        bool damaged,
        bool copyLost
    )
    {
        var played = Preferences.GetFloat(ConstItem.gameTime);
        // A play time of 0 would make the kept and the lost case look alike below.
        Assert.True(played > 0);
        if (damaged)
            disk.Replace(Preferences.FileName, disk.Read(Preferences.FileName)[..40]);
        else
            disk.Files.Delete(Preferences.FileName);
        // As in a profile from before the preferences had a copy.
        if (copyLost)
            disk.Files.Delete("preferences.sav");
        play.Restart(killed: true);

        play.Start();
        play.Step();
        Assert.Equal(copyLost, Scene.Find<health>()?.heath_window.IsActive == true);
        play.PassConsent();
        // Waiting for either scene lets a wrong turn into the tutorial fail at the next line
        // instead of running out the wait.
        play.RunUntil(() => SceneLoader.CurrentIndex is SceneIndex.Main or SceneIndex.Tutorial, 15);
        Assert.Equal(SceneIndex.Main, SceneLoader.CurrentIndex);
        // The play time falls back to 0 when both copies are gone; the way past the tutorial and
        // the ledger don't depend on the preferences.
        Assert.Equal(copyLost ? 0 : played, Preferences.GetFloat(ConstItem.gameTime));
        play.Wait(3);
        Assert.Equal(ledger, Ledger.Read());
    }

    // Both copies of the preferences are lost, so the consent window asks again, and the toast that tells of the
    // damaged file stands clear of it rather than on its text.
    [Fact]
    public void The_damaged_file_notice_stands_clear_of_the_consent_window()
    {
        disk.Replace(Preferences.FileName, disk.Read(Preferences.FileName)[..40]);
        disk.Files.Delete("preferences.sav");
        play.Restart(killed: true);

        play.Start();
        play.RunUntil(() => Session.Shows(Terms.Get("Storage/DamagedFile")));
        play.Wait(0.5f);
        var shown = UiSystem.VisibleWidgets();
        var notice = shown.Single(widget => widget.Owner.Name == "Plate" && widget.Owner.Parent?.Name == "Toast");
        var window = Scene.Find<health>()!.heath_window.GetInParents<View>()!.Container!;
        // Has to come before the bounds are compared, since a hidden window might have none to
        // take.
        Assert.Contains(window, shown);
        Assert.False(
            notice.Bounds.Overlaps(WorldLayout.Shown(window)!.Value),
            $"The notice at {notice.Bounds} lies on the window at {WorldLayout.Shown(window)}"
        );
    }

    [Fact]
    public void A_saved_run_keeps_its_skills_when_the_hero_is_rebuilt()
    {
        play.StartInHub();
        pilot.EnterSection(0);
        var skills = StageHand.Hero.Require<CharacterSkill>();
        pilot.PlayUntil(() => skills.skillList.Count > 0);
        // A copy, since the hero's list is cleared below. The final comparison holds only if the
        // saved run keeps a list of its own.
        SkillType[] picked = [.. skills.skillList];
        UserDataManager.Instance.SaveRunningGameData();
        skills.skillList.Clear();
        Assert.Equal(picked, RunningGameData.Instance.skillList);
    }

    [Fact]
    public void On_a_full_disk_the_player_is_told_and_plays_on_and_nothing_is_lost_once_there_is_room()
    {
        play.StartInHub();
        pilot.HearEverybodyOut();
        pilot.OpenCamp(Camp.Shop);
        disk.WritesLeft = 0;
        play.BuyCoins(CoinBuyPanel.CoinPackType.A);
        Assert.True(Session.Shows(Terms.Get("Storage/CannotSave")));
        play.OpenBox(ShopBoxPanel.BoxType.Mega);
        var earned = Ledger.Read();

        // No save is asked for here: the purchase and the box have to reach the disk by the game's
        // own doing once writes work again.
        disk.WritesLeft = int.MaxValue;
        play.Wait(6);
        play.Reopen(killed: true);
        Assert.Equal(earned, Ledger.Read());
    }

    [Theory]
    [InlineData(1969)]
    [InlineData(2029)]
    [InlineData(9990)]
    public void A_clock_that_jumps_away_and_back_breaks_nothing(int year)
    {
        var home = play.Now;
        // The second pass returns to the starting date on the profile that the first one left
        // behind. 1969 gives negative Unix times, and 9990 lies close to year 9999, where
        // DateTimeOffset ends.
        foreach (var date in (DateTimeOffset[])[home.AddYears(year - home.Year), home])
        {
            play.Now = date;
            play.StartInHub();
            pilot.SpendAll();
            pilot.Use(Session.Find<SupplyBoxInteractable>().Owner);
            play.Wait(1);
            // Catches countdowns that have gone below zero, such as 00:-5 or -3.
            Assert.DoesNotContain(Session.VisibleTexts(), text => text.Contains(":-") || text.StartsWith('-'));
            play.Press(Key.Escape);
            foreach (var screen in (string[])["Mail", "Rankings", "Achievements", "More clones"])
            {
                play.Click(screen);
                play.Wait(1);
                play.Click("Close");
            }
            pilot.EnterSection(0);
            play.Restart(killed: true);
        }
    }
}
