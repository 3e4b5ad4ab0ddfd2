/*
 * Describes the closing fight of each city as a list of three Phases, each a function that builds
 * its own behaviour tree from the moves it is given. A tree usually turns or winds up, takes its
 * attacks from a Shuffle, and ends with a Watch that gives the hero an opening. Patterns used by
 * more than one phase or boss are private helpers, which take the moves as an argument and keep no
 * state. Changing such a helper therefore changes every fight that calls it: Overseer borrows
 * Petals, LightShow and Bassline from the bosses of other cities.
 */
using Vantorel.Content.Enemies.Figures;
using Vantorel.Content.Enemies.Tactics;
using static Vantorel.Content.Enemies.EnemyKind;
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Enemies.Kinds;

/// <summary>Each city's own last boss. All fight in three phases.</summary>
internal static class LastBosses
{
    /// <summary>Hurls boulders, then pounces, then burns the room with its eyes.</summary>
    public static readonly EnemyKind Colossus = new("Colossus", LastBossFigures.Colossus, EnemySounds.Colossus)
    {
        Standing = Rank.LastBoss,
        FirstCity = City.Lost,
        Speed = 1.6f,
        MuzzleReach = 1.4f,
        Phases =
        [
            m =>
                Sequence(
                    m.WindUp(0.8f),
                    Shuffle(
                        m.Fan(Shots.Boulder, 3, 64, 4.8f, volleys: 2, interval: 0.9f),
                        m.Ring(Shots.Pellet, 12, 3.8f, volleys: 2, interval: 0.9f),
                        m.Barrage(4)
                    ),
                    m.Roam(),
                    m.Watch(1)
                ),
            m =>
                Sequence(
                    Shuffle(
                        Repeat(2, m.Leap(6, 2), m.Ring(Shots.Pellet, 12, 3.8f), Pause(0.4f)),
                        Sequence(m.WindUp(0.8f), m.Spiral(Shots.Pellet, 4, 4, 3, 13)),
                        Sequence(m.WindUp(0.7f), m.Barrage(6))
                    ),
                    m.Watch(1.4f)
                ),
            m =>
                Sequence(
                    m.FaceHero(),
                    Shuffle(
                        Repeat(2, m.FaceHero(), m.Beams(3, 56)),
                        Sequence(m.Leap(6, 2), m.Ring(Shots.Boulder, 9, 3.6f, volleys: 2, interval: 0.9f)),
                        Sequence(m.WindUp(0.7f), Together(m.Barrage(4), m.Fan(Shots.Pellet, 5, 110, 4.4f)))
                    ),
                    m.Watch(1.1f)
                ),
        ],
    };

    /// <summary>Never leaves its pot; it fills the room with curling petals and seeds instead.</summary>
    public static readonly EnemyKind Bloom = new("Bloom", LastBossFigures.Bloom, EnemySounds.Bloom)
    {
        Standing = Rank.LastBoss,
        FirstCity = City.Eco,
        Toughness = 1.1f,
        MuzzleReach = 1.4f,
        Phases =
        [
            m =>
                Sequence(
                    m.WindUp(0.8f),
                    Shuffle(
                        Petals(m, 10),
                        m.Fan(Shots.Spark, 3, 44, 5.6f, volleys: 4, interval: 0.55f),
                        Repeat(3, m.Lob(), Pause(0.45f))
                    ),
                    m.Watch(1.4f)
                ),
            m =>
                Sequence(
                    m.WindUp(0.7f),
                    Shuffle(
                        m.Spiral(Shots.Pellet, 5, 3.8f, 4, 12, 0.28f, reversesAfter: 1.4f),
                        Repeat(2, m.Fan(Shots.Firework, 2, 50, 7.5f, push: -0.08f), Pause(0.9f)),
                        m.Homing(4, 170, 3.7f)
                    ),
                    m.Watch(1.4f)
                ),
            m =>
                Sequence(
                    m.WindUp(0.7f),
                    Shuffle(
                        Repeat(2, Petals(m, 12)),
                        Sequence(
                            Repeat(2, m.Lob(), Pause(0.4f)),
                            m.Fan(Shots.Spark, 5, 90, 5, volleys: 3, interval: 0.7f)
                        ),
                        Repeat(2, m.Barrage(7))
                    ),
                    m.Watch(1.1f)
                ),
        ],
    };

