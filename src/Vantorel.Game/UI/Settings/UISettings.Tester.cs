/*
 * Gives developers shortcuts on the settings screen for opening popups and for jumping to a later
 * state of the game. SetChapterSetting is the main path: it resets the account, has SetBalanceTest
 * fill in items, abilities and currency, marks the conversations as seen and then writes the
 * chapter progress. The steps work on shared data singletons, so their order matters: a reset
 * placed later would wipe what was filled in before.
 */
using static Vantorel.Game.Data.Definitions.AbilitySO;

namespace Vantorel.Game.UI;

// These overwrite the player's progress, so the screen offers them to developers only.
public sealed partial class UISettings
{
    private const int LastStage = 19;
    private const int LastSection = 6;

    /// <summary>
    /// Logs whether the rating popup would be due but shows it in any case, followed by the update
    /// notice. Confirming that notice opens the store page and quits the game.
    /// </summary>
    public void ShowRateUsPopup()
    {
        var rating = PersistentGameData.Instance.rateUsData;
        Log.Info(
            $"IsShowableRateUsPopup => {MyPopupHelper.IsShowableRateUsPopup()} => rateUs: {rating.rateUs}, "
                + $"isClearSection1-3: {ChapterProgressData.Instance.IsClearSection(0, 2)}, "
                + $"lastShowRateUsPopupPlayCount: {rating.lastShowRateUsPopupPlayCount}"
        );
        MyPopupHelper.ShowRateUsPopup();
        MyPopupHelper.ShowUpdateNotification(
            LocalizedTerms.Popup.NewUpdate,
            () =>
            {
                Platform.OpenWebPage(Profile.Settings.StorePageUrl);
                GameLoop.RequestQuit();
            }
        );
    }

    /// <summary>Makes this an account that has reached a chapter's last section.</summary>
    public void SetChapterSetting(int chapterIndex)
    {
        // Checked before the first reset, so an index outside 0 to 4 leaves the account untouched.
        if (chapterIndex is < 0 or > 4)
            return;
        Reset<PersistentGameData>();
        switch (chapterIndex)
        {
            // The starting chapter needs no equipment, so the conversations, inventory and
            // progress are reset instead. The progress is not saved here because the end of the
            // method does that.
            case 0:
                Reset<UserConversationData>().Save();
                Reset<UserInventoryData>().Save();
                Reset<ChapterProgressData>();
                break;
            case 1:
                // The arguments are four item IDs, the equipment level and six ability levels.
                // Here the items get level 4 and the account level becomes 2 + 2 + 2 + 2 + 1 + 2 =
                // 11.
                SetBalanceTest(58, 27, 37, 31, 4, 2, 2, 2, 2, 1, 2);
                break;
            case 2:
                SetBalanceTest(57, 29, 38, 33, 6, 4, 4, 4, 4, 2, 4);
                break;
            case 3:
                SetBalanceTest(48, 30, 39, 35, 8, 6, 6, 6, 6, 3, 6);
                break;
            default:
                SetBalanceTest(60, 54, 39, 55, 10, 8, 8, 8, 8, 6, 8);
                break;
        }
        PersistentGameData.Instance.SaveOnEditor();
        PersistentGameData.Instance.DataLoadedNotify();
        if (chapterIndex > 0)
            SeeAllConversations();

        // Fetched only now, since a reset above may have replaced the instance.
        var progress = ChapterProgressData.Instance;
        for (var chapter = 0; chapter <= chapterIndex; chapter++)
        {
            // For index 2, chapters 0 and 1 are recorded with section 6 and chapter 2 with section
            // 5, so the last chapter still has its final section open.
            progress.UpdateChapterSectionClearData(chapter, chapter < chapterIndex ? LastSection : LastSection - 1);
            progress.UpdateChapterProgress(chapter, LastStage);
        }
        progress.Save();
    }

    /// <summary>
    /// Overwrites levels, abilities, currency and equipped items of the current account. It saves
    /// nothing itself; SetChapterSetting saves the player data afterwards.
    /// </summary>
    public void SetBalanceTest(
        int weaponId,
        int bodyId,
        int shoulderId,
        int headId,
        int equipmentLevel,
        int damage,
        int critical,
        int heal,
        int health,
        int movement,
        int agility
    )
    {
        var player = PersistentGameData.Instance;
        // Levels are cleared first, so an item missing from the list below ends up without one.
        player.ItemLevels.Clear();
        foreach (var item in ScriptableObjectsResourceManager.Instance.boxResultItems)
        {
            if (item.itemCategoryType == BoxResultSO.ItemCategoryType.Currency)
                continue;
            player.ItemLevels[item.ID] = equipmentLevel;
            // Pieces are added to what is there, unlike the levels, so each further call without a
            // reset adds another 2100.
            player.ItemPieces[item.ID] = player.GetItemPieceCount(item.ID) + 2100;
        }

        player.UpgradeAbilityTest(AbilityType.Damage, damage);
        player.UpgradeAbilityTest(AbilityType.Critical, critical);
        player.UpgradeAbilityTest(AbilityType.Heal, heal);
        player.UpgradeAbilityTest(AbilityType.Health, health);
        player.UpgradeAbilityTest(AbilityType.MoveSpeed, movement);
        player.UpgradeAbilityTest(AbilityType.Agility, agility);
        // The account level is kept equal to the sum of the six ability levels.
        player.accountLevel = damage + critical + heal + health + movement + agility;
        (player.Coin, player.Gem, player.Bolt) = (100_000, 3000, 1000);

        var slots = UserInventoryData.Instance;
        slots.m_CurrentEquippedWeaponItemID = weaponId;
        slots.m_CurrentEquippedBodyItemID = bodyId;
        slots.m_CurrentEquippedShoulderItemID = shoulderId;
        slots.m_CurrentEquippedCapItemID = headId;
    }

    /// <summary>
    /// Empties the stored singleton and then reads Instance again, so the caller gets the state
    /// after the reset and can chain Save on it.
    /// </summary>
    private static T Reset<T>()
        where T : SingletonPersistentData<T>, new()
    {
        SingletonPersistentData<T>.Instance.SetNull();
        return SingletonPersistentData<T>.Instance;
    }

    private static void SeeAllConversations()
    {
        var seen = UserConversationData.Instance;
        seen.conv1 = seen.conv2 = seen.conv3 = seen.conv4 = seen.conv5 = seen.conv6 = seen.conv7 = true;
        seen.Save();
    }
}
