namespace Vantorel.Engine.Scenes;

/// <summary>A named, placed thing in the scene, with children and behaviours.</summary>
public sealed partial class SceneObject
{
    private static readonly Stack<List<Behaviour>> spareLists = [];

    private readonly List<SceneObject> children = [];
    private List<IDisposable>? tied;
    private SceneObject? parent;
    private bool isRoot;

    /// <summary>Makes an object outside the scene: none of its hooks run until it is given a parent.</summary>
    internal SceneObject(string name) => Name = name;

    /// <summary>Raised for an object that became active, once the hooks of its whole subtree have run.</summary>
    public static event Action<SceneObject>? Activated;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Tells this object's colliders that it has moved or gone to another layer.</summary>
    internal event Action? Changed;

    /// <summary>The template that this object was built from, if it is the top of one.</summary>
    public Template? Source { get; internal set; }

    /// <summary>Null for an object at the top of the scene.</summary>
    public SceneObject? Parent => parent is { isRoot: false } ? parent : null;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>This object's own switch, whatever its parents say.</summary>
    public bool IsSelfActive { get; private set; } = true;

    /// <summary>In the scene, with this object and all its parents switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts the times that this became active, which tells one use of a pooled object from the next.</summary>
    public int Activations { get; private set; }

    /// <summary>To be destroyed at the end of this frame, or already gone.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Makes an empty object at the top of the current scene.</summary>
    public static SceneObject Create(string name) => Scene.Root.AddChild(name);

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { Layer = Layer, LocalPosition = localPosition };
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Null moves the object to the top of the current scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        newParent ??= Scene.Root;
        if (newParent == parent || IsGone)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Moves this object among its siblings; an index past the end makes it the last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent?.children.Remove(this) == true)
            parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    /// <summary>Whether this is the other object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || parent?.IsWithin(other) == true;

    /// <summary>The hooks of the whole subtree run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (IsSelfActive == active || active && IsDoomed)
            return;
        IsSelfActive = active;
        RefreshActivity();
    }

    /// <summary>Lets this object and its children outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Scene.Survivors);

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Destruction.Add(this);
    }

    /// <summary>The children vanish at once, so that what replaces them is not laid out behind them for a frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public void DestroyAfter(float gameSeconds) => Destruction.Add(this, Clock.GameTime + gameSeconds);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot(string name, bool active) =>
        new(name)
        {
            isRoot = true,
            IsSelfActive = active,
            IsActive = active,
        };

    internal void Tie(IDisposable subscription)
    {
        if (IsGone)
            subscription.Dispose();
        else
            (tied ??= []).Add(subscription);
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        IsDoomed = true;
        SetActive(false);
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].Dispose();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        IsGone = true;
        foreach (var subscription in tied ?? [])
            subscription.Dispose();
        tied = null;
        parent?.children.Remove(this);
    }

    // Flags first and hooks after, so that a hook sees the whole subtree in its new state and may change it.
    private void RefreshActivity()
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        UpdateActiveFlags(affected);
        foreach (var behaviour in affected)
            behaviour.Create();
        foreach (var behaviour in affected)
            behaviour.Refresh();
        var woke = IsActive && affected.Count > 0;
        affected.Clear();
        spareLists.Push(affected);
        if (woke)
            Activated?.Invoke(this);
    }

    private void UpdateActiveFlags(List<Behaviour> affected)
    {
        var active = IsSelfActive && (isRoot || parent?.IsActive == true);
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            Activations++;
        RefreshSmoothing();
        affected.AddRange(behaviours);
        foreach (var child in children)
            child.UpdateActiveFlags(affected);
    }
}
