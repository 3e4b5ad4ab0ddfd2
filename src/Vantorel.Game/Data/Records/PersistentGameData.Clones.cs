namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    /// <summary>The milliseconds that one clone takes to regenerate.</summary>
    public float GetCloneRegenDuration() => ConfigureGameData.Instance.operationConfigure.CloneRegenDurationSec * 1000;

    /// <summary>The stored count plus what has regenerated. A count above the cap stays as it is.</summary>
    public int GetCurrentCloneCount()
    {
        var max = ConfigureGameData.Instance.operationConfigure.CloneMaxCount;
        var count = currentCloneCount;
        if (count < max)
        {
            var gained = MathF.Floor((CorvelUtil.NowMilliseconds - lastCloneUsageTime) / GetCloneRegenDuration());
            count = (int)MathF.Min(count + MathF.Max(gained, 0), max);
        }
        if (count >= 0)
            return count;
        Log.Error($"GetCurrentCloneCount is smaller than zero!!! => {count}");
        return 0;
    }

    /// <summary>Spends clones without announcing it: the clone display follows its own timer.</summary>
    public void UseCloneCount(int useCount)
    {
        if (GetCurrentCloneCount() < useCount)
        {
            Log.Error("Not Enough Clone !!!");
            return;
        }
        SettleRegeneration();
        currentCloneCount -= useCount;
    }

    /// <summary>Gives clones on top of those that have regenerated.</summary>
    public void AddClones(int count)
    {
        if (count == 0)
            return;
        SettleRegeneration();
        CurrentCloneCount += count;
    }

    // The part of a period that has already passed carries over to the next clone.
    private void SettleRegeneration()
    {
        var now = CorvelUtil.NowMilliseconds;
        currentCloneCount = GetCurrentCloneCount();
        lastCloneUsageTime = now - (long)((now - lastCloneUsageTime) % GetCloneRegenDuration());
    }
}
