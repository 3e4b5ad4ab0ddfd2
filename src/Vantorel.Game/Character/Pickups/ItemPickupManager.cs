/*
 * Listens for picked-up item types, maps each to a currency and adds the amount to the running
 * game or the saved record. Bolts also refresh the level display and may set off a level-up
 * effect. The credit comes first, because the level check works back from the new total.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.Character.Pickups;

/// <summary>Credits the currencies that the hero picks up: to the run while there is one, else to the saved record.</summary>
public sealed class ItemPickupManager : Behaviour
{
    public required ItemType boltItemType;
    public required ItemType coinItemType;
    public required ItemType gemItemType;
    public required ItemType keyItemType;
    public required ItemType goldKeyItemType;
    public Template? LevelUpEffectPrefab;

    /// <summary>The run's own count of a currency.</summary>
    public static ref int CounterOf(RunningGameData run, Resource resource)
    {
        switch (resource)
        {
            case Resource.BOLT:
                return ref run.ingameBolt;
            case Resource.COIN:
                return ref run.ingameCoin;
            case Resource.GEM:
                return ref run.ingameGem;
            case Resource.KEY:
                return ref run.ingameKey;
            case Resource.GOLDKEY:
                return ref run.ingameGoldKey;
            default:
                throw new ArgumentOutOfRangeException(nameof(resource), resource, "A run does not count this.");
        }
    }

    /// <summary>
    /// Matches by ID, not by instance. Null means that the item is no currency, and
    /// OnPickupItemType then ignores it.
    /// </summary>
    public Resource? ResourceOf(ItemType type) =>
        type.ID == boltItemType.ID ? Resource.BOLT
        : type.ID == coinItemType.ID ? Resource.COIN
        : type.ID == gemItemType.ID ? Resource.GEM
        : type.ID == keyItemType.ID ? Resource.KEY
        : type.ID == goldKeyItemType.ID ? Resource.GOLDKEY
        : null;

    public void OnPickupItemType(ItemType itemType, float count, bool immediatePickup, bool forceEquip)
    {
        if (ResourceOf(itemType) is not { } resource)
            return;
        var run = RunningGameData.Instance;
        // The cast drops fractions: a count of 2.9 credits 2.
        if (run.hasPlayingData)
            CounterOf(run, resource) += (int)count;
        else
        {
            // Outside a run, as when a restart sweeps up what a finished run left lying, nothing else saves it.
            PersistentGameData.Instance.AddResource(resource, (int)count);
            PersistentGameData.Instance.Save();
        }
        if (resource != Resource.BOLT)
            return;
        if (run.hasPlayingData)
            EventBus.Raise(GameEvents.OnBoltItemPickUp);
        EventBus.Raise(GameEvents.OnRefreshLevel);
        CelebrateIfLevelReached((int)count);
    }

    protected override void OnCreated() =>
        EventBus.Register(Owner, KitEvents.OnInventoryPickupItemType, OnPickupItemType);

    private void CelebrateIfLevelReached(int newBolts)
    {
        var player = PersistentGameData.Instance;
        var required = ConfigureGameData.Instance.characterUpgradeConfigure.GetRequiredBoltsByLevel(
            player.accountLevel + 1
        );
        // The sum is a long so that two large counts can't overflow. It already holds the new
        // bolts: with 100 required, going from 95 to 105 celebrates, while going from 100 to 110
        // does not, as the level had been reached before.
        var bolts = (long)player.Bolt + RunningGameData.Instance.ingameBolt;
        if (bolts - newBolts >= required || bolts < required || LevelUpEffectPrefab == null)
            return;
        ObjectPool.Take(LevelUpEffectPrefab, Owner.Position, parent: Owner);
        EventBus.Raise(GameEvents.DestroyAllBulletsAndHUDText);
    }
}
