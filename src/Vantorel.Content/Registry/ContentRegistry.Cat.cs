/*
 * Sets both cat prefabs of the registry from Cats in one assignment.
 */
namespace Vantorel.Content.Registry;

public static partial class ContentRegistry
{
    static partial void AddCat(ScriptableObjectsResourceManager registry) =>
        (registry.catPrefab, registry.catDisappearPrefab) = (Cats.Runaway, Cats.Vanishing);
}
