/*
 * Lets the hero open a box for one reward that was chosen beforehand. A room calls SetInteractable
 * and SetReward; approaching then raises the pickup prompt, and Interact plays the opening, shows
 * the matching child and announces the box so that the room can shut the others. Three flags carry
 * the state: whether the hero is announced as near, whether the box can be opened, and whether it
 * was the one chosen.
 */
namespace Vantorel.Game.Run.Rooms;

/// <summary>A reward box. It holds every kind of reward as a hidden child, and shows one when it is opened.</summary>
public sealed class BoxInteractableTarget : Behaviour, IInteractTarget, ITriggerListener
{
    /// <summary>
    /// The numbers are used as indexes into Rewards, and DrawResource counts on from Coin. Keep the
    /// resources consecutive and in step with both lists.
    /// </summary>
    public enum IngameRewardBoxType
    {
        Artifact = 0,
        Coin = 1,
        Bolt = 2,
        Gem = 3,
        Key = 4,
        GoldKey = 5,
    }

    public string message = "Open box";
    public IngameRewardBoxType rewardType;
    public required ArtifactPickup rewardArtifact;
    public required ItemPickup rewardCoin;
    public required ItemPickup rewardBolt;
    public required ItemPickup rewardGem;
    public required ItemPickup rewardKey;
    public required ItemPickup rewardGoldKey;
    public LayerSet m_DetectLayers = LayerSet.Player;
    public string m_OnInteractAnimatorTrigger = "";
    public string m_OnInteractableTrigger = "On";
    public string m_OnNotInteractableTrigger = "Off";
    public float m_BoxItemTriggerEnableDelay = 1.5f;
    public Collider? m_Trigger;

    private bool m_IsOn;
    private bool m_IsInteractable;
    private bool m_IsSelected;

    // In the order of the reward types.
    private Pickup[] Rewards => [rewardArtifact, rewardCoin, rewardBolt, rewardGem, rewardKey, rewardGoldKey];

    /// <summary>One weighted draw among the five resources.</summary>
    public static IngameRewardBoxType DrawResource()
    {
        // The weights stand in enum order from Coin on. A drawn index of 3, for example, gives 1 +
        // 3 = 4, which is Key.
        var odds = ConfigureGameData.Instance.eventRewardProbs;
        float[] weights =
        [
            odds.EventRewardProbCoinInETC,
            odds.EventRewardProbBoltInETC,
            odds.EventRewardProbGemInETC,
            odds.EventRewardProbKeyInETC,
            odds.EventRewardProbGoldKeyInETC,
        ];
        return IngameRewardBoxType.Coin + CorvelUtil.ChooseRandomIndex(weights);
    }

    public bool IsSelected() => m_IsSelected;

    /// <summary>
    /// The first trigger collider found is remembered. The result is null if the object has none,
    /// so callers use a null-conditional access.
    /// </summary>
    public Collider? GetTrigger() => m_Trigger ??= Owner.GetAll<Collider>().Find(collider => collider.IsTrigger);

    public void ResetInteract() => Owner.GetAll<Animator>().ForEach(animator => animator.Rebind());

    public void SetInteractable(bool flag)
    {
        // A box that shuts in the hero's face takes its button away with it.
        if (m_IsOn)
            EventBus.Raise(GameEvents.OnItemPickUpTriggerExit);
        (m_IsOn, m_IsInteractable) = (false, flag);
        // Switching the collider off and on makes a hero who already stands inside count as
        // entering again. The flags are set beforehand, so that new entry is judged by the new
        // state.
        GetTrigger()?.Enabled = false;
        GetTrigger()?.Enabled = flag;
        FireOnly(flag ? m_OnInteractableTrigger : m_OnNotInteractableTrigger);
    }

