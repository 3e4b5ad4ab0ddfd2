/*
 * Steers the hero while enemies are in sight. Fight asks Wish where the hero would like to go,
 * lets Footwork weigh that against the threats, holds the resulting keys and then decides on a
 * special or a dash key. Wish stays put, backs off or fetches something while shots land, and
 * otherwise heads for a spot from FindFiringSpot. That spot is kept between calls until it expires
 * or shooting works.
 */
namespace Vantorel.Playtest.Piloting;

public sealed partial class Pilot
{
    private const float ShotHeight = 0.8f;
    private const float TooClose = 3.6f;
    private const float SecondsWithoutHits = 3;

    // Every few seconds a player's eyes are elsewhere, and the fingers stay where they were.
    private const float GlancesPerLook = 0.05f;
    private const float GlanceSeconds = 0.45f;

    private static readonly Key[] specialKeys = [Key.One, Key.Two, Key.Three];

    private Vector3? firingSpot;
    private double firingSpotExpires;
    private double glanceEnds;

    /// <summary>
    /// Needs at least one enemy from the latest look, since the nearest one is used without a
    /// check.
    /// </summary>
    private void Fight(SceneObject hero)
    {
        // About one call in twenty starts a glance or prolongs a running one. Returning early
        // leaves the held keys as they are.
        if (whim.NextSingle() < GlancesPerLook)
            glanceEnds = Clock.RealTime + GlanceSeconds;
        if (Clock.RealTime < glanceEnds)
            return;
        var skills = hero.Require<CharacterSkill>();
        var nearest = eyes.Enemies.MinBy(enemy => enemy.Owner.Position.FlatDistance(Place))!.Owner;
        var distance = nearest.Position.FlatDistance(Place);
        var wish = Wish(hero, nearest, distance, skills.GetTotalFireRange());
        var (move, danger) = Footwork.Choose(Place, hero.Require<Locomotion>().Speed, wish, Impatience, eyes.Threats);
        Footwork.Hold(move);

        var slot = Array.FindIndex(specialKeys, key => skills.IsSlotReady(Array.IndexOf(specialKeys, key)));
        // Space needs a distance below 2.5, which already satisfies the test for a special, so it
        // is tapped only when no slot is ready.
        if (slot >= 0 && (distance < 3 || danger > 1))
            InputLayer.Tap(specialKeys[slot]);
        else if (danger > 0.9f && move != default && distance < 2.5f)
            InputLayer.Tap(Key.Space);
    }

    private Vector3 Wish(SceneObject hero, SceneObject nearest, float distance, float range)
    {
        var hitsLand = Clock.RealTime - lastProgress < SecondsWithoutHits;
        if (
            hero.Require<AimSource>().Target is { IsActive: true } target
            && hitsLand
            && CanShoot(Place, target.Position, range)
        )
        {
            firingSpot = null;
            if (distance < TooClose)
                return (Place - nearest.Position).Flat().Normalised();
            return WorthFetchingInAFight(hero) is { } prize ? HeadingTo(prize) : default;
        }
        if (firingSpot == null || Clock.RealTime > firingSpotExpires)
        {
            firingSpot = FindFiringSpot(nearest.Position, range, anywhere: !hitsLand);
            // A spot chosen at random may lie far off, so it gets 2.5 s instead of 0.8 before
            // another is picked.
            firingSpotExpires = Clock.RealTime + (hitsLand ? 0.8 : 2.5);
        }
        return HeadingTo(firingSpot.Value);
    }

    private Vector3? WorthFetchingInAFight(SceneObject hero)
    {
        var health = hero.Require<Health>();
        var isHurt = health.HealthValue < health.MaxHealthValue * 0.7f;
        // Takes the first match in the list, not the nearest. With a maximum of 100, health is
        // fetched at 69 but not at 70.
        return eyes
            .Attractions.Find(thing =>
                thing is SkillPickup { isAutoPickupItem: true } || isHurt && thing is HealthPickup
            )
            ?.Owner.Position;
    }

    private static bool CanShoot(Vector3 from, Vector3 target, float range)
    {
        var line = (target - from).Flat();
        return line.Length() < range
            && !PhysicsWorld.CastSphere(
                from.WithY(ShotHeight),
                0.2f,
                line.Normalised(),
                line.Length(),
                LayerSet.Walls,
                out _
            );
    }

    /// <summary>The nearest place with a clear shot or, when that has not been working, any such place.</summary>
    private Vector3 FindFiringSpot(Vector3 target, float range, bool anywhere)
    {
        var spots = new List<Vector3>();
        // With a range of 10 the rings lie 8, 5.5 and 3.5 from the target, all inside the limit
        // CanShoot sets.
        foreach (var share in (ReadOnlySpan<float>)[0.8f, 0.55f, 0.35f])
            for (var yaw = 0; yaw < 360; yaw += 20)
                if (
                    target.Flat() + Vectors.FromYaw(yaw) * range * share is var spot
                    && Pathfinder.Clearance(spot) > 0.55f
                    && CanShoot(spot, target, range)
                )
                    spots.Add(spot);
        // Paths are searched in sorted order only until one is found. If none is, the target's own
        // position is returned and the hero closes in.
        return spots
            .OrderBy(spot => anywhere ? whim.NextSingle() : spot.FlatDistance(Place))
            .FirstOrDefault(spot => Pathfinder.FindPath(Place, spot, 0.45f, corners), target);
    }
}
