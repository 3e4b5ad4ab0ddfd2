/*
 * Checks that the content registry is filled, then finds templates by reflection and spawns each
 * in a live session to catch the faults it logs. Collect does the searching, from static members
 * and the hub's behaviours at first and then from the behaviours of each spawned object. The set
 * of seen objects and the list of templates are shared by all these searches, so the list grows
 * while it is being worked through.
 */
using System.Collections;
using System.Reflection;
using Vantorel.Content;

namespace Vantorel.Playtest.Lints;

/// <summary>The registry's references, and every template that the content can reach.</summary>
internal static class TemplateChecks
{
    /// <summary>
    /// DeclaredOnly leaves out inherited members, which is why Collect climbs the base types
    /// itself.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const float SecondsAlive = 0.25f;

    // Well away from the hero, who would otherwise pick things up or be hurt by them.
    private static readonly Vector3 place = new(0, 0, 12);

    [LintCheck]
    private static void RegistryIsComplete(Lint lint)
    {
        var registry = ContentRegistry.Create();
        // Null and an empty collection both fail; private fields are looked at as well.
        foreach (var field in registry.GetType().GetFields(Declared | BindingFlags.Instance))
            lint.Require(
                field.GetValue(registry) is not (null or ICollection { Count: 0 }),
                $"the registry has no {field.Name}"
            );
        lint.Findings.RequireExactlyOnce(
            registry.ingameItemPOSArray.Select(item => item.ingameItemType),
            Enum.GetValues<IngameItemScriptableObject.IngameItemType>(),
            "in-run item"
        );
        // The pattern also fails on a null entry, which is then reported instead of throwing.
        foreach (var skill in registry.skillPrefabSOArray)
            lint.Require(
                skill is { prefab: not null, skill2DImg: not null },
                $"the skill {skill} lacks its pickup or its icon"
            );
        foreach (var gun in ItemCatalog.Of(BoxResultSO.ItemCategoryType.Gun))
            lint.Require(gun.dropItemPrefab is not null, $"the gun {gun} has no pickup");
    }

    [LintCheck]
    private static void EveryTemplateLives(Lint lint)
    {
        var session = new Session();
        // The hub must be running before the search, as the behaviours in its scene are among the
        // starting points.
        session.StartInHub();

        // Comparing by reference lets two equal but separate objects both be followed, and ends
        // the walk where objects refer to each other in a ring.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        List<Template> templates = [];
        foreach (
            var value in StaticValues()
                .Concat(Scene.Root.Subtree(includeInactive: true).SelectMany(found => found.Behaviours))
                .ToList()
        )
            Collect(value, seen, templates);

        // A second hero would take the first one's place; every run spawns that template anyway.
        templates.Remove(Hero.Template);
        // An index is needed here: Collect appends to the list inside the loop, which would make a
        // foreach throw, and the count is read anew so that the additions are spawned too.
        for (var i = 0; i < templates.Count; i++)
        {
            var spawned = templates[i].Spawn(place);
            // Collected before time runs, while the object is still as it was spawned.
            foreach (var behaviour in spawned.Subtree(includeInactive: true).SelectMany(part => part.Behaviours))
                Collect(behaviour, seen, templates);
            session.Wait(SecondsAlive);
            spawned.Destroy();
            // The step after Destroy lets faults from the removal show up before they are taken,
            // so they are put down to this template and not to the next.
            session.Step();
            foreach (var fault in Log.TakeFaults())
                lint.Findings.Add($"the template {templates[i]}: {fault}");
        }
        lint.Counts["templates"] = templates.Count;
    }

    private static IEnumerable<object?> StaticValues()
    {
        // Static members of an open generic type cannot be read without type arguments.
        foreach (var type in typeof(GameContent).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            // Reading a property runs its code, so only those typed as Template are read, while
            // fields of any type are. A template met both ways is dropped the second time by the
            // seen set.
            foreach (
                var property in type.GetProperties(Declared | BindingFlags.Static)
                    .Where(found => found.PropertyType == typeof(Template))
            )
                yield return property.GetValue(null);
            foreach (var field in type.GetFields(Declared | BindingFlags.Static))
                yield return field.GetValue(null);
        }
    }

    /// <summary>Follows the fields of the game's own objects, and the collections in them, to the templates they name.</summary>
    private static void Collect(object? value, HashSet<object> seen, List<Template> templates)
    {
        // The seen test comes last because it also records the value. Structs are not looked into,
        // nor are scene objects, whose behaviours the caller passes in.
        if (
            value is null or string or SceneObject or Mesh or Picture
            || value.GetType().IsValueType
            || !seen.Add(value)
        )
            return;
        // A template is listed but its own fields are not followed; what it builds is searched
        // once it has been spawned. Dictionaries come before other collections, since they are
        // collections too, and only their values are followed.
        if (value is Template template)
            templates.Add(template);
        else if (value is IDictionary map)
            Collect(map.Values, seen, templates);
        else if (value is ICollection collection)
        {
            foreach (var item in collection.Cast<object>().ToList())
                Collect(item, seen, templates);
        }
        else
        {
            // The climb ends at the first type from outside the game's assemblies, so an object of
            // a framework type that is no collection yields nothing.
            for (
                var type = value.GetType();
                type?.Assembly.GetName().Name?.StartsWith("Vantorel") == true;
                type = type.BaseType
            )
            {
                foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                    Collect(field.GetValue(value), seen, templates);
            }
        }
    }
}
