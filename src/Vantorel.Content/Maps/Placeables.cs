using PrefabType = Vantorel.Game.Run.Layout.PrefabScriptableObject.PrefabType;

namespace Vantorel.Content.Maps;

/// <summary>Everything that a map can name: each city's terrain, the secret elevators, and the roster's enemies and hazards.</summary>
public static class Placeables
{
    /// <summary>A hero whose feet are further in front of a pillar's middle than this is drawn over it.</summary>
    private const float FrontOfTrunk = 0.3f;

    public static PrefabScriptableObject SecretArtifact { get; } =
        Secret("Secret.Artifact", VantorelGateType.ArtifactEvent);
    public static PrefabScriptableObject SecretShop { get; } = Secret("Secret.Shop", VantorelGateType.SecretShop);

    public static PrefabScriptableObject[] All =>
        field ??= [
            .. ChapterCatalog.Cities.SelectMany((city, index) => TerrainOf(city, Looks.ForChapter(index))),
            SecretArtifact,
            SecretShop,
            .. Roster.Definitions,
        ];

    public static PrefabScriptableObject Of(string key) =>
        Array.Find(All, placeable => placeable.key == key)
        ?? throw new ContentException($"There is nothing called {key} to place");

    public static PrefabScriptableObject LastBossOf(string city) =>
        All.First(placeable =>
            placeable.isChapterLastBoss && placeable.key.StartsWith($"{city}.", StringComparison.Ordinal)
        );

    /// <summary>The four kinds of terrain in a city's look.</summary>
    public static IEnumerable<PrefabScriptableObject> TerrainOf(string city, StageLook look) =>
        [
            Terrain($"{city}.Wall", Layers.Default, 1, () => look.Walls),
            Terrain($"{city}.Pillar", Layers.Default, 0.85f, () => look.Pillars, pillar => Tall(pillar, look)),
            Terrain($"{city}.Crate", Layers.LowCover, 1, () => look.Crates),
            Terrain($"{city}.Pit", Layers.Pit, 1, () => [look.Pit]),
        ];

    private static PrefabScriptableObject Terrain(
        string key,
        int layer,
        float width,
        Func<IReadOnlyList<Mesh>> looks,
        Action<SceneObject>? dress = null
    ) =>
        new()
        {
            key = key,
            prefab = new Template(
                key,
                cell =>
                {
                    cell.Layer = layer;
                    cell.Add(new BoxShape { Centre = Vector3.UnitY, Size = new(width, 2, width) });
                    cell.Add(new MeshView { CastsShadow = layer != Layers.Pit });
                    cell.Add(new LookByPlace(looks()));
                    dress?.Invoke(cell);
                }
            ),
        };

    /// <summary>A pillar or tree stands taller than the hero, and lets him show through while he is behind it.</summary>
    private static void Tall(SceneObject pillar, StageLook look)
    {
        look.AddLamplight(pillar);
        var (reach, top) = (0f, 0f);
        foreach (var mesh in look.Pillars)
        {
            var bounds = mesh.Bounds;
            reach = MathF.Max(reach, MathF.Max(bounds.Max.X, -bounds.Min.X));
            top = MathF.Max(top, bounds.Max.Y);
        }
        // Enough of it stays to tell where it stands.
        pillar.ShowsHeroThrough(reach, top, figureInFront: FrontOfTrunk, seenThrough: 0.5f);
    }

    private static PrefabScriptableObject Secret(string key, VantorelGateType gate) =>
        new()
        {
            key = key,
            prefabType = PrefabType.SecretElevator,
            prefab = Elevators.Secret(gate),
        };

    /// <summary>Varies a row of like cells, the same way each time that the map is built.</summary>
    private sealed class LookByPlace(IReadOnlyList<Mesh> looks) : Behaviour
    {
        protected override void OnCreated() =>
            Owner.Require<MeshView>().Mesh = StageLook.VariantAt(looks, Owner.Position);
    }
}
