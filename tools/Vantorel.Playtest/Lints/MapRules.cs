/*
 * Judges maps one at a time by the rules for their role and hands each broken rule, as a line of
 * text, to the report callback. Check resolves the placed keys through the table built from the
 * placeables, then runs the population, space and copy rules over the resulting things. Keys that
 * the table lacks are reported and take no part in the other rules. The shapes already seen live
 * in the instance, so a copy is found only among maps given to the same object, and it is the
 * later map that is reported.
 */
using PrefabType = Vantorel.Game.Run.Layout.PrefabScriptableObject.PrefabType;

namespace Vantorel.Playtest.Lints;

/// <summary>The rules that each map must keep. It remembers the maps it has seen, and refuses copies of them.</summary>
public sealed class MapRules(IEnumerable<PrefabScriptableObject> placeables, Action<string> report)
{
    private const float BossRoom = 3;
    private const float SecretElevatorRoom = 1.5f;
    private const int ArenaSkillCarriers = 3;

    /// <summary>
    /// DistinctBy keeps the first placeable of a repeated key, as ToDictionary would throw on the
    /// second.
    /// </summary>
    private readonly Dictionary<string, PrefabScriptableObject> byKey = placeables
        .DistinctBy(placeable => placeable.key)
        .ToDictionary(placeable => placeable.key);
    /// <summary>
    /// Holds, for each shape, the name of the first map that had it.
    /// </summary>
    private readonly Dictionary<string, string> nameByShape = [];

    public int Checked { get; private set; }

    public static bool Summons(PrefabScriptableObject enemy) =>
        enemy.key.EndsWith(".Summoner", StringComparison.Ordinal);

    public void Check(LevelDataSO map, MapRole role)
    {
        Checked++;
        var level = map.levelData;
        // Distinct makes a missing key that is placed five times one problem, not five.
        var unknown = level
            .levelObjects.Select(placed => placed.objectKey)
            .Where(key => !byKey.ContainsKey(key))
            .Distinct()
            .ToList();
        // The filter must stay ahead of the lookup, which throws on a key that is not in the
        // table.
        var things = level
            .levelObjects.Where(placed => byKey.ContainsKey(placed.objectKey))
            .Select(placed => new Thing(placed.position, byKey[placed.objectKey]))
            .ToList();
        // The spreads run each rule to its end before anything is reported. CopyProblems records
        // the map's shape while it is enumerated, so it must run once per map: a second pass would
        // call the map a copy of itself.
        string[] problems =
        [
            .. unknown.Select(key => $"nothing is called {key}"),
            .. PopulationProblems(level, role, things),
            .. SpaceProblems(level, role, things),
            .. CopyProblems(map, things),
        ];
        foreach (var problem in problems)
            report($"{map.name}: {problem}");
    }

    private static IEnumerable<string> PopulationProblems(Level level, MapRole role, List<Thing> things)
    {
        var enemies = things.Count(thing => thing.IsEnemy);
        var bosses = things.Count(thing => thing.Kind.isBoss);
        var slots = things.Count(thing => thing.IsSlot);
        // LastBoss is left out because its boss is not placed in the map: SpaceProblems adds it at
        // a fixed position. A boss placed in such a map is therefore a problem.
        var wantsBoss = role is MapRole.Boss or MapRole.ArenaMiddleBoss or MapRole.ArenaLastBoss;

        if (enemies == 0 && role != MapRole.LastBoss)
            yield return "it has no enemy";
        if (wantsBoss != bosses > 0)
            yield return wantsBoss ? "it has no boss" : "it must not hold a boss";
        // A tutorial may have no slot or one, an ordinary map must have exactly one, and the other
        // roles none.
        if (role == MapRole.Tutorial ? slots > 1 : slots != (role == MapRole.Ordinary ? 1 : 0))
            yield return $"it has {slots} secret-elevator slots";
        if (things.Exists(thing => Summons(thing.Kind)) && (level.levelType != LevelType.Wave || bosses != 1))
            yield return "a summoner needs a wave stage with a single boss";
        if (role == MapRole.ArenaWave && enemies != things.Count)
            yield return "an arena wave holds spawn points only";
        // With four enemies, one of them the boss, three are left and the map passes.
        if (role == MapRole.ArenaMiddleBoss && enemies - bosses < ArenaSkillCarriers)
            yield return $"it needs {ArenaSkillCarriers} ordinary enemies to carry skills";
        // The comparison leans on the order of MapRole: Artifact and what is declared after it,
        // the arena roles and the tutorial, must have the room's exact length. A role added at the
        // end falls under this rule too.
        if (role >= MapRole.Artifact && level.size.z != StageGeometry.RoomLength)
            yield return "it does not fit its room";
    }

