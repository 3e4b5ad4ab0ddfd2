/*
 * Builds the interface's shared icons and a few soft washes of light as static pictures, each made
 * once by its initialiser. An icon is a stack of distance shapes, where + joins, - cuts away and &
 * keeps the overlap; Sticker.Of paints the layers from back to front and inks one outline around
 * them all. Wash uses no shapes and works out each pixel's alpha from its angle and distance.
 * Initialisers run from top to bottom, so the colours and the chevron must stay above the
 * pictures, which would otherwise read them while still unset.
 */
using static Vantorel.Kits.Interface.Shape;

namespace Vantorel.Kits.Interface;

/// <summary>The small pictures that every screen shares.</summary>
public static class Glyphs
{
    private static readonly Colour white = Theme.Text;
    private static readonly Colour ink = Theme.Ink;
    private static readonly Colour gold = Theme.Gold;
    /// <summary>
    /// Its tip is at X -16, so it points left as it stands, and the other directions are turns of
    /// it.
    /// </summary>
    private static readonly Shape chevron = Line(20, 12, -28, -16, 0, 12, 28);

    public static Picture Close { get; } =
        Sticker.Of("close", (Line(21, -24, -24, 24, 24) + Line(21, 24, -24, -24, 24), white));
    public static Picture Back { get; } = Sticker.Of("back", (chevron, white));
    public static Picture Next { get; } = Sticker.Of("next", (chevron.Turned(180), white));
    /// <summary>
    /// A negative turn is anticlockwise, which takes the tip from the left to the bottom.
    /// </summary>
    public static Picture Down { get; } = Sticker.Of("down", (chevron.Turned(-90), white));
    public static Picture Plus { get; } =
        Sticker.Of("plus", (Line(22, -28, 0, 28, 0) + Line(22, 0, -28, 0, 28), white));
    public static Picture Tick { get; } = Sticker.Of("tick", (Line(21, -29, 3, -9, 24, 30, -22), 0x7DF05F));
    /// <summary>
    /// Only the right bar is given, from X 7 to 29; the mirror adds the left one and leaves a gap
    /// of 14.
    /// </summary>
    public static Picture Pause { get; } = Sticker.Of("pause", (Box(18, 0, 22, 68, 8).Mirrored(), white));
    public static Picture Play { get; } = Sticker.Of("play", (Polygon(-18, -28, 28, 0, -18, 28).Grown(8), white));
    /// <summary>
    /// The class name is needed because the Star property hides the imported method. Five tips
    /// reach 36 up but only about 29 down, so the star is moved down 3 to look centred.
    /// </summary>
    public static Picture Star { get; } = Sticker.Of("star", (Shape.Star(36, 18).Grown(6).Moved(0, 3), gold));

    /// <summary>Points up; turn its object for other directions.</summary>
    public static Picture Arrow { get; } =
        Sticker.Of("arrow", (Polygon(0, -35, 31, 0, 11, 0, 11, 35, -11, 35, -11, 0, -31, 0).Grown(6), white));

    /// <summary>
    /// Four bars through the centre make eight teeth, each standing 10.5 out of the disc (83 / 2 -
    /// 31). The hole is cut last, since the bars would fill it again. Unpainted places show ink
    /// within 6 of an edge and are clear beyond, so the hole stays see-through in its middle.
    /// </summary>
    public static Picture Gear { get; } =
        Sticker.Of(
            "gear",
            (
                Enumerable
                    .Range(0, 4)
                    .Aggregate(Circle(0, 0, 31), (all, i) => all + Box(0, 0, 18, 83, 5).Turned(i * 45))
                    - Circle(0, 0, 14),
                white
            )
        );

    /// <summary>
    /// The shackle is a whole ring whose lower part the body hides, so it must be painted first.
    /// </summary>
    public static Picture Lock { get; } =
        Sticker.Of(
            "lock",
            (Box(0, -8, 38, 56, 19).Rim(11), Theme.Muted),
            (Box(0, 16, 74, 56, 15), ink),
            (Box(0, 17, 66, 49, 11), gold),
            (Circle(0, 12, 8) + Line(8, 0, 14, 0, 27), ink)
        );

    public static Picture Advert { get; } =
        Sticker.Of(
            "advert",
            (Line(7, -16, -37, 0, -20, 16, -37), white),
            (Box(0, 8, 84, 62, 14), white),
            (Box(0, 8, 68, 46, 8), Theme.Purple),
            (Polygon(-6, -3, 12, 8, -6, 19).Grown(3), white)
        );

