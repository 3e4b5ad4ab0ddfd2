/*
 * Connects the settings controls with the saved settings record and with the display, the mixer
 * and the game's events. On enabling, Init applies the saved frame rate and volumes, then brings
 * the controls in line with the record, and only afterwards attaches the handlers it manages.
 * OnDisabled detaches those handlers again, so reopening the screen does not attach them twice.
 * Each change is written to the record and takes effect at once.
 */
namespace Vantorel.Game.UI;

/// <summary>The settings screen. It changes the settings record in memory; the game saves that when it is left.</summary>
public sealed partial class UISettings : UIBlurEffectStarter
{
    public const string BGM = "BGM";
    public const string SFX = "SFX";
    public const float OnVolume = 1;
    public const float OffVolume = 0;

    public Toggle effectSoundToggle = null!;
    public Toggle musicSoundToggle = null!;
    public Toggle showFPSToggle = null!;
    public Toggle lowFPSToggle = null!;
    public Toggle middleFPSToggle = null!;
    public Toggle highFPSToggle = null!;
    public SceneObject FPSText = null!;
    public Button? fanpageBtn;
    public string fanpageURL = Profile.Settings.FanPageUrl;
    public Button? instagramBtn;
    public string instagramURL = Profile.Settings.PhotoPageUrl;
    public Toggle fixTouchJoystickToggle = null!;

    /// <summary>Its parent is shown only while the first stick option is on.</summary>
    public Toggle fixTouchJoystickCompletelyToggle = null!;
    public Dropdown? languageDropdown;

    private static SettingDatas Saved => SettingDatas.Instance;

    /// <summary>The 3D view's render scales for 30, 45 and 60 frames a second.</summary>
    public static float[] GetResolutions() => [0.6666667f, 0.75f, 1];

    /// <summary>
    /// On iOS a choice of 45 runs the display at 60, but the record and the render scale stay those
    /// of 45. The middle toggle is therefore still the one shown at the next opening.
    /// </summary>
    public static void SetTargetFPS(int targetFPS)
    {
        Display.TargetFrameRate = targetFPS == 45 && CorvelUtil.IsIOSPlatform() ? 60 : targetFPS;
        Saved.targetFPS = targetFPS;
        Display.RenderScale = GetResolutions()[QualityOf(targetFPS)];
    }

    /// <summary>
    /// Sets both channels from the record, so a handler must write its own setting before calling
    /// this.
    /// </summary>
    public static void ApplySavedVolumes()
    {
        Mixer.SetVolume(SFX, Saved.isEffectSoundOn ? OnVolume : OffVolume);
        Mixer.SetVolume(BGM, Saved.isMusicSoundOn ? OnVolume : OffVolume);
    }

    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void OnEffectSoundToggle(bool isOn)
    {
        Saved.isEffectSoundOn = isOn;
        ApplySavedVolumes();
    }

    public void OnMusicSoundToggle(bool isOn)
    {
        Saved.isMusicSoundOn = isOn;
        ApplySavedVolumes();
    }

    /// <summary>
    /// Passes the new state on to Choose, which ignores a toggle going off. When the choice moves
    /// from one rate to another, only the toggle that went on sets a rate.
    /// </summary>
    public void SetLowFPS(bool isOn) => Choose(isOn, 30);

    public void SetMiddleFPS(bool isOn) => Choose(isOn, 45);

    public void SetHighFPS(bool isOn) => Choose(isOn, 60);

    public void ShowFPS(bool isOn)
    {
        Saved.isFPSOn = isOn;
        FPSText.SetActive(isOn);
    }

    /// <summary>
    /// The second option depends on this one, so its visibility is refreshed before the game is
    /// told of the change.
    /// </summary>
    public void OnFixJoystickToggle(bool isOn)
    {
        Saved.isFixTouchJoystickPosition = isOn;
        ShowSecondStickOption();
        EventBus.Raise(GameEvents.SetTouchJoystick, isOn);
    }

