using R3;

namespace Vantorel.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on its object. It starts over in the default state whenever it is enabled.
/// A transition changes the state at once and then fades from the last pose shown. Parameters that the graph does
/// not know are ignored, so that one caller can serve many graphs.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private const int SettleStepLimit = 50;

    private float[]? parameters;
    private int current;
    private double elapsed;
    private long cuesPassed;
    private bool entered;
    private float fadeSeconds;
    private float fadeElapsed;

    // Counts changes of state, so that a step notices when a listener has made one.
    private int changes;

    private Subject<AnimatorState>? enteredStream;
    private Subject<AnimatorState>? updatedStream;
    private Subject<AnimatorState>? exitedStream;
    private Subject<string>? eventStream;

    public required AnimatorGraph Graph { get; init; }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public AnimatorState State => new(Node.Name, (float)(elapsed / Node.Clip.Seconds));

    public bool InTransition => fadeElapsed < fadeSeconds;

    public Observable<AnimatorState> Entered => enteredStream ??= new();

    /// <summary>The current state, every frame.</summary>
    public Observable<AnimatorState> Updated => updatedStream ??= new();

    public Observable<AnimatorState> Exited => exitedStream ??= new();

    /// <summary>The named events of the clips.</summary>
    public Observable<string> Events => eventStream ??= new();

    internal bool IsListed { get; set; }

    private AnimatorGraph.Node Node => Graph.States[current];

    private float[] Parameters => parameters ??= new float[Graph.Parameters.Count];

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => Set(trigger, 1f);

    public void ClearTrigger(string trigger) => Set(trigger, 0f);

    public void Set(string parameter, bool value) => Set(parameter, value ? 1f : 0f);

    public void Set(string parameter, float value)
    {
        if (Graph.Parameters.IndexOf(parameter) is >= 0 and int index)
            Parameters[index] = value;
    }

    /// <summary>Goes straight to the start of a state.</summary>
    public void Play(string state, float fade = 0)
    {
        Change(Graph.IndexOf(state), fade);
        Pose();
    }

    /// <summary>Returns to the start of the default state with every parameter cleared.</summary>
    public void Rebind()
    {
        Restart();
        Pose();
    }

    /// <summary>Takes any transition that is due and plays it out.</summary>
    public void Settle()
    {
        Step(0);
        for (var i = 0; i < SettleStepLimit && InTransition; i++)
            Step(Clock.PhysicsStep);
    }

    /// <summary>Advances by a time; the frame loop does this for every enabled animator.</summary>
    public void Step(float seconds)
    {
        TakeTransition(atEnd: false);
        var version = changes;
        Enter();
        if (version != changes)
            return;

        var speed = Node.SpeedParameter < 0 ? 1 : Parameters[Node.SpeedParameter];
        elapsed += seconds * MathF.Max(0, speed);
        fadeElapsed += seconds;
        Pose();
        PassCues(version);
        if (version == changes)
            updatedStream?.OnNext(State);
        if (version == changes && elapsed >= Node.Clip.Seconds && TakeTransition(atEnd: true))
        {
            Pose();
            Enter();
        }
    }

    internal void Report(string name) => eventStream?.OnNext(name);

    internal override void BeforeTakingOver() => FindMissingParts();

    protected override void OnEnabled()
    {
        Animators.Add(this);
        Pose();
    }

    protected override void OnStarted() => FindMissingParts();

    protected override void OnDisabled()
    {
        // Starting over here rather than on enable keeps whatever an enable hook asks for, in any hook order.
        Restart();
    }

    protected override void OnDestroyed()
    {
        enteredStream?.OnCompleted();
        updatedStream?.OnCompleted();
        exitedStream?.OnCompleted();
        eventStream?.OnCompleted();
    }

    private void Restart()
    {
        Array.Clear(Parameters);
        Begin(0, 0);
    }

    private void Begin(int state, float fade)
    {
        current = state;
        elapsed = 0;
        cuesPassed = 0;
        entered = false;
        fadeSeconds = fade;
        fadeElapsed = 0;
        changes++;
        KeepShownPose();
    }

    private void Change(int state, float fade)
    {
        var left = State;
        var wasEntered = entered;
        Begin(state, fade);
        if (wasEntered)
            exitedStream?.OnNext(left);
    }

    private void Enter()
    {
        if (entered)
            return;
        entered = true;
        enteredStream?.OnNext(State);
    }

    private bool TakeTransition(bool atEnd)
    {
        foreach (var link in Graph.Links)
        {
            // From any state, only a trigger may restart the current one; a flag would do so every frame.
            var leavesHere = link.From < 0 ? link.To != current || link.UsesTrigger : link.From == current;
            if (!leavesHere || link.WaitsForEnd != atEnd || !Holds(link))
                continue;
            foreach (var (test, parameter) in link.Conditions)
            {
                if (test.IsTrigger)
                    Parameters[parameter] = 0;
            }
            Change(link.To, link.Fade);
            return true;
        }
        return false;
    }

    private bool Holds(AnimatorGraph.Link link)
    {
        foreach (var (test, parameter) in link.Conditions)
        {
            if (Parameters[parameter] < test.Min || Parameters[parameter] > test.Max)
                return false;
        }
        return true;
    }

    private void PassCues(int version)
    {
        var clip = Node.Clip;
        while (version == changes && clip.Cues.Count > 0)
        {
            var (lap, index) = Math.DivRem(cuesPassed, clip.Cues.Count);
            var cue = clip.Cues[(int)index];
            if ((lap > 0 && !clip.Loops) || (double)lap * clip.Seconds + cue.Seconds > elapsed)
                return;
            cuesPassed++;
            cue.Action(this);
        }
    }
}
