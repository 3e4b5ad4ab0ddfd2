/*
 * Builds the runaway cat, the hub cat and the effect of her vanishing. AddBody gives either cat
 * her agent, animated figure, sensor and speech bubble. Each then gets an everyday tree, Evading
 * or Roaming, and a purring tree, and both trees are handed to her interactable. The purring tree
 * starts disabled, so the everyday one has her to itself at first. Evading and AddPurring look up
 * their target under the same name, Cat.TargetVariable, each in its own tree.
 */
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Templates.Village;

/// <summary>Mia at home, Mia on the run, and the puff in which she gets away.</summary>
public static class Cats
{
    private const float StrollSpeed = 1.5f;

    // Slower than the hero, so that a determined chase always wins.
    private const float FleeSpeed = 3.2f;
    private const float SightRange = 4.5f;

    /// <summary>
    /// The puffs start at 0.85 or later, after the last star has started at 0.8. With their lives
    /// added, the last star is gone by 0.8 + 0.6 = 1.4 and the last puff by 1.1 + 0.7 = 1.8.
    /// </summary>
    private static readonly ParticleEffect smoke = new(
        new ParticleStyle
        {
            Shape = SpriteShape.Star,
            Count = 8,
            Delay = (0, 0.8f),
            Life = 0.6f,
            Size = 0.3f,
            Radius = 0.4f,
            Speed = 1.5f,
            Spin = 200,
            Offset = new(0, 0.6f, 0),
            Colour = Theme.Gold,
        },
        new ParticleStyle
        {
            Shape = SpriteShape.Puff,
            Count = 14,
            Delay = (0.85f, 1.1f),
            Life = 0.7f,
            Size = (0.7f, 1.1f),
            Growth = 1.5f,
            Radius = (0, 0.35f),
            Speed = 0.8f,
            Offset = new(0, 0.5f, 0),
            Fade = (0.15f, 0.3f),
        }
    );

    public static Template Vanishing { get; } =
        new("Cat vanishing", puff => puff.Add(new ParticleEmitter { Effect = smoke }));

    public static Template Runaway { get; } =
        new(
            "Runaway cat",
            cat =>
            {
                // This must come first: it adds the figure, and Evading steers the agent it
                // returns. Only the body child is enlarged below, so the sensor keeps this reach.
                var agent = AddBody(cat, reach: 0.8f);
                // She has to catch the eye in the middle of a fight, on any floor.
                cat.FindChild("body")?.LocalScale = new(1.45f);
                cat.AddVisual(
                    "Spot",
                    new SpriteView
                    {
                        Shape = SpriteShape.Disc,
                        Size = 1.7f,
                        Flat = true,
                        Alpha = 0.55f,
                    },
                    new(0, 0.06f, 0)
                );
                // The flat layers are stacked to stay apart: spot at 0.06, track at 0.08, gold
                // ring at 0.08 + 0.02 = 0.10.
                var timer = cat.AddChild("Timer", new(0, 0.08f, 0));
                timer.AddVisual(
                    "Track",
                    new RingView
                    {
                        Radius = 1,
                        Width = 0.26f,
                        Tint = Theme.Ink.WithAlpha(0.6f),
                    }
                );
                var ring = timer
                    .AddChild("Ring", new(0, 0.02f, 0))
                    .Add(
                        new RingView
                        {
                            Radius = 1,
                            Width = 0.17f,
                            Tint = Theme.Gold,
                        }
                    );
                cat.Add(
                    new CatCatchInteractable
                    {
                        m_NormalBT = cat.Add(new BehaviourTree(tree => Evading(tree, agent))),
                        m_PurringBT = AddPurring(cat),
                        m_DetectLayers = LayerSet.Player,
                        m_InteractAudioClips = [ShopSounds.Mew, ShopSounds.Meow],
                        evadeTimerGO = timer,
                        evadeTimerInnerRenderer = ring,
                    }
                );
            }
        );

    /// <summary>She has an agent, so the village hides her with the villagers while she is missing.</summary>
    public static CatInteractable AddHubCat(SceneObject village, Vector3 place)
    {
        var cat = village.AddChild("Cat", place);
        AddBody(cat, reach: 1.2f);
        return cat.Add(
            new CatInteractable
            {
                m_NormalBT = cat.Add(new BehaviourTree(_ => Roaming())),
                m_PurringBT = AddPurring(cat),
                m_DetectLayers = LayerSet.Player,
                m_InteractAudioClips = [ShopSounds.Meow, ShopSounds.Purr, ShopSounds.Mew],
            }
        );
    }

    // Her only collider is a trigger, so she never stands in anybody's way.
    private static WalkAgent AddBody(SceneObject cat, float reach)
    {
        cat.Yaw = 180;
        var agent = cat.Add(new WalkAgent { Speed = StrollSpeed, Radius = 0.3f });
        cat.Add(
            new NavAgentVelocityToAnimParameter
            {
                animator = CatFigure.AddTo(cat),
                velocityMax = StrollSpeed,
                applyAnimatorParamName = FigureMoves.Speed,
            }
        );
        cat.AddSensor(reach, height: 0.4f);
        SpeechBubble.AddTo(cat, CatFigure.Height);
        return agent;
    }

    private static BehaviourTree AddPurring(SceneObject cat) =>
        cat.Add(
            new BehaviourTree(tree =>
            {
                var friend = tree.Variable<SceneObject?>(Cat.TargetVariable);
                return Forever(Succeed(Chase(friend, 1.3f), Face(friend)), Pause(0.4f));
            })
            {
                // Two running trees would give the same agent rival orders, so this one waits
                // until it is enabled from outside.
                Enabled = false,
            }
        );

    private static TreeTask Roaming() => Forever(Succeed(Wander(1, 3)), Pause(1, 3));

    private static TreeTask Evading(BehaviourTree tree, WalkAgent agent)
    {
        var seen = tree.Variable<SceneObject?>(Cat.TargetVariable);
        // Roaming never ends by itself, so only SpotHero can finish the race. After that she picks
        // a new refuge every 0.6 and does not return to roaming.
        return Sequence(Race(Until(SpotHero), Roaming()), Forever(Do(Flee), Pause(0.6f)));

        bool SpotHero()
        {
            // Height is ignored in the distance. The target is set here but not cleared, so a hero
            // seen once stays seen however far he goes.
            if (CameraRig.Main?.Character is { } hero && hero.Position.FlatDistance(agent.Owner.Position) < SightRange)
                seen.Value = hero;
            return seen.Value is not null;
        }

        void Flee()
        {
            var here = agent.Owner.Position;
            // Straight away from the hero, give or take 50 degrees: with him due west she heads
            // somewhere between 40 and 140 degrees from north. Without a target the difference is
            // zero, and only the random turn varies.
            var away = (here - (seen.Value?.Position ?? here)).ToYaw() + Rng.Range(-50f, 50f);
            agent.Speed = FleeSpeed;
            // If no walkable point is found near the spot 3 units off, she keeps her present goal
            // until the next try.
            if (Pathfinder.TryNearestPoint(here + Vectors.FromYaw(away) * 3, 4, out var refuge))
                agent.GoTo(refuge);
        }
    }
}
