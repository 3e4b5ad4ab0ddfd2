/*
 * Ties each of two alarm events to its own banner through Watch. The event turns the banner and
 * the owner on, and the first animator update at or past one full play turns both off.
 */
using R3;

namespace Script.UI;

/// <summary>Shows a warning banner, for as long as its animation plays, when a boss stage starts.</summary>
public sealed class UIBossWarning : Behaviour
{
    public required Animator middleBossAlarmAnim;
    public required Animator finalBossAlarmAnim;

    protected override void OnCreated()
    {
        Watch(GameEvents.OnShowMiddleBossAlarm, middleBossAlarmAnim);
        Watch(GameEvents.OnShowFinalBossAlarm, finalBossAlarmAnim);
        Owner.SetActive(false);
    }

    private void Watch(EventKey alarm, Animator banner)
    {
        banner.Owner.SetActive(false);
        EventBus.Listen(alarm, () => SetShown(banner, true)).TiedTo(Owner);
        banner.Updated.Where(state => state.NormalisedTime >= 1).Subscribe(_ => SetShown(banner, false)).TiedTo(Owner);
    }

    private void SetShown(Animator banner, bool shown)
    {
        // Both banners go through the same owner, so the end of either one switches it off.
        Owner.SetActive(shown);
        banner.Owner.SetActive(shown);
    }
}
