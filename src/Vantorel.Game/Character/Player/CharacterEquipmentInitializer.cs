/*
 * Prepares the hero in answer to events. InitCharacter reloads currencies and the loadout, picks
 * the gun, dresses the model, resets health and shield, and then either restores a saved run or
 * grants skills from fully levelled items. SetEquipmentsProperties later writes damage, bullet
 * count and fire rate to the equipped guns and reapplies skills. Both rely on GetEquippedWeapon to
 * tell the chosen gun from one picked up on the way, and on the components that OnCreated
 * collects.
 */
namespace Vantorel.Game.Character.Player;

/// <summary>Turns the saved equipment, or a saved run, into a hero that is ready to play.</summary>
public sealed class CharacterEquipmentInitializer : Behaviour
{
    public const string SightDistanceVariable = "Sight Distance";

    public SceneObject[] willBeHideWhenUIInventoryOpen = [];
    public ItemType[] runningGameDataList = [];
    public required ItemType emptyWeaponItemType;
    public required SceneObject skinParentTransform;
    public SceneObject? emptyCapGameObject;
    public SceneObject? emptyBodyGameObject;

    private List<EquipItem> caps = [];
    private List<EquipItem> bodys = [];
    private List<EquipItem> shoulders = [];
    private Inventory m_Inventory = null!;
    private Loadout m_itemSetManager = null!;
    private ItemPickupManager? m_ItemPickUpManager;
    private CharacterSkill m_CharacterSKill = null!;
    private StatSet m_AttributeManager = null!;

    private static ScriptableObjectsResourceManager Registry => ScriptableObjectsResourceManager.Instance;

    public CarriedItem? GetItemByItemTypeID(int itemTypeID)
    {
        if (m_Inventory.AllItems.Count == 0)
            Log.Info("m_Inventory.GetAllItems() => null");
        return m_Inventory.AllItems.FirstOrDefault(item => item.ItemType.ID == itemTypeID);
    }

    /// <summary>The gun that the player has chosen in the inventory, whatever has been picked up since.</summary>
    public CarriedItem? GetEquippedWeapon()
    {
        if (UserDataManager.Instance.isTutorial)
            return GetItemByItemTypeID(UserDataManager.Instance.tutorialWeapon.ID);
        var id = UserInventoryData.Instance.m_CurrentEquippedWeaponItemID;
        if (id == UserInventoryData.EmptySlot)
            return GetItemByItemTypeID(emptyWeaponItemType.ID);
        // Null means that the chosen gun is not in the inventory. A gun that is carried but absent
        // from the saved record gives way to the empty-slot weapon instead.
        if (GetItemByItemTypeID(id) is not { } gun)
            return null;
        return PersistentGameData.Instance.HasItem(id) ? gun : GetItemByItemTypeID(emptyWeaponItemType.ID);
    }

    /// <summary>
    /// Equips by raising the inventory's pickup event on the hero. A null item is only logged and
    /// changes nothing.
    /// </summary>
    public void EquipCurrentWeapon(CarriedItem? item)
    {
        if (item == null)
            Log.Info("currentEquippedItemType is null! Use default rifle");
        else
            EventBus.Raise(Owner, KitEvents.OnInventoryPickupItem, item, 1f, true, true);
    }

    public void InitCharacter()
    {
        Log.Info("**** InitCharacter");
        var run = RunningGameData.Instance;
        ReloadCurrencies(run);
        m_Inventory.LoadDefaultLoadout();
        // Has to come before GetEquippedWeapon, which reads the equipped ID from this same data.
        UserInventoryData.Instance.RemoveNotexistEquippedItem();
        // Stops here because the health total and the equipping below both need a gun.
        var gun = GetEquippedWeapon() ?? throw new ContentException("The hero does not carry the equipped gun.");
        if (!UserDataManager.Instance.isTutorial)
            ShowEquippedPieces(UserInventoryData.Instance);

        ResetVitals(
            UserDataManager
                .Instance.GetTotalCharacterEquippedItemsAbilities(Registry.GetItemSOByID(gun.ItemType.ID))
                .sumOfHealth
        );
        m_CharacterSKill.InitSkills();
        EquipCurrentWeapon(gun);
        // Comes after ResetVitals, since RestoreRun overwrites the full health and empty shield
        // with the run's own values.
        if (run.hasPlayingData)
            RestoreRun(run);
        else
            GrantMaxLevelSkills();
    }

    public void SetEquipmentsProperties()
    {
        Log.Info("**** SetEquipmentsProperties");
        if (GetEquippedWeapon() is not { } chosen)
        {
            Log.Info("equipWeaponFromInventory is not loaded!!!");
            return;
        }
        // A gun other than the chosen one counts as borrowed and gets the damage bonus. With gun 7
        // chosen and gun 9 also equipped, only gun 9 is raised.
        foreach (var gun in m_itemSetManager.EquippedActions.OfType<Gun>())
            ApplyEquipment(gun, isBorrowed: gun.ItemType.ID != chosen.ItemType.ID);
        // Skills are applied once, after the loop has written the plain values to the guns.
        m_CharacterSKill.SetCharacterAbillityBySkills();
    }

