/*
 * Keeps one Beam record for each start object while the task runs. OnStart takes the visuals from
 * the pool, OnUpdate moves and draws each beam and casts the damaging ray once, and OnEnd returns
 * the visuals and clears the state. SetTargetPosition must run before SetLaser and HitScanFire,
 * because both read the start, end or direction that it stores.
 */
namespace Corvel.CustomAction;

/// <summary>Shows a beam from each start object for a time. Beams that may hurt do so once, through everything.</summary>
public sealed class LaserShoot : StrikingTask
{
    private const float defaultLaserDistance = 30;

    public Shared<List<SceneObject>> LaserStartGameObject = new([]);
    public Shared<Template?> LaserPrefab = new();

    /// <summary>The length drawn; the beam always hurts as far as <see cref="defaultLaserDistance"/>.</summary>
    public Shared<float> m_LaserLength = new();
    public Shared<bool> m_ignoreY = new();
    public Shared<float> m_duration = new();
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;
    public Shared<bool> CanApplyDamage = false;
    public Shared<float> Damage = new();
    public Shared<float> WhenDamageApplyAfterTime = 0.05f;

    /// <summary>
    /// Shared by all beams and overwritten by each cast. Its size limits how many hits one beam can
    /// deal out.
    /// </summary>
    private readonly CastHit[] m_HitscanRaycastHits = new CastHit[4];
    private Beam[] beams = [];
    private double m_EndTime;
    private double m_DamageTime;
    private bool isDamageApply;

    public void SetTargetPosition(int i)
    {
        // Beam is a struct, so the reference is needed for the changes to reach the array.
        ref var beam = ref beams[i];
        beam.Start = beam.Source.Position;
        beam.Direction = m_ignoreY.Value ? beam.Source.Forward.Flat() : beam.Source.Forward;
        // A length that isn't set falls back to 30; one that is set changes the drawing but not
        // the damaging ray.
        beam.End = beam.Start + beam.Direction * (m_LaserLength.IsNone ? defaultLaserDistance : m_LaserLength.Value);
    }

    public void SetLaser(int laserIndex)
    {
        ref var beam = ref beams[laserIndex];
        // A LaserWeapon takes precedence over a LineView. A beam with neither is not drawn, yet
        // can still hurt.
        if (beam.Laser is { } laser)
        {
            laser.SetTarget(beam.Start, beam.End, Vector3.Zero, 0, false);
            laser.Draw();
        }
        else if (beam.Line is { } line)
        {
            line.SetPoints(beam.Start, beam.End);
            (line.TextureScale, line.NoiseScale) = (new Vector2(beam.Tiling.X, 1), new Vector2(beam.Tiling.Y, 1));
            // X is for the main pattern and Y for the noise, and both grow with distance so that
            // the pattern isn't stretched. With a texture length of 0.5 and an end 10 away, the
            // next tick uses 5.
            beam.Tiling =
                new Vector2(MainTextureLength, NoiseTextureLength) * Vector3.Distance(Owner.Position, beam.End);
        }
    }

    public void HitScanFire(int index)
    {
        var (start, direction) = (beams[index].Start, beams[index].Direction);
        var count = PhysicsWorld.CastRayAll(
            start,
            direction,
            defaultLaserDistance,
            m_ImpactLayers,
            m_HitscanRaycastHits
        );
        // Reads just the filled part of the buffer, since later entries may be left from another
        // cast. The shield filter can bring the amount down to nothing, and such hits are skipped.
        // Damage is dealt per collider hit, not per Health.
        foreach (var hit in m_HitscanRaycastHits.AsSpan(0, count))
            if (DamageShield.Filter(hit.Collider, Damage.Value) is var amount and > 0)
                hit.Object.GetInParents<Health>()
                    ?.Damage(
                        amount,
                        hit.Point,
                        direction,
                        m_ImpactForce.Value,
                        m_ImpactForceFrames.Value,
                        0,
                        Owner,
                        hit.Collider,
                        null,
                        false
                    );
    }

    public override void OnReset() => Log.Info("Action LaserShoot => OnReset");

    protected override void OnStart()
    {
        var sources = LaserStartGameObject.Value;
        // Fits the array to the present list, which may have changed size since the last run.
        Array.Resize(ref beams, sources.Count);
        for (var i = 0; i < beams.Length; i++)
        {
            var source = sources[i];
            var shown = LaserPrefab.Value is { } template
                ? ObjectPool.Take(template, source.Position, source.Rotation, source)
                : null;
            // A pooled object may come back with a scale from earlier use.
            shown?.LocalScale = Vector3.One;
            // Finds the components once here, so the ticks don't have to search for them.
            beams[i] = new Beam(source, shown, shown?.Get<LineView>(), shown?.Get<LaserWeapon>())
            {
                Tiling = Vector2.One,
            };
            // Places and draws the beam now, so it doesn't show a stale line before the first
            // update.
            SetTargetPosition(i);
            SetLaser(i);
        }
        m_EndTime = Clock.LevelTime + m_duration.Value;
        m_DamageTime = Clock.LevelTime + WhenDamageApplyAfterTime.Value;
    }

    protected override TaskResult OnUpdate()
    {
        if (Clock.LevelTime >= m_EndTime)
            return TaskResult.Success;
        // Decided once before the loop, so that all beams hurt in the same tick. The end check
        // comes first, so a damage delay as long as the duration means no damage.
        var hurts = CanApplyDamage.Value && !isDamageApply && Clock.LevelTime > m_DamageTime;
        for (var i = 0; i < beams.Length; i++)
        {
            SetTargetPosition(i);
            SetLaser(i);
            if (hurts)
                HitScanFire(i);
        }
        // Set after the loop; setting it inside would not be needed by any beam, since they share
        // the one decision above.
        isDamageApply |= hurts;
        return TaskResult.Running;
    }

    protected override void OnEnd()
    {
        foreach (var beam in beams)
            ObjectPool.Return(beam.Shown);
        // Drops the references to returned objects, which the pool may hand to someone else.
        Array.Clear(beams);
        // Lets the next run of the task hurt again.
        isDamageApply = false;
    }

    private record struct Beam(SceneObject Source, SceneObject? Shown, LineView? Line, LaserWeapon? Laser)
    {
        public Vector3 Start;
        public Vector3 End;
        public Vector3 Direction;

        /// <summary>Of the main and the noise pattern, one tick behind the beam's length.</summary>
        public Vector2 Tiling;
    }
}
