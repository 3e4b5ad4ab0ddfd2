namespace Vantorel.Kits.Input;

/// <summary>What the player asks of the hero, whether by keys or by the on-screen controls. Silent while blocked.</summary>
public static class Controls
{
    private static readonly HashSet<object> blockers = [];
    private static uint pressed;

    static Controls() =>
        ProcessState.OnReset(() =>
        {
            blockers.Clear();
            pressed = 0;
            Stick = default;
        });

    /// <summary>Where the on-screen stick is held: at most one long, Y away from the player.</summary>
    public static Vector2 Stick { get; set; }

    public static bool IsBlocked => blockers.Count > 0;

    /// <summary>The direction to walk in: at most one long, Y away from the player.</summary>
    public static Vector2 Move
    {
        get
        {
            if (IsBlocked)
                return Vector2.Zero;
            var keys = new Vector2(
                Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
                Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
            );
            return keys == Vector2.Zero ? Stick : Vector2.Normalize(keys);
        }
    }

    /// <summary>Whether the action was asked for in this frame.</summary>
    public static bool WasPressed(GameAction action) => !IsBlocked && (pressed & Bit(action)) != 0;

    /// <summary>Asks for an action on behalf of an on-screen button.</summary>
    public static void Press(GameAction action) => pressed |= Bit(action);

    /// <summary>Switches the controls off until the same blocker lets go.</summary>
    public static void Block(object blocker) => blockers.Add(blocker);

    public static void Unblock(object blocker) => blockers.Remove(blocker);

    internal static void BeginFrame()
    {
        pressed = 0;

        // Decided now, so that the key which closes a popup does not also reach the hero behind it.
        if (IsBlocked)
            return;
        foreach (var input in InputLayer.Events)
        {
            if (input.Kind == InputEventKind.KeyDown && KeyBindings.ActionOf(input.Key) is { } action)
                Press(action);
        }
    }

    private static float Held(Key one, Key other) => InputLayer.IsDown(one) || InputLayer.IsDown(other) ? 1 : 0;

    private static uint Bit(GameAction action) => 1u << (int)action;
}
