/*
 * Builds a reward chest with all its possible contents already inside, hidden, and gives it the
 * animation that drops, opens and removes it. AddTo assembles the object and Reward prepares each
 * pickup, while the meshes and the animation graph are made once and shared by the chests. The
 * clips find their parts by the names "Chest" and "Lid", so these must match the names used in
 * AddTo. Triggers drive the graph: "On" drops the chest, "Open" opens it and "Off" sends it away.
 */
namespace Vantorel.Content.Templates.Rooms;

/// <summary>The chests that drop into a room when its fight is won.</summary>
public static class RewardBoxes
{
    /// <summary>
    /// The scale at which the leaving chest ends. It stops just short of zero, since a scale of
    /// exactly zero cannot be inverted.
    /// </summary>
    private const float Gone = 0.001f;
    private const string OpenTrigger = "Open";

    private static readonly Colour planks = 0x7A4BD0;

    private static readonly ParticleEffect shower = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Halo,
            Count = 1,
            Life = 0.5f,
            Size = 2,
            Growth = 2.5f,
            Colour = Paints.Yellow,
            Additive = 0.7f,
            Offset = new(0, 0.9f, 0),
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Star,
            Count = 16,
            Life = (0.6f, 1),
            Size = (0.25f, 0.45f),
            Colour = Paints.Yellow,
            Offset = new(0, 0.8f, 0),
            Speed = (5, 8),
            Cone = (5, 35),
            Gravity = 13,
            Spin = 300,
        }
    );

    /// <summary>
    /// An opened chest has no follow-up state and stays open until "Off". That trigger has its own
    /// rule for a chest already away, which would otherwise play "leaving" and show itself for a
    /// moment. The sound and dust of the drop come at 0.25 s because a standard bounce curve first
    /// touches down after 1/2.75 of its time, here about 0.7 × 0.364 = 0.25 s.
    /// </summary>
    private static readonly AnimatorGraph motion = new AnimatorGraph()
        .State("away", new Clip(1).Hide("Chest"))
        .State(
            "dropping",
            new Clip(0.7f)
                .MoveY("Chest", (0, 7), (0.7f, 0, Ease.OutBounce))
                .Sound(0.25f, RoomSounds.BoxLands)
                .Call(0.25f, box => Particles.Burst(HeroEffects.RollDust, box.Position, scale: 1.8f))
        )
        .State(
            "waiting",
            new Clip(1.6f)
                .Loop()
                .RotateX("Lid", (0, 0), (0.1f, 14), (0.2f, 0), (0.3f, 8), (0.4f, 0))
                .ScaleY("Chest", (0, 1), (0.1f, 1.07f), (0.4f, 1))
        )
        .State(
            "open",
            new Clip(0.5f)
                .RotateX("Lid", (0, 0), (0.35f, 118, Ease.OutBack))
                .Scale("Chest", 1, 1.15f, 1)
                .Sound(0, RoomSounds.BoxOpens)
                .Call(0.05f, box => Particles.Burst(shower, box.Position))
        )
        .State("leaving", new Clip(0.35f).Scale("Chest", (0, 1), (0.35f, Gone, Ease.InBack)).Show("Chest", 0, 0.34f))
        .OnAny(OpenTrigger, "open", 0)
        .OnAny("On", "dropping", 0)
        .On("Off", "away", "away", 0)
        .OnAny("Off", "leaving", 0)
        .Then("dropping", "waiting", 0)
        .Then("leaving", "away", 0);

    /// <summary>
    /// Built on first use and then kept. The gold rim ends at 0.68 + 0.06 = 0.74, and the glowing
    /// inside lies at 0.745, just above it, so that the two surfaces do not coincide.
    /// </summary>
    private static Mesh Trunk =>
        field ??= new MeshBuilder("Chest")
            .Gradient(planks.Darker(0.25f), planks)
            .Block(default, new(1.5f, 0.7f, 1.05f))
            .Paint(Paints.Gold, 0.2f)
            .Box(new(0, 0.68f, 0), new(1.6f, 0.12f, 1.15f))
            .Box(new(0, 0.08f, 0), new(1.6f, 0.16f, 1.15f))
            .Mirror(side => side.Block(new(0.5f, 0, 0), new(0.17f, 0.7f, 1.12f)))
            .Paint(Paints.Cream, glow: 1)
            .Quad(new(0, 0.745f, 0), new(1.3f, 0.85f))
            .Build();

    // Drawn from its hinge, at the back.
    private static Mesh Lid =>
        field ??= new MeshBuilder("Chest lid")
            .Gradient(planks, planks.Lighter(0.25f))
            .Box(new(0, 0.22f, -0.55f), new(1.5f, 0.44f, 1.08f), bevel: 0.16f)
            .Paint(Paints.Gold, 0.2f)
            .Mirror(side => side.Box(new(0.5f, 0.23f, -0.55f), new(0.2f, 0.5f, 1.15f), bevel: 0.09f))
            .Box(new(0, 0.03f, -1.12f), new(0.34f, 0.38f, 0.1f))
            .Paint(Paints.Cyan, glow: 1)
            .Sphere(new(0, 0.05f, -1.17f), 0.09f)
            .Paint(Paints.Gold, 0.4f)
            .Extrude(new(0, 0.45f, -0.55f), Polygons.Star(5, 0.26f, 0.12f), 0.06f, Turn.AlongZ)
            .Build();

    public static BoxInteractableTarget AddTo(SceneObject parent, Vector3 position)
    {
        var box = parent.AddChild("Reward box", position);
        var chest = box.AddMesh("Chest", Trunk);
        // Sets the hinge on top of the rim at the back edge. The lid's mesh is centred 0.55 in
        // front of its hinge, so the two offsets cancel and the closed lid sits squarely on the
        // trunk.
        chest.AddMesh("Lid", Lid, new(0, 0.74f, 0.55f));
        chest.Add(new BlobShadow { Radius = 1.1f });
        chest.Layer = Layers.LowCover;
        // The solid shape and the shadow belong to the chest, whereas the trigger and the rewards
        // belong to the box, which stays in place while the chest drops and shrinks.
        chest.Add(new BoxShape { Size = new(1.4f, 2, 1), Centre = Vector3.UnitY });
        // The animator sits on the box and moves only its children, so the bursts in the clips,
        // which use the box's position, appear where the chest lands and not up in the air.
        box.Add(new Animator { Graph = motion });
        // A hero against the chest, on any side, is in it, and a step back takes him out of it.
        box.Add(
            new SphereShape
            {
                IsTrigger = true,
                Radius = 1.1f,
                Centre = new(0, 0.4f, 0),
                Enabled = false,
            }
        );
        // The height is that of the closed chest: the rim at 0.74 plus the highest point of the
        // lid above its hinge.
        box.AddThing(Footprint.Standing(Trunk).ReachingUp(0.74f + Lid.Bounds.Max.Y));
        return box.Add(
            new BoxInteractableTarget
            {
                m_OnInteractAnimatorTrigger = OpenTrigger,
                rewardArtifact = Reward<ArtifactPickup>(box, FloorPickups.Artifact),
                rewardCoin = Reward<ItemPickup>(box, FloorPickups.Coin),
                rewardBolt = Reward<ItemPickup>(box, FloorPickups.Bolt),
                rewardGem = Reward<ItemPickup>(box, FloorPickups.Gem),
                rewardKey = Reward<ItemPickup>(box, FloorPickups.Key),
                rewardGoldKey = Reward<ItemPickup>(box, FloorPickups.GoldKey),
            }
        );
    }

    // Whoever stands near enough to open the box is near enough to take what it holds.
    private static T Reward<T>(SceneObject box, Template template)
        where T : Pickup
    {
        // Spawned with the chest and hidden at once, so each box carries one of each kind before
        // anything is chosen.
        var reward = template.Spawn(box).Hidden();
        reward.LocalPosition = new(0, 0.75f, 0);
        // Artifacts keep their size and the other pickups are enlarged to 1.4.
        reward.LocalScale = new(typeof(T) == typeof(ArtifactPickup) ? 1 : 1.4f);
        // The radius is scaled along with the object, so dividing by the scale keeps the reach at
        // 1.4 for each kind: a coin gets 1.4 / 1.4 = 1, an artifact 1.4. The scale must therefore
        // be set first.
        var trigger = reward.Require<SphereShape>();
        (trigger.Radius, trigger.Centre) = (1.4f / reward.LocalScale.X, Vector3.Zero);
        return reward.Require<T>();
    }
}
