/*
 * Launches a FlyingObject and lets it fly until the duration is over. OnStart finds and enables
 * the component, the first OnUpdate launches it, and the tick that ends the flight disables it
 * again. Unlike a damaging throw, the launch carries an owner but no impact.
 */
namespace Corvel.CustomAction;

/// <summary>Sends a harmless flying object, often the enemy itself, on its way for a time.</summary>
public sealed class InitializeTrajectory : TreeTask
{
    public Shared<SceneObject?> targetGameObject = new();
    public Shared<Vector3> torque = new();
    public Shared<SceneObject?> target = new();
    public Shared<Vector3> direction = new();
    public Shared<float> duration = 2f;
    public Shared<float> velocity = 5f;

    private SceneObject? thrown;
    private FlyingObject? trajectoryComponent;
    private bool isRunning;
    private double startTime;

    public override void OnReset() => (targetGameObject, isRunning) = (new(), false);

    protected override void OnStart()
    {
        // Keeps the found component between runs while the object stays the same.
        if (OwnerOr(targetGameObject) is var current && current != thrown)
            (thrown, trajectoryComponent) = (current, current.Get<FlyingObject>());
        trajectoryComponent?.Enabled = true;
        (startTime, isRunning) = (Clock.GameTime, false);
    }

    protected override TaskResult OnUpdate()
    {
        if (trajectoryComponent == null)
        {
            Log.Warning("trajectoryComponent is null");
            return TaskResult.Failure;
        }
        if (!isRunning)
        {
            // Aims at the target, or along the set direction when the difference is null for want
            // of a target. Height counts in both cases.
            var way = ObjectIn(target)?.Position - Owner.Position ?? direction.Value;
            trajectoryComponent.Launch(way.Normalised() * velocity.Value, torque.Value, Owner);
            isRunning = true;
            return TaskResult.Running;
        }
        // Runs through the exact end time and succeeds in the first tick after it.
        if (Clock.GameTime <= startTime + duration.Value)
            return TaskResult.Running;
        trajectoryComponent.Enabled = false;
        return TaskResult.Success;
    }
}
