namespace Vantorel.Tests.Game.Enemies;

/// <summary>An empty world with one actor, on which tasks are run against plain stand-ins.</summary>
public abstract class ActionTest : GameTest
{
    protected static readonly Template Bullet = new("Bullet", bullet => bullet.Add(new ConstrainedHomingProjectile()));

    protected ActionTest() => Actor = SceneObject.Create("actor");

    protected SceneObject Actor { get; }

    protected static int[] BulletHeadings =>
        [.. ImpactObject.Live.Select(bullet => (int)MathF.Round(bullet.Velocity.ToYaw())).Order()];

    protected BehaviourTree Start(TreeTask task) => Actor.Add(new BehaviourTree(_ => task));

    /// <summary>Runs a task to its end, and tells whether it succeeded.</summary>
    protected bool Run(TreeTask task)
    {
        var succeeded = false;
        var tree = Start(Tasks.Sequence(task, Tasks.Do(() => succeeded = true)));
        RunUntil(() => !tree.IsUnderway);
        return succeeded;
    }

    /// <summary>A character with 1000 health and no moments of invincibility.</summary>
    protected static HeroHealth Dummy(float x, float z)
    {
        var dummy = SceneObject.Create("dummy");
        (dummy.Position, dummy.Layer) = (new Vector3(x, 0, z), Layers.Character);
        dummy.Add(new StatSet().Define(Stat.Health, 1000));
        dummy.Add(
            new CapsuleShape
            {
                Radius = 0.4f,
                Height = 2.4f,
                Centre = new Vector3(0, 0.8f, 0),
            }
        );
        dummy.Add(new Locomotion { ManualMove = true });
        return dummy.Add(new HeroHealth());
    }
}
