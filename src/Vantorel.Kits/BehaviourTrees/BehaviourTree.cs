using Vantorel.Kits.BehaviourTrees.Stock;

namespace Vantorel.Kits.BehaviourTrees;

/// <summary>Runs a tree of tasks on its object, sixty ticks to the game second. An object may carry several.</summary>
public sealed class BehaviourTree : Behaviour
{
    public const int TicksPerSecond = 60;

    private readonly TreeTask root;
    private readonly List<AwaitEvent> listeners = [];
    private bool isLoaded;
    private bool isTicking;
    private float ticksOwed;
    private float timeOwed;

    /// <param name="build">Declares the variables it needs on the tree and returns the root task.</param>
    public BehaviourTree(Func<BehaviourTree, TreeTask> build) => root = build(this);

    /// <summary>Raised when the tree has finished or was stopped.</summary>
    public event Action<BehaviourTree>? Ended;

    /// <summary>Tells the trees of one object apart.</summary>
    public int Group { get; set; }
    public bool StartsWhenEnabled { get; set; } = true;

    /// <summary>Starts over on the tick after the root has finished, instead of ending.</summary>
    public bool Repeats { get; set; }

    /// <summary>Started, and neither finished nor stopped since.</summary>
    public bool IsUnderway { get; private set; }
    public VariableSet Variables { get; } = new();

    /// <summary>
    /// The game time that this tick stands for. A frame's ticks share its time, so movement is smooth at frame rates
    /// that do not divide sixty.
    /// </summary>
    public float TickTime { get; private set; } = 1f / TicksPerSecond;

    internal bool IsUnwinding { get; private set; }

    /// <summary>The variable of that name, which is made with the initial value when there is none yet.</summary>
    public Shared<T> Variable<T>(string name, T initial = default!) => Variables.Declare(name, initial);

    public Shared<T>? Find<T>(string name) => Variables.Find(name) as Shared<T>;

    public void Set<T>(string name, T value) => Variable<T>(name).Value = value;

    /// <summary>Starts the tree from its root, unless it is running already.</summary>
    public void Run()
    {
        Enabled = true;
        if (IsUnderway)
            return;
        IsUnderway = true;
        // Starting half a tick in keeps an uneven 60 frames a second at one tick a frame.
        ticksOwed = 0.5f;
        timeOwed = 0;
    }

    /// <summary>Interrupts whatever is running; its end hooks are called.</summary>
    public void Stop()
    {
        if (!IsUnderway)
            return;
        IsUnderway = false;
        if (isTicking)
            IsUnwinding = true;
        else
            Finish();
    }

    /// <summary>Wakes the tasks that are waiting for this event.</summary>
    public void Send<T1, T2, T3>(string eventName, T1 first, T2 second, T3 third)
    {
        foreach (var listener in listeners)
        {
            if (!listener.Hear(eventName))
                continue;
            listener.Store(0, first);
            listener.Store(1, second);
            listener.Store(2, third);
        }
    }

    internal void Listen(AwaitEvent listener) => listeners.Add(listener);

    protected override void OnEnabled()
    {
        if (StartsWhenEnabled)
            Run();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (!IsUnderway)
            return;
        timeOwed += Clock.Delta;
        ticksOwed += Clock.Delta * TicksPerSecond;
        var ticks = (int)ticksOwed;
        if (ticks == 0)
            return;
        TickTime = timeOwed / ticks;
        ticksOwed -= ticks;
        timeOwed = 0;
        for (var i = 0; i < ticks && IsUnderway; i++)
            Tick();
    }

    private void Tick()
    {
        isTicking = true;
        try
        {
            if (!isLoaded)
            {
                isLoaded = true;
                root.Load(this);
            }
            if (root.Tick() != TaskResult.Running && !Repeats)
                Stop();
        }
        finally
        {
            isTicking = false;
            if (IsUnwinding)
                Finish();
        }
    }

    private void Finish()
    {
        IsUnwinding = false;
        root.End();
        Ended?.Invoke(this);
    }
}
