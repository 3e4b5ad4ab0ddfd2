namespace Vantorel.Kits.Input;

/// <summary>What a player can ask for with a key or an on-screen button.</summary>
public enum GameAction
{
    Roll,
    Interact,
    Special1,
    Special2,
    Special3,
    Back,
}
