/*
 * Counts deaths and decides when a stage is won. CountDeath follows the stage's type: a normal
 * stage counts its enemies down, while a wave stage counts kills until EndWave brings the bosses,
 * whose deaths win it. OnAllEnemiesDie then runs once per fight, guarded by IsStageCleared, clears
 * the field and hands over to the artifact box, the arena or the reward.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    /// <summary>Whether the fight placed last has been won. Deaths after that still drop, but clear nothing again.</summary>
    public bool IsStageCleared { get; private set; }

    public void OnAllEnemiesDie()
    {
        if (IsStageCleared)
            return;
        // Set before any event is raised, so a death caused by a listener returns at the check
        // above.
        IsStageCleared = true;
        var next = currentPlayingLevel?.GetNextLevel();
        if (IsTutorial && currentPlayingLevel is not null)
            EventBus.Raise(
                GameEvents.TutorialAllEnemiesDie,
                currentPlayingLevel.index,
                next?.IsThisLastStage() == true,
                next is null
            );
        EventBus.Raise(GameEvents.OnAllEnemiesDie);
        DestroyAllBulletsAndHUDText();
        StopAllTraps();
        EnemiesOfOneOfTheThree.Clear();
        if (secretElevator is not null)
        {
            secretElevator.SetActivated(true);
            secretElevator.Interact(m_Character);
        }

        switch (Snapshot.currentPlayingLevelGateType)
        {
            case VantorelGateType.ArtifactEvent when currentPlayingLevel is not null:
                EventBus.Raise(ArtifactEventGameObject, GameEvents.SetArtifactLevelRewards);
                break;
            case VantorelGateType.ArenaNextFloorGate:
                OnArenaWaveCleared();
                break;
            default:
                // On the tutorial's first stage, and on the one before a boss, the reward is not
                // revealed here.
                var guideShowsReward = IsTutorial && (currentPlayingLevel?.index == 0 || next?.HasBoss() == true);
                if (!guideShowsReward)
                    RevealReward();
                break;
        }
    }

    /// <summary>Freezes every trap in its resting pose and puts its beam out.</summary>
    public void StopAllTraps()
    {
        foreach (var placed in currentLevelGameObjectList)
        {
            // A placed object counts as a trap only if it has stats; destroyed and switched-off
            // ones are passed over.
            if (!placed.IsAlive() || !placed.IsSelfActive || placed.Get<StatSet>() is null)
                continue;
            if (placed.Get<Animator>() is { } animator)
            {
                animator.Rebind();
                animator.Settle();
                animator.Enabled = false;
            }
            placed.Get<EnemyLaserWeapon>()?.TurnOffLaser();
        }
    }

    private void CountDeath(EnemyHealth enemy)
    {
        if (currentPlayingLevel is not { } stage)
            return;
        if (stage.levelType == LevelType.Normal)
        {
            // Later deaths can take the count below zero; they still call in and are turned away
            // by IsStageCleared.
            if (--stage.enemyRemainCount <= 0)
                OnAllEnemiesDie();
        }
        else if (enemy.isBoss)
        {
            if (++stage.waveBossEnemyDieCount >= m_CurrentPlayingLevelBossEnemies.Count)
                OnAllEnemiesDie();
        }
        else
        {
            CountWaveDeath(stage);
        }
    }

    private void CountWaveDeath(Level stage)
    {
        // An exact match, so the wave ends once: with a count of 10, kills 11 and 12 no longer
        // fit.
        if (++stage.waveEnemyDieCount == stage.waveBossSpawnDeathCount && !IsStageCleared)
            EndWave();
        // Once the living and the dead together reach the count, no more are needed: with a count
        // of 10, 6 dead and 4 living stop the respawning.
        if (m_CurrentPlayingLevelEnemies.Count(IsLiving) + stage.waveEnemyDieCount >= stage.waveBossSpawnDeathCount)
            m_CurrentPlayingLevelEnemies.ForEach(StopRespawning);
    }

    private void EndWave()
    {
        foreach (var enemy in m_CurrentPlayingLevelEnemies)
        {
            // Survivors are killed and kept from returning before the bosses come, so the bosses
            // don't share the field with the wave.
            if (IsLiving(enemy))
                enemy.Owner.Require<EnemyHealth>().KillByLogic(m_Character);
            StopRespawning(enemy);
        }
        foreach (var boss in m_CurrentPlayingLevelBossEnemies)
            boss.Respawn();
        // With no boss to kill, no further death would win the stage.
        if (m_CurrentPlayingLevelBossEnemies.Count == 0)
            OnAllEnemiesDie();
    }

    /// <summary>
    /// The doomed check comes first, so the health of an enemy on its way out is not read.
    /// </summary>
    private static bool IsLiving(Respawner enemy) => !enemy.Owner.IsDoomed && enemy.Owner.Require<EnemyHealth>().Alive;
}
