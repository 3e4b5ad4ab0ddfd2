/*
 * Finds the weapon held in a slot, matches its item type against a configured list and stores that
 * entry's distance in a variable for others to read. The task fails when there is no match, and
 * the variable then keeps its earlier value.
 */
namespace Vantorel.Game.Character.Aiming;

/// <summary>The distance from which one kind of weapon is fired.</summary>
public sealed record WeaponProperties(ItemType itemType, Shared<float> shootDistance);

/// <summary>Copies the shooting distance of the held weapon into a variable.</summary>
public sealed class SetShootDistanceByCurrentSlotItemProperties : CharacterTask
{
    public Shared<int> m_SlotID = -1;
    public List<WeaponProperties>? itemPropertiesList;
    public Shared<float> saveShootDistance = new();

    public bool SetShootDistance()
    {
        // Only an actor known to be dead stops here; one without a Locomotion goes on.
        if (Locomotion?.Alive == false)
            return false;
        if (itemPropertiesList == null)
        {
            Log.Error($"Error: itemPropertiesList must be set at slot: {m_SlotID.Value}");
            return false;
        }
        if (Actor.Get<Loadout>()?.ItemInSlot(m_SlotID.Value) is not { } held)
            return false;
        // The first match wins: if a type is listed with 5 and then 8, the result is 5.
        foreach (var weapon in itemPropertiesList)
        {
            if (weapon.itemType != held.ItemType)
                continue;
            saveShootDistance.Value = weapon.shootDistance.Value;
            return true;
        }
        Log.Error($"Error: slot={m_SlotID.Value} => Itemtype must be exist in itemPropertiesList");
        return false;
    }

    public override void OnReset()
    {
        base.OnReset();
        (m_SlotID, itemPropertiesList, saveShootDistance) = (-1, null, new Shared<float>());
    }

    protected override TaskResult OnUpdate() => SuccessIf(SetShootDistance());
}
