using Vantorel.Content.Templates.Rooms;
using Vantorel.Content.Templates.Skills;
using Vantorel.Content.Templates.Stages;
using PrefabType = Vantorel.Game.Run.Layout.PrefabScriptableObject.PrefabType;

namespace Vantorel.Playtest.Lints;

/// <summary>
/// No two places that can be open at once are drawn over one another, in any stage, room or the hub: a hero who stops
/// on one must not find himself on the other as well.
/// </summary>
public static class PlaceChecks
{
    // How finely the floor between two places is searched for a spot drawn on both.
    private const float Step = 0.05f;

    private static readonly float[][] gateRows =
    [
        [0],
        [-2, 2],
        [-4, 0, 4],
    ];
    private static readonly float[][] capsuleRows =
    [
        [0],
        [-2, 2],
        [-3.5f, 0, 3.5f],
    ];

    [LintCheck]
    private static void Places(Lint lint)
    {
        var eye = new Eye(new TopDownView().Usual.Pitch);
        var gate = Footprints(Elevators.Gate.Prototype).Single();
        // The tallest badge that a capsule may carry stands for them all.
        var capsule = SkillCatalog
            .All.SelectMany(skill => Footprints(SkillPickups.Of(skill).Prototype))
            .MaxBy(footprint => footprint.Height);

        foreach (var map in Maps())
        {
            var level = map.levelData;
            foreach (var slot in level.levelObjects.Where(IsSecretSlot))
            foreach (var secret in SecretElevators())
            foreach (var hidden in Footprints(secret.prefab!.Prototype))
            {
                var at = new Place($"{secret.key} at {slot.position}", hidden, slot.position);
                // It opens as the stage is won, with the capsules, and stays open while the gates open.
                foreach (var row in gateRows)
                foreach (var x in row)
                    lint.Require(
                        !eye.Overlap(
                            at,
                            new Place($"the gate at {x}", gate, Far(level, x, StageGeometry.GatesFromFarWall))
                        ),
                        $"{map.name}: {at.Name} is drawn over the gate at x {x}"
                    );
                foreach (var row in capsuleRows)
                foreach (var x in row)
                    lint.Require(
                        !eye.Overlap(at, new Place("", capsule, Far(level, x, StageGeometry.CapsulesFromFarWall))),
                        $"{map.name}: {at.Name} is drawn over the capsule at x {x}"
                    );
            }
        }
        foreach (var row in gateRows)
        foreach (var (a, b) in Pairs(row))
            lint.Require(
                !eye.Overlap(new Place("", gate, new Vector3(a, 0, 0)), new Place("", gate, new Vector3(b, 0, 0))),
                $"the gates at x {a} and {b} are drawn over one another"
            );
        foreach (var row in capsuleRows)
        foreach (var (a, b) in Pairs(row))
            lint.Require(
                !eye.Overlap(
                    new Place("", capsule, new Vector3(a, 0, 0)),
                    new Place("", capsule, new Vector3(b, 0, 0))
                ),
                $"the capsules at x {a} and {b} are drawn over one another"
            );
    }

    // The rooms that the stages lead to, with the goods that a shop's stands are given.
    [LintCheck]
    private static void Rooms(Lint lint)
    {
        Func<SceneObject, SceneObject>[] rooms =
        [
            EventRooms.Angel,
            EventRooms.Devil,
            EventRooms.Roulette,
            EventRooms.Artifact,
            EventRooms.SecretShop,
            ArenaRoom.Build,
        ];
        foreach (var build in rooms)
        {
            var room = new Template("Room", parent => build(parent)).Prototype;
            foreach (var problem in Crowding(room))
                lint.Findings.Add($"{room.Children.FirstOrDefault()?.Name}: {problem}");
        }
    }

    // The village as the last city has it, with a desk for every city's prize.
    [LintCheck]
    private static void Hub(Lint lint)
    {
        var hub = new Template("Hub", parent => HubVillage.Build(parent, Looks.Cities.Count - 1)).Prototype;
        foreach (var problem in Crowding(hub))
            lint.Findings.Add($"the hub: {problem}");
    }

