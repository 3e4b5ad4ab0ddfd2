/*
 * Offers a skill in the world and hands it over once. With isAutoPickupItem on, touching it leads
 * straight to TrySkillItemPickup. With it off, the touch only calls SetOn, which plays the
 * animation and announces the item, and Interact then takes it. TrySkillItemPickup marks the item
 * as picked up and raises the events by which the character gets the skill. m_IsOn remembers
 * whether the item is announced, so that the enter and exit events are not repeated.
 */
namespace Corvel.Skill;

/// <summary>A skill to take: by touching it, or by standing at it and pressing the button.</summary>
public sealed class SkillPickup : Pickup
{
    private const float LabelFontSize = 30;

    /// <summary>
    /// Must be set before the pickup is enabled, because OnEnabled reads it for the label.
    /// </summary>
    public SkillItemScriptableObject skillItemSO = null!;
    public bool isAutoPickupItem = true;
    public LayerSet m_DetectLayers = LayerSet.Player;
    public string m_OnTriggerEnterParameter = "";
    public string m_OnTriggerExitParameter = "";

    private List<Animator> m_Animators = [];
    private Interactable? m_Interactible;
    private bool m_IsOn;
    private bool m_IsHPDecreaseItem;
    private bool m_NoticeToLevelSpawnManagerWhenPickUp = true;

    /// <summary>A devil's offer: taking it costs maximum health.</summary>
    public bool IsHPDecreaseItem
    {
        get => m_IsHPDecreaseItem;
        set => m_IsHPDecreaseItem = value;
    }

    public bool NoticeToLevelSpawnManagerWhenPickUp
    {
        get => m_NoticeToLevelSpawnManagerWhenPickUp;
        set => m_NoticeToLevelSpawnManagerWhenPickUp = value;
    }

    private static float HealthPrice => ConfigureGameData.Instance.gameBalanceConfigure.DevilSkillMaxHPDecrease;

    /// <summary>
    /// Does not touch the label. Call SetSkillItemName as well if the pickup is already enabled.
    /// </summary>
    public void SetSkillSO(SkillItemScriptableObject skill) => skillItemSO = skill;

    /// <summary>Writes the floating label, and returns the name in it.</summary>
    public string SetSkillItemName()
    {
        // Without a label there is nothing to write, and the definition's own name is returned
        // instead of the display name.
        if (Owner.GetInChildren<Label>(includeInactive: true) is not { } label)
            return skillItemSO.name;
        // The price is a ratio, so 0.2 is shown as 20%.
        var price = IsHPDecreaseItem ? $"\nMax HP -{(int)(HealthPrice * 100)}%" : "";
        label.Wraps = false;
        label.FontSize = LabelFontSize;
        label.Text = SkillUtil.GetSkillPrefixImgTag(skillItemSO.skillType) + skillItemSO.DisplayName + price;
        return skillItemSO.DisplayName;
    }

    /// <summary>
    /// Fetches the components again and puts the animators back to their starting state, so it can
    /// also serve to ready a pickup for another use.
    /// </summary>
    public void ResetInteract()
    {
        m_Interactible = Owner.Get<Interactable>();
        m_Animators = Owner.GetAllInChildren<Animator>();
        foreach (var animator in m_Animators)
            animator.Rebind();
    }

    public override bool CanInteract(SceneObject character) => IsRunning && !isAutoPickupItem;

    public override void Interact(SceneObject character) => TrySkillItemPickup(character, skillItemSO);

    public override string AbilityMessage()
    {
        var message = skillItemSO.GetLocalizedSkillDetailText();
        Log.Info("AbilityMessage:..." + message);
        return message;
    }

    public override void TriggerEnter(SceneObject other)
    {
        if (!Enabled || !m_DetectLayers.Contains(other.Layer))
            return;
        // The collider may sit on a child of the character, so the skills are looked for up
        // through its parents. If they are missing or disabled, the item stays.
        if (!isAutoPickupItem)
            SetOn(true);
        else if (other.GetInParents<CharacterSkill>() is { Enabled: true } skills)
            TrySkillItemPickup(skills.Owner, skillItemSO);
    }

    public override void OnTriggerLeft(Collider other)
    {
        if (m_DetectLayers.Contains(other.Owner.Layer))
            SetOn(false);
    }

    public void TrySkillItemPickup(SceneObject character, SkillItemScriptableObject skill)
    {
        // Keeps an item that is already used up from granting its skill again.
        if (IsDepleted)
            return;
        // Cleared before ObjectPickedUp, which may destroy the pickup. OnDisabled would otherwise
        // find it still on and raise the exit event a second time, after the one raised outright
        // below.
        m_IsOn = false;
        if (m_Interactible != null)
            character.Get<Locomotion>()?.ResetInteractAbilities();
        ObjectPickedUp(character);
        EventBus.Raise(GameEvents.OnItemPickUpTriggerExit);
        // The price comes before the skill, since it is itself a pick that rebuilds the character.
        // A Heal bought this way is therefore measured against the lowered maximum.
        if (IsHPDecreaseItem)
            EventBus.Raise(GameEvents.OnMaxHPDecreaseBy, HealthPrice);
        EventBus.Raise(GameEvents.OnSkillSelect, skill);
        if (NoticeToLevelSpawnManagerWhenPickUp)
            EventBus.Raise(GameEvents.OnNoticeToLevelSpawnManager, skill);
    }

    public override void ObjectPickedUp(SceneObject character)
    {
        base.ObjectPickedUp(character);
        // Pooled pickups are not destroyed here, since they belong to the pool.
        if (isAutoPickupItem && !ObjectPool.IsPooled(Owner))
            Owner.Destroy();
    }

    protected override void OnCreated() => ResetInteract();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetSkillItemName();
    }

    // Its button must not outlast it.
    protected override void OnDisabled() => SetOn(false);

    private void SetOn(bool on)
    {
        // Without a change nothing is fired, so a second collider of the player entering does not
        // announce the item again.
        if (m_IsOn == on)
            return;
        m_IsOn = on;
        foreach (var animator in m_Animators)
            animator.Fire(on ? m_OnTriggerEnterParameter : m_OnTriggerExitParameter);
        EventBus.Raise(on ? GameEvents.OnItemPickUpTriggerEnter : GameEvents.OnItemPickUpTriggerExit);
    }
}
