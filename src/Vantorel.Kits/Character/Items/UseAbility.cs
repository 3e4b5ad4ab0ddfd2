/*
 * Tries the item on start and again on later frames while active, leaving the pace to TryUse,
 * which refuses until the item's use rate has passed.
 */
namespace Vantorel.Kits.Character.Items;

/// <summary>Keeps using the item in a slot for as long as it is active.</summary>
public sealed class UseAbility : Ability
{
    public int SlotID { get; init; }
    public int ActionID { get; init; }

    /// <summary>
    /// Looked up afresh at each read, so use follows a swapped item only if its ActionID matches.
    /// Slot -1 reads slot 0 here.
    /// </summary>
    public UsableItem? UsableItem =>
        Owner.Get<Loadout>()?.ItemInSlot(Math.Max(SlotID, 0))?.Action is { } action && action.ActionID == ActionID
            ? action
            : null;

    public bool HasItemOnSlot()
    {
        if (SlotID != -1)
            return UsableItem != null;
        Log.Info("SetUsableItemFromInventoryWithSlot works except incase slot -1");
        return false;
    }

    public override bool CanStart() => UsableItem != null;

    protected internal override void OnStarted() => UsableItem?.TryUse();

    protected internal override void OnFrame() => UsableItem?.TryUse();
}
