/*
 * Leads one box from its arrival to its dealt cards. OnEnabled resets the screen and DropBoxIn
 * then lets the box be tapped; OpenBox plays the animation and, after OpeningSeconds, LoadResult
 * asks for the contents by event. OnDrawn receives them, may first show a new item, and passes on
 * to ShowResult, which deals the cards one by one. Where adsBoxOneMoreChancePanel is set, an
 * advert has to be watched before the box can be tapped.
 */
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Game.Hub.Shops;

/// <summary>The screen on which one kind of box is tapped open and its contents are dealt out.</summary>
public sealed class UIBoxOpenResultPanel : Behaviour
{
    public const float OpeningSeconds = 1.8f;
    private const float ArrivalSeconds = 0.3f;
    private const float SecondsPerCard = 0.15f;

    public BoxType boxType;
    public required Animator boxAnim;
    public required SceneObject boxPanel;
    public required SceneObject resultPanel;
    public required Template itemCardPrefab;
    public required SceneObject BackBtnAfterResult;
    public required SceneObject BackBtnToAdsBox;

    /// <summary>The hint and the way out, which are there only until the box is tapped.</summary>
    public required SceneObject beforeOpening;

    /// <summary>The flash that carries the burst over to the cards.</summary>
    public required SceneObject afterglow;
    public SceneObject? adsBoxOneMoreChancePanel;
    public Button? adsToOpenBtn;

    /// <summary>
    /// True whenever a tap must be ignored: while the box is still arriving as well as after it has
    /// been tapped.
    /// </summary>
    private bool isOpen;
    /// <summary>
    /// Blocks a second advert request. The last callback given to ShowAd clears it, and so does the
    /// next enabling.
    /// </summary>
    private bool showAdsClicked;

    public void OpenBox()
    {
        // Where there is an advert panel, the box stays shut until WatchVideoSuccessThree has
        // hidden it. A screen without that panel passes this test.
        if (isOpen || adsBoxOneMoreChancePanel is { IsSelfActive: true })
            return;
        isOpen = true;
        beforeOpening.SetActive(false);
        boxAnim.Fire("Open");
        WhileEnabled(Scheduler.Schedule(OpeningSeconds, LoadResult));
    }

    public void ShowAdsAndOpenBox()
    {
        Log.Info("ShowAdsAndOpenBox....");
        if (showAdsClicked)
            return;
        showAdsClicked = true;
        Log.Info("watchAd.......33333333333");
        SdkManager.instance?.ShowAd(
            SdkManager.VideoType.RewardAd,
            WatchVideoSuccessThree,
            "ExtraIconBox",
            3,
            () => showAdsClicked = false
        );
    }

    /// <summary>
    /// Only uncovers the box and its hint; the player still has to tap it.
    /// </summary>
    public void WatchVideoSuccessThree()
    {
        adsBoxOneMoreChancePanel?.SetActive(false);
        beforeOpening.SetActive(true);
    }

    /// <summary>A box whose timer has run out is free, even when the player could pay.</summary>
    public void LoadResult()
    {
        // The terms are checked again here because the tile's check was made earlier. No payment
        // is taken in this class: whether the box is free goes along with the request, and OnDrawn
        // is called with the contents.
        var player = PersistentGameData.Instance;
        var isFree = player.IsReadyToGetFreeBox(boxType, false).Result;
        var terms = BoxTerms.Of(boxType);
        if (isFree || player.GetResource(terms.Currency) >= terms.Price)
        {
            EventBus.Raise(GameEvents.RequestBoxOpenResult, boxType, isFree, OnDrawn);
            return;
        }
        // The box was free when it was chosen, but the clock has been set back since.
        Owner.Require<View>().Hide();
        MyPopupHelper.ShowNotEnoughPopup(terms.Currency);
    }

