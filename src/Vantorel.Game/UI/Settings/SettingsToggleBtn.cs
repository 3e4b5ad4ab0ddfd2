namespace Assets.Script.UI;

/// <summary>Shows a part of the settings while the toggle on its object is on.</summary>
public sealed class SettingsToggleBtn : Behaviour
{
    public SceneObject SettingUI = null!;

    private Toggle? toggle;

    protected override void OnCreated()
    {
        toggle = Owner.Require<Toggle>();
        toggle.Changed.Add(SettingUI.SetActive);
    }

    protected override void OnDestroyed() => toggle?.Changed.Remove(SettingUI.SetActive);
}
