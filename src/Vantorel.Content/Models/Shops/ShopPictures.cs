/*
 * Builds the shop's product and coin pack pictures from small 3D models. Product and CoinPack look
 * in a dictionary and, for a new key, call Of, which wraps a mesh-building function in a Picture.
 * That function runs AddProduct or AddCoins, where a switch picks the container and its contents.
 * Heap, Stack, Sack, Barrel and OpenChest add to the builder they are given and return it, so they
 * chain; paint set by one step colours the shapes that follow.
 */
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Content.Models.Shops;

/// <summary>The pictures of what the shop sells. The more a product gives, the grander what holds it.</summary>
public static class ShopPictures
{
    private static readonly Dictionary<string, Picture> products = [];
    private static readonly Dictionary<CoinBuyPanel.CoinPackType, Picture> coinPacks = [];

    public static Picture Product(string productId) =>
        products.GetOrAdd(productId, () => Of(productId, goods => AddProduct(goods, productId)));

    public static Picture CoinPack(CoinBuyPanel.CoinPackType pack) =>
        coinPacks.GetOrAdd(pack, () => Of($"Coins.{pack}", goods => AddCoins(goods, pack)));

    /// <summary>
    /// Gives products and coin packs the same size and pitch, so they match side by side. The mesh
    /// is passed on as a function, not built here.
    /// </summary>
    private static Picture Of(string name, Action<MeshBuilder> build) =>
        new(name, () => new MeshBuilder(name).Group(default, build).Build())
        {
            Width = 384,
            Height = 384,
            Pitch = 20,
        };

    private static void AddProduct(MeshBuilder goods, string productId)
    {
        var gem = ResourceModels.Gem;
        // The result is discarded because each arm has already changed goods. Pieces by arm: 3 in
        // the pile, 9 in the heap, 6 + 1 with the sack, 11 + 3 with the barrel, 2 × 8 in the
        // chest, and 2 × 4 more beside the Mega one. An id not listed gets the coin chest with the
        // key.
        _ = productId switch
        {
            INAppPurchaseData.pile_of_gems => goods.Heap(gem, default, 3),
            INAppPurchaseData.heap_of_gems => goods.Heap(gem, default, 9),
            INAppPurchaseData.large_bundle_of_gems => goods.Sack(gem, 0x4C8FE8),
            INAppPurchaseData.extra_large_bundle_of_gems => goods.Barrel(gem),
            INAppPurchaseData.giant_bundle_of_gems => goods.OpenChest(gem, BoxType.Normal),
            INAppPurchaseData.enormous_bundle_of_gems => goods
                .OpenChest(gem, BoxType.Mega)
                .Mirror(side => side.Heap(gem, new(0.75f, 0.12f, 0.8f), 4, 0.7f)),
            INAppPurchaseData.essential_pack => goods
                .Paint(0xFF4F6E, 0.3f)
                .Extrude(new(0, 0.85f, -0.15f), Polygons.Heart(0.72f), 0.36f, bevel: 0.12f)
                .Heap(gem, new(0.5f, 0.12f, 0.4f), 3, 0.85f)
                .Heap(ResourceModels.Coin, new(-0.5f, 0.12f, 0.4f), 3, 0.85f),
            _ => goods
                .OpenChest(ResourceModels.Coin, BoxType.Ads)
                .Add(ResourceModels.GoldKey, new(0.3f, 1.3f, 0.2f), scale: 1.4f)
                .Heap(gem, new(-0.55f, 0.12f, 0.8f), 3, 0.8f),
        };
    }

    private static void AddCoins(MeshBuilder goods, CoinBuyPanel.CoinPackType pack)
    {
        var coin = ResourceModels.Coin;
        _ = pack switch
        {
            CoinBuyPanel.CoinPackType.A => goods
                .Stack(new(-0.28f, 0, 0), 4)
                .Stack(new(0.2f, 0, -0.25f), 6)
                .Add(coin, new(0.22f, 0.2f, 0.3f), Turn.X(-15)),
            CoinBuyPanel.CoinPackType.B => goods.Sack(coin, 0xB9783F),
            CoinBuyPanel.CoinPackType.C => goods.Barrel(coin),
            _ => goods
                .OpenChest(coin, BoxType.Big)
                .Stack(new(-0.6f, 0.05f, 0.85f), 4)
                .Stack(new(0.75f, 0.05f, 0.8f), 2),
        };
    }

