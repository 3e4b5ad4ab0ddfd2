/*
 * Runs one stand from showing an item to handing it over. SetItem comes first: it fills the panels
 * and spawns the item's own pickup with its collider off. A visitor entering the trigger raises
 * the enter event and, for a gun, starts the firing preview and the close camera; Leave undoes
 * this. TryPickUp then rents or sells, depending on m_BuyType. Both ways end in HandOver, which
 * gives the spawned pickup to the character that TryPickUp stored.
 */
namespace Vantorel.Game.Hub.Shops;

/// <summary>A stand of the secret shop: it shows a gun firing, and rents it for an advert or sells it for gems.</summary>
public sealed class SecretShopItemPickup : Pickup
{
    private const int NearCameraLimit = -10;
    private const int UsualCameraLimit = -20;
    private const int MostEquipmentOffers = 3;

    public enum BuyType
    {
        RENT = 0,
        GEM = 1,
    }

    public required SceneObject m_ItemSpawnPosition;
    public required SceneObject m_RentPanel;
    public required Label m_RentText;
    public required SceneObject m_SalePanel;
    public required Label m_SaleText;
    public LayerSet m_DetectLayers = LayerSet.Player;

    private BuyType m_BuyType;
    private ItemPickup? m_ItemPickup;
    private int m_Price;
    /// <summary>
    /// Set while a visitor counts as being at the stand. TriggerEnter sets it and Leave clears it,
    /// so a visit starts and ends the preview once.
    /// </summary>
    private bool m_IsOn;
    /// <summary>
    /// Kept because the advert's callback takes no argument and comes after TryPickUp has returned,
    /// yet HandOver must know who receives the item.
    /// </summary>
    private SceneObject? _character;

    public BoxResultSO? m_ItemSO { get; private set; }

    public void SetItem(BoxResultSO itemSO, BuyType buyType)
    {
        (m_ItemSO, m_BuyType, m_IsOn) = (itemSO, buyType, false);
        m_RentPanel.SetActive(buyType == BuyType.RENT);
        m_SalePanel.SetActive(buyType == BuyType.GEM);
        if (buyType == BuyType.RENT)
            m_RentText.Text = UserDataManager.Instance.isTutorial ? "Free Trial" : "<sprite name=ads>";
        else
        {
            // Worked out for gem stands only. A rent stand leaves m_Price as it was, which does no
            // harm because only TryBuy reads it.
            m_Price = ConfigureGameData.Instance.secretShopConfigure.GetPrice(itemSO);
            m_SaleText.Text = $"<sprite name=gem> {m_Price}";
        }

        var template = itemSO.dropItemPrefab ?? throw new ContentException($"{itemSO} has no pickup.");
        var shown = template.Spawn(m_ItemSpawnPosition.Position, Quaternion.Identity, Owner);
        // Only the stand hands it over.
        shown.Get<Collider>()?.Enabled = false;
        m_ItemPickup = shown.Require<ItemPickup>();
        m_ItemPickup.Initialize(force: false);
    }

    public override bool CanInteract(SceneObject character) => true;

    public override void Interact(SceneObject character) => TryPickUp(character);

    public override string AbilityMessage() =>
        m_ItemSO == null ? "" : $"{m_ItemSO.DisplayName}\n<size=30><color=#ffff00>{m_ItemSO.GetItemDetailLocalized()}";

    public override void TriggerEnter(SceneObject other)
    {
        // A second collider on a detected layer changes nothing until Leave has cleared m_IsOn, so
        // the event and the preview are not started twice.
        if (m_IsOn || !m_DetectLayers.Contains(other.Layer))
            return;
        m_IsOn = true;
        EventBus.Raise(GameEvents.OnItemPickUpTriggerEnter);
        // Items other than guns stop here: they raise the event but have no preview and leave the
        // camera alone.
        if (m_ItemPickup is not GunItemPickup gun || m_ItemSO == null)
            return;
        gun.PreviewStart(m_ItemSO.rateOfFire);
        ZoomIn();
    }

    public override void OnTriggerLeft(Collider other)
    {
        if (m_DetectLayers.Contains(other.Owner.Layer))
            Leave();
    }

    public void ZoomIn() => CameraRig.Main?.View.m_MinZ = NearCameraLimit;

    public void ZoomOut() => CameraRig.Main?.View.m_MinZ = UsualCameraLimit;

    public void TryPickUp(SceneObject character)
    {
        if (m_ItemSO is not { } item)
            return;
        _character = character;
        character.Get<Locomotion>()?.ResetInteractAbilitiesTwice();
        if (m_BuyType == BuyType.GEM)
            TryBuy(item);
        else
            Rent(item);
        // Raised as soon as the request has been made, whether or not the item was handed over.
        // m_IsOn stays set, so that Leave can still stop the preview when the visitor goes.
        EventBus.Raise(GameEvents.OnItemPickUpTriggerExit);
    }

