/*
 * Strikes at once along a line or at homing targets, for guns that have no bullet. SwitchLaser
 * schedules the beam, and UpdateLaser lights it after the warm-up and notes the time from which
 * Ramp grows. Each shot then goes through FireBeamOrHitscan to Trace or SeekTargets, and Burn
 * deals the damage hit by hit. DrawBeam repeats the search every frame for the picture alone and
 * hurts nothing. Firing and drawing share one hit buffer, so its contents hold only until the next
 * search.
 */
namespace Vantorel.Kits.Character.Weapons;

public sealed partial class Gun
{
    private const float LaserWarmUp = 0.2f;
    private const int MostBeamHits = 24;

    public LaserWeapon? laserWeapon;
    public float HitscanRange = 16;
    public float m_LaserFireDistance = 10;
    /// <summary>
    /// Seconds from lighting to full damage; zero or less means full damage at once. At 2, the beam
    /// does nothing for the first 0.2 seconds, half its damage after 1 second and all of it from 2
    /// seconds on.
    /// </summary>
    public float m_LaserMaximumDamageDurationTime = 1;
    public int m_MaxLaserBounceCount;
    public Sound? m_LaserStartAudioClipSet;
    public Sound? m_LaserShootingLoopAudioClipSet;
    public Sound? m_LaserStopAudioClipSet;

    /// <summary>
    /// Filled by CastBeam and SeekTargets, whose return value says how many entries count. Entries
    /// past that are left over from earlier searches.
    /// </summary>
    private readonly CastHit[] beamHits = new CastHit[MostBeamHits];
    private readonly Collider[] m_LaserTargetColliders = new Collider[MostBeamHits * 2];
    private int m_PiercingSkillCount;
    private bool m_HasHomingSkill;
    private int m_CurrentRemainLaserBounceCount;
    /// <summary>
    /// Minus infinity makes the time since lighting infinite, so Ramp is 1 and instant shots do
    /// full damage until a beam has first been lit.
    /// </summary>
    private double m_LaserAimStartTime = double.NegativeInfinity;
    /// <summary>
    /// When the beam is due to light. Null means that none is due, and a comparison with null is
    /// false.
    /// </summary>
    private double? laserOnTime;
    private Voice laserHum;

    /// <summary>The damage and the hit, for everything that a beam or an instant shot strikes.</summary>
    public event Action<float, CastHit>? HitscanImpact;

    public bool IsLaserOn { get; private set; }

    // The first tenth of the ramp does nothing. Shots before the beam lights still go by the last beam's start.
    private float Ramp =>
        m_LaserMaximumDamageDurationTime <= 0 ? 1
        : (float)(Clock.GameTime - m_LaserAimStartTime) / m_LaserMaximumDamageDurationTime is var t and >= 0.1f
            ? MathF.Min(t, 1)
        : 0;

    /// <summary>
    /// The piercing count sets how many further enemies a homing beam joins. A straight beam
    /// pierces by m_HasPiecing instead.
    /// </summary>
    public void SetSkillCounts(int homingSkillCount, int piercingSkillCount) =>
        (m_HasHomingSkill, m_PiercingSkillCount) = (homingSkillCount > 0, piercingSkillCount);

    /// <summary>One shot of the beam. Each further enemy that it strikes takes a smaller share.</summary>
    public void FireLaser(float strength, Vector3? startFirePosition = null, Vector3? startDirection = null)
    {
        var from = startFirePosition ?? Breech(FirePoint);
        if (!m_HasHomingSkill)
        {
            // The strength scales the range, not the damage.
            Trace(from, startDirection ?? FireDirection(from, 0), strength, sharesDamage: true);
            return;
        }
        // Homing goes by distance alone, so strength and startDirection play no part. The nearest
        // enemy takes the full damage, the second a half and the third a third.
        var count = SeekTargets(from);
        for (var i = 0; i < count; i++)
            Burn(beamHits[i], -beamHits[i].Normal, i + 1);
    }

    protected override void OnDisabled() => SwitchLaser(false);

