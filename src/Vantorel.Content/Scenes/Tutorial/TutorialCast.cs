/*
 * Makes the figures, effects and props that the tutorial places: the hero in his starting outfit,
 * alive or fallen, the speakers, the cat, the talk points and the sleeping pods. Templates are
 * fixed values for later spawning, while the Add methods build objects at once under a given
 * parent and return what the caller has to steer. The playable hero and the bare figure both go
 * through Dress, so their clothes agree. The scene's script receives nearly all of these, and the
 * village receives the pods' animator.
 */
namespace Vantorel.Content.Scenes.Tutorial;

/// <summary>The tutorial's people and props.</summary>
public static class TutorialCast
{
    private const float TalkReach = 2.3f;

    /// <summary>
    /// Has to stay above the portal templates: static fields are initialized in the order of the
    /// text, and those templates read this colour at once.
    /// </summary>
    private static readonly Colour guideLight = 0x8FE9FF;

    /// <summary>
    /// The variant's callback dresses the hero. The bare head and body come from his equipment
    /// component, and Dress accepts null for either.
    /// </summary>
    public static readonly Template HumanZero = Hero.Template.Variant(
        "Human Zero",
        hero =>
        {
            var wardrobe = hero.Require<CharacterEquipmentInitializer>();
            Dress(hero, wardrobe.emptyCapGameObject, wardrobe.emptyBodyGameObject);
        }
    );

    public static readonly Template GuideArrives = Effects.Portal.AsTemplate(
        "Eve arrives",
        guideLight,
        1,
        HudSounds.Teleport,
        2.5f
    );

    public static readonly Template GuideLeaves = Effects.Portal.AsTemplate(
        "Eve leaves",
        guideLight,
        1,
        HudSounds.Teleport,
        0.8f
    );

    /// <summary>The dead boss's last word, which hunts the hero down.</summary>
    public static readonly Template FatalShot = new(
        "Fatal shot",
        root =>
        {
            root.Layer = Layers.EnemyBullet;
            root.Add(
                new SpriteView
                {
                    Shape = SpriteShape.Shot,
                    Size = 1.3f,
                    Tint = 0xFF2B4A,
                }
            );
            root.Add(
                new TrailView
                {
                    Width = 0.7f,
                    Seconds = 0.35f,
                    Tint = 0xFF2B4A,
                }
            );
            root.Add(new SoundOnEnable(SkillSounds.DroneCannon));
            root.Add(
                new ConstrainedHomingProjectile
                {
                    Radius = 0.5f,
                    m_MaxAngleRate = 8,
                    m_HomingStartAfterSec = 0.3f,
                    HitEffect = (point, _) => Particles.Burst(Effects.Explosion, point, scale: 1.5f),
                }
            );
        }
    );

    /// <summary>
    /// Built on first use and then kept, so all the pods share one mesh.
    /// </summary>
    private static Mesh Pod =>
        field ??= new MeshBuilder("Sleeping pod")
            .Paint(0x39435A)
            .Box(new(0, 0.15f, 0), new(2.1f, 0.3f, 1.1f))
            .Paint(0xEEF3FA)
            .Box(new(0, 0.45f, 0), new(2.3f, 0.45f, 1.3f), bevel: 0.15f)
            .Box(new(-1.1f, 0.7f, 0), new(0.35f, 1, 1.1f), bevel: 0.1f)
            .Paint(guideLight, 0.8f)
            .Box(new(0.05f, 0.66f, 0), new(1.8f, 0.06f, 0.9f))
            .Build();

    /// <summary>
    /// The dome's centre is 1 to the side of the mesh's origin, so the origin works as a hinge.
    /// With the lid placed at X -0.92 the dome sits over the middle of the pod at 0.08, and turning
    /// the lid lifts it from that end.
    /// </summary>
    private static Mesh PodLid =>
        field ??= new MeshBuilder("Sleeping pod lid")
            .Gradient(0x3D8BD6, 0xBFF0FF, 0.3f)
            .Dome(new(1, 0, 0), new Vector3(1.05f, 0.5f, 0.56f))
            .Build();

    public static SceneObject AddEve(SceneObject parent) => Npcs.AddSpeaker(parent, Cast.Eve, default, yaw: 190).Figure;

    /// <summary>
    /// Returns the animator along with the figure, because the script drives both. The alarm sounds
    /// when the figure is enabled.
    /// </summary>
    public static (SceneObject Figure, Animator Moves) AddBeta(SceneObject parent, Vector3 place)
    {
        var beta = Npcs.AddSpeaker(parent, Cast.Beta, place, yaw: 170);
        beta.Figure.Add(new SoundOnEnable(HudSounds.FinalBossAlarm));
        return beta;
    }

    public static SceneObject AddCat(SceneObject parent, Vector3 place)
    {
        var cat = parent.AddChild("Mia", place);
        cat.LocalRotation = Rotations.Yaw(130);
        CatFigure.AddTo(cat);
        SpeechBubble.AddTo(cat, CatFigure.Height);
        return cat;
    }

