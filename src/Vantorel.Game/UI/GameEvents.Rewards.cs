/*
 * Keys for changes of paid status and of two counts, which hand their listeners an int.
 */
namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey OnPaidStatusChanged = new(nameof(OnPaidStatusChanged));
    public static readonly EventKey<int> AchievementCountUpdate = new(nameof(AchievementCountUpdate));
    public static readonly EventKey<int> MailCountUpdate = new(nameof(MailCountUpdate));
}
