/*
 * Takes a bullet from launch to its end, dealing damage on the way. Launch stores the impact and
 * refills the hits; OnCollision then strikes, splashes, and lets the object pass through, bounce
 * or break. Break leaves marks and gives the object back to the pool, at once or after a delay
 * that OnPhysicsStep watches. Since objects are reused, Launch has to reset what the last flight
 * left behind. A static list holds those that are switched on.
 */
namespace Vantorel.Kits.Character.Weapons;

/// <summary>A flying object that hurts what it hits and breaks, unless it has hits left to pierce or bounce with.</summary>
public class ImpactObject : FlyingObject
{
    private const float SplashInterval = 0.05f;

    private static readonly List<ImpactObject> live = [];

    public float DestructionDelay;
    /// <summary>
    /// Pierced enemies and bounces draw on the same count, so at 1 the first hit breaks the object
    /// even if it can pierce.
    /// </summary>
    public int m_MaxHittableCount = 1;
    public bool ShouldMoveToTargetChildOnCollision;
    public HitEffectPreset? m_hitEffectPreset;
    public string m_CriticalEffectName = "";
    public int m_CriticalEffectIndex = -1;
    public SpawnRecipe[] SpawnedOnHit = [];
    public SpawnRecipe? m_SplashExplosionObjectOnDestruction;
    public SpawnRecipe? m_SplittableOnDestruction;
    public Sound? HitSound;

    /// <summary>Shows a hit, given its point and normal.</summary>
    public Action<Vector3, Vector3>? HitEffect;

    private int remainHitCount;
    /// <summary>
    /// The object's index in the live list, which lets it be removed without a search.
    /// </summary>
    private int placeInLive = -1;
    private double? removalTime;

    static ImpactObject() => ProcessState.OnReset(live.Clear);

    /// <summary>Every one that is switched on, in no order.</summary>
    public static IReadOnlyList<ImpactObject> Live => live;

    public Impact Impact { get; private set; }

    protected virtual bool SplashesOnScenery => false;

    public virtual void Launch(Vector3 velocity, Vector3 torque, in Impact impact)
    {
        Impact = impact;
        ImpactLayers = impact.Layers;
        // A pooled object still has the spent count and perhaps a pending removal from its last
        // flight. Both are reset before the new flight starts.
        remainHitCount = m_MaxHittableCount;
        removalTime = null;
        Launch(velocity, torque, impact.Originator);
    }

    /// <summary>Ends the flight harmlessly.</summary>
    public void Dismiss()
    {
        IsFlying = false;
        ObjectPool.Return(Owner);
    }

    protected void DismissAfter(float seconds) => removalTime = Clock.GameTime + seconds;

    protected override void OnEnabled()
    {
        // Must be read before the add, while the count is still the index of the new entry.
        placeInLive = live.Count;
        live.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        removalTime = null;
        // A reset can clear the list while objects still hold their old places, so the place is
        // checked before it is used.
        if (placeInLive >= live.Count || live[placeInLive] != this)
            return;
        (live[placeInLive] = live[^1]).placeInLive = placeInLive;
        // The last entry has filled the gap: taking B from A, B, C, D leaves A, D, C. A loop over
        // Live that dismisses what it visits should therefore run backwards.
        live.RemoveAt(live.Count - 1);
    }

    protected override void OnPhysicsStep()
    {
        // With no removal pending the time is null, and the comparison is false.
        if (Clock.GameTime >= removalTime)
            Dismiss();
        else if (!Owner.IsDoomed)
            base.OnPhysicsStep();
    }