    /// <summary>Pieces spiral outwards and down from a peak, as if poured.</summary>
    private static MeshBuilder Heap(this MeshBuilder goods, Mesh piece, Vector3 foot, int count, float scale = 1)
    {
        // The last piece lies at this distance, so its height comes out as 0. For 9 pieces reach
        // is 2.83: the first sits 0.59 up in the middle, the last at foot level.
        var reach = MathF.Sqrt(count - 1);
        for (var i = 0; i < count; i++)
        {
            var outwards = MathF.Sqrt(i);
            // Each piece turns 137.5 degrees on from the one before, so neighbours do not line up
            // in spokes. The square root spreads them evenly over the area.
            var place =
                Vectors.FromYaw(i * 137.5f - 70) * outwards * 0.23f + Vector3.UnitY * (reach - outwards) * 0.21f;
            // The remainders give a tilt that looks random but is the same on each build: piece 0
            // gets (-35, -45, -22), piece 1 gets (-32, -44, 15).
            goods.Add(piece, foot + place * scale, new(i * 53 % 50 - 35, i * 71 % 70 - 45, i * 37 % 60 - 22), scale);
        }
        return goods;
    }

    private static MeshBuilder Stack(this MeshBuilder goods, Vector3 foot, int count)
    {
        // Coins rise 0.1 apart. The remainders shift x by 0, 0.02, 0.04 and z by 0, 0.03, 0.015 in
        // turn, so the stack looks hand-laid.
        for (var i = 0; i < count; i++)
            goods.Add(
                ResourceModels.Coin,
                foot + new Vector3(i * 7 % 3 * 0.02f, i * 0.1f, i * 5 % 3 * 0.015f),
                Turn.AlongZ
            );
        return goods;
    }

    /// <summary>
    /// The profile pairs are radius and height, and start and end on the axis to close the shape.
    /// The torus ties the neck, where the radius is 0.36.
    /// </summary>
    private static MeshBuilder Sack(this MeshBuilder goods, Mesh piece, Colour cloth) =>
        goods
            .Gradient(cloth.Darker(0.25f), cloth.Lighter(0.15f))
            .Lathe(
                default,
                [
                    new(0, 0),
                    new(0.5f, 0.02f),
                    new(0.68f, 0.22f),
                    new(0.68f, 0.5f),
                    new(0.52f, 0.76f),
                    new(0.36f, 0.88f),
                    new(0.54f, 1.08f),
                    new(0, 1),
                ],
                sides: 12
            )
            .Paint(0xFFE2A0)
            .Torus(new(0, 0.87f, 0), 0.39f, 0.055f)
            .Heap(piece, new(0, 1.1f, 0), 6, 0.72f)
            .Add(piece, new(0.55f, 0.17f, 0.65f), Turn.Z(25), 0.8f);

    /// <summary>
    /// Faceted stays on until switched off, so it is reset before the hoops. Their radii follow the
    /// wall: at height 0.8 it lies halfway between 0.7 and 0.62, hence 0.66.
    /// </summary>
    private static MeshBuilder Barrel(this MeshBuilder goods, Mesh piece) =>
        goods
            .Faceted()
            .Gradient(0x8F5527, 0xCF8B48)
            .Lathe(
                default,
                [new(0, 0), new(0.56f, 0), new(0.68f, 0.3f), new(0.7f, 0.6f), new(0.62f, 1), new(0, 0.95f)],
                sides: 12
            )
            .Faceted(false)
            .Paint(0xC6D2E4)
            .Torus(new(0, 0.22f, 0), 0.65f, 0.05f)
            .Torus(new(0, 0.8f, 0), 0.66f, 0.05f)
            .Heap(piece, new(0, 1.05f, 0), 11, 0.72f)
            .Heap(piece, new(0.6f, 0.14f, 0.7f), 3, 0.7f);

    private static MeshBuilder OpenChest(this MeshBuilder goods, Mesh piece, BoxType kind) =>
        goods
            .Add(ChestModel.Of(kind).Body)
            .Add(ChestModel.Of(kind).Lid, ChestModel.Hinge, Turn.X(-80))
            .Mirror(side => side.Heap(piece, new(0.28f, 0.7f, 0.04f), 8, 0.72f));
}
