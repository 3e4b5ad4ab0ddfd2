namespace Vantorel.Kits.Character.Items;

/// <summary>A kind of thing that an inventory can hold. Each kind exists once, so references compare.</summary>
public sealed class ItemType(int id, string name, params int[] categoryIds)
{
    public readonly int m_ID = id;
    public readonly string name = name;
    public readonly int[] m_CategoryIDs = categoryIds;

    public int ID => m_ID;

    public bool CategoryIDMatch(int categoryId) => m_CategoryIDs.Contains(categoryId);

    public bool IsIn(ItemCategory category) => CategoryIDMatch(category.ID);

    public override string ToString() => name;
}
