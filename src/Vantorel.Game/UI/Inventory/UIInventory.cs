/*
 * Fills the four slots and the grid of unequipped items when the screen is enabled, and rebuilds
 * the grid when the sort order or the show-all choice changes; UserInventoryData holds both
 * choices. Cells of owned items open inventoryDetailPanel when clicked. The totals text depends on
 * the last equipped weapon, learnt from an event or looked up on the player. OnFinishShow and
 * OnStartHide raise a matched pair of events that bring the hero in and send it away.
 */
using Order = Vantorel.Game.Data.Records.UserInventoryData.InventorySortingType;

namespace Vantorel.Game.UI.Inventory;

/// <summary>The equipment screen: the hero between the four slots, above a grid of everything else.</summary>
public sealed class UIInventory : UIBlurEffectStarter
{
    public required ImageBox canvasMeshElement;
    public required SceneObject canvasCharacterParent;
    public required SceneObject characterPosition;
    public required InventoryItemBtn weaponItemBtn;
    public required InventoryItemBtn capItemBtn;
    public required InventoryItemBtn shoulderItemBtn;
    public required InventoryItemBtn bodyItemBtn;
    public required SceneObject inventoryPanel;
    public required Template inventoryItemBtnPrefab;
    public required UIInventoryDetail inventoryDetailPanel;
    public required Button inventorySortBtn;
    public required Toggle showAllToggle;
    public required Label damageAndHealthText;

    /// <summary>
    /// Null until a weapon is heard of or found; until then SetDamageAndHealth leaves the text as
    /// it is.
    /// </summary>
    private Gun? lastEquippedWeapon;
    /// <summary>
    /// True from OnInventoryEnter to OnInventoryExit, so that neither is raised twice running.
    /// </summary>
    private bool isHeroOnShow;

    private static UserInventoryData Inventory => UserInventoryData.Instance;

    private static ScriptableObjectsResourceManager Registry => ScriptableObjectsResourceManager.Instance;

    /// <summary>
    /// Serves the slots and the grid cells alike. An ID without a definition hides the cell:
    /// EmptySlot does so quietly, any other ID is logged as well. An item not owned is drawn with a
    /// null callback, so its cell ignores clicks.
    /// </summary>
    public void SetItemBtn(int itemID, InventoryItemBtn itemBtn)
    {
        var item = Registry.TryGetItemSOByID(itemID);
        itemBtn.Owner.SetActive(item is not null);
        if (item is not null)
            itemBtn.SetItem(
                item.itemType,
                PersistentGameData.Instance.HasItem(itemID) ? inventoryDetailPanel.SetItem : null
            );
        else if (itemID != UserInventoryData.EmptySlot)
            Log.Error($"No definition\nitemID => {itemID} is not exist!!!");
    }

    public void SetInventoryByOrder(Order inventorySortingType, bool showAllItems)
    {
        // Cells are not reused: the old ones go, and a new one is spawned for each ID in sorted
        // order.
        inventoryPanel.DestroyChildren();
        foreach (
            var id in Sorted(PersistentGameData.Instance.GetUnEquippedItemLevels(showAllItems), inventorySortingType)
        )
            SetItemBtn(id, inventoryItemBtnPrefab.Spawn(inventoryPanel).Require<InventoryItemBtn>());

        inventorySortBtn.Label.Text = inventorySortingType switch
        {
            Order.Rareness => LocalizedTerms.UI.RARENESS,
            Order.Level => LocalizedTerms.UI.LEVEL,
            _ => LocalizedTerms.UI.ITEMTYPE,
        };
        showAllToggle.IsOn = showAllItems;
    }

    public void Sorting()
    {
        // Steps to the next order and wraps round: with three values, 2 + 1 gives 0. This needs
        // the enum to run from 0 without gaps.
        Inventory.inventorySortingType = (Order)(
            ((int)Inventory.inventorySortingType + 1) % Enum.GetValues<Order>().Length
        );
        RebuildGrid();
    }

