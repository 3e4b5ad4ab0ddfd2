/*
 * Shows how an arena run ended and lets the player double the item pieces once by watching an
 * advert. OnEnabled fills the labels from RunningGameData and has ShowItemPieces reveal the cards
 * one after another. A finished advert leads to WatchVideoSuccessSix, which credits the pieces
 * again, doubles the shown result and restarts the reveal. The bus listener lives from OnCreated
 * to OnDestroyed, so the doubling is offered anew at each arena end even while the screen is
 * hidden.
 */
namespace Vantorel.Game.UI.Results;

/// <summary>The result of an arena run: the wave reached, the pieces won, and an advert that doubles them.</summary>
public sealed class UIArenaGameOver : UIBlurEffectStarter
{
    public const int MaxCards = 6;

    private const float CardInterval = 0.15f;
    private const int AdvertPlacement = 6;

    public required FadeGroup clearPanel;
    public required Label resultWaveText;
    public required Label resultTimeText;
    public required SceneObject rightPanel;
    public required SceneObject obtainItemPiecesParent;
    public Label? gainItemsText;
    public required Button RetryBtn;
    public required Button x2PowerStoneBtn;
    public required Label myRankingText;

    /// <summary>
    /// The scheduled reveals of the latest ShowItemPieces call, kept so that the next call can
    /// cancel those still pending.
    /// </summary>
    private readonly List<ScheduledCall> reveals = [];
    /// <summary>
    /// Limits the doubling to one per run. OnMessage clears it when the arena ends, and
    /// ResultSequence shows its first screen in a later frame, so OnEnabled reads the cleared
    /// value.
    /// </summary>
    private bool hasShown2XPowerStoneAds;

    /// <summary>
    /// Reads the result afresh at each use, and a missing result counts as no pieces.
    /// </summary>
    private static Dictionary<int, int> Pieces => RunningGameData.Instance.arenaItemPieceResultForUI ?? [];

    public void OnClickRetry() => EventBus.Raise(GameEvents.OnRestartArena);

    public void OnClickx2Btn() =>
        SdkManager.instance?.ShowAd(SdkManager.VideoType.RewardAd, WatchVideoSuccessSix, "", AdvertPlacement);

    protected override void OnCreated()
    {
        UiBus.Listen(OnMessage);
        RetryBtn.Clicked.Add(OnClickRetry);
        x2PowerStoneBtn.Clicked.Add(OnClickx2Btn);
    }

    protected override void OnEnabled()
    {
        if (isFirstTime)
            return;
        var run = RunningGameData.Instance;
        clearPanel.SetShown(true);
        resultWaveText.Text = $"{run.currentPlayingArenaWaveIndexForUI} 波";
        resultTimeText.Text = $"( {run.GetPlayedTimeOnArena()} )";
        ShowItemPieces();
        gainItemsText?.Text = RunResult.GainsLine();
        FindBlurImage()?.Picture = ScriptableObjectsResourceManager.Instance.blurArenaShop;
        myRankingText.Text = "每周排名";
        x2PowerStoneBtn.SetVisible(!hasShown2XPowerStoneAds);
        Clock.TimeScale = 1;
    }

    protected override void OnDisabled()
    {
        isFirstTime = false;
        Clock.TimeScale = 1;
    }

    protected override void OnDestroyed() => UiBus.StopListening(OnMessage);

    private void OnMessage(string message)
    {
        if (message == UiMessages.OnArenaEnd)
            hasShown2XPowerStoneAds = false;
    }

    private void WatchVideoSuccessSix()
    {
        // A second success callback in the same run is ignored, so the pieces are not credited
        // again.
        if (hasShown2XPowerStoneAds)
            return;
        hasShown2XPowerStoneAds = true;
        x2PowerStoneBtn.SetVisible(false);
        // Must come before the doubling below, because Pieces reads the current result. With 3
        // pieces won, 3 more are passed on here and the card then shows 6; in the other order 6
        // would be passed on.
        RunningGameData.Instance.AddPiecesToPersistentGameData(Pieces);
        RunningGameData.Instance.arenaItemPieceResultForUI = Pieces.ToDictionary(
            piece => piece.Key,
            piece => piece.Value * 2
        );
        ShowItemPieces();
    }

    private void ShowItemPieces()
    {
        // A reveal left over from an earlier call would otherwise turn a card on again with its
        // old count.
        reveals.ForEach(reveal => reveal.Cancel());
        reveals.Clear();
        // Inactive cards have to be included, since the cards are hidden between reveals.
        var cards = obtainItemPiecesParent.GetAllInChildren<UIBoxResultItemCard>(includeInactive: true);
        cards.ForEach(card => card.Owner.SetActive(false));
        rightPanel.SetActive(Pieces.Count > 0);
        if (Pieces.Count > MaxCards)
            Log.Info("ShowItemPieces => pieces is more than 6 then ignore remain pieces");
        // Zip ends with the shorter side, so surplus cards stay hidden and surplus pieces are
        // skipped. The count is read before the new call is added, which gives delays of 0.15,
        // 0.30 and so on up to 0.90 for the sixth card.
        foreach (var (card, (id, count)) in cards.Take(MaxCards).Zip(Pieces))
            reveals.Add(Scheduler.Schedule((reveals.Count + 1) * CardInterval, () => Reveal(card, id, count)));
    }

    private static void Reveal(UIBoxResultItemCard card, int id, int count)
    {
        // An item without a definition leaves its card hidden, and the other cards keep their
        // places and delays.
        if (ScriptableObjectsResourceManager.Instance.TryGetItemSOByID(id) is not { } item)
            return;
        card.Owner.SetActive(true);
        card.SetItemCard(item, id, count);
    }
}
