namespace Vantorel.Game.UI.Artifacts;

/// <summary>Unlocks the artifact that was clicked in the collection, once an advert has been watched.</summary>
public sealed class UIsuipian : Behaviour
{
    private const int AdvertItem = 10;

    public void ok()
    {
        SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, GetSuipian, "UnlockChips", AdvertItem);
        UIManager.HideViewSuipian();
    }

    public void GetSuipian()
    {
        if (SdkManager.instance?.artifact is not { } artifact)
            return;
        PersistentGameData.Instance.AddArtifact(artifact);
        if (UIArtifact.instance is { } collection)
            collection.SetArtifacts(collection.currentShowChapterIndex);
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
    }
}
