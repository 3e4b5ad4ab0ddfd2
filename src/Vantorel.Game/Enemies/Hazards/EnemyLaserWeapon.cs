/*
 * Casts a ray from fireStartPoint on each physics step, stretches the beam to the first thing hit
 * on targetLayer, and damages it if it carries a HeroHealth. Enabling the object turns the laser
 * on; disabling it or calling TurnOffLaser turns it off. With the laser off or nothing within
 * Reach, the step ends in GoDark. The amount of damage comes from the base class.
 */
namespace Vantorel.Game.Enemies.Hazards;

/// <summary>A laser trap: its beam reaches the first thing ahead, and hurts a character once an interval.</summary>
public sealed class EnemyLaserWeapon : DamageAttributeOverrider
{
    private const float Reach = 40;

    public float damageInterval;
    public LayerSet targetLayer;
    public required SceneObject fireStartPoint;
    public required SceneObject HitEffect;
    public float HitOffset;
    public float MainTextureLength = 1;
    public float NoiseTextureLength = 1;

    /// <summary>
    /// Level time of the last hit on each victim, so that one character's wait does not shield
    /// another.
    /// </summary>
    private readonly Dictionary<HeroHealth, double> lastTargetHealthDamageTime = [];
    private LineView laser = null!;
    private List<ParticleEmitter> LaserEffects = [];
    private Vector4 Length = Vector4.One;
    private bool isActivated;

    public void TurnOffLaser()
    {
        // Only the flag changes here; the beam itself goes dark in the next physics step, and
        // OnEnabled is what sets the flag again.
        isActivated = false;
        HitEffect.SetActive(false);
    }

    public void SetComponents()
    {
        laser = Owner.Require<LineView>();
        LaserEffects = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetComponents();
    }

    protected override void OnEnabled()
    {
        isActivated = true;
        HitEffect.SetActive(true);
    }

    protected override void OnDisabled() => GoDark();

    protected override void OnPhysicsStep()
    {
        var start = fireStartPoint.Position;
        if (!isActivated || !PhysicsWorld.CastRay(start, fireStartPoint.Forward, Reach, targetLayer, out var hit))
        {
            GoDark();
            return;
        }
        Draw(start, hit);
        if (hit.Object.Get<HeroHealth>() is not { } victim)
            return;
        // A victim with no entry is hurt at once. With damageInterval 0.5 and a hit at 10.0, the
        // next lands on the first step later than 10.5.
        if (lastTargetHealthDamageTime.TryGetValue(victim, out var last) && Clock.LevelTime <= last + damageInterval)
            return;
        lastTargetHealthDamageTime[victim] = Clock.LevelTime;
        victim.Damage(damage);
    }

    private void Draw(Vector3 start, in CastHit hit)
    {
        laser.SetPoints(start, hit.Point);
        laser.TextureScale = new Vector2(Length.X, Length.Y);
        laser.NoiseScale = new Vector2(Length.Z, Length.W);
        laser.Enabled = true;
        foreach (var effect in LaserEffects)
            if (!effect.IsPlaying)
                effect.Play();
        HitEffect.Place(hit.Point + hit.Normal * HitOffset, Quaternion.Identity);
        var length = Vector3.Distance(Owner.Position, hit.Point);
        (Length.X, Length.Z) = (MainTextureLength * length, NoiseTextureLength * length);
    }

    private void GoDark()
    {
        laser.SetPoints(Vector3.Zero, Vector3.Zero);
        laser.Enabled = false;
    }
}
