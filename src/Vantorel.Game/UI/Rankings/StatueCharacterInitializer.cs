/*
 * Dresses a statue by switching on the models that match a player's item IDs and switching off the
 * rest. OnCreated sorts the models below the skin parent into body, cap and shoulder lists and
 * gathers the weapons; SetItems then only compares IDs, so it has to run after OnCreated to have
 * any effect on them.
 */
namespace Assets.Script.Character;

/// <summary>A statue that can be dressed as a ranked player.</summary>
public sealed class StatueCharacterInitializer : Behaviour
{
    /// <summary>Any item of each slot: its category sorts the models.</summary>
    public ItemType emptyBodyItemType = null!;
    public ItemType emptyCapItemType = null!;
    public ItemType emptyShoulderItemType = null!;
    public SceneObject skinParentTransform = null!;
    public SceneObject emptyCapGameObject = null!;
    public SceneObject emptyBodyGameObject = null!;
    public SceneObject weaponItemParentGO = null!;
    public Label userNameText = null!;

    private List<EquipItem> caps = [];
    private List<EquipItem> bodys = [];
    private List<EquipItem> shoulders = [];
    private List<CarriedItem> weaponItems = [];

    public void SetItems(int weaponId, int bodyId, int capId, int shoulderId)
    {
        // Weapons are switched through SetEquipped, not by activating their objects as with the
        // other slots.
        weaponItems.ForEach(weapon => weapon.SetEquipped(weapon.ItemType.ID == weaponId));
        // Cap and body have an object of their own for an empty slot, shown only when nothing is
        // worn there.
        emptyCapGameObject.SetActive(capId == UserInventoryData.EmptySlot);
        emptyBodyGameObject.SetActive(bodyId == UserInventoryData.EmptySlot);
        ShowOnly(caps, capId);
        ShowOnly(bodys, bodyId);
        ShowOnly(shoulders, shoulderId);
    }

    public void SetStatueItems(LeaderBoardsScore entry, int rank)
    {
        SetItems(entry.weaponIndex, entry.bodyIndex, entry.capIndex, entry.shoulderIndex);
        userNameText.Text = entry.GetUserName();
    }

    protected override void OnCreated()
    {
        // Inactive models are included, since those not worn at the moment must be found too.
        var models = skinParentTransform.GetAllInChildren<EquipItem>(includeInactive: true);
        (bodys, caps, shoulders) = (Like(emptyBodyItemType), Like(emptyCapItemType), Like(emptyShoulderItemType));
        weaponItems = weaponItemParentGO.GetAllInChildren<CarriedItem>(includeInactive: true);

        // Compares with the first category only, so each sample item needs at least one.
        List<EquipItem> Like(ItemType slot) =>
            models.FindAll(model => model.itemType.CategoryIDMatch(slot.m_CategoryIDs[0]));
    }

    /// <summary>
    /// An ID that matches no model hides the whole list, which is how an empty slot is cleared.
    /// </summary>
    private static void ShowOnly(List<EquipItem> models, int id) =>
        models.ForEach(model => model.Owner.SetActive(model.itemType.ID == id));
}
