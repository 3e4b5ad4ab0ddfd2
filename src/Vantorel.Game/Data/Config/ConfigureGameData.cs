/*
 * Holds the game's tuning numbers as one object, with a section for each area. Load fetches the
 * ConfigureGameDataSO asset, passes its text to Parse and publishes the result as Instance,
 * through which code such as AbilitySO.GetRandomAbility reads it. Parse only builds an object and
 * leaves Instance alone, so it can also check a text without changing the running game. Load has
 * to run before anything relies on the configured numbers. OnRead is a second way in, which
 * overwrites the sections of an existing object.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Corvel.ScriptableResources;

namespace Vantorel.Game.Data.Config;

/// <summary>Every balance and economy number that is not part of a definition. Read at start-up, never stored.</summary>
public sealed class ConfigureGameData : SingletonPersistentData<ConfigureGameData>
{
    /// <summary>
    /// Goes to the base class through fileName and to callers through FireName. The configuration
    /// text is found by ConfigureGameDataSO.AssetName instead, so changing this name does not
    /// change which asset is loaded.
    /// </summary>
    private const string m_FileName = "ConfigureGameData2_1";

    // People write this text, so enumerations may go by name and a misspelt key must not pass as a default.
    private static readonly JsonSerializerOptions textOptions = new(RecordJson.Options)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public bool showTutorial = true;
    /// <summary>
    /// Each section starts as an object, so a text that omits one leaves usable defaults and not
    /// null.
    /// </summary>
    public OperationConfigure operationConfigure = new();
    public GameBalanceConfigure gameBalanceConfigure = new();
    public SkillBalanceConfigure skillBalanceConfigure = new();
    public EventRewardProbs eventRewardProbs = new();
    public CatEventConfigure catEventConfigure = new();
    public DelayedReward catEventReward = new();
    public SecretShopConfigure secretShopConfigure = new();
    public BoxResultConfigure boxResultConfigure = new();
    public InAPPConfigure inAppConfigure = new();
    public FreeBoxConfigure freeBoxConfigure = new();
    public CharacterUpgradeConfigure characterUpgradeConfigure = new();
    public SupplyBoxEventConfigure supplyBoxEventConfigure = new();
    public ChapterClearRewardsConfigure chapterClearRewardsConfigure = new();
    public TestConfigure testConfigure = new();
    public TotalUserChapterClearData totalUserChapterClearData = new();
    public VersionConfigure versionConfigure = new();
    public ArenaBalanceConfigure arenaBalanceConfigure = new();
    public LimitedTimeProductConf limitedTimeProductConf = new();

    public static string FireName => m_FileName;

    protected override string fileName => m_FileName;

    /// <summary>Keys that the text leaves out keep their defaults; a list in the text replaces the default list.</summary>
    /// <exception cref="ContentException">The text cannot be read.</exception>
    public static ConfigureGameData Parse(string json)
    {
        // The null check sits inside the try so that the literal text null, which deserializes
        // without an error, also ends as a ContentException. A null string raises
        // ArgumentNullException, which this catch does not convert.
        try
        {
            return JsonSerializer.Deserialize<ConfigureGameData>(json, textOptions)
                ?? throw new JsonException("It is null.");
        }
        catch (JsonException failure)
        {
            // Path points to the JSON element that failed. It is empty for the null case above,
            // where the exception is made without one.
            throw new ContentException($"{ConfigureGameDataSO.TableName}: {failure.Path}: {failure.Message}", failure);
        }
    }

    public override ConfigureGameData Load()
    {
        var asset = NamedAssets.Load<ConfigureGameDataSO>(ConfigureGameDataSO.AssetName);
        // A missing asset is logged and the defaults take over, whereas a text that cannot be
        // parsed throws.
        if (asset is null)
            Log.Error($"Can't find {ConfigureGameDataSO.AssetName} file in resource folder!");
        // Instance is assigned only after Parse returns, so a failed parse leaves the earlier
        // Instance in place.
        return Instance = asset is null ? new() : Parse(asset.jsonFile);
    }

    /// <summary>
    /// A value changed in memory lasts only until the next Load, which builds a new object from the
    /// asset.
    /// </summary>
    public override void Save() { }

    public override void OnWrite(FieldWriter writer) { }

    public override void OnRead(FieldReader reader)
    {
        // The calls name no field, so values are matched by position, in the order in which the
        // fields are declared. A new field needs its read at the matching place.
        showTutorial = reader.Read<bool>();
        operationConfigure = reader.Read<OperationConfigure>();
        gameBalanceConfigure = reader.Read<GameBalanceConfigure>();
        skillBalanceConfigure = reader.Read<SkillBalanceConfigure>();
        eventRewardProbs = reader.Read<EventRewardProbs>();
        catEventConfigure = reader.Read<CatEventConfigure>();
        catEventReward = reader.Read<DelayedReward>();
        secretShopConfigure = reader.Read<SecretShopConfigure>();
        boxResultConfigure = reader.Read<BoxResultConfigure>();
        inAppConfigure = reader.Read<InAPPConfigure>();
        freeBoxConfigure = reader.Read<FreeBoxConfigure>();
        characterUpgradeConfigure = reader.Read<CharacterUpgradeConfigure>();
        supplyBoxEventConfigure = reader.Read<SupplyBoxEventConfigure>();
        chapterClearRewardsConfigure = reader.Read<ChapterClearRewardsConfigure>();
        testConfigure = reader.Read<TestConfigure>();
        totalUserChapterClearData = reader.Read<TotalUserChapterClearData>();
        versionConfigure = reader.Read<VersionConfigure>();
        arenaBalanceConfigure = reader.Read<ArenaBalanceConfigure>();
        limitedTimeProductConf = reader.Read<LimitedTimeProductConf>();
    }
}
