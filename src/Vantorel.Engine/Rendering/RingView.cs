namespace Vantorel.Engine.Rendering;

/// <summary>A ring that can be partly filled, clockwise from its top: a timer, a marker on the floor.</summary>
public sealed class RingView : Visual
{
    private const int Segments = 40;

    public float Radius { get; set; } = 0.5f;
    public float Width { get; set; } = 0.12f;

    /// <summary>The share of the circle that is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Lies on the floor; otherwise it faces the camera.</summary>
    public bool Flat { get; set; } = true;

    protected internal override void Submit(DrawList list)
    {
        var matrix = Owner.DrawMatrix;
        var scale = matrix.WidthScale();
        var fill = Math.Clamp(Fill, 0, 1);
        if (!list.Sees(matrix.Translation, (Radius + Width) * scale))
            return;

        var right = (Flat ? Vector3.UnitX : list.View.Right) * scale;
        var up = (Flat ? Vector3.UnitZ : list.View.Up) * scale;
        var batch = list.Sprites(Flat ? SpriteLayer.Floor : SpriteLayer.Air);
        var steps = (int)MathF.Ceiling(Segments * fill);
        var previous = new RibbonJoint(matrix.Translation + up * Radius, up * (Width / 2), Paint());
        for (var i = 1; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * fill * i / steps);
            var outwards = right * sin + up * cos;
            var joint = new RibbonJoint(matrix.Translation + outwards * Radius, outwards * (Width / 2), previous.Paint);
            batch.Add(SpriteShape.Band, previous, joint);
            previous = joint;
        }
    }
}
