namespace Vantorel.Game.Core.Channel;

#pragma warning disable CS8981 // The lower-case name is kept on purpose.

/// <summary>The consent window. Once the player has agreed it never asks again, and only logs them in.</summary>
public sealed class health : Behaviour
{
    public string linkPrivacy = Profile.Settings.PrivacyPolicyUrl;
    public string linkUser = Profile.Settings.UserAgreementUrl;
    public SceneObject heath_window = null!;
    private int isFirst;

    /// <summary>Raised when the game may go on, whether the player agreed now or at an earlier start.</summary>
    public event Action? Agreed;

    public void YesBtn()
    {
        Log.Info("同意button");
        Preferences.SetInt(ConstItem.isFirst, 1);
        Preferences.SetInt(ConstItem.consentGiven, 1);
        GoOn();
    }

    public void NoBtn()
    {
        Log.Info("退出button");
        GameLoop.RequestQuit();
    }

    public void yinshiBtn()
    {
        Log.Info("调用隐私政策");
        Platform.OpenWebPage(linkPrivacy);
    }

    public void yonghuBtn()
    {
        Log.Info("调用用户协议");
        Platform.OpenWebPage(linkUser);
    }

    protected override void OnStarted()
    {
        isFirst = Preferences.GetInt(ConstItem.isFirst);
        if (isFirst == 1 || Preferences.GetInt(ConstItem.consentGiven) == 1)
            GoOn();
        else
            heath_window.SetActive(true);
    }

    private void GoOn()
    {
        heath_window.SetActive(false);
        SdkManager.instance?.ShowLogin();
        Agreed?.Invoke();
    }
}
