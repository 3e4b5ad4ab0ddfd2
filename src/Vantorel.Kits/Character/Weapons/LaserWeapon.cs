/*
 * Turns the targets it is given into the points of a line and places the hit effects. A caller
 * sets the start with LaserInit, hands over targets from slot 0 upwards with the last one flagged,
 * and then calls Draw. Targets stay until they are replaced or the object is disabled, so
 * OnLateFrame can redraw the beam in a frame without a call.
 */
namespace Vantorel.Kits.Character.Weapons;

/// <summary>Draws a beam through up to ten targets: straight, or as a wavering chain of curves when it homes.</summary>
public sealed class LaserWeapon : Behaviour
{
    public const int MostTargets = 10;
    private const int StepsPerTarget = 20;

    public required LineView laserRenderer;
    public float Width = 0.3f;

    /// <summary>Shown at the first target.</summary>
    public SceneObject? HitEffect;

    /// <summary>Shown at the further targets, as far as they go.</summary>
    public SceneObject[] HitEffectDuplicated = [];
    public float HitOffset = 0.05f;
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;

    private readonly Vector3[] m_TargetPositions = new Vector3[MostTargets];
    /// <summary>
    /// Room for the start and twenty points per target, 201 in all.
    /// </summary>
    private readonly Vector3[] points = new Vector3[MostTargets * StepsPerTarget + 1];
    private Vector3 fireStartPosition;
    /// <summary>
    /// One normal serves all hit effects, that of the target set last.
    /// </summary>
    private Vector3 hitNormalVector;
    private bool m_IsHoming;
    private int targetCount;
    private int drawnFrame = -1;

    /// <summary>From 0 to 1: the beam swells as it nears full damage.</summary>
    public float Power { get; set; } = 1;

    public void LaserInit(Vector3 startPosition, bool isHoming) =>
        (fireStartPosition, m_IsHoming) = (startPosition, isHoming);

    /// <param name="laserLength">The target's place along the beam. Those past the last slot are not drawn.</param>
    public void SetTarget(
        Vector3 startPosition,
        Vector3 targetPosition,
        Vector3 hitNormalVector,
        int laserLength,
        bool isLast
    )
    {
        fireStartPosition = startPosition;
        // A target past the last slot still moves the start of the beam.
        if (laserLength >= MostTargets)
            return;
        m_TargetPositions[laserLength] = targetPosition;
        this.hitNormalVector = hitNormalVector;
        // The flag cuts off targets left from a longer beam: after five, a last target in slot 2
        // leaves three. Without it the count can only grow.
        targetCount = isLast ? laserLength + 1 : Math.Max(targetCount, laserLength + 1);
    }

    public void Draw()
    {
        drawnFrame = Clock.Frame;
        laserRenderer.Enabled = targetCount > 0;
        if (targetCount == 0)
            return;
        // Measured straight to the last target, even for curves. At a length of 8, a texture
        // length of 2 repeats the texture four times.
        var length = Vector3.Distance(fireStartPosition, m_TargetPositions[targetCount - 1]);
        points[0] = fireStartPosition;
        // A straight beam needs just its two ends, since the targets between lie on the line.
        // PlotCurves overwrites this point.
        points[1] = m_TargetPositions[targetCount - 1];
        laserRenderer.SetPoints(points.AsSpan(0, m_IsHoming ? PlotCurves() : 2));
        // Never thinner than 0.4 of the width: at 0.3, the beam grows from 0.12 to 0.3.
        laserRenderer.Width = Width * (0.4f + 0.6f * Power);
        laserRenderer.TextureScale = new Vector2(length / MainTextureLength, 1);
        laserRenderer.NoiseScale = new Vector2(length / NoiseTextureLength, 1);
        ShowHit(HitEffect, 0);
        for (var i = 0; i < HitEffectDuplicated.Length; i++)
            ShowHit(HitEffectDuplicated[i], i + 1);
    }

    protected override void OnLateFrame()
    {
        // Skips a frame that has been drawn already. If this runs before the caller's Draw, the
        // later drawing simply replaces it.
        if (drawnFrame != Clock.Frame)
            Draw();
    }

    /// <summary>
    /// Keeps the old beam from showing when the object is enabled again.
    /// </summary>
    protected override void OnDisabled() => targetCount = 0;

    private void ShowHit(SceneObject? effect, int slot)
    {
        effect?.SetActive(slot < targetCount);
        // Set a little off the surface along the normal, so that the effect does not sink into it.
        if (slot < targetCount)
            effect?.Position = m_TargetPositions[slot] + hitNormalVector * HitOffset;
    }

    private int PlotCurves()
    {
        // Wrapped so that the float stays fine enough for smooth waves however long the game runs.
        var time = (float)(Clock.GameTime % 100);
        var (from, count) = (fireStartPosition, 1);
        for (var i = 0; i < targetCount; i++)
        {
            var to = m_TargetPositions[i];
            // Level and square to the stretch, and as long as 0.22 of its horizontal length. A
            // vertical stretch gives zero and is drawn straight.
            var side = Vector3.Cross(to - from, Vector3.UnitY) * 0.22f;
            // The slot shifts the phase, so neighbouring curves do not sway in step.
            var first = Vector3.Lerp(from, to, 1 / 3f) + side * MathF.Sin(time * 7 + i * 2);
            var second = Vector3.Lerp(from, to, 2 / 3f) + side * MathF.Sin(time * 9 + i * 3 + 2);
            for (var step = 1; step <= StepsPerTarget; step++)
            {
                var t = step / (float)StepsPerTarget;
                var u = 1 - t;
                // A cubic Bezier curve. Steps start at 1 because the point at t = 0 is already
                // there as the end of the stretch before, and at t = 1 the curve meets the target
                // exactly. Three targets give 61 points.
                points[count++] = u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to;
            }
            from = to;
        }
        return count;
    }
}
