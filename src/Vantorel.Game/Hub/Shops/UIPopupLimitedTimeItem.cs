/*
 * Shows an equipment offer by joining the offer, the item it names and the player's level of that
 * item. SetItem fills the OfferDisplay, starts its countdown and writes the item's own texts, and
 * OnDestroyed stops the countdown.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>The content of an equipment offer's popup.</summary>
public sealed class UIPopupLimitedTimeItem : Behaviour
{
    public required OfferDisplay display;
    public required Label itemDetailText;
    public required Label itemStatsText;

    public void SetItem(LimitedTimeProduct limitedTimeProduct)
    {
        var item = ScriptableObjectsResourceManager.Instance.GetItemSOByID(limitedTimeProduct.equipmentID);
        // The player's own level decides the stats shown: at level 4 they are those of level 4,
        // and a level of 0 is raised to 1.
        var level = UserDataManager.Instance.GetItemLevelData(item.ID);
        display.ShowEquipment(limitedTimeProduct, item);
        display.StartCountdown();
        itemDetailText.Text = item.GetItemDetailLocalized();
        // An item that is not owned yet arrives at level 1.
        itemStatsText.Text = item.GetItemAbilityDetail(level.IsMaxLevel(), Math.Max(level.currentLevel, 1));
    }

    public void RemainingTimeUpdate() => display.RemainingTimeUpdate();

    public int GetPayCount(string productID) => OfferDisplay.GetPayCount(productID);

    protected override void OnDestroyed() => display.StopCountdown();
}