    /// <summary>
    /// Deals one card every 0.15 seconds and shows the way on together with the last: three cards
    /// come at 0.15, 0.30 and 0.45, and the button at 0.45. With nothing drawn the button comes
    /// without delay. An id missing from prevPersistentItems is treated as new. After a Normal box
    /// the way leads to the advert box.
    /// </summary>
    public void ShowResult(Dictionary<int, int> prevPersistentItems, Dictionary<int, int> itemIDAndCount)
    {
        var delay = 0f;
        foreach (var (id, count) in itemIDAndCount)
            WhileEnabled(
                Scheduler.Schedule(
                    delay += SecondsPerCard,
                    () => AddCard(id, count, prevPersistentItems.ContainsKey(id))
                )
            );
        var wayOn = boxType == BoxType.Normal ? BackBtnToAdsBox : BackBtnAfterResult;
        WhileEnabled(Scheduler.Schedule(delay, () => wayOn.SetActive(true)));
    }

    protected override void OnEnabled()
    {
        // Keeps taps out until DropBoxIn clears it after ArrivalSeconds.
        isOpen = true;
        showAdsClicked = false;
        ShowBoxSide(true);
        beforeOpening.SetActive(adsBoxOneMoreChancePanel is null);
        adsBoxOneMoreChancePanel?.SetActive(true);
        // OnDisabled removes this handler again; without that, showing the screen repeatedly would
        // add it several times.
        adsToOpenBtn?.Clicked.Add(ShowAdsAndOpenBox);
        WhileEnabled(Scheduler.Schedule(ArrivalSeconds, DropBoxIn));
    }

    protected override void OnDisabled() => adsToOpenBtn?.Clicked.Remove(ShowAdsAndOpenBox);

    private static string? CurrencySpriteOf(int id) =>
        id == UserDataManager.Instance.coinItemType.ID ? "coin"
        : id == UserDataManager.Instance.gemItemType.ID ? "gem"
        : null;

    /// <summary>
    /// Both sides start with the box and the two back buttons hidden. DropBoxIn brings back the
    /// box, and ShowResult the button that fits.
    /// </summary>
    private void ShowBoxSide(bool boxSide)
    {
        boxPanel.SetActive(boxSide);
        resultPanel.SetActive(!boxSide);
        afterglow.SetActive(!boxSide);
        boxAnim.Owner.SetActive(false);
        BackBtnAfterResult.SetActive(false);
        BackBtnToAdsBox.SetActive(false);
    }

    private void DropBoxIn()
    {
        isOpen = false;
        boxAnim.Owner.SetActive(true);
        boxAnim.Fire("Init");
    }

    private void OnDrawn(Dictionary<int, int>? contents)
    {
        var drawn = contents ?? [];
        // A copy, so that cards dealt later are still compared with what was owned at this moment,
        // even if the levels change meanwhile.
        var owned = PersistentGameData.Instance.ItemLevels.ToDictionary();
        foreach (var card in resultPanel.Children)
        {
            card.SetActive(false);
            card.Destroy();
        }
        ShowBoxSide(false);

        // At most one item gets a showing of its own. If 5 is owned and 5, 8 and 9 are drawn, only
        // one of 8 and 9 is picked, but both get a new-item card later. Coins and gems are never
        // counted as new.
        var newItems = drawn
            .Keys.Where(id => !owned.ContainsKey(id) && CurrencySpriteOf(id) is null)
            .Take(1)
            .Select(ScriptableObjectsResourceManager.Instance.GetItemSOByID)
            .ToList();
        // ShowResult is handed over as a callback here, so the cards wait for the new item's
        // showing.
        if (newItems is [var newItem])
            EventBus.Raise(GameEvents.OnShowNewItemWhenBoxOpen, newItem, () => ShowResult(owned, drawn));
        else
            ShowResult(owned, drawn);
        PersistentGameData.Instance.DataLoadedNotify();
        FireBaseAuthManagerSingleton.SendBoxOpenLog("OpenBoxResult", (int)boxType, newItems);
    }

    private void AddCard(int id, int count, bool wasOwned)
    {
        var item = ScriptableObjectsResourceManager.Instance.GetItemSOByID(id);
        var card = itemCardPrefab.Spawn(resultPanel).Require<UIBoxResultItemCard>();
        // Currency is tested first, since a coin or gem id that is missing from the owned items
        // would otherwise get a new-item card.
        if (CurrencySpriteOf(id) is { } sprite)
            card.SetCurrencyCard(item.spriteImageForUI, sprite, count);
        else if (wasOwned)
            card.SetItemCard(item, id, count);
        else
            card.SetNewItemCard(item);
    }
}