    /// <summary>Waves on the beat, then a light show, then both.</summary>
    public static readonly EnemyKind Jukebox = new("Jukebox", LastBossFigures.Jukebox, EnemySounds.Jukebox)
    {
        Standing = Rank.LastBoss,
        FirstCity = City.Neon,
        Speed = 2,
        MuzzleReach = 1.4f,
        Phases =
        [
            m =>
                Sequence(
                    m.WindUp(0.7f),
                    Shuffle(
                        Repeat(2, Bassline(m)),
                        m.Fan(Shots.Ricochet, 4, 110, 4.4f, volleys: 2, interval: 1),
                        m.Ring(Shots.Pellet, 12, 2, volleys: 3, interval: 0.75f, push: 0.035f)
                    ),
                    m.Roam(),
                    m.Watch(1)
                ),
            m =>
                Sequence(
                    m.FaceHero(),
                    Shuffle(
                        LightShow(m),
                        Sequence(m.Sweep(5, 90), m.FaceHero(), m.Beams(1, warning: 0.6f)),
                        Sequence(m.WindUp(0.7f), Bassline(m), m.Homing(3, 140, 3.8f))
                    ),
                    m.Roam(),
                    m.Watch(1)
                ),
            m =>
                Sequence(
                    m.WindUp(0.7f),
                    Shuffle(
                        Sequence(m.Ring(Shots.Pellet, 12, 2.6f), LightShow(m)),
                        m.Spiral(Shots.Spark, 5, 4.2f, 4, 13, 0.25f, reversesAfter: 1),
                        Repeat(3, m.Leap(5, 1.9f), m.Ring(Shots.Pellet, 10, 2, push: 0.04f))
                    ),
                    m.Watch(1.3f)
                ),
        ],
    };

    /// <summary>Stampedes, shakes ice from the roof, and blows blizzards.</summary>
    public static readonly EnemyKind Mammoth = new("Mammoth", LastBossFigures.Mammoth, EnemySounds.Mammoth)
    {
        Standing = Rank.LastBoss,
        FirstCity = City.Frozen,
        Speed = 1.8f,
        MuzzleReach = 1.8f,
        Phases =
        [
            m =>
                Sequence(
                    m.FaceHero(),
                    Shuffle(
                        Sequence(m.Charge(10, 1.4f, 1), m.Barrage(5)),
                        Sequence(m.WindUp(0.8f), m.Fan(Shots.Boomerang, 5, 120, 8, push: -0.1f)),
                        Sequence(m.WindUp(0.8f), Blizzard(m, 8))
                    ),
                    m.Watch(1.8f)
                ),
            m =>
                Sequence(
                    m.FaceHero(),
                    Shuffle(
                        m.Charge(8, 3.2f, 1, bounces: true, meanwhile: m.Wake(Shots.Spark, 2.6f, 0.42f)),
                        Repeat(2, m.Leap(6, 2.1f), m.Ring(Shots.Boulder, 9, 3.6f), Pause(0.3f)),
                        Sequence(m.WindUp(0.8f), m.Ring(Shots.Boomerang, 10, 7, push: -0.09f), Pause(1.2f))
                    ),
                    m.Watch(1.7f)
                ),
            m =>
                Sequence(
                    m.FaceHero(),
                    Shuffle(
                        Repeat(3, m.FaceHero(), m.Charge(11, 1.2f, 0.95f), m.Ring(Shots.Pellet, 10, 3.6f)),
                        Sequence(m.WindUp(0.7f), Blizzard(m, 13)),
                        Sequence(m.WindUp(0.7f), Repeat(3, m.Barrage(7)))
                    ),
                    m.Watch(1.5f)
                ),
        ],
    };

