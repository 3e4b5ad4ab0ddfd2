namespace Vantorel.Engine.Scenes;

public sealed partial class SceneObject
{
    // Anything longer within one step is a teleport, which must not be drawn as a slide.
    private const float LongestStep = 2;

    private Vector3 stepStart;
    private Vector3 stepMotion;

    /// <summary>For an object moved in physics steps: draws it, and its children, between its last two steps.</summary>
    public bool SmoothsSteps
    {
        get;
        set
        {
            field = value;
            RefreshSmoothing();
        }
    }

    /// <summary>Where the object is to be seen this frame.</summary>
    public Vector3 DrawPosition => Position + DrawOffset;

    public Matrix4x4 DrawMatrix
    {
        get
        {
            var matrix = WorldMatrix;
            matrix.Translation += DrawOffset;
            return matrix;
        }
    }

    internal bool IsListedForSmoothing { get; set; }

    private Vector3 DrawOffset => SmoothsSteps ? stepMotion * (Clock.StepProgress - 1) : parent?.DrawOffset ?? default;

    internal void BeginStep() => stepStart = Position;

    internal void EndStep()
    {
        var motion = Position - stepStart;
        stepMotion = motion.LengthSquared() < LongestStep * LongestStep ? motion : default;
    }

    private void RefreshSmoothing()
    {
        if (!SmoothsSteps || !IsActive)
            return;
        stepMotion = default;
        BeginStep();
        StepSmoothing.Add(this);
    }
}
