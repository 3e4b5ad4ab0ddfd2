/*
 * Takes the character into an event room instead of an ordinary stage, and builds the fight of the
 * artifact room. GotoEventLevel opens the room that matches the gate, fills it with skills or a
 * fight, and then puts the character in. The artifact fight becomes the current stage, and once
 * its box has shown the reward, OnArtifactBoxRewardShow chooses the gate that follows and moves
 * the saved stage on.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    public void GotoEventLevel(VantorelGateType eventType)
    {
        // A gate type without an arm of its own opens the angel room.
        var room = OpenRoom(
            eventType switch
            {
                VantorelGateType.Devil => DevilGameObject,
                VantorelGateType.Roulette => RouletteGameObject,
                VantorelGateType.ArtifactEvent => ArtifactEventGameObject,
                VantorelGateType.SecretShop => SecretShopGameObject,
                _ => AngelGameObject,
            }
        );
        if (eventType == VantorelGateType.ArtifactEvent)
        {
            GenerateArtifactLevel();
        }
        else if (room is LevelEventComponent skillRoom)
        {
            // The room fills currentExistSkillItems, so this must come before ShowSkillItems,
            // which walks that list.
            skillRoom.CreateSkillItemToElevator(m_Character, currentExistSkillItems);
            ShowSkillItems(showDelay: false);
        }
        Snapshot.currentPlayingLevelGateType = eventType;
        PutCharacterIn(room);
    }

    /// <summary>Builds the artifact room's fight, which takes the place of the next stage.</summary>
    public void GenerateArtifactLevel()
    {
        ClearLevelObjectsList();
        if (cd.artifactLevels is not { Count: > 0 } maps)
            throw new ContentException($"Chapter {cd.index} has no artifact map");
        // Works on a copy, because the chapter is set on it here and its death counters change
        // during the fight.
        var fight = Rng.Pick(maps).Copy();
        fight.chapter = cd;
        // The fight takes the slot after the current stage: from index 4 it overwrites slot 5.
        // With no current stage it takes slot 0.
        cd.AddLevel(currentPlayingLevel is null ? 0 : currentPlayingLevel.index + 1, fight, overWrite: true);
        currentPlayingLevel = fight;
        LogStage("GenerateArtifactLevel", fight);
        BuildHiddenFight(fight, VantorelGateType.ArtifactEvent);
    }

    public void OnArtifactBoxRewardShow()
    {
        // The event can still arrive after this manager is gone, so it is logged and dropped.
        if (IsGone)
        {
            Log.Error("Null error. Check Unregester OnBoxRewardShow");
            return;
        }
        var gate = ChooseGateAfterBox();
        if (Snapshot.isPlayingArena)
            Arena.SetNextGate(gate);
        else
            RoomOf<LevelEventOfArtifact>(ArtifactEventGameObject).SetNextGate(gate);
        SetRunningGameCurrentPlayingLevelToNextLevel();
        Snapshot.currentPlayingLevelGateType = gate;
    }

    /// <summary>
    /// Decides by the first rule that fits: the arena's next floor, the boss after the last stage,
    /// a middle boss if the next stage has one, and otherwise one random gate.
    /// </summary>
    private VantorelGateType ChooseGateAfterBox()
    {
        if (Snapshot.isPlayingArena)
            return VantorelGateType.ArenaNextFloorGate;
        if (currentPlayingLevel?.IsThisLastStage() == true)
            return VantorelGateType.Boss;
        return currentPlayingLevel?.GetNextLevel()?.HasBoss() == true
            ? VantorelGateType.MiddleBoss
            : VantorelGateTypeUtil.GetRandomVantorelGates(1, includeBonus: true)[0];
    }

    private void BuildHiddenFight(Level fight, VantorelGateType gate)
    {
        MakeRunResumable();
        Snapshot.currentPlayingLevelIndex = fight.GetOrderIndex();
        // Must be set before OnAllEnemiesDie can run below, since that method chooses the reward
        // by this gate type.
        Snapshot.currentPlayingLevelGateType = gate;
        GenerateLevelObjects(fight, isEnemyShowImmediately: false);
        // Without enemies no death would ever report the win, so it is declared here.
        if (fight.enemyRemainCount == 0)
            OnAllEnemiesDie();
        HideAllIngameNextGates();
        AnnounceProgress(fight);
    }

    private LevelEventBase OpenRoom(SceneObject? roomObject)
    {
        // Looked up before the current place is left, so a missing room throws while the player is
        // still where they were.
        var room = RoomOf<LevelEventBase>(roomObject);
        LeavePlace(toStage: false);
        StopCharacterNavMeshAgentMovement(CharacterLocomotion);
        room.Owner.SetActive(true);
        return room;
    }

    /// <summary>The room gives the controls back once its elevator is down.</summary>
    private void PutCharacterIn(LevelEventBase room)
    {
        SetCharacterPositionAndRotation(room.eventStartPosition, Quaternion.Identity);
        EventBus.Raise(m_Character, KitEvents.OnEnableGameplayInput, false);
    }

    private T RoomOf<T>(SceneObject? roomObject)
        where T : LevelEventBase =>
        roomObject?.Get<T>() ?? throw new ContentException($"{Owner} has no {typeof(T).Name} room");
}
