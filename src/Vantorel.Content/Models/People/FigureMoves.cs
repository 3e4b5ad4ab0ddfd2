/*
 * Defines the clips that move people and joins them into two state graphs, Ordinary and Villain.
 * The clips address nodes by name, such as "rig", "body" and "armL", and Person.AddTo creates
 * nodes with those names, so the two must agree. Whole-figure travel, spin and scale go on "rig",
 * while gestures go on the nodes inside it, so the two kinds do not overwrite each other.
 */
namespace Vantorel.Content.Models.People;

/// <summary>How figures move.</summary>
public static class FigureMoves
{
    /// <summary>Above 0 while walking.</summary>
    public const string Speed = "Speed";

    /// <summary>
    /// These clips must be declared above the graphs, whose initialisers run later and would
    /// otherwise be given null.
    /// </summary>
    private static readonly Clip idle = new Clip(2.4f)
        .Loop()
        .MoveY("body", 0, 0.03f, 0)
        .RotateZ("head", 0, 3, 0, -3, 0)
        .RotateZ("armL", -6, -11, -6)
        .RotateZ("armR", 6, 11, 6);

    /// <summary>
    /// Each arm swings against the leg on its own side, and the body rises twice per loop, once for
    /// each step. First and last keys are equal, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip walk = new Clip(0.6f)
        .Loop()
        .MoveY("body", 0, 0.06f, 0, 0.06f, 0)
        .RotateX("legL", 32, -32, 32)
        .RotateX("legR", -32, 32, -32)
        .RotateX("armL", -30, 30, -30)
        .RotateX("armR", 30, -30, 30);

    /// <summary>
    /// Does not loop, so that Then can lead back to idle. The trailing zeros hold the body down
    /// after one early hop, and the right arm starts and ends at 6, as it does in idle.
    /// </summary>
    private static readonly Clip talk = new Clip(1.8f)
        .MoveY("body", 0, 0.14f, 0, 0, 0, 0, 0)
        .RotateX("head", 0, -12, 4, -10, 4, -8, 0)
        .RotateZ("armR", 6, 140, 110, 145, 110, 140, 6);

    private static readonly Clip cry = new Clip(0.5f)
        .Loop()
        .RotateX("head", 14, 20, 14)
        .MoveY("body", 0, 0.025f, 0)
        .RotateX("armL", -125, -135, -125)
        .RotateX("armR", -135, -125, -135);

    /// <summary>
    /// The scale stays at 1 until 5.2 s, by which time the quadratic rise has reached about 11.9 of
    /// its 16, so the figure shrinks away high above the ground.
    /// </summary>
    private static readonly Clip carriedOff = new Clip(5.5f)
        .MoveY("rig", (0, 0), (1.2f, 1.4f), (3.6f, 1.8f), (5.5f, 16, Ease.InQuad))
        .Spin("rig", 4)
        .Scale("rig", (0, 1), (5.2f, 1), (5.5f, 0))
        .RotateZ("armL", 0, -150, -110, -160, -110, -160, -150)
        .RotateZ("armR", 0, 150, 160, 110, 160, 110, 150);

    /// <summary>
    /// Talk returns to idle even if the person is moving; idle then hands over to walk. Cry and
    /// carried off have no exit of their own, so only an OnAny entry leads out of them.
    /// </summary>
    public static AnimatorGraph Ordinary { get; } =
        new AnimatorGraph()
            .State("idle", idle)
            .State("walk", walk)
            .State("talk", talk)
            .State("cry", cry)
            .State("carried off", carriedOff)
            .OnAny("Kidnap", "carried off")
            .OnAny("Cry", "cry")
            .OnAny("Talking", "talk")
            .Then("talk", "idle")
            .Transition("idle", "walk", 0.1f, Condition.Above(Speed, 0.01f))
            .Transition("walk", "idle", 0.15f, Condition.Below(Speed, 0.01f));

    /// <summary>
    /// The attack's height returns to 0 at 8 s, so idle takes over at ground level.
    /// </summary>
    public static AnimatorGraph Villain { get; } =
        new AnimatorGraph()
            .State("BETA_Appear", new Clip(2).MoveY("rig", (0, 14), (2, 0, Ease.OutQuad)).Spin("rig", 2))
            .State("idle", idle)
            .State(
                "attack",
                new Clip(8)
                    .MoveY("rig", (0, 0), (1, 0.6f), (7, 0.6f), (8, 0))
                    .RotateX("armR", (0, 0), (0.8f, -160), (2.6f, -170), (3, -85), (7, -100), (8, 0))
                    .RotateZ("armL", (0, 0), (1, -60), (7, -60), (8, 0))
            )
            .State(
                "gone",
                new Clip(2)
                    .MoveY("rig", (0, 0), (0.4f, -0.15f), (2, 16, Ease.InQuad))
                    .MoveY("Empty bubble", (0.4f, 0), (2, 16, Ease.InQuad))
                    .Scale("rig", (0, 1), (1.8f, 1), (2, 0))
            )
            .Then("BETA_Appear", "idle")
            .OnAny("Hide", "gone")
            .OnAny("Attack", "attack")
            .Then("attack", "idle");
}
