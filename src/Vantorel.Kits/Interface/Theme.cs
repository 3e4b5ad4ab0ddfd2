namespace Vantorel.Kits.Interface;

/// <summary>The interface's colours and measures, in canvas units: deep blue panels, sweet-shop buttons, inked outlines.</summary>
public static class Theme
{
    public const float TitleSize = 68;
    public const float HeadingSize = 50;
    public const float BodySize = 40;
    public const float SmallSize = 30;

    public const float Gap = 24;
    public const float PanelRadius = 48;
    public const float CardRadius = 30;
    public const float Outline = 6;
    public const float ButtonHeight = 124;
    public const float RoundButtonSize = 112;

    /// <summary>The strip at the top that screens leave free for the currency counters.</summary>
    public const float TopBarHeight = 150;

    public static readonly Colour Ink = Colour.Hex(0x161A3A);
    public static readonly Colour Panel = Colour.Hex(0x36468F);
    public static readonly Colour Card = Colour.Hex(0x5268C4);
    public static readonly Colour Well = Colour.Hex(0x222B62);
    public static readonly Colour Scrim = Colour.Hex(0x10174A).WithAlpha(0.76f);

    /// <summary>Tints the blurred picture behind a screen, so that any place suits the blue panels.</summary>
    public static readonly Colour Backdrop = Colour.Hex(0x9DB8FF).WithAlpha(0.16f);

    public static readonly Colour Text = Colour.Hex(0xFFFFFF);
    public static readonly Colour Muted = Colour.Hex(0xBFCBFA);
    public static readonly Colour Gold = Colour.Hex(0xFFDC4A);

    /// <summary>Confirms, claims and buys.</summary>
    public static readonly Colour Green = Colour.Hex(0x4FC83C);

    /// <summary>Neutral choices.</summary>
    public static readonly Colour Blue = Colour.Hex(0x2FA4F5);

    /// <summary>The main call to action, and titles.</summary>
    public static readonly Colour Orange = Colour.Hex(0xFFA524);

    /// <summary>Closes, refuses and warns.</summary>
    public static readonly Colour Red = Colour.Hex(0xF4505B);

    /// <summary>Adverts and rare things.</summary>
    public static readonly Colour Purple = Colour.Hex(0xA661F2);
    public static readonly Colour Grey = Colour.Hex(0x7C84A8);

    /// <summary>The colours that a text can ask for by name, tuned to read on the panels.</summary>
    internal static readonly (string Name, Colour Colour)[] NamedColours =
    [
        ("white", Text),
        ("black", Ink),
        ("grey", Muted),
        ("yellow", Gold),
        ("orange", Orange),
        ("red", Colour.Hex(0xFF6B6B)),
        ("green", Colour.Hex(0x7DF05F)),
        ("blue", Colour.Hex(0x6CCBFF)),
        ("purple", Colour.Hex(0xD09BFF)),
    ];

    /// <summary>Towards white, keeping the alpha.</summary>
    public static Colour Light(Colour colour, float amount) => Colour.Lerp(colour, Text.WithAlpha(colour.A), amount);

    /// <summary>Towards the ink, keeping the alpha.</summary>
    public static Colour Dark(Colour colour, float amount) => Colour.Lerp(colour, Ink.WithAlpha(colour.A), amount);

    /// <summary>A raised, outlined block: its face, with a darker lip showing below.</summary>
    public static void DrawBlock(QuadList quads, Area area, float radius, Colour colour, float lip, float shine)
    {
        var side = Dark(colour, 0.4f);
        var ink = Ink.WithAlpha(colour.A);
        var outline = MathF.Min(Outline, MathF.Min(area.Width, area.Height) / 10);
        var face = area.Inset(new Edges(outline, outline, outline, outline + lip));
        quads.Box(area, radius, side, side, outline, ink);
        quads.Box(face, radius - outline, Light(colour, shine), colour, outline * 0.6f, Light(colour, shine + 0.1f));
    }
}
