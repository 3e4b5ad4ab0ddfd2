/*
 * Describes boss fights as data: a figure, sounds, some numbers and a Tactics function that builds
 * a behaviour tree from the moves passed to it. Initialising a field only stores that function;
 * its City tests are worked out when it is called. Sequence holds steps whose order matters,
 * whereas attacks under Shuffle have no fixed order, so a branch can't count on a turn or wind-up
 * made in another. Roster reads All to define these kinds for the cities, and takes Gatekeeper
 * separately.
 */
using Vantorel.Content.Enemies.Figures;
using Vantorel.Content.Enemies.Tactics;
using static Vantorel.Content.Enemies.EnemyKind;
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Enemies.Kinds;

/// <summary>The bosses of every city, which learn new tricks from one to the next, and the tutorial's.</summary>
internal static class Bosses
{
    /// <summary>
    /// Has no City test, so it fights the same way wherever it is defined; Roster defines it once,
    /// for City.Lost. The fan's three pellets over 60 degrees fly 30 degrees apart, and the ring's
    /// eight fly 45 apart.
    /// </summary>
    public static readonly EnemyKind Gatekeeper = new("Gatekeeper", BossFigures.Gatekeeper, EnemySounds.Gatekeeper)
    {
        Standing = Rank.Boss,
        Speed = 1.1f,
        MuzzleReach = 1.1f,
        Tactics = m =>
            Sequence(
                m.Approach(8),
                m.WindUp(1),
                Shuffle(m.Fan(Shots.Pellet, 3, 60, 4), m.Ring(Shots.Pellet, 8, 3.2f)),
                m.Watch(2)
            ),
    };

    /// <summary>
    /// Only the wake is gated by City.Frozen, so the bouncing charge itself happens in earlier
    /// cities too. Its second argument grows by 0.3 a step: a factor of 0 gives 2.4, a factor of 4
    /// gives 3.6. In the last branch the ring is inside Repeat, so it follows each short charge and
    /// not just the final one.
    /// </summary>
    public static readonly EnemyKind Rammer = new("Rammer", BossFigures.Rammer, EnemySounds.Rammer)
    {
        Standing = Rank.Boss,
        Speed = 2,
        Tactics = m =>
            Sequence(
                Shuffle(
                    Sequence(
                        m.Grind(),
                        m.Charge(
                            8,
                            2.4f + 0.3f * m.By(0, 4),
                            0.9f,
                            bounces: true,
                            meanwhile: m.From(City.Frozen, m.Wake(Shots.Spark, 2.6f, 0.5f))
                        )
                    ),
                    Sequence(m.WindUp(0.8f), m.Spiral(Shots.Pellet, m.By(3, 5), 4, 3, 14)),
                    Repeat(
                        m.By(1, 3),
                        m.Grind(),
                        m.Charge(11, 1.1f, 0.85f),
                        m.From(City.Eco, m.Ring(Shots.Pellet, 10, 4))
                    )
                ),
                m.Rest(1.4f)
            ),
    };

    /// <summary>
    /// Succeed turns a failed Summon into a success; without it the outer Sequence would stop there
    /// and skip the three rounds of attacks. The minions are kinds from Brawlers and Shooters, so a
    /// change to Chaser or Seeker changes this fight as well. The City tests use &gt;= and so rely
    /// on the numeric order of the enum.
    /// </summary>
    public static readonly EnemyKind Summoner = new("Summoner", BossFigures.Summoner, EnemySounds.Summoner)
    {
        Standing = Rank.Boss,
        Speed = 2.2f,
        Toughness = 0.75f,
        MuzzleReach = 1.1f,
        Tactics = m =>
            Sequence(
                Succeed(
                    m.Summon(
                        m.By(2, 3),
                        m.City >= City.Neon
                            ? [Brawlers.Chaser, Brawlers.Stinger, Shooters.Seeker]
                            : [Brawlers.Chaser, Brawlers.Hopper]
                    )
                ),
                Repeat(
                    3,
                    m.WindUp(0.7f),
                    Shuffle(
                        m.Fan(Shots.Pellet, 5, 100, 4.6f, volleys: m.By(2, 3), interval: 0.7f),
                        m.Ring(Shots.Spore, m.By(9, 13), 3, volleys: 2, interval: 0.8f, curl: 0.3f),
                        m.City >= City.Eco ? m.Ring(Shots.Lurker, m.By(4, 8), 4, push: -0.07f) : m.Homing(2, 100, 3.6f)
                    ),
                    m.Roam(4),
                    m.Watch(0.9f)
                )
            ),
    };

