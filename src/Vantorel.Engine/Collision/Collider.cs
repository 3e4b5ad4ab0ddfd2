namespace Vantorel.Engine.Collision;

/// <summary>A shape on its object's layer that casts, overlaps and walkers can meet while it is switched on.</summary>
public abstract class Collider : Behaviour
{
    private Body? body;

    /// <summary>The middle of the shape, relative to the object.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing; it tells the <see cref="ITriggerListener"/>s of its object what is inside.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The layers whose solid colliders a trigger notices.</summary>
    public LayerSet Detects { get; set; } = LayerSet.Player;

    public Vector3 WorldCentre => Owner.ToWorld(Centre);

    public Extent Bounds => Measure().Bounds;

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal abstract Solid Measure();

    private protected void Reshape<T>(ref T slot, T value)
    {
        slot = value;
        OnChanged();
    }

    protected sealed override void OnCreated()
    {
        body = PhysicsWorld.NewBody(this);
        Owner.Changed += OnChanged;
    }

    protected sealed override void OnEnabled() => OnChanged();

    protected sealed override void OnDisabled() => OnChanged();

    protected sealed override void OnDestroyed() => Owner.Changed -= OnChanged;

    private void OnChanged()
    {
        if (body is not null)
            PhysicsWorld.Refile(body);
    }
}
