/*
 * Queues objects and behaviours so that they are torn down in Flush and not in the middle of the
 * hook that asked for it.
 */
namespace Vantorel.Engine.Scenes;

/// <summary>What waits to be destroyed at the end of a frame.</summary>
internal static class Destruction
{
    private static readonly Queue<object> doomed = [];
    private static readonly PriorityQueue<SceneObject, double> timed = new();

    static Destruction() =>
        ProcessState.OnReset(() =>
        {
            doomed.Clear();
            timed.Clear();
        });

    public static void Add(SceneObject target) => doomed.Enqueue(target);

    public static void Add(Behaviour target) => doomed.Enqueue(target);

    /// <summary>
    /// The time is a point on Clock.GameTime, not a delay.
    /// </summary>
    public static void Add(SceneObject target, double gameTime) => timed.Enqueue(target, gameTime);

    public static void Flush()
    {
        while (timed.TryPeek(out _, out var time) && time <= Clock.GameTime)
            timed.Dequeue().Destroy();
        // What a destroy hook queues is taken in this same loop. A behaviour queued twice gets its
        // destroy hook once, as Dispose returns early when it is gone.
        while (doomed.TryDequeue(out var target))
        {
            if (target is Behaviour behaviour)
                behaviour.Owner.RemoveNow(behaviour);
            else
                ((SceneObject)target).DestroyNow();
        }
    }
}
