namespace Vantorel.Content.Templates.Stages;

public static partial class Elevators
{
    /// <summary>The hub's elevator to one section.</summary>
    public static ElevatorStageController Section(SceneObject parent, Vector3 position)
    {
        var parts = new HubLid(parent.AddChild("Section elevator", position), VantorelGateTypeUtil.GetETCGates());
        return parts.Finish(
            new ElevatorStageController
            {
                innerElevatorInteractable = parts.Inner,
                innerElevatorInteractTrigger = parts.InnerTrigger,
                coverClear = parts.Cover(ElevatorModels.ClearedLid),
                coverNow = parts.Cover(ElevatorModels.NextLid),
                coverNowHassBoss = parts.Cover(ElevatorModels.BossLid),
                sectorText = parts.Number(),
                nowPlayingMark = parts.Pointer(),
                bossCapImage = parts.Badge(GateBadges.Of(VantorelGateType.Boss), -1),
                newSectionAlert = parts.Badge(GateBadges.Alert, 1),
            }
        );
    }

    /// <summary>The hub's elevator to the arena.</summary>
    public static ElevatorArenaController Arena(SceneObject parent, Vector3 position)
    {
        var parts = new HubLid(parent.AddChild("Arena elevator", position), [VantorelGateType.ArenaStartGate]);
        var cover = parts.Cover(ElevatorModels.ArenaLid);
        cover.SetActive(true);
        var trophy = cover
            .Children[0]
            .AddMesh("Trophy", GateBadges.Of(VantorelGateType.ArenaStartGate), new Vector3(0, 0.14f, 0));
        (trophy.LocalRotation, trophy.LocalScale) = (Rotations.Euler(90, 0, 0), new Vector3(1.4f, 1.4f, 0.3f));
        Ui.World(cover, "Name", new Vector3(0, 0.2f, -1.35f))
            .KeepsClear()
            .Label("Text", "Gates/ArenaStartGate")
            .Font(40)
            .OneLine()
            .At(Anchor.Top);
        return parts.Finish(
            new ElevatorArenaController
            {
                innerElevatorInteractable = parts.Inner,
                innerElevatorInteractTrigger = parts.InnerTrigger,
                coverClear = cover,
                coverNow = cover,
                coverNowHassBoss = cover,
                sectorText = parts.Number(),
                nowPlayingMark = parts.Pointer(),
                bossCapImage = parts.Badge(GateBadges.Of(VantorelGateType.Boss), -1),
            }
        );
    }

    /// <summary>Builds the parts that lie on a hub elevator's lid and vanish with it.</summary>
    private sealed class HubLid(SceneObject outer, IEnumerable<VantorelGateType> gates)
    {
        private const float RewardScale = 0.56f;

        /// <summary>Above and behind the number, which a reward must not hide.</summary>
        private static readonly Vector3 rewardSpot = new(0, 0, 0.6f);

        private readonly SceneObject lid = outer.AddMesh("Lid", ElevatorModels.LockedLid);

        public ElevatorInteractable Inner { get; } = AddInner(outer, gates);

        public Collider InnerTrigger => Inner.Owner.Require<Collider>();

        // A reward's preview is made beside the covers, and takes its place and size from them.
        private SceneObject Covers
        {
            get
            {
                field ??= lid.AddChild("Covers", rewardSpot);
                field.LocalScale = new Vector3(RewardScale);
                return field;
            }
        }

        public SceneObject Cover(Mesh mesh)
        {
            var cover = Covers.AddChild(mesh.Name).Hidden();
            cover.LocalScale = new Vector3(1 / RewardScale);
            cover.AddMesh("Plate", mesh, -rewardSpot);
            return cover;
        }

        // The pads stand too close together for it to leave its lid, so it gives way to a hero who walks over it.
        public Label Number()
        {
            var number = Ui.World(lid, "Number", new Vector3(0, 0.15f, -0.55f))
                .Label("Section")
                .Font(76)
                .At(Anchor.Centre);
            number.GivesWayToHero();
            return number;
        }

        public SceneObject Pointer()
        {
            // Beside the pad, towards the middle of the plaza: above it, it would seem to point at the pad behind.
            var side = outer.LocalPosition.X > 0 ? -1 : 1;
            var pointer = lid.AddChild("Pointer", new Vector3(side * 1.65f, 0.5f, -0.1f)).Hidden();
            pointer.LocalRotation = towardsCamera * Rotations.Euler(0, 0, side * -90);
            pointer.AddMesh("Arrow", ElevatorModels.Pointer).Bobs();
            return pointer;
        }

        public SceneObject Badge(Mesh medal, float side)
        {
            var badge = lid.AddMesh(medal.Name, medal, new Vector3(side * 0.8f, 0.45f, -0.7f)).Hidden();
            (badge.LocalRotation, badge.LocalScale) = (towardsCamera, new Vector3(0.62f));
            return badge;
        }

        public T Finish<T>(T controller)
            where T : HubElevator
        {
            controller.m_TriggerEnterAudioClips = [ElevatorSounds.StepOn];
            controller.m_TriggerExitAudioClips = [ElevatorSounds.StepOff];
            AddTrigger(outer, automatic: true);
            outer.Add(new Animator { Graph = ElevatorMotion.HubLid });
            return outer.Add(controller);
        }
    }
}
