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

    /// <summary>The visible meshes under an object, as they stand, merged in its own space: a portrait's model.</summary>
    public static Mesh ToMesh(this SceneObject root)
    {
        var builder = new MeshBuilder(root.Name);
        Matrix4x4.Invert(root.WorldMatrix, out var toLocal);
        foreach (var view in root.GetAllInChildren<MeshView>())
        {
            if (view is { Enabled: true, Opacity: >= 1, Mesh: { } mesh })
                builder.Merge(mesh, view.Owner.WorldMatrix * toLocal, view.Tint);
        }
        return builder.Build();
    }

    internal static float WidthScale(this in Matrix4x4 matrix) => matrix.X.AsVector3().Length();
}
