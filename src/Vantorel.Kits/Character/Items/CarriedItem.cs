namespace Vantorel.Kits.Character.Items;

/// <summary>An item that a character has on it, out of sight until it is equipped.</summary>
public sealed class CarriedItem(ItemType type) : Behaviour
{
    /// <summary>Its models, wherever on the character they hang.</summary>
    public SceneObject[] VisibleObjects = [];

    public ItemType ItemType => type;
    public bool IsEquipped { get; private set; }
    public UsableItem? Action => Owner.Get<UsableItem>();

    public void SetEquipped(bool equipped)
    {
        IsEquipped = equipped;
        foreach (var model in VisibleObjects)
            model.SetActive(equipped);
    }
}
