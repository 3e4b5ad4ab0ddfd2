namespace Vantorel.Kits.Character.Pickups;

/// <summary>A pickup that adds to the inventory.</summary>
public class ItemPickup : Pickup
{
    public ItemAmount[] Amounts = [];

    /// <summary>Can be taken even when it holds nothing.</summary>
    public bool AlwaysPickup;

    public void SetEveryCount(float count)
    {
        foreach (ref var amount in Amounts.AsSpan())
            amount.Count = count;
    }

    public override void TriggerEnter(SceneObject other)
    {
        if (IsDepleted || CharacterOf(other) is not { } character || character.Get<Inventory>() is not { } inventory)
            return;
        if (!AlwaysPickup && !Array.Exists(Amounts, static amount => amount.Count > 0))
            return;
        // First of all: what the inventory announces may sweep the floor, this pickup included.
        IsDepleted = true;
        foreach (var (type, count) in Amounts)
            inventory.PickUp(type, count, immediatePickup: false, forceEquip: true);
        ObjectPickedUp(character);
        OnTaken(character);
    }

    /// <summary>Runs once each time the pickup is taken, after the inventory has its items.</summary>
    protected virtual void OnTaken(SceneObject character) { }
}
