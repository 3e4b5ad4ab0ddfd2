/*
 * Declares event keys that senders and listeners share, each named after its field through nameof,
 * so renaming a field also changes its key's name.
 */
namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey LoadAllServerDatas = new(nameof(LoadAllServerDatas));
    public static readonly EventKey AllServerDatasReady = new(nameof(AllServerDatasReady));
    public static readonly EventKey OnStartBlurEffect = new(nameof(OnStartBlurEffect));
    public static readonly EventKey OnStopBlurEffect = new(nameof(OnStopBlurEffect));
    public static readonly EventKey RefreshLimitedTimeList = new(nameof(RefreshLimitedTimeList));
    /// <summary>
    /// Listeners receive the box result together with an Action.
    /// </summary>
    public static readonly EventKey<BoxResultSO, Action> OnShowNewItemWhenBoxOpen = new(
        nameof(OnShowNewItemWhenBoxOpen)
    );
}
