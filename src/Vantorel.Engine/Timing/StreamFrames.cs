/*
 * Holds R3's frame work items and advances them when Streams ticks it.
 */
using R3;

namespace Vantorel.Engine.Timing;

/// <summary>Runs R3's per-frame work once a frame.</summary>
internal sealed class StreamFrames : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem?> items = [];

    public override long GetFrameCount() => Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

    public void Clear() => items.Clear();

    public void Tick()
    {
        // A finished item becomes null and is removed after the loop, so indices hold; items
        // registered meanwhile start at the next Tick.
        for (int i = 0, count = items.Count; i < count; i++)
            if (items[i]?.MoveNext(Clock.Frame) == false)
                items[i] = null;
        items.RemoveAll(static item => item == null);
    }
}