    /// <summary>The hero's bare figure in the tutorial's outfit.</summary>
    public static HeroModel AddHumanZero(SceneObject parent)
    {
        var model = new HeroModel(parent);
        Dress(model.Skin, model.BareHead, model.BareBody);
        return model;
    }

    public static SceneObject AddFallenZero(SceneObject parent)
    {
        var body = parent.AddChild("Fallen Zero");
        body.Add(new BlobShadow { Radius = 0.9f });
        // Only this inner object is tipped over. The shadow belongs to the outer one and stays
        // level.
        var lying = body.AddChild("Lying", new(0.6f, 0.25f, -0.5f));
        lying.LocalRotation = Rotations.Euler(-90, 125, 0);
        var model = AddHumanZero(lying);
        model.Eyes.SetActive(false);
        model.DazedEyes.SetActive(true);
        return body;
    }

    /// <summary>A talk that starts on stepping into a ring. The guide stands at its far side, clear of the hero.</summary>
    public static SceneObject AddTalkPoint(SceneObject parent, int talk, Vector3 guidePlace)
    {
        // Taken off the guide's place to find the ring's middle, so the guide ends up exactly
        // where the caller asked. For a guide at (-1.2, 0, 9.9) the ring lies around (0, 0, 9).
        // The offset is 1.5 long, inside the ring's radius of 2.3.
        var guideFromMiddle = new Vector3(-1.2f, 0, 0.9f);
        var point = parent.AddChild($"Talk point {talk + 1}", guidePlace - guideFromMiddle);
        point.AddVisual(
            "Ring",
            new RingView
            {
                Radius = TalkReach,
                Width = 0.1f,
                Tint = guideLight,
                Alpha = 0.8f,
            },
            new(0, 0.06f, 0)
        );
        // Uses the same offset as the guide, so the mark hangs 0.8 above her head and not over the
        // middle of the ring.
        point.AddMesh("Sign", VillageModels.Exclamation, guideFromMiddle.WithY(Cast.Eve.Height + 0.8f)).LocalScale =
            new(1.4f);
        point.Add(
            new Animator
            {
                Graph = AnimatorGraph.Of(new Clip(0.9f).Loop().MoveY("Sign", 0, 0.3f, 0).Scale("Ring", 1, 0.94f, 1)),
            }
        );
        // Smaller than the ring by the hero's radius: his edge meets the sensor just when his
        // centre reaches the drawn line.
        point.AddSensor(TalkReach - Hero.Radius, height: 0.5f);
        point.AddPlace(Footprint.Disc(TalkReach), automatic: true);
        point.Add(new TutorialConversationInteractable { talkingIndex = talk });
        return point;
    }

    /// <summary>Two rows of pods. The one beside the hero's start opens when he wakes.</summary>
    public static Animator AddSleepingPods(SceneObject village, Vector3 awakening)
    {
        // From a start at Z 3 the rows lie at 3, 5.6, 8.2 and 10.8. The left side skips row 0,
        // because the pod that opens is added there below.
        for (var row = 0; row < 4; row++)
        {
            var z = awakening.Z + row * 2.6f;
            Add(new(5.2f, 0, z), yaw: 180);
            if (row > 0)
                Add(new(-5.2f, 0, z), yaw: 0);
        }
        // The lid waits 1.6 s, then swings to 75 degrees by 2.5 s, with the sound on its first
        // movement.
        var opening = new Clip(2.6f)
            .RotateZ("Lid", (1.6f, 0), (2.5f, 75, Ease.OutBack))
            .Sound(1.6f, SkillSounds.CapsuleOpens);
        // Only this pod gets an animator. It rests in "Shut" until "NewClone" arrives, and its
        // clip turns the "Lid" child that Add made.
        return Add(awakening with { X = -5.2f }, yaw: 0)
            .Add(
                new Animator
                {
                    Graph = new AnimatorGraph().State("Shut").State("Opening", opening).OnAny("NewClone", "Opening"),
                }
            );

        SceneObject Add(Vector3 place, float yaw)
        {
            var pod = village.AddScenery("Pod", Pod, place);
            (pod.LocalRotation, pod.Layer) = (Rotations.Yaw(yaw), Layers.LowCover);
            pod.AddMesh("Lid", PodLid, new(-0.92f, 0.66f, 0));
            // Slightly larger than the pod's body, which is 2.3 by 1.3. Its centre is raised by
            // half its height, so it stands on the floor.
            pod.Add(new BoxShape { Size = new(2.5f, 2, 1.3f), Centre = Vector3.UnitY });
            return pod;
        }
    }

    // A build leaves the tutorial hero's clothes alone.
    private static void Dress(SceneObject figure, SceneObject? bareHead, SceneObject? bareBody)
    {
        bareHead?.SetActive(false);
        bareBody?.SetActive(false);
        ItemType[] outfit = [ItemCatalog.TutorialHair, ItemCatalog.TutorialArmor, ItemCatalog.TutorialShoulder];
        // Inactive pieces have to be included, or a piece of the outfit that starts switched off
        // could not be switched on. Pieces outside the outfit are switched off in the same pass.
        foreach (var piece in figure.GetAllInChildren<EquipItem>(includeInactive: true))
            piece.Owner.SetActive(outfit.Contains(piece.itemType));
    }
}
