/*
 * Keeps two daily counters together with the time of the last load. Load compares the UTC day of
 * that time with today's and, on a later day, sets both counters to the configured limits. The
 * counters' setters go through Change, which saves by itself once this is the loaded, current
 * instance. Code that sets a counter therefore needs no Save of its own.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>How many rewarded adverts are left today. A counter is saved as soon as it changes.</summary>
public sealed class ETCLocalGameData : SingletonPersistentData<ETCLocalGameData>
{
    private const string m_FileName = "ETCLocalGameData.dat";
    private const int StartingCount = 5;

    /// <summary>
    /// A new record is dated today, so its first load does not refill it and the counters begin at
    /// StartingCount.
    /// </summary>
    public long lastLoginTime = CorvelUtil.NowMilliseconds;

    public int todayRemainCountToGetCloneByAds
    {
        get;
        // Hands the backing field to Change by reference. The initializer writes that field
        // directly and does not run the setter.
        set => Change(ref field, value);
    } = StartingCount;

    public int todayRemainCountToGetBonusRewardsByAds
    {
        get;
        set => Change(ref field, value);
    } = StartingCount;

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    public void Init()
    {
        // Set before the counters, so that a save set off by one of them already holds the new
        // time.
        lastLoginTime = CorvelUtil.NowMilliseconds;
        todayRemainCountToGetCloneByAds = todayRemainCountToGetBonusRewardsByAds = StartingCount;
    }

    /// <summary>The first load on a later UTC day refills the counters.</summary>
    public override ETCLocalGameData Load()
    {
        var record = base.Load();
        // Whole-number division yields a day number, so the calendar day counts and not 24 hours:
        // 23:59 and 00:01 fall on different days.
        var previousDay = record.lastLoginTime / CorvelUtil.MillisecondsPerDay;
        record.lastLoginTime = CorvelUtil.NowMilliseconds;
        var today = record.lastLoginTime / CorvelUtil.MillisecondsPerDay;
        if (previousDay > today)
        {
            Log.Error("prevDate.Date > now.Date");
        }
        else if (previousDay < today)
        {
            // Replaces what was left, so unused adverts do not carry over to the next day.
            var limits = ConfigureGameData.Instance.operationConfigure;
            record.todayRemainCountToGetCloneByAds = limits.ClonesLimitToGetByAdsPerOneday;
            record.todayRemainCountToGetBonusRewardsByAds = limits.LimitCountToGetBonusRewardsByAds;
        }
        // A date left over from a clock that ran ahead would otherwise hold the refill back until it came round.
        if (previousDay != today)
            record.Save();
        return record;
    }

    public override void OnWrite(FieldWriter writer)
    {
        writer.Write("lastLoginTime", lastLoginTime);
        writer.Write("todayRemainCountToGetCloneByAds", todayRemainCountToGetCloneByAds);
        writer.Write("todayRemainCountToGetBonusRewardsByAds", todayRemainCountToGetBonusRewardsByAds);
    }

    public override void OnRead(FieldReader reader)
    {
        lastLoginTime = reader.Read<long>();
        todayRemainCountToGetCloneByAds = reader.Read<int>();
        todayRemainCountToGetBonusRewardsByAds = reader.Read<int>();
    }

    private void Change(ref int counter, int value)
    {
        if (counter == value)
            return;
        counter = value;
        // An instance that is not the current one, or a load still under way, must not write
        // itself to storage through a counter change.
        if (LoadComplete && this == m_Instance)
            Save();
    }
}