    public void OnFixCompletelyToggle(bool isOn)
    {
        Saved.isFixTouchJoystickCompletely = isOn;
        EventBus.Raise(GameEvents.SetTouchJoystickFixCompletely, isOn);
    }

    /// <summary>
    /// The index is a position in Terms.Languages, which works because Init builds the dropdown's
    /// options in that same order.
    /// </summary>
    public void OnChangeLanguages(int index) => Terms.Language = Terms.Languages[index];

    public void OnClickFanpage() => Platform.OpenWebPage(fanpageURL);

    public void OnClickInstaFanpage() => Platform.OpenWebPage(instagramURL);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Init();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        fanpageBtn?.Clicked.Remove(OnClickFanpage);
        instagramBtn?.Clicked.Remove(OnClickInstaFanpage);
        fixTouchJoystickToggle.Changed.Remove(OnFixJoystickToggle);
        fixTouchJoystickCompletelyToggle.Changed.Remove(OnFixCompletelyToggle);
        languageDropdown?.Changed.Remove(OnChangeLanguages);
        languageDropdown?.Options = [];
    }

    /// <summary>
    /// Gives the position of a rate both in GetResolutions and in the toggle array of
    /// ShowSavedChoices, so the three must keep one order. A rate other than 30 or 60 counts as the
    /// middle one, with scale 0.75.
    /// </summary>
    private static int QualityOf(int targetFPS) =>
        targetFPS switch
        {
            30 => 0,
            60 => 2,
            _ => 1,
        };

    private static void Choose(bool isOn, int targetFPS)
    {
        if (isOn)
            SetTargetFPS(targetFPS);
    }

    /// <summary>
    /// Hides the button when its address is not a web address, and does nothing for a button that
    /// the screen lacks.
    /// </summary>
    private static void Link(Button? button, string address, Action open)
    {
        button?.SetVisible(Platform.IsWebAddress(address));
        button?.Clicked.Add(open);
    }

    private void Init()
    {
        // Done even while isFirstTime is set, so the saved rate and volumes take effect before the
        // controls are first filled.
        SetTargetFPS(Saved.targetFPS);
        ApplySavedVolumes();
        if (!isFirstTime)
            ShowSavedChoices();
        if (languageDropdown is null)
            return;
        languageDropdown.Options = [.. Terms.Languages.Select(Terms.OwnNameOf)];
        // A current language that is not in the list gives -1, which is raised to 0 and selects
        // the first entry.
        languageDropdown.Value = Math.Max(Terms.Languages.ToList().IndexOf(Terms.Language), 0);
        // Attached after the options and the value are set, so that filling the dropdown does not
        // itself change the language.
        languageDropdown.Changed.Add(OnChangeLanguages);
    }

    private void ShowSavedChoices()
    {
        new[] { lowFPSToggle, middleFPSToggle, highFPSToggle }[QualityOf(Saved.targetFPS)].IsOn = true;
        effectSoundToggle.IsOn = Saved.isEffectSoundOn;
        musicSoundToggle.IsOn = Saved.isMusicSoundOn;
        showFPSToggle.IsOn = Saved.isFPSOn;
        // Set before its handler is attached below, so showing the saved state does not raise
        // SetTouchJoystick through it. ShowSecondStickOption reads this toggle and therefore has
        // to follow.
        fixTouchJoystickToggle.IsOn = Saved.isFixTouchJoystickPosition;
        ShowSecondStickOption();
        fixTouchJoystickToggle.Changed.Add(OnFixJoystickToggle);
        fixTouchJoystickCompletelyToggle.Changed.Add(OnFixCompletelyToggle);
        Link(fanpageBtn, fanpageURL, OnClickFanpage);
        Link(instagramBtn, instagramURL, OnClickInstaFanpage);
    }

    private void ShowSecondStickOption()
    {
        // Hides the whole parent, so whatever else it holds disappears along with the toggle.
        fixTouchJoystickCompletelyToggle.Owner.Parent?.SetActive(fixTouchJoystickToggle.IsOn);
        fixTouchJoystickCompletelyToggle.IsOn = Saved.isFixTouchJoystickCompletely;
    }
}
