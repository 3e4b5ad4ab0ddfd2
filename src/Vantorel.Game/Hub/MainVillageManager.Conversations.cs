/*
 * Decides which conversations the village's characters offer and whether the cat is missing.
 * CreateConversations arms the camp introductions by the flags in UserConversationData, while
 * BuildVillageGround calls SetVillagersAndCat to choose between hidden villagers, a cat reward, a
 * cat chase and a normal village. Both go through Arm, which raises an event with the text and an
 * action for its completion, so a conversation is marked heard, or the cat reward paid, in that
 * action and not at arming.
 */
using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Game.Hub;

public sealed partial class MainVillageManager
{
    private const DelayedReward.DelayedRewardEventType CatReward = DelayedReward.DelayedRewardEventType.CatCatchEvent;

    private static UserConversationData Heard => UserConversationData.Instance;

    /// <summary>Arms the conversations that introduce the camps, each when its time has come.</summary>
    public void CreateConversations()
    {
        // Until the first conversation is heard, the early return leaves the others unarmed. The
        // third also belongs to Inventory, so it is not armed beside the first.
        if (!Heard.conv1)
        {
            ArmOnce(
                ConversationType.Inventory,
                LocalizedTerms.Conversation.Conversation1,
                () =>
                {
                    Heard.conv1 = true;
                    startGuideGO?.SetActive(true);
                }
            );
            return;
        }
        if (!Heard.conv2)
            ArmOnce(ConversationType.Shop, LocalizedTerms.Conversation.Conversation2, () => Heard.conv2 = true);
        if (!Heard.conv3 && UserDataManager.Instance.HasUpgradableItem(false))
            ArmOnce(ConversationType.Inventory, LocalizedTerms.Conversation.Conversation3, () => Heard.conv3 = true);
        if (!Heard.conv4 && UserDataManager.Instance.IsBodyUpgradable())
            ArmOnce(
                ConversationType.Upgrade,
                LocalizedTerms.Conversation.Conversation4,
                () => Heard.conv4 = Heard.isShownBodyUpgrageCamp = true
            );
        if (!Heard.conv5)
            ArmOnce(
                ConversationType.Artifact,
                LocalizedTerms.Conversation.Conversation5,
                () => Heard.conv5 = Heard.isShownArtifactCamp = true
            );
    }

    public bool IsPossibleToCatchCatEvent() =>
        Heard.IsAllConversationsShown() && PersistentGameData.Instance.IsCatCatchEventOn();

    private static void Arm(ConversationType who, string text, Action completion) =>
        EventBus.Raise(GameEvents.OnSetConversationString, who, true, text, completion);

    /// <summary>
    /// The combined action runs markHeard first and Save second, so the flag is already set when
    /// the data is saved.
    /// </summary>
    private static void ArmOnce(ConversationType who, string text, Action markHeard) =>
        Arm(who, text, markHeard + Heard.Save);

    private void SetVillagersAndCat()
    {
        // The order of the cases matters: the second conversation and the cat's both go to Shop,
        // so the cat has to wait until conv2 is heard.
        if (!Heard.conv2)
            StopAndHideAgents();
        else if (DelayedRewardsData.Instance.HasUnPaidEventReward(CatReward))
        {
            Arm(
                ConversationType.Shop,
                LocalizedTerms.Cat.Cat_Missing_Complete,
                () =>
                {
                    DelayedRewardsData.Instance.PayEventReward(CatReward);
                    EventBus.Raise(GameEvents.OnAlertStatusChanged);
                }
            );
            ShowAgents();
            // Cleared so that the next runaway is announced again, as LetTheCatRunAway arms
            // nothing while this is true.
            Heard.hadCatConversation = false;
        }
        else if (IsPossibleToCatchCatEvent())
            LetTheCatRunAway();
        else
            ShowAgents();
    }

    private void LetTheCatRunAway()
    {
        StopAndHideAgents();
        // A new stage is drawn on each call, even when the conversation has been had. A draw of 4
        // becomes 5, and a draw of 9 becomes 10.
        var stage = Rng.Range(0, 10);
        // She keeps out of the boss stages.
        if (stage is 4 or 9)
            stage++;
        RunningGameData.Instance.catEventLevelIndex = stage;
        Log.Info($"*** Cat catch event is on level : {stage}");
        if (Heard.hadCatConversation)
            return;
        // A last catch time of 0 counts as never caught and selects the first-time text.
        var caughtBefore = PersistentGameData.Instance.catCatchEventData.lastCatCatchEventTime != 0;
        Arm(
            ConversationType.Shop,
            caughtBefore ? LocalizedTerms.Cat.Cat_Missing : LocalizedTerms.Cat.Cat_Missing_First,
            () => Heard.hadCatConversation = true
        );
    }
}
