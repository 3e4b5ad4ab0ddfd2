/*
 * Draws a line of fixed reach and puts a hit effect at its far end. Show draws it once from the
 * positions set beforehand; from then on OnFrame replaces them in each frame with the object's own
 * position and forward direction, until Hide.
 */
namespace Vantorel.Game.UI.Presentation;

/// <summary>An aiming line that runs ahead of its object while it is shown.</summary>
public sealed class LaserGuide : Behaviour
{
    private const float Reach = 30;

    public SceneObject? HitEffect;
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;

    /// <summary>
    /// X and Y scale the main texture, Z and W the noise. Only X and Z follow the reach; Y and W
    /// stay 1.
    /// </summary>
    private Vector4 Length = Vector4.One;
    private List<ParticleEmitter> LaserEffects = [];
    private bool isShow;
    private Vector3? m_StartPosition;
    private Vector3? m_TargetPosition;

    private LineView Laser => field ??= Owner.Require<LineView>();

    public void SetStartPosition(SceneObject start) => m_StartPosition = start.Position;

    /// <summary>
    /// Call SetStartPosition first: only then is the target pushed out to full reach. From a start
    /// at (0, 0, 0), a target at (5, 0, 0) gives an end at (30, 0, 0); without a start the target's
    /// position is taken unchanged.
    /// </summary>
    public void SetTargetPosition(SceneObject target) =>
        m_TargetPosition = m_StartPosition is { } start
            ? start + (target.Position - start).Normalised() * Reach
            : target.Position;

    public void Show()
    {
        Laser.SetPoints(m_StartPosition ?? Owner.Position, m_TargetPosition ?? Owner.Position);
        Laser.Enabled = isShow = true;
    }

    public void Hide() => Laser.Enabled = isShow = false;

    protected override void OnCreated()
    {
        LaserEffects = HitEffect?.GetAllInChildren<ParticleEmitter>() ?? [];
        Laser.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!isShow)
            return;

        var start = Owner.Position;
        var end = start + Owner.Forward * Reach;
        (m_StartPosition, m_TargetPosition) = (start, end);
        Laser.SetPoints(start, end);
        Laser.TextureScale = new Vector2(Length.X, Length.Y);
        Laser.NoiseScale = new Vector2(Length.Z, Length.W);
        // Emitters that are already playing are left alone.
        foreach (var effect in LaserEffects)
        {
            if (!effect.IsPlaying)
                effect.Play();
        }
        HitEffect?.Place(end, Quaternion.Identity);
        Length.X = MainTextureLength * Reach;
        Length.Z = NoiseTextureLength * Reach;
    }
}