    public void ShowAllItems(bool showAll)
    {
        // A call before the data exists, or while this is not running, is dropped and the choice
        // is not stored.
        if (!UserInventoryData.HasInstance() || !IsRunning)
            return;
        Inventory.showAllInventoryItems = showAll;
        RebuildGrid();
    }

    public void InitCharacter() => SetDamageAndHealth();

    public void OnEquipedWeapon(Gun weapon, bool _)
    {
        lastEquippedWeapon = weapon;
        SetDamageAndHealth();
    }

    public void SetDamageAndHealth()
    {
        if (lastEquippedWeapon is not { } weapon)
            return;
        var totals = UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(
            Registry.GetItemSOByID(weapon.ItemType.ID)
        );
        damageAndHealthText.Text = totals.GetShortStats();
    }

    public void OnFinishShow()
    {
        if (isFirstTime || isHeroOnShow)
            return;
        isHeroOnShow = true;
        EventBus.Raise(GameEvents.OnInventoryEnter, canvasMeshElement, canvasCharacterParent, characterPosition);
    }

    /// <summary>A panel that is closed before it has finished opening has no hero to put back.</summary>
    public void OnStartHide()
    {
        if (!isHeroOnShow)
            return;
        isHeroOnShow = false;
        EventBus.Raise(GameEvents.OnInventoryExit);
    }

    protected override void OnCreated()
    {
        EventBus.Listen(GameEvents.InitCharacter, InitCharacter).TiedTo(Owner);
        EventBus.Listen(KitEvents.OnEquipedWeapon, OnEquipedWeapon).TiedTo(Owner);
    }

    protected override void OnEnabled()
    {
        if (isFirstTime || !UserInventoryData.HasInstance())
            return;
        SetItemBtn(Inventory.m_CurrentEquippedWeaponItemID, weaponItemBtn);
        SetItemBtn(Inventory.m_CurrentEquippedCapItemID, capItemBtn);
        SetItemBtn(Inventory.m_CurrentEquippedShoulderItemID, shoulderItemBtn);
        SetItemBtn(Inventory.m_CurrentEquippedBodyItemID, bodyItemBtn);
        RebuildGrid();

        // The hero takes up its gun before this screen is there to hear of it.
        lastEquippedWeapon ??= Scene.FindByTag(Tags.Player)?.Get<Loadout>()?.GetEquippedItemActionInSlot0();
        SetDamageAndHealth();

        // Opening the screen counts as having seen the new items. The flag is cleared before the
        // event, so listeners that read it find the new state.
        NewAlertData.Instance.hasNewItem = false;
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        // Not raised when the owner is about to be destroyed.
        if (!isFirstTime && !Owner.IsDoomed)
            EventBus.Raise(GameEvents.InitCharacter);
        base.OnDisabled();
    }

    /// <summary>
    /// Returns IDs by the chosen key, then by falling rarity. Level is negated to put the highest
    /// first: 3, 7, 5 come out as 7, 5, 3. For Rareness the first key is 0 throughout, so rarity
    /// alone decides. Full ties keep the dictionary's enumeration order, since OrderBy is stable.
    /// An item without a definition has null keys, which put it first by type and last by rarity;
    /// one with a definition needs at least one category ID when sorting by type.
    /// </summary>
    private static IEnumerable<int> Sorted(Dictionary<int, int> levels, Order order)
    {
        var entries = levels.Select(entry =>
            (Id: entry.Key, Level: entry.Value, Item: Registry.TryGetItemSOByID(entry.Key))
        );
        return entries
            .OrderBy(entry =>
                order switch
                {
                    Order.Level => -entry.Level,
                    Order.ItemType => entry.Item?.itemType.m_CategoryIDs[0],
                    _ => 0,
                }
            )
            .ThenByDescending(entry => entry.Item?.rarity)
            .Select(entry => entry.Id);
    }

    private void RebuildGrid() => SetInventoryByOrder(Inventory.inventorySortingType, Inventory.showAllInventoryItems);
}
