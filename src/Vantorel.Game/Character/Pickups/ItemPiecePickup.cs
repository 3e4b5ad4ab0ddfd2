/*
 * Adds one to the run's tally for this piece ID when taken; an ID not yet listed counts as zero,
 * so its first pickup stores 1.
 */
namespace Vantorel.Game.Character.Pickups;

/// <summary>One piece of an equipment item.</summary>
public sealed class ItemPiecePickup : ItemPickup
{
    public int itemPieceID;
    public int pieceCount;

    public void SetItemPieceID(int itemID, int pieceCount) => (itemPieceID, this.pieceCount) = (itemID, pieceCount);

    protected override void OnTaken(SceneObject character)
    {
        var pieces = RunningGameData.Instance.obtainItemPieces;
        pieces[itemPieceID] = pieces.GetValueOrDefault(itemPieceID) + 1;
    }
}
