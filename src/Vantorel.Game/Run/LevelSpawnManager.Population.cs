/*
 * Fills a stage with the obstacles, enemies and hidden elevators that its map names, and can add
 * the run's cat. GenerateLevelObjects resets the stage's counters, loads the enemy settings and
 * sends the map's entries through Place, which spawns them and counts the enemies. What comes back
 * is recorded in currentLevelGameObjectList and then prepared as an enemy or given the fog colour.
 * The two respawner lists, one for bosses, keep the enemies of wave stages and those that wait
 * hidden for a reveal.
 */
using PrefabType = Vantorel.Game.Run.Layout.PrefabScriptableObject.PrefabType;

namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const int SubSectionShopStage = 10;

    public ElevatorSecretController? secretElevator;

    private readonly List<Respawner> m_CurrentPlayingLevelEnemies = [];
    private readonly List<Respawner> m_CurrentPlayingLevelBossEnemies = [];

    /// <summary>Places what the map names. Hidden enemies wait for a reveal.</summary>
    public void GenerateLevelObjects(Level level, bool isEnemyShowImmediately)
    {
        var fog = Snapshot.isPlayingArena ? Arena.currentFogColor : fogColor;
        // Place adds to these counts as it spawns, so they have to be zero before the loop.
        level.enemyRemainCount = level.waveBossSpawnDeathCount = 0;
        level.waveEnemyDieCount = level.waveBossEnemyDieCount = 0;
        IsStageCleared = false;
        // Otherwise SetNextGates could take the last stage's elevator for one of this stage.
        secretElevator = null;
        // Has to come before the loop: PrepareEnemy reads these settings, and the call also sets
        // cd.isArena, which OffersArtifactRoom reads while the map is being placed.
        m_CurrentLevelEnemySettings = EnemySettingsOf(level);

        foreach (var placed in level.levelObjects)
        {
            if (Place(level, placed, isEnemyShowImmediately) is not { } made)
                continue;
            currentLevelGameObjectList.Add(made);
            if (made.Get<EnemyHealth>() is { } enemy)
            {
                // Enemies take their fog through their health component, which also reaches the
                // hidden ones. The recolouring below leaves out inactive visuals and would miss
                // them.
                PrepareEnemy(enemy, level, fog);
                continue;
            }
            ChangeFogColor(made, fog, includeInactive: false);
            if (made.Get<ElevatorSecretController>() is { } elevator)
            {
                elevator.SetActivated(false);
                secretElevator = elevator;
            }
        }

        EventBus.Raise(GameEvents.OnEachLevelStart, level.index);
        if (!level.HasBoss())
            return;
        EventBus.Raise(level.HasChapterLastBoss() ? GameEvents.OnShowFinalBossAlarm : GameEvents.OnShowMiddleBossAlarm);
        if (!Snapshot.isPlayingArena)
            OnStartToShowEventMapEnemies();
    }

    public SceneObject? InstantiateEnemy(
        LevelType levelType,
        LevelObject lo,
        PrefabScriptableObject? pso,
        bool isEnemyShowImmediately
    )
    {
        if (Instantiate(pso, lo) is not { } enemy)
            return null;
        var health = enemy.Get<EnemyHealth>();
        var isWave = levelType == LevelType.Wave;
        // An enemy without a Respawner, or a wave enemy without health, goes back as it was
        // spawned, neither listed nor hidden.
        if (enemy.Get<Respawner>() is not { } respawner || (isWave && health is null))
            return enemy;

        // Must come before SetActive: with RespawnOnDisable still set, hiding the enemy would
        // count as a reason to respawn it.
        StopRespawning(respawner);
        if (health is not null && (isWave || !isEnemyShowImmediately))
            (health.isBoss ? m_CurrentPlayingLevelBossEnemies : m_CurrentPlayingLevelEnemies).Add(respawner);
        enemy.SetActive(isEnemyShowImmediately);
        return enemy;
    }

    /// <summary>The enemy itself and everything that its death lets loose.</summary>
    public static int GetEnemyCountRecursive(SceneObject enemy)
    {
        // An enemy that releases two others, which release nothing, counts as 1 + 1 + 1 = 3, so
        // the stage is not taken as empty while they are still to come. Spawned objects without
        // EnemyHealth are left out. The prototypes must not lead back to themselves, or the
        // recursion would not end.
        var count = 1;
        foreach (var spawned in enemy.Get<EnemyHealth>()?.m_SpawnedObjectsOnDeath ?? [])
        {
            if (spawned.Prototype.Get<EnemyHealth>() is not null)
                count += GetEnemyCountRecursive(spawned.Prototype);
        }
        return count;
    }

    public static PrefabScriptableObject? GetPrefabSOByKey(string key) => Level.GetPrefabSOByKey(key);

    /// <summary>Stands the hidden way that the current stage is due, if any, in the map's slot.</summary>
    public SceneObject? InstantiateSecretElevatorByLogic(LevelObject lo)
    {
        if (IsTutorial)
            return Instantiate(GetPrefabSOByKey(lo.objectKey), lo);
        if (currentPlayingLevel is not { } stage)
            return null;
        // The artifact room is tried first, so it wins when a stage is due both that and the shop.
        if (OffersArtifactRoom(stage))
            return Instantiate(Registry.secretElevatorOfArtifactPSO, lo);
        var offersShop =
            (Snapshot.isPlayingSubSection && stage.index == SubSectionShopStage)
            || stage.index == Snapshot.secretShopEventLevelIndex;
        return offersShop ? Instantiate(Registry.secretElevatorOfShopPSO, lo) : null;
    }

    public static bool IsCatMinigameLevel(int levelIndex) => levelIndex == Snapshot.catEventLevelIndex;

    /// <summary>Sits the run's cat on the current stage.</summary>
    public void GenerateCat()
    {
        if (currentPlayingLevel is not { } stage)
            return;
        var cat = Registry.catPrefab.Spawn(elevatorPositionSingle.Position, Quaternion.Identity, Owner);
        currentLevelGameObjectList.Add(cat);
        cat.Require<CatCatchInteractable>().SetCatchCallback(stage.chapter?.index ?? cd.index, stage.index, OnCaught);

        void OnCaught()
        {
            Scheduler.Schedule(
                0.5f,
                () => EventBus.Raise(m_Character, GameEvents.OnShowBubbleText, LocalizedTerms.Cat.Cat_Found, 2.5f)
            );
            Scheduler.Schedule(3, Vanish);
        }

        void Vanish()
        {
            // Three seconds pass between the catch and this call, and the stage may have been
            // cleared by then.
            if (!cat.IsAlive())
                return;
            Registry.catDisappearPrefab.Spawn(cat.Position, Quaternion.Identity).DestroyAfter(1.5f);
            cat.DestroyAfter(1.5f);
        }
    }

    /// <summary>
    /// Outside the arena, section 0 has no artifact room. A player without an artifact gets one
    /// from stage index 1 on, with no roll. Otherwise it is a matter of chance, and just where a
    /// next stage exists and has no boss: with no next stage the comparison is null == false, which
    /// is false.
    /// </summary>
    private bool OffersArtifactRoom(Level stage)
    {
        if (!cd.isArena && Snapshot.playingSubSection == 0)
            return false;
        if (!Player.HasArtifact())
            return Snapshot.currentPlayingLevelIndex >= 1;
        return stage.GetNextLevel()?.HasBoss() == false
            && Rng.Value
                < Config.eventRewardProbs.GetEventLevelElevatorProbability(Progress.currentPlayingChapterIndex);
    }

    private EnemySpawnSettings EnemySettingsOf(Level level)
    {
        if (IsTutorial)
            return EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(cd, 1, level.index, true);
        cd.isArena = Snapshot.isPlayingArena;
        return cd.isArena
            ? EnemySpawnUtils.GetArenaWaveEnemySettings(cd, level.index)
            : EnemySpawnUtils.GetCurrentChapterLevelEnemySettings(cd, Snapshot.playingSubSection, level.index, false);
    }

    private SceneObject? Place(Level level, LevelObject placed, bool showEnemy)
    {
        var definition = GetPrefabSOByKey(placed.objectKey);
        switch (definition?.prefabType)
        {
            case PrefabType.Obstacle:
                return Instantiate(definition, placed);
            case PrefabType.SecretElevator:
                return InstantiateSecretElevatorByLogic(placed);
            case PrefabType.Enemy when InstantiateEnemy(level.levelType, placed, definition, showEnemy) is { } enemy:
                // Counts the enemies that this one's death will release along with itself. An
                // unknown key gives no definition and ends in the default case, so that entry is
                // skipped.
                var count = GetEnemyCountRecursive(enemy);
                level.enemyRemainCount += count;
                level.waveBossSpawnDeathCount += count;
                return enemy;
            default:
                return null;
        }
    }

    private static void PrepareEnemy(EnemyHealth enemy, Level level, Colour fog)
    {
        // In the arena the last stage of a tier qualifies: with five stages to a tier, indexes 4
        // and 9 would, since 5 and 10 divide evenly. Elsewhere it is the chapter's last stage,
        // outside a subsection.
        var isLastBoss = Snapshot.isPlayingArena
            ? (Snapshot.currentPlayingLevelIndex + 1) % UserDataManager.ArenaLevelsCountPerTier == 0
            : !Snapshot.isPlayingSubSection && level.IsThisLastStage();
        ChangeEnemyHealthFogColor(enemy, fog);
        EnemySpawnUtils.SetDamageAndHealth(
            enemy.Owner,
            m_CurrentLevelEnemySettings,
            enemy.isBoss,
            enemy.isBoss && isLastBoss
        );
        enemy.Invincible = false;
    }

    private SceneObject? Instantiate(PrefabScriptableObject? definition, LevelObject placed) =>
        definition?.prefab?.Spawn(placed.position, Rotations.Euler(placed.rotation), Owner);

    private static void StopRespawning(Respawner respawner)
    {
        respawner.RespawnOnDeath = respawner.RespawnOnDisable = false;
        respawner.CancelRespawn();
    }
}
