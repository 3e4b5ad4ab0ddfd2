namespace Vantorel.Engine.Rendering;

/// <summary>A flat shape or picture in the world, facing the camera or lying on the floor.</summary>
public sealed class SpriteView : Visual
{
    public SpriteShape Shape { get; set; }

    /// <summary>Shown instead of <see cref="Shape"/> when set. Each different picture costs a draw call.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Width in metres, before the object's scale.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Height as a multiple of the width.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Lies in the object's X-Z plane, its top towards the object's forward, instead of facing the camera.</summary>
    public bool Flat { get; set; }

    protected internal override void Submit(DrawList list)
    {
        var matrix = Owner.DrawMatrix;
        var half = Size / 2;
        var scale = matrix.WidthScale();
        var right = Flat ? matrix.X.AsVector3() * half : list.View.Right * (half * scale);
        var up = (Flat ? matrix.Z.AsVector3() * half : list.View.Up * (half * scale)) * Stretch;
        if (Opacity <= 0 || !list.Sees(matrix.Translation, (right + up).Length()))
            return;

        if (Picture is not null)
        {
            list.Sprites(Picture).Add(new Vector4(0, 0, 1, 1), matrix.Translation, right, up, Paint());
            return;
        }
        var layer =
            Shape == SpriteShape.Shot ? SpriteLayer.Front
            : Flat ? SpriteLayer.Floor
            : SpriteLayer.Air;
        list.Sprites(layer).Add(Shape, matrix.Translation, right, up, Paint());
    }
}
