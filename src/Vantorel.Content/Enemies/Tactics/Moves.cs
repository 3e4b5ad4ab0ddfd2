using Vantorel.Content.Enemies.Figures;
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Enemies.Tactics;

/// <summary>
/// The moves that one enemy's tree is written in. Speeds and rests are given for the first city; later cities shoot
/// faster and rest less. Warnings last as long everywhere.
/// </summary>
internal sealed partial class Moves(
    EnemyKind kind,
    City city,
    SceneObject enemy,
    BehaviourTree tree,
    SceneObject muzzle,
    SceneObject core,
    SceneObject glow
)
{
    private readonly Shared<SceneObject?> target = tree.Variable<SceneObject?>("Target");
    private readonly Shared<float> damage = tree.Variable<float>(Stat.Damage);
    private readonly Bearing bearing = enemy.Require<Bearing>();
    private readonly EnemyHealth health = enemy.Require<EnemyHealth>();

    public City City => city;
    public float HealthShare => health.HealthValue / health.MaxHealthValue;

    /// <summary>From 0 in the first city to 1 in the last.</summary>
    private float Difficulty => (float)city / (float)City.Central;

    private Vector3 HeroPosition => (target.Value ?? enemy).Position;

    /// <summary>A count that grows from the first city to the last.</summary>
    public int By(int first, int last) => (int)MathF.Round(Maths.Lerp(first, last, Difficulty));

    /// <summary>Hands the scaled damage to the attacks. A tree's first tick comes after the scaling.</summary>
    public TreeTask TakeStock() => Do(() => damage.Value = enemy.Require<StatSet>().Require(Stat.Damage).Value);

    /// <summary>Repeats the tactics, but holds still while the hero is down.</summary>
    public TreeTask Fight(TreeTask tactics) => Forever(Until(HasTarget), While(HasTarget, tactics));

    /// <summary>Runs the trees of groups 1 and up in turn, with a roar between them.</summary>
    public TreeTask RunPhases(int count) =>
        Sequence([
            .. Enumerable
                .Range(1, count)
                .Select(phase =>
                    Sequence(
                        phase == 1 ? Pause(0) : Roar(),
                        new StartBehaviorTreeWithSetVariable
                        {
                            group = phase,
                            waitForCompletion = true,
                            sharedVariables = [damage],
                        }
                    )
                ),
        ]);

    /// <summary>Only from that city on; before it, nothing.</summary>
    public TreeTask From(City first, params TreeTask[] steps) => city >= first ? Sequence(steps) : Pause(0);

    public TreeTask Rest(float seconds) => Sequence(GiveWay(), Breather(seconds));

    /// <summary>Rests, turning to keep the hero in sight.</summary>
    public TreeTask Watch(float seconds) =>
        Sequence(GiveWay(), Race(Breather(seconds), Forever(Face(target, kind.IsBoss ? 120 : 240))));

    public TreeTask FaceHero() => AtMost(1, Face(target, kind.IsBoss ? 360 : 720));

    /// <summary>Announces an attack. The enemy keeps turning after the hero unless its aim is fixed.</summary>
    public TreeTask WindUp(float seconds, bool aimIsFixed = false) =>
        Announcing(aimIsFixed ? Pause(seconds) : Race(Pause(seconds), Forever(Face(target, 360))));

    /// <summary>Waits for the hero to hit this enemy.</summary>
    public TreeTask Provoked()
    {
        health.Damaged += enemy.Add(new OnDamageEventListener()).OnDamageEvent;
        return OnEvent(OnDamageEventListener.TreeEvent);
    }

    /// <summary>Gives the enemy a share of a plain enemy's health, for one that no stage scales.</summary>
    public TreeTask Shrink(float share) => new SetAttributeValue { m_Value = city.Health() * share };

    private TreeTask Breather(float seconds)
    {
        seconds *= Maths.Lerp(1, 0.7f, Difficulty);
        return Pause(seconds * 0.85f, seconds * 1.15f);
    }

    // Bodies hurt, so one that rested on a cornered hero would go on hurting with no warning at all.
    private TreeTask GiveWay() => kind.Speed > 0 ? Withdraw(kind.Radius + 1.2f) : Pause(0);

    private TreeTask Announcing(params TreeTask[] steps) =>
        Showing(Stance.WindUp, Holding(glow.SetActive, Sequence(Play(kind.Voice), Sequence(steps))));

    private TreeTask Showing(Stance stance, params TreeTask[] steps) =>
        Holding(on => bearing.Asked = on ? stance : null, steps);

    private static TreeTask Play(Sound sound) => Do(() => sound.Play());

    private TreeTask Roar() =>
        Showing(
            Stance.Attack,
            Play(EnemySounds.Roar),
            Repeat(3, Do(() => EnemyEffects.ShowSlam(enemy.Position, 3)), Pause(0.4f))
        );

    private bool HasTarget()
    {
        target.Value = CameraRig.Main?.Character;
        return target.Value is { IsActive: true } hero && hero.Get<Health>() is { Alive: true };
    }
}
