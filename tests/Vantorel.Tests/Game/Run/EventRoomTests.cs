/*
 * Plays the special rooms behind a section's gates, from the stage before them to the ride out,
 * and checks what the hero then holds. Each test first builds its scene with StartInHub or
 * StartSection, because Room and HeldGun read whatever is running at that moment. WinArtifactRoom
 * and WalkUpToAStand carry a test to the point that it is about, and OpenAndLeave ends a visit to
 * the artifact room. Room turns null when the room has gone, and some tests wait on that to know
 * that the hero has left.
 */
using BoxReward = Vantorel.Game.Run.Rooms.BoxInteractableTarget.IngameRewardBoxType;

namespace Vantorel.Tests.Game.Run;

public sealed class EventRoomTests : RunTest
{
    public static TheoryData<VantorelGateType> Rooms =>
        [
            VantorelGateType.Angel,
            VantorelGateType.Devil,
            VantorelGateType.Roulette,
            VantorelGateType.ArtifactEvent,
            VantorelGateType.SecretShop,
        ];

    private static LevelEventBase? Room => Scene.Find<LevelEventBase>();
    private static Gun HeldGun => StageHand.Hero.Require<Loadout>().GetEquippedItemActionInSlot0()!;

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_pilot_gets_through_a_room_twice_and_again_after_a_resume(VantorelGateType gate)
    {
        StartInHub(0, 4);
        Gear.Prepare(GearLevel.Max, 0, 4);
        Hand.EnterSection(4);
        Visit();
        Visit();
        // This time he stays inside, so the game is reopened with the room still under way.
        Hand.PassStage(through: gate);
        Hand.WaitForControls();

        Play.Reopen();
        AnswerResume(true);
        Play.RunUntil(() => Manager.currentPlayingLevel is not null);
        // For the other four gates this says only that no artifact room came back; Room may then
        // be null or a room of another kind.
        Assert.Equal(gate == VantorelGateType.ArtifactEvent, Room is LevelEventOfArtifact);
        Leave();
        Visit();

        void Visit()
        {
            Hand.PassStage(through: gate);
            // Both are taken before leaving: afterwards Room is null, and the skill count already
            // holds what the room gave.
            var (room, skills) = (Room, Skills.Count);
            Assert.NotNull(room);
            Assert.False(StageHand.Hero.Require<PlayerControl>().AcceptsInput);
            Leave();
            Assert.True(room is not LevelEventComponent || Skills.Count > skills, "The room gave no skill");
        }

        // Waiting for Room alone could end while the hero still ignores input, so both conditions
        // must hold at once.
        void Leave() =>
            new Pilot(Play).PlayUntil(() => Room is null && StageHand.Hero.Require<PlayerControl>().AcceptsInput);
    }

    [Theory]
    [InlineData(VantorelGateType.Angel, 2)]
    [InlineData(VantorelGateType.Devil, 2)]
    [InlineData(VantorelGateType.Roulette, 1)]
    public void A_skill_room_offers_distinct_skills_and_leaves_only_the_drawn_ones(VantorelGateType gate, int left)
    {
        StartSection(0, 4);
        Hand.PassStage(through: gate);
        var offers = Scene.FindAll<SkillPickup>();
        var skills = offers.ConvertAll(offer => offer.skillItemSO!.skillType);
        SkillType[] gifts = [SkillType.Heal, SkillType.MaxHealth, SkillType.Shield];
        // The first three Angel offers must differ from each other, while the last three are gifts
        // and may repeat. The other rooms are checked whole.
        var drawn = gate == VantorelGateType.Angel ? skills[..3] : skills;
        Assert.Equal(Room!.exitElevatorsAnim.Length, offers.Count);
        // Distinct drops later repeats and keeps the order, so A, B, A would become A, B and fail
        // to match.
        Assert.Equal(drawn.Distinct(), drawn);
        Assert.Equal(
            offers.Select((_, i) => gate == VantorelGateType.Devil && i == 0),
            offers.Select(offer => offer.IsHPDecreaseItem)
        );
        if (gate == VantorelGateType.Angel)
            Assert.Equal([false, false, false, true, true, true], skills.Select(skill => gifts.Contains(skill)));

        Hand.WaitForControls();
        Play.Wait(0.5f);
        var remaining = Scene.FindAll<SkillPickup>();
        Assert.Equal(left, remaining.Count);
        // The first one left must be the very pickup that platformRandomInt points at among the
        // offers, not a new one with the same skill.
        if (gate != VantorelGateType.Devil)
            Assert.Same(offers[((LevelEventComponent)Room).platformRandomInt], remaining[0]);

        // Read before he steps on the offer, since the last check compares against it: the maximum
        // must fall for the Devil and must not fall elsewhere.
        var healthy = StageHand.Hero.Require<Health>().MaxHealthValue;
        StageHand.MoveTo(remaining[0].Owner.Position);
        Play.RunUntil(() => Room is null, 3);
        Assert.Contains(remaining[0].skillItemSO!.skillType, Skills);
        Assert.Equal(gate == VantorelGateType.Devil, StageHand.Hero.Require<Health>().MaxHealthValue < healthy);
    }

