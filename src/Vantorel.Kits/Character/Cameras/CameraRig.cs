namespace Vantorel.Kits.Character.Cameras;

/// <summary>Carries the camera smoothly after its anchor, leaning towards any further targets.</summary>
public sealed class CameraRig : Behaviour
{
    private const float FollowSharpness = 6;
    private const float ZoomSharpness = 4;
    private const float TargetPull = 0.25f;

    private Vector3 focus;
    private float distance;
    private float pitch;
    private bool cutsNext = true;

    static CameraRig() => ProcessState.OnReset(() => Main = null);

    public static CameraRig? Main { get; private set; }

    public TopDownView View { get; init; } = new();

    /// <summary>The point on the floor that it looks at now.</summary>
    public Vector3 Focus => focus;

    /// <summary>What it looks at.</summary>
    public SceneObject? Anchor { get; set; }

    /// <summary>Others to keep in the picture while they are active, such as bosses.</summary>
    public List<SceneObject> Targets { get; } = [];

    /// <summary>The player's character. Setting it also makes it the anchor.</summary>
    public SceneObject? Character
    {
        get;
        set
        {
            Anchor = value;
            if (field == value)
                return;
            EventBus.Unregister(field, KitEvents.OnCharacterImmediateTransformChange, OnCharacterPlaced);
            field = value;
            if (value != null)
                EventBus.Register(value, KitEvents.OnCharacterImmediateTransformChange, OnCharacterPlaced);
            EventBus.Raise(KitEvents.OnCameraCharacterChanged, value);
        }
    }

    protected override void OnEnabled()
    {
        Main = this;
        if (Character != null)
            EventBus.Raise(KitEvents.OnCameraCharacterChanged, Character);
    }

    protected override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }

    protected override void OnLateFrame()
    {
        if (Anchor.IsAlive())
            Follow(View.Frame(Subject(Anchor), Anchor.DrawPosition, SideSlope));
        else if (cutsNext)
            (focus, distance, pitch) = View.Frame(Vector3.Zero, Vector3.Zero, SideSlope);

        var rotation = Rotations.Euler(pitch, 0, 0);
        Owner.Place(focus - rotation.Rotate(Vector3.UnitZ) * distance, rotation);
    }

    private void Follow((Vector3 Focus, float Distance, float Pitch) wanted)
    {
        var zoom = cutsNext ? 1 : Maths.Damping(ZoomSharpness, Clock.RealDelta);
        focus = Vector3.Lerp(focus, wanted.Focus, cutsNext ? 1 : Maths.Damping(FollowSharpness, Clock.RealDelta));
        distance = Maths.Lerp(distance, wanted.Distance, zoom);
        pitch = Maths.Lerp(pitch, wanted.Pitch, zoom);
        cutsNext = false;
    }

    /// <summary>Half the width of the canvas per metre of depth: any window shows at least that much.</summary>
    private float SideSlope =>
        Owner.Get<ViewCamera>() is { } camera
            ? MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * ViewCamera.CanvasAspect
            : float.PositiveInfinity;

    private Vector3 Subject(SceneObject anchor)
    {
        Targets.RemoveAll(static target => !target.IsAlive());
        var (pull, count) = (Vector3.Zero, 0);
        foreach (var target in Targets)
            if (target.IsActive)
                (pull, count) = (pull + target.Position - anchor.Position, count + 1);
        return anchor.DrawPosition + (count > 0 && View.Current.KeepsToStage ? pull / count * TargetPull : default);
    }

    private void OnCharacterPlaced(bool snap) => cutsNext |= snap && Anchor == Character;
}