    private void FireBeamOrHitscan()
    {
        // Trace spends the bounces across its own recursion, so they are refilled here, before it
        // starts, and not inside it.
        m_CurrentRemainLaserBounceCount = m_MaxLaserBounceCount;
        // During the warm-up, shots still go out as instant strikes, in which each enemy takes an
        // undivided share.
        if (IsLaserOn && laserWeapon != null)
        {
            laserWeapon.Owner.SetActive(true);
            FireLaser(1);
            return;
        }
        var from = Breech(FirePoint);
        Trace(from, FireDirection(from, 0), 1, sharesDamage: false);
    }

    private void Trace(Vector3 from, Vector3 direction, float strength, bool sharesDamage)
    {
        var count = CastBeam(from, direction, strength);
        var enemies = 0;
        for (var i = 0; i < count; i++)
        {
            var hit = beamHits[i];
            // Things without health do not raise the divisor. Of 30 damage, three enemies in a row
            // take 30, 15 and 10.
            if (Burn(hit, direction, sharesDamage ? enemies + 1 : 1))
                enemies++;
            if (!m_HasPiecing || !IsWall(hit) || m_CurrentRemainLaserBounceCount <= 0)
                continue;
            m_CurrentRemainLaserBounceCount--;
            // The new ray starts just off the wall so as not to strike it again, and has the full
            // range once more. The call overwrites beamHits, so the loop must not go on after it.
            Trace(
                hit.Point + hit.Normal * 0.01f,
                Vector3.Reflect(direction, hit.Normal),
                strength,
                sharesDamage: false
            );
            return;
        }
    }

    /// <summary>Fills the hits with what a straight beam reaches: the first thing or, piercing, all up to a wall.</summary>
    private int CastBeam(Vector3 from, Vector3 direction, float strength)
    {
        // The loop below relies on the hits coming nearest first.
        var found = PhysicsWorld.CastRayAll(from, direction, HitscanRange * strength, m_ImpactLayers, beamHits);
        var count = 0;
        // An enemy that stands right on the shooter is one that the ray starts inside.
        var pressing = PhysicsWorld.OverlapSphere(
            from,
            0.01f,
            m_ImpactLayers & LayerSet.Enemies,
            m_LaserTargetColliders
        );
        // Needs a free slot, since the entries move up by one to put the touching enemy first.
        if (pressing > 0 && found < beamHits.Length)
        {
            Array.Copy(beamHits, 0, beamHits, 1, found++);
            // A ray that starts inside a collider has no surface point to give, so the hit is made
            // up: distance 0, half a unit ahead, facing back along the beam.
            beamHits[0] = new CastHit(m_LaserTargetColliders[0], from + direction * 0.5f, -direction, 0);
        }
        foreach (var hit in beamHits.AsSpan(0, found))
        {
            if (hit.Object.IsWithin(Character))
                continue;
            // Closes the gaps left by the shooter's own parts. The write position never passes the
            // read position, so no unread hit is lost.
            beamHits[count++] = hit;
            if (!m_HasPiecing || IsWall(hit))
                break;
        }
        return count;
    }

    /// <summary>Fills the hits with the enemies that a homing beam joins, nearest first.</summary>
    private int SeekTargets(Vector3 from)
    {
        var found = PhysicsWorld.OverlapSphere(from, m_LaserFireDistance, LayerSet.Enemies, m_LaserTargetColliders);
        // One slot stays spare, because the insertion below writes one past the wanted count when
        // the list is full.
        var wanted = Math.Min(m_PiercingSkillCount + 1, beamHits.Length - 1);
        var count = 0;
        foreach (var collider in m_LaserTargetColliders.AsSpan(0, found))
        {
            if (collider.Owner.IsWithin(Character))
                continue;
            var point = collider.ClosestPoint(from);
            var hit = new CastHit(collider, point, (from - point).Normalised(), Vector3.Distance(from, point));
            var slot = count;
            // Insertion sort that drops the farthest. With two wanted and distances 3 and 5 held,
            // a new 4 moves the 5 into the spare slot and takes its place, and the count stays at
            // 2.
            for (; slot > 0 && beamHits[slot - 1].Distance > hit.Distance; slot--)
                beamHits[slot] = beamHits[slot - 1];
            beamHits[slot] = hit;
            count = Math.Min(count + 1, wanted);
        }
        return count;
    }

    private static bool IsWall(in CastHit hit) => hit.Object.Layer == Layers.Default;

