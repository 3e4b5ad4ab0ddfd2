using System.Runtime.InteropServices;

namespace Vantorel.Engine.Rendering;

/// <summary>
/// Merges painted primitives into one <see cref="Mesh"/>. Shapes are centred on <c>at</c> unless they take a
/// <c>foot</c>; <c>turn</c> is Euler degrees (see <see cref="Turn"/>); round shapes stand along Y.
/// </summary>
/// <example><code>
/// new MeshBuilder("Bot")
///     .Paint(steel).Box(new(0, 0.5f, 0), new(0.8f, 0.6f, 0.7f))
///     .Paint(red, glow: 1).Mirror(m => m.Sphere(new(0.2f, 0.6f, 0.35f), 0.08f))
///     .Build();
/// </code></example>
public sealed partial class MeshBuilder(string name = "Mesh")
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Brush brush = new(Colour.White, Colour.White, 0, false, 1, Matrix4x4.Identity);
    private int shapeVertex;
    private int shapeIndex;

    /// <summary>Colours the shapes that follow. A glow of 1 ignores light and shade.</summary>
    public MeshBuilder Paint(Colour colour, float glow = 0) => Gradient(colour, colour, glow);

    /// <summary>Colours each following shape from its own bottom to its own top.</summary>
    public MeshBuilder Gradient(Colour bottom, Colour top, float glow = 0)
    {
        brush = brush with { Bottom = bottom, Top = top, Glow = glow };
        return this;
    }

    /// <summary>Shades the following shapes facet by facet (gems, rocks, leaves) instead of smoothly.</summary>
    public MeshBuilder Faceted(bool on = true)
    {
        brush = brush with { Faceted = on };
        return this;
    }

    /// <summary>Multiplies the sides of the following round shapes: 2 for an icon, 0.6 for a bullet.</summary>
    public MeshBuilder Detail(float factor)
    {
        brush = brush with { Detail = factor };
        return this;
    }

    /// <summary>Builds in a moved, turned and scaled space. Paint set inside stays inside.</summary>
    public MeshBuilder Group(Vector3 at, Vector3 turn, Vector3 scale, Action<MeshBuilder> build) =>
        Within(Matrix4x4.CreateScale(scale) * Placement(at, turn), build);

    public MeshBuilder Group(Vector3 at, Vector3 turn, float scale, Action<MeshBuilder> build) =>
        Group(at, turn, new Vector3(scale), build);

    public MeshBuilder Group(Vector3 at, Vector3 turn, Action<MeshBuilder> build) => Within(Placement(at, turn), build);

    public MeshBuilder Group(Vector3 at, Action<MeshBuilder> build) => Group(at, default, build);

    /// <summary>Builds twice: as given, and mirrored from +X to -X.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> build) =>
        Within(Matrix4x4.Identity, build).Within(Matrix4x4.CreateScale(-1, 1, 1), build);

    /// <summary>Builds <paramref name="count"/> copies evenly turned about the Y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> build, float startDegrees = 0)
    {
        for (var i = 0; i < count; i++)
            Group(default, Turn.Y(startDegrees + 360f * i / count), build);
        return this;
    }

    /// <summary>Builds <paramref name="count"/> copies, each moved by <paramref name="step"/> from the last.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> build)
    {
        for (var i = 0; i < count; i++)
            Group(step * i, build);
        return this;
    }

    /// <summary>Merges a finished mesh, in its own colours.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1) =>
        Merge(mesh, Matrix4x4.CreateScale(scale) * Placement(at, turn));

    public MeshBuilder Merge(Mesh mesh, Matrix4x4 placement, Colour? tint = null)
    {
        var by = (tint ?? Colour.White).WithAlpha(1);
        foreach (var vertex in mesh.Vertices)
            vertices.Add(vertex with { Paint = PackedColour.From(vertex.Paint.Unpacked * by) });
        foreach (var index in mesh.Indices)
            indices.Add(shapeVertex + index);
        return PlaceShape(placement);
    }

    public Mesh Build() => new(name, [.. vertices], [.. indices]);

    private static Matrix4x4 Placement(Vector3 at, Vector3 turn) =>
        Turn.ToMatrix(turn) * Matrix4x4.CreateTranslation(at);

    private MeshBuilder Within(Matrix4x4 space, Action<MeshBuilder> build)
    {
        var outer = brush;
        brush = brush with { Space = space * brush.Space };
        build(this);
        brush = outer;
        return this;
    }

    private int Corner(Vector3 position, Vector3 normal)
    {
        vertices.Add(new Vertex(position, normal, default));
        return vertices.Count - 1;
    }

    // Winding is taken from the corners' normals, so no shape has to get its order right by hand.
    private void Triangle(int a, int b, int c)
    {
        Vertex p = vertices[a],
            q = vertices[b],
            r = vertices[c];
        var face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        var outwards = Vector3.Dot(face, p.Normal + q.Normal + r.Normal) >= 0;
        indices.Add(a);
        indices.Add(outwards ? b : c);
        indices.Add(outwards ? c : b);
    }

    private void Face(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private void FlatFace(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            Corner(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    private MeshBuilder FinishShape(Vector3 at, Vector3 turn) => FinishShape(Placement(at, turn));

    private MeshBuilder FinishShape(Matrix4x4 placement)
    {
        if (brush.Faceted)
            SplitIntoFacets();
        PaintShape();
        return PlaceShape(placement);
    }

    private void SplitIntoFacets()
    {
        var corners = indices[shapeIndex..].ConvertAll(index => vertices[index].Position);
        vertices.RemoveRange(shapeVertex, vertices.Count - shapeVertex);
        indices.RemoveRange(shapeIndex, indices.Count - shapeIndex);
        for (var i = 0; i < corners.Count; i += 3)
        {
            var face = Vector3.Cross(corners[i + 1] - corners[i], corners[i + 2] - corners[i]);
            FlatFace(Vector3.Normalize(face), corners[i], corners[i + 1], corners[i + 2]);
        }
    }

    private void PaintShape()
    {
        var shape = CollectionsMarshal.AsSpan(vertices)[shapeVertex..];
        float low = float.MaxValue,
            high = float.MinValue;
        foreach (var vertex in shape)
        {
            low = MathF.Min(low, vertex.Position.Y);
            high = MathF.Max(high, vertex.Position.Y);
        }
        foreach (ref var vertex in shape)
        {
            var height = high > low ? (vertex.Position.Y - low) / (high - low) : 1;
            vertex.Paint = PackedColour.From(Colour.Lerp(brush.Bottom, brush.Top, height), brush.Glow);
        }
    }

    private MeshBuilder PlaceShape(Matrix4x4 placement)
    {
        var matrix = placement * brush.Space;
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[shapeVertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals);
            vertex.Normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        }
        if (matrix.GetDeterminant() < 0)
        {
            for (var i = shapeIndex; i < indices.Count; i += 3)
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
        shapeVertex = vertices.Count;
        shapeIndex = indices.Count;
        return this;
    }

    private readonly record struct Brush(
        Colour Bottom,
        Colour Top,
        float Glow,
        bool Faceted,
        float Detail,
        Matrix4x4 Space
    );
}
