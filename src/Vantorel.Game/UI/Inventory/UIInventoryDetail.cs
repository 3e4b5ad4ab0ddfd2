/*
 * Shows one item and carries out its level-up and equip actions. SetItem loads itemSO and
 * pieceLevelData, which the click handlers rely on, so it must run before them. It also clears and
 * adds the button handlers anew, so that they match the item's present state. A level-up saves,
 * raises events for the rest of the game and calls SetItem again, whereas a change of equipment
 * goes back from the screen.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.UI.Inventory;

/// <summary>One item up close, with the buttons that level it and put it on or take it off.</summary>
public sealed class UIInventoryDetail : UIBlurEffectStarter
{
    public required InventoryItemBtn ItemBtn;
    public required Label itemNameText;
    public required Label itemDetailText;
    public required Label itemAbilityText;
    public required ImageBox itemRarityImg;
    public required Label itemRarityText;

    /// <summary>One for each rarity, in order.</summary>
    public required Picture[] spriteGroup;
    public required SceneObject maxLevelSkillPanel;
    public required ImageBox maxLevelSkill2DImage;
    public required Label maxLevelSkillName;
    public required SceneObject skillDim;
    public Colour skillDimColor;
    public Colour skillOpenColor;
    public required Button levelUpBtn;
    public required Label levelUpBtnText;
    public required Button equipBtn;
    public required Label equipBtnText;

    private ItemPieceLevelData pieceLevelData;
    /// <summary>
    /// Null until the first SetItem; itemType and Price both read through it.
    /// </summary>
    private BoxResultSO itemSO = null!;
    private Animator? itemAnimator;

    private ItemType itemType => itemSO.itemType;

    /// <summary>The last level is paid in gems.</summary>
    private (Resource Currency, int Amount) Price =>
        pieceLevelData.MaxLevel == pieceLevelData.currentLevel + 1
            ? (Resource.GEM, ConfigureGameData.Instance.operationConfigure.GetGemPriceToLastLevelUp(itemSO))
            : (Resource.COIN, pieceLevelData.GetCoinToLevelUp());

    public void SetItem(ItemType itemType)
    {
        // The empty callback makes a click on this cell open nothing, though the cell still sends
        // its click message.
        ItemBtn.SetItem(itemType, _ => { });
        pieceLevelData = UserDataManager.Instance.GetItemLevelData(itemType.ID);
        itemSO = ScriptableObjectsResourceManager.Instance.GetItemSOByID(itemType.ID);

        itemNameText.Text = itemSO.DisplayName;
        // A rarity past the end of spriteGroup keeps the picture that is already there.
        itemRarityImg.Picture = spriteGroup.ElementAtOrDefault((int)itemSO.rarity) ?? itemRarityImg.Picture;
        itemRarityText.Term = $"Rarity/{itemSO.rarity}";
        itemRarityText.Colour = itemSO.GetMyRarityColor();
        itemDetailText.Text = itemSO.GetItemDetailLocalized();
        itemAbilityText.Text = itemSO.GetItemAbilityDetail(pieceLevelData.IsMaxLevel(), pieceLevelData.currentLevel);
        SetLevelUpButton();
        SetEquipButton();
        SetMaxLevelSkill();
    }

    public void OnClickLevelUp()
    {
        var player = PersistentGameData.Instance;
        // Price is worked out again at each read, so it is taken once, before the level changes:
        // the amount checked is the amount charged. With MaxLevel 10, going up from level 9 costs
        // gems and from level 8 coins.
        var (currency, amount) = Price;
        if (player.GetResource(currency) < amount)
        {
            MyPopupHelper.ShowNotEnoughPopup(currency, currency == Resource.GEM ? OnClickToBuyGem : OnClickToBuyCoin);
            return;
        }
        // Checked after the currency, so a player short of both hears only of the currency.
        if (!pieceLevelData.CanBeLevelUp())
        {
            MyPopupHelper.ShowJustAlertPopup(Resource.POWERSTONE);
            return;
        }
        // Payment comes after this, so a level-up that is refused throws with nothing spent.
        if (!player.ItemLevelUp(itemType))
            throw new InvalidOperationException($"Has no item => {itemType.name}");

        player.AddResource(currency, -amount);
        Log.Info("LevelUp completed!");
        // Saved once the level and the payment are both in place, and before any listener is told.
        player.Save();
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        EventBus.Raise(KitEvents.SetEquipmentsProperties);
        EventBus.Raise(GameEvents.InitCharacter);
        // Loads the new level and its price and sets the buttons again, so the animation below
        // plays on a cell that is up to date.
        SetItem(itemType);
        itemAnimator?.Fire("LevelUp");
    }

    public void OnClickToBuyCoin() => UiBus.Send(UiMessages.GotoBuyCoin);

    public void OnClickToBuyGem() => UiBus.Send(UiMessages.GotoBuyGem);

    public void OnClickEquip() => ChangeEquipment(UserDataManager.Instance.EquipItem);

    public void OnClickUnEquip() => ChangeEquipment(UserDataManager.Instance.UnEquipItem);

    /// <summary>
    /// A cell without an animator only leaves out the level-up animation.
    /// </summary>
    protected override void OnCreated() => itemAnimator = ItemBtn.Owner.Get<Animator>();

    private void ChangeEquipment(Action<ItemType> change)
    {
        // Further clicks before the screen has gone find no handler; the next SetItem adds one
        // again.
        equipBtn.Clicked.Clear();
        change(itemType);
        UiSystem.Back();
    }

    private void SetLevelUpButton()
    {
        levelUpBtn.SetVisible(!pieceLevelData.IsMaxLevel());
        // Without this each SetItem would add one more handler, and a single click would then
        // level up several times.
        levelUpBtn.Clicked.Clear();
        if (pieceLevelData.IsMaxLevel())
            return;
        levelUpBtnText.Text = $"{PersistentDataMonitor.GetPrefix(Price.Currency)} {Price.Amount}";
        levelUpBtn.Clicked.Add(OnClickLevelUp);
    }

    private void SetEquipButton()
    {
        var isEquipped = UserInventoryData.Instance.IsEquipped(itemSO.ID);

        // Taking the basic gun off would only put it back.
        equipBtn.SetVisible(!isEquipped || itemSO.ID != UserInventoryData.BasicWeaponId);
        equipBtn.Clicked.Clear();
        equipBtn.Clicked.Add(isEquipped ? OnClickUnEquip : OnClickEquip);
        equipBtnText.Text = isEquipped ? LocalizedTerms.UnEquipBtnText : LocalizedTerms.EquipBtnText;
    }

    private void SetMaxLevelSkill()
    {
        // The skill is shown at every level, so the player sees what the top level brings; below
        // it the name takes skillDimColor and skillDim is on.
        var skill = itemSO.GetMaxLevelSkill();
        maxLevelSkillPanel.SetActive(true);
        maxLevelSkill2DImage.Picture = skill.skill2DImg;
        maxLevelSkillName.Text = skill.DisplayName;
        maxLevelSkillName.Colour = pieceLevelData.IsMaxLevel() ? skillOpenColor : skillDimColor;
        skillDim.SetActive(!pieceLevelData.IsMaxLevel());
    }
}
