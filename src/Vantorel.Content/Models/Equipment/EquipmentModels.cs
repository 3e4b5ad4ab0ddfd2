using Category = Vantorel.Game.Data.Definitions.BoxResultSO.ItemCategoryType;

namespace Vantorel.Content.Models.Equipment;

/// <summary>
/// The model of each piece of equipment, which is also its icon. A gun has its grip at the origin and points along
/// +Z; headgear is centred on the head and armour on the torso; a shoulder model is the right pad, on its joint.
/// </summary>
public static partial class EquipmentModels
{
    // A new item is presented at half the screen's width.
    private const int IconSize = 384;

    private static readonly Dictionary<int, Recipe> recipes = new()
    {
        [0] = new(ScrapRifle, 0.66f),
        [58] = new(RangerCarbine, 0.78f),
        [60] = new(StarfallRifle, 0.8f),
        [10] = new(TwinPopper, 0.38f),
        [42] = new(NeonPistol, 0.4f),
        [44] = new(CometPistol, 0.44f),
        [12] = new(Boomstick, 0.62f),
        [57] = new(Thunderclap, 0.68f),
        [5] = new(GatorJaw, 0.68f),
        [2] = new(PocketSunbeam, 0.52f),
        [3] = new(PrismBeam, 0.66f),
        [48] = new(AuroraLance, 0.84f),
        [4] = new(BottleRocket, 0.68f),
        [47] = new(SharkLauncher, 0.62f),
        [6] = new(DragonRoar, 0.7f),
        [24] = new(WorkOveralls),
        [26] = new(ScoutVest),
        [27] = new(RuinPlate),
        [29] = new(BarkGuard),
        [30] = new(GlacierMail),
        [54] = new(ReactorSuit),
        [28] = new(LuckyCap),
        [32] = new(HardHat),
        [31] = new(AviatorHood),
        [33] = new(CatHeadset),
        [35] = new(FrostHorns),
        [55] = new(StarCrown),
        [36] = new(LeatherPad),
        [37] = new(SpikeGuard),
        [38] = new(BoomBox),
        [39] = new(RocketPod),
        [56] = new(SeraphWing),
    };

    private static readonly Dictionary<int, Mesh> meshes = [];

    /// <summary>A pair of pistols is one pistol here, to be held twice.</summary>
    public static Mesh Of(int itemId) =>
        meshes.GetOrAdd(itemId, () => new MeshBuilder($"Item{itemId}").Group(default, RecipeOf(itemId).Draw).Build());

    /// <summary>Where a gun's shots leave its model.</summary>
    public static Vector3 Muzzle(int itemId) => new(0, Bore, RecipeOf(itemId).Reach);

    internal static Picture Icon(int itemId, Category category)
    {
        if (category == Category.Currency)
            return ResourceModels.Icon(
                itemId == 22 ? PersistentGameData.ResourcesDataType.COIN : PersistentGameData.ResourcesDataType.GEM
            );

        var (yaw, pitch, roll) = category switch
        {
            Category.Gun => (72, 10, 32),
            Category.Head => (-28, 20, 0),
            _ => (-16, 14, 0),
        };
        Mesh Display() =>
            category switch
            {
                Category.Gun => GunDisplay(itemId),
                Category.Shoulder => PadsDisplay(itemId),
                _ => Of(itemId),
            };
        return new($"Item{itemId}", Display)
        {
            Yaw = yaw,
            Pitch = pitch,
            Roll = roll,
            Width = IconSize,
            Height = IconSize,
        };
    }

    private static Mesh GunDisplay(int itemId) =>
        ItemCatalog.Item(itemId).gunType == BoxResultSO.GunType.DualPistol
            ? new MeshBuilder()
                .Add(Of(itemId), new Vector3(-0.08f, 0.14f, -0.07f))
                .Add(Of(itemId), new Vector3(0.08f, -0.1f, 0.07f))
                .Build()
            : Of(itemId);

    private static Mesh PadsDisplay(int itemId) =>
        new MeshBuilder().Mirror(side => side.Add(Of(itemId), new Vector3(0.13f, 0, 0))).Build();

    private static Recipe RecipeOf(int itemId) =>
        recipes.TryGetValue(itemId, out var recipe)
            ? recipe
            : throw new ContentException($"{ItemCatalog.Table}: the item {itemId} has no model");

    private readonly record struct Recipe(Action<MeshBuilder> Draw, float Reach = 0);
}
