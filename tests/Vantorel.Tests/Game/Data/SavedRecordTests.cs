/*
 * Checks how records are stored and recovered. A record is kept as JSON text under its key in the
 * preferences and also in a file of its own; loading tries the preferences first and falls back on
 * the file. Tests change records, save them, harm a copy or limit the writes, and then Restart to
 * see what comes back. RunFrames lets writes still under way reach the disk, so it has to run
 * before files are counted or removed.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Vantorel.Tests.Game.Data;

public sealed class SavedRecordTests : RecordTest
{
    /// <summary>
    /// Names both the preference entry and, with .sav added, the file. The spelling is part of the
    /// stored format; existing saves would not be found under another.
    /// </summary>
    private const string PlayerKey = "PersistantGameData_2";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_record_survives_a_restart_through_either_copy(bool throughPreferences)
    {
        Player.Coin = 12;
        Player.AddNewItem(Cap);
        Player.AddItemsPiecesToPersistentGameData(Rifle, 7);
        Player.UpgradeAbilityTest(AbilitySO.AbilityType.Heal, 2);
        Player.AddArtifact(new ArtifactSO { guid = "apple" });
        Player.todayEventShopData.InitTodayShop();
        Player.abailableLimitedTimeProductList.Add(new LimitedTimeProduct().SetEquipmentItem(Item(Pistol)));
        Player.CatCatchingComplete(0, 1);
        Manager.EquipItem(Item(Cap).itemType);
        ChapterProgressData.Instance.UpdateChapterSectionClearData(1, 3);
        UserConversationData.Instance.challengeConversation.challengeEnterCount = 2;
        SettingDatas.Instance.targetFPS = 45;
        ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds--;
        RunningGameData.Instance.skillList.Add(SkillType.Homing);
        RunningGameData.Instance.Save();
        Manager.SaveDatasOnExitGame();
        var before = AllTexts();
        RunFrames();

        var stores = Disk.Files.Names.Where(name => name.EndsWith("_2.sav")).ToArray();
        Assert.Equal(9, stores.Length);
        // With true the nine record files go and the preferences have to supply the records; with
        // false the preferences' main file goes.
        foreach (var name in throughPreferences ? stores : [Preferences.FileName])
            Disk.Files.Delete(name);
        Restart();

        Assert.Equal(before, AllTexts());
        Assert.Equal(4, ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds);
        Assert.Empty(Profile.TakeProblems());

        static string[] AllTexts() =>
            [
                RecordJson.Write(Player),
                RecordJson.Write(RunningGameData.Instance),
                RecordJson.Write(ChapterProgressData.Instance),
                RecordJson.Write(UserInventoryData.Instance),
                RecordJson.Write(UserConversationData.Instance),
                RecordJson.Write(DelayedRewardsData.Instance),
                RecordJson.Write(SettingDatas.Instance),
                RecordJson.Write(NewAlertData.Instance),
            ];
    }

    [Fact]
    public void The_stored_text_has_exactly_the_known_keys()
    {
        Player.UpgradeAbilityTest(AbilitySO.AbilityType.Damage, 2);
        Player.Save();
        var stored = JsonNode.Parse(Preferences.GetString(PlayerKey))!.AsObject();
        const string keys =
            "coin bolt gem key goldKey accountLevel lastCloneUsageTime currentCloneCount itemPieces itemLevels "
            + "abilityLevels obtainArtifact boxOpenCount catCatchEventData goldBoxEventData megaBoxEventData "
            + "supplyBoxEventData rateUsData packagePurchaseData todayEventShopData AccountInfo LoadComplete "
            + "abailableLimitedTimeProductList abailableChapterProgressPackageList";
        // Both sides are sorted, so only the set of keys counts. A renamed, added or dropped field
        // fails here, because stored profiles depend on these exact spellings.
        Assert.Equal(keys.Split(' ').Order(), stored.Select(entry => entry.Key).Order());
        Assert.Equal("{\"Damage\":2}", stored["abilityLevels"]!.ToJsonString());

        var run = JsonNode.Parse(RecordJson.Write(RunningGameData.Instance))!.AsObject();
        Assert.Equal(27 + 1 + 11 + 1, run.Count);
        Assert.Equal(9, (int)run["currentPlayingLevelGateType"]!);
        // ingameCoinForUI isn't read back, so its 5 is ignored; IngameGem fails to match because
        // case counts; and playingSubSection, being absent, keeps its default of -1.
        var read = RecordJson.Read<RunningGameData>(
            "{\"ingameCoinForUI\":5,\"currentPlayingArenaForUI\":true,\"IngameGem\":1}"
        );
        Assert.Equal(
            (0, true, 0, -1),
            (read.ingameCoinForUI, read.currentPlayingArenaForUI, read.ingameGem, read.playingSubSection)
        );
    }

    /// <summary>
    /// The cases range from text that isn't JSON to valid JSON with the wrong contents: a wrong
    /// type, null for a collection or a list entry, an unknown ability, and null for the whole
    /// record.
    /// </summary>
    [Theory]
    [InlineData("{\"coin\":1")]
    [InlineData("{\"coin\":\"many\"}")]
    [InlineData("{\"itemLevels\":null}")]
    [InlineData("{\"abailableLimitedTimeProductList\":[null]}")]
    [InlineData("{\"abilityLevels\":{\"Flight\":1}}")]
    [InlineData("null")]
    [InlineData("\u0001garbled")]
    public void A_bad_preference_copy_loses_nothing_and_is_kept_aside(string damage)
    {
        Player.Coin = 40;
        Player.Save();
        Preferences.SetString(PlayerKey, damage);
        Restart();
        Assert.Equal(40, Player.Coin);
        Assert.Equal([StorageProblem.DamagedFile], Profile.TakeProblems());
        // The damaged text is kept unchanged beside the record, and the preferences get a good
        // copy again, so the next start has no problem to report.
        Assert.Equal(damage, Encoding.UTF8.GetString(Disk.Read(PlayerKey + ".unreadable-1")));

        Restart();
        Assert.Equal(40, Player.Coin);
        Assert.Empty(Profile.TakeProblems());
    }

    [Fact]
    public void The_preference_copy_wins_and_losing_both_is_reported()
    {
        Player.Coin = 40;
        Player.Save();
        Player.Coin = 50;
        Player.SaveDataToServer();
        Restart();
        Assert.Equal(50, Player.Coin);

        Preferences.SetString(PlayerKey, "");
        Disk.Replace(PlayerKey + ".sav", [0]);
        Restart();
        Assert.Equal(0, Player.Coin);
        Assert.Contains(StorageProblem.RecordLost, Profile.TakeProblems());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_run_is_banked_once_wherever_its_save_is_cut_short(int writesBeforeTheCut)
    {
        RunningGameData.Instance.ingameCoin = 30;
        RunningGameData.Instance.Save();
        RunFrames();
        RunningGameData.Instance.SaveToPersistentDataAndInit();
        // The writes are still pending when the call returns, so the cut falls among them. With
        // none done the 30 coins are still in the run; after one they are already with the player.
        // In no case are they in both or in neither.
        Disk.WritesLeft = writesBeforeTheCut;
        Restart();
        Assert.Equal(writesBeforeTheCut == 0 ? (0, 30) : (30, 0), (Player.Coin, RunningGameData.Instance.ingameCoin));
    }

    [Fact]
    public void Only_an_untouched_player_record_is_refused()
    {
        Assert.Equal([Rifle, Vest], Player.ItemLevels.Keys);
        // Time alone doesn't count as a change, so the save is refused and no key appears.
        Calendar.Advance(TimeSpan.FromHours(1));
        Player.Save();
        Assert.False(Preferences.HasKey(PlayerKey));

        Player.Coin = 5;
        Player.Save();
        // A 0 reached after a change must be stored, although it equals the starting value.
        Player.Coin = 0;
        Player.Save();
        Restart();
        Assert.Equal(0, Player.Coin);

        Player.SetNull();
        Assert.False(PersistentGameData.HasInstance());
        Player.Key = 0;
        Player.Save();
        Restart();
        Assert.Equal(0, Player.Key);
    }

    [Fact]
    public void A_record_first_touched_in_the_tutorial_is_left_alone_there_and_loaded_afterwards()
    {
        NewAlertData.Instance.hasNewItem = true;
        NewAlertData.Instance.Save();
        Restart();

        AddManager(tutorial: true);
        Assert.False(NewAlertData.Instance.hasNewItem);
        // During the tutorial this must not overwrite the stored record, or the true saved above
        // would be lost before the ordinary manager loads it.
        NewAlertData.Instance.Save();
        AddManager(tutorial: false);
        Assert.True(NewAlertData.Instance is { hasNewItem: true, LoadComplete: true });
    }

    /// <summary>
    /// One hour stays within the day and 13 cross midnight. Going back 30 hours refills nothing,
    /// but the remembered day follows the clock back, which is why a day later, still 6 hours
    /// before the start, the count is 5 again.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(13, 5)]
    [InlineData(-30, 3)]
    public void Advert_counters_refill_only_on_a_later_day(int hoursLater, int expected)
    {
        ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds = 3;
        Calendar.Advance(TimeSpan.FromHours(hoursLater));
        Restart();
        Assert.Equal(expected, ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds);

        Calendar.Advance(TimeSpan.FromDays(1));
        Restart();
        Assert.Equal(5, ETCLocalGameData.Instance.todayRemainCountToGetCloneByAds);
    }

    [Theory]
    [InlineData(true, "RunningGameData_2.sav", 1)]
    [InlineData(false, "SettingDatas.dat_2.sav", 3)]
    public void Losing_focus_saves_the_run_in_a_stage_and_the_rest_in_the_hub(bool inStage, string file, int count)
    {
        FireBaseAuthManagerSingleton.firebaseDataLoaded = true;
        Manager.isOnPlayingLevels = inStage;
        // Touches the player record, since Save refuses an untouched one.
        Player.Coin = 1;
        var messages = new List<string>();
        UiBus.Listen(messages.Add);
        GameLoop.SetFocus(false);
        RunFrames();
        Assert.True(Disk.Exists(file));
        // Records' files, beside the preferences' copy.
        Assert.Equal(count, Disk.Files.Names.Count(name => name.EndsWith("_2.sav")));
        Assert.Equal([UiMessages.OnPause], messages);
    }

    [Fact]
    public void The_field_by_field_form_reads_back_what_it_wrote()
    {
        Player.Gem = 9;
        Player.AddNewItem(Cap);
        var writer = new FieldWriter();
        Player.OnWrite(writer);
        var expected = RecordJson.Write(Player);
        SaveStore.Save(PersistentGameData.FileName, writer.ToString());
        // Dropped from memory so that Load has to read the stored text; loaded stays null if the
        // callback never runs.
        Player.SetNull();

        string? loaded = null;
        Player.Load(record => loaded = RecordJson.Write(record));
        Assert.Equal(expected, loaded);
        // This form spells the offers' key differently from the JSON form, which has
        // abailableLimitedTimeProductList, so loading has to understand both.
        Assert.Contains("\"abailableTimeLimitedProductList\"", writer.ToString());
    }
}
