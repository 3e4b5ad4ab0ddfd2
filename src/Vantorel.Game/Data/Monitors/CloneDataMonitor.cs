using R3;
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.Data.Monitors;

/// <summary>Shows the clones in stock and the time until the next one is grown.</summary>
public sealed class CloneDataMonitor : PersistentDataMonitor
{
    /// <summary>Its parent is shown and hidden with it.</summary>
    public required Label remainNextCloneText;
    public required Slider cloneSlider;

    // Clones grow without any event, so this counter goes by the clock alone.
    public override void OnChangePersistentData(Resource eventT, int prev, int current) { }

    public void ShowNotEnoughClonePopup() => MyPopupHelper.ShowNotEnoughClonePopup(Resource.CLONE);

    protected override void OnCreated()
    {
        base.OnCreated();
        eventType = Resource.CLONE;
        Streams.Every(1, realTime: true).Where(_ => IsRunning).Subscribe(_ => UpdateTimeRemain()).TiedTo(Owner);
    }

    protected override void ShowSavedValue() => UpdateTimeRemain();

    private void UpdateTimeRemain()
    {
        if (!PersistentGameData.HasInstance() || !ConfigureGameData.HasInstance())
            return;
        var player = PersistentGameData.Instance;
        var count = player.GetCurrentCloneCount();
        var max = ConfigureGameData.Instance.operationConfigure.CloneMaxCount;

        remainNextCloneText.Owner.Parent?.SetActive(count < max);
        if (count < max)
        {
            var period = (long)player.GetCloneRegenDuration();
            var left = TimeSpan.FromMilliseconds(
                period - (CorvelUtil.NowMilliseconds - player.lastCloneUsageTime) % period
            );
            remainNextCloneText.Text = $"{left.Minutes:D2}:{left.Seconds:D2}";
        }
        text.Text = $"{count}/{max}";
        cloneSlider.Max = max;
        cloneSlider.Value = count;
    }
}
