namespace Vantorel.Engine.Rendering;

/// <summary>
/// Looks along its object's forward. What it shows of the portrait canvas is the same in any window; a wider or
/// taller window only sees more around it.
/// </summary>
public sealed class ViewCamera : Behaviour
{
    private static readonly Vector2 canvas = new(1080, 1920);
    private static readonly List<ViewCamera> inOrder = [];

    /// <summary>Width ÷ height of the canvas, the least of it that any window shows.</summary>
    public static float CanvasAspect => canvas.X / canvas.Y;

    static ViewCamera() => ProcessState.OnReset(inOrder.Clear);

    /// <summary>The camera enabled last.</summary>
    public static ViewCamera? Main => inOrder.Count > 0 ? inOrder[^1] : null;

    /// <summary>Degrees from the top of the canvas to its bottom.</summary>
    public float FieldOfView { get; set; } = 37;

    /// <summary>Blurs the whole 3D view.</summary>
    public bool Blur { get; set; }

    /// <summary>Where a point lies on the 1080 x 1920 canvas, counted from its top left corner.</summary>
    public Vector2 WorldToCanvas(Vector3 point) => Project(point).Place;

    /// <summary>As <see cref="WorldToCanvas"/>, with the canvas units that one metre spans there (0 behind the camera).</summary>
    public (Vector2 Place, float UnitsPerMetre) Project(Vector3 point)
    {
        var view = ViewFor(canvas.X / canvas.Y);
        var local = view.ToLocal(point);
        var units = local.Z > 0.01f ? canvas.Y / 2 / (view.Slope.Y * local.Z) : 0;
        return (canvas / 2 + new Vector2(local.X, -local.Y) * units, units);
    }

    /// <summary>The view, shake included, that fills a window of this width ÷ height.</summary>
    public Viewpoint ViewFor(float aspect)
    {
        // Everything on screen that follows the world asks where it is drawn, many times a frame: the view is worked
        // out again only when the camera, the shake or the window has changed.
        var key = new ViewKey(Owner.DrawMatrix.Translation, Owner.Rotation, aspect, FieldOfView, CameraShake.Version);
        if (key == lastKey && lastView is { } known)
            return known;
        var (shift, tilt) = CameraShake.Current;
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * MathF.Max(1, canvas.X / canvas.Y / aspect);
        var view = new Viewpoint(
            key.Position + Vector3.Transform(shift, key.Rotation),
            key.Rotation * Rotations.Euler(tilt),
            float.RadiansToDegrees(MathF.Atan(slope)) * 2,
            aspect
        );
        (lastKey, lastView) = (key, view);
        return view;
    }

    private ViewKey lastKey;
    private Viewpoint? lastView;

    private readonly record struct ViewKey(
        Vector3 Position,
        Quaternion Rotation,
        float Aspect,
        float FieldOfView,
        (int Started, double At) Shake
    );

    protected override void OnEnabled() => inOrder.Add(this);

    protected override void OnDisabled() => inOrder.Remove(this);
}
