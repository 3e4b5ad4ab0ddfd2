namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey OnRefreshLevel = new(nameof(OnRefreshLevel));
    public static readonly EventKey<bool> SetTouchJoystick = new(nameof(SetTouchJoystick));
    public static readonly EventKey<bool> SetTouchJoystickFixCompletely = new(nameof(SetTouchJoystickFixCompletely));
}
