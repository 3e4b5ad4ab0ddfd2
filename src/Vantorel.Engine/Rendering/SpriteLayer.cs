namespace Vantorel.Engine.Rendering;

/// <summary>Sprites are not sorted; later layers cover earlier ones.</summary>
public enum SpriteLayer
{
    Shadow,
    Floor,
    Air,

    /// <summary>What the player must never lose behind an effect: enemy shots.</summary>
    Front,
}
