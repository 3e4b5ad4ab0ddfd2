/*
 * Holds the player's lasting state and keeps an untouched record from overwriting a stored one.
 * Deserialising runs the public constructor, fills the members and then calls OnDeserialized,
 * which sets wasStored. From then on Save writes without further checks, while a record that was
 * never stored is first compared with a blank one built for the same moment. SaveOnEditor skips
 * that comparison, and both paths end in the base Save, which refuses until loading is complete.
 */
using System.Text.Json.Serialization;

namespace Vantorel.Game.Data.Records;

/// <summary>The player's progress between runs: currencies, equipment, abilities, artifacts, timers and offers.</summary>
public sealed partial class PersistentGameData : SingletonPersistentData<PersistentGameData>, IJsonOnDeserialized
{
    public const string eventName = "OnChangePersistentData";
    private const string m_FileName = "PersistantGameData";

    [JsonInclude]
    private int coin;

    [JsonInclude]
    private int bolt;

    [JsonInclude]
    private int gem;

    /// <summary>
    /// A new record starts at 5, and stored JSON that lacks this member keeps the 5 as well.
    /// </summary>
    [JsonInclude]
    private int key = 5;

    [JsonInclude]
    private int goldKey;

    /// <summary>The number of ability upgrades bought.</summary>
    public int accountLevel;

    /// <summary>The moment from which clones regenerate.</summary>
    public long lastCloneUsageTime;

    [JsonInclude]
    private int currentCloneCount = 5;

    [JsonInclude]
    private Dictionary<int, int> itemPieces = [];

    [JsonInclude]
    private Dictionary<int, int> itemLevels = [];

    [JsonInclude]
    private Dictionary<AbilitySO.AbilityType, int> abilityLevels = [];

    [JsonInclude]
    private Dictionary<string, bool> obtainArtifact = [];

    public int boxOpenCount;
    public CatCatchEventData catCatchEventData = new();
    public FreeBoxEventData goldBoxEventData;
    public FreeBoxEventData megaBoxEventData;
    public SupplyBoxEventData supplyBoxEventData;
    public RateUsData rateUsData = new();
    public PackagePurchaseData packagePurchaseData = new();
    public TodayEventShopData todayEventShopData = new();
    public AccountInfo AccountInfo = new();
    public List<LimitedTimeProduct> abailableLimitedTimeProductList = [];
    public List<LimitedTimeProduct> abailableChapterProgressPackageList = [];

    /// <summary>
    /// Kept so that HoldsOnlyDefaults can build a blank record with the same timer values; with a
    /// later clock reading the two would differ by the timers alone.
    /// </summary>
    private readonly long createdAt;
    private bool wasStored;

    public PersistentGameData()
        : this(CorvelUtil.NowMilliseconds) { }

    private PersistentGameData(long now)
    {
        createdAt = now;
        goldBoxEventData = new FreeBoxEventData { lastOpenTime = now };
        megaBoxEventData = new FreeBoxEventData { lastOpenTime = now };
        supplyBoxEventData = new SupplyBoxEventData { lastSupplyBoxResetTime = now };
    }

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    /// <summary>Refuses a record that holds only its defaults, which must never replace a stored one by accident.</summary>
    public override void Save()
    {
        if (HoldsOnlyDefaults())
            Log.Info("Don't save persistentData to prevent null error");
        else
            SaveOnEditor();
    }

    /// <summary>Saves even a record that holds only its defaults.</summary>
    public void SaveOnEditor()
    {
        base.Save();
        // The base Save writes nothing before loading is complete, so wasStored may turn true only
        // together with LoadComplete; the |= keeps an earlier true.
        wasStored |= LoadComplete;
    }

    /// <summary>
    /// A null entry throws JsonException here, so the loader treats the text as damaged instead of
    /// handing out a list that fails later.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        RecordJson.RejectNullEntries(abailableLimitedTimeProductList);
        RecordJson.RejectNullEntries(abailableChapterProgressPackageList);
        RecordJson.RejectNullEntries(todayEventShopData.todayItemList);
        wasStored = true;
    }

    private bool HoldsOnlyDefaults()
    {
        if (wasStored)
            return false;
        var blank = new PersistentGameData(createdAt);
        // Merely looking at the items hands out the basic ones.
        if (itemLevels.Count > 0)
            blank.EnsureBasicItems();
        // Compares the serialised texts, so a single coin more than the blank record has makes
        // them differ and lets Save go ahead.
        return RecordJson.Write(blank) == RecordJson.Write(this);
    }
}
