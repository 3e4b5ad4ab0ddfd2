namespace Vantorel.Kits.Character.Items;

/// <summary>So many of one kind of item.</summary>
public record struct ItemAmount(ItemType Type, float Count);
