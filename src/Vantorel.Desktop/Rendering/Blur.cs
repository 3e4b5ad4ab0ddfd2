/*
 * Shrinks an image to 256 rows and blurs it in two rounds, each across and then down, passing it
 * between two targets so that none is read while it is written.
 */
namespace Vantorel.Desktop.Rendering;

/// <summary>Blurs an image at a small size, by the same share of its height whatever its resolution.</summary>
internal sealed class Blur : IDisposable
{
    private const int Height = 256;

    private readonly ScreenFilter filter = new("blur", "stride");
    private readonly RenderTarget across = new();

    public RenderTarget Result { get; } = new();

    public RenderTarget Apply(RenderTarget source)
    {
        // Keeps the source's proportions: 1920 by 1080 gives a width of 455.
        var width = Height * source.Texture.Width / source.Texture.Height;
        foreach (var reach in (ReadOnlySpan<float>)[0.6f, 1.2f])
        {
            across.Begin(width, Height);
            filter.Apply(source.Texture, across.Texel * new Vector2(reach, 0));
            Result.Begin(width, Height);
            filter.Apply(across.Texture, Result.Texel * new Vector2(0, reach));
            source = Result;
        }
        // Owned by this object and overwritten by the next Apply, so use it before then.
        return Result;
    }

    public void Dispose()
    {
        filter.Dispose();
        across.Dispose();
        Result.Dispose();
    }
}
