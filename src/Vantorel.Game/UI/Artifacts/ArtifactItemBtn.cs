/*
 * Draws one artifact from the saved game in one of three states: not found, found with its reward
 * waiting, and reward claimed. The state picks the colours, stars, text and click action, so a
 * claim ends by running the same drawing again. Unlocking goes another way: the artifact is left
 * with SdkManager and a view opens, whose advert callback adds it and redraws the page.
 */
namespace Vantorel.Game.UI.Artifacts;

/// <summary>One artifact of the collection: a silhouette until it is found and its reward is claimed.</summary>
public sealed class ArtifactItemBtn : Behaviour
{
    public required ImageBox innerBG;
    public required ImageBox itemImg;
    public required Label starText;
    public required Label mainText;
    public required SceneObject alarmBadge;
    public Colour notAleadyObtained;
    public Colour obtained;
    public Colour rewarded;
    public ArtifactSO artifact = null!;

    private Label bubbleText = null!;

    private Button btn => Owner.Require<Button>();

    public void SetArtifact(Label bubble, ArtifactSO art)
    {
        (bubbleText, artifact) = (bubble, art);
        var isObtained = PersistentGameData.Instance.HasArtifact(art);
        var isRewarded = PersistentGameData.Instance.IsArtifactRewarded(art);

        itemImg.Picture = art.artifactSprite;
        itemImg.Colour = isRewarded ? Colour.White : Colour.Black;
        innerBG.Colour =
            isRewarded ? rewarded
            : isObtained ? obtained
            : notAleadyObtained;
        alarmBadge.SetActive(isObtained && !isRewarded);
        SetStarText(isRewarded);
        SetArtifactName(isRewarded);

        // The button is drawn again after a claim, so the old handler must go first; otherwise the
        // next click would still pay the reward.
        btn.Clicked.Clear();
        if (isObtained)
            btn.Clicked.Add(isRewarded ? OnClickShowDetail : OnClickGetReward);
    }

    /// <summary>Offers to unlock the artifact, unless the player has it.</summary>
    public void SetArtifact()
    {
        Log.Info("SetArtifact....");
        SdkManager.instance?.artifact = artifact;
        if (PersistentGameData.Instance.HasArtifact(artifact))
            Log.Info("已经获得碎片了");
        else
            UIManager.ShowViewSuipian();
    }

    /// <summary>
    /// Repeats one sprite tag per star, so a count of 3 gives three tags, all lit or all unlit.
    /// </summary>
    public void SetStarText(bool on) =>
        starText.Text = string.Concat(
            Enumerable.Repeat($"<sprite name=\"{(on ? "staron" : "staroff")}\">", artifact.artifactStarCount)
        );

    public void SetArtifactName(bool isRewardGot) =>
        mainText.Text = isRewardGot ? artifact.DisplayName : artifact.GetRewardString();

    public void OnClickGetReward()
    {
        // Payment comes first because SetArtifact reads the claimed state back to recolour the
        // cell, drop the badge and switch the click to the detail.
        PersistentGameData.Instance.PayArtifactReward(artifact);
        SetArtifact(bubbleText, artifact);
        Owner.Get<Animator>()?.Fire("Claimed");
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        ShowBubbleText();
    }

    public void OnClickShowDetail() => ShowBubbleText();

    public void ShowBubbleText() => bubbleText.ShowInBubble(artifact.DisplayDetail);
}
