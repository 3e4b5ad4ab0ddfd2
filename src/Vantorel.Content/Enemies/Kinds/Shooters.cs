/*
 * Describes ranged enemies as numbers plus a Tactics function, whose tree usually takes up a
 * distance, warns, fires and then waits. Kinds that set no Speed have no walking step in their
 * tree, so one that is given Approach or Roam needs a Speed as well. Gunner moves and fires at
 * once: its Forever never finishes, so the Race around it lasts until the burst is over. Roster
 * turns the kinds in All into definitions for the cities they appear in.
 */
using Vantorel.Content.Enemies.Figures;
using Vantorel.Content.Enemies.Tactics;
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Enemies.Kinds;

/// <summary>The enemies that keep their distance.</summary>
internal static class Shooters
{
    /// <summary>
    /// The WindUp is outside the Repeat, so one warning covers the whole burst, however many
    /// pellets it has.
    /// </summary>
    public static readonly EnemyKind Sentry = new("Sentry", ShooterFigures.Sentry, EnemySounds.Sentry)
    {
        Tactics = m => Sequence(m.WindUp(0.6f), Repeat(m.By(1, 3), m.Aimed(Shots.Pellet, 6.5f)), m.Watch(1.9f)),
    };

    /// <summary>
    /// The boss Summoner also calls this kind in from Neon on, so making it stronger makes that
    /// fight harder too.
    /// </summary>
    public static readonly EnemyKind Seeker = new("Seeker", ShooterFigures.Seeker, EnemySounds.Seeker)
    {
        Speed = 1.8f,
        Toughness = 0.85f,
        Tactics = m => Sequence(m.Approach(9), m.WindUp(0.7f), m.Homing(m.By(1, 2), 70, 3.8f), m.Roam(), m.Watch(1.6f)),
    };

    /// <summary>
    /// Approach and Withdraw together bring it to between roughly 3 and 6.5 from the hero.
    /// GuardDown wraps the wind-up, the shot and the Linger, so the guard stays down for another
    /// 1.2 after firing; with Linger outside, that opening would be lost. The fan widens from Neon
    /// on but keeps its spacing: 3 pellets over 50 degrees and 5 over 100 both leave 25 between
    /// neighbours.
    /// </summary>
    public static readonly EnemyKind ShieldBearer = new(
        "ShieldBearer",
        ShooterFigures.ShieldBearer,
        EnemySounds.ShieldBearer
    )
    {
        Speed = 1.4f,
        Toughness = 0.85f,
        Tactics = m =>
            Sequence(
                m.Approach(6.5f),
                m.Withdraw(3),
                m.GuardDown(
                    m.WindUp(0.8f),
                    m.Fan(Shots.Pellet, m.City >= City.Neon ? 5 : 3, m.City >= City.Neon ? 100 : 50, 5.2f),
                    m.Linger(1.2f)
                ),
                m.Watch(1.4f)
            ),
    };

    /// <summary>
    /// Stands where it is placed. The spiral changes its direction of turn after 1.2, so a hero who
    /// circles along with the arms has to turn back, and the long Rest afterwards is the time to
    /// strike.
    /// </summary>
    public static readonly EnemyKind Spinner = new("Spinner", ShooterFigures.Spinner, EnemySounds.Spinner)
    {
        Toughness = 1.1f,
        Tactics = m =>
            Sequence(
                m.WindUp(0.7f),
                m.Spiral(Shots.Spark, m.By(3, 4), 3.6f, 2.2f, 21, 0.36f, reversesAfter: 1.2f),
                m.Rest(2.6f)
            ),
    };

    /// <summary>
    /// Beams go out along the current facing, so each shot needs its own FaceHero first; without
    /// the second, the extra beam from Frozen on would burn the line the hero has already left.
    /// </summary>
    public static readonly EnemyKind Lancer = new("Lancer", ShooterFigures.Lancer, EnemySounds.Lancer)
    {
        Speed = 1.7f,
        Toughness = 0.9f,
        Tactics = m =>
            Sequence(
                m.Approach(12),
                m.FaceHero(),
                m.Beams(1),
                m.From(City.Frozen, m.FaceHero(), m.Beams(1, warning: 0.7f)),
                m.Roam(),
                m.Watch(1.2f)
            ),
    };

    /// <summary>
    /// The Pause is inside From together with the second Lob, so a mortar that throws only one
    /// shell goes straight on to its Watch.
    /// </summary>
    public static readonly EnemyKind Mortar = new("Mortar", ShooterFigures.Mortar, EnemySounds.Mortar)
    {
        Toughness = 1.15f,
        Tactics = m => Sequence(m.WindUp(0.6f), m.Lob(), m.From(City.Central, Pause(0.5f), m.Lob()), m.Watch(3.4f)),
    };

