using Vantorel.Kits.BehaviourTrees.Stock;

namespace Vantorel.Kits.BehaviourTrees;

/// <summary>
/// The words that trees are written in. Import them with <c>using static</c>. Where a word takes several steps, they
/// run as a sequence.
/// </summary>
public static class Tasks
{
    /// <summary>One after another, until one fails.</summary>
    public static TreeTask Sequence(params TreeTask[] steps) =>
        steps.Length == 1 ? steps[0] : new InOrder(TaskResult.Success, steps);

    /// <summary>One after another, until one succeeds.</summary>
    public static TreeTask Selector(params TreeTask[] choices) => new InOrder(TaskResult.Failure, choices);

    /// <summary>Side by side, until all have succeeded or one fails.</summary>
    public static TreeTask Together(params TreeTask[] tasks) => new AtOnce(firstDecides: false, tasks);

    /// <summary>Side by side; the first to finish gives the result and interrupts the others.</summary>
    public static TreeTask Race(params TreeTask[] tasks) => new AtOnce(firstDecides: true, tasks);

    /// <summary>One of them each time, all in turn in a random order.</summary>
    public static TreeTask Shuffle(params TreeTask[] choices) => new Shuffled(choices);

    public static TreeTask Forever(params TreeTask[] steps) => new Loop(null, Sequence(steps));

    public static TreeTask Repeat(int times, params TreeTask[] steps) => new Loop(times, Sequence(steps));

    /// <summary>Fails, interrupting the steps, as soon as the condition does not hold.</summary>
    public static TreeTask While(Func<bool> condition, params TreeTask[] steps) =>
        new Guard(condition, Sequence(steps));

    /// <summary>Succeeds however the steps went.</summary>
    public static TreeTask Succeed(params TreeTask[] steps) => new Forgiving(Sequence(steps));

    /// <summary>Calls back with true before the steps and with false after them, also when they are interrupted.</summary>
    public static TreeTask Holding(Action<bool> set, params TreeTask[] steps) => new Bracket(set, Sequence(steps));

    /// <summary>Cuts the steps short after a time, which counts as success.</summary>
    public static TreeTask AtMost(float seconds, params TreeTask[] steps) => Race(Pause(seconds), Sequence(steps));

    public static TreeTask Pause(Shared<float> seconds) => new Delay(seconds, null);

    public static TreeTask Pause(float shortest, float longest) => new Delay(shortest, longest);

    /// <summary>Never finishes.</summary>
    public static TreeTask Idle() => new Inline(() => TaskResult.Running);

    public static TreeTask If(Func<bool> condition) =>
        new Inline(() => condition() ? TaskResult.Success : TaskResult.Failure);

    public static TreeTask Until(Func<bool> condition) =>
        new Inline(() => condition() ? TaskResult.Success : TaskResult.Running);

    public static TreeTask Do(Action action) =>
        new Inline(() =>
        {
            action();
            return TaskResult.Success;
        });

    /// <summary>Runs until the tree is sent the event, whose arguments go into the variables.</summary>
    public static TreeTask OnEvent(string eventName, params Shared[] arguments) => new AwaitEvent(eventName, arguments);

    /// <summary>Walks after the target until it is that near. Needs a walk agent.</summary>
    public static TreeTask Chase(Shared<SceneObject?> target, float within) => new Pursuit(target, within);

    /// <summary>Walks to a random free spot between those distances away. Needs a walk agent.</summary>
    public static TreeTask Wander(float shortest, float longest) => new Stroll(shortest, longest);

    /// <summary>Turns the body, or else the acting object, to face the target.</summary>
    public static TreeTask Face(Shared<SceneObject?> target, float degreesPerSecond = 540, SceneObject? body = null) =>
        new Facing(target, degreesPerSecond, body);
}
