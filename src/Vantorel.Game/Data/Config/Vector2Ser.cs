namespace Vantorel.Game.Data.Config;

/// <summary>A size on the ground plane.</summary>
public struct Vector2Ser(float x, float z)
{
    public float x = x;
    public float z = z;
}