    /// <summary>
    /// FaceHero is inside the Repeat, so each bowled bomb is aimed afresh, while the Pause after
    /// each Lob keeps the lobs apart. The firework fan belongs to the lobbing branch alone and
    /// closes it from Neon on.
    /// </summary>
    public static readonly EnemyKind Bomber = new("Bomber", BossFigures.Bomber, EnemySounds.Bomber)
    {
        Standing = Rank.Boss,
        Speed = 1.5f,
        MuzzleReach = 1.3f,
        Tactics = m =>
            Sequence(
                m.WindUp(0.7f),
                Shuffle(
                    Repeat(m.By(1, 3), m.Barrage(m.By(5, 7))),
                    Repeat(m.By(2, 3), m.FaceHero(), m.Bowl(6, 1.3f)),
                    Sequence(
                        Repeat(m.By(2, 4), m.Lob(1.3f), Pause(0.45f)),
                        m.From(City.Neon, m.Fan(Shots.Firework, 2, 60, 7, push: -0.09f))
                    )
                ),
                m.Pursue(5, 1),
                m.Watch(1)
            ),
    };

    /// <summary>
    /// Six beams over 360 degrees stand 60 apart, so the offset of 30 puts the second set midway
    /// between the first. No FaceHero comes between those two sets, because a turn would shift the
    /// angles and spoil the interleaving. Later volleys do turn first, since the hero has had time
    /// to move.
    /// </summary>
    public static readonly EnemyKind Prism = new("Prism", BossFigures.Prism, EnemySounds.Prism)
    {
        Standing = Rank.Boss,
        Speed = 2,
        MuzzleReach = 1.2f,
        Tactics = m =>
            Sequence(
                m.FaceHero(),
                Shuffle(
                    Sequence(
                        m.Beams(6, 360, 0.9f),
                        m.Beams(6, 360, 0.8f, offset: 30),
                        m.From(City.Neon, m.FaceHero(), m.Beams(8, 360, 0.8f))
                    ),
                    Sequence(m.Sweep(5, 80), m.From(City.Frozen, m.FaceHero(), m.Sweep(5, -80))),
                    Sequence(
                        m.WindUp(0.7f),
                        m.Fan(Shots.Ricochet, m.By(3, 6), 120, 4.5f),
                        m.From(City.Eco, m.FaceHero(), m.Beams(3, 50))
                    )
                ),
                m.Roam(4),
                m.Watch(0.9f)
            ),
    };

    /// <summary>
    /// From gates the retreat, wind-up and fan as one group, so before Neon the second pursuit
    /// follows straight after the first swipe. In the homing branch the WindUp is outside the
    /// Repeat and warns once for all its volleys.
    /// </summary>
    public static readonly EnemyKind Hunter = new("Hunter", BossFigures.Hunter, EnemySounds.Hunter)
    {
        Standing = Rank.Boss,
        Speed = 2.6f,
        Toughness = 0.85f,
        Tactics = m =>
            Sequence(
                Shuffle(
                    Repeat(
                        2,
                        m.Pursue(2.8f, 2.5f),
                        m.Swipe(1.7f, 0.85f),
                        m.From(City.Neon, m.Withdraw(4.5f), m.WindUp(0.5f), m.Fan(Shots.Spark, 3, 70, 5))
                    ),
                    Sequence(m.WindUp(0.7f), Repeat(m.By(1, 2), m.Homing(m.By(3, 4), 150, 3.9f), Pause(0.8f))),
                    Sequence(m.FaceHero(), m.Charge(10, 0.55f, 0.8f), m.Swipe(1.7f, 0.85f))
                ),
                m.Watch(1.5f)
            ),
    };

    /// <summary>
    /// Remains is read while this class initialises, which makes Brawlers initialise first; a
    /// reference from Brawlers back to a field here would make a cycle. Three Blobs leave two
    /// bloblets each, so one Splitter can bring 1 + 3 + 6 = 10 bodies into the room.
    /// </summary>
    public static readonly EnemyKind Splitter = new("Splitter", BossFigures.Splitter, EnemySounds.Splitter)
    {
        Standing = Rank.Boss,
        Speed = 1.5f,
        Toughness = 0.8f,
        MuzzleReach = 1.2f,
        Remains = [Brawlers.Blob, Brawlers.Blob, Brawlers.Blob],
        Tactics = m =>
            Sequence(
                Shuffle(
                    Repeat(
                        m.By(2, 3),
                        m.Leap(5, 1.8f),
                        m.Ring(Shots.Spore, m.By(8, 10), 1.8f, push: 0.025f),
                        Pause(0.6f)
                    ),
                    Sequence(
                        m.Withdraw(5),
                        m.WindUp(0.7f),
                        m.Fan(Shots.Spore, 2, 90, 4.2f, volleys: m.By(6, 10), interval: 0.24f, scatters: true)
                    ),
                    Sequence(m.Withdraw(5), m.WindUp(0.7f), m.Fan(Shots.Firework, m.By(1, 3), 90, 7, push: -0.09f))
                ),
                m.Watch(1.5f)
            ),
    };

    /// <summary>
    /// Leaves out Gatekeeper, which Roster defines under its own key; listed here, it would be
    /// offered to the ordinary cities too. A new boss must be added to this list to reach Roster.
    /// </summary>
    public static EnemyKind[] All => [Rammer, Summoner, Bomber, Prism, Hunter, Splitter];
}
