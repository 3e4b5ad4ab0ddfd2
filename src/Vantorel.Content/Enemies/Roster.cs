using Vantorel.Content.Enemies.Hazards;
using Vantorel.Content.Enemies.Kinds;

namespace Vantorel.Content.Enemies;

/// <summary>Every enemy, boss and hazard that a map can place, under keys such as "Eco.Sentry".</summary>
public static class Roster
{
    private static readonly City[] cities = Enum.GetValues<City>();

    /// <summary>Each kind once, whatever the number of cities it appears in.</summary>
    public static IReadOnlyList<EnemyKind> Kinds { get; } =
    [.. Brawlers.All, .. Shooters.All, .. Bosses.All, .. LastBosses.All];

    public static PrefabScriptableObject TutorialBoss { get; } = Bosses.Gatekeeper.Define(City.Lost, "Tutorial.Boss");

    public static IReadOnlyList<PrefabScriptableObject> Definitions { get; } =
    [
        .. cities.SelectMany(city => Kinds.Where(kind => kind.AppearsIn(city)).Select(kind => kind.Define(city))),
        .. cities.SelectMany(Traps.Of),
        TutorialBoss,
    ];

    public static PrefabScriptableObject Find(string key) =>
        Definitions.FirstOrDefault(definition => definition.key == key)
        ?? throw new ContentException($"There is no enemy or hazard \"{key}\"");
}
