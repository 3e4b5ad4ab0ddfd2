using Vantorel.Content.Enemies.Figures;
using Vantorel.Content.Enemies.Tactics;

namespace Vantorel.Content.Enemies;

/// <summary>One kind of enemy: a model, a voice and a way of fighting. Each city gets its own variant of it.</summary>
public sealed partial class EnemyKind
{
    private readonly Dictionary<City, Template> variants = [];
    private readonly Puppet puppet;

    internal EnemyKind(string name, Puppet puppet, Sound voice) => (Name, this.puppet, Voice) = (name, puppet, voice);

    public enum Rank
    {
        Ordinary,
        Boss,
        LastBoss,
    }

    public string Name { get; }
    public Rank Standing { get; init; }

    /// <summary>It appears from this city on; a last boss appears only here.</summary>
    public City FirstCity { get; init; }

    public bool IsBoss => Standing != Rank.Ordinary;

    internal Sound Voice { get; }

    /// <summary>Its health beside that of a plain enemy or boss.</summary>
    internal float Toughness { get; init; } = 1;

    /// <summary>Metres a second in the first city; 0 for one that never leaves its place.</summary>
    internal float Speed { get; init; }
    internal float Size { get; init; } = 1;

    /// <summary>How far ahead of its middle its shots appear.</summary>
    internal float MuzzleReach { get; init; } = 0.6f;

    /// <summary>The enemies that it bursts into.</summary>
    internal EnemyKind[] Remains { get; init; } = [];

    /// <summary>What it does first. Most give the hero a moment to take in the room, and do not all start at once.</summary>
    internal Func<Moves, TreeTask> Opening { get; init; } = _ => Tasks.Pause(0.9f, 1.8f);

    /// <summary>What it does over and over for as long as the hero lives.</summary>
    internal Func<Moves, TreeTask>? Tactics { get; init; }

    /// <summary>In place of <see cref="Tactics"/>: one way of fighting for each equal share of its health.</summary>
    internal Func<Moves, TreeTask>[] Phases { get; init; } = [];

    internal float Radius =>
        Standing switch
        {
            Rank.Boss => 1.05f,
            Rank.LastBoss => 1.35f,
            _ => 0.42f * Size,
        };

    public bool AppearsIn(City city) => Standing == Rank.LastBoss ? city == FirstCity : city >= FirstCity;

    public Template In(City city) =>
        variants.GetOrAdd(city, () => new Template($"{city}.{Name}", enemy => Build(enemy, city)));

    internal PrefabScriptableObject Define(City city, string? key = null) =>
        new()
        {
            key = key ?? In(city).Name,
            prefabType = PrefabScriptableObject.PrefabType.Enemy,
            isBoss = IsBoss,
            isChapterLastBoss = Standing == Rank.LastBoss,
            prefab = In(city),
        };
}
