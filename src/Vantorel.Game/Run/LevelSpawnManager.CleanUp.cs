/*
 * Clears away what fights and rooms leave behind. ClearFloor does it for a fight's objects, and
 * LeavePlace adds the ground layers, the event rooms and the village. Some methods work from the
 * lists kept for the current level, others search the whole scene and so catch what no list holds.
 * An elevator ride releases the ground with ChangeOverapGroundsToIgnoreLayer, and
 * SetGroundsLayerToDefault must follow to make it solid again.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const float GroundReleaseRadius = 3;

    /// <summary>
    /// Remembers the colliders whose layer was changed, so that SetGroundsLayerToDefault can
    /// restore them. It has room for 30.
    /// </summary>
    private readonly Collider[] overlapGrounds = new Collider[30];

    public void DestroyAllLevelObjects() => DestroyAll(currentLevelGameObjectList);

    public static void DestroyAllEnemies()
    {
        foreach (var enemy in Scene.FindAll<EnemyHealth>())
            enemy.Owner.Destroy();
    }

    public static void DestroyAllBulletsAndHUDText()
    {
        // Projectiles, explosions and damage numbers go back to the pool for reuse instead of
        // being destroyed.
        foreach (var projectile in Scene.FindAll<Projectile>())
            ObjectPool.Return(projectile.Owner);
        foreach (var explosion in Scene.FindAll<Explosion>())
            ObjectPool.Return(explosion.Owner);
        foreach (var number in Scene.FindAll<DamageHUD>())
        {
            // One number that will not go must not keep the others on screen.
            try
            {
                number.CancelHUDTween();
                ObjectPool.Return(number.Owner);
            }
            catch (Exception exception)
            {
                Log.Error($"A damage number could not be removed: {exception}");
            }
        }
    }

    /// <summary>
    /// Puts the currencies and pieces still lying about into the run, so that its result shows all that it brings home.
    /// </summary>
    public void CollectLootLeftOnTheFloor()
    {
        foreach (var pickup in Scene.FindAll<ItemPickup>())
        {
            // Guns are left lying; the rest is collected as if the hero had touched it.
            if (pickup is not GunItemPickup)
                pickup.TriggerEnter(m_Character);
        }
    }

    /// <summary>Collects the artifacts, currencies and pieces left on the floor, and removes every other pickup.</summary>
    public void DestroyAllIngameItems()
    {
        foreach (var pickup in Scene.FindAll<Pickup>())
        {
            if (pickup is ArtifactPickup artifact)
            {
                // Artifacts are left to their own pickup method, and the removal below is skipped
                // for them.
                artifact.TryArtifactItemPickup(m_Character);
                continue;
            }
            if (pickup is ItemPickup item and not GunItemPickup)
                item.TriggerEnter(m_Character);

            // A reward box's contents are a lasting part of their room.
            if (pickup.Owner.GetInParents<BoxInteractableTarget>() is not null)
                pickup.Owner.SetActive(false);
            else
                ObjectPool.Return(pickup.Owner);
        }
    }

    /// <summary>
    /// Only empties the lists. Objects that should vanish must be destroyed before, since
    /// DestroyAllLevelObjects finds them through currentLevelGameObjectList.
    /// </summary>
    public void ClearLevelObjectsList()
    {
        m_CurrentPlayingLevelEnemies.Clear();
        m_CurrentPlayingLevelBossEnemies.Clear();
        currentLevelGameObjectList.Clear();
        currentExistSkillItems.Clear();
    }

    public void HideAllEventLevel()
    {
        SecretShopGameObject?.SetActive(false);
        RouletteGameObject?.SetActive(false);
        // In the tutorial only the shop and the roulette are hidden, and the other rooms keep
        // their state.
        if (IsTutorial)
            return;
        AngelGameObject?.SetActive(false);
        DevilGameObject?.SetActive(false);
        ArtifactEventGameObject?.SetActive(false);
        ArenaLevelGameObject?.SetActive(false);
    }

    public void SetAllChildrenActive(bool active)
    {
        // Runs backwards, so a child that leaves the list while being switched does not make the
        // loop skip another.
        for (var i = Owner.Children.Count - 1; i >= 0; i--)
            Owner.Children[i].SetActive(active);
    }

    /// <summary>Lets an elevator carry the hero through the ground around it.</summary>
    public void ChangeOverapGroundsToIgnoreLayer()
    {
        var count = PhysicsWorld.OverlapSphere(
            m_Character.Position,
            GroundReleaseRadius,
            LayerSet.Of(Layers.Default),
            overlapGrounds
        );
        // Only the first count entries are fresh; the rest may be empty or left from an earlier
        // search.
        for (var i = 0; i < count; i++)
            overlapGrounds[i].Owner.Layer = Layers.GroundToNextLevel;
    }

    public void SetGroundsLayerToDefault()
    {
        FloorGameObjectParent.Layer = Layers.Default;
        foreach (var ground in FloorGameObjectParent.Children)
            ground.Layer = Layers.Default;
        // Goes through the whole buffer, so the check skips empty slots as well as grounds that
        // have been destroyed since.
        foreach (var ground in overlapGrounds)
        {
            if (ground.IsAlive())
                ground.Owner.Layer = Layers.Default;
        }
        // Drops the references, so the next call does not touch these grounds again.
        Array.Clear(overlapGrounds);
    }

    /// <summary>Removes all that a fight leaves behind, summoned enemies included.</summary>
    private void ClearFloor()
    {
        DestroyAllLevelObjects();
        DestroySkillItems(immediately: true);
        // Finds the enemies in the scene, which also reaches those missing from
        // currentLevelGameObjectList.
        DestroyAllEnemies();
        DestroyAllBulletsAndHUDText();
        // Also credits the currencies and pieces on the floor, so clearing a floor can change what
        // the hero owns.
        DestroyAllIngameItems();
    }

    /// <summary>
    /// With toStage true the child objects are shown and InitCharacterStep is raised with false;
    /// otherwise both are reversed. The village is closed either way, if it was open.
    /// </summary>
    private void LeavePlace(bool toStage)
    {
        ClearFloor();
        SetGroundsLayerToDefault();
        HideAllEventLevel();
        SetAllChildrenActive(toStage);
        EventBus.Raise(GameEvents.InitCharacterStep, !toStage);
        if (mainVillageGameObject.Owner.IsSelfActive)
        {
            mainVillageGameObject.StopAndHideAgents();
            mainVillageGameObject.Owner.SetActive(false);
        }
    }

    private void CancelRunningEffects()
    {
        // Drops every scheduled callback, the arena's floor changes included, so anything still
        // needed has to be scheduled after this call.
        Scheduler.CancelAll();
        foreach (var effect in Scene.FindAll<DestroyMe>())
            effect.Owner.Destroy();
        m_Character.Get<CVLCharacterHealth>()?.ResetInvincible();
        currentLife = Config.operationConfigure.MaxPlayableLife;
    }

    private static void DestroyAll(List<SceneObject> objects)
    {
        foreach (var target in objects)
            target.Destroy();
        // Empties the caller's own list, so a second call finds nothing left to destroy.
        objects.Clear();
    }
}
