namespace Vantorel.Content.Enemies.Tactics;

/// <summary>The marks that say where it is about to hurt.</summary>
internal static class Warnings
{
    public static readonly Colour Red = 0xFF3B30;

    /// <summary>Pale enough to stand out on every floor, in any light and without colour.</summary>
    public static readonly Colour Edge = 0xFFA085;

    private static readonly Vector3 aboveFloor = new(0, 0.06f, 0);

    private static readonly AnimatorGraph swelling = AnimatorGraph.Of(
        new Clip(0.16f).Loop().Scale("halo", 0.9f, 1.1f, 0.9f)
    );

    /// <summary>A child named "circle", whose own child "fill" can be scaled to show the time that is left.</summary>
    public static SceneObject AddCircle(SceneObject owner, float radius, Vector3 at = default)
    {
        var circle = owner.AddVisual(
            "circle",
            new SpriteView
            {
                Shape = SpriteShape.Disc,
                Flat = true,
                Size = radius * 2.1f,
                Tint = Red,
                Alpha = 0.3f,
            },
            at + aboveFloor
        );
        circle.AddVisual(
            "fill",
            new SpriteView
            {
                Shape = SpriteShape.Disc,
                Flat = true,
                Size = radius * 2.1f,
                Tint = Red,
                Alpha = 0.55f,
            }
        );
        circle.Add(
            new RingView
            {
                Radius = radius,
                Width = 0.1f,
                Tint = Edge,
            }
        );
        return circle;
    }

    /// <summary>A hidden strip on the floor ahead, as long as a charge or as far as the first obstacle.</summary>
    public static SceneObject AddLane(SceneObject owner, float width, float length)
    {
        var line = new LineView
        {
            Shape = SpriteShape.Lane,
            Flat = true,
            Local = true,
            Width = width,
            Tint = Edge,
        };
        var lane = owner.AddVisual("lane", line, aboveFloor);
        lane.Add(new ReachingLine(line, length, LayerSet.BlocksWalking));
        lane.SetActive(false);
        return lane;
    }

    /// <summary>The hidden glow that gathers around any enemy which is winding up.</summary>
    public static SceneObject AddWindUpGlow(SceneObject enemy, float height, float radius)
    {
        var glow = enemy.AddVisual(
            "glow",
            new ParticleEmitter { Effect = EnemyEffects.Gathering },
            new Vector3(0, height, 0)
        );
        glow.LocalScale = new Vector3(radius / 0.42f);
        glow.AddVisual(
            "halo",
            new SpriteView
            {
                Shape = SpriteShape.Halo,
                Size = 2.4f,
                Tint = 0xFF7A3A,
                Alpha = 0.32f,
                Additive = true,
            }
        );
        glow.Add(new Animator { Graph = swelling });
        glow.SetActive(false);
        return glow;
    }

    /// <summary>The ring under the enemy that the hero is aiming at.</summary>
    public static SceneObject AddTargetMark(SceneObject enemy, float radius) =>
        enemy.AddVisual(
            "target",
            new RingView
            {
                Radius = radius + 0.38f,
                Width = 0.11f,
                Tint = 0x8FF0FF,
            },
            aboveFloor
        );
}
