/*
 * Turns an item type into a pickup lying in the scene. The definition supplies the prefab, the
 * object pool supplies the instance, and its components are then set up for a one-time drop with a
 * count.
 */
using static Vantorel.Game.Data.Definitions.IngameItemScriptableObject;

namespace Vantorel.Game.Data.Definitions;

public sealed partial class ScriptableObjectsResourceManager
{
    /// <summary>Drops one pooled pickup, holding that many units, somewhere within a radius of the position.</summary>
    public SceneObject? InstantiateItem(
        Vector3 position,
        IngameItemType itemType,
        int spawnCount,
        float randomCircleRadiusMultiplyer
    )
    {
        // The first definition of the type wins; without one, nothing is dropped and the caller
        // gets null.
        if (ingameItemPOSArray.FirstOrDefault(item => item.ingameItemType == itemType) is not { } definition)
        {
            Log.Info($"Item {itemType} 이 리소스 폴더에 없습니다");
            return null;
        }
        var dropped = ObjectPool.Take(
            definition.prefab,
            DropPlace.OnFloor(position + Rng.InDisc() * randomCircleRadiusMultiplyer)
        );
        if (dropped.Get<Respawner>() is { } respawner)
            respawner.RespawnOnDeath = respawner.RespawnOnDisable = false;
        // Compares enum numbers, so renumbering IngameItemType changes which drops get their
        // follower enabled.
        if (itemType <= IngameItemType.Coin)
            dropped.Get<ItemFollower>()?.Enabled = true;
        if (dropped.Get<ItemPickup>() is { } pickup)
        {
            pickup.SetEveryCount(spawnCount);
            if (spawnCount != 1)
                pickup.CountLabel?.Text = $"x{spawnCount}";
            // Set both ways because a pooled label may still be visible from earlier use: 5 units
            // show "x5", a single unit shows no label.
            pickup.CountLabel?.Owner.SetActive(spawnCount != 1);
        }
        return dropped;
    }
}
