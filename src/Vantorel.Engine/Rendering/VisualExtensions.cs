namespace Vantorel.Engine.Rendering;

/// <summary>Short forms for putting visuals on objects.</summary>
public static class VisualExtensions
{
    /// <summary>Adds a child that shows <paramref name="mesh"/>, and returns the child.</summary>
    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, Vector3 at = default) =>
        parent.AddVisual(name, new MeshView { Mesh = mesh }, at);

    /// <summary>Like <see cref="AddMesh"/>, for something that never moves and casts its shadow on the floor.</summary>
    public static SceneObject AddScenery(this SceneObject parent, string name, Mesh mesh, Vector3 at = default) =>
        parent.AddVisual(name, new MeshView { Mesh = mesh, CastsShadow = true }, at);

    /// <summary>Adds a child that carries <paramref name="visual"/>, and returns the child.</summary>
    public static SceneObject AddVisual(this SceneObject parent, string name, Visual visual, Vector3 at = default)
    {
        var child = parent.AddChild(name);
        child.LocalPosition = at;
        child.Add(visual);
        return child;
    }

    internal static float WidthScale(this in Matrix4x4 matrix) => matrix.X.AsVector3().Length();
}
