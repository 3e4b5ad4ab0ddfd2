namespace Vantorel.Content.Templates.Rooms;

/// <summary>A stand of the secret shop. It is put down turned about, so that its +Z faces the customer.</summary>
public static class ShopStand
{
    /// <summary>Where the goods float over the pedestal.</summary>
    private const float GoodsHeight = 1.5f;

    public static Template Template { get; } = new("Shop stand", Build);

    private static Mesh Pedestal =>
        field ??= new MeshBuilder("Shop stand")
            .Paint(Paints.Slate)
            .Cylinder(new(0, 0.1f, 0), 0.85f, 0.2f)
            .Paint(Paints.Steel)
            .Cylinder(new(0, 0.35f, 0), 0.55f, 0.4f)
            .Paint(Paints.Gold)
            .Cylinder(new(0, 0.6f, 0), 0.88f, 0.14f)
            .Paint(Paints.Wine)
            .Cylinder(new(0, 0.66f, 0), 0.74f, 0.12f)
            .Build();

    private static void Build(SceneObject stand)
    {
        stand.AddMesh("Pedestal", Pedestal);
        stand.Add(new BlobShadow { Radius = 1.1f });
        stand.AddVisual("Glitter", new ParticleEmitter { Effect = Effects.Glitter }, new(0, 0.8f, 0));
        var solid = stand.AddChild("Solid");
        solid.Layer = Layers.LowCover;
        solid.Add(
            new CapsuleShape
            {
                Radius = 1.05f,
                Height = 2.4f,
                Centre = new(0, 0.6f, 0),
            }
        );
        // A hero against the pedestal is in it, and a step back takes him out of it.
        stand.AddSensor(1.5f, height: 0.4f);
        // The goods float over the pedestal, and a hero drawn on either stands at the stand.
        stand.AddThing(Footprint.Standing(Pedestal, round: true).ReachingUp(GoodsHeight + 0.5f));
        var (rent, sale) = (PriceTag(stand, "Rent", Theme.Green), PriceTag(stand, "Sale", Paints.Violet));
        stand.Add(
            new SecretShopItemPickup
            {
                m_ItemSpawnPosition = stand.AddChild("Gun place", new(0, GoodsHeight, -0.2f)),
                m_RentPanel = rent.Panel,
                m_RentText = rent.Text,
                m_SalePanel = sale.Panel,
                m_SaleText = sale.Text,
                PickupEffect = place => Particles.Burst(Effects.PowerUp, place, Paints.Gold),
            }
        );
    }

    private static (SceneObject Panel, Label Text) PriceTag(SceneObject stand, string name, Colour colour)
    {
        var canvas = Ui.World(stand, name, new(0, 4.9f, 0)).KeepsClear();
        return (
            canvas.Owner,
            canvas.Plate("Tag", colour, 20).Outlined(5).Pad(22, 4).At(Anchor.Centre).Label("Text").Font(44).OneLine()
        );
    }
}
