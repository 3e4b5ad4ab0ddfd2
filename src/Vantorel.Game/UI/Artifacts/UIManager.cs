namespace Vantorel.Game.UI.Artifacts;

/// <summary>Holds the view that offers to unlock an artifact for an advert.</summary>
public sealed class UIManager : Behaviour
{
    public static UIManager? instance;

    public required View viewsuipian;

    static UIManager() => ProcessState.OnReset(() => instance = null);

    public static void ShowViewSuipian() => instance?.viewsuipian.Show();

    public static void HideViewSuipian() => instance?.viewsuipian.Hide();

    protected override void OnCreated() => instance = this;
}
