namespace Vantorel.Game;

public static partial class GameEvents
{
    /// <summary>The id of the store product that has been credited.</summary>
    public static readonly EventKey<string> PurchaseComplete = new(nameof(PurchaseComplete));
    public static readonly EventKey<BoxResultSO, int> PurchasePowerStoneComplete = new(
        nameof(PurchasePowerStoneComplete)
    );
}