    /// <summary>Asks every question that the five cities have asked.</summary>
    public static readonly EnemyKind Overseer = new("Overseer", LastBossFigures.Overseer, EnemySounds.Overseer)
    {
        Standing = Rank.LastBoss,
        FirstCity = City.Central,
        Speed = 2.2f,
        MuzzleReach = 1.5f,
        Phases =
        [
            m =>
                Sequence(
                    m.WindUp(0.7f),
                    Shuffle(
                        m.Fan(Shots.Spark, 3, 50, 5.6f, volleys: 5, interval: 0.45f),
                        m.Ring(Shots.Lurker, 8, 4, volleys: 2, interval: 1.1f, push: -0.08f, curl: 1.5f),
                        Repeat(3, m.FaceHero(), m.Beams(3, 60, 0.7f))
                    ),
                    m.Roam(4),
                    m.Watch(1)
                ),
            m =>
                Sequence(
                    m.WindUp(0.7f),
                    Shuffle(
                        Sequence(m.Homing(4, 170, 3.6f), m.Barrage(6)),
                        Sequence(m.Sweep(5, 90), m.FaceHero(), m.Sweep(5, -90)),
                        Sequence(m.Charge(11, 0.9f, 0.95f), Petals(m, 11))
                    ),
                    m.Watch(1.5f)
                ),
            m =>
                Sequence(
                    m.WindUp(0.7f),
                    Shuffle(
                        m.Spiral(Shots.Pellet, 6, 3.7f, 4.5f, 11, 0.3f, reversesAfter: 1.5f),
                        Sequence(m.Ring(Shots.Lurker, 8, 4, push: -0.07f), LightShow(m)),
                        Sequence(
                            m.Leap(7, 2.1f),
                            m.Ring(Shots.Boulder, 10, 3.4f),
                            m.Fan(Shots.Firework, 2, 70, 7, push: -0.09f)
                        ),
                        Repeat(2, Bassline(m))
                    ),
                    m.Watch(1.4f)
                ),
        ],
    };

    /// <summary>
    /// Holds one boss for each of five different FirstCity values: Lost, Eco, Neon, Frozen and
    /// Central. Roster appends this list after the other kinds, and its Find returns the first
    /// definition whose key matches, so a name already used by another kind in the same city would
    /// hide the later one. A boss that is declared above but not listed here gets no definition.
    /// </summary>
    public static EnemyKind[] All => [Colossus, Bloom, Jukebox, Mammoth, Overseer];

    /// <summary>
    /// Sends out two rings of spores with opposite curl, so the paths of the second cross those of
    /// the first. The count sets the gaps: 10 spores leave 36 degrees between neighbours, 12 leave
    /// 30, and so a higher count is harder to slip through. The closing Pause matters when the
    /// pattern is repeated, as in Bloom's third phase: without it the next pair would start right
    /// on top of the last ring.
    /// </summary>
    private static TreeTask Petals(Moves m, int count) =>
        Sequence(
            m.Ring(Shots.Spore, count, 3.4f, curl: 0.35f),
            Pause(0.4f),
            m.Ring(Shots.Spore, count, 3.4f, curl: -0.35f),
            Pause(0.4f)
        );

    /// <summary>
    /// Fires two waves that fit into each other's gaps. Seven pellets over 138 degrees have six
    /// gaps of 23, and six over 115 have five gaps of 23 as well. Both fans are centred, so the
    /// first has pellets at 0, 23, 46 and 69 degrees to either side, and the second at 11.5, 34.5
    /// and 57.5, midway between them. Change a count or an angle in one fan and the other must
    /// follow, or the spacing no longer matches. The positive push makes the slow pellets gather
    /// speed.
    /// </summary>
    private static TreeTask Bassline(Moves m) =>
        Sequence(
            m.Fan(Shots.Pellet, 7, 138, 2.2f, push: 0.04f),
            Pause(0.45f),
            m.Fan(Shots.Pellet, 6, 115, 2.2f, push: 0.04f),
            Pause(0.45f)
        );

    /// <summary>
    /// Turns to the hero once and then fires three sets of beams from that same facing. Eight beams
    /// over 360 degrees stand 45 apart, so the offset of 22.5 lays the second set exactly between
    /// the first, and the third returns to the first angles. A spot that was clear of one set is
    /// thus in the path of the next, and the hero has to keep stepping across. A FaceHero between
    /// the sets would break this pattern.
    /// </summary>
    private static TreeTask LightShow(Moves m) =>
        Sequence(m.FaceHero(), m.Beams(8, 360), m.Beams(8, 360, 0.7f, offset: 22.5f), m.Beams(8, 360, 0.7f));

    /// <summary>
    /// Fires a long stream of spark pairs, scattered over 80 degrees so that no fixed gap stays
    /// open. The number of gusts sets both the shots and the length: 8 gusts are 16 sparks with 7
    /// intervals of 0.22, about 1.5 seconds, and 13 gusts are 26 sparks over about 2.6 seconds. It
    /// has no warning of its own, so Mammoth puts a WindUp in front of it in both phases that use
    /// it.
    /// </summary>
    private static TreeTask Blizzard(Moves m, int gusts) =>
        m.Fan(Shots.Spark, 2, 80, 4.4f, volleys: gusts, interval: 0.22f, scatters: true);
}
