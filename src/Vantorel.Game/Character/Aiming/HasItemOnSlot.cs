/*
 * Checks a slot through the actor's UseAbility, which is cached between updates. The cache is
 * filled when the actor changes and checked against the slot number at each call.
 */
namespace Vantorel.Game.Character.Aiming;

/// <summary>Succeeds when the character holds something usable in a slot.</summary>
public sealed class HasItemOnSlot : CharacterTask
{
    public Shared<int> m_SlotID = -1;
    public Shared<bool> m_IsAlwaysReturnSuccess = false;

    private UseAbility? use;

    public bool HasItem()
    {
        // The slot variable can change while the actor stays the same. A null ability also
        // compares as unequal, so the search is repeated until one is found.
        if (use?.SlotID != m_SlotID.Value)
            use = FindUse() ?? use;
        if (use == null)
            Log.Warning($"Error: Unable to find a Use ability with slot {m_SlotID.Value}");
        return use?.HasItemOnSlot() == true;
    }

    public override void OnReset()
    {
        base.OnReset();
        (m_SlotID, m_IsAlwaysReturnSuccess) = (-1, false);
    }

    protected override void OnActorChanged() => use = FindUse();

    protected override TaskResult OnUpdate() => SuccessIf(HasItem() || m_IsAlwaysReturnSuccess.Value);

    private UseAbility? FindUse() => FindAbility<UseAbility>(ability => ability.SlotID == m_SlotID.Value);
}
