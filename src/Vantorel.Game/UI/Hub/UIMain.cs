namespace Vantorel.Assets.Script.UI;

/// <summary>The hub's main screen.</summary>
public sealed class UIMain : Behaviour
{
    /// <summary>Being back on the main screen means that whatever the hero was using has closed.</summary>
    public void OnUIShow() => EventBus.Raise(GameEvents.OnInteractUIStop);
}
