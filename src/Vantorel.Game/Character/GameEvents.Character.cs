namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey OnRefreshLevel = new(nameof(OnRefreshLevel));
    public static readonly EventKey OnEnableController = new(nameof(OnEnableController));
    public static readonly EventKey OnDisableController = new(nameof(OnDisableController));
    public static readonly EventKey<bool> SetTouchJoystick = new(nameof(SetTouchJoystick));
    public static readonly EventKey<bool> SetTouchJoystickFixCompletely = new(nameof(SetTouchJoystickFixCompletely));
}
