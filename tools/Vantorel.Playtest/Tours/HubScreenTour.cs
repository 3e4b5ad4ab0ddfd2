/*
 * Walks through the hub's panels twice, once with the data a plain start gives and once after
 * Enrich has filled the player's records. Both stops share Visit and VisitInventory, which open a
 * panel, shoot it and press Escape to get back to the main screen, where the next button is looked
 * up. A panel left open would therefore upset the steps after it. Enrich writes straight into the
 * shared data singletons and varies levels, pieces and rewards by index, so the panels show a mix
 * of states.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>The hub's main screen and the panels where the hero grows, for a new player and for a rich one.</summary>
internal static class HubScreenTour
{
    [TourStop("screens-new")]
    private static void NewPlayer(Tour tour)
    {
        var play = tour.Session;
        play.StartInHub();
        tour.Shoot("main");
        Visit(tour, "Map", "map");
        VisitInventory(tour);

        // The buttons of these two are still locked.
        foreach (
            var (message, name) in new[]
            {
                (UiMessages.OpenUpgrade, "upgrade"),
                (UiMessages.OpenArtifacts, "artifacts"),
            }
        )
        {
            UiBus.Send(message);
            tour.Wait(0.4f);
            tour.Shoot(name);
            play.Press(Key.Escape);
        }
        Visit(tour, "More clones", "clones");
    }

    [TourStop("screens-rich")]
    private static void RichPlayer(Tour tour)
    {
        var play = tour.Session;
        // Enrich is handed over and not called here, so StartInHub decides when in the start it
        // runs.
        play.StartInHub(Enrich);
        tour.Shoot("main");
        Visit(tour, "Map", "map");
        VisitInventory(tour);

        play.Click("Main/Upgrade");
        play.Click("Upgrade/Level up");
        tour.Shoot("roulette");
        // The pattern also fails while no panel is found, so a missing panel does not count as a
        // finished roulette.
        play.RunUntil(() => Scene.Find<UIAbilityPanel>() is { isSelecting: false });
        tour.Wait(0.4f);
        tour.Shoot("upgrade");
        play.Press(Key.Escape);

        play.Click("Main/Artifacts");
        var cells = Scene.FindAll<ArtifactItemBtn>();
        play.Click(cells[3].Owner.Require<Button>());
        tour.Wait(0.6f);
        tour.Shoot("artifacts");
        play.Click(cells[^1].Owner.Require<Button>());
        tour.Shoot("artifact-unlock");
        // One Escape for the unlock view and one for the artifacts panel beneath it.
        play.Press(Key.Escape);
        play.Press(Key.Escape);
        tour.Wait(3);

        EventBus.Raise(GameEvents.OnShowNewItems, [ItemCatalog.Item(6)], () => { });
        tour.Wait(0.5f);
        tour.Shoot("new-item");
        play.Click("Take");

        foreach (
            var product in new[]
            {
                INAppPurchaseData.giant_bundle_of_gems,
                INAppPurchaseData.essential_pack,
                INAppPurchaseData.first_chapter_pack,
            }
        )
        {
            // Each reward is dismissed with Done before the next is added. Only the text before
            // the first underscore goes into the picture's name, so the products listed must
            // differ there.
            InappManager.AddProductReward(new StoreProduct(product));
            tour.Wait(0.5f);
            tour.Shoot($"bought-{product.Split('_')[0]}");
            play.Click("Done");
        }
    }

    /// <summary>
    /// Fits only panels that a single Escape closes; the inventory, with an item opened on top,
    /// needs two and has its own method.
    /// </summary>
    private static void Visit(Tour tour, string button, string name)
    {
        tour.Session.Click(button);
        tour.Shoot(name);
        tour.Session.Press(Key.Escape);
    }

    private static void VisitInventory(Tour tour)
    {
        var play = tour.Session;
        play.Click("Main/Inventory");
        tour.Wait(0.3f);
        tour.Shoot("inventory");
        play.Click("Gun slot/Equipped item");
        tour.Shoot("item");
        play.Press(Key.Escape);
        play.Press(Key.Escape);
    }

    private static void Enrich()
    {
        StageHand.Reach(2, 3);
        var player = PersistentGameData.Instance;
        (player.Coin, player.Bolt, player.Gem, player.Key, player.GoldKey) = (128_450, 1_260, 3_075, 42, 7);
        player.UseCloneCount(2);
        ChapterProgressData.Instance.totalPlayCount = 30;

        // Leaves out indexes 3, 8, 13 and so on, so that the inventory also has items the player
        // was not given.
        foreach (var (index, item) in ItemCatalog.Equipment.Index().Where(entry => entry.Index % 5 != 3))
        {
            // Spreads the levels over 1 to 10 in a pattern that repeats after ten items: index 4
            // gives 28 % 10 = 8, so level 9.
            var level = 1 + index * 7 % 10;
            // Sums the needs of the first level entries, or of one fewer at odd indexes: index 1
            // is level 8 and sums seven. Odd indexes get even levels, so at least one entry is
            // summed. Six more pieces are added below.
            var pieces = ConfigureGameData
                .Instance.operationConfigure.LevelUpNeedPieceCountArray.Take(level - index % 2)
                .Sum();
            player.ItemLevels[item.ID] = level;
            player.AddItemsPiecesToPersistentGameData(item.ID, pieces + 6);
        }
        var worn = UserInventoryData.Instance;
        (worn.m_CurrentEquippedWeaponItemID, worn.m_CurrentEquippedCapItemID) = (6, 33);
        (worn.m_CurrentEquippedBodyItemID, worn.m_CurrentEquippedShoulderItemID) = (30, 39);

        // The array must hold a number for each active ability; a seventh ability would run past
        // its end.
        foreach (var (index, ability) in AbilitySO.activeAbilities.Index())
            player.UpgradeAbilityTest(ability, new[] { 9, 4, 3, 5, 4, 3 }[index]);
        // Must follow the upgrades above, because the account level is the sum of the ability
        // levels they leave.
        player.accountLevel = AbilitySO.activeAbilities.Sum(player.GetAbilityLevel);

        foreach (
            var (index, artifact) in ArtifactCatalog.All.Where(artifact => artifact.chapterIndex == 2).Take(5).Index()
        )
        {
            player.AddArtifact(artifact);
            // The first three have their reward paid and the other two do not, so both states can
            // be seen.
            if (index < 3)
                player.PayArtifactReward(artifact);
        }
    }
}
