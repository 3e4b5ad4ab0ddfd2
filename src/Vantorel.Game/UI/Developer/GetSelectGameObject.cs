/*
 * Looks for a widget under the pointer at each left press and logs its object's name, layer, tag,
 * parent and child count; a press on none logs nothing.
 */
namespace Vantorel.Game.UI.Developer;

/// <summary>Logs which widget each click lands on.</summary>
public sealed class GetSelectGameObject : Behaviour
{
    protected override void OnFrame()
    {
        if (!InputLayer.WasPressed(Key.MouseLeft) || UiSystem.WidgetAt(InputLayer.Pointer)?.Owner is not { } hit)
            return;
        Log.Info($"点击到的物体为：{hit.Name} 层级为:{hit.Layer} tag为:{hit.Tag}");
        Log.Info($"点击到的物体父物体为：{hit.Parent?.Name}");
        Log.Info($"子物体数目为:{hit.Children.Count}");
    }
}