    /// <returns>Whether it was something with health.</returns>
    private bool Burn(CastHit hit, Vector3 direction, int divisor)
    {
        // The shield filters the full damage before the ramp and the share apply. With 30 let
        // through, a ramp of 0.5 and a divisor of 3 leave 5, which a critical factor of 2 makes
        // 10.
        var amount = DamageShield.Filter(hit.Collider, GetFinalDamage()) * Ramp / divisor;
        var isCritical = Impact.DrawCritical(GetFinalCriticalPercent());
        if (isCritical)
            amount *= m_criticalDamageMultiplier;
        // Raised before the search for health, so listeners also hear of scenery and of hits that
        // do no damage.
        EventBus.Raise(
            hit.Object,
            KitEvents.OnObjectImpact,
            amount,
            hit.Point,
            direction * m_ImpactForce,
            Character,
            hit.Collider
        );
        HitscanImpact?.Invoke(amount, hit);
        if (hit.Object.GetInParents<Health>() is not { } health)
        {
            hit.Object.Get<IPushable>()?.Push(direction * m_ImpactForce, m_ImpactForceFrames);
            return false;
        }
        // An enemy that takes no damage still counts towards the sharing, but gets no splash.
        if (amount <= 0)
            return true;
        health.Damage(
            amount,
            hit.Point,
            direction,
            m_ImpactForce,
            m_ImpactForceFrames,
            0,
            Character,
            hit.Collider,
            m_hitEffectPreset,
            isCritical
        );
        // The splash starts from the gun's base damage, without bonuses, ramp, share or critical:
        // 10 at a ratio of 0.5 gives 5.
        ExplodeSplashAtPosition(hit.Point, hit.Normal, TotalSplashRadius, m_DamageAmount * m_SplashDamageRatio);
        return true;
    }

    private void SwitchLaser(bool on)
    {
        if (on)
        {
            // A repeated request during the warm-up keeps the first time, so it does not put off
            // the lighting.
            laserOnTime ??= Clock.GameTime + LaserWarmUp;
            return;
        }
        laserOnTime = null;
        laserWeapon?.Owner.SetActive(false);
        laserHum.Stop();
        // A beam that is switched off during its warm-up was never heard, so it gets no stop
        // sound.
        if (IsLaserOn)
            m_LaserStopAudioClipSet?.Play();
        IsLaserOn = false;
    }

    private void UpdateLaser()
    {
        if (Clock.GameTime >= laserOnTime)
        {
            (laserOnTime, IsLaserOn, m_LaserAimStartTime) = (null, true, Clock.GameTime);
            m_LaserStartAudioClipSet?.Play();
            // The old hum must stop before its handle is overwritten, or nothing could stop it
            // later.
            laserHum.Stop();
            laserHum = m_LaserShootingLoopAudioClipSet?.Loop() ?? default;
        }
        if (laserWeapon is { IsRunning: true } beam)
            DrawBeam(beam);
    }

    private void DrawBeam(LaserWeapon beam)
    {
        // The picture starts at the drawn muzzle, while the search below starts at the shooter's
        // middle.
        var muzzle = Muzzles.Length > 0 ? Muzzles[0].DrawPosition : Owner.DrawPosition;
        var from = Breech(FirePoint);
        // Takes the plain aim. FireDirection would add random spread and disturb the smoothing
        // that the shots depend on.
        var direction = AimDirection(from);
        var count = Math.Min(
            m_HasHomingSkill ? SeekTargets(from) : CastBeam(from, direction, 1),
            LaserWeapon.MostTargets
        );
        beam.Power = Ramp;
        beam.LaserInit(muzzle, m_HasHomingSkill);
        for (var i = 0; i < count; i++)
            beam.SetTarget(muzzle, beamHits[i].Point, beamHits[i].Normal, i, isLast: i == count - 1);
        // With nothing struck, or with a piercing beam whose last hit is no wall, the beam is
        // drawn on to its full range. Two enemies fill slots 0 and 1, and the far end goes into
        // slot 2. With all ten slots taken there is no room for it.
        var runsOut = count == 0 || !m_HasHomingSkill && m_HasPiecing && !IsWall(beamHits[count - 1]);
        if (runsOut && count < LaserWeapon.MostTargets)
            beam.SetTarget(muzzle, from + direction * HitscanRange, -direction, count, isLast: true);
        beam.Draw();
    }
}
