/*
 * Defines how bodies flash and squash when hit, the dust of steps, rolls and falls, and the sign
 * for a new level. A hit preset pairs a list of scales with a list of colours of the same length,
 * and ends at full size and a clear colour so that the body is left as it was. The dust effects
 * are copies of the private Puff. LevelUp is a template that plays one clip and then returns
 * itself to the pool.
 */
namespace Vantorel.Content.Templates.Player;

/// <summary>The particles and flashes of the hero's body.</summary>
public static class HeroEffects
{
    /// <summary>White and squashed: what everything does when it is hit.</summary>
    public static readonly HitEffectPreset Struck = new(
        "Default",
        [new(1.2f, 0.8f, 1.2f), new(0.93f, 1.1f, 0.93f), new(1.03f, 0.97f, 1.03f), Vector3.One],
        [
            Colour.White.WithAlpha(0.8f),
            Colour.White.WithAlpha(0.25f),
            Colour.White.WithAlpha(0.08f),
            Colour.White.WithAlpha(0),
        ],
        0.09f
    );

    /// <summary>Gentle enough to be repeated many times a second.</summary>
    public static readonly HitEffectPreset Scorched = new(
        "Beam",
        [new(1.07f, 0.94f, 1.07f), Vector3.One],
        [Colour.Hex(0xBDF4FF, 0.6f), Colour.Hex(0xBDF4FF, 0)],
        0.1f
    );

    /// <summary>
    /// Opens on solid white and turns red, which sets his own hurt apart from the white of Struck.
    /// The last colour is the same red at no strength, so it fades without changing hue.
    /// </summary>
    public static readonly HitEffectPreset Hurt = new(
        "Hero",
        [new(1.25f, 0.75f, 1.25f), new(0.9f, 1.12f, 0.9f), Vector3.One],
        [Colour.White, Colour.Hex(0xFF3040, 0.85f), Colour.Hex(0xFF3040, 0)],
        0.055f
    );

    /// <summary>
    /// Has a rate and no count, so it runs on while he walks. At 13 a second and at most 0.45 s of
    /// life, no more than about six puffs show at once.
    /// </summary>
    public static readonly ParticleEffect Footsteps = new(
        Puff with
        {
            Rate = 13,
            Size = (0.22f, 0.36f),
            Speed = (0.2f, 0.6f),
        }
    );

    /// <summary>
    /// A single burst of seven, with no rate, so it must be played anew for each roll.
    /// </summary>
    public static readonly ParticleEffect RollDust = new(
        Puff with
        {
            Count = 7,
            Size = (0.35f, 0.55f),
            Speed = (1.5f, 3),
            Colour = Colour.White.WithAlpha(0.6f),
        }
    );

    /// <summary>
    /// The stars burst at once from 1.4 up, about his head, and the dust waits 0.3 s, so that it
    /// rises as the body lands.
    /// </summary>
    public static readonly ParticleEffect Knockout = new(
        Puff with
        {
            Count = 10,
            Size = (0.5f, 0.8f),
            Speed = (2, 4),
            Delay = 0.3f,
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Star,
            Count = 9,
            Life = (0.6f, 0.9f),
            Size = (0.3f, 0.5f),
            Colour = Paints.Yellow,
            Offset = new(0, 1.4f, 0),
            Speed = (3, 6),
            Cone = (10, 70),
            Gravity = 9,
            Spin = 400,
        }
    );

    /// <summary>Tells the player that enough bolts for the next level are in hand.</summary>
    public static readonly Template LevelUp = new(
        "Level up",
        root =>
        {
            root.AddVisual("Burst", new ParticleEmitter { Effect = Effects.PowerUp, Tint = Paints.Yellow }).LocalScale =
                new(1.8f);
            // Laid with the other names, so that at the far wall it keeps off the stage's sign.
            Ui.World(root, "Sign", new(0, 3.2f, 0))
                .KeepsClear()
                .Label("Text", "Pickups/LevelUp")
                .Font(60)
                .Tint(Paints.Yellow)
                .OneLine();
            // The clip finds the sign by its name. It grows from 0.2 to full size in 0.4 s, a
            // little past it on the way because of OutBack, and stands until 1.8 s. The return to
            // the pool is set at the clip's end, so the two times must be changed together.
            var clip = new Clip(1.8f)
                .Scale("Sign", (0, 0.2f), (0.4f, 1, Ease.OutBack))
                .Sound(0, HeroSounds.LevelUp)
                .Call(1.8f, ObjectPool.Return);
            root.Add(new Animator { Graph = AnimatorGraph.Of(clip) });
        }
    );

    /// <summary>
    /// Has neither count nor rate, so each copy must give one or the other. The cone of 70 to 90
    /// degrees keeps the dust low and sends it outwards, while the drift lifts it slowly.
    /// </summary>
    private static ParticleStyle Puff =>
        new()
        {
            Shape = SpriteShape.Puff,
            Life = (0.3f, 0.45f),
            Growth = 1.7f,
            Colour = Colour.White.WithAlpha(0.5f),
            Offset = new(0, 0.12f, 0),
            Cone = (70, 90),
            Drag = 5,
            Drift = new(0, 0.5f, 0),
        };
}