    private static IEnumerable<string> SpaceProblems(Level level, MapRole role, List<Thing> things)
    {
        var solids = things.Where(thing => thing.IsSolid).Select(thing => thing.Position).ToList();
        // Room is the least distance to a solid thing's position. The test below is strict, so a
        // room of 0 never fails and such a place need only be reachable, while a boss exactly 3
        // away from a solid still passes.
        List<(string What, Vector3 Position, float Room)> places =
        [
            ("the exit", new Vector3(0, 0, level.size.z - StageGeometry.GatesFromFarWall), 0),
            ("the reward", new Vector3(0, 0, level.size.z - StageGeometry.CapsulesFromFarWall), 0),
            .. things
                .Where(thing => thing.IsEnemy || thing.IsSlot)
                .Select(thing =>
                    (
                        thing.Kind.key,
                        thing.Position,
                        thing.IsSlot ? SecretElevatorRoom
                        : thing.Kind.isBoss ? BossRoom
                        : 0
                    )
                ),
        ];
        if (role == MapRole.LastBoss)
            places.Add(("the last boss", StageGeometry.LastBoss, BossRoom));

        // Whoever walks straight from the start to the gates must not be carried off on the way.
        if (things.Exists(thing => thing.IsSlot && Math.Abs(thing.Position.X) < SecretElevatorRoom))
            yield return "its secret-elevator slot lies in the middle lane";

        // A place that shares its cell with a solid counts as unreachable, since blocked cells
        // never enter the set.
        var reached = Reachable(level, [.. solids.Select(CellOf)]);
        foreach (var (what, position, room) in places)
        {
            if (!reached.Contains(CellOf(position)))
                yield return $"{what} at {position} cannot be reached";
            if (solids.Exists(solid => solid.FlatDistance(position) < room))
                yield return $"{what} at {position} has no room";
        }
    }

    private IEnumerable<string> CopyProblems(LevelDataSO map, List<Thing> things)
    {
        // Another city's looks, other enemies, a moved slot or a mirror do not make another map.
        var cells = things.Where(thing => !thing.IsSlot).ToList();
        // The four mirrors give the same four strings whichever of them the map is, so the
        // ordinally smallest can stand for all. A lone thing on the middle line at x 2 gives
        // "2,0,…" and "-2,0,…"; the second sorts first, and a map with it at x -2 picks the same.
        var shape = new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) }
            .Select(flip => ShapeOf(cells, map.levelData.size.z, flip))
            .Order(StringComparer.Ordinal)
            .First();
        if (!nameByShape.TryAdd(shape, map.name))
            yield return $"it is a copy of {nameByShape[shape]}";
    }

    /// <summary>
    /// Sorting the parts makes the order of placement irrelevant, and of a thing's kind only
    /// whether it is an enemy is kept.
    /// </summary>
    private static string ShapeOf(List<Thing> things, float length, (int X, int Z) flip)
    {
        // Depth is measured from the middle of the floor between the aprons, so that a flip is a
        // change of sign. Doubling it keeps half units whole: with the middle at 10.5, z 12 gives
        // 3 and z 9 gives -3.
        var middle = (StageGeometry.StartApron + length - StageGeometry.ExitApron) / 2;
        return string.Join(
            ' ',
            things
                .Select(thing =>
                    $"{(int)thing.Position.X * flip.X},{(int)((thing.Position.Z - middle) * 2) * flip.Z},{thing.IsEnemy}"
                )
                .Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// Flood fill from the start over unblocked floor cells. Steps go four ways only, so a gap
    /// between two diagonal solids is no passage. Adding to the set also stops cells from being
    /// walked twice, which ends the loop. If the start itself is blocked, the set stays empty.
    /// </summary>
    private static HashSet<(int X, int Z)> Reachable(Level level, HashSet<(int X, int Z)> blocked)
    {
        var reached = new HashSet<(int X, int Z)>();
        var open = new Stack<(int X, int Z)>([CellOf(StageGeometry.Start)]);
        while (open.TryPop(out var cell))
        {
            var onFloor = Math.Abs(cell.X) < StageGeometry.HalfWidth && cell.Z >= 0 && cell.Z < level.size.z;
            if (!onFloor || blocked.Contains(cell) || !reached.Add(cell))
                continue;
            foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
                open.Push((cell.X + x, cell.Z + z));
        }
        return reached;
    }

    /// <summary>
    /// Cells are one unit wide, centred on whole x but starting at whole z: x 1.6, z 4.9 falls in
    /// cell (2, 4).
    /// </summary>
    private static (int X, int Z) CellOf(Vector3 position) => ((int)MathF.Round(position.X), (int)position.Z);

    private readonly record struct Thing(Vector3 Position, PrefabScriptableObject Kind)
    {
        public bool IsEnemy => Kind.prefabType == PrefabType.Enemy;
        public bool IsSlot => Kind.prefabType == PrefabType.SecretElevator;

        /// <summary>
        /// Comparing with true makes an obstacle without a prefab not solid. Triggers and layers
        /// that do not block walking leave the way open.
        /// </summary>
        public bool IsSolid =>
            Kind.prefabType == PrefabType.Obstacle
            && Kind.prefab?.Prototype.GetAllInChildren<Collider>()
                .Exists(shape => !shape.IsTrigger && LayerSet.BlocksWalking.Contains(shape.Owner.Layer)) == true;
    }
}
