namespace Vantorel.Content.Templates.Stages;

/// <summary>The unseen parts of a floor: the walls that keep everyone on it, and the surface that walkers find ways on.</summary>
public static class StageFloor
{
    // Thick and tall, so that neither a dash nor a lobbed shot gets past.
    private const float Thickness = 2;
    private const float Height = 4;
    private const float Width = StageGeometry.Columns + 2 * Thickness;

    /// <summary>All four walls of a floor that begins at z = 0.</summary>
    public static void AddWalls(SceneObject parent, float length)
    {
        AddNearAndSideWalls(parent, length);
        AddFarWall(parent, length);
    }

    public static void AddNearAndSideWalls(SceneObject parent, float length)
    {
        const float side = StageGeometry.HalfWidth + Thickness / 2;
        AddWall(parent, "Near wall", 0, -Thickness / 2, Width, Thickness);
        AddWall(parent, "Left wall", -side, length / 2, Thickness, length);
        AddWall(parent, "Right wall", side, length / 2, Thickness, length);
    }

    public static void AddFarWall(SceneObject parent, float z) =>
        AddWall(parent, "Far wall", 0, z + Thickness / 2, Width, Thickness);

    public static WalkSurface AddNavigation(SceneObject parent, float length) =>
        parent
            .AddChild("Navigation", new Vector3(0, 0, StageGeometry.NavigationOrigin))
            .Add(
                new WalkSurface
                {
                    Size = new(15, 10, length - 1),
                    Centre = new(0, 0, length / 2 - StageGeometry.NavigationOrigin),
                }
            );

    private static void AddWall(SceneObject parent, string name, float x, float z, float width, float depth) =>
        parent.AddChild(name, new Vector3(x, Height / 2, z)).Add(new BoxShape { Size = new(width, Height, depth) });
}
