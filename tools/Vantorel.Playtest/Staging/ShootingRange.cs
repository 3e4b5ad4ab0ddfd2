namespace Vantorel.Playtest.Staging;

/// <summary>For tests and tours: the real hero alone on a walled floor, with no stage manager and no screens.</summary>
public sealed class ShootingRange
{
    public static readonly Vector3 HeroSpot = new(0, 0, 6);

    public ShootingRange(Session play)
    {
        ConfigureGameData.Instance.Load();
        OpenScene(root =>
        {
            TouchControls.Build(root);
            Looks.Lost.AddSurroundings(root);
            Looks.Lost.AddFloor(root);
            StageFloor.AddWalls(root, StageGeometry.LongestLength);
        });
        Hero = Content.Templates.Player.Hero.Template.Spawn(HeroSpot);
        CameraRig.Main?.Character = Hero;
        EventBus.Raise(KitEvents.InitCharacter);
        // The hero cannot be hurt in a scene's first second.
        play.Wait(1.1f);
    }

    public SceneObject Hero { get; }

    public Locomotion Locomotion => Hero.Require<Locomotion>();

    public CVLCharacterHealth Health => Hero.Require<CVLCharacterHealth>();

    public Gun Gun =>
        Hero.Require<Loadout>().GetEquippedItemActionInSlot0() ?? throw new StuckException("The hero holds no gun");

    /// <summary>Opens a scene with the least that a hero needs, and whatever the caller adds.</summary>
    public static void OpenScene(Action<SceneObject> furnish) =>
        Scene.Open(
            "Range",
            root =>
            {
                ContentRegistry.Build(root);
                root.AddChild("Managers").Add(UserData.Create());
                GameCamera.Build(root);
                furnish(root);
            }
        );

    /// <summary>Gives the player the items, puts them on and builds the hero anew.</summary>
    public static void Wear(params int[] itemIds)
    {
        foreach (var id in itemIds)
        {
            if (!PersistentGameData.Instance.HasItem(id))
                PersistentGameData.Instance.AddNewItem(id);
            UserDataManager.Instance.EquipItem(ItemCatalog.Type(id));
        }
    }

    /// <summary>A target that neither moves nor fights back.</summary>
    public static Health AddDummy(Vector3 position, float health = 100_000) => new Template(
            "Dummy",
            dummy =>
            {
                dummy.Layer = Layers.Enemy;
                dummy.AddChild("root");
                dummy.Add(new SphereShape { Radius = 0.5f, Centre = new(0, 0.8f, 0) });
                dummy.Add(new StatSet().Define(Stat.Health, health));
                dummy.Add<Health>();
            }
        ).Spawn(position).Require<Health>();
}