    /// <summary>
    /// Prepares the reward without showing it. Clearing the selection matters on reuse: a box still
    /// marked as selected would be skipped by CloseUnselectedBoxes.
    /// </summary>
    public void SetReward(IngameRewardBoxType rewardType, ArtifactSO? artifactSO)
    {
        (this.rewardType, m_IsSelected) = (rewardType, false);
        var amounts = ConfigureGameData.Instance.eventRewardProbs;
        var chapter = ChapterProgressData.Instance.currentPlayingChapterIndex;
        switch (rewardType)
        {
            // Nothing is filled in here, so the artifact pickup keeps what it held before.
            case IngameRewardBoxType.Artifact when artifactSO == null:
                Log.Error("ArtifactReward must set artifactSO");
                break;
            case IngameRewardBoxType.Artifact:
                rewardArtifact.SetArtifact(artifactSO);
                break;
            case IngameRewardBoxType.Coin:
                Fill(rewardCoin, "Coin", amounts.CoinReward(chapter));
                break;
            case IngameRewardBoxType.Bolt:
                Fill(rewardBolt, "Bolt", amounts.BoltReward(chapter));
                break;
            case IngameRewardBoxType.Gem:
                Fill(rewardGem, "Gem", amounts.GemReward(chapter));
                break;
            case IngameRewardBoxType.Key:
                Fill(rewardKey, "Key", amounts.KeyReward(chapter));
                break;
            case IngameRewardBoxType.GoldKey:
                Fill(rewardGoldKey, "G-Key", amounts.GoldKeyReward(chapter));
                break;
        }
    }

    public void ShowReward()
    {
        // The position in Rewards equals the enum value, so exactly one child becomes active:
        // GoldKey, 5, shows the sixth.
        foreach (var (index, reward) in Rewards.Index())
            reward.Owner.SetActive(index == (int)rewardType);
        EventBus.Raise(GameEvents.OnArtifactBoxRewardShow);
    }

    public void HideRewards()
    {
        foreach (var reward in Rewards)
            reward.Owner.SetActive(false);
    }

    public bool CanInteract(SceneObject character) => m_IsInteractable;

    /// <summary>
    /// The default message is looked up as "Rooms/Open box"; a missing term shows the raw message.
    /// </summary>
    public string AbilityMessage() => Terms.TryGet("Rooms/" + message, out var text) ? text : message;

    public void Interact(SceneObject character)
    {
        FireOnly(m_OnInteractAnimatorTrigger);
        // The box can be opened once per SetInteractable(true): both the collider and the flag go
        // off here.
        GetTrigger()?.Enabled = false;
        (m_IsOn, m_IsInteractable, m_IsSelected) = (false, false, true);
        character.Get<Locomotion>()?.ResetInteractAbilities();
        ShowReward();
        EventBus.Raise(GameEvents.OnItemPickUpTriggerExit);
        // Raised last, because listeners rely on the selected flag and compare this box with their
        // own to close the rest.
        EventBus.Raise(GameEvents.OnSelectArtifactBox, this);
    }

    public void OnTriggerEntered(Collider other) => Notice(other, isOn: true, GameEvents.OnItemPickUpTriggerEnter);

    public void OnTriggerLeft(Collider other) => Notice(other, isOn: false, GameEvents.OnItemPickUpTriggerExit);

    // On every visit, not only the first: a reward may have been left showing.
    protected override void OnEnabled() => HideRewards();

    private void Notice(Collider other, bool isOn, EventKey announcement)
    {
        // A closed box ignores leaving as well as entering, so SetInteractable and Interact raise
        // the exit event themselves.
        if (!m_IsInteractable || m_IsOn == isOn || !m_DetectLayers.Contains(other.Owner.Layer))
            return;
        m_IsOn = isOn;
        EventBus.Raise(announcement);
    }

    private void Fill(ItemPickup reward, string name, int count)
    {
        reward.AlwaysPickup = false;
        // Only the first amount is overwritten, so the pickup must have at least one entry. A
        // count of 50 for Coin reads "Coin x50".
        reward.Amounts[0].Count = count;
        reward.CountLabel?.Text = $"{name} x{count}";
        reward.CountLabel?.Owner.SetActive(true);
        reward.TriggerEnableDelay = m_BoxItemTriggerEnableDelay;
        // Comes after the amount and delay are set, so that the forced initialisation works with
        // the new values.
        reward.Initialize(force: true);
    }

    private void FireOnly(string trigger)
    {
        // Triggers left over from an earlier state are cleared first; otherwise a pending "Off"
        // could still play after "On".
        foreach (var animator in Owner.GetAll<Animator>())
        {
            animator.ClearTrigger(m_OnInteractAnimatorTrigger);
            animator.ClearTrigger(m_OnInteractableTrigger);
            animator.ClearTrigger(m_OnNotInteractableTrigger);
            animator.Fire(trigger);
        }
    }
}