    protected override void OnCollision(CastHit? collision)
    {
        // Without a hit there is nothing to strike. An object that bounces loses one hit, and any
        // other breaks where it is.
        if (collision is not { } hit)
        {
            if (Bounce == BounceMode.None || --remainHitCount <= 0)
                Break(Owner.Position, -Owner.Forward, null);
            return;
        }

        // Strike calls out to listeners and to Health, which may dismiss this object and even have
        // it launched again. IsFlying alone would then look unchanged, so the flight is compared
        // too.
        var flight = Flight;
        var health = hit.Object.GetInParents<Health>();
        // Worked out before Strike, whose own damage could count as recent. An enemy last hurt at
        // 10.00 gives no splash at 10.03 but does at 10.05, and the tiny margin absorbs rounding.
        var maySplash = health != null && health.LastDamageTime + SplashInterval <= Clock.LevelTime + 1e-6;
        Strike(hit, health);
        // The hit may have ended the fight, and every bullet with it.
        if (!IsFlying || Flight != flight || Owner.IsDoomed)
            return;
        if (maySplash || health == null && SplashesOnScenery)
            Splash(hit.Point, hit.Normal);
        // An explosion can end the flight just as the strike can, so the check is repeated.
        if (!IsFlying || Flight != flight)
            return;

        // Piercing decides for things with health, bouncing for everything else.
        var goesOn = health != null ? m_hasPiecing : Bounce != BounceMode.None;
        if (!goesOn || --remainHitCount <= 0)
        {
            Break(hit.Point, hit.Normal, hit.Object);
            return;
        }
        LeaveMarks(hit.Point, hit.Normal);
        if (health != null)
            PassThrough(hit.Collider);
        else
            base.OnCollision(hit);
    }

    private void Strike(in CastHit hit, Health? health)
    {
        var impact = Impact;
        var amount = DamageShield.Filter(hit.Collider, impact.Damage);
        var isCritical = Impact.DrawCritical(impact.CriticalRatio);
        if (isCritical)
            amount *= impact.CriticalMultiplier;
        // Each hit already spent halves the damage: with three hits, 20 becomes 10 and then 5.
        // Bounces count as well.
        amount *= MathF.Pow(0.5f, m_MaxHittableCount - remainHitCount);

        EventBus.Raise(
            hit.Object,
            KitEvents.OnObjectImpact,
            amount,
            hit.Point,
            -hit.Normal * impact.Force,
            Originator,
            hit.Collider
        );
        if (health == null || amount <= 0)
            return;
        // The critical effect plays on the shooter, and only for a hit that does damage.
        if (isCritical && Originator?.Get<Locomotion>() is { } shooter)
            shooter.StartEffect(shooter.GetEffect(m_CriticalEffectName, m_CriticalEffectIndex));
        health.Damage(
            amount,
            hit.Point,
            -hit.Normal,
            impact.Force,
            impact.ForceFrames,
            0,
            Originator,
            hit.Collider,
            m_hitEffectPreset,
            isCritical
        );
    }

    private void Splash(Vector3 point, Vector3 normal)
    {
        var impact = Impact;
        // The splash takes the launch damage, without critical, shield or halving.
        if (impact.SplashRadius > 0.01f)
            Explosion.SetOff(
                m_SplashExplosionObjectOnDestruction,
                point,
                normal,
                impact.SplashRadius,
                impact.Damage * impact.SplashDamageRatio,
                impact.Force,
                impact.ForceFrames,
                Originator
            );
    }

    private void LeaveMarks(Vector3 point, Vector3 normal)
    {
        HitEffect?.Invoke(point, normal);
        HitSound?.Play();
        foreach (var recipe in SpawnedOnHit)
            if (recipe.Spawn(point, normal)?.Get<Explosion>() is { } explosion)
                explosion.Explode(Impact.Damage, Impact.Force, Impact.ForceFrames, Originator);
        // Runs for each hit that is pierced or bounced off too, not just at the end, and passes on
        // the launch damage.
        m_SplittableOnDestruction
            ?.Spawn(point, normal)
            ?.Get<ISplittable>()
            ?.Init(new SplitOrder(Originator, Impact.Damage));
    }

    private void Break(Vector3 point, Vector3 normal, SceneObject? struck)
    {
        // Flight ends before the marks are left, so whatever they set off finds the object already
        // stopped.
        IsFlying = false;
        LeaveMarks(point, normal);
        if (DestructionDelay <= 0)
        {
            Dismiss();
            return;
        }
        Owner.Position = point;
        // Sticks only to an object that is active and scaled evenly. A parent scaled (1, 2, 1)
        // would distort a child that is turned.
        if (
            ShouldMoveToTargetChildOnCollision
            && struck is { IsActive: true, Scale: var scale }
            && scale == new Vector3(scale.X)
        )
            Owner.SetParent(struck);
        DismissAfter(DestructionDelay);
    }
}
