namespace Vantorel.Content.Views.Common;

/// <summary>Hides a widget in the world during a conversation, where it would lie across faces or the window's edge.</summary>
internal sealed class HiddenInTalks(Widget widget) : Behaviour
{
    protected override void OnLateFrame() =>
        widget.SetVisible(CameraRig.Main?.View.IsInState(TopDownView.Cinema) != true);
}
