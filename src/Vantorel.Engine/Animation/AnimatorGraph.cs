namespace Vantorel.Engine.Animation;

/// <summary>
/// The states of an animator and the transitions between them, shared by every object that uses it. The first state
/// is the default one, states are declared before their transitions, and earlier transitions win. A null source
/// stands for any state.
/// </summary>
public sealed class AnimatorGraph
{
    public const float DefaultFade = 0.1f;

    private static readonly Clip still = new(1);

    internal List<Node> States { get; } = [];

    internal List<Link> Links { get; } = [];

    internal List<string> Parameters { get; } = [];

    internal List<Part> Parts { get; } = [];

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimatorGraph Of(Clip clip) => new AnimatorGraph().State("play", clip);

    /// <param name="name">The state's name.</param>
    /// <param name="clip">Its motion; without one the object rests in the pose it was built in.</param>
    /// <param name="speed">A parameter that scales its speed.</param>
    public AnimatorGraph State(string name, Clip? clip = null, string? speed = null)
    {
        if (States.Exists(state => state.Name == name))
            throw new ArgumentException($"The animator state \"{name}\" is declared twice.", nameof(name));
        clip ??= still;
        States.Add(
            new Node(
                name,
                clip,
                [.. clip.Tracks.Select(track => (track, Register(track)))],
                speed == null ? -1 : Register(speed)
            )
        );
        return this;
    }

    public AnimatorGraph On(string trigger, string? from, string to, float fade = DefaultFade) =>
        Transition(from, to, fade, Condition.Fired(trigger));

    /// <summary>Starts a state, or starts it over, whenever the trigger is fired.</summary>
    public AnimatorGraph OnAny(string trigger, string to, float fade = DefaultFade) => On(trigger, null, to, fade);

    public AnimatorGraph When(string parameter, bool value, string? from, string to, float fade = DefaultFade) =>
        Transition(from, to, fade, Condition.Is(parameter, value));

    public AnimatorGraph When(string parameter, int value, string? from, string to, float fade = DefaultFade) =>
        Transition(from, to, fade, Condition.Is(parameter, value));

    /// <summary>Moves on once a state has played to its end.</summary>
    public AnimatorGraph Then(string from, string to, float fade = DefaultFade, params Condition[] conditions) =>
        Add(from, to, fade, waitsForEnd: true, conditions);

    public AnimatorGraph Transition(string? from, string to, float fade, params Condition[] conditions) =>
        Add(from, to, fade, waitsForEnd: false, conditions);

    public bool HasParameter(string name) => Parameters.Contains(name);

    internal int IndexOf(string state) =>
        Find(state) is >= 0 and int index
            ? index
            : throw new ArgumentException($"There is no animator state \"{state}\".", nameof(state));

    private int Find(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
                return i;
        }
        return -1;
    }

    private AnimatorGraph Add(string? from, string to, float fade, bool waitsForEnd, Condition[] conditions)
    {
        Links.Add(
            new Link(
                from == null ? -1 : IndexOf(from),
                IndexOf(to),
                fade,
                waitsForEnd,
                Array.Exists(conditions, condition => condition.IsTrigger),
                Array.ConvertAll(conditions, condition => (condition, Register(condition.Parameter)))
            )
        );
        return this;
    }

    private int Register(string parameter)
    {
        if (!Parameters.Contains(parameter))
            Parameters.Add(parameter);
        return Parameters.IndexOf(parameter);
    }

    private int Register(Clip.Track track)
    {
        if (!Parts.Exists(part => part.Path == track.Part))
            Parts.Add(new Part(track.Part));
        var index = Parts.FindIndex(part => part.Path == track.Part);
        var found = Parts[index];
        found.Moves |= track.Channel is >= Channel.MoveX and <= Channel.MoveZ;
        found.Rotates |= track.Channel is >= Channel.RotateX and <= Channel.RotateZ;
        found.Scales |= track.Channel is >= Channel.ScaleX and <= Channel.Scale;
        found.Switches |= track.Channel == Channel.Active;
        return index;
    }

    internal sealed record Node(string Name, Clip Clip, (Clip.Track Track, int Part)[] Tracks, int SpeedParameter);

    internal sealed record Link(
        int From,
        int To,
        float Fade,
        bool WaitsForEnd,
        bool UsesTrigger,
        (Condition Test, int Parameter)[] Conditions
    );

    /// <summary>An animated part, with what any clip changes on it; the animator leaves the rest to others.</summary>
    internal sealed class Part(string path)
    {
        public string Path => path;
        public bool Moves { get; set; }
        public bool Rotates { get; set; }
        public bool Scales { get; set; }
        public bool Switches { get; set; }
    }
}