    [Fact]
    public void A_reward_left_in_its_box_is_collected_and_the_box_still_works_next_time()
    {
        StartSection(0, 4);
        var room = WinArtifactRoom();
        Assert.True(room.Hermit.Owner.IsActive);
        OpenAndLeave(room);
        Assert.True(Player.HasArtifact(ScriptableObjectsResourceManager.Instance.artifactSOArray[0]));

        var odds = Config.eventRewardProbs;
        // With these five chances at zero the box has to give gems and the hermit has to stay
        // away, as each visit checks.
        odds.EventRewardProbArtifact =
            odds.EventRewardProbCoinInETC =
            odds.EventRewardProbBoltInETC =
            odds.EventRewardProbKeyInETC =
            odds.EventRewardProbGoldKeyInETC =
                0;
        for (var visit = 1; visit <= 2; visit++)
        {
            // The returned room is dropped and the one from the first win is read again, which
            // works only while every visit uses the same room object.
            WinArtifactRoom();
            var box = room.resultBoxs[0];
            Assert.Equal(
                (false, BoxReward.Gem, $"Gem x{odds.GemReward(0)}"),
                (room.Hermit.Owner.IsActive, box.rewardType, box.rewardGem.CountLabel!.Text)
            );
            Assert.Empty(room.Owner.GetAllInChildren<Pickup>());
            OpenAndLeave(room);
            // Gems add up over the visits from a start of zero: a reward of 20 would give 20, then
            // 40.
            Assert.Equal(visit * odds.GemReward(0), Snapshot.ingameGem);
        }
    }

    [Fact]
    public void Opening_a_box_makes_the_start_elevator_the_exit_before_the_other_boxes_hear_of_it()
    {
        StartSection(0, 4);
        var room = WinArtifactRoom();
        var exit = room.startElevatorAnim.Owner.Require<ElevatorInteractable>();
        var seenAtReward = new List<(bool, bool)>();
        // Registered before the box is opened, so that it notes the state at the instant of the
        // event; the single entry expected below also means that the event came once.
        EventBus.Register(
            GameEvents.OnArtifactBoxRewardShow,
            () => seenAtReward.Add((exit.IsActivated, room.resultBoxs[1].CanInteract(StageHand.Hero)))
        );

        room.resultBoxs[0].Interact(StageHand.Hero);

        Assert.Equal([(true, false)], seenAtReward);
        Assert.Equal(Snapshot.currentPlayingLevelGateType, exit.m_MorvantelGateType);
        Hand.Ride(exit);
    }

    [Fact]
    public void Going_home_takes_along_the_artifact_of_an_opened_box()
    {
        StartSection(0, 4);
        WinArtifactRoom().resultBoxs[0].Interact(StageHand.Hero);

        UiBus.Send(UiMessages.OnClickGotoHomeFromUI);
        ReturnToHub();

        Assert.True(Player.HasArtifact());
    }

