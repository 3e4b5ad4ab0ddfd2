/*
 * Answers the calls that the game sends through Platform.Channel, using cards drawn in the game's
 * window. Install spawns the host with its cards built, and only then makes OnCall the channel.
 * OnCall shows a card, writes to the log or quits, and puts any immediate reply into the answers
 * queue, which the card buttons and the advert's end also feed. OnFrame hands queued answers to
 * the SdkManager, then runs the advert's countdown and the toast's time, both measured on
 * Clock.RealTime.
 */
using System.Globalization;

namespace Vantorel.Content.Host;

/// <summary>Plays the channel's part inside the game's own window: no network, no real adverts and no money.</summary>
public sealed partial class StandInHost : Behaviour
{
    /// <summary>Never to change: another id would wipe every player's preferences.</summary>
    public const string UserId = "local-player";

    public const float AdvertSeconds = 3;

    private const float ToastSeconds = 2.5f;
    private const float WarningSeconds = 7;

    /// <summary>
    /// Answers wait here, in order, while there is no SdkManager instance. OnFrame counts them
    /// before it starts, so one that is added by a running answer waits for the next frame.
    /// </summary>
    private readonly Queue<Action<SdkManager>> answers = [];
    private string? advertRequest;
    private string? productOnSale;
    private double advertEnds;
    private double toastEnds;

    public static void Install()
    {
        var host = new Template("Host", root => root.Add(new StandInHost()).BuildCards()).Spawn(Scene.Survivors);
        Platform.Channel = host.Require<StandInHost>().OnCall;
    }

    protected override void OnFrame()
    {
        // Like a real host it never answers inside the call.
        for (var due = answers.Count; due > 0 && SdkManager.instance is { } bridge; due--)
            answers.Dequeue()(bridge);

        if (advertRequest is { } request)
        {
            advertProgress.Value = 1 - (float)(advertEnds - Clock.RealTime) / AdvertSeconds;
            if (Clock.RealTime >= advertEnds)
            {
                // The request is already held in a local, so the answer below still has it once
                // CloseAdvert clears the field.
                CloseAdvert();
                InterfaceSounds.Reward.Play();
                answers.Enqueue(bridge => bridge.AndroidCallBackGame(request));
            }
        }
        // Problems are taken only while no toast is up, so that a warning does not replace a text
        // still being read.
        if (!toast.IsShown && Profile.TakeProblems() is [_, ..] problems)
            ShowToast(string.Join('\n', problems.Select(problem => Terms.Get($"Storage/{problem}"))), WarningSeconds);
        if (toast.IsShown && Clock.RealTime >= toastEnds)
            toast.Hide();
        if (toast.IsShown)
            KeepToastClear();
    }

    private void OnCall(string method, string? argument)
    {
        switch (method)
        {
            case "ShowAd":
                // A different request cancels the running advert, which queues a cancellation for
                // the old one; the same request only restarts the countdown.
                if (advertRequest != argument)
                    CancelAdvert();
                (advertRequest, advertEnds) = (argument, Clock.RealTime + AdvertSeconds);
                advertProgress.Value = 0;
                advert.Show();
                break;
            case "ShowPurchase":
                productOnSale = argument;
                purchase.Show();
                break;
            case "ShowToast":
                ShowToast(argument ?? "");
                break;
            case "ShowYouMeng":
                Log.Info("Analytics event: " + argument);
                break;
            case "ShowLogin":
                var user = new UserMessage
                {
                    uid = UserId,
                    age = Profile.Settings.PlayerAge.ToString(CultureInfo.InvariantCulture),
                };
                answers.Enqueue(bridge => bridge.AndroidCallBackGameRealName(ChannelJson.Write(user)));
                break;
            case "ShowExit":
                GameLoop.RequestQuit();
                break;
            default:
                Log.Warning($"The host has no method {method}.");
                break;
        }
    }

    private void ShowToast(string text, float seconds = ToastSeconds)
    {
        // The game's toasts are fixed Chinese texts; another language finds its own under "Toast/".
        var hasTranslation = Terms.TryGet("Toast/" + text, out var translation) && translation != text;
        toastText.Text = hasTranslation ? $"{text}\n{translation}" : text;
        toastEnds = Clock.RealTime + seconds;
        toast.Show();
    }

    private void CancelAdvert()
    {
        // With no advert running, as at the first ShowAd, there is nothing to close or to answer.
        if (advertRequest is not { } request)
            return;
        CloseAdvert();
        answers.Enqueue(bridge => bridge.AndroidCallBackAdCancelled(request));
    }

    private void CloseAdvert()
    {
        advertRequest = null;
        advert.Hide();
    }

    /// <summary>
    /// Only this button queues a reward; the cancel button hides the card and sends no answer.
    /// </summary>
    private void ConfirmPurchase()
    {
        if (productOnSale is { } product)
            answers.Enqueue(bridge => bridge.AddProductReward(product));
        purchase.Hide();
    }
}
