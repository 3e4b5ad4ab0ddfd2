namespace Vantorel.Engine.Animation;

/// <summary>
/// Keyframed motion of an object's parts, shared by every object that plays it. A part is a descendant's name
/// ("arm", or "left/hand" where names repeat) or "" for the object itself. Moves (metres) and turns (degrees) are
/// added to the pose the part was built in and scales multiply it. Bare values are spaced evenly over the clip.
/// </summary>
public sealed class Clip(float seconds)
{
    private readonly List<Track> tracks = [];
    private readonly List<Cue> cues = [];

    public float Seconds { get; } =
        seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds), "A clip needs a length.");

    public bool Loops { get; private set; }

    internal IReadOnlyList<Track> Tracks => tracks;

    internal IReadOnlyList<Cue> Cues => cues;

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    public Clip MoveX(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.MoveX, Curve.Even(Seconds, values));

    public Clip MoveX(string part, params ReadOnlySpan<Keyframe> keys) => Add(part, Channel.MoveX, new Curve(keys));

    public Clip MoveY(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.MoveY, Curve.Even(Seconds, values));

    public Clip MoveY(string part, params ReadOnlySpan<Keyframe> keys) => Add(part, Channel.MoveY, new Curve(keys));

    public Clip MoveZ(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.MoveZ, Curve.Even(Seconds, values));

    public Clip MoveZ(string part, params ReadOnlySpan<Keyframe> keys) => Add(part, Channel.MoveZ, new Curve(keys));

    public Clip RotateX(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.RotateX, Curve.Even(Seconds, values));

    public Clip RotateX(string part, params ReadOnlySpan<Keyframe> keys) => Add(part, Channel.RotateX, new Curve(keys));

    public Clip RotateY(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.RotateY, Curve.Even(Seconds, values));

    public Clip RotateY(string part, params ReadOnlySpan<Keyframe> keys) => Add(part, Channel.RotateY, new Curve(keys));

    public Clip RotateZ(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.RotateZ, Curve.Even(Seconds, values));

    public Clip RotateZ(string part, params ReadOnlySpan<Keyframe> keys) => Add(part, Channel.RotateZ, new Curve(keys));

    public Clip Scale(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.Scale, Curve.Even(Seconds, values));

    public Clip Scale(string part, params ReadOnlySpan<Keyframe> keys) => Add(part, Channel.Scale, new Curve(keys));

    public Clip ScaleX(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.ScaleX, Curve.Even(Seconds, values));

    public Clip ScaleY(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.ScaleY, Curve.Even(Seconds, values));

    public Clip ScaleY(string part, params ReadOnlySpan<Keyframe> keys) => Add(part, Channel.ScaleY, new Curve(keys));

    public Clip ScaleZ(string part, params ReadOnlySpan<float> values) =>
        Add(part, Channel.ScaleZ, Curve.Even(Seconds, values));

    /// <summary>Turns a part about its upright axis at an even speed.</summary>
    public Clip Spin(string part, float turns = 1) => RotateY(part, (0, 0), (Seconds, 360 * turns, Ease.Linear));

    /// <summary>Keeps a part active between two times and inactive outside them.</summary>
    public Clip Show(string part, float from = 0, float to = float.MaxValue) =>
        Add(part, Channel.Active, new Curve((from, 0), (from, 1), (to, 1, Ease.Linear), (to, 0)));

    public Clip Hide(string part) => Add(part, Channel.Active, Curve.Even(Seconds, 0));

    /// <summary>Feeds a number to a behaviour of a part. States that do not drive it leave it as it is.</summary>
    public Clip Drive<T>(string part, Action<T, float> write, params ReadOnlySpan<float> values)
        where T : Behaviour => Drive(part, write, Curve.Even(Seconds, values));

    public Clip Drive<T>(string part, Action<T, float> write, params ReadOnlySpan<Keyframe> keys)
        where T : Behaviour => Drive(part, write, new Curve(keys));

    /// <summary>Reports a name on <see cref="Animator.Events"/>. However long a frame is, it is not skipped.</summary>
    public Clip Event(float seconds, string name) => AddCue(seconds, animator => animator.Report(name));

    public Clip Sound(float seconds, Sound sound) => AddCue(seconds, _ => sound.Play());

    /// <summary>Runs an action on the animated object.</summary>
    public Clip Call(float seconds, Action<SceneObject> action) => AddCue(seconds, animator => action(animator.Owner));

    private Clip Drive<T>(string part, Action<T, float> write, Curve curve)
        where T : Behaviour =>
        Add(
            part,
            Channel.Driven,
            curve,
            (target, value) =>
            {
                if (target.Get<T>() is { } behaviour)
                    write(behaviour, value);
            }
        );

    private Clip Add(string part, Channel channel, Curve curve, Action<SceneObject, float>? write = null)
    {
        tracks.Add(new Track(part, channel, curve, write));
        return this;
    }

    private Clip AddCue(float seconds, Action<Animator> action)
    {
        var at = Math.Clamp(seconds, 0, Seconds);
        cues.Insert(cues.FindLastIndex(cue => cue.Seconds <= at) + 1, new Cue(at, action));
        return this;
    }

    internal sealed record Track(string Part, Channel Channel, Curve Curve, Action<SceneObject, float>? Write);

    internal readonly record struct Cue(float Seconds, Action<Animator> Action);
}
