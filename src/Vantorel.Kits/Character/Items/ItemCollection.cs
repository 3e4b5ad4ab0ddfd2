namespace Vantorel.Kits.Character.Items;

/// <summary>Every item category and item type of a game.</summary>
public sealed class ItemCollection(ItemCategory[] categories, ItemType[] itemTypes)
{
    /// <summary>The first category of that name, which must exist.</summary>
    public ItemCategory Category(string name) =>
        categories.FirstOrDefault(category => category.name == name)
        ?? throw new KeyNotFoundException($"There is no item category \"{name}\".");

    /// <summary>The item type of that id, which must exist.</summary>
    public ItemType Type(int id) =>
        itemTypes.FirstOrDefault(type => type.ID == id)
        ?? throw new KeyNotFoundException($"There is no item type {id}.");
}
