namespace Corvel;

public static partial class CorvelUtil
{
    private static readonly Colour fallbackOrange = new(1, 0.48235294f, 0.101960786f);

    /// <summary>From channels between 0 and 255.</summary>
    public static Colour ConvertColor(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a / 255);

    /// <summary>From the hex digits of red, green, blue and alpha.</summary>
    public static Colour ConvertColor(string? hex)
    {
        if (string.IsNullOrEmpty(hex))
            return fallbackOrange;
        var channels = Convert.FromHexString(hex.AsSpan(0, 8));
        return ConvertColor(channels[0], channels[1], channels[2], channels[3]);
    }

    public static string ConvertColor(Colour colour) => $"#{HexOf(colour)}{ByteOf(colour.A):X2}";

    public static Colour GetAlphaColor(Colour colour, float alpha) => colour.WithAlpha(alpha);

    /// <summary>The alpha does not show in the six digits.</summary>
    public static string ConvertColorToAlpha(Colour colour, float alpha) => "#" + HexOf(GetAlphaColor(colour, alpha));

    /// <summary>The six hex digits of red, green and blue, as colour tags take them.</summary>
    public static string HexOf(Colour colour) => $"{ByteOf(colour.R):X2}{ByteOf(colour.G):X2}{ByteOf(colour.B):X2}";

    private static byte ByteOf(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