    /// <summary>
    /// Coming within 7 and then backing off to 3.5 leaves the firework room to fly. Its negative
    /// push works against the starting speed of 7, so it slows down on the way.
    /// </summary>
    public static readonly EnemyKind Cracker = new("Cracker", ShooterFigures.Cracker, EnemySounds.Cracker)
    {
        Speed = 1.9f,
        Tactics = m =>
            Sequence(
                m.Approach(7),
                m.Withdraw(3.5f),
                m.WindUp(0.7f),
                m.Aimed(Shots.Firework, 7, push: -0.09f),
                m.Roam(),
                m.Watch(1.6f)
            ),
    };

    /// <summary>Breathes out two rings of spores that curl against each other.</summary>
    public static readonly EnemyKind Puffcap = new("Puffcap", ShooterFigures.Puffcap, EnemySounds.Puffcap)
    {
        FirstCity = City.Eco,
        Tactics = m =>
            Sequence(
                m.WindUp(0.8f),
                m.Ring(Shots.Spore, 7, 2.7f, curl: 0.35f, start: -20),
                Pause(0.5f),
                m.Ring(Shots.Spore, 7, 2.7f, curl: -0.35f, start: 20),
                m.Watch(3.2f)
            ),
    };

    /// <summary>Plays waves that start slowly and gather speed, the second in the gaps of the first.</summary>
    public static readonly EnemyKind Boombox = new("Boombox", ShooterFigures.Boombox, EnemySounds.Boombox)
    {
        FirstCity = City.Neon,
        Toughness = 1.1f,
        Tactics = m =>
            Sequence(
                m.WindUp(0.7f),
                m.Fan(Shots.Pellet, 5, 96, 2, push: 0.045f),
                Pause(0.45f),
                m.Fan(Shots.Pellet, 4, 72, 2, push: 0.045f),
                m.Watch(3)
            ),
    };

    /// <summary>Fires a cross of beams, then the diagonals between them.</summary>
    public static readonly EnemyKind Zapper = new("Zapper", ShooterFigures.Zapper, EnemySounds.Zapper)
    {
        FirstCity = City.Neon,
        Speed = 2.2f,
        Toughness = 0.9f,
        Tactics = m =>
            Sequence(
                m.Approach(8),
                m.FaceHero(),
                m.Beams(4, 360),
                m.Beams(4, 360, 0.7f, offset: 45),
                m.Roam(4),
                m.Rest(1.8f)
            ),
    };

    /// <summary>Throws snowballs that come back.</summary>
    public static readonly EnemyKind Snowman = new("Snowman", ShooterFigures.Snowman, EnemySounds.Snowman)
    {
        FirstCity = City.Frozen,
        Toughness = 1.15f,
        Tactics = m => Sequence(m.WindUp(0.7f), m.Fan(Shots.Boomerang, 3, 56, 8, push: -0.1f), m.Watch(3.4f)),
    };

    /// <summary>Walks on while it fires a loose burst.</summary>
    public static readonly EnemyKind Gunner = new("Gunner", ShooterFigures.Gunner, EnemySounds.Gunner)
    {
        FirstCity = City.Central,
        Speed = 1.5f,
        Toughness = 1.1f,
        Tactics = m =>
            Sequence(
                m.Approach(9),
                m.WindUp(0.65f),
                Race(
                    m.Fan(Shots.Spark, 1, 12, 6, volleys: 6, interval: 0.14f, scatters: true, follows: false),
                    Forever(m.Pursue(4))
                ),
                m.Roam(),
                m.Watch(1.6f)
            ),
    };

    /// <summary>Hangs a ring of shots in the air, which then all dart at the hero.</summary>
    public static readonly EnemyKind Orbiter = new("Orbiter", ShooterFigures.Orbiter, EnemySounds.Orbiter)
    {
        FirstCity = City.Central,
        Speed = 1.6f,
        Toughness = 0.9f,
        Tactics = m =>
            Sequence(
                m.Approach(9),
                m.WindUp(0.6f),
                m.Ring(Shots.Lurker, 5, 3, push: -0.06f, curl: 2),
                m.Roam(),
                m.Watch(2.6f)
            ),
    };

    /// <summary>
    /// Roster defines just the kinds listed here, so a new field has no effect on maps until it is
    /// added. The array is built anew on each read.
    /// </summary>
    public static EnemyKind[] All =>
        [
            Sentry,
            Seeker,
            ShieldBearer,
            Spinner,
            Lancer,
            Mortar,
            Cracker,
            Puffcap,
            Boombox,
            Zapper,
            Snowman,
            Gunner,
            Orbiter,
        ];
}
