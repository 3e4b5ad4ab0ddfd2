/*
 * Builds the special rooms as hidden objects under a parent and wires each to the level event that
 * runs it. Each builder starts with Shell, which puts off the scenery until the room is first
 * shown. The three skill rooms then pass their exit places to AddSkillRules, set how many results
 * can be drawn, and finish with AddHost, whose RoomHost needs those rules. The artifact room and
 * the secret shop fill in event components of their own instead.
 */
using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Content.Templates.Rooms;

/// <summary>The rooms that lie behind special gates. Each stands where the stages do, hidden until it is entered.</summary>
public static class EventRooms
{
    /// <summary>Three rows, each with a skill on the left and a gift of health on the right. One row is drawn.</summary>
    public static SceneObject Angel(SceneObject parent)
    {
        const int rows = 3;
        const float spacing = 3.6f;
        var first = new Vector3(3.7f, 0, 4.6f);
        var room = Shell(parent, "Angel room", Looks.Heaven);
        // Indexes 0 to 2 run up the left side and 3 to 5 up the right, so row r owns exits r and r
        // + 3. Exit 4, for example, stands at x 3.7 and z 4.6 + 3.6 = 8.2. The lights get the same
        // first place and spacing, so they stop level with the exits.
        var exits = Enumerable
            .Range(0, rows * 2)
            .Select(i => new Vector3(i < rows ? -first.X : first.X, 0, first.Z + i % rows * spacing));
        var rules = AddSkillRules(room, VantorelGateType.Angel, exits);
        (rules.platformAnim, rules.randomPlatformAnimMax) = (RoomDraws.AddLights(room, first, spacing, rows), rows);
        AddHost(room, Cast.Angel, new(0, 0, 13.2f), new RoomHost(rules, "Rooms/Angel_", RoomSounds.Choir));
        return room;
    }

    /// <summary>No draw here: a strong skill for a price on the left, or whatever is free on the right.</summary>
    public static SceneObject Devil(SceneObject parent)
    {
        var room = Shell(parent, "Devil room", Looks.Furnace);
        var rules = AddSkillRules(room, VantorelGateType.Devil, [new(-2.7f, 0, 7.5f), new(2.7f, 0, 7.5f)]);
        // No platform animation is set here, so the count simply matches the two exits, which the
        // host lights up together on arrival.
        rules.randomPlatformAnimMax = rules.exitElevatorsAnim.Length;
        // Puts the fires at x -4.2 and -1.2, to either side of the left exit and a little behind
        // it.
        foreach (var side in (float[])[-1.5f, 1.5f])
            room.AddVisual("Fire", new ParticleEmitter { Effect = Effects.Fire }, new(-2.7f + side, 0, 8.4f));
        AddHost(
            room,
            Cast.Devil,
            new(0, 0, 11.3f),
            new RoomHost(rules, "Rooms/Devil_", RoomSounds.Cackle) { OpensEveryExit = true }
        );
        return room;
    }

    public static SceneObject Roulette(SceneObject parent)
    {
        var room = Shell(parent, "Roulette room", Looks.Fairground);
        // Exit i stands at the yaw of slot i. The wheel's pointer takes its final angle from the
        // same YawOf, so the result it shows is also the index of the exit; keep the two in step.
        var exits = Enumerable
            .Range(0, FairgroundLook.Slots)
            .Select(slot => FairgroundLook.WheelCentre + Vectors.FromYaw(FairgroundLook.YawOf(slot)) * 4.1f);
        var rules = AddSkillRules(room, VantorelGateType.Roulette, exits);
        (rules.platformAnim, rules.randomPlatformAnimMax) = (RoomDraws.AddWheel(room), FairgroundLook.Slots);
        // A null fanfare leaves the greeting without a sound, as RoomHost plays it only when there
        // is one.
        AddHost(room, Cast.Rola, new(0, 0.7f, 16.3f), new RoomHost(rules, "Rooms/Roulette_", null));
        return room;
    }

    public static SceneObject Artifact(SceneObject parent)
    {
        const float earshot = 2.3f;
        var room = Shell(parent, "Artifact room", Looks.Vault);
        StageFloor.AddNavigation(room, Looks.Vault.Length);
        Npcs.AddTo(room, Cast.Hermit, ConversationType.Artifact, new(-1.8f, 0, 19.2f), earshot);
        var eve = Npcs.AddTo(room, Cast.Eve, ConversationType.Eve, new(1.8f, 0, 19.2f), earshot);
        // Tints every mesh of the figure, inactive ones included, to match the projection effect.
        // A figure without a child called "rig" is left untinted rather than failing.
        foreach (var part in eve.Owner.FindChild("rig")?.GetAllInChildren<MeshView>(includeInactive: true) ?? [])
            (part.Flash, part.Glow) = (Paints.Cyan.WithAlpha(0.45f), 0.7f);
        eve.Owner.AddVisual(
            "Projection",
            new ParticleEmitter { Effect = Effects.Glitter, Tint = Paints.Cyan },
            Vector3.UnitY
        );
        room.Add(
            new LevelEventOfArtifact
            {
                startElevatorAnim = Elevators
                    .RoomStart(room, StageGeometry.Start, ElevatorInteractable.ElevatorType.ArtifactEvent)
                    .Anim,
                eventStartPosition = StageGeometry.Start,
                resultBoxs = [.. ((float[])[-3.6f, 0, 3.6f]).Select(x => RewardBoxes.AddTo(room, new(x, 0, 17.5f)))],
                eveCreationEffectPrefab = Effects.Spawn.AsTemplate("Eve appears", Paints.Cyan, 1, RoomSounds.Hologram),
                eveDisappearEffectPrefab = Effects.PowerUp.AsTemplate("Eve fades", Paints.Cyan, 1, RoomSounds.Hologram),
            }
        );
        return room;
    }

