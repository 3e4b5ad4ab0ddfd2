/*
 * Runs a bomb attack as a timeline that subclasses fill in. OnStart turns the durations into
 * absolute level times, and OnUpdate compares the clock with them to call Spawn once, then Track,
 * then Finish. Subclasses lay their bombs in Spawn, can prepare each with Arm, and can blow them
 * up with SetOff. OnUpdate is sealed, so the order of the phases is the same for all of them.
 */
namespace Corvel.CustomAction;

/// <summary>The timeline of the tasks that lay bombs: wait, place, follow, rest, and linger.</summary>
public abstract class BombingTask : StrikingTask
{
    public Shared<Template?> SpawnPrefab = new();
    public Shared<SceneObject?> target = new();
    public Shared<float> waittingDuration = new();
    public Shared<float> trackingDuration = new();

    /// <summary>The share of the way that is covered in each tick.</summary>
    public Shared<float> trackingSpeed = 1f;
    public Shared<float> idleDuration = new();
    public Shared<float> waitingTimeAfterFinish = new();
    public Shared<float> spawnYPosition = new();
    public Shared<bool> willbeDestroyOnEnd = new();
    public Shared<float> m_DamageAmount = new();
    public Shared<float> m_ExplosionRadius = new();
    public Shared<bool> isScaleChangedByRadius = false;

    private double spawnTime;
    private double trackingEndTime;
    private double finishTime;
    private double returnTime;
    private bool hasSpawned;

    /// <summary>
    /// Clamped to 0..1, so a step by this share can't overshoot what it follows.
    /// </summary>
    protected float TrackingShare => Maths.Clamp01(trackingSpeed.Value);

    public override void OnReset() =>
        (SpawnPrefab, target, trackingSpeed, isScaleChangedByRadius) = (new(), new(), 1f, false);

    protected abstract void Spawn(Template template);

    protected abstract void Track();

    /// <summary>In every tick after the rest.</summary>
    protected virtual void Finish() { }

    protected override void OnStart()
    {
        // Each time builds on the one before. Starting at 10 with waits of 1, 2, 0.5 and 1, the
        // bombs appear at 11, tracking stops at 13, Finish begins at 13.5 and the task ends at
        // 14.5.
        spawnTime = Clock.LevelTime + waittingDuration.Value;
        trackingEndTime = spawnTime + trackingDuration.Value;
        finishTime = trackingEndTime + idleDuration.Value;
        returnTime = finishTime + waitingTimeAfterFinish.Value;
        hasSpawned = false;
    }

    protected sealed override TaskResult OnUpdate()
    {
        var now = Clock.LevelTime;
        // Checked in each tick, so clearing the prefab also fails a task that has already spawned.
        if (SpawnPrefab.Value is not { } template)
            return TaskResult.Failure;
        if (now < spawnTime)
            return TaskResult.Running;
        if (!hasSpawned)
            Spawn(template);
        hasSpawned = true;
        if (now < trackingEndTime)
            Track();
        else if (now >= finishTime)
            Finish();
        // Tested after Finish, so Finish runs at least once before success even when the linger is
        // zero.
        return now < returnTime ? TaskResult.Running : TaskResult.Success;
    }

    /// <summary>Gives a bomb this task's layers and radius.</summary>
    protected Explosion? Arm(Summoned bomb)
    {
        // Gives null when the bomb has no object or no Explosion; SetOff accepts that null and
        // does nothing.
        if (bomb.Object?.Get<Explosion>() is not { } explosion)
            return null;
        (explosion.ImpactLayers, explosion.Radius) = (m_ImpactLayers, m_ExplosionRadius.Value);
        if (isScaleChangedByRadius.Value)
            explosion.Owner.LocalScale = new Vector3(m_ExplosionRadius.Value);
        return explosion;
    }

    protected void SetOff(Explosion? explosion) =>
        explosion?.Explode(m_DamageAmount.Value, m_ImpactForce.Value, m_ImpactForceFrames.Value, Owner);
}
