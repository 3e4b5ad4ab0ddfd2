/*
 * Links a kind of pickup to its template.
 */
namespace Vantorel.Game.Data.Definitions;

/// <summary>A kind of pickup that drops during a run.</summary>
public sealed class IngameItemScriptableObject
{
    /// <summary>
    /// The five ItemPiece members follow the order of BoxResultSO.ItemRarity, each six higher: epic
    /// is 2 there and 8 here.
    /// </summary>
    public enum IngameItemType
    {
        Bolt = 0,
        Health = 1,
        Coin = 2,
        RouletteCoin = 3,
        Key = 4,
        GoldKey = 5,
        ItemPieceNormal = 6,
        ItemPieceMagic = 7,
        ItemPieceEpic = 8,
        ItemPieceMythic = 9,
        ItemPieceLegendary = 10,
    }

    public IngameItemType ingameItemType;
    public required Template prefab;
}
