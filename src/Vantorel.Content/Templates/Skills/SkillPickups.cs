/*
 * Builds the objects through which a skill is offered: the badge to pick up, the capsule that
 * opens around it, the band that announces it and the marker on an enemy that will drop it. Each
 * template puts together a tree of children and then adds the game component that drives it,
 * handing over the children, animator or parameter names it needs. The animator clips find their
 * targets by child name, so names such as "Badge", "Pod" and "Reward" must be the same in the
 * clips and in the templates.
 */
namespace Vantorel.Content.Templates.Skills;

/// <summary>A skill's floating badge, the capsule that presents it, and the band that marks it as new.</summary>
public static class SkillPickups
{
    /// <summary>
    /// Serves both as a state and as the parameter that SkillPickup sets when the trigger is
    /// entered. Away is only a parameter; it leads back to "Idle".
    /// </summary>
    private const string Near = "Near";
    private const string Away = "Away";
    private const float BadgeHeight = 1.05f;
    private const float BadgeScale = 1.45f;

    /// <summary>How far a prize's badge reaches from its middle.</summary>
    private const float BadgeReach = 0.55f;

    /// <summary>How far to the side of its badge a name may stand and still be read as its own.</summary>
    private const float NameAside = 2.5f;

    /// <summary>Across the glow on the floor under a capsule.</summary>
    private const float GlowSize = 2.6f;
    private const int Petals = 4;

    /// <summary>
    /// Coming near plays "Noticed", which swells the badge to 1.35 with a sound for 0.12 seconds,
    /// and then settles into the Near state at 1.25. Leaving returns to "Idle" from whichever state
    /// is playing.
    /// </summary>
    private static readonly AnimatorGraph floating = new AnimatorGraph()
        .State("Idle", Bobbing(size: 1))
        .State(Near, Bobbing(size: 1.25f))
        .State("Noticed", new Clip(0.12f).Scale("Badge", 1, 1.35f).Sound(0, SkillSounds.Noticed))
        .OnAny(Near, "Noticed", fade: 0.05f)
        .OnAny(Away, "Idle")
        .Then("Noticed", Near);

    /// <summary>
    /// The times depend on one another. The pod falls from a height of 7 and lands at 0.22 seconds,
    /// when the shockwave bursts and the squash begins; the petals and the reward wait until 0.3.
    /// On closing, the petals are shut at 0.3, the pod starts to sink at 0.5 and shrinks from 0.9,
    /// so the end of the clip finds it below the floor.
    /// </summary>
    private static readonly AnimatorGraph opening = new AnimatorGraph()
        .State(
            "Open",
            Shell(0.8f, (0.3f, 0), (0.6f, 100, Ease.OutBack))
                .MoveY("Pod", (0, 7), (0.22f, 0, Ease.InQuad))
                .ScaleY("Pod", (0.22f, 1.15f), (0.27f, 0.8f), (0.42f, 1))
                .Scale("Reward", (0.3f, 0.01f), (0.65f, 1, Ease.OutBack))
                .Sound(0.2f, SkillSounds.CapsuleOpens)
                .Call(0.22f, capsule => Particles.Burst(SkillEffects.Shockwave, capsule.Position, Colour.White, 1.4f))
        )
        .State(
            "Close",
            Shell(1.2f, (0, 100), (0.3f, 0))
                .MoveY("Pod", (0.5f, 0), (1.2f, -1.6f, Ease.InBack))
                .Scale("Pod", (0.9f, 1), (1.2f, 0.01f))
        )
        .OnAny("Close", "Close", fade: 0);

