/*
 * Builds the templates of things that lie on the floor to be picked up. Item makes the counted
 * ones and hands them to Dress, which adds model, shadow and animation; Health goes to Dress
 * directly, and the artifact has a build of its own. All of them pass through Fit, which sets the
 * layer, the trigger and the burst on pickup. The clips find what they move by the child name
 * Model, so that name has to be the same in the clips and the builders.
 */
using Kind = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;
using Rarity = Vantorel.Game.Data.Definitions.BoxResultSO.ItemRarity;

namespace Vantorel.Content.Templates.Loot;

/// <summary>What enemies drop and boxes hold. Each hops out, then hangs over its shadow, turning.</summary>
public static class FloorPickups
{
    /// <summary>An artifact's picture, and the height of its middle.</summary>
    private const float ArtifactSize = 1.5f;
    private const float ArtifactHeight = 1.1f;

    /// <summary>
    /// Heights are offsets from where Model rests. The hop ends at 0, just where the hover begins,
    /// so the change needs no blending. Nothing leads back to the hop, so it plays once, as the
    /// starting state.
    /// </summary>
    private static readonly AnimatorGraph motion = new AnimatorGraph()
        .State(
            "hop",
            new Clip(0.6f)
                .MoveY("Model", (0, 0.3f), (0.18f, 1.3f, Ease.OutQuad), (0.6f, 0, Ease.OutBounce))
                .Scale("Model", (0, 0.3f), (0.2f, 1, Ease.OutBack))
                .Spin("Model")
        )
        .State("hover", new Clip(2).Loop().MoveY("Model", 0, 0.14f, 0).RotateY("Model", 0, 38, 0, -38, 0))
        .Then("hop", "hover", 0);

    public static Template Coin { get; } =
        Item<CoinItemPickup>(
            "Coin",
            () => (ResourceModels.Coin, ItemCatalog.Coin),
            0.55f,
            Paints.Gold,
            HeroSounds.Coin
        );
    /// <summary>
    /// Gives the same item as Coin, with the same model and sound; its size, its halo and its own
    /// kind in Definitions set it apart.
    /// </summary>
    public static Template RouletteCoin { get; } =
        Item<CoinItemPickup>(
            "Roulette coin",
            () => (ResourceModels.Coin, ItemCatalog.Coin),
            0.9f,
            Paints.Gold,
            HeroSounds.Coin,
            shines: true
        );
    public static Template Bolt { get; } =
        Item<BoltItemPickup>(
            "Bolt",
            () => (ResourceModels.Bolt, ItemCatalog.Bolt),
            0.68f,
            Paints.Cyan,
            HeroSounds.Bolt
        );
    public static Template Gem { get; } =
        Item<ItemPickup>(
            "Gem",
            () => (ResourceModels.Gem, ItemCatalog.Gem),
            0.8f,
            Paints.Pink,
            HeroSounds.Treasure,
            shines: true
        );
    public static Template Key { get; } =
        Item<ItemPickup>(
            "Key",
            () => (ResourceModels.Key, ItemCatalog.Key),
            0.95f,
            Paints.Ice,
            HeroSounds.Treasure,
            shines: true
        );
    public static Template GoldKey { get; } =
        Item<ItemPickup>(
            "Gold key",
            () => (ResourceModels.GoldKey, ItemCatalog.GoldKey),
            0.95f,
            Paints.Gold,
            HeroSounds.Treasure,
            shines: true
        );

    /// <summary>
    /// Goes round Item because it has no item type, amount or count label, only a share of the
    /// maximum.
    /// </summary>
    public static Template Health { get; } =
        new(
            "Health",
            root =>
                Dress(
                    root,
                    new HealthPickup { ShareOfMaximum = 0.12f, PickupSound = HeroSounds.Heart },
                    Heart,
                    0.75f,
                    0xFF8FA0,
                    shines: true
                )
        );

    public static Template Artifact { get; } = new("Artifact", BuildArtifact);

    /// <summary>
    /// Built on the first read and then kept, so later reads get the same array and the piece
    /// templates are made once. The addition relies on the piece kinds following ItemPieceNormal in
    /// the order of Rarity: a rarity with the value 2 takes the kind two places after it.
    /// </summary>
    public static IngameItemScriptableObject[] Definitions =>
        field ??= [
            Define(Kind.Bolt, Bolt),
            Define(Kind.Health, Health),
            Define(Kind.Coin, Coin),
            Define(Kind.RouletteCoin, RouletteCoin),
            Define(Kind.Key, Key),
            Define(Kind.GoldKey, GoldKey),
            .. Enum.GetValues<Rarity>().Select(rarity => Define(Kind.ItemPieceNormal + (int)rarity, Piece(rarity))),
        ];

    /// <summary>
    /// Its measurements only matter for the proportions, because Dress scales a mesh to the size it
    /// is given.
    /// </summary>
    private static Mesh Heart =>
        field ??= new MeshBuilder("Heart")
            .Gradient(0xF0284A, 0xFF6A80, glow: 0.4f)
            .Extrude(default, Polygons.Heart(0.4f), 0.24f, bevel: 0.06f)
            .Build();

    private static IngameItemScriptableObject Define(Kind kind, Template prefab) =>
        new() { ingameItemType = kind, prefab = prefab };

    /// <summary>
    /// Makes a new template at each call; Definitions calls it once for each rarity and keeps the
    /// result. The rarity decides name and model, while the item type stays the same.
    /// </summary>
    private static Template Piece(Rarity rarity) =>
        Item<ItemPiecePickup>(
            $"Piece ({rarity})",
            () => (ResourceModels.Piece(rarity), ItemCatalog.Piece),
            0.8f,
            Paints.Cream,
            HeroSounds.Treasure,
            shines: true
        );

