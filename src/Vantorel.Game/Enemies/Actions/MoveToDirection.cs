/*
 * Moves the owner step by step while probing ahead for obstacles. Each OnUpdate checks for the
 * end, finishes any turn left from a bounce, then either steps forward or handles the crash, and
 * last turns to look. CrashCast leaves its hit in m_RaycastHit, which the Crashed callback and
 * Bounce then read. Bounce writes the new way into targetDirection, so from then on the charge
 * follows that direction even if it began by chasing a target.
 */
namespace Corvel.CustomAction;

/// <summary>
/// A charge along a direction or at a target, which ends or bounces when a probe ahead meets something. The probe is
/// as long as <see cref="targetDirection"/>, so a short direction lets the mover come close.
/// </summary>
public sealed class MoveToDirection : TreeTask
{
    private const float ProbeMargin = 0.01f;
    private const float FacingEpsilon = 0.1f;

    public Shared<SceneObject?> targetGameObject = new();
    public Shared<float> speed = new();
    public Shared<float> duration = 2f;
    public Shared<bool> lookAtTarget = true;
    public Shared<float> maxLookAtRotationDelta = new();
    public Shared<SceneObject?> target = new();
    public Shared<Vector3> targetDirection = new();
    public Shared<float> finishDistance = 0.1f;
    public Shared<float> minFollowDuration = 0.5f;
    public Shared<bool> isBounceWhenCrash = false;
    public Shared<bool> directionChangeToTargetWhenBounce = false;
    public LayerSet m_ImpactLayers = LayerSet.AllBut(
        Layers.IgnoreRaycast,
        Layers.Water,
        Layers.VisualEffect,
        Layers.Overlay,
        Layers.SubCharacter
    );
    public Shared<bool> moveIgnoreYAxis = true;

    /// <summary>
    /// One slot is enough, since the overlap tests ask just whether there is anything.
    /// </summary>
    private readonly Collider[] overlapped = new Collider[1];
    private SceneObject? body;
    private WalkAgent? agent;
    private Collider? collider;
    private double startTime;
    /// <summary>
    /// Passed as the out argument of every cast, so it describes a crash only straight after
    /// CrashCast has returned true.
    /// </summary>
    private CastHit m_RaycastHit;
    private bool isDoingBoundRotation;

    /// <summary>Told of each crash, whether it ends the charge or bounces it.</summary>
    public Action<CastHit>? Crashed { get; init; }

    /// <summary>
    /// The longest step in one tick: a speed of 5 and a tick of 0.02 give 0.1.
    /// </summary>
    private float Stride => speed.Value * Tree.TickTime;

    /// <summary>
    /// Picks the argument first, then a targetDirection that isn't zero, then the way to the
    /// target. With none of these it logs an error and returns the zero vector. The result isn't
    /// normalised, and callers rely on its length.
    /// </summary>
    public Vector3 GetIgnoreYDirection(Vector3? direction = null)
    {
        var way =
            direction
            ?? (
                targetDirection.Value != Vector3.Zero
                    ? targetDirection.Value
                    : ObjectIn(target)?.Position - Owner.Position
            );
        if (way == null)
            Log.Error("MoveToDirection Error : You must set targetDirection or target!");
        return moveIgnoreYAxis.Value ? way.GetValueOrDefault().Flat() : way.GetValueOrDefault();
    }

    public bool CrashCast()
    {
        // A charge at a target has no direction of its own, and probes the step that it is about to take.
        var probe =
            targetDirection.Value != Vector3.Zero
                ? GetIgnoreYDirection(targetDirection.Value)
                : GetIgnoreYDirection().Limited(Stride);
        // A direction of length 1 gives a reach of 1.01. If the mover touches something, the
        // second cast starts 1.01 behind and runs 2.01, so it ends 1 ahead of the mover.
        var (along, reach) = (probe.Normalised(), probe.Length() + ProbeMargin);
        if (Cast(Vector3.Zero, along, reach))
            return true;
        // A cast misses what it starts in, so a mover that touches something tries again from further back.
        return IsTouching(along * reach) && Cast(-along * reach, along, 2 * reach - ProbeMargin);
    }

    public override void OnReset() =>
        (targetGameObject, duration, lookAtTarget, isDoingBoundRotation) = (new(), 0.1f, true, false);

    protected override void OnStart()
    {
        startTime = Clock.GameTime;
        if (OwnerOr(targetGameObject) is var current && current != body)
            (body, agent, collider) = (current, current.Get<WalkAgent>(), current.Get<Collider>());
        // Switched off so that the agent doesn't steer the body during the charge; OnEnd switches
        // it on again.
        agent?.Enabled = false;
    }