    public static readonly Template Capsule = new(
        "Reward capsule",
        root =>
        {
            var pod = root.AddMesh("Pod", PodMesh);
            pod.Add(new BlobShadow { Radius = 0.95f });
            for (var i = 0; i < Petals; i++)
            {
                // This extra level holds the petal's direction. The clips turn only the petal
                // below it, about its own x axis, so one set of angles opens all four outwards.
                var side = pod.AddChild("Side");
                // Gives 45, 135, 225 and 315 degrees, so that the petals stand on the diagonals.
                side.LocalRotation = Rotations.Yaw(45 + 360f * i / Petals);
                side.AddMesh($"Petal {i}", PetalMesh, new(0, 0.22f, 0.5f));
            }
            // Added once the pod and petals exist, and the initializer makes "Reward" before the
            // animator whose clips address all of them by name.
            root.Add(
                new CapsuleDropItem
                {
                    skillIconParent = root.AddChild("Reward", new(0, 0.3f, 0)),
                    capsuleAnim = root.Add(new Animator { Graph = opening }),
                }
            );
            // The top comes to 2.1. The capsule gives way to the hero's figure until his feet are
            // more than 0.9 in front of its middle, which is towards smaller z.
            root.ShowsHeroThrough(reach: 0.95f, top: BadgeHeight + 1.05f, figureInFront: 0.9f);
        }
    );

    private static Mesh PodMesh =>
        field ??= new MeshBuilder("Capsule base")
            .Paint(0x39435A)
            .Cylinder(new(0, 0.08f, 0), 0.72f, 0.16f, top: 0.66f)
            .Paint(0xEEF3FA)
            .Cylinder(new(0, 0.2f, 0), 0.58f, 0.12f)
            .Paint(SkillEffects.Cool, 1)
            .Cylinder(new(0, 0.25f, 0), 0.4f, 0.05f)
            .Build();

    // Hinged at its foot; closed, the four lean together into a bud.
    private static Mesh PetalMesh =>
        field ??= new MeshBuilder("Capsule petal")
            .Paint(0xEEF3FA)
            .Extrude(
                new(0, 0.28f, -0.1f),
                Polygons.Scaled(1, new(-0.4f, -0.3f), new(0.4f, -0.3f), new(0.22f, 0.3f), new(-0.22f, 0.3f)),
                0.08f,
                Turn.X(-20),
                0.025f
            )
            .Paint(0x2F9BFF, 0.4f)
            .Box(new(0, 0.3f, -0.11f), new(0.16f, 0.36f, 0.11f), Turn.X(-20))
            .Build();

    // Above the bar of a hero who stands between two capsules, as he does while he chooses.
    private static readonly Vector3 nameAbove = new(0, BadgeHeight + 2.1f, 0);

    /// <summary>
    /// Makes a new template at each call, with name, colour and badge taken from the skill's type.
    /// </summary>
    public static Template Of(SkillItemScriptableObject skill) =>
        new(
            $"{skill.skillType} pickup",
            root =>
            {
                var colour = SkillModels.ColourOf(skill.skillType);
                root.Layer = Layers.Pickup;
                root.AddVisual(
                    "Glow",
                    new SpriteView
                    {
                        Shape = SpriteShape.Halo,
                        Size = GlowSize,
                        Flat = true,
                        Tint = colour,
                        Alpha = 0.5f,
                        Additive = true,
                    },
                    new(0, 0.04f, 0)
                );
                // Turning to the camera happens on this object and the bobbing on its child
                // "Badge", so the sway of 18 degrees is added to the facing instead of being
                // overwritten by it.
                var facing = root.AddChild("Facing", new(0, BadgeHeight, 0));
                facing.Add(new LookAtCamera());
                facing.AddMesh("Badge", SkillModels.Of(skill.skillType)).LocalScale = new Vector3(BadgeScale);
                LabelRoom.AddBadge(facing, BadgeReach);
                facing.Add(new ParticleEmitter { Effect = SkillEffects.Twinkle, Tint = colour.Lighter(0.5f) });
                facing.Add(new Animator { Graph = floating });

                // Clear of the hero behind it and of its neighbours' names and badges.
                var sign = Ui.World(root, "Sign", nameAbove).KeepsClear();
                sign.Owner.LocalScale = new Vector3(1.35f);
                var plate = sign.NamePlate().At(Anchor.Bottom);
                plate.Label("Name");

                // Entering and leaving this trigger is what sends Near and Away to the animator.
                // Its radius of 1.35 lies just outside the glow, which reaches 1.3.
                root.Add(
                    new CapsuleShape
                    {
                        IsTrigger = true,
                        Radius = 1.35f,
                        Height = 2,
                        Centre = new(0, 0.6f, 0),
                    }
                );
                // Drawn on its glow, or over the badge that floats above it, he is at the capsule.
                var badge = SkillModels.Of(skill.skillType).Bounds.Max.Y * BadgeScale;
                // A badge model whose top is at 0.4 gives 0.4 × 1.45 = 0.58, so the post would be
                // 1.63 high, with a radius of 1.3 from the glow.
                root.AddPlace(Footprint.Post(GlowSize / 2, BadgeHeight + badge));
                root.Add(
                    new SkillPickup
                    {
                        skillItemSO = skill,
                        m_OnTriggerEnterParameter = Near,
                        m_OnTriggerExitParameter = Away,
                        PickupSound = SkillSounds.Taken,
                        PickupEffect = place => Particles.Burst(SkillEffects.Taken, place, colour.Lighter(0.3f)),
                    }
                );
            }
        );

