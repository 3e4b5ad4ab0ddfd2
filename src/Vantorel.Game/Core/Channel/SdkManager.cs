namespace Vantorel.Game.Core.Channel;

/// <summary>The game's one bridge to the channel's host: adverts, toasts, analytics, login and purchases.</summary>
public sealed class SdkManager : Behaviour
{
    public static SdkManager? instance;

    /// <summary>None until the host has logged the player in.</summary>
    public UserMessage? userMessage;

    /// <summary>The locked artifact that the player wants to unlock with an advert.</summary>
    public ArtifactSO? artifact;

    /// <summary>The offer popup that a purchase was started from.</summary>
    public NamedPopup? popup;

    // The first login follows the consent at once, so what was stored until then is this same player's.
    private static readonly string[] keptByFirstLogin =
    [
        ConstItem.consentGiven,
        ConstItem.lastDay,
        ConstItem.lastMonth,
    ];

    private readonly Dictionary<int, (Action Rewarded, Action? Cancelled)> rewardDic = [];

    static SdkManager() => ProcessState.OnReset(() => instance = null);

    public enum VideoType
    {
        SplashAd = 0,
        BannerAd = 1,
        IntersAd = 2,
        FullAd = 3,
        RewardAd = 4,
        BannerResume = 5,
        BannerHide = 6,
    }

    /// <summary>Asks for an advert. One of the two actions runs once, in a later frame, unless a new request for the placement replaces them.</summary>
    public void ShowAd(
        VideoType _videoType,
        Action _rewardVideoLister,
        string um_str,
        int videoItem,
        Action? onCancelled = null
    )
    {
        Log.Info("videoType:" + _videoType);
        var request = ChannelJson.Write(
            new VideoMessage
            {
                videoType = _videoType.ToString(),
                videoItem = videoItem,
                um_Str = um_str,
            }
        );
        Log.Info("sendStr:" + request);
        rewardDic[videoItem] = (_rewardVideoLister, onCancelled);
        Platform.CallChannel(nameof(ShowAd), request);
    }

    public void ShowToast(string str) => Platform.CallChannel(nameof(ShowToast), str);

    public void ShowYouMeng(string str) => Platform.CallChannel(nameof(ShowYouMeng), str);

    public void ShowLogin()
    {
        Log.Info("调用登录方法");
        Platform.CallChannel(nameof(ShowLogin));
    }

    public void ShowExit()
    {
        Log.Info("调用退出方法");
        Platform.CallChannel(nameof(ShowExit));
    }

    /// <summary>Asks the host to sell a store product; it answers with <see cref="AddProductReward"/> if the player goes through with it.</summary>
    public void ShowPurchase(string goodsId, NamedPopup? from = null)
    {
        popup = from;
        Platform.CallChannel(nameof(ShowPurchase), goodsId);
    }

    /// <summary>The host's word that a product was bought.</summary>
    public void AddProductReward(string goodsId)
    {
        InappManager.AddProductReward(new StoreProduct(goodsId));
        if (goodsId != INAppPurchaseData.first_chapter_pack)
            return;
        EventBus.Raise(GameEvents.RefreshLimitedTimeList);
        if (popup.IsAlive())
            popup.Hide();
    }

    /// <summary>The host's word that an advert was watched.</summary>
    public void AndroidCallBackGame(string message)
    {
        if (ChannelJson.Read<VideoMessage>(message) is not { } answer)
            return;
        Log.Info(
            $"videoType:{answer.videoType} videoItem:{answer.videoItem} itemDesc:{answer.itemDesc}um_Str{answer.um_Str} result:{answer.result}"
        );
        var type = Enum.GetNames<VideoType>()
            .FirstOrDefault(name => name.Equals(answer.videoType, StringComparison.OrdinalIgnoreCase));
        Log.Info(type ?? "unknown videoType");

        // Taken out first, so that a repeated answer cannot pay twice.
        if (type == nameof(VideoType.RewardAd) && rewardDic.Remove(answer.videoItem, out var request))
            request.Rewarded();
    }

    /// <summary>The host's word that the player left an advert early.</summary>
    public void AndroidCallBackAdCancelled(string message)
    {
        if (
            ChannelJson.Read<VideoMessage>(message) is { } answer
            && rewardDic.Remove(answer.videoItem, out var request)
        )
            request.Cancelled?.Invoke();
    }

    /// <summary>The host's word on who is playing. Another player than last time starts with no preferences.</summary>
    public void AndroidCallBackGameRealName(string? userMesageStr)
    {
        Log.Info("userMessageStr:" + userMesageStr);
        if ((userMesageStr is null ? new UserMessage() : ChannelJson.Read<UserMessage>(userMesageStr)) is not { } user)
            return;
        userMessage = user;
        Log.Info(user.ToString());
        if (userMesageStr is not null && Preferences.GetString(ConstItem.userId) != (user.uid ?? ""))
            ChangeUser(user.uid);
    }

    protected override void OnCreated()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!InputLayer.WasPressed(Key.Escape))
            return;
        Log.Info("保存用户数据");
        if (UserDataManager.HasInstance)
            UserDataManager.Instance.SaveDatasOnExitGame();
    }

    private static void ChangeUser(string? uid)
    {
        var isFirstLogin = !Preferences.HasKey(ConstItem.userId);
        var earlier = Array.ConvertAll(keptByFirstLogin, key => (key, Preferences.GetInt(key)));
        var language = Preferences.GetString(Terms.LanguagePreference);

        Log.Info("清除所有数据");
        Preferences.DeleteAll();
        Preferences.SetString(ConstItem.userId, uid);
        if (!isFirstLogin)
            return;
        foreach (var (key, value) in earlier)
            Preferences.SetInt(key, value);
        if (language.Length > 0)
            Terms.Language = language;
    }
}
