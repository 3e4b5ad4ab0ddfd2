/*
 * Translates keys into actions for Controls.BeginFrame and actions into captions for Ui.KeyHint.
 * The two switches are independent, so a changed binding needs its caption changed too.
 */
namespace Vantorel.Kits.Input;

/// <summary>Which keys stand for which action.</summary>
public static class KeyBindings
{
    /// <summary>
    /// Null leaves a key without an action, as with W, which Controls.Move reads from InputLayer
    /// directly.
    /// </summary>
    public static GameAction? ActionOf(Key key) =>
        key switch
        {
            Key.Space or Key.MouseRight => GameAction.Roll,
            Key.E or Key.Enter => GameAction.Interact,
            Key.One => GameAction.Special1,
            Key.Two => GameAction.Special2,
            Key.Three => GameAction.Special3,
            Key.Escape => GameAction.Back,
            _ => null,
        };

    /// <summary>What is printed on the action's main key.</summary>
    public static string CaptionOf(GameAction action) =>
        action switch
        {
            GameAction.Roll => "Space",
            GameAction.Interact => "E",
            GameAction.Special1 => "1",
            GameAction.Special2 => "2",
            GameAction.Special3 => "3",
            _ => "Esc",
        };
}
