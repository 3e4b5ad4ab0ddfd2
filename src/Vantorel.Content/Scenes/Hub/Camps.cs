using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Content.Scenes.Hub;

/// <summary>The camps along the village street, with their keepers and their locks.</summary>
internal static class Camps
{
    private const float Side = 5.2f;
    private const float Facing = 132;
    private const float SignHeight = 3;

    private static readonly AnimatorGraph signMoves = new AnimatorGraph()
        .State("calm", new Clip(3).Loop().MoveY("Emblem", 0, 0.12f, 0).Hide("Alarm"))
        .State(
            "alarm",
            new Clip(0.9f).Loop().MoveY("Emblem", 0, 0.4f, 0, 0).Scale("Emblem", 1, 1.2f, 1, 1).Show("Alarm")
        )
        .OnAny("alarm", "alarm");

    private static readonly AnimatorGraph matMoves = new AnimatorGraph()
        .State("free")
        .State("stood on", new Clip(0.8f).Loop().Scale("Ring", 1.15f, 1.28f, 1.15f))
        .On("Enter", "free", "stood on")
        .On("Exit", "stood on", "free");

    public static void AddTo(MainVillageManager village)
    {
        var street = village.Owner.AddChild("Camps");
        Add(
            street,
            ConversationType.Inventory,
            new(-Side, 0, 6.8f),
            CampModels.Lab,
            CampModels.LabEmblem,
            UiMessages.OpenInventory
        );
        var shop = Add(
            street,
            ConversationType.Shop,
            new(Side, 0, 6.4f),
            CampModels.Shop,
            CampModels.ShopEmblem,
            UiMessages.OpenShop
        );
        var workshop = Add(
            street,
            ConversationType.Upgrade,
            new(-Side, 0, 10f),
            CampModels.Workshop,
            CampModels.WorkshopEmblem,
            UiMessages.OpenUpgrade
        );
        var tent = Add(
            street,
            ConversationType.Artifact,
            new(Side, 0, 10.1f),
            CampModels.Tent,
            CampModels.TentEmblem,
            UiMessages.OpenArtifacts
        );
        var cart = Add(
            street,
            ConversationType.SecretShop,
            new(-Side, 0, 13.2f),
            CampModels.Cart,
            CampModels.CartEmblem,
            UiMessages.OpenLimitedShop
        );

        village.lockShopGO = Lock(street, shop);
        village.lockUpgradeGO = Lock(street, workshop);
        village.lockHermitGO = Lock(street, tent);
        // Towards the side wall and under the name, clear of the bar of a hero on the cart's mat and of the next sign.
        var outwards = MathF.Sign(cart.Owner.LocalPosition.X) * 0.5f;
        cart.timeRemainText = Caption(cart.Owner, "Countdown", new(outwards, 0.85f, -1.1f)).Tint(Theme.Gold);

        Npcs.AddTo(street, Cast.DrX, ConversationType.Inventory, new(-1.7f, 0, 5.6f), earshot: 2.2f, yaw: 160);
        Npcs.AddTo(street, Cast.Rola, ConversationType.Shop, new(3f, 0, 6.7f), yaw: 200);
        Npcs.AddTo(street, Cast.Ralph, ConversationType.Upgrade, new(-2.9f, 0, 10.6f), yaw: 160);
        Npcs.AddTo(street, Cast.Hermit, ConversationType.Artifact, new(2.9f, 0, 10.7f), yaw: 200);
        Npcs.AddTo(cart.Owner, Cast.Smith, ConversationType.SecretShop, new(2.2f, 0, 0.4f), yaw: 160);
    }

    private static CampObject Add(
        SceneObject street,
        ConversationType type,
        Vector3 place,
        Mesh building,
        Mesh emblem,
        string message
    )
    {
        var camp = street.AddChild($"{type} camp", place);
        var front = Stand(camp, building);

        var sign = camp.AddChild("Sign", new(0, SignHeight, -0.9f));
        sign.AddMesh("Emblem", emblem).LocalRotation = Rotations.Euler(45, 0, 0);
        // It keeps clear as the camp's name does, so that a name risen off the tabs does not slide under it.
        Ui.World(sign, "Alarm", new(0.55f, 0.7f, 0)).KeepsClear().Image("Badge", Glyphs.Alert, 64);
        sign.Add(new Animator { Graph = signMoves });

        var mat = camp.AddChild("Mat", front * 2.05f);
        mat.AddMesh("Ring", CampModels.Mat);
        mat.Add(new Animator { Graph = matMoves });
        mat.ShowsHeroThrough(reach: 0.82f, top: 0.1f, toBar: true);
        mat.AddSensor(0.75f, height: 0.5f);
        mat.AddPlace(Footprint.Pad(CampModels.Mat));
        mat.Add(
            new TriggerEnterExitInteractable
            {
                m_DetectLayers = LayerSet.Player,
                m_OnTriggerEnterParameter = "Enter",
                m_OnTriggerExitParameter = "Exit",
                m_OnInteractUINodesEventMessage = message,
                m_EnabledMessage = $"Camp/{type}",
                m_InteractAudioClips = [VillageSounds.EnterCamp],
            }
        );
        // As high under the emblem as it fits, over the bar of a hero on the mat.
        Caption(camp, "Name", new(0, 1.95f, -1.1f)).Term = $"Camp/{type}";
        return camp.Add(new CampObject { conversationType = type });
    }

    // A closed camp is inactive, so its lock stands beside it in the tree.
    private static SceneObject Lock(SceneObject street, CampObject camp)
    {
        var padlock = street.AddChild($"{camp.conversationType} lock", camp.Owner.LocalPosition);
        Stand(padlock, CampModels.Packed);
        padlock.AddMesh("Padlock", CampModels.Padlock, new(0, 1.5f, -0.2f)).LocalRotation = Rotations.Euler(35, 0, 0);
        var sign = Plate(padlock, "Hint", new(-MathF.Sign(padlock.LocalPosition.X) * 0.45f, 0.3f, -0.8f)).AsColumn(0);
        sign.Label("Name", $"Camp/{camp.conversationType}").Font(40).OneLine();
        var condition = sign.Label("Condition").Font(33).OneLine().Tint(Theme.Gold);
        padlock.Add(new ClosedCampSign { camp = camp.conversationType, condition = condition });
        return padlock;
    }

    /// <summary>Stands a building at the roadside, turned to the street. Returns the way it faces.</summary>
    private static Vector3 Stand(SceneObject plot, Mesh mesh)
    {
        var building = plot.AddChild("Building");
        building.LocalRotation = Rotations.Yaw(-MathF.Sign(plot.LocalPosition.X) * Facing);
        building.Add(new MeshView { Mesh = mesh, CastsShadow = true });
        building.Add(new BoxShape { Size = new(2.3f, 2, 1.7f), Centre = Vector3.UnitY });
        // The hero can walk round behind it, between it and the wall.
        building.ShowsHeroThrough(1.2f, mesh.Bounds.Max.Y, figureInFront: 0.5f, seenThrough: 0.5f);
        return building.Forward;
    }

    private static Label Caption(SceneObject parent, string name, Vector3 place) =>
        Plate(parent, name, place).Label("Text").Font(40).OneLine();

    private static ImageBox Plate(SceneObject parent, string name, Vector3 place)
    {
        // A camp at the window's edge keeps its whole name on screen, and it keeps off the hero's bar and the names
        // beside it.
        var canvas = Ui.World(parent, name, place).KeepsClear();
        var plate = canvas.NamePlate();
        canvas.Owner.Add(new HiddenInTalks(plate));
        return plate;
    }
}
