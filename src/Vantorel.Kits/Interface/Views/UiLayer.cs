namespace Vantorel.Kits.Interface;

/// <summary>The order of canvases, back to front. Within a layer, the one shown last is in front.</summary>
public enum UiLayer
{
    World,

    /// <summary>The touch surface, behind every button.</summary>
    Controls,
    Hud,
    Screens,

    /// <summary>What stays readable over an open screen, such as the currency counters.</summary>
    TopBar,
    Popups,

    /// <summary>Fades and notices that cover the whole game.</summary>
    Cover,
    Host,
}
