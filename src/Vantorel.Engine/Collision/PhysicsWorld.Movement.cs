namespace Vantorel.Engine.Collision;

public static partial class PhysicsWorld
{
    /// <summary>Anything lower than this above a walker's feet is floor to it.</summary>
    internal const float StepHeight = 0.2f;

    private const int PushPasses = 4;
    private const int MaxStrides = 64;

    /// <summary>
    /// Moves a collider's object, sliding along whatever of the layers stands in the way, and returns the move that
    /// was made. Obstacles only ever push sideways: floors are flat, so height is the caller's business.
    /// </summary>
    public static Vector3 Slide(Collider mover, Vector3 motion, LayerSet layers)
    {
        var moved = Resolve(mover.Measure(), motion, layers, mover.Owner);
        if (moved != Vector3.Zero)
            mover.Owner.Position += moved;
        return moved;
    }

    /// <summary>How much of a move a shape can make. Colliders under <paramref name="self"/> are not in its way.</summary>
    internal static Vector3 Resolve(in Solid shape, Vector3 motion, LayerSet layers, SceneObject self)
    {
        var bounds = shape.Bounds;
        var halfWidth = MathF.Max(0.05f, MathF.Min(bounds.Size.X, bounds.Size.Z) * 0.5f);
        var swept = bounds.SweptBy(motion);
        var margin = new Vector3(halfWidth, 0, halfWidth);
        var obstacles = Near(
            new Extent(swept.Min - margin + Vector3.UnitY * StepHeight, swept.Max + margin),
            layers,
            false
        );
        if (obstacles.IsEmpty)
            return motion;

        // Strides shorter than the shape is wide cannot pass through anything.
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (halfWidth * 0.5f)), 1, MaxStrides);
        var moved = Vector3.Zero;
        for (var stride = 0; stride < strides; stride++)
        {
            var before = moved;
            moved += motion / strides;
            var pass = 0;
            while (pass < PushPasses && PushOut(shape, ref moved, obstacles, self))
                pass++;
            // Still wedged: the gap is too narrow. A shape that was stuck already keeps working its way out.
            var probe = before;
            if (pass == PushPasses && !PushOut(shape, ref probe, obstacles, self))
                return before;
        }
        return moved;
    }

    // Only the deepest overlap is undone in a pass, so that the seams of a tiled wall do not catch.
    private static bool PushOut(in Solid shape, ref Vector3 moved, ReadOnlySpan<Body> obstacles, SceneObject self)
    {
        var placed = shape.MovedBy(moved);
        var bounds = placed.Bounds;
        var deepest = Vector3.Zero;
        var deepestSquared = 0.002f * 0.002f;
        foreach (var body in obstacles)
        {
            if (!bounds.Touches(body.Bounds) || body.Collider.Owner.IsWithin(self))
                continue;
            var gap = placed.Gap(body.Solid, out _, out var normal);
            if (gap > 0)
                continue;
            var level = normal with { Y = 0 };
            var push = level.LengthSquared() > 0.01f ? Vector3.Normalize(level) * -gap : placed.LevelExit(body.Solid);
            if (push.LengthSquared() > deepestSquared)
                (deepest, deepestSquared) = (push, push.LengthSquared());
        }
        moved += deepest;
        return deepest != Vector3.Zero;
    }
}
