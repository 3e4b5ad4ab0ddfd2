namespace Vantorel.Content.Enemies;

/// <summary>The five cities, numbered as their chapters.</summary>
public enum City
{
    Lost,
    Eco,
    Neon,
    Frozen,
    Central,
}
