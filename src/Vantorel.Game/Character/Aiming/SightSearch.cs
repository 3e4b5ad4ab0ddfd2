namespace Vantorel.Game.Character.Aiming;

/// <summary>Looks for something in sight, and is slow to change its mind about what.</summary>
public sealed class SightSearch : TreeTask
{
    public Shared<float> fieldOfView = 90;
    public Shared<float> viewDistance = 1000;
    public LayerSet objectLayers = LayerSet.Enemies;

    /// <summary>What does not block the view.</summary>
    public LayerSet ignoreLayers = LayerSet.Of(Layers.IgnoreRaycast);

    /// <summary>Where the eye is, in the acting object's space.</summary>
    public Vector3 offset;

    /// <summary>Names the part of a target that must be in view. A target without it is judged by its middle.</summary>
    public string? targetBone;

    /// <summary>The room that the line of sight needs, so that a bullet fits along it.</summary>
    public float sightRadius;

    /// <summary>Takes the nearest living one, where it would otherwise take the one most nearly ahead.</summary>
    public Shared<bool> selectClosestTarget = false;
    public int MaximumWaitFrame = 3;
    public Shared<SceneObject?> returnedObject = new();

    private readonly Collider[] overlaps = new Collider[200];
    private SceneObject? prevTarget;
    private int waitDifferentTartgetCount;

    public override void OnReset()
    {
        (fieldOfView, viewDistance, offset, targetBone) = (90, 1000, default, null);
        (ignoreLayers, selectClosestTarget) = (LayerSet.Of(Layers.IgnoreRaycast), false);
    }

    public SceneObject? WithinSight(bool selectClosestTarget)
    {
        var eye = Owner.ToWorld(offset);
        var count = PhysicsWorld.OverlapSphere(eye, viewDistance.Value, objectLayers, overlaps);
        var (best, bestScore) = ((SceneObject?)null, float.MaxValue);
        foreach (var collider in overlaps.AsSpan(0, count))
        {
            var way = collider.Owner.Position - Owner.Position;
            var angle = Owner.Forward.AngleTo(way.Flat());
            var score = selectClosestTarget ? way.Length() : angle;
            if (score >= bestScore || angle > fieldOfView.Value / 2 || !IsInView(eye, collider))
                continue;
            if (!selectClosestTarget)
                (best, bestScore) = (collider.Owner, score);
            else if (collider.Owner.GetInParents<Health>() is not { } health)
                Log.Info($"*** CanSeeObject target '{collider.Owner.Name}' has not Health Component!");
            else if (health.Alive)
                (best, bestScore) = (health.Owner, score);
        }
        if (selectClosestTarget && best != null)
            TargetSelectManager.OnSelect(best);
        return best;
    }

    protected override TaskResult OnUpdate()
    {
        var found = WithinSight(selectClosestTarget.Value);
        returnedObject.Value = found == null ? null : AfterSwitchDelay(found);
        return SuccessIf(found != null);
    }

    private SceneObject AfterSwitchDelay(SceneObject found)
    {
        if (prevTarget is not { IsActive: true, IsDoomed: false } || prevTarget.GetInParents<Health>()?.Alive == false)
            return prevTarget = found;
        if (found == prevTarget || waitDifferentTartgetCount++ < MaximumWaitFrame)
            return prevTarget;
        waitDifferentTartgetCount = 0;
        return prevTarget = found;
    }

    private bool IsInView(Vector3 eye, Collider target)
    {
        var bone = targetBone == null ? null : target.Owner.FindDescendant(targetBone);
        var way = (bone?.Position ?? target.WorldCentre.WithY(MathF.Min(eye.Y, target.Bounds.Max.Y))) - eye;
        return !PhysicsWorld.CastSphere(eye, sightRadius, way, way.Length(), ~ignoreLayers, out var hit)
            || hit.Object.IsWithin(target.Owner)
            || target.Owner.IsWithin(hit.Object)
            || bone == null && hit.Distance >= Vector3.Distance(eye, target.ClosestPoint(eye)) - sightRadius;
    }
}
