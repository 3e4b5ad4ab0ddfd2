/*
 * Holds the saved choices of the inventory: which item id sits in each equipment slot, and how the
 * list is sorted and filtered. OnWrite and OnRead must go through the same fields in the same
 * order, because the reads name no field. RemoveNotexistEquippedItem repairs the slots against
 * PersistentGameData, so run it once that record holds the player's current items.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>The four equipment slots, and how the inventory screen lists the rest.</summary>
public sealed class UserInventoryData : SingletonPersistentData<UserInventoryData>
{
    /// <summary>The weapon slot is never empty: it falls back to the basic gun.</summary>
    public const int BasicWeaponId = 0;
    public const int EmptySlot = -1;
    private const string m_FileName = "UserInventory";

    public int m_CurrentEquippedWeaponItemID = BasicWeaponId;
    public int m_CurrentEquippedCapItemID = EmptySlot;
    public int m_CurrentEquippedShoulderItemID = EmptySlot;
    public int m_CurrentEquippedBodyItemID = EmptySlot;
    public InventorySortingType inventorySortingType = InventorySortingType.Level;
    public bool showAllInventoryItems = true;

    public enum InventorySortingType
    {
        Rareness = 0,
        Level = 1,
        ItemType = 2,
    }

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    /// <summary>
    /// Compares bare ids, so EmptySlot also counts as equipped while one of the slots is empty.
    /// </summary>
    public bool IsEquipped(int itemTypeID) =>
        itemTypeID == m_CurrentEquippedWeaponItemID
        || itemTypeID == m_CurrentEquippedCapItemID
        || itemTypeID == m_CurrentEquippedShoulderItemID
        || itemTypeID == m_CurrentEquippedBodyItemID;

    public void RemoveNotexistEquippedItem()
    {
        EmptyUnlessOwned(ref m_CurrentEquippedWeaponItemID, BasicWeaponId);
        EmptyUnlessOwned(ref m_CurrentEquippedCapItemID, EmptySlot);
        EmptyUnlessOwned(ref m_CurrentEquippedShoulderItemID, EmptySlot);
        EmptyUnlessOwned(ref m_CurrentEquippedBodyItemID, EmptySlot);
    }

    public override void OnWrite(FieldWriter writer)
    {
        // The stored name differs from the field's name. It is part of the save format, so
        // renaming the field is no reason to change it.
        writer.Write("m_CurrentEquippedWeaponItemType", m_CurrentEquippedWeaponItemID);
        writer.Write("m_CurrentEquippedCapItemID", m_CurrentEquippedCapItemID);
        writer.Write("m_CurrentEquippedShoulderItemID", m_CurrentEquippedShoulderItemID);
        writer.Write("m_CurrentEquippedBodyItemID", m_CurrentEquippedBodyItemID);
        writer.Write("inventorySortingType", inventorySortingType);
        writer.Write("showAllInventoryItems", showAllInventoryItems);
    }

    public override void OnRead(FieldReader reader)
    {
        m_CurrentEquippedWeaponItemID = reader.Read<int>();
        m_CurrentEquippedCapItemID = reader.Read<int>();
        m_CurrentEquippedShoulderItemID = reader.Read<int>();
        m_CurrentEquippedBodyItemID = reader.Read<int>();
        inventorySortingType = reader.Read<InventorySortingType>();
        showAllInventoryItems = reader.Read<bool>();
    }

    /// <summary>
    /// Takes the slot by reference so that the field itself changes. A slot that already holds its
    /// empty value comes out the same whatever HasItem answers: -1 stays -1, and the weapon's 0
    /// stays 0.
    /// </summary>
    private static void EmptyUnlessOwned(ref int slot, int empty)
    {
        if (!PersistentGameData.Instance.HasItem(slot))
            slot = empty;
    }
}
