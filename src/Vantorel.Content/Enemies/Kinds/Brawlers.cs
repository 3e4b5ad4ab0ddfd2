/*
 * Describes close-range enemies as numbers plus a Tactics function, whose tree typically closes
 * in, strikes and then rests. Where a chase can be cut short, as in Chaser, Race ends it as soon
 * as either the provocation or the pursuit finishes. Fields initialise from top to bottom, so a
 * kind named in another's Remains has to be declared above it. Several of these kinds also serve
 * bosses, as minions or remains.
 */
using Vantorel.Content.Enemies.Figures;
using Vantorel.Content.Enemies.Tactics;
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Enemies.Kinds;

/// <summary>The enemies that come to the hero.</summary>
internal static class Brawlers
{
    /// <summary>Trots after the hero; a hit makes it sprint.</summary>
    public static readonly EnemyKind Chaser = new("Chaser", BrawlerFigures.Chaser, EnemySounds.Chaser)
    {
        Speed = 2,
        Toughness = 0.9f,
        Tactics = m =>
            Sequence(Race(m.Provoked(), m.Pursue(2.5f, 20)), m.WindUp(0.5f), m.Sprint(1.9f, 1.3f), m.Rest(0.9f)),
    };

    public static readonly EnemyKind Slasher = new("Slasher", BrawlerFigures.Slasher, EnemySounds.Slasher)
    {
        Speed = 2.8f,
        Toughness = 1.1f,
        Tactics = m => Sequence(m.Pursue(1.6f, 20), m.Swipe(1.05f, 0.65f), m.Rest(0.6f)),
    };

    /// <summary>
    /// The second charge turns to the hero again, as it would otherwise run on along the line of
    /// the first. That turn is inside From, so before Frozen the rest follows the first charge
    /// directly.
    /// </summary>
    public static readonly EnemyKind Charger = new("Charger", BrawlerFigures.Charger, EnemySounds.Charger)
    {
        Speed = 1.8f,
        Toughness = 1.2f,
        Tactics = m =>
            Sequence(
                m.LineUp(7),
                m.FaceHero(),
                m.Charge(10, 0.9f),
                m.From(City.Frozen, m.FaceHero(), m.Charge(10, 0.6f, 0.6f)),
                m.Rest(1.4f)
            ),
    };

    /// <summary>
    /// The first argument of Charge rises by 0.2 a step, from 4.2 at a factor of 0 to 5 at a factor
    /// of 4.
    /// </summary>
    public static readonly EnemyKind Bouncer = new("Bouncer", BrawlerFigures.Bouncer, EnemySounds.Bouncer)
    {
        Speed = 1.5f,
        Tactics = m => Sequence(m.FaceHero(), m.Charge(4.2f + 0.2f * m.By(0, 4), 5, bounces: true), m.Rest(0.8f)),
    };

    /// <summary>
    /// The four sparks fly 90 degrees apart, and starting at 45 puts them on the diagonals: 45,
    /// 135, 225 and 315.
    /// </summary>
    public static readonly EnemyKind Hopper = new("Hopper", BrawlerFigures.Hopper, EnemySounds.Hopper)
    {
        Speed = 1,
        Toughness = 0.9f,
        Tactics = m =>
            Sequence(m.Leap(3.5f, 0.95f), m.From(City.Neon, m.Ring(Shots.Spark, 4, 3.5f, start: 45)), m.Rest(0.8f)),
    };

    /// <summary>
    /// Private and absent from All, so Roster gives it no entry of its own; it comes into play
    /// through Blob's Remains. It must stay above Blob, whose initialiser would otherwise store
    /// null.
    /// </summary>
    private static readonly EnemyKind bloblet = new("Bloblet", BrawlerFigures.Blob, EnemySounds.Blob)
    {
        Speed = 2.2f,
        Size = 0.62f,
        Opening = m => Sequence(m.Shrink(0.25f), Pause(0.4f, 0.7f)),
        Tactics = m => Sequence(m.Pursue(0.5f, 1.6f), m.Rest(0.5f)),
    };

    /// <summary>
    /// Also left behind by the boss Splitter, so changes here carry over to that fight.
    /// </summary>
    public static readonly EnemyKind Blob = new("Blob", BrawlerFigures.Blob, EnemySounds.Blob)
    {
        Speed = 1.4f,
        Toughness = 0.8f,
        Remains = [bloblet, bloblet],
        Tactics = m => Sequence(m.Pursue(2, 20), m.WindUp(0.5f), m.Sprint(2.2f, 0.8f), m.Rest(1)),
    };

    /// <summary>Darts twice, then spits needles.</summary>
    public static readonly EnemyKind Stinger = new("Stinger", BrawlerFigures.Stinger, EnemySounds.Stinger)
    {
        FirstCity = City.Eco,
        Speed = 3,
        Toughness = 0.75f,
        Tactics = m =>
            Sequence(
                m.LineUp(5),
                Repeat(2, m.FaceHero(), m.Charge(11, 0.35f, 0.55f)),
                m.Withdraw(4.5f),
                m.WindUp(0.5f),
                m.Fan(Shots.Spark, 3, 50, 6),
                m.Rest(0.8f)
            ),
    };

    /// <summary>Slides on its belly, spraying ice to both sides.</summary>
    public static readonly EnemyKind Slider = new("Slider", BrawlerFigures.Slider, EnemySounds.Slider)
    {
        FirstCity = City.Frozen,
        Speed = 1.6f,
        Toughness = 1.1f,
        Tactics = m =>
            Sequence(
                m.LineUp(9),
                m.FaceHero(),
                m.Charge(7.5f, 1.6f, meanwhile: m.Wake(Shots.Spark, 2.8f, 0.38f)),
                m.Rest(2)
            ),
    };

    /// <summary>
    /// Builds a new array on each read; Roster reads it once, when it fills Kinds.
    /// </summary>
    public static EnemyKind[] All => [Chaser, Slasher, Charger, Bouncer, Hopper, Blob, Stinger, Slider];
}
