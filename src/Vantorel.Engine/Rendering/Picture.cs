namespace Vantorel.Engine.Rendering;

/// <summary>
/// A named image for the interface or a world sprite. It only says how the image is made; the renderer makes it the
/// first time it is shown, so keep each picture in a static and it costs nothing until then.
/// </summary>
public sealed class Picture
{
    private readonly Lazy<Mesh>? model;

    /// <summary>An icon of a model that faces +Z, seen from the front and fitted to the frame.</summary>
    public Picture(string name, Func<Mesh> model)
        : this(name) => this.model = new Lazy<Mesh>(model);

    public Picture(string name, Mesh model)
        : this(name, () => model) { }

    private Picture(string name) => Name = name;

    public string Name { get; }
    public Mesh? Model => model?.Value;
    public Func<byte[]>? Png { get; private init; }

    /// <summary>The colour at a place, from (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Func<Vector2, Colour>? Pixels { get; private init; }

    /// <summary>The object whose children a live picture shows.</summary>
    public SceneObject? Stage { get; private init; }

    public int Width { get; init; } = 256;
    public int Height { get; init; } = 256;

    /// <summary>Degrees that the camera stands round from the model's front: 0 sees the +Z side, 180 sees it as the game does.</summary>
    public float Yaw { get; init; } = -24;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 16;

    /// <summary>Degrees that the image is turned anticlockwise: a gun lies well at 30.</summary>
    public float Roll { get; init; }

    /// <summary>Above 1 crops into the model, below 1 leaves room around it.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The box that is fitted to the frame instead of the whole model: a face for a portrait.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>A dark line around the silhouette, which keeps an icon readable on any panel.</summary>
    public bool Outlined { get; init; } = true;

    /// <summary>Lights the model as a place and fills the background with its fog. Without it the background is clear.</summary>
    public Lighting? Setting { get; init; }

    public bool Blurred { get; init; }

    public static Picture FromPng(string name, Func<byte[]> bytes, int width = 256, int height = 256) =>
        new(name)
        {
            Png = bytes,
            Width = width,
            Height = height,
        };

    public static Picture FromPixels(string name, int width, int height, Func<Vector2, Colour> colourAt) =>
        new(name)
        {
            Width = width,
            Height = height,
            Pixels = colourAt,
        };

    /// <summary>
    /// Shows whatever stands under <paramref name="stage"/>, afresh every frame, seen from the south. Keep the stage
    /// out of the main camera's sight. <paramref name="viewHeight"/> is the metres from the frame's bottom to its top.
    /// </summary>
    public static Picture Live(
        string name,
        SceneObject stage,
        int width = 512,
        int height = 640,
        float viewHeight = 2.3f
    ) =>
        new(name)
        {
            Stage = stage,
            Width = width,
            Height = height,
            Yaw = 180,
            Pitch = 10,
            Outlined = false,
            Focus = new Bounds(new(0, -0.1f * viewHeight, 0), new(0, 0.9f * viewHeight, 0)),
        };

    /// <summary>The view that frames the model, or the stage of a live picture.</summary>
    public Viewpoint Frame()
    {
        var fieldOfView = Setting is null ? 16 : 37;
        var aspect = (float)Width / Height;
        var rotation = Rotations.Euler(Pitch, Yaw + 180, -Roll);
        var axes = new Viewpoint(default, rotation, fieldOfView, aspect);
        var subject = SubjectPoints().Select(axes.ToLocal).ToArray();

        // The camera stands where the planes that touch the subject from opposite sides meet.
        var slope = axes.Slope * (Outlined ? 0.9f : 1) * Zoom;
        var left = subject.Min(p => p.X + p.Z * slope.X);
        var right = subject.Max(p => p.X - p.Z * slope.X);
        var bottom = subject.Min(p => p.Y + p.Z * slope.Y);
        var top = subject.Max(p => p.Y - p.Z * slope.Y);
        var back = MathF.Max((right - left) / (2 * slope.X), (top - bottom) / (2 * slope.Y));
        var position = axes.Right * (left + right) / 2 + axes.Up * (bottom + top) / 2 - axes.Forward * back;
        return new Viewpoint(position + (Stage?.DrawMatrix.Translation ?? default), rotation, fieldOfView, aspect);
    }

    public override string ToString() => Name;

    private IEnumerable<Vector3> SubjectPoints()
    {
        if (Focus is null && Model is { TriangleCount: > 0 } mesh)
            return mesh.Vertices.ToArray().Select(vertex => vertex.Position);
        var box = Focus ?? new Bounds(-Vector3.One, Vector3.One);
        return Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
    }
}
