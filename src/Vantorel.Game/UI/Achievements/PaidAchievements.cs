namespace Script.Models;

/// <summary>The note that one reward was claimed.</summary>
public sealed class AchievementRewardPaidCheck
{
    public string? achievementUniqueKey;
    public int goal;
    public bool isPaid;
}

/// <summary>The saved record of which achievement rewards were claimed.</summary>
public sealed class PaidAchievements : SingletonPersistentData<PaidAchievements>
{
    public const string FileName = "PaidAchievements";

    public List<AchievementRewardPaidCheck> paidChecks = [];

    protected override string fileName => FileName;

    public void NotifyPaidCheckChange() => EventBus.Raise(GameEvents.OnPaidStatusChanged);

    public override void OnWrite(FieldWriter writer) { }

    public override void OnRead(FieldReader reader) { }
}
