namespace Vantorel.Kits.Interface;

/// <summary>How a picture meets a box of another shape.</summary>
public enum PictureFit
{
    Contain,
    Cover,
    Stretch,
    Tile,
}

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Clockwise,
}

/// <summary>A picture, or a plate: a rounded box whose corners keep their shape at any size.</summary>
public class ImageBox : Widget
{
    public Picture? Picture { get; set; }
    public PictureFit Fit { get; set; }
    public Vector2 TileSize { get; set; } = new(64);

    /// <summary>Whether it draws its box while it has no picture.</summary>
    public bool IsPlate { get; set; }

    /// <summary>The plate's colour or the picture's tint; the gradient multiplies it.</summary>
    public Colour Colour { get; set; } = Theme.Text;
    public Colour Top { get; set; } = Theme.Text;
    public Colour Bottom { get; set; } = Theme.Text;

    public float Radius { get; set; }
    public float Border { get; set; }
    public Colour BorderColour { get; set; } = Theme.Ink;

    /// <summary>Blurs the edge into a glow.</summary>
    public float Softness { get; set; }

    /// <summary>Above 0, the plate is a raised block with a lip this deep.</summary>
    public float Lip { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillDirection FillDirection { get; set; }

    protected internal override void Draw(QuadList quads)
    {
        var fill = Math.Clamp(Fill, 0, 1);
        if (!(fill > 0) || (Picture is null && !IsPlate))
            return;
        if (Lip > 0)
            Theme.DrawBlock(quads, Area, Radius, Colour, Lip, 0.07f);
        else if (Fit == PictureFit.Tile)
            DrawTiles(quads);
        else
            quads.Add(Filled(Fitted(Area), fill));
    }

    private Quad Fitted(Area area)
    {
        var source = QuadList.WholePicture;
        if (Picture is { } picture && Fit is PictureFit.Contain or PictureFit.Cover)
        {
            var size = new Vector2(picture.Width, picture.Height);
            var scales = area.Size / size;
            if (Fit == PictureFit.Contain)
                area = Area.Around(area.Centre, size * MathF.Min(scales.X, scales.Y));
            else
                source = Area.Around(source.Centre, scales / MathF.Max(scales.X, scales.Y));
        }
        return new Quad
        {
            Area = area,
            Picture = Picture,
            Source = source,
            Top = Colour * Top,
            Bottom = Colour * Bottom,
            Radius = Radius,
            Border = Border,
            BorderColour = BorderColour.WithAlpha(BorderColour.A * Colour.A),
            Softness = Softness,
        };
    }

    private Quad Filled(Quad quad, float fill)
    {
        if (FillDirection == FillDirection.Clockwise)
            return quad with { Cut = 1 - fill };
        return quad with { Area = Part(quad.Area), Source = Part(quad.Source) };

        Area Part(Area whole) => whole with { Width = whole.Width * fill };
    }

    private void DrawTiles(QuadList quads)
    {
        for (var y = Area.Y; y < Area.Bottom - 0.01f; y += TileSize.Y)
        {
            for (var x = Area.X; x < Area.Right - 0.01f; x += TileSize.X)
            {
                var tile = new Area(x, y, TileSize.X, TileSize.Y).Intersect(Area);
                quads.Add(Fitted(tile) with { Source = new Area(Vector2.Zero, tile.Size / TileSize) });
            }
        }
    }
}
