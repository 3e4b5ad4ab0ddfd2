/*
 * Counts the day's play time in preferences and shows a notice when a limited player is in the
 * curfew or over the daily allowance. Start-up zeroes the stored total if the day or month has
 * changed, frames compare the stored total plus this session with the limit, and destruction adds
 * the session to the store. Checks wait until SdkManager has a user message.
 */
using System.Globalization;

namespace Vantorel.Game.Core.Channel;

/// <summary>The play-time limit: a young child may not play at night, nor for more than an hour and a half a day.</summary>
public sealed class Pay_Health : Behaviour
{
    private const int OldestLimitedAge = 8;
    private const int CurfewBegins = 22;
    private const int CurfewEnds = 8;
    private const float DailySeconds = 5400;

    public static Pay_Health? instance;

    public SceneObject Juveniles_bg = null!;
    public SceneObject PayAd_success = null!;
    public SceneObject juveniles = null!;
    public SceneObject juveniles_time = null!;
    public SceneObject ad_success = null!;

    private double startTime;
    /// <summary>
    /// Null until the first frame that has a user message; OnDestroyed then has nothing to save,
    /// which also covers a duplicate destroyed at start.
    /// </summary>
    private double? gameTime;
    private int lastDay;
    private int lastMonth;
    private bool isPause;

    static Pay_Health() => ProcessState.OnReset(() => instance = null);

    private static float StoredSeconds => Preferences.GetFloat(ConstItem.gameTime);

    public void OKBtn()
    {
        foreach (var notice in new[] { juveniles, juveniles_time, ad_success, Juveniles_bg, PayAd_success })
            notice.SetActive(false);
        // Checks resume with the next frame, so the notice returns while its limit still holds.
        isPause = false;
    }

    public void ExitGame() => GameLoop.RequestQuit();

    public void Show_ad_success()
    {
        PayAd_success.SetActive(true);
        ad_success.SetActive(true);
        Log.Info("看广告成功...");
    }

    protected override void OnStarted()
    {
        // The intro can be loaded again, and two of these would count every second twice.
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();

        var now = Clock.LocalNow;
        Log.Info($"{now.Hour}");
        startTime = Clock.GameTime;
        Log.Info("gameTime:" + StoredSeconds);
        (lastDay, lastMonth) = (now.Day, now.Month);
        var stored = (Day: Preferences.GetInt(ConstItem.lastDay), Month: Preferences.GetInt(ConstItem.lastMonth));
        Log.Info($"lastDay:{stored.Day}lastMonth:{stored.Month}");
        if (stored != (lastDay, lastMonth))
        {
            Log.Info("重置游戏时间....");
            Preferences.SetFloat(ConstItem.gameTime, 0);
            Log.Info("游戏时间" + StoredSeconds);
        }
        Preferences.SetInt(ConstItem.lastDay, lastDay);
        Preferences.SetInt(ConstItem.lastMonth, lastMonth);
    }

    protected override void OnFrame()
    {
        if (isPause || instance != this || SdkManager.instance?.userMessage is not { } user)
            return;
        var isFirstCheck = gameTime is null;
        // Set before the age test, so time is recorded for players of any age.
        gameTime = Clock.GameTime;
        // Only plain digits parse, so a missing or malformed age means no limit. Age 8 is limited,
        // 9 is not.
        if (
            !int.TryParse(user.age, NumberStyles.None, CultureInfo.InvariantCulture, out var age)
            || age > OldestLimitedAge
        )
            return;
        if (isFirstCheck)
            Log.Info("UserMessage:" + age);

        // Covers hours 22 and 23 and 0 to 7; at 8:00 play is allowed again.
        if (Clock.LocalNow.Hour is >= CurfewBegins or < CurfewEnds)
        {
            Log.Info("每日22：00至次日8：00未成年人不可登陆游戏。");
            ShowLimit(juveniles);
        }
        // The stored total stays unchanged during the session, so adding the session counts
        // nothing twice: 5000 stored plus 401 played is 5401, over the limit.
        if (gameTime - startTime + StoredSeconds > DailySeconds)
        {
            Log.Info("之前总共时长:" + StoredSeconds);
            Log.Info("游戏时长超过1.5小时");
            ShowLimit(juveniles_time);
        }
    }

    protected override void OnDestroyed()
    {
        if (gameTime - startTime is not { } played)
            return;
        Preferences.SetFloat(ConstItem.gameTime, StoredSeconds + (float)played);
        Log.Info($"Played for {played:0} s");
    }

    private void ShowLimit(SceneObject notice)
    {
        Juveniles_bg.SetActive(true);
        notice.SetActive(true);
        // Stops the checks until OKBtn, so the notice is not raised again each frame.
        isPause = true;
    }
}