    /// <summary>The rent advert has been watched to its end.</summary>
    public void WatchAdSuccessSeven()
    {
        // The advert ends some time after the request, so the item is checked again, and a
        // depleted stand gives nothing more.
        if (m_ItemSO is not { } item || IsDepleted)
            return;
        HandOver(item);
        OfferForSale(item);
        FireBaseAuthManagerSingleton.SendLog("AdsFinishRentSecretWeapon", "name", item.itemName);
    }

    // The room can go while the hero stands here, and must not leave the camera close.
    protected override void OnDisabled() => Leave();

    /// <summary>
    /// Adds the rented item to the limited-time offers, unless three equipment offers are already
    /// available, one of them is for this item, or no configured offer has its rarity. With offers
    /// for items 4 and 9, renting 9 adds nothing, while renting 12 adds a third. The configured
    /// offer is copied before the item is set on it, which keeps the configuration usable as a
    /// template.
    /// </summary>
    private static void OfferForSale(BoxResultSO item)
    {
        var player = PersistentGameData.Instance;
        var offers = player.GetAbailableLimitedTimeProductList().FindAll(offer => offer.isEquipmentProduct);
        if (offers.Count >= MostEquipmentOffers || offers.Exists(offer => offer.equipmentID == item.ID))
            return;
        var configured = ConfigureGameData.Instance.limitedTimeProductConf;
        if (configured.equipmentProductList.Exists(offer => offer.equipmentRarity == item.rarity))
            player.abailableLimitedTimeProductList.Add(
                LimitedTimeProduct.CopyBy(configured.GetEquipmentProductByRarity(item.rarity)).SetEquipmentItem(item)
            );
    }

    /// <summary>
    /// Reached both from the trigger and from OnDisabled. The m_IsOn check makes a second call do
    /// nothing, so the exit event is not raised again for the same visit.
    /// </summary>
    private void Leave()
    {
        if (!m_IsOn)
            return;
        m_IsOn = false;
        EventBus.Raise(GameEvents.OnItemPickUpTriggerExit);
        if (m_ItemPickup is not GunItemPickup gun)
            return;
        gun.PreviewStop();
        ZoomOut();
    }

    /// <summary>
    /// The tutorial hands the item over at once, without an advert and without adding an offer.
    /// Otherwise HandOver waits for WatchAdSuccessSeven. The attempt is logged in both cases, even
    /// if no advert could be requested.
    /// </summary>
    private void Rent(BoxResultSO item)
    {
        if (UserDataManager.Instance.isTutorial)
        {
            HandOver(item);
            FireBaseAuthManagerSingleton.SendLog("TutorialRent" + item.itemName.Replace(" ", ""));
        }
        else
            SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, WatchAdSuccessSeven, "Weapons", 7);
        FireBaseAuthManagerSingleton.SendArtifactLog("TrySecretShopItemRent", item.itemName);
    }

    private void TryBuy(BoxResultSO item)
    {
        var (player, run) = (PersistentGameData.Instance, RunningGameData.Instance);
        // The player's saved gems and those of the current run count as one purse. With 30 saved,
        // 20 from the run and a price of 40, the sum of 50 is enough, and afterwards 10 are saved
        // and the run has 0. The sum has to be taken before either balance is written.
        var gems = player.Gem + run.ingameGem;
        if (gems < m_Price)
            MyPopupHelper.ShowNotEnoughPopup(PersistentGameData.ResourcesDataType.GEM, () => GoToGemShop(item));
        else
        {
            player.AddNewItem(item.ID);
            player.Gem = gems - m_Price;
            run.ingameGem = 0;
            // The purchase changes both the lasting data and the run's data, so both are saved,
            // and this happens before the item is handed over.
            player.Save();
            UserDataManager.Instance.SaveRunningGameData();
            FireBaseAuthManagerSingleton.SendLog("SecretShopItemBuyComplete", "name", item.itemName);
            HandOver(item);
        }
        FireBaseAuthManagerSingleton.SendLog("TrySecretShopBuy", "name", item.itemName);
    }

    private static void GoToGemShop(BoxResultSO item)
    {
        FireBaseAuthManagerSingleton.SendLog("SecretShopGotoBuyGem", "name", item.itemName);
        UiBus.Send(UiMessages.GotoBuyGemIngame);
        EventBus.Raise(GameEvents.SetActiveShopBoxesAndCoins, false);
    }

    /// <summary>
    /// Does nothing if the character is no longer alive, which can happen while an advert plays.
    /// The spawned pickup's TriggerEnter is called directly because its collider was switched off
    /// in SetItem and cannot notice the character by itself.
    /// </summary>
    private void HandOver(BoxResultSO item)
    {
        if (!_character.IsAlive())
            return;
        EventBus.Raise(GameEvents.OnShowItemGet, item, m_BuyType);
        ObjectPickedUp(_character);
        ZoomOut();
        m_ItemPickup?.TriggerEnter(_character);
    }
}
