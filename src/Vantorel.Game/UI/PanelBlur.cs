namespace Vantorel.Game.UI;

/// <summary>Blurs the camera's view for as long as any full-screen panel is open. A scene needs one.</summary>
public sealed class PanelBlur : Behaviour
{
    public int OpenPanels { get; private set; }

    protected override void OnCreated()
    {
        EventBus.Listen(GameEvents.OnStartBlurEffect, () => Count(+1)).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnStopBlurEffect, () => Count(-1)).TiedTo(Owner);
    }

    private void Count(int change)
    {
        OpenPanels = Math.Max(OpenPanels + change, 0);
        ViewCamera.Main?.Blur = OpenPanels > 0;
    }
}
