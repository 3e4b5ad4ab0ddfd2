namespace Vantorel.Playtest.Piloting;

/// <summary>What a player does in the hub outside the shop. Each errand says where it starts from.</summary>
public static class HubErrands
{
    /// <summary>In the inventory: raises an item by some levels, and puts it on if it is not worn.</summary>
    public static void EquipAndLevel(this Session play, int itemId, int levels)
    {
        var cell =
            Scene
                .Find<UIInventory>()
                ?.Owner.GetAllInChildren<InventoryItemBtn>()
                .Find(cell => cell.itemType?.ID == itemId)
            ?? throw new StuckException($"The inventory does not show item {itemId}.");
        play.ScrollToAndClick(cell.Owner.Require<Widget>());
        for (var i = 0; i < levels; i++)
            play.Click("Item detail/Level up");
        play.Click(UserInventoryData.Instance.IsEquipped(itemId) ? "Item detail/Close" : "Item detail/Equip");
    }

    /// <summary>On the upgrade screen: spins the roulette once.</summary>
    public static void RaiseAccountLevel(this Session play)
    {
        play.Click("Upgrade/Level up");
        play.RunUntil(() => Scene.Find<UIAbilityPanel>() is { isSelecting: false });
    }

    /// <summary>In the collection: leafs through the chapters and takes every reward that waits.</summary>
    public static void ClaimArtifactRewards(this Session play)
    {
        while (Session.FindButton("Artifacts/Previous") is { } previous)
            play.Click(previous);
        while (true)
        {
            foreach (var cell in Scene.FindAll<ArtifactItemBtn>().Where(cell => cell.alarmBadge.IsActive))
                play.ScrollToAndClick(cell.Owner.Require<Widget>());
            if (!PersistentGameData.Instance.HasNotRewardedArtifact())
                return;
            play.Click("Artifacts/Next");
        }
    }

    /// <summary>In the limited-time shop: buys the first offer, which must be an item with a price in the game's currency.</summary>
    public static void BuyFirstOffer(this Session play)
    {
        play.Click("Cell 1/See offer");
        play.Click("Buy offer");
        play.Click("Item get/Take");
    }

    /// <summary>Anywhere in the hub: buys a refill through the clone counter.</summary>
    public static void BuyClones(this Session play)
    {
        play.Click("More clones");
        play.Click("Buy clones");
    }

    /// <summary>On her stage: fights until the runaway cat bolts or the stage is clear, and then runs after her.</summary>
    public static void ChaseCat(this Pilot pilot)
    {
        pilot.PlayUntil(() => Scene.Find<CatCatchInteractable>() is not null);
        var cat = Session.Find<CatCatchInteractable>();
        pilot.PlayUntil(() =>
            cat.evadeTimerGO.IsActive || LevelSpawnManager.InstanceOfLastEnabled is { IsStageCleared: true }
        );
        while (cat is { IsRunning: true, IsAtLarge: true })
        {
            var lookAgain = Clock.Frame + 6;
            pilot.WalkTo(cat.Owner.Position, () => Clock.Frame >= lookAgain);
        }
    }

    /// <summary>From the hub: goes to a city that was reached, counted from 0, and waits until the hero is there.</summary>
    public static void ChangeChapter(this Session play, int chapterIndex)
    {
        if (ChapterProgressData.Instance.currentPlayingChapterIndex == chapterIndex)
            return;
        play.Click("Main/Map");
        play.Click($"Chapter {chapterIndex + 1}");
        play.RunUntil(() => Session.FindButton("Main/Map") is not null);
    }
}
