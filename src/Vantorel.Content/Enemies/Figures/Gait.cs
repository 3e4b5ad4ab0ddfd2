namespace Vantorel.Content.Enemies.Figures;

/// <summary>How a figure carries itself when it is not attacking.</summary>
internal enum Gait
{
    Rooted,
    Waddle,
    Stomp,
    Roll,
    Hover,
    Ooze,
}
