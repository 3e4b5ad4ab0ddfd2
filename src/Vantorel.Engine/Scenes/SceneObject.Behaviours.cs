namespace Vantorel.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Behaviour> behaviours = [];

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>On an active object, the creation and enable hooks run inside this call.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        if (behaviour.Owner != null)
            throw new InvalidOperationException($"{behaviour} already has an object.");
        behaviour.Owner = this;
        behaviours.Add(behaviour);
        behaviour.Create();
        behaviour.Refresh();
        return behaviour;
    }

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    /// <summary>The first behaviour of a class or interface, if there is one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T found)
                return found;
        return null;
    }

    /// <summary>For a behaviour without which the caller cannot work.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new ContentException($"{this} has no {typeof(T).Name}");

    public List<T> GetAll<T>()
        where T : class => [.. behaviours.OfType<T>()];

    /// <summary>Searches this object, then each parent in turn.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>Searches this object, then its children, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.IsSelfActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, but appends to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.IsSelfActive)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>A direct child, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>An object at any depth below this one, active or not. A direct child comes first.</summary>
    public SceneObject? FindDescendant(string name)
    {
        if (FindChild(name) is { } direct)
            return direct;
        foreach (var child in children)
            if (child.FindDescendant(name) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public List<SceneObject> Subtree(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject current)
        {
            found.Add(current);
            foreach (var child in current.children)
                if (includeInactive || child.IsSelfActive)
                    Collect(child);
        }
    }

    internal void RemoveNow(Behaviour behaviour)
    {
        behaviour.Dispose();
        behaviours.Remove(behaviour);
    }
}
