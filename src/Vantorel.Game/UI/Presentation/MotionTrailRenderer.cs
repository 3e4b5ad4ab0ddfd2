namespace Vantorel.Game.UI.Presentation;

/// <summary>One ghost of a <see cref="MotionTrail"/>: a frozen pose that fades, and then frees itself.</summary>
public sealed class MotionTrailRenderer : Visual
{
    // A little under 1.1, so that the rounding in eleven steps of 0.1 cannot add a twelfth.
    private const float Gone = 1.1f - 1e-4f;

    public string ValueName = "";
    public float ValueDetail = 0.1f;
    public float ValueTimeDelay = 0.1f;

    private readonly List<(Mesh Mesh, Matrix4x4 Placement)> pose = [];

    /// <summary>Takes over the pose. The ghost shares the meshes instead of copying them.</summary>
    public void SetMergedMesh(List<MeshView> parts)
    {
        pose.Clear();
        foreach (var part in parts)
        {
            if (part is { IsRunning: true, Alpha: >= 1, Additive: false, Mesh: { } mesh })
                pose.Add((mesh, part.Owner.DrawMatrix));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StopRoutines();
        StartRoutine(Fade());
    }

    protected override void Submit(DrawList list)
    {
        foreach (var (mesh, placement) in pose)
            list.AddMesh(mesh, placement, this);
    }

    private IEnumerable<Wait> Fade()
    {
        for (var value = 0f; value < Gone; value += ValueDetail)
        {
            Alpha = Maths.Clamp01(1 - value);
            yield return Wait.Seconds(ValueTimeDelay);
        }
        Owner.SetActive(false);
    }
}
