/*
 * Event keys shared by those who raise and those who listen; the type arguments fix the payload,
 * so changing one means changing both sides.
 */
namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey OnRefreshLevel = new(nameof(OnRefreshLevel));
    public static readonly EventKey<bool> SetTouchJoystick = new(nameof(SetTouchJoystick));
    public static readonly EventKey<bool> SetTouchJoystickFixCompletely = new(nameof(SetTouchJoystickFixCompletely));
    public static readonly EventKey<ItemAmount[]> OnGunItemPickUp = new(nameof(OnGunItemPickUp));
    public static readonly EventKey<Widget?, SceneObject, SceneObject> OnInventoryEnter = new(nameof(OnInventoryEnter));
}
