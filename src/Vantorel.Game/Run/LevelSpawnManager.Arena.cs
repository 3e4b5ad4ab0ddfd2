/*
 * Runs the arena from its lobby to the last wave. OnEnterArenaElevator draws the arena chapter,
 * GotoArenaLevel opens the room, and OnStartArena takes the price and offers the first capsules.
 * Each later wave goes through OnArenaWaveCleared, PrepareNextArenaWave and StartArenaWave until
 * cd.levels runs out. Snapshot.arenaWaveIndex carries the wave between these steps, and a wave
 * starts at once only when there are no capsules to wait for.
 */
using static Vantorel.Game.Run.Gates.VantorelGateType;

namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const float ArenaFloorChangeTime = 2;
    private const int ArenaMidTierWave = 6;

    private static readonly VantorelGateType[] arenaOpeningGates = [NormalUpgrade, SpecialUpgrade, Buff];
    private static readonly VantorelGateType[] arenaMidTierGates =
    [
        NormalUpgrade,
        SpecialUpgrade,
        Buff,
        Drone,
        VantorelGateType.Health,
        Roll,
    ];

    /// <summary>Where one, two and three capsules stand.</summary>
    private static readonly Vector3[][] arenaCapsulePositions =
    [
        [new(0, 0, 9)],
        [new(-2, 0, 8), new(2, 0, 8)],
        [new(-3, 0, 8), new(0, 0, 9), new(3, 0, 8)],
    ];

    /// <summary>
    /// True from entering the lobby until OnStartArena has taken the price. It keeps a second start
    /// from charging again.
    /// </summary>
    public bool isWaitingArenaStart;

    private LevelEventOfArena Arena => RoomOf<LevelEventOfArena>(ArenaLevelGameObject);

    public void OnEnterArenaElevator()
    {
        var seed = CorvelRandomUtil.GetRandomSeedByTicks();
        // The same seed builds the chapter and is handed on with it.
        Adopt(UserDataManager.GetArenaChapter(cd.index, seed), seed);
        Snapshot.currentPlayingArenaForUI = true;
    }

    /// <summary>Wave 0 stands for the lobby.</summary>
    public void GotoArenaLevel(int arenaWaveIndex) => EnterArena(arenaWaveIndex, inLobby: arenaWaveIndex == 0);

    public void OnStartArena()
    {
        if (!isWaitingArenaStart)
            return;
        var price = Config.arenaBalanceConfigure.arenaStartCloneCount;
        // When the clones do not suffice, isWaitingArenaStart stays true, so the player can try
        // again.
        if (Player.GetCurrentCloneCount() < price)
        {
            MyPopupHelper.ShowNotEnoughClonePopup(PersistentGameData.ResourcesDataType.CLONE);
            return;
        }
        Player.UseCloneCount(price);
        Progress.AddPlayCount();
        // Must be read before the end of the method: when capsules are on offer, the wave is not
        // started here.
        var waitsForPick = CreateSkillsInArena(Snapshot.arenaWaveIndex);
        isWaitingArenaStart = false;
        Arena.HidePlatforms();
        CharacterLocomotion.ResetInteractAbilities();

        UiBus.Send(UiMessages.OnGameStart);
        Log.Info("OnInteractTriggerEnter....6666....Exit");
        EventBus.Raise(GameEvents.OnInteractTriggerExit);
        EventBus.Raise(GameEvents.OnShowArenaUI);
        Snapshot.ArenaInit();

        // The clones are spent, so this is a run already, however long the first pick takes.
        currentPlayingLevel = cd.levels[0];
        MakeRunResumable();
        Arena.StartFloorAnimator(false);
        // The lobby is switched off only after the floor animation has had its two units of time.
        Scheduler.Schedule(ArenaFloorChangeTime, () => Arena.SetLobby(false));
        FireBaseAuthManagerSingleton.SendArenaLog("ArenaStart", Progress.currentPlayingChapterIndex, 0);
        if (!waitsForPick)
            StartArenaWave();
    }

    /// <summary>
    /// Forgets the previous wave's objects without destroying them, so the floor must be cleared
    /// beforehand. The wave must be an index within cd.levels.
    /// </summary>
    public void GenerateArenaLevel(int waveCount)
    {
        ClearLevelObjectsList();
        currentPlayingLevel = cd.levels[waveCount];
        Snapshot.arenaWaveIndex = waveCount;
        BuildHiddenFight(currentPlayingLevel, ArenaNextFloorGate);
    }

    /// <summary>Offers the capsules that come before a wave. False when there are none to wait for.</summary>
    public bool CreateSkillsInArena(int nextArenaWaveIndex)
    {
        var offer = DrawArenaOffer(nextArenaWaveIndex);
        // The size of the offer picks the row: two skills read row 1 and stand at x -2 and 2. The
        // table limits an offer to three, and an empty offer never reads it.
        foreach (var (position, skill) in offer.Index())
            Reveal(CreateSkillInactiveCapsule(skill, arenaCapsulePositions[offer.Length - 1][position], false, false));
        return offer.Length > 0;
    }

    public void OnRestartArena()
    {
        // Pending callbacks go first, so that a floor change of the old run cannot fire into the
        // new one. ClearFloor comes before ClearLevelObjectsList because it destroys objects
        // through the lists that the latter empties.
        CancelRunningEffects();
        ClearFloor();
        ClearLevelObjectsList();
        OnEnterArenaElevator();
        currentPlayingLevel = cd.levels[0];
        Snapshot.isNowInGame = true;
        HideCharacter();
        EventBus.Raise(GameEvents.InitCharacter);
        EventBus.Raise(GameEvents.OnEnterArena);
        GotoArenaLevel(0);
        Arena.InitPlatform(true);
        Arena.SetLobby(true);
    }

    /// <summary>
    /// The lobby is a flag of its own, so wave 0 can also be entered as a fight.
    /// </summary>
    private void EnterArena(int wave, bool inLobby)
    {
        UserDataManager.Instance.isOnPlayingLevels = true;
        var room = OpenRoom(ArenaLevelGameObject);
        if (inLobby)
        {
            Arena.LobbyGO.SetActive(true);
            Arena.InitFogColor();
            ChangeThemeFogColors(Arena.currentFogColor);
            isWaitingArenaStart = true;
        }
        else
        {
            GenerateArenaLevel(wave);
        }
        PutCharacterIn(room);
        EventBus.Raise(GameEvents.OnLevelProgressChanged, wave, cd);
    }

    private void StartArenaWave()
    {
        GenerateArenaLevel(Snapshot.arenaWaveIndex);
        OnStartToShowEventMapEnemies();
    }

    private void OnArenaWaveCleared()
    {
        // The index is raised before the test. With three levels, clearing wave 2 makes it 3,
        // which is no longer a wave, so the gate to the next chapter is set.
        if (++Snapshot.arenaWaveIndex < cd.levels.Count)
        {
            Arena.StartFloorAnimator(false);
            Scheduler.Schedule(ArenaFloorChangeTime, PrepareNextArenaWave);
            return;
        }
        Arena.SetNextGate(ToNextChapter);
        FireBaseAuthManagerSingleton.SendArenaLog(
            "ArenaEnd",
            Progress.currentPlayingChapterIndex,
            Snapshot.arenaWaveIndex + 1
        );
    }

    private void PrepareNextArenaWave()
    {
        // The hero may have fallen with the wave's last enemy, and the run been closed since.
        if (!Snapshot.isPlayingArena || currentPlayingLevel is null)
            return;
        ClearFloor();
        // currentPlayingLevel is still the wave just cleared; GenerateArenaLevel replaces it
        // later.
        AnnounceProgress(currentPlayingLevel);
        if (!CreateSkillsInArena(Snapshot.arenaWaveIndex))
            StartArenaWave();
    }

    private SkillItemScriptableObject[] DrawArenaOffer(int wave)
    {
        var chapter = Snapshot.currentPlayingChapterIndex;
        var excluded = SkillUtil.GetExcludedSkillByLogic(m_Character, chapter, Progress.LastClearSector(chapter));
        // The arms are tried from the top, so wave 0 must be caught before the arm for 0, which
        // serves the first wave of later tiers. If a tier had 10 waves, wave 12 would give 2 and
        // offer Heal and DamageFixedLow, wave 10 would give 0 and two random capsules, wave 16
        // would give 6 and three mid-tier skills, and wave 13 would give 3 and nothing.
        return (wave % UserDataManager.ArenaLevelsCountPerTier) switch
        {
            _ when wave == 0 => ThreeOf(arenaOpeningGates),
            var inTier when inTier % 3 == 2 => Define([SkillType.Heal, SkillType.DamageFixedLow]),
            0 => [SkillUtil.GetRandomCapsuleSkillSO(null, excluded), SkillUtil.GetRandomCapsuleSkillSO(null, excluded)],
            ArenaMidTierWave => ThreeOf(arenaMidTierGates),
            _ => [],
        };

        // A null result becomes an empty offer, and the wave then starts without waiting for a
        // pick.
        SkillItemScriptableObject[] ThreeOf(VantorelGateType[] gates) =>
            Define(SkillUtil.GetRandomSkillsByGateType(gates, excluded, 3) ?? []);

        static SkillItemScriptableObject[] Define(SkillType[] skills) =>
            Array.ConvertAll(skills, Registry.GetSkillSOBySkillType);
    }
}
