/*
 * Turns a figure's gait and its optional motions into one animator graph. The fluent setters store
 * callbacks, and the first read of the graph builds a clip for each stance, lets the matching
 * callback add to it, then wires the transitions. The graph is kept after that, so a figure must
 * be fully configured before anything reads it.
 */
namespace Vantorel.Content.Enemies.Figures;

internal sealed partial class Puppet
{
    public const string StanceParameter = "Stance";
    public const float StrikeSeconds = 0.45f;

    private Action<Clip>? always;
    private Action<Clip>? windUp;
    private Action<Clip>? attack;
    private Action<Clip>? strike;
    /// <summary>
    /// Used only when no attack motion is set, leaving the attack state an empty 0.3-second loop.
    /// </summary>
    private float attackSeconds = 0.3f;

    public AnimatorGraph Graph => field ??= BuildGraph();

    /// <summary>Motion of its own while it stands or walks.</summary>
    public Puppet Fidgets(Action<Clip> motion)
    {
        // Holds one callback, so a second call replaces the first. It is applied to the idle and
        // walk clips separately.
        always = motion;
        return this;
    }

    /// <summary>The pose that announces an attack, on top of the crouch and shiver that every figure shows.</summary>
    public Puppet WindsUp(Action<Clip> pose)
    {
        windUp = pose;
        return this;
    }

    /// <summary>A loop that plays for as long as an attack lasts.</summary>
    public Puppet Attacks(float seconds, Action<Clip> motion)
    {
        (attackSeconds, attack) = (seconds, motion);
        return this;
    }

    public Puppet Strikes(Action<Clip> motion)
    {
        strike = motion;
        return this;
    }

    private AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph()
            .State(nameof(Stance.Idle), With(IdleClip(), always))
            .State(nameof(Stance.Walk), With(WalkClip(), always))
            .State(nameof(Stance.WindUp), With(WindUpClip(), windUp))
            .State(nameof(Stance.Attack), With(new Clip(attackSeconds).Loop(), attack))
            .State(nameof(Stance.Strike), With(StrikeClip(), strike))
            .State("Flinch", new Clip(0.16f).RotateX("pose", 0, -9, 0));

        var stances = Enum.GetValues<Stance>();
        foreach (var to in stances)
        {
            // Relies on the order of the enum: stances before WindUp blend over 0.15 s, WindUp
            // itself over 0.25 s, and later ones snap in over 0.05 s.
            var fade =
                to == Stance.WindUp ? 0.25f
                : to < Stance.WindUp ? 0.15f
                : 0.05f;
            // Every ordered pair of different stances gets a transition, so the graph can go
            // straight to whichever stance the parameter names.
            foreach (var from in stances.Where(from => from != to))
                graph.When(StanceParameter, (int)to, from.ToString(), to.ToString(), fade);
            // A flinch never hides an attack, nor its warning.
            if (to >= Stance.WindUp)
                graph.When(StanceParameter, (int)to, "Flinch", to.ToString(), fade);
            else
                graph
                    .On("Hitted", to.ToString(), "Flinch", 0.03f)
                    .Then("Flinch", to.ToString(), 0.05f, Condition.Is(StanceParameter, (int)to));
        }
        return graph;
    }

    private static Clip With(Clip clip, Action<Clip>? motion)
    {
        // Runs after the standard tracks are in place, so the figure's motion adds to the same
        // clip.
        motion?.Invoke(clip);
        return clip;
    }

    private Clip IdleClip() =>
        gait switch
        {
            Gait.Hover => new Clip(1.4f).Loop().MoveY("pose", 0, 0.12f, 0),
            Gait.Ooze => new Clip(0.9f).Loop().ScaleY("pose", 1, 0.88f, 1).ScaleX("pose", 1, 1.07f, 1),
            _ => new Clip(1.3f).Loop().ScaleY("pose", 1, 1.045f, 1).Swing("arm", 0, -7, 0),
        };

    /// <summary>
    /// Rooted has no case here and so reuses its idle clip.
    /// </summary>
    private Clip WalkClip() =>
        gait switch
        {
            Gait.Waddle => Stride(0.36f, 38).MoveY("pose", 0, 0.08f, 0, 0.08f, 0).RotateZ("pose", -7, 7, -7),
            Gait.Stomp => Stride(0.8f, 24).MoveY("pose", 0, 0.09f, 0, 0.09f, 0).RotateZ("pose", -3, 3, -3),
            Gait.Roll => new Clip(0.25f).Loop().MoveY("pose", 0, 0.03f, 0).RotateZ("pose", -2, 2, -2),
            Gait.Hover => new Clip(0.9f).Loop().MoveY("pose", 0, 0.12f, 0).RotateX("pose", 12),
            Gait.Ooze => new Clip(0.55f)
                .Loop()
                .MoveY("pose", 0, 0.2f, 0)
                .ScaleY("pose", 0.78f, 1.15f, 0.78f)
                .ScaleX("pose", 1.16f, 0.92f, 1.16f),
            _ => IdleClip(),
        };

    /// <summary>
    /// Each arm swings against the leg on its own side at a third of the angle: with 24 degrees,
    /// legR starts at -24 and armR at 8. First and last keys match so the loop doesn't jump.
    /// </summary>
    private static Clip Stride(float seconds, float degrees) =>
        new Clip(seconds)
            .Loop()
            .RotateX("legR", -degrees, degrees, -degrees)
            .RotateX("legL", degrees, -degrees, degrees)
            .RotateX("armR", degrees / 3, -degrees / 3, degrees / 3)
            .RotateX("armL", -degrees / 3, degrees / 3, -degrees / 3);

    private static Clip WindUpClip() =>
        new Clip(0.12f)
            .Loop()
            .RotateZ("pose", -2.5f, 2.5f, -2.5f)
            .ScaleY("pose", 0.86f)
            .ScaleX("pose", 1.1f)
            .ScaleZ("pose", 1.06f);

    /// <summary>
    /// Plays once. The weapon is live from 0.06 to 0.24 s, exactly while the swipe shows, so change
    /// both together. Enemies without a melee weapon skip the calls.
    /// </summary>
    private static Clip StrikeClip() =>
        new Clip(StrikeSeconds)
            .Call(0.06f, enemy => enemy.Get<EnemyMeleeWeapon>()?.StartAttack())
            .Call(0.24f, enemy => enemy.Get<EnemyMeleeWeapon>()?.StopAttack())
            .Show("swipe", 0.06f, 0.24f);
}
