/*
 * Keeps one box tile in step with the player's balance and the free-box timer. Refresh runs on
 * enabling and on every OnAlertStatusChanged: it sends the balance through OnChangePersistentData
 * to set hasEnoughResourceToOpenBox, then sets texts, colour and animation from CanBeOpened. A
 * click asks CanBeOpened again and either sends the opening message on UiBus or shows the popup
 * for missing resources.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.Hub.Shops;

/// <summary>The shop's tile for one kind of box.</summary>
public sealed class ShopBoxPanel : PersistentDataMonitorBase
{
    /// <summary>The flag of <see cref="boxAnim"/> that makes the box and its button beckon.</summary>
    public const string ReadyFlag = "Ready";

    public string CheckToBuyGemPopupName = "Not Enough";
    public BoxType boxType;
    public required Label detailText;
    public required Button openBoxBtn;
    public required SceneObject priceText;
    public required SceneObject freeText;
    public required SceneObject openAlert;
    public required Animator boxAnim;

    private bool hasEnoughResourceToOpenBox;

    public enum BoxType
    {
        Normal = 0,
        Big = 1,
        Mega = 2,

        /// <summary>The extra box that an advert pays for.</summary>
        Ads = 3,
    }

    /// <summary>
    /// Changes of other currencies are ignored. With a price of 20, a balance of 20 sets the flag
    /// and 19 clears it. An Ads box never sets it, so only its timer can make it ready.
    /// </summary>
    public override void OnChangePersistentData(ResourcesDataType eventT, int prev, int current)
    {
        var terms = BoxTerms.Of(boxType);
        if (boxType != BoxType.Ads && eventT == terms.Currency)
            hasEnoughResourceToOpenBox = current >= terms.Price;
    }

    /// <summary>
    /// The stored flag is tried first, so the timer is asked only when the player cannot pay.
    /// </summary>
    public async Task<bool> CanBeOpened() => hasEnoughResourceToOpenBox || await IsReadyAutoTimerReward();

    public async Task<bool> IsReadyAutoTimerReward() =>
        PersistentGameData.HasInstance() && await PersistentGameData.Instance.IsReadyToGetFreeBox(boxType, false);

    // The checks only read the clock, so their results are there at once.
    public void OnClickOpenBtn()
    {
        if (CanBeOpened().Result)
            OpenBox();
        else
            OpenSorryPopup();
    }

    public void OpenBox()
    {
        // MessageOf has no message for Ads, so opening that kind here sends nothing.
        if (MessageOf(boxType) is { } message)
            UiBus.Send(message);
    }

    public void OpenSorryPopup()
    {
        Log.Info("Not enough resources!!");
        // Only the Mega popup gets an action of its own: it sends the player to the gem page, then
        // hides the popup by the name in CheckToBuyGemPopupName. That name must match the popup
        // shown.
        if (boxType != BoxType.Mega)
        {
            MyPopupHelper.ShowNotEnoughPopup(BoxTerms.Of(boxType).Currency);
            return;
        }
        MyPopupHelper.ShowNotEnoughPopup(
            ResourcesDataType.GEM,
            () =>
            {
                UiBus.Send(UiMessages.GotoBuyGem);
                Popups.Hide(CheckToBuyGemPopupName);
            }
        );
    }

    /// <summary>The message on which the opening screen of a kind that the shop sells appears.</summary>
    public static string? MessageOf(BoxType kind) =>
        kind switch
        {
            BoxType.Normal => UiMessages.OnBoxOpen,
            BoxType.Big => UiMessages.OnBigBoxOpen,
            BoxType.Mega => UiMessages.OnMegaBoxOpen,
            _ => null,
        };

    protected override void OnEnabled()
    {
        Refresh();
        // The shop stays open behind the opening screen.
        WhileEnabled(EventBus.Listen(GameEvents.OnAlertStatusChanged, Refresh));
    }

    private void Refresh()
    {
        var terms = BoxTerms.Of(boxType);
        var balance = PersistentGameData.Instance.GetResource(terms.Currency);
        // The balance is passed as both old and new value, so the test for having enough stays in
        // one method.
        OnChangePersistentData(terms.Currency, balance, balance);

        // How many times the tries of a Normal box this one holds: 40 against 4 gives 10. The
        // lower bound of 1 prevents a division by zero if Normal has no tries configured.
        var timesNormal = terms.Tries / Math.Max(BoxTerms.Of(BoxType.Normal).Tries, 1);
        detailText.Text = boxType switch
        {
            BoxType.Normal => string.Format(LocalizedTerms.BoxNormalDetail, terms.NewItemPercent),
            BoxType.Big => string.Format(LocalizedTerms.BoxGoldDetail, timesNormal, terms.NewItemPercent),
            BoxType.Mega => string.Format(LocalizedTerms.BoxMegaDetail, timesNormal, terms.NewItemPercent),
            _ => "",
        };
        // Being free and being openable are separate. A box that can be paid for but is not free
        // keeps its price, yet still gets the green button, the alert and the animation.
        var isFree = IsReadyAutoTimerReward().Result;
        priceText.SetActive(!isFree);
        freeText.SetActive(isFree);

        var canBeOpened = CanBeOpened().Result;
        openAlert.SetActive(canBeOpened);
        openBoxBtn.Colour = canBeOpened ? Theme.Green : Theme.Grey;
        boxAnim.Set(ReadyFlag, canBeOpened);
    }
}
