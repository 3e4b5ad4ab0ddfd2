namespace Vantorel.Engine.Rendering;

/// <summary>A ribbon through points in the world: a laser, an aim line, a warning lane.</summary>
public sealed class LineView : Visual
{
    private const int StepsPerRipple = 4;
    private const int MostSteps = 96;

    private Vector3[] points = [];

    public float Width { get; set; } = 0.2f;
    public SpriteShape Shape { get; set; } = SpriteShape.Beam;

    /// <summary>Lies on the floor; otherwise it turns its face to the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>The points are in the object's own space instead of the world's.</summary>
    public bool Local { get; set; }

    /// <summary>How far the width swells and narrows, from 0 (a still line) to 1.</summary>
    public float Ripple { get; set; }

    /// <summary>X is the number of even pulses that run along the line.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>X is the number of uneven flickers that run along the line.</summary>
    public Vector2 NoiseScale { get; set; } = Vector2.One;

    public int PointCount
    {
        get;
        set
        {
            if (value > points.Length)
                Array.Resize(ref points, value);
            field = value;
        }
    }

    public Vector3 GetPoint(int index) => index < PointCount ? points[index] : Vector3.Zero;

    /// <summary>Sets one point, lengthening the line to reach it.</summary>
    public void SetPoint(int index, Vector3 point)
    {
        PointCount = Math.Max(PointCount, index + 1);
        points[index] = point;
    }

    public void SetPoints(params ReadOnlySpan<Vector3> line)
    {
        PointCount = line.Length;
        line.CopyTo(points);
    }

    protected internal override void Submit(DrawList list)
    {
        if (PointCount < 2 || Opacity <= 0)
            return;

        var space = Local ? Owner.DrawMatrix : Matrix4x4.Identity;
        var batch = list.Sprites(Flat ? SpriteLayer.Floor : SpriteLayer.Air);
        var stretches = PointCount - 1;
        var wanted = Ripple > 0 ? Math.Min(MostSteps, (int)(TextureScale.X * StepsPerRipple)) : 0;
        var steps = Math.Max(1, wanted / stretches);
        var paint = Paint();
        for (var i = 0; i < stretches; i++)
        {
            var from = Vector3.Transform(points[i], space);
            var to = Vector3.Transform(points[i + 1], space);
            var side = list.SideOf(from, to, Flat) * (Width / 2);
            var previous = new RibbonJoint(from, side * Swell((float)i / stretches), paint);
            for (var step = 1; step <= steps; step++)
            {
                var share = (float)step / steps;
                var joint = new RibbonJoint(
                    Vector3.Lerp(from, to, share),
                    side * Swell((i + share) / stretches),
                    paint
                );
                batch.Add(Shape, previous, joint);
                previous = joint;
            }
        }
    }

    private float Swell(float along)
    {
        if (Ripple <= 0)
            return 1;
        var time = (float)Clock.LevelTime;
        var pulse = MathF.Sin((along * TextureScale.X * 0.5f - time * 6) * MathF.Tau);
        var flicker = Noise.Wave(1, along * NoiseScale.X * 1.5f - time * 20);
        return 1 + Ripple * (pulse + flicker) / 2;
    }
}
