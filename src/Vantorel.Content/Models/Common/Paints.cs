/*
 * Holds one palette for the models, so changing a value here recolours each model that uses that
 * name. Values read as red, green and blue bytes: Red, 0xEE4343, has 0xEE of red and 0x43 of both
 * others.
 */
namespace Vantorel.Content.Models.Common;

/// <summary>The toy-box colours that equipment, resources and artifacts share.</summary>
internal static class Paints
{
    /// <summary>
    /// Ink, Slate, Steel, Silver and Snow climb from dark to light in all three channels. Ink also
    /// stands in for holes, such as gun mouths and neck openings, so it has to stay dark.
    /// </summary>
    public static readonly Colour Ink = 0x2A2D3E;
    public static readonly Colour Slate = 0x4C5670;
    public static readonly Colour Steel = 0x9AA8BD;
    public static readonly Colour Silver = 0xD3DCE8;
    public static readonly Colour Snow = 0xF7F9FC;
    public static readonly Colour Cream = 0xFFF0CE;
    public static readonly Colour Gold = 0xFFC633;
    public static readonly Colour Brass = 0xDB9420;
    public static readonly Colour Copper = 0xDD7B45;
    public static readonly Colour Tan = 0xE0B276;
    public static readonly Colour Wood = 0xAC6C3A;
    public static readonly Colour Bark = 0x744526;
    public static readonly Colour Red = 0xEE4343;
    public static readonly Colour Wine = 0xAF2542;
    public static readonly Colour Orange = 0xFF8A2A;
    public static readonly Colour Yellow = 0xFFE04A;
    public static readonly Colour Lime = 0x9BE04A;
    public static readonly Colour Leaf = 0x45B556;
    public static readonly Colour Pine = 0x2B7A4B;
    public static readonly Colour Teal = 0x27C2B0;
    public static readonly Colour Cyan = 0x5CEBFF;
    public static readonly Colour Ice = 0xBDEBFF;
    public static readonly Colour Sky = 0x56B4F5;
    public static readonly Colour Blue = 0x3877E0;
    public static readonly Colour Navy = 0x2C3A86;
    public static readonly Colour Violet = 0x9558EC;
    public static readonly Colour Pink = 0xFF6FB5;
    public static readonly Colour Skin = 0xFFD2AA;
}