    /// <summary>
    /// The white disc leaves an orange rim 10 wide, and both hands are one line bent at the hub.
    /// </summary>
    public static Picture Clock { get; } =
        Sticker.Of(
            "clock",
            (Circle(0, 0, 41), Theme.Orange),
            (Circle(0, 0, 31), white),
            (Line(8, 0, -19, 0, 2, 14, 10), ink)
        );

    public static Picture Alert { get; } =
        Sticker.Of("alert", (Circle(0, 0, 41), Theme.Red), (Line(14, 0, -22, 0, 3) + Circle(0, 23, 8), white));

    public static Picture Info { get; } =
        Sticker.Of("info", (Circle(0, 0, 41), Theme.Blue), (Line(14, 0, 22, 0, -2) + Circle(0, -22, 8), white));

    /// <summary>
    /// The door is cut after the walls have grown, so it keeps its width of 20. It runs past the
    /// floor, down to Y 50, so that only its top corners look round.
    /// </summary>
    public static Picture Home { get; } =
        Sticker.Of(
            "home",
            (Polygon(0, -34, 36, -2, 24, -2, 24, 32, -24, 32, -24, -2, -36, -2).Grown(5) - Box(0, 30, 20, 40, 9), white)
        );

    public static Picture Mail { get; } =
        Sticker.Of(
            "mail",
            (Box(0, 0, 84, 62, 10), white),
            (Line(6, -34, -22, 0, 6, 34, -22), Theme.Card),
            (Circle(0, 6, 10), Theme.Red)
        );

    /// <summary>
    /// The second box cuts the tall one flat at Y -38 and leaves its round bottom as the cup. The
    /// inner brackets matter: + binds tighter than &amp;, so without them the foot would be trimmed
    /// away with the rest.
    /// </summary>
    public static Picture Trophy { get; } =
        Sticker.Of(
            "trophy",
            (Circle(25, -16, 13).Rim(7).Mirrored() + Box(0, 18, 14, 26), Theme.Orange),
            ((Box(0, -28, 52, 84, 26) & Box(0, 0, 60, 76)) + Box(0, 34, 46, 14, 5), gold),
            (Shape.Star(12, 6).Grown(1).Moved(0, -15), white)
        );

    /// <summary>
    /// The three blocks have different heights, but their centres are set so that all end at Y 39.
    /// </summary>
    public static Picture Podium { get; } =
        Sticker.Of(
            "podium",
            (Box(-28, 21, 27, 36, 4), Theme.Muted),
            (Box(28, 26, 27, 26, 4), 0xE8935A),
            (Box(0, 14, 29, 50, 4), gold),
            (Shape.Star(13, 7).Grown(2).Moved(0, -28), white)
        );

    /// <summary>
    /// Evaluated from left to right: the wedge opens the ring first, then the arrowhead is added,
    /// so the wedge can't bite into it.
    /// </summary>
    public static Picture Refresh { get; } =
        Sticker.Of(
            "refresh",
            (
                Circle(0, 2, 28).Rim(15) - Polygon(0, 2, 50, -32, 50, 14) + Polygon(33, -34, 33, -8, 7, -8).Grown(4),
                white
            )
        );

    public static Picture Sort { get; } =
        Sticker.Of("sort", (Line(14, -30, -25, 30, -25) + Line(14, -30, 0, 12, 0) + Line(14, -30, 25, -8, 25), white));

    /// <summary>
    /// Each part is drawn upright and turned about the picture's centre, not its own, which keeps
    /// them in line. The nib ends at the lower left, and the body comes last to cover both joints.
    /// </summary>
    public static Picture Pencil { get; } =
        Sticker.Of(
            "pencil",
            (Polygon(-11, 20, 11, 20, 0, 44).Grown(2).Turned(45), white),
            (Box(0, -34, 26, 24, 8).Turned(45), Theme.Red),
            (Box(0, -5, 26, 50).Turned(45), gold)
        );

    /// <summary>
    /// The mirror doubles the eye and the gap between the teeth; the nose is already even and is
    /// added outside it.
    /// </summary>
    public static Picture Skull { get; } =
        Sticker.Of(
            "skull",
            (Box(0, -9, 76, 62, 30) + Box(0, 24, 44, 32, 9), white),
            ((Circle(16, -5, 11) + Line(5, 8, 29, 8, 40)).Mirrored() + Polygon(0, 10, 4, 17, -4, 17).Grown(1), ink)
        );