    /// <summary>
    /// Where in an area a hero could be at two places at once: drawn on both, or, at a thing that stands, in its
    /// trigger. A talk's earshot may reach over another place, for only the nearest answers him and a talk waits while
    /// he is at another; but not so far that the talk is the nearer where he plainly makes for the other: drawn on the
    /// middle of a place on the floor, or against a thing that stands.
    /// </summary>
    public static List<string> Crowding(SceneObject area)
    {
        var eye = new Eye(new TopDownView().Usual.Pitch);
        var stand = ShopStand.Template.Prototype;
        var spots = area.GetAllInChildren<Interactable>(includeInactive: true)
            .Where(place => place.Footprint != null)
            .Select(place => Spot.Of(place, place.Owner.Position, place.Owner.Rotation))
            .Concat(
                Descendants(area)
                    .Where(child => child.Name == "Stand place")
                    .Select(child => Spot.Of(stand.Require<Interactable>(), child.Position, child.Rotation))
            )
            .ToList();
        var problems = new List<string>();
        foreach (var (i, spot) in spots.Index())
        foreach (var other in spots.Skip(i + 1))
        {
            if (spot.Place.Owner.IsWithin(other.Place.Owner) || other.Place.Owner.IsWithin(spot.Place.Owner))
                continue;
            if (eye.Crowded(spot, other) is { } where)
                problems.Add($"{spot.Name} at {spot.At} and {other.Name} at {other.At} {where}");
        }
        return problems;
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child));

    private static IEnumerable<LevelDataSO> Maps()
    {
        foreach (var chapter in ChapterCatalog.Chapters().Append(TutorialScene.Chapter()))
        {
            foreach (var map in chapter.levelMaps.OfType<LevelDataSO>())
                yield return map;
            foreach (var map in chapter.bossLevelMapsWithBoss)
                yield return map;
            foreach (var map in chapter.artifactLevelMaps.OfType<LevelDataSO>())
                yield return map;
        }
    }

    private static bool IsSecretSlot(LevelObject placed) =>
        SecretElevators().Any(secret => secret.key == placed.objectKey);

    // What a slot may hold: whatever the map names there, or the artifact room's and the shop's ways in.
    private static IEnumerable<PrefabScriptableObject> SecretElevators() =>
        Placeables.All.Where(placeable =>
            placeable.prefabType == PrefabType.SecretElevator && placeable.prefab != null
        );

    private static Vector3 Far(Level level, float x, float fromFarWall) => new(x, 0, level.size.z - fromFarWall);

    private static IEnumerable<(float, float)> Pairs(float[] row) =>
        from i in Enumerable.Range(0, row.Length)
        from j in Enumerable.Range(i + 1, row.Length - i - 1)
        select (row[i], row[j]);

    // The footprints of a thing's places, where they lie in the thing.
    private static IEnumerable<Footprint> Footprints(SceneObject thing) =>
        thing
            .GetAllInChildren<Interactable>(includeInactive: true)
            .Where(place => place.Footprint != null)
            .Select(place =>
                place.Footprint!.Value with
                {
                    Centre = place.Footprint.Value.Centre + (place.Owner.Position - thing.Position),
                }
            );

    private readonly record struct Place(string Name, Footprint Footprint, Vector3 At);

    /// <summary>A place laid in an area, and the ball of its trigger where it is a thing that stands.</summary>
    public readonly record struct Spot(
        Interactable Place,
        Footprint Footprint,
        Vector3 At,
        Quaternion Turn,
        Vector3 TriggerCentre,
        float TriggerReach
    )
    {
        public static Spot Of(Interactable place, Vector3 at, Quaternion turn)
        {
            var (centre, reach) =
                place.Stands && place.Trigger is SphereShape ball
                    ? (at + Vector3.Transform(ball.Centre, turn), ball.Radius + Hero.Radius)
                    : (at, 0f);
            return new(place, place.Footprint!.Value, at, turn, centre.Flat(), reach);
        }

        public string Name => Place.Owner.Name;

        public bool IsTalk => Place.Owner.Get<ConversationInteractable>() is not null;

        public float Centrality(in Sightline sight) => Footprint.Centrality(At, Turn, sight);

        /// <summary>Whether a hero whose feet are at a point of the floor, drawn along a sightline, is at it.</summary>
        public bool Reaches(Vector3 point, in Sightline sight) =>
            Centrality(sight) <= 1 || point.FlatDistance(TriggerCentre) <= TriggerReach;

        /// <summary>Drawn on the middle of a place on the floor, or against a thing that stands.</summary>
        public bool IsAimedAt(Vector3 point, in Sightline sight) =>
            Place.Stands ? Footprint.Gap(At, Turn, point) <= Hero.Radius + 0.1f : Centrality(sight) <= 0.5f;

        public float Nearness(Vector3 point, in Sightline sight) =>
            InteractAbility.Nearness(Place, Centrality(sight), Footprint.Gap(At, Turn, point));

        // Whichever way it is turned, what it covers lies within its widest half of its middle.
        private Vector3 Middle => At + Vector3.Transform(Footprint.Centre, Turn);

        private Vector3 Widest => new(MathF.Max(Footprint.Half.X, Footprint.Half.Y) * MathF.Sqrt(2), 0, 0);

        // The floor that it is drawn over runs from its foot to beyond its top, away from the camera.
        public Vector3 Lowest(Vector3 back) =>
            Vector3.Min(
                Middle - Widest - new Vector3(0, 0, Widest.X),
                TriggerCentre - new Vector3(TriggerReach, 0, TriggerReach)
            );

        public Vector3 Highest(Vector3 back) =>
            Vector3.Max(
                Middle + Widest + new Vector3(0, 0, Widest.X - back.Z / back.Y * Footprint.Height),
                TriggerCentre + new Vector3(TriggerReach, 0, TriggerReach)
            );
    }

    /// <summary>The usual camera's lines of sight, which at its distance run all but parallel.</summary>
    private readonly struct Eye(float pitch)
    {
        private readonly Vector3 back =
            new Vector3(0, MathF.Sin(pitch * MathF.PI / 180), -MathF.Cos(pitch * MathF.PI / 180)) * 40;

        /// <summary>Whether a hero could stand drawn on both: some sightline passes through both footprints.</summary>
        public bool Overlap(Place a, Place b)
        {
            var (from, to) = (Vector3.Max(Lowest(a), Lowest(b)), Vector3.Min(Highest(a), Highest(b)));
            for (var x = from.X; x <= to.X; x += Step)
            for (var z = from.Z; z <= to.Z; z += Step)
            {
                var point = new Vector3(x, 0, z);
                var sight = new Sightline(point + back, point);
                if (
                    a.Footprint.Centrality(a.At, Quaternion.Identity, sight) <= 1
                    && b.Footprint.Centrality(b.At, Quaternion.Identity, sight) <= 1
                )
                    return true;
            }
            return false;
        }

        /// <summary>
        /// Where a hero could be at both, said as a problem, or null: a talk may share ground with another place as long
        /// as the other is the nearer wherever he plainly makes for it.
        /// </summary>
        public string? Crowded(Spot a, Spot b)
        {
            var (from, to) = (
                Vector3.Max(a.Lowest(back), b.Lowest(back)),
                Vector3.Min(a.Highest(back), b.Highest(back))
            );
            var talk = a.IsTalk != b.IsTalk ? (a.IsTalk ? a : b) : (Spot?)null;
            for (var x = from.X; x <= to.X; x += Step)
            for (var z = from.Z; z <= to.Z; z += Step)
            {
                var point = new Vector3(x, 0, z);
                var sight = new Sightline(point + back, point);
                if (!a.Reaches(point, sight) || !b.Reaches(point, sight))
                    continue;
                if (a.IsTalk && b.IsTalk)
                    return null;
                if (talk is not { } talker)
                    return $"are both reached from {point:F2}";
                var place = talker == a ? b : a;
                if (place.IsAimedAt(point, sight) && talker.Nearness(point, sight) < place.Nearness(point, sight))
                    return $"share ground, and the talk answers a hero who makes for the other at {point:F2}";
            }
            return null;
        }

        // The floor that a place is drawn over runs from its foot to beyond its top, away from the camera.
        private Vector3 Lowest(Place place) =>
            place.At + place.Footprint.Centre - new Vector3(place.Footprint.Half.X, 0, place.Footprint.Half.Y);

        private Vector3 Highest(Place place) =>
            place.At
            + place.Footprint.Centre
            + new Vector3(place.Footprint.Half.X, 0, place.Footprint.Half.Y)
            + new Vector3(0, 0, -back.Z / back.Y * place.Footprint.Height);
    }
}
