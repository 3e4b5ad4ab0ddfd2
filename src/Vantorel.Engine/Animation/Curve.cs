/*
 * Interpolates a value over time through keyframes. At finds the two keys around a time, then
 * follows the later key's Ease or a cubic whose slopes come from Tangent, which weighs the
 * neighbouring results of Slope. The constructor enforces the time order that this search needs
 * and keeps its own copy of the keys.
 */
namespace Vantorel.Engine.Animation;

/// <summary>A smooth line through keyframes that never overshoots them.</summary>
public sealed class Curve
{
    private readonly Keyframe[] frames;

    public Curve(params ReadOnlySpan<Keyframe> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs a keyframe.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Seconds < keys[i - 1].Seconds)
                throw new ArgumentException("Keyframes must be in time order.", nameof(keys));
        }
        frames = keys.ToArray();
    }

    /// <summary>A curve through values spaced evenly over a length of time.</summary>
    public static Curve Even(float seconds, params ReadOnlySpan<float> values)
    {
        var keys = new Keyframe[values.Length];
        // Max keeps a single value from dividing zero by zero; three values over 2 seconds land at
        // 0, 1 and 2.
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new Keyframe(seconds * i / Math.Max(1, keys.Length - 1), values[i]);
        return new Curve(keys);
    }

    /// <summary>The value at a time. A looping curve keeps its speed through its ends; any other rests there.</summary>
    public float At(float seconds, bool loops = false)
    {
        if (seconds < frames[0].Seconds)
            return frames[0].Value;
        var next = 1;
        // Of keys that share a time the last one wins, which also keeps the span below greater
        // than zero.
        while (next < frames.Length && frames[next].Seconds <= seconds)
            next++;
        if (next == frames.Length)
            return frames[^1].Value;

        var (from, to) = (frames[next - 1], frames[next]);
        var span = to.Seconds - from.Seconds;
        var t = (seconds - from.Seconds) / span;
        if (to.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.At(t));
        var left = 1 - t;
        // Smoothstep carries the value; the second term is zero at both keys and bends the line to
        // their tangents.
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * left * (left * Tangent(next - 1, loops) - t * Tangent(next, loops));
    }

    private float Tangent(int key, bool loops)
    {
        var last = frames.Length - 1;
        if (!loops && (key == 0 || key == last))
            return 0;
        // The two ends of a loop both look at the last and the first segment, so they get the same
        // slope.
        var before = Slope(key == 0 ? last : key);
        var after = Slope(key == last ? 1 : key + 1);
        // The harmonic mean leans to the gentler slope, 1 and 3 giving 1.5; at a peak or beside a
        // flat segment the tangent is 0, which prevents overshoot.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int upTo)
    {
        var span = frames[upTo].Seconds - frames[upTo - 1].Seconds;
        return span > 0 ? (frames[upTo].Value - frames[upTo - 1].Value) / span : 0;
    }
}