    /// <summary>
    /// The wedge keeps only the right-hand part of two full rings, which leaves the sound waves.
    /// </summary>
    public static Picture Speaker { get; } =
        Sticker.Of(
            "speaker",
            (Polygon(-36, -11, -20, -11, 0, -29, 0, 29, -20, 11, -36, 11).Grown(5), white),
            ((Circle(0, 0, 21).Rim(8) + Circle(0, 0, 38).Rim(8)) & Polygon(2, 0, 60, -52, 60, 52), gold)
        );

    /// <summary>
    /// The second line lies 9 below the beam, as much as the stroke is wide, so the two merge into
    /// one thick beam.
    /// </summary>
    public static Picture Note { get; } =
        Sticker.Of(
            "note",
            (
                Circle(-22, 26, 14)
                    + Circle(20, 18, 14)
                    + Line(9, -12, 24, -12, -26, 30, -34, 30, 16)
                    + Line(9, -12, -17, 30, -25),
                white
            )
        );

    /// <summary>
    /// The mirrored circle is a lens from X -18 to 18, whose rim gives the two curved meridians.
    /// The last circle trims the straight lines to the globe's edge.
    /// </summary>
    public static Picture Globe { get; } =
        Sticker.Of(
            "globe",
            (Circle(0, 0, 41), Theme.Blue),
            (
                (Circle(-34, 0, 52).Mirrored().Rim(6) + Line(6, -40, -14, 40, -14) + Line(6, -40, 14, 40, 14))
                    & Circle(0, 0, 41),
                white
            )
        );

    public static Picture Gauge { get; } =
        Sticker.Of(
            "gauge",
            (Circle(0, 8, 42) & Box(0, -8, 90, 80), white),
            (Circle(0, 8, 31).Rim(9) & Box(0, -20, 90, 60), Theme.Green),
            (Line(8, 0, 12, 17, -12) + Circle(0, 12, 9), Theme.Red)
        );

    public static Picture Stick { get; } =
        Sticker.Of(
            "stick",
            (Line(11, 0, -10, 0, 22), Theme.Muted),
            (Box(0, 28, 76, 24, 10), white),
            (Circle(0, -21, 20), Theme.Red)
        );

    public static Picture Moon { get; } =
        Sticker.Of(
            "moon",
            (Circle(-2, 2, 39) - Circle(19, -15, 31), gold),
            (Shape.Star(11, 5, 4).Grown(2).Moved(24, -20), white)
        );

    public static Picture Shield { get; } =
        Sticker.Of(
            "shield",
            (Polygon(0, -34, 28, -25, 26, 10, 0, 34, -26, 10, -28, -25).Grown(8), Theme.Blue),
            (Line(11, -15, -1, -4, 11, 16, -14), white)
        );

    /// <summary>Beams of light to turn behind a prize; white, to be tinted.</summary>
    public static Picture Rays { get; } =
        Wash("rays", (angle, distance) => Math.Clamp(0.5f + MathF.Cos(angle * 12) * 3, 0, 1) * (1 - distance));

    /// <summary>A soft round light; white, to be tinted.</summary>
    public static Picture Glow { get; } = Wash("glow", (_, distance) => (1 - distance) * MathF.Abs(1 - distance));

    /// <summary>Clear in the middle and solid at the edges; white, to be tinted and stretched.</summary>
    public static Picture Vignette { get; } = Wash("vignette", (_, distance) => (distance - 0.6f) * 1.3f);

    /// <summary>
    /// The alpha function gets the angle in radians and the distance from the centre, and may
    /// return values outside 0 to 1.
    /// </summary>
    private static Picture Wash(string name, Func<float, float, float> alpha) =>
        Picture.FromPixels(
            name,
            256,
            256,
            place =>
            {
                // Maps 0 to 1 onto -1 to 1, so the distance is 1 at the middle of a side and about
                // 1.41 in a corner.
                var point = place * 2 - Vector2.One;
                // The clamp keeps corners clear: at 1.41 Glow gives about -0.17, because its Abs
                // preserves the sign where a plain square would light up again. Vignette gives
                // 0.52 at the middle of a side and is full from about 1.37.
                return white.WithAlpha(Math.Clamp(alpha(MathF.Atan2(point.Y, point.X), point.Length()), 0, 1));
            }
        );
}
