namespace Vantorel.Game.Hub.Shops;

/// <summary>Unlocks the artifact that was tapped in the collection, for an advert.</summary>
public sealed class UIsuipian : Behaviour
{
    public void ok()
    {
        SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, GetSuipian, "UnlockChips", 10);
        UIManager.HideViewSuipian();
    }

    public void GetSuipian()
    {
        if (SdkManager.instance?.artifact is not { } artifact)
            return;
        PersistentGameData.Instance.AddArtifact(artifact);
        UIArtifact.instance?.SetArtifacts(UIArtifact.instance.currentShowChapterIndex);
    }
}
