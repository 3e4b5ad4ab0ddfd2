namespace Vantorel.Kits.Character.Movement;

/// <summary>What a character is aiming at. Its guns, its homing bullets and its roll all ask here.</summary>
public sealed class AimSource : Behaviour
{
    private const float LongestLead = 1.2f;

    private SceneObject? watched;
    private Vector3 watchedAt;
    private Vector3 targetVelocity;

    public SceneObject? Target { get; set; }

    /// <summary>Towards the target, or straight ahead without one.</summary>
    /// <param name="speed">How fast the shot flies: a slow one is aimed ahead of a moving target.</param>
    public Vector3 DirectionFrom(Vector3 point, float speed = float.PositiveInfinity)
    {
        if (Target is not { IsActive: true } target)
            return Owner.Forward;
        var way = (target.Get<Collider>()?.WorldCentre ?? target.Position) - point;
        if (target == watched && speed > 0)
            way += (targetVelocity * way.Length() / speed).Limited(LongestLead);
        return way == Vector3.Zero ? Owner.Forward : way.Normalised();
    }

    protected override void OnLateFrame()
    {
        var position = Target?.DrawPosition ?? default;
        if (Target != watched)
            targetVelocity = Vector3.Zero;
        else if (Clock.Delta > 0)
            targetVelocity = Vector3.Lerp(
                targetVelocity,
                (position - watchedAt).Flat() / Clock.Delta,
                Maths.Damping(10, Clock.Delta)
            );
        (watched, watchedAt) = (Target, position);
    }
}