    public static Template NewBand(SkillCategory category) =>
        new(
            $"New {category} band",
            root =>
            {
                var sign = Ui.World(root, "Sign", new(0, 0, -0.5f));
                var band = sign.Block("Band", SkillModels.ColourOf(category)).Height(74).Pad(26, 4, 26, 14);
                band.Label("Caption", "Hud/NewSkill").OneLine();

                // On a hub pad it lies where the hero stands to take the pad.
                band.GivesWayToHero();
                // The pulse starts and ends at 1, so the loop repeats without a jump. The empty
                // path scales the sign as a whole, caption included.
                sign.Owner.Add(new Animator { Graph = AnimatorGraph.Of(new Clip(0.9f).Loop().Scale("", 1, 1.12f, 1)) });
            }
        );

    /// <summary>The marker over an enemy that carries a skill. It stays hidden until the enemy is given one.</summary>
    public static EnemySkillDropper AddDropMarker(SceneObject enemy, float height)
    {
        var marker = enemy.AddChild("Skill marker", new(0, height + 1.9f, 0)).Hidden();
        var icon = marker.Add(new SpriteView { Size = 1.2f });
        var ring = marker
            .AddChild("Timer")
            .Add(
                new RingView
                {
                    Radius = 0.7f,
                    Width = 0.15f,
                    Flat = false,
                    Tint = 0xFFE066,
                }
            );
        // Sits on the enemy and not on the marker, which starts hidden. The icon and the ring are
        // handed over separately, and the ring has a child of its own, so the timer can be shown
        // or hidden without the icon.
        return enemy.Add(
            new EnemySkillDropper
            {
                dropperGO = marker,
                timerGO = ring.Owner,
                timerInnerRenderer = ring,
                skillIconRenderer = icon,
            }
        );
    }

    /// <summary>
    /// First and last values are equal in both tracks, so the loop is seamless. The two states that
    /// use it differ only in size, which keeps the motion the same near and far.
    /// </summary>
    private static Clip Bobbing(float size) =>
        new Clip(2.4f)
            .Loop()
            .MoveY("Badge", 0, 0.08f, 0, -0.08f, 0)
            .RotateY("Badge", 18, 0, -18, 0, 18)
            .Scale("Badge", size);

    /// <summary>
    /// Gives all petals the same keyframes, in degrees from 0 for shut to 100 for open. The names
    /// must match those made in Capsule, and both loops count to Petals. The clip is returned so
    /// that the caller can chain the pod's own movement onto it.
    /// </summary>
    private static Clip Shell(float seconds, params ReadOnlySpan<Keyframe> degreesOpen)
    {
        var clip = new Clip(seconds);
        for (var i = 0; i < Petals; i++)
            clip.RotateX($"Petal {i}", degreesOpen);
        return clip;
    }
}
