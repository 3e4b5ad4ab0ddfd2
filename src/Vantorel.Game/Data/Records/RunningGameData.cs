/*
 * Holds the snapshot of a run and settles it into the player record at the end. Init gives the
 * starting values, both for the constructor and after settling. SaveToPersistentDataAndInit adds
 * the gains to PersistentGameData, copies the results into the ForUI members, saves the player,
 * and then resets and saves the snapshot. Init leaves the ForUI members alone, so the results
 * outlive the reset.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Vantorel.Game.Data.Records;

/// <summary>The run in progress, from which an interrupted run is resumed. It carries the run's gains until the end.</summary>
public sealed partial class RunningGameData : SingletonPersistentData<RunningGameData>, IJsonOnDeserialized
{
    private const string m_FileName = "RunningGameData";

    public bool hasPlayingData;
    public int ingameCoin;
    public int ingameBolt;
    public int ingameGem;
    public int ingameKey;
    public int ingameGoldKey;
    public int currentPlayingChapterIndex;
    public int currentPlayingLevelIndex;
    public float currentCharacterEXP;
    public float currentCharacterHealth;
    public float currentCharacterMaxHealth;
    public float currentCharacterShield;
    public List<SkillType> skillList;
    public List<CapsuleSkillProperty> capsuleSkillPropertyList;
    public VantorelGateType currentPlayingLevelGateType;
    public int currentCharacterLifeRemain;
    public int randomSeed;
    public int catEventLevelIndex;
    public int secretShopEventLevelIndex;
    public int playingSubSection;
    public bool isPlayingSubSection;
    public bool isPlayingArena;
    public int arenaWaveIndex;
    public float playedTime;
    public bool killLastBoss;
    public bool isNowInGame;
    public Dictionary<int, int> obtainItemPieces;
    public Dictionary<int, int>? arenaItemPieceResultForUI;

    /// <summary>
    /// Deserialising also comes through here, so members missing from the stored JSON keep the
    /// values of Init, such as -1 for catEventLevelIndex.
    /// </summary>
    public RunningGameData() => Init();

    // What the result screens read after the snapshot itself has been reset.
    public int ingameCoinForUI { get; private set; }
    public int ingameBoltForUI { get; private set; }
    public int ingameGemForUI { get; private set; }
    public int ingameKeyForUI { get; private set; }
    public int ingameGoldKeyForUI { get; private set; }
    public int currentPlayingChapterIndexForUI { get; private set; }
    public int currentPlayingLevelIndexForUI { get; private set; }
    public int currentPlayingSectorIndexForUI { get; private set; }
    /// <summary>
    /// The one mirror property with a public setter, so deserialising restores it, while those with
    /// a private setter stay at their defaults.
    /// </summary>
    public bool currentPlayingArenaForUI { get; set; }
    public int currentPlayingArenaWaveIndexForUI { get; private set; }
    public float playedTimeForUI { get; private set; }

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    [MemberNotNull(nameof(skillList), nameof(capsuleSkillPropertyList), nameof(obtainItemPieces))]
    public void Init()
    {
        hasPlayingData = isPlayingArena = killLastBoss = isNowInGame = false;
        ingameCoin = ingameBolt = ingameGem = ingameKey = ingameGoldKey = 0;
        currentPlayingChapterIndex = currentPlayingLevelIndex = arenaWaveIndex = 0;
        currentCharacterEXP = currentCharacterHealth = currentCharacterMaxHealth = currentCharacterShield = 0;
        // From this -1 the sector mirror comes out as -1 + 1 = 0 when no section was set during
        // the run.
        catEventLevelIndex = secretShopEventLevelIndex = playingSubSection = -1;
        currentPlayingLevelGateType = VantorelGateType.Health;
        currentCharacterLifeRemain = 0;
        randomSeed = 0;
        isPlayingSubSection = true;
        playedTime = 0;
        skillList = [];
        capsuleSkillPropertyList = [];
        // A new dictionary rather than Clear, because after settling arenaItemPieceResultForUI
        // still refers to the old one and would be emptied with it.
        obtainItemPieces = [];
    }

    /// <summary>
    /// Clears the progress, time and piece mirrors; the five currency mirrors keep their amounts
    /// until the next settlement.
    /// </summary>
    public void InitUIProperties()
    {
        currentPlayingChapterIndexForUI = currentPlayingLevelIndexForUI = currentPlayingSectorIndexForUI = 0;
        currentPlayingArenaWaveIndexForUI = 0;
        playedTimeForUI = 0;
        currentPlayingArenaForUI = false;
        arenaItemPieceResultForUI = [];
    }

    /// <summary>Moves the run's gains into the player record, and saves both so that they change together.</summary>
    public void SaveToPersistentDataAndInit()
    {
        Log();
        var player = PersistentGameData.Instance;
        player.Coin += ingameCoin;
        player.Bolt += ingameBolt;
        player.Gem += ingameGem;
        player.Key += ingameKey;
        player.GoldKey += ingameGoldKey;
        // Has to come before Init, which resets the values copied here.
        FillResultMirrors();
        // This call also saves the player record, currencies included, so the additions above have
        // to be done by now.
        AddPiecesToPersistentGameData(obtainItemPieces);
        Init();
        Save();
        player.DataLoadedNotify();
    }

    public void AddPiecesToPersistentGameData(Dictionary<int, int> pieces)
    {
        var player = PersistentGameData.Instance;
        foreach (var (itemId, count) in pieces)
            player.AddItemsPiecesToPersistentGameData(itemId, count);
        // Runs even when there are no pieces, because settling a run relies on this save for its
        // currencies.
        player.Save();
    }

    /// <summary>
    /// Inside this class the name Log means this method, so the logger needs its longer name. The
    /// invariant format gives the two floats a decimal point under any culture.
    /// </summary>
    public void Log() =>
        Engine.Diagnostics.Log.Info(
            $"coin {ingameCoin}, bolt {ingameBolt}, gem {ingameGem}, key {ingameKey}, goldKey {ingameGoldKey}, "
                + FormattableString.Invariant(
                    $"health {currentCharacterHealth:G7}, MaxHealth {currentCharacterMaxHealth:G7}"
                )
        );

    /// <summary>There is no ranking service to tell.</summary>
    public void PushToLeaderboards() { }

    public bool IsPlayingSubSection() => isPlayingSubSection;

    public void SetSubSectionIndex(int subSectionIndex) =>
        (isPlayingSubSection, playingSubSection) = (true, subSectionIndex);

    /// <summary>
    /// Keeps the index but turns the flag off: after SetAsLastMainSection(2), IsPlayingSubSection()
    /// is false and the sector mirror will become 3.
    /// </summary>
    public void SetAsLastMainSection(int subSectionIndex) =>
        (isPlayingSubSection, playingSubSection) = (false, subSectionIndex);

    public void ArenaInit()
    {
        currentPlayingArenaForUI = isPlayingArena = true;
        arenaWaveIndex = 0;
        // Both are cleared because GetPlayedTimeOnArena falls back to the mirror while playedTime
        // is near zero, and would otherwise start with the last run's time.
        playedTime = playedTimeForUI = 0;
    }

    /// <summary>
    /// Uses the mirrored time when playedTime is within 0.001 of zero. After a 95-second run is
    /// settled, playedTime is 0 and the 95 comes from playedTimeForUI.
    /// </summary>
    public string GetPlayedTimeOnArena() =>
        CorvelUtil.ClockText(TimeSpan.FromSeconds(MathF.Abs(playedTime) < 0.001f ? playedTimeForUI : playedTime));

    /// <summary>
    /// A null entry fails the whole load with JsonException, so code that walks the list after a
    /// load need not expect one.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => RecordJson.RejectNullEntries(capsuleSkillPropertyList);

    private void FillResultMirrors()
    {
        currentPlayingArenaForUI = isPlayingArena;
        ingameCoinForUI = ingameCoin;
        ingameBoltForUI = ingameBolt;
        ingameGemForUI = ingameGem;
        ingameKeyForUI = ingameKey;
        ingameGoldKeyForUI = ingameGoldKey;
        currentPlayingChapterIndexForUI = currentPlayingChapterIndex;
        // The level and sector mirrors count from 1, so level index 4 becomes 5, while the chapter
        // index is copied unchanged.
        currentPlayingLevelIndexForUI = currentPlayingLevelIndex + 1;
        currentPlayingSectorIndexForUI = playingSubSection + 1;
        currentPlayingArenaWaveIndexForUI = arenaWaveIndex;
        playedTimeForUI = playedTime;
        arenaItemPieceResultForUI = obtainItemPieces;
    }
}
