/*
 * Gives access to the currency counters through properties whose setters announce each real change
 * on the event bus, where displays such as PersistentDataMonitorBase listen. GetResource and
 * AddResource reach the same counters by type, with clones going through the regeneration logic.
 * No method here saves, so the caller has to do so after a change.
 */
using System.Text.Json.Serialization;

namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    /// <summary>
    /// Keeps the JSON serializer away from the property, so that it neither writes the amount from
    /// here nor sets off an announcement through the setter.
    /// </summary>
    [JsonIgnore]
    public int Coin
    {
        get => coin;
        set => Change(ResourcesDataType.COIN, ref coin, value);
    }

    [JsonIgnore]
    public int Bolt
    {
        get => bolt;
        set => Change(ResourcesDataType.BOLT, ref bolt, value);
    }

    [JsonIgnore]
    public int Gem
    {
        get => gem;
        set => Change(ResourcesDataType.GEM, ref gem, value);
    }

    [JsonIgnore]
    public int Key
    {
        get => key;
        set => Change(ResourcesDataType.KEY, ref key, value);
    }

    [JsonIgnore]
    public int GoldKey
    {
        get => goldKey;
        set => Change(ResourcesDataType.GOLDKEY, ref goldKey, value);
    }

    /// <summary>
    /// The stored count, without regeneration. Read <see cref="GetCurrentCloneCount"/>; give with
    /// <see cref="AddClones"/>.
    /// </summary>
    [JsonIgnore]
    public int CurrentCloneCount
    {
        get => currentCloneCount;
        // Leaves the regeneration time alone, which is why AddClones settles that first and only
        // then sets the count.
        set => Change(ResourcesDataType.CLONE, ref currentCloneCount, value);
    }

    /// <summary>What the player can spend of a resource now.</summary>
    public int GetResource(ResourcesDataType type) =>
        type switch
        {
            ResourcesDataType.COIN => coin,
            ResourcesDataType.BOLT => bolt,
            ResourcesDataType.GEM => gem,
            ResourcesDataType.KEY => key,
            ResourcesDataType.GOLDKEY => goldKey,
            ResourcesDataType.CLONE => GetCurrentCloneCount(),
            _ => 0,
        };

    /// <summary>Adds to a resource's counter. False for one that has no counter.</summary>
    public bool AddResource(ResourcesDataType type, int amount)
    {
        switch (type)
        {
            case ResourcesDataType.COIN:
                // Goes through the property rather than the field, so that the displays hear of
                // it.
                Coin += amount;
                return true;
            case ResourcesDataType.BOLT:
                Bolt += amount;
                return true;
            case ResourcesDataType.GEM:
                Gem += amount;
                return true;
            case ResourcesDataType.KEY:
                Key += amount;
                return true;
            case ResourcesDataType.GOLDKEY:
                GoldKey += amount;
                return true;
            case ResourcesDataType.CLONE:
                // Clones regenerated so far are added to the stored count first, so the gift comes
                // on top of them.
                AddClones(amount);
                return true;
            default:
                // Nothing has been added in this case; AddSupplyBoxReward relies on the result to
                // log it.
                return false;
        }
    }

    /// <summary>Announces every currency, changed or not, so that all displays refresh.</summary>
    public void DataLoadedNotify(PersistentGameData? prev = null)
    {
        Log.Info($"{FileName} is Notified");
        // Without an earlier record, the previous and current amounts are equal in each
        // announcement, so listeners refresh but see no difference.
        prev ??= this;
        Announce(ResourcesDataType.COIN, prev.coin, coin);
        Announce(ResourcesDataType.BOLT, prev.bolt, bolt);
        Announce(ResourcesDataType.GEM, prev.gem, gem);
        Announce(ResourcesDataType.KEY, prev.key, key);
        Announce(ResourcesDataType.GOLDKEY, prev.goldKey, goldKey);
        // Passes the stored counts, so a listener that wants regenerated clones included has to
        // ask GetCurrentCloneCount.
        Announce(ResourcesDataType.CLONE, prev.currentCloneCount, currentCloneCount);
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
    }

    private static void Change(ResourcesDataType type, ref int counter, int value)
    {
        var previous = counter;
        // Stored before the announcement, so a listener that reads the record already finds the
        // new amount. Coin going from 100 to 150 announces COIN, 100, 150; setting 150 again
        // announces nothing.
        counter = value;
        if (previous != value)
            Announce(type, previous, value);
    }

    /// <summary>
    /// The argument order must match what listeners take: type, previous amount, current amount.
    /// </summary>
    private static void Announce(ResourcesDataType type, int previous, int current) =>
        EventBus.Raise(GameEvents.OnChangePersistentData, type, previous, current);
}