    public static SceneObject SecretShop(SceneObject parent)
    {
        var room = Shell(parent, "Secret shop", Looks.Forge);
        Npcs.AddTo(room, Cast.Smith, ConversationType.SecretShop, new(0, 0, 10.9f), earshot: 1.7f);
        room.AddVisual(
            "Smoke",
            new ParticleEmitter { Effect = Effects.Smoke },
            new(0, 5.6f, Looks.Forge.Length + 4.8f)
        );
        // The stands' places lie in a row at z 8.2, in front of the smith at 10.9.
        room.Add(
            new LevelEventOfSecretShop
            {
                startElevatorAnim = Elevators.RoomStart(room, StageGeometry.Start).Anim,
                eventStartPosition = StageGeometry.Start,
                goodsSpawnPositions =
                [
                    .. ((float[])[-3, 0, 3]).Select(x => room.AddChild("Stand place", new(x, 0, 8.2f))),
                ],
                spawnShopItemTable = room.AddChild("Table"),
                secretShopItemPrefab = ShopStand.Template,
            }
        );
        return room;
    }

    private static SceneObject Shell(SceneObject parent, string name, RoomLook look)
    {
        // The room must be hidden before WhenFirstShown is added, because the delay rests on
        // OnCreated waiting until the room is shown.
        var room = parent.AddChild(name).Hidden();
        // Most sessions see few of the rooms, so none builds its scenery before its first visit.
        room.Add(new WhenFirstShown(() => look.AddTo(room)));
        return room;
    }

    private static LevelEventComponent AddSkillRules(
        SceneObject room,
        VantorelGateType type,
        IEnumerable<Vector3> exitPlaces
    )
    {
        // The list is needed because the exits are walked twice below. Left as a lazy query, it
        // would build a second set of elevators for the footholds, and these would no longer
        // belong to the animated ones.
        var exits = exitPlaces.Select(place => Elevators.RoomExit(room, place)).ToList();
        // The animations and footholds come from one list, so the same index means the same exit
        // in both, in the order the caller gave the places. An exit without a child named
        // "Foothold" makes First throw.
        return room.Add(
            new LevelEventComponent
            {
                eventType = type,
                startElevatorAnim = Elevators.RoomStart(room, StageGeometry.Start).Anim,
                eventStartPosition = StageGeometry.Start,
                exitElevatorsAnim = [.. exits.Select(exit => exit.Anim)],
                exitElevatorsFoodholds =
                [
                    .. exits.Select(exit => exit.Owner.Children.First(child => child.Name == "Foothold")),
                ],
            }
        );
    }

    private static void AddHost(SceneObject room, Person figure, Vector3 position, RoomHost manner)
    {
        // The host object keeps a scale of 1 and only the figure below it grows, which is why the
        // bubble's height has to be multiplied by 1.35 by hand.
        var host = room.AddChild(figure.Name, position);
        // Turned half round to look back down the room. This also flips the local offsets: the
        // spotlight's -0.6 lands at a greater z than the host, such as 13.8 for the angel at 13.2.
        host.LocalRotation = Rotations.Yaw(180);
        figure.AddTo(host.AddChild("Figure")).Owner.LocalScale = new(1.35f);
        SpeechBubble.AddTo(host, figure.Height * 1.35f);
        host.AddVisual(
            "Spotlight",
            new SpriteView
            {
                Shape = SpriteShape.Halo,
                Size = 4.5f,
                Flat = true,
                Tint = Paints.Yellow,
                Alpha = 0.6f,
            },
            new(0, 0.04f, -0.6f)
        );
        // RoomHost raises its bubble text on its own Owner, so it belongs on the object that was
        // given the speech bubble.
        host.Add(manner);
    }

    /// <summary>
    /// Runs the build from OnCreated, so the cost falls on the first showing of the object it sits
    /// on.
    /// </summary>
    private sealed class WhenFirstShown(Action build) : Behaviour
    {
        protected override void OnCreated() => build();
    }
}