    [Fact]
    public void Eve_comes_with_her_own_artifact_and_has_her_first_talk_once()
    {
        StartSection(0, 4);
        // With every other artifact owned, and the ETC chance at zero below, the win has to bring
        // Eve.
        foreach (
            var artifact in ScriptableObjectsResourceManager.Instance.artifactSOArray.Where(found =>
                found.acquisitionType != ArtifactSO.AcquisitionType.Eve
            )
        )
            Player.AddArtifact(artifact);
        Config.eventRewardProbs.EventRewardProbETC = 0;
        var room = WinArtifactRoom();
        Assert.False(room.Eve.Owner.IsActive);
        Play.Wait(2.1f);
        Assert.True(room.Eve.Owner.IsActive && UserConversationData.Instance.conv7);

        StageHand.MoveTo(room.Eve.Owner.Position - Vector3.UnitZ * 1.5f);
        Play.RunUntil(() => Session.Shows("Can you hear me?"), 3);
        new Pilot(Play).PlayUntil(() => !room.Eve.Owner.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gun_is_rented_only_by_the_button_and_the_advert_with_or_without_an_offer_to_follow(
        bool offersConfigured
    )
    {
        var stand = WalkUpToAStand();
        if (!offersConfigured)
            Config.limitedTimeProductConf.equipmentProductList.Clear();
        var gun = stand.m_ItemSO!;
        Assert.Equal((0, -10), (HeldGun.ItemType.ID, CameraRig.Main!.View.m_MinZ));
        Play.Press(Key.E);
        Assert.Equal(0, HeldGun.ItemType.ID);

        new Pilot(Play).PlayUntil(() => HeldGun.ItemType == gun.itemType);
        // A rented gun is in his hand but not among his items.
        Assert.Equal((-20, false), (CameraRig.Main.View.m_MinZ, Player.HasItem(gun.ID)));
        Assert.Equal(
            offersConfigured ? 1 : 0,
            Player.abailableLimitedTimeProductList.Count(offer => offer.equipmentID == gun.ID)
        );
    }

    [Fact]
    public void A_gun_bought_with_saved_and_run_gems_is_kept_and_the_whole_snapshot_saved()
    {
        var stand = WalkUpToAStand();
        var gun = stand.m_ItemSO!;
        stand.SetItem(gun, SecretShopItemPickup.BuyType.GEM);
        // Saved and run gems count together. At a price of 100 he has 95 + 4 = 99, one short, and
        // is refused; with 5 run gems he has exactly 100, and both purses end at 0.
        var price = Config.secretShopConfigure.GetPrice(gun);
        (Player.Gem, Snapshot.ingameGem) = (price - 5, 4);
        stand.TryPickUp(StageHand.Hero);
        Assert.False(Player.HasItem(gun.ID));

        Snapshot.ingameGem = 5;
        StageHand.Hero.Require<Health>().HealthStat!.Value = 77;
        stand.TryPickUp(StageHand.Hero);
        Assert.Same(gun.itemType, HeldGun.ItemType);
        Play.Step();
        // Killed one frame after the purchase, so the gun, the spent gems and the health of 77
        // must all have been saved by then.
        Play.Reopen(killed: true);
        Assert.Equal(
            (true, 0, 0, 77),
            (Player.HasItem(gun.ID), Player.Gem, Snapshot.ingameGem, Snapshot.currentCharacterHealth)
        );
    }

    private SecretShopItemPickup WalkUpToAStand()
    {
        StartSection(0, 4);
        Hand.PassStage(through: VantorelGateType.SecretShop);
        Play.Wait(5);
        Assert.IsType<LevelEventOfSecretShop>(Room);
        var stands = Scene.FindAll<SecretShopItemPickup>();
        // The pattern demands exactly two stands, each with an item, and names the items for the
        // comparison: they differ, and the first is no rarer than the second.
        Assert.True(
            stands is [{ m_ItemSO: { } left }, { m_ItemSO: { } right }] && left != right && left.rarity <= right.rarity
        );
        StageHand.MoveTo(stands[0].Owner.Position - Vector3.UnitZ * 1.45f);
        Play.Wait(0.5f);
        return stands[0];
    }

    private LevelEventOfArtifact WinArtifactRoom()
    {
        Hand.PassStage(through: VantorelGateType.ArtifactEvent);
        Hand.WaitForControls();
        StageHand.MoveTo(new Vector3(0, 0, 3.2f));
        Hand.WinFight();
        return Assert.IsType<LevelEventOfArtifact>(Room);
    }

    private void OpenAndLeave(LevelEventOfArtifact room)
    {
        // In front of it, where the screen shows him on the chest.
        StageHand.MoveTo(room.resultBoxs[0].Owner.Position - Vector3.UnitZ);
        Play.Wait(0.2f);
        Play.Press(Key.E);
        Assert.Equal([true, false, false], room.resultBoxs.Select(box => box.IsSelected()));
        // Opening one box closes all of them to him, the opened one included; he rides out without
        // picking up the reward.
        Assert.DoesNotContain(room.resultBoxs, box => box.CanInteract(StageHand.Hero));
        Hand.Ride(room.startElevatorAnim.Owner.Require<ElevatorInteractable>());
    }
}
