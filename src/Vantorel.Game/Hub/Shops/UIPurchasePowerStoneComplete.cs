namespace Vantorel.Game.Hub.Shops;

/// <summary>Shows bought pieces running into their item's gauge.</summary>
public sealed class UIPurchasePowerStoneComplete : UIBlurEffectStarter
{
    public required InventoryItemBtn inventoryItemComponent;
    public required Label itemNameText;
    public required Label powerStoneCountText;
    public required Button closeBtn;

    public void PurchasePowerStoneComplete(BoxResultSO itemSO, int pieceCount)
    {
        inventoryItemComponent.SetItem(itemSO.itemType, null);
        itemNameText.Text = itemSO.DisplayName;
        powerStoneCountText.Text = $"<sprite name=\"itempiece\">POWER STONE +{pieceCount}";
        Owner.Require<View>().Show();
        // Read after the purchase, so the gauge ends where the gear screen stands; pieces that went to an earlier
        // level did not count towards this one.
        var pieces = UserDataManager.Instance.GetItemLevelData(itemSO.ID).currentLevelPieceCount;
        inventoryItemComponent.ShowGuageAnimation(Math.Max(0, pieces - pieceCount), pieces);
    }

    public void OnClickClose() => Owner.Require<View>().Hide();

    protected override void OnCreated()
    {
        base.OnCreated();
        EventBus.Listen(GameEvents.PurchasePowerStoneComplete, PurchasePowerStoneComplete).TiedTo(Owner);
        closeBtn.Clicked.Add(OnClickClose);
    }
}