    protected override TaskResult OnUpdate()
    {
        var direction = GetIgnoreYDirection();
        var quarry = ObjectIn(target);
        // Being near isn't enough: the minimum time must also have passed, so a charge that starts
        // beside its target still runs for a while.
        var hasReached =
            quarry != null
            && Vector3.Distance(Owner.Position, quarry.Position) <= finishDistance.Value
            && startTime + minFollowDuration.Value < Clock.GameTime;
        if (hasReached || startTime + duration.Value < Clock.GameTime)
            return TaskResult.Success;
        // The mover stands still while it turns. Once it faces the new way, the call returns false
        // and the charge goes on in the same tick.
        if (isDoingBoundRotation && TurnAfterBounce(direction))
            return TaskResult.Running;

        // Limited caps the step at the stride, so a direction shorter than the stride moves by its
        // own length.
        if (!CrashCast())
            Owner.Position += direction.Limited(Stride);
        else
        {
            // Called before the bounce changes the direction, and also when the crash ends the
            // charge.
            Crashed?.Invoke(m_RaycastHit);
            if (!isBounceWhenCrash.Value)
                return TaskResult.Success;
            Bounce(direction, quarry);
        }

        // Looks at the target if there is one, even while moving along a fixed direction.
        var look = quarry != null ? GetIgnoreYDirection(quarry.Position - Owner.Position) : targetDirection.Value;
        // The limit is on the squared length, so a way shorter than 0.1 is ignored; it is too
        // short to give a steady facing.
        if (lookAtTarget.Value && look.LengthSquared() > 0.01f)
            Owner.Rotation = Owner.Rotation.Approach(Rotations.Facing(look), maxLookAtRotationDelta.Value);
        return TaskResult.Running;
    }

    protected override void OnEnd()
    {
        agent?.Enabled = true;
        isDoingBoundRotation = false;
    }

    private void Bounce(Vector3 direction, SceneObject? quarry)
    {
        // Reflecting keeps the length, and with it the reach of the probe: (2, 0, 1) against a
        // wall with normal (-1, 0, 0) becomes (-2, 0, 1). The normal is flattened so that a
        // sloping wall doesn't throw the mover up or down. Aiming at the target instead takes the
        // full distance to it as the new length.
        targetDirection.Value = GetIgnoreYDirection(
            directionChangeToTargetWhenBounce.Value && quarry != null
                ? quarry.Position - Owner.Position
                : Vector3.Reflect(direction, m_RaycastHit.Normal.Flat().Normalised())
        );
        isDoingBoundRotation = true;
    }

    private bool TurnAfterBounce(Vector3 direction)
    {
        var turned = body ?? Owner;
        var wanted = Rotations.Facing(direction);
        // Accepts a small remaining angle, since repeated turns may not land on the exact
        // rotation.
        isDoingBoundRotation = turned.Rotation != wanted && turned.Rotation.AngleTo(wanted) >= FacingEpsilon;
        if (isDoingBoundRotation)
            turned.Rotation = turned.Rotation.Approach(wanted, maxLookAtRotationDelta.Value);
        return isDoingBoundRotation;
    }

    /// <summary>
    /// Sweeps the mover's own shape, and falls back to a thin ray when there is no collider or it
    /// has another shape. The box and the ray use no offset: CrashCast passes one only after
    /// IsTouching, which is false for both.
    /// </summary>
    private bool Cast(Vector3 offset, Vector3 along, float reach) =>
        collider switch
        {
            SphereShape sphere => PhysicsWorld.CastSphere(
                Owner.Position + offset,
                sphere.WorldRadius,
                along,
                reach,
                m_ImpactLayers,
                out m_RaycastHit
            ),
            CapsuleShape { Caps: var (bottom, top) } capsule => PhysicsWorld.CastCapsule(
                bottom + offset,
                top + offset,
                capsule.WorldRadius,
                along,
                reach,
                m_ImpactLayers,
                out m_RaycastHit
            ),
            BoxShape box => PhysicsWorld.CastBox(
                Owner.ToWorld(box.Centre),
                box.Size / 4,
                Owner.Rotation,
                along,
                reach,
                m_ImpactLayers,
                out m_RaycastHit
            ),
            _ => PhysicsWorld.CastRay(Owner.Position, along, reach, m_ImpactLayers, out m_RaycastHit),
        };

    /// <summary>
    /// Covers spheres and capsules; the false for everything else means that those movers get a
    /// single cast per tick.
    /// </summary>
    private bool IsTouching(Vector3 ahead) =>
        collider switch
        {
            SphereShape sphere => PhysicsWorld.OverlapSphere(
                Owner.Position + ahead,
                sphere.Radius,
                m_ImpactLayers,
                overlapped
            ) > 0,
            CapsuleShape { Caps: var (bottom, top) } capsule => PhysicsWorld.OverlapCapsule(
                bottom,
                top,
                capsule.Radius,
                m_ImpactLayers,
                overlapped
            ) > 0,
            _ => false,
        };
}
