/*
 * Builds a plinth with a posed hero on it, coloured in one metal according to rank. AddTo makes
 * the model, puts the catalogue's guns in its hands, tints all its meshes, and only then hands the
 * parts to a StatueCharacterInitializer, which is returned to the caller.
 */
namespace Vantorel.Content.Templates.Village;

/// <summary>The hero in metal on a plinth, ready to be dressed as a ranked player.</summary>
public static class Statue
{
    private const float PlinthHeight = 0.7f;

    /// <summary>
    /// Indexed by rank, so a rank outside 0 to 2 throws in AddTo.
    /// </summary>
    private static readonly Colour[] metals = [0xFFC93C, 0xD5DEEE, 0xD98B55];

    /// <summary>
    /// Built on first use and then shared by the statues. The upper block starts at 0.2 and is 0.7
    /// - 0.2 = 0.5 high, so its top meets the figure's feet at PlinthHeight.
    /// </summary>
    private static Mesh Plinth =>
        field ??= new MeshBuilder("Plinth")
            .Paint(0x59628C)
            .Block(default, new(1.6f, 0.22f, 1.6f))
            .Paint(0x8891B8)
            .Block(new(0, 0.2f, 0), new(1.3f, PlinthHeight - 0.2f, 1.3f))
            .Paint(Theme.Gold, 0.3f)
            .Box(new(0, 0.44f, -0.66f), new(0.7f, 0.22f, 0.04f))
            .Build();

    /// <summary>Rank 0 is gold, 1 silver and 2 bronze.</summary>
    public static StatueCharacterInitializer AddTo(SceneObject parent, Vector3 position, int rank)
    {
        var statue = parent.AddMesh("Statue", Plinth, position);
        statue.Add(new BoxShape { Size = new(1.5f, 2, 1.5f), Centre = Vector3.UnitY });
        var figure = statue.AddChild("Figure", new Vector3(0, PlinthHeight, 0));
        figure.Yaw = 165;
        var model = new HeroModel(figure);
        foreach (var gun in ItemCatalog.Of(BoxResultSO.ItemCategoryType.Gun))
            model
                .Hands.Add(new CarriedItem(gun.itemType) { VisibleObjects = [model.GunModel(gun.ID)] })
                .SetEquipped(gun.itemType == ItemCatalog.BasicGun);
        // This has to follow the guns, or they would keep their own colours. Inactive meshes are
        // included so that a part shown later is metal too.
        foreach (var part in figure.GetAllInChildren<MeshView>(includeInactive: true))
            (part.Tint, part.Flash) = (metals[rank], metals[rank].WithAlpha(0.45f));

        return statue.Add(
            new StatueCharacterInitializer
            {
                emptyBodyItemType = ItemCatalog.TutorialArmor,
                emptyCapItemType = ItemCatalog.TutorialHair,
                emptyShoulderItemType = ItemCatalog.TutorialShoulder,
                skinParentTransform = model.Skin,
                emptyCapGameObject = model.BareHead,
                emptyBodyGameObject = model.BareBody,
                weaponItemParentGO = model.Hands,
                userNameText = Ui.World(statue, "Name", new Vector3(0, 0, -1.3f)).Label("Name").OneLine(),
            }
        );
    }
}
