using Vantorel.Content.Templates.Rooms;
using Vantorel.Content.Templates.Skills;
using Vantorel.Content.Templates.Stages;
using PrefabType = Vantorel.Game.Run.Layout.PrefabScriptableObject.PrefabType;

namespace Vantorel.Playtest.Lints;

/// <summary>
/// No two places that can be open at once are drawn over one another, in any stage or room: a hero who stops on one
/// must not find himself on the other as well.
/// </summary>
internal static class PlaceChecks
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

    // The rooms that the stages lead to, with the goods that a shop's stands are given. A villager's earshot is left
    // out: it is heard, not stood on, and the one whose middle he is drawn nearest answers where it meets a place.
    [LintCheck]
    private static void Rooms(Lint lint)
    {
        var eye = new Eye(new TopDownView().Usual.Pitch);
        Func<SceneObject, SceneObject>[] rooms =
        [
            EventRooms.Angel,
            EventRooms.Devil,
            EventRooms.Roulette,
            EventRooms.Artifact,
            EventRooms.SecretShop,
            ArenaRoom.Build,
        ];
        var stand = Footprints(ShopStand.Template.Prototype).Single();
        foreach (var build in rooms)
        {
            var room = new Template("Room", parent => build(parent)).Prototype;
            var places = room.GetAllInChildren<Interactable>(includeInactive: true)
                .Where(place => place.Footprint != null && place.Owner.Get<ConversationInteractable>() is null)
                .Select(place =>
                    (
                        Owner: place.Owner,
                        Place: new Place(place.Owner.Name, place.Footprint!.Value, place.Owner.Position)
                    )
                )
                .Concat(
                    Descendants(room)
                        .Where(child => child.Name == "Stand place")
                        .Select(child => (Owner: child, Place: new Place("Stand", stand, child.Position)))
                )
                .ToList();
            foreach (var (i, (owner, place)) in places.Index())
            foreach (var (other, otherPlace) in places.Skip(i + 1))
                lint.Require(
                    owner.IsWithin(other) || other.IsWithin(owner) || !eye.Overlap(place, otherPlace),
                    $"{room.Children.FirstOrDefault()?.Name}: {place.Name} at {place.At} is drawn over {otherPlace.Name} at {otherPlace.At}"
                );
        }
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
