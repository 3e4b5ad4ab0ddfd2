namespace Vantorel.Engine.Rendering;

/// <summary>Draws a mesh at its object. All views of one mesh are drawn in one call.</summary>
public sealed class MeshView : Visual
{
    private const float RestSeconds = 0.25f;

    private Matrix4x4 lastSeen;
    private Matrix4x4? restingPlace;
    private double stillSince;

    public Mesh? Mesh { get; set; }

    /// <summary>A rim in this colour around a simple, convex mesh. It doubles the mesh's cost.</summary>
    public Colour? Outline { get; set; }

    public float OutlineWidth { get; set; } = 0.05f;

    /// <summary>
    /// Casts its true shape on the floor. For scenery only: the shadow stays where the object last came to rest,
    /// because all such shadows are redrawn whenever one changes. What moves takes a <see cref="BlobShadow"/>.
    /// </summary>
    public bool CastsShadow { get; set; }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is null || Opacity <= 0)
            return;
        var matrix = Owner.DrawMatrix;
        if (CastsShadow)
            list.AddCaster(Mesh, RestingPlace(matrix));
        if (list.AddMesh(Mesh, matrix, this) && Outline is { } outline)
            list.AddOutline(Mesh, matrix, outline, OutlineWidth);
    }

    private Matrix4x4 RestingPlace(in Matrix4x4 matrix)
    {
        var jumped = Vector3.DistanceSquared(matrix.Translation, lastSeen.Translation) > 0.5f;
        if (matrix != lastSeen)
            (lastSeen, stillSince) = (matrix, Clock.RealTime);
        if (jumped || Clock.RealTime - stillSince > RestSeconds)
            restingPlace = matrix;
        return restingPlace ??= matrix;
    }
}