    private static readonly Vector3 countBelow = new(0, -0.3f, -0.35f);

    private static Template Item<T>(
        string name,
        Func<(Mesh Mesh, ItemType Type)> what,
        float size,
        Colour glint,
        Sound sound,
        bool shines = false
    )
        where T : ItemPickup, new() =>
        new(
            name,
            root =>
            {
                // Asked for here and not when Item is called, so the model and the item type are
                // fetched only as a pickup is built.
                var (mesh, type) = what();
                // Below the pickup as it lies; beside or over it while the hero, a name or the HUD is there.
                var count = Ui.World(root, "Count", countBelow).KeepsClear();
                var label = count.Label("Text").Font(36).OneLine().At(Anchor.Top);
                Dress(
                    root,
                    new T
                    {
                        Amounts = [new(type, 1)],
                        CountLabel = label,
                        PickupSound = sound,
                    },
                    mesh,
                    size,
                    glint,
                    shines
                );
            }
        );

    /// <param name="size">The model's longest side, in metres.</param>
    private static void Dress(SceneObject root, Pickup pickup, Mesh mesh, float size, Colour glint, bool shines)
    {
        // Half the size plus 0.25 leaves a gap of about 0.25 under the model: a coin of 0.55 has
        // its middle at 0.525.
        var model = root.AddChild("Model", new(0, 0.25f + size / 2, 0));
        // Size and lean go on this child and not on Model, because the clips animate Model's own
        // scale and rotation and would overwrite them.
        var face = model.AddVisual("Face", new MeshView { Mesh = mesh, Glow = 0.35f });
        var extent = mesh.Bounds.Size;
        // Brings the longest side to the size asked for and keeps the proportions: a mesh of 2 by
        // 1 by 0.5 at size 0.8 is scaled by 0.4. The mesh must not be empty, as its longest side
        // is the divisor.
        face.LocalScale = new(size / MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)));
        // Leant back, to show its face to the camera above.
        face.LocalRotation = Rotations.Euler(-35, 180, 0);
        // The halo hangs on the root and not on Model, so it stays on the floor during the hop.
        if (shines)
            root.AddVisual(
                "Shine",
                new SpriteView
                {
                    Shape = SpriteShape.Halo,
                    Size = 1.7f,
                    Tint = glint,
                    Alpha = 0.55f,
                    Flat = true,
                },
                new(0, 0.06f, 0)
            );
        root.Add(new BlobShadow { Radius = size * 0.45f });
        root.Add(new Animator { Graph = motion });
        Fit(root, pickup, 0.55f, glint);
        // Added switched off, so the pickup stays where it is until something enables this.
        root.Add(
            new ItemFollower
            {
                Enabled = false,
                followSpeed = 16,
                followStartTime = 0.5f,
            }
        );
    }

    private static void Fit(SceneObject root, Pickup pickup, float reach, Colour glint)
    {
        root.Layer = Layers.Pickup;
        // The ball's middle is 0.4 up, so at floor level it is narrower than its radius: a reach
        // of 0.55 leaves about 0.38, and the artifact's 1.4 about 1.34.
        root.AddSensor(reach, height: 0.4f);
        pickup.PickupEffect = place => Particles.Burst(Effects.Collect, place + Vector3.UnitY * 0.6f, glint);
        root.Add(pickup);
    }

    /// <summary>
    /// Does without Dress: the artifact is a flat picture and not a mesh, does not hop, and gets no
    /// ItemFollower.
    /// </summary>
    private static void BuildArtifact(SceneObject root)
    {
        var model = root.AddChild("Model", new(0, ArtifactHeight, 0));
        model.AddVisual(
            "Halo",
            new SpriteView
            {
                Shape = SpriteShape.Halo,
                Size = 3,
                Tint = Paints.Yellow,
                Alpha = 0.7f,
            },
            new(0, -0.2f, 0.2f)
        );
        var picture = model.AddChild("Picture").Add(new SpriteView { Size = ArtifactSize });
        Ui.World(root, "Name", new(0, 2.6f, 0))
            .KeepsClear()
            .Label("Text")
            .Font(44)
            .Tint(Paints.Yellow)
            .OneLine()
            .At(Anchor.Bottom);
        root.Add(new BlobShadow { Radius = 0.45f });
        var bob = new Clip(2).Loop().MoveY("Model", 0, 0.2f, 0);
        // Starts at 0.2, the top of the far bob, and loops in half the time, so the picture rises,
        // grows and quickens when a hero is near.
        var near = new Clip(1).Loop().MoveY("Model", 0.2f, 0.35f, 0.2f).Scale("Model", 1.2f);
        // Near and Far are the triggers that ArtifactPickup is given by name below; renamed in one
        // place only, the picture would no longer change state.
        root.Add(
            new Animator
            {
                Graph = new AnimatorGraph()
                    .State("far", bob)
                    .State("near", near)
                    .OnAny("Near", "near")
                    .OnAny("Far", "far"),
            }
        );
        // Half the picture's width and the height of its top edge: 0.75 and 1.85.
        root.AddThing(Footprint.Post(ArtifactSize / 2, ArtifactHeight + ArtifactSize / 2));
        var pickup = new ArtifactPickup
        {
            artifactSpriteRenderer = picture,
            m_OnTriggerEnterParameter = "Near",
            m_OnTriggerExitParameter = "Far",
            PickupSound = HeroSounds.Artifact,
        };
        Fit(root, pickup, 1.4f, Paints.Yellow);
    }
}
