/*
 * Turns a drone to its character's aim and gives it two attacks: Shoot launches a pooled
 * projectile, and Burn damages enemies along a ray. Both take their direction from the AimSource
 * found among the parents and name its owner as the originator. Burn and the drawn beam share
 * CastBeam, so the line on screen ends where the damage ends.
 */
namespace Vantorel.Game.Character.Skills;

/// <summary>Something that flies with the character and faces what the character aims at. Its tree pulls the trigger.</summary>
public sealed class DroneGun : Behaviour
{
    private const float BeamLength = 14;

    public required SceneObject Muzzle;
    public LineView? Beam;

    /// <summary>
    /// Reused by every cast, so a span from CastBeam holds only until the next call. It has room
    /// for eight hits.
    /// </summary>
    private readonly CastHit[] hits = new CastHit[8];
    private AimSource aim = null!;

    /// <summary>
    /// A target that has been deactivated is reported as null.
    /// </summary>
    public SceneObject? Target => aim.Target is { IsActive: true } target ? target : null;

    /// <summary>Fires in the character's name, or the bullet would count as an enemy's.</summary>
    public void Shoot(Template template, float speed, float damage, float splashRadius = 0)
    {
        var direction = aim.DirectionFrom(Muzzle.Position);
        var bullet = ObjectPool.Take(template, Muzzle.Position, Rotations.Facing(direction)).Require<Projectile>();
        var impact = new Impact
        {
            Damage = damage,
            Force = 1,
            Layers = LayerSet.Walls | LayerSet.Enemies,
            Originator = aim.Owner,
            SplashRadius = splashRadius,
            SplashDamageRatio = 1,
        };
        bullet.Launch(direction * speed, Vector3.Zero, impact);
        // Written even when null, so that a reused bullet does not keep the target of an earlier
        // flight.
        if (bullet is ConstrainedHomingProjectile homing)
            homing.Target = Target;
    }

    /// <summary>Hurts every enemy on the line to the target and beyond it, up to the first wall.</summary>
    public void Burn(float damage)
    {
        foreach (var hit in CastBeam(out _))
            hit.Object.GetInParents<Health>()
                ?.Damage(
                    DamageShield.Filter(hit.Collider, damage),
                    hit.Point,
                    -hit.Normal,
                    0,
                    0,
                    0,
                    aim.Owner,
                    hit.Collider,
                    null,
                    false
                );
    }

    /// <summary>
    /// The drone must already hang below its aimer when it is created.
    /// </summary>
    protected override void OnCreated() =>
        aim = Owner.GetInParents<AimSource>() ?? throw new ContentException($"{Owner} flies with nobody who aims");

    protected override void OnLateFrame()
    {
        Owner.Yaw = aim.DirectionFrom(Owner.Position).ToYaw();
        if (Beam is not { IsRunning: true })
            return;
        // Only the end point is wanted here; the hits are ignored.
        CastBeam(out var end);
        Beam.SetPoints(Muzzle.Position, end);
    }

    private ReadOnlySpan<CastHit> CastBeam(out Vector3 end)
    {
        // Flattened first and normalised after, so that the length still measures true distance
        // along the level beam.
        var direction = aim.DirectionFrom(Muzzle.Position).Flat().Normalised();
        // A wall 6 away cuts the beam to 6, and enemies behind it are not found. With no wall in
        // reach it runs the full 14.
        var length = PhysicsWorld.CastRay(Muzzle.Position, direction, BeamLength, LayerSet.Walls, out var wall)
            ? wall.Distance
            : BeamLength;
        end = Muzzle.Position + direction * length;
        return hits.AsSpan(0, PhysicsWorld.CastRayAll(Muzzle.Position, direction, length, LayerSet.Enemies, hits));
    }
}
