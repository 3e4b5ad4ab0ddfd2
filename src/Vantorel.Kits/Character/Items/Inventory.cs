namespace Vantorel.Kits.Character.Items;

/// <summary>Counts what a character has picked up, and knows every item that it can carry.</summary>
public sealed class Inventory : Behaviour
{
    public ItemAmount[] DefaultLoadout = [];

    private readonly Dictionary<ItemType, float> counts = [];

    public IReadOnlyList<CarriedItem> AllItems => field ??= Owner.GetAllInChildren<CarriedItem>(includeInactive: true);

    public float CountOf(ItemType type) => counts.GetValueOrDefault(type);

    /// <summary>Adds and announces. Something that can be carried is taken in hand if asked, or if the hand is empty.</summary>
    public void PickUp(ItemType type, float count, bool immediatePickup = false, bool forceEquip = false)
    {
        counts[type] = CountOf(type) + count;
        EventBus.Raise(Owner, KitEvents.OnInventoryPickupItemType, type, count, immediatePickup, forceEquip);
        if (Owner.Get<Loadout>() is not { } loadout || !forceEquip && loadout.Equipped != null)
            return;
        if (AllItems.FirstOrDefault(item => item.ItemType == type) is { } carried)
            loadout.Equip(carried);
    }

    /// <summary>Makes sure of the starting items, without adding to them at each call.</summary>
    public void LoadDefaultLoadout()
    {
        foreach (var (type, count) in DefaultLoadout)
            counts[type] = MathF.Max(CountOf(type), count);
    }

    public void RemoveAllRunningGameData(IEnumerable<ItemType> itemTypes)
    {
        foreach (var type in itemTypes)
            counts.Remove(type);
    }

    /// <summary>Puts back what a saved run held. It is not announced, as it has been credited once already.</summary>
    public void ReloadRunningGameData(ItemType itemType, float count) => counts[itemType] = CountOf(itemType) + count;

    protected override void OnCreated() =>
        EventBus.Register(
            Owner,
            KitEvents.OnInventoryPickupItem,
            (item, count, immediatePickup, forceEquip) => PickUp(item.ItemType, count, immediatePickup, forceEquip)
        );
}
