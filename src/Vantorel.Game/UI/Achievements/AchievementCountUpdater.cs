namespace Script.UI.Achievement;

/// <summary>The hub's badge for achievements that can be claimed.</summary>
public sealed class AchievementCountUpdater() : CountBadge(GameEvents.AchievementCountUpdate)
{
    protected override void OnCreated()
    {
        base.OnCreated();

        // The first hub is built before the screens wake, so its count has already been announced.
        Show(AchievementBook.ClaimableCount);
    }
}
