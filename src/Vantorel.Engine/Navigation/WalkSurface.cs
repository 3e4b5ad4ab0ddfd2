using Vantorel.Engine.Collision;

namespace Vantorel.Engine.Navigation;

/// <summary>A flat area, at its object's height, across which ways are found round whatever blocks walking.</summary>
public sealed class WalkSurface : Behaviour
{
    private WalkGrid? grid;
    private int builtFor;

    /// <summary>Takes effect at the next <see cref="Rebuild"/>.</summary>
    public Vector3 Size { get; set; } = new(15, 10, 20);

    /// <summary>Relative to the object. Takes effect at the next <see cref="Rebuild"/>.</summary>
    public Vector3 Centre { get; set; }

    internal Extent Area { get; private set; }

    /// <summary>Follows obstacles that come and go, as they do between arena waves, without being told.</summary>
    internal WalkGrid Grid => grid is not null && builtFor == PhysicsWorld.ObstacleVersion ? grid : Build();

    public void Rebuild()
    {
        var centre = Owner.Position + Centre;
        Area = new Extent(centre - Size * 0.5f, centre + Size * 0.5f);
        grid = null;
    }

    protected override void OnEnabled()
    {
        Rebuild();
        Pathfinder.Add(this);
    }

    protected override void OnDisabled() => Pathfinder.Remove(this);

    private WalkGrid Build()
    {
        builtFor = PhysicsWorld.ObstacleVersion;
        return grid = new WalkGrid(Area, Owner.Position.Y);
    }
}
