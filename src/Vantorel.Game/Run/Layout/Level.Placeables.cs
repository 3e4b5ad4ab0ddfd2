/*
 * Answers whether a stage holds bosses by looking up each placed object's key among the known
 * placeables. Keys that are not found are passed over.
 */
namespace Vantorel.Game.Run.Layout;

public sealed partial class Level
{
    public static PrefabScriptableObject? GetPrefabSOByKey(string key)
    {
        // A linear search that matches upper and lower case exactly and returns the first hit.
        foreach (var placeable in ScriptableObjectsResourceManager.Instance.psoArray)
        {
            if (placeable.key == key)
                return placeable;
        }
        return null;
    }

    public bool HasBoss() => Bosses().Any();

    public bool HasChapterLastBoss() => Bosses().Any(boss => boss.isChapterLastBoss);

    /// <summary>
    /// Lazy, so Any stops the lookups at the first match.
    /// </summary>
    private IEnumerable<PrefabScriptableObject> Bosses()
    {
        foreach (var placed in levelObjects)
        {
            if (
                GetPrefabSOByKey(placed.objectKey) is
                { prefabType: PrefabScriptableObject.PrefabType.Enemy, isBoss: true } boss
            )
                yield return boss;
        }
    }
}