    protected override void OnCreated()
    {
        m_Inventory = Owner.Require<Inventory>();
        m_itemSetManager = Owner.Require<Loadout>();
        m_ItemPickUpManager = Owner.Get<ItemPickupManager>();
        m_CharacterSKill = Owner.Require<CharacterSkill>();
        m_AttributeManager = Owner.Require<StatSet>();
        var collection =
            m_itemSetManager.ItemCollection ?? throw new ContentException("The hero has no item collection.");
        // Inactive pieces are included because ShowEquippedPieces hides those not worn, and they
        // must still be found to be shown again.
        var pieces = skinParentTransform.GetAllInChildren<EquipItem>(includeInactive: true);
        (caps, bodys, shoulders) = (PiecesOf("Cap"), PiecesOf("Body"), PiecesOf("Shoulder"));

        EventBus.Listen(KitEvents.InitCharacter, InitCharacter).TiedTo(Owner);
        EventBus.Listen(KitEvents.SetEquipmentsProperties, SetEquipmentsProperties).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnInventoryEnter, (_, _, _) => ShowWorldObjects(false)).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnInventoryExit, () => ShowWorldObjects(true)).TiedTo(Owner);

        List<EquipItem> PiecesOf(string category) =>
            pieces.FindAll(piece => piece.itemType.IsIn(collection.Category(category)));
    }

    private void ShowWorldObjects(bool shown)
    {
        foreach (var hidden in willBeHideWhenUIInventoryOpen)
            hidden.SetActive(shown);
    }

    private void ReloadCurrencies(RunningGameData run)
    {
        // The old amounts go in either case, but only a run in progress puts its counts back. The
        // refresh event is raised both ways.
        m_Inventory.RemoveAllRunningGameData(runningGameDataList);
        if (run.hasPlayingData && m_ItemPickUpManager != null)
        {
            foreach (var type in runningGameDataList)
            {
                // A listed type that is no currency is logged and skipped, and the others still
                // load.
                if (m_ItemPickUpManager.ResourceOf(type) is { } resource)
                    m_Inventory.ReloadRunningGameData(type, ItemPickupManager.CounterOf(run, resource));
                else
                    Log.Error($"Unexpected item type! => {type}");
            }
        }
        EventBus.Raise(KitEvents.RefreshRunningGameDatas);
    }

    private void ShowEquippedPieces(UserInventoryData worn)
    {
        Show(caps, worn.m_CurrentEquippedCapItemID, emptyCapGameObject);
        Show(bodys, worn.m_CurrentEquippedBodyItemID, emptyBodyGameObject);
        Show(shoulders, worn.m_CurrentEquippedShoulderItemID, null);

        static void Show(List<EquipItem> pieces, int id, SceneObject? whenEmpty)
        {
            whenEmpty?.SetActive(id == UserInventoryData.EmptySlot);
            foreach (var piece in pieces)
                piece.Owner.SetActive(piece.itemType.ID == id);
        }
    }

    private void ResetVitals(float fullHealth)
    {
        if (m_AttributeManager.Get(Stat.Health) is { } health)
        {
            // The initial value is set first, because the next call copies it into the current
            // one.
            health.ResetInitialValue(fullHealth);
            health.ResetValueToInitialValue();
        }
        if (m_AttributeManager.Get(Stat.Shield) is { } shield)
        {
            shield.Value = 0;
            shield.ResetValueToInitialValue();
        }
    }

    // Only the lists come back: a heal, a shield or a life that a skill gave once is not given again.
    private void RestoreRun(RunningGameData run)
    {
        Log.Info("**** SetRunningGameData");
        m_AttributeManager.Get(Stat.Shield)?.Value = run.currentCharacterShield;
        // The list and the set must be filled together, so that both know the restored skills
        // before the rebuild below.
        m_CharacterSKill.skillList.AddRange(run.skillList);
        m_CharacterSKill.hashSet.UnionWith(run.skillList);
        m_CharacterSKill.capsuleSkillList.AddRange(run.capsuleSkillPropertyList);
        m_CharacterSKill.SetCharacterAbillityBySkills();
        // The rebuild has set the maximum. A snapshot without health must not bring the hero back dead.
        if (m_AttributeManager.Get(Stat.Health) is { } health)
            health.Value = run.currentCharacterHealth > 0 ? run.currentCharacterHealth : health.MaxValue;
    }

    private void GrantMaxLevelSkills()
    {
        // Used only without a saved run, whose skills come from its own list. Each equipped item
        // at its maximum level gives its skill, and one rebuild follows the loop.
        var user = UserDataManager.Instance;
        foreach (var item in user.GetEquippedSOs())
            if (user.GetItemLevelData(item.ID).IsMaxLevel())
                m_CharacterSKill.OnSkillSelect(Registry.GetSkillSOBySkillType(item.GetMaxLevelSkill().skillType));
        m_CharacterSKill.SetCharacterAbillityBySkills();
    }

    private void ApplyEquipment(Gun gun, bool isBorrowed)
    {
        // Works on a copy, so that the bonus stays out of the registry's definition and can't pile
        // up with repeated calls.
        var definition = Registry.GetItemSOByID(gun.ItemType.ID).Copy();
        if (isBorrowed)
            definition.damagePerSecond += ConfigureGameData.Instance.gameBalanceConfigure.DevilWeaponDamageBonus;
        // Computed after the bonus is added, so that the damage per bullet can take it in.
        var totals = UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(definition);
        gun.m_DamageAmount = totals.damagePerBullet;
        gun.m_FireCount = totals.sumOfBulletCount;
        gun.m_UseRate = gun.m_InitUseRate = definition.rateOfFire;
        // Called for each equipped gun, so with several of them the last one handled leaves its
        // totals here and its range in the behaviour tree.
        m_CharacterSKill.SetLastEquippedWeapon(totals);
        // Only the first tree in group 0 learns the sight distance; a hero without one is left as
        // it is.
        Owner.GetAll<BehaviourTree>().Find(tree => tree.Group == 0)?.Set(SightDistanceVariable, totals.sumOfRange);
    }
}
