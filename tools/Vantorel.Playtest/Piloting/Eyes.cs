/*
 * Turns the scene into lists that steer the pilot: living enemies, threats to avoid and things
 * worth walking to. Look empties and refills them, Consider sorts running behaviours by type, and
 * Notice tells whether a danger has been in sight long enough and how fast it moves. Only the
 * sightings carry over from one look to the next, so reaction time and velocity both depend on
 * Look being called again and again.
 */
namespace Vantorel.Playtest.Piloting;

/// <summary>What the pilot sees of the scene. Like a player, it takes a moment to notice a new danger.</summary>
internal sealed class Eyes(Random chance)
{
    // With a look every tenth of a second, this makes a reaction of about 0.2 s.
    private const float NoticeSeconds = 0.15f;

    // Nobody watches everything at once: some dangers are seen late, and no speed is judged exactly.
    private const float OverlookedShare = 0.25f;
    private const float LongestLapseSeconds = 1.4f;
    private const float MisjudgedDegrees = 9;
    /// <summary>
    /// Limits shots only: one at a ground distance of 9 or more stays out of Threats, though its
    /// sighting is still kept.
    /// </summary>
    private const float Attention = 9;

    private readonly List<Behaviour> inView = [];
    /// <summary>
    /// Look swaps the two and clears this one, so whatever a single look misses is forgotten and
    /// has to be noticed afresh.
    /// </summary>
    private Dictionary<Behaviour, Sighting> known = [];
    private Dictionary<Behaviour, Sighting> knownBefore = [];

    public List<EnemyHealth> Enemies { get; } = [];

    public List<Threat> Threats { get; } = [];

    public List<Behaviour> Attractions { get; } = [];

    public void Look(SceneObject hero)
    {
        (known, knownBefore) = (knownBefore, known);
        known.Clear();
        Enemies.Clear();
        Threats.Clear();
        Attractions.Clear();
        inView.Clear();
        foreach (var top in Scene.Root.Children)
            if (top.IsActive && top != hero && top.Get<UiCanvas>() == null)
                top.CollectInChildren(inView);
        foreach (var thing in inView)
            if (thing.IsRunning)
                Consider(thing, hero);
    }

    private void Consider(Behaviour thing, SceneObject hero)
    {
        switch (thing)
        {
            case Interactable or Pickup:
                Attractions.Add(thing);
                break;
            case EnemyHealth { Alive: true } enemy:
                Enemies.Add(enemy);
                // The result is ignored because an enemy is a threat from the first look; only its
                // pace is wanted, which is zero that first time.
                Notice(enemy, out var pace);
                Threats.Add(Threat.Disc(enemy.Owner.Position, RadiusOf(enemy.Owner) + 0.35f, pace));
                break;
            case ImpactObject { IsFlying: true } shot when shot.ImpactLayers.Contains(Layers.Character):
                if (Notice(shot, out _) && shot.Owner.Position.FlatDistance(hero.Position) < Attention)
                    Threats.Add(Threat.Disc(shot.Owner.Position, shot.Radius, Misjudged(shot.Velocity)));
                break;
            case LineView { PointCount: >= 2 } line when IsHostile(line) && Notice(line, out _):
                var (from, to) = (line.GetPoint(0), line.GetPoint(line.PointCount - 1));
                if (line.Local)
                    (from, to) = (line.Owner.ToWorld(from), line.Owner.ToWorld(to));
                // Only the first and last points count, so a bent line is treated as straight. A
                // flat one of width 0.6 reaches 0.3 to either side.
                Threats.Add(new Threat(from.Flat(), to.Flat(), line.Flat ? line.Width / 2 : 0.15f, Weight: 0.5f));
                break;
            case RingView { Flat: true } ring when IsHostile(ring) && Notice(ring, out _):
                Threats.Add(Threat.Disc(ring.Owner.Position, ring.Radius * ring.Owner.Scale.X, weight: 0.5f));
                break;
            case TouchDamage
            or DamageToCharacterObject
            or ExplosionTrigger when thing.Owner.GetInParents<EnemyHealth>() == null:
                if (Notice(thing, out _))
                    Threats.Add(Threat.Disc(thing.Owner.Position, RadiusOf(thing.Owner), weight: 0.6f));
                break;
        }
    }

    // Danger is drawn in hot colours, and the hero's own beams in cool ones.
    private static bool IsHostile(Visual sign) =>
        sign.Tint.R > sign.Tint.B + 0.2f && sign.Owner.GetInParents<IInteractTarget>() == null;

    private static float RadiusOf(SceneObject body) =>
        body.GetInChildren<Collider>()?.Bounds is { } bounds ? (bounds.Max.X - bounds.Min.X) / 2 : 0.5f;

    /// <summary>Whether it has been in sight for long enough, and how it has moved since the last look.</summary>
    private bool Notice(Behaviour thing, out Vector3 velocity)
    {
        var (owner, time) = (thing.Owner, Clock.GameTime);
        // An object that was switched off and on again has another activation count and passes for
        // new, so no velocity is measured across the gap.
        var isFamiliar = knownBefore.TryGetValue(thing, out var before) && before.Activation == owner.Activations;
        velocity =
            isFamiliar && time > before.Time ? (owner.Position - before.Place) / (float)(time - before.Time) : default;
        // The moment is drawn once and then kept. First seen at 10.0 without a lapse, a thing is
        // noticed at 10.15: a look at 10.1 gives false, one at 10.2 true. A lapse adds up to 1.4
        // s.
        var noticedAt = isFamiliar
            ? before.NoticedAt
            : time
                + NoticeSeconds
                + (chance.NextSingle() < OverlookedShare ? chance.NextSingle() * LongestLapseSeconds : 0);
        known[thing] = new Sighting(owner.Activations, noticedAt, time, owner.Position);
        return time >= noticedAt;
    }

    /// <summary>
    /// Turns the direction by up to 9 degrees either way and keeps the speed; a draw of 0.75 gives
    /// 4.5 degrees. Each look draws again.
    /// </summary>
    private Vector3 Misjudged(Vector3 velocity) =>
        Rotations.Yaw((chance.NextSingle() * 2 - 1) * MisjudgedDegrees).Rotate(velocity);

    private readonly record struct Sighting(int Activation, double NoticedAt, double Time, Vector3 Place);
}
