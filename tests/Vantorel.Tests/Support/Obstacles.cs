namespace Vantorel.Tests.Support;

/// <summary>Things to bump into in an empty world.</summary>
public static class Obstacles
{
    /// <summary>A post that fills one cell of the floor.</summary>
    public static BoxShape Block(float x, float z, int layer = Layers.Default)
    {
        var block = SceneObject.Create("block");
        (block.Position, block.Layer) = (new Vector3(x, 0, z), layer);
        return block.Add(new BoxShape { Centre = Vector3.UnitY, Size = new Vector3(1, 2, 1) });
    }
}
