namespace Vantorel.Kits.Character.Items;

/// <summary>What a character holds. There is one slot, numbered 0, for the gun.</summary>
public sealed class Loadout : Behaviour
{
    public ItemCollection? ItemCollection;

    private readonly UsableItem?[] actions = new UsableItem?[1];

    public CarriedItem? Equipped { get; private set; }

    /// <summary>One entry for each slot; an empty slot's is null.</summary>
    public IReadOnlyList<UsableItem?> EquippedActions => actions;

    public CarriedItem? ItemInSlot(int slot) => slot == 0 ? Equipped : null;

    public Gun? GetEquippedItemActionInSlot0() => actions[0] as Gun;

    /// <summary>Done when it returns. Taking the same gun again announces it again, which is how its values are renewed.</summary>
    public void Equip(CarriedItem item)
    {
        var replaces = Equipped != null && Equipped != item;
        if (replaces)
        {
            Owner.Get<Locomotion>()?.TryStop(Owner.Get<Locomotion>()?.GetAbility<AimAbility>());
            Equipped?.SetEquipped(false);
        }
        (Equipped, actions[0]) = (item, item.Action);
        item.SetEquipped(true);
        EventBus.Raise(KitEvents.SetEquipmentsProperties);
        if (item.Action is Gun gun)
            EventBus.Raise(KitEvents.OnEquipedWeapon, gun, replaces);
    }
}
