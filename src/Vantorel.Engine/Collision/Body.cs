using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorel.Engine.Collision;

/// <summary>What the physics world keeps about one collider.</summary>
internal sealed class Body(Collider collider, long order) : IDynamicTreeProxy
{
    public readonly Collider Collider = collider;

    /// <summary>Rank by age. Results are sorted by it, so that they never depend on the tree's shape.</summary>
    public readonly long Order = order;

    public Solid Solid;
    public Extent Bounds;

    /// <summary>Null while the collider is switched off.</summary>
    public BodyGroup? Group;
    public bool IsInTree;
    public bool IsWatched;
    public int StaleIndex = -1;

    /// <summary>For a trigger, what was inside it at the last step.</summary>
    public List<Collider>? Inside;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;

    /// <summary>The box filed in the tree: a little roomy, so that small moves need no refiling.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }
}
