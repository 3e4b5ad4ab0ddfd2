/*
 * Launches an ImpactObject once and then watches it. OnStart finds the component and resets the
 * run, the first OnUpdate launches it, and later ticks wait for arrival or the time limit. The
 * component is enabled at the start and disabled on success.
 */
namespace Corvel.CustomAction;

/// <summary>Throws an object that hurts what it hits, and waits until it has arrived or its time is up.</summary>
public sealed class InitializeDestructible : StrikingTask
{
    public Shared<SceneObject?> targetGameObject = new();
    public Shared<Vector3> torque = new();
    public Shared<SceneObject?> target = new();
    public Shared<Vector3> direction = new();
    public Shared<bool> ignoreYAxis = new();
    public Shared<bool> stopWhenTargetPosition = new();
    public Shared<float> arriveDistance = 0.1f;
    public Shared<float> duration = 2f;
    public Shared<float> velocity = 5f;
    public Shared<float> damage = 5f;

    /// <summary>Shows a hit, given its point and normal.</summary>
    public Action<Vector3, Vector3>? m_SurfaceImpact;

    private SceneObject? thrown;
    private ImpactObject? destructible;
    private bool isRunning;
    private double startTime;
    /// <summary>
    /// Taken at the start, so the arrival test keeps to this point even if the target moves away.
    /// </summary>
    private Vector3? targetPosition;

    /// <summary>
    /// Flattens before normalising, so a steep throw keeps its full speed: (3, 4, 0) becomes (1, 0,
    /// 0), where the other order would give a length of 0.6.
    /// </summary>
    public static Vector3 GetYAxisIgnoredNormalizedDirection(Vector3 direction) => direction.Flat().Normalised();

    public override void OnReset() => (targetGameObject, ignoreYAxis, isRunning) = (new(), true, false);

    protected override void OnStart()
    {
        // Looks the component up again only when the object has changed since the last run.
        if (OwnerOr(targetGameObject) is var current && current != thrown)
            (thrown, destructible) = (current, current.Get<ImpactObject>());
        destructible?.Enabled = true;
        (startTime, isRunning, targetPosition) = (Clock.GameTime, false, ObjectIn(target)?.Position);
    }

    protected override TaskResult OnUpdate()
    {
        if (destructible == null)
            return TaskResult.Failure;
        if (!isRunning)
        {
            // The subtraction binds tighter than the fallback: without a target the difference is
            // null, and the set direction is used.
            var way = ObjectIn(target)?.Position - Owner.Position ?? direction.Value;
            way = ignoreYAxis.Value ? GetYAxisIgnoredNormalizedDirection(way) : way.Normalised();
            // Keeps the effect that the object already has when this task brings none.
            destructible.HitEffect = m_SurfaceImpact ?? destructible.HitEffect;
            destructible.Launch(way * velocity.Value, torque.Value, ImpactOf(damage.Value));
            isRunning = true;
            return TaskResult.Running;
        }
        // Needs the option, a target that was there at the start, and a distance below
        // arriveDistance.
        var hasArrived =
            stopWhenTargetPosition.Value
            && targetPosition is { } goal
            && Vector3.Distance(Owner.Position, goal) < arriveDistance.Value;
        if (!hasArrived && Clock.GameTime <= startTime + duration.Value)
            return TaskResult.Running;
        destructible.Enabled = false;
        return TaskResult.Success;
    }
}
