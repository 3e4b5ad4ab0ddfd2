/*
 * Adds the room events to the shared keys; each takes its name from its field and its type
 * parameters fix the listeners' arguments.
 */
namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey<BoxInteractableTarget> OnSelectArtifactBox = new(nameof(OnSelectArtifactBox));
    public static readonly EventKey<BoxResultSO, SecretShopItemPickup.BuyType> OnShowItemGet = new(
        nameof(OnShowItemGet)
    );
    public static readonly EventKey<bool> SetActiveShopBoxesAndCoins = new(nameof(SetActiveShopBoxesAndCoins));
}
