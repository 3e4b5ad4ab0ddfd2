/*
 * Checks the rules by which a player's record changes: spending, levels, item pieces, clones,
 * rewards, offers, equipment, the end of a run and chapter progress. The constructor listens to
 * the event for changed resources and collects type, old and new value, so tests can check what
 * was announced as well as what was stored. Tests move time with Calendar, and use Restart where a
 * result has to come back from storage.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Tests.Game.Data;

public sealed class ProgressTests : RecordTest
{
    private readonly List<(ResourcesDataType, int, int)> changes = [];

    public ProgressTests() =>
        EventBus.Register(
            GameEvents.OnChangePersistentData,
            (type, previous, current) => changes.Add((type, previous, current))
        );

    [Fact]
    public void An_account_level_costs_bolts_then_coins_and_is_refused_when_short()
    {
        (Player.Bolt, Player.Coin) = (10, 20);
        // Forgets the changes made by the setup. Setting Coin to the 20 it already holds must then
        // announce nothing.
        changes.Clear();
        Player.Coin = 20;
        Assert.True(Manager.IsBodyUpgradable());
        Assert.Equal(1, Player.UpgradeAbility(0, AbilitySO.AbilityType.Agility));
        Assert.Equal([(ResourcesDataType.BOLT, 10, 0), (ResourcesDataType.COIN, 20, 0)], changes);
        Assert.Throws<InvalidOperationException>(() => Player.UpgradeAbility(1, AbilitySO.AbilityType.Agility));
        Assert.Equal(1, Player.accountLevel);
        Assert.Equal("+30%", Manager.GetAbilityValueString(AbilitySO.AbilityType.Agility, 3));
    }

    [Fact]
    public void The_shown_level_counts_the_runs_bolts_and_stops_at_a_free_level()
    {
        (Player.accountLevel, Player.Bolt, RunningGameData.Instance.ingameBolt) = (3, 200, 50);
        // The 200 banked and 50 carried bolts make 250; levels 4 and 5 together take 220, which
        // leaves 30 on level 5.
        Assert.Equal((5, 30), (Player.GetAccountLevelInUI(), Player.GetOverflowBoltsOnCurrentAccountLevelInUI()));
        // Without a price for the next level the count has to stop, or free levels would be
        // climbed without end.
        Config.characterUpgradeConfigure.BoltCountToAbilityLevelUp.Clear();
        Assert.Equal(3, Player.GetAccountLevelInUI());
    }

    /// <summary>
    /// Levels 1, 2 and 3 need 10, 20 and 30 pieces, and what earlier levels took is subtracted: at
    /// level 2, 25 pieces leave 15 of 20. At level 3 the same 25 fall short of the 30 already used
    /// and give 0, not -5. Level 4 is the top and needs nothing. Sixty pieces cover all three
    /// steps, so they count as full at any level.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 0, 0, false)]
    [InlineData(1, 25, 25, 10, true)]
    [InlineData(2, 25, 15, 20, false)]
    [InlineData(3, 60, 30, 30, true)]
    [InlineData(3, 25, 0, 30, false)]
    [InlineData(4, 60, 60, 0, false)]
    [InlineData(-1, 25, 0, 0, false)]
    [InlineData(5, 60, 60, 0, false)]
    public void Pieces_count_towards_the_current_level(int level, int pieces, int have, int need, bool canLevel)
    {
        var data = Manager.GetItemPieceLevelData(level, pieces);
        Assert.Equal(
            (have, need, canLevel),
            (data.currentLevelPieceCount, data.currentLevelUpPieceMaxCount, data.CanBeLevelUp())
        );
        Assert.Equal(pieces == 60, data.IsFullOfPieces());
    }

    [Fact]
    public void Clones_regenerate_and_a_gift_adds_to_those_that_have()
    {
        Config.operationConfigure.CloneRegenDurationSec = 600;
        Player.CurrentCloneCount = 2;
        // 1500 s are two and a half intervals: two clones return, making 4, so 5 are refused and 1
        // is spent. The half interval of 300 s is kept in lastCloneUsageTime. Neither the regrowth
        // nor the spending announces a change.
        Player.lastCloneUsageTime = CorvelUtil.NowMilliseconds - 1_500_000;
        changes.Clear();
        Player.UseCloneCount(5);
        Player.UseCloneCount(1);
        Assert.Equal((3, CorvelUtil.NowMilliseconds - 300_000), (Player.CurrentCloneCount, Player.lastCloneUsageTime));
        Assert.Empty(changes);

        // Completes the begun interval, so the gift of 4 meets 4 clones and not 3. The resulting 8
        // lies above the regrowth limit of 5 and stays as it is, however long the wait.
        Calendar.Advance(TimeSpan.FromSeconds(300));
        Player.AddSupplyBoxReward(new ResourceBlock(ResourcesDataType.CLONE, 4));
        Assert.Equal([(ResourcesDataType.CLONE, 4, 8)], changes);
        Calendar.Advance(TimeSpan.FromDays(9));
        Assert.Equal(8, Player.GetCurrentCloneCount());
    }

    [Theory]
    [InlineData(-3650, 1)]
    [InlineData(365_000, 5)]
    public void A_clock_jump_neither_takes_clones_nor_gives_too_many(int days, int expected)
    {
        Player.UseCloneCount(4);
        Calendar.Advance(TimeSpan.FromDays(days));
        Assert.Equal(expected, Player.GetCurrentCloneCount());
    }

    [Fact]
    public void Every_cat_pays_even_after_a_restart_and_returns_only_after_time_and_a_run()
    {
        const DelayedReward.DelayedRewardEventType cat = DelayedReward.DelayedRewardEventType.CatCatchEvent;
        Player.CatCatchingComplete(0, 0);
        DelayedRewardsData.Instance.PayEventReward(cat);
        Player.CatCatchingComplete(0, 0);
        Restart();
        DelayedRewardsData.Instance.PayEventReward(cat);
        DelayedRewardsData.Instance.PayEventReward(cat);
        // Two cats at 10 gems each; the third payment finds nothing owed.
        Assert.Equal(20, Player.Gem);

        ChapterProgressData.Instance.AddPlayCount();
        Assert.False(Player.IsCatCatchEventOn());
        Calendar.Advance(TimeSpan.FromHours(10));
        Assert.True(Player.IsCatCatchEventOn());
        ChapterProgressData.Instance.totalPlayCount = 0;
        Assert.False(Player.IsCatCatchEventOn());
    }

    [Fact]
    public void Offers_leave_the_list_when_over_or_owned_and_crediting_spares_an_owned_item()
    {
        LimitedTimeProduct Offer(int id, long seconds) =>
            new LimitedTimeProduct { limitedTimeSec = seconds }.SetEquipmentItem(Item(id));
        // After 60 s, 51 is over and the owned Rifle is dropped. 52 has exactly 0 s left and still
        // counts, and it precedes 50 because it ends sooner.
        Player.abailableLimitedTimeProductList = [Offer(50, 90), Offer(51, 10), Offer(Rifle, 99), Offer(52, 60)];
        Calendar.Advance(TimeSpan.FromSeconds(60));
        Assert.Equal([52, 50], Player.GetAbailableLimitedTimeProductList().Select(offer => offer.equipmentID));

        Player.ItemLevelUp(Item(Rifle).itemType);
        var owned = Offer(Rifle, 1);
        // The gun is owned, so its level stays at 2; the 10 power stones become pieces of it, and
        // the key adds to the 5 held at the start.
        owned.rewardsDic = new() { [ResourcesDataType.POWERSTONE] = 10, [ResourcesDataType.KEY] = 1 };
        Player.PushItemsToPersistentGameData(owned);
        Assert.Equal((2, 10, 6), (Player.GetItemLevel(Rifle), Player.GetItemPieceCount(Rifle), Player.Key));
    }

    [Fact]
    public void Equipment_adds_up_and_a_rented_gun_takes_the_equipped_guns_level()
    {
        Player.ItemLevelUp(Item(Rifle).itemType);
        Player.UpgradeAbilityTest(AbilitySO.AbilityType.Damage, 1);
        Manager.EquipItem(Item(Vest).itemType);
        // The cap isn't owned, so equipping it changes nothing and its slot stays at -1.
        Manager.EquipItem(Item(Cap).itemType);

        var total = Manager.GetTotalCharacterEquippedItemsAbilities(Item(Pistol));
        Assert.Equal((270f, 67.5f, 350f), (total.damagePerSec, total.damagePerBullet, total.sumOfHealth));
        Assert.Equal(-1, UserInventoryData.Instance.m_CurrentEquippedCapItemID);

        Manager.UnEquipItem(Item(Vest).itemType);
        Assert.Equal(
            [new(Vest, 1), new(Pistol, -1), new(Cap, -1), new(50, -1)],
            Player.GetUnEquippedItemLevels(true).Take(4)
        );
    }

    [Fact]
    public void The_end_of_a_run_banks_its_gains_and_leaves_them_for_the_result_screen()
    {
        var run = RunningGameData.Instance;
        (run.hasPlayingData, run.ingameGem, run.currentPlayingLevelIndex, run.playedTime) = (true, 3, 6, 3725.6f);
        run.obtainItemPieces[Vest] = 4;
        // The ForUI fields keep the figures for the result screen, with the level counted from 1:
        // index 6 becomes 7. 3725.6 s are 1 h, 2 min and 5 s, the fraction being dropped.
        Manager.SaveGameOverDatas();
        Assert.Equal(
            (3, 7, 0, 4),
            (
                run.ingameGemForUI,
                run.currentPlayingLevelIndexForUI,
                run.currentPlayingSectorIndexForUI,
                run.arenaItemPieceResultForUI![Vest]
            )
        );
        Assert.Equal("01:02:05", run.GetPlayedTimeOnArena());
        Restart();
        Assert.Equal(
            (3, 4, false),
            (Player.Gem, Player.GetItemPieceCount(Vest), RunningGameData.Instance.hasPlayingData)
        );
    }

    [Fact]
    public void Sections_open_one_after_another_and_progress_never_falls()
    {
        var progress = ChapterProgressData.Instance;
        Assert.True(
            progress.IsNewSection(2, 0) && progress.IsSectionPlayable(2, 0) && !progress.IsSectionPlayable(2, 1)
        );
        // The highest cleared section counts, so clearing 0 after 1 doesn't take progress back,
        // and neither does clearing chapter 0 after chapter 2.
        progress.UpdateChapterSectionClearData(2, 1);
        progress.UpdateChapterSectionClearData(2, 0);
        progress.UpdateChapterSectionClearData(0, 6);
        Assert.True(
            progress.IsNewSection(2, 2) && progress.IsSectionPlayable(2, 2) && !progress.IsSectionPlayable(2, 3)
        );
        Assert.Equal(2, progress.GetChapterProgress());
    }
}
