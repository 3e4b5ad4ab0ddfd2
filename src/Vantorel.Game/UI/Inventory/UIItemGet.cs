/*
 * Shows one item at a time and runs an optional callback when its button is pressed.
 * OnShowNewItemWhenBoxOpen keeps the callback and shows the view, and OnShowNewItems chains such
 * calls so that closing one item presents the next. OnShowItemGet only sets the contents and sends
 * a message, without showing the view itself.
 */
namespace Vantorel.Game.UI.Inventory;

/// <summary>Presents an item that the player has just received. Others wait for it, so only its button closes it.</summary>
public sealed class UIItemGet : UIBlurEffectStarter
{
    public required ImageBox itemImage;
    public required Label title;
    public required Label detail;
    public required SceneObject newParticle;
    public required Button closeBtn;

    private View view = null!;
    private Action? m_CallBackOnClose;

    public void OnShowItemGet(BoxResultSO item, SecretShopItemPickup.BuyType buyType)
    {
        // Here only a purchase with gems gets the particle effect; items from a box always have
        // it.
        SetContents(item, isNew: buyType == SecretShopItemPickup.BuyType.GEM);
        UiBus.Send(UiMessages.OnItemGet);
    }

    public void OnShowNewItemWhenBoxOpen(BoxResultSO item, Action? onClose)
    {
        SetContents(item, isNew: true);
        m_CallBackOnClose = onClose;
        view.Show();
    }

    /// <summary>Shows the items one after another, taking each off the list.</summary>
    public void OnShowNewItems(List<BoxResultSO> items, Action? callBackOnAllComplete)
    {
        // The list must not be empty, and the caller's own list is used up. Of three items, the
        // first is shown while two remain; when the third is shown the list is empty, so closing
        // it runs callBackOnAllComplete.
        var first = items[0];
        items.RemoveAt(0);
        OnShowNewItemWhenBoxOpen(
            first,
            items.Count > 0 ? () => OnShowNewItems(items, callBackOnAllComplete) : callBackOnAllComplete
        );
    }

    public void SetContents(BoxResultSO item, bool isNew)
    {
        newParticle.SetActive(isNew);
        itemImage.Picture = item.spriteImageForUI;
        title.Text =
            item.itemCategoryType == BoxResultSO.ItemCategoryType.Currency
                ? item.DisplayName
                : item.GetItemNameWithRarityPrefix(50);
        detail.Text = item.GetItemDetailLocalized();
    }

    public void OnClickClose()
    {
        // Cleared first, since the callback may well present the next item.
        var callback = m_CallBackOnClose;
        m_CallBackOnClose = null;
        view.Hide();
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        view = Owner.Require<View>();
        closeBtn.Clicked.Add(OnClickClose);
        EventBus.Listen(GameEvents.OnShowItemGet, OnShowItemGet).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnShowNewItemWhenBoxOpen, OnShowNewItemWhenBoxOpen).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnShowNewItems, OnShowNewItems).TiedTo(Owner);
    }
}
