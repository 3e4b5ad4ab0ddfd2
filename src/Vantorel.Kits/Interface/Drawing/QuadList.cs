/*
 * Gathers a frame's quads in drawing order. Begin sets the placement for what follows, the Box,
 * Picture and Letter helpers fill in a quad, and Add stamps the placement on it and stores it.
 * Begin must come before the first quad, as an unset placement has zero alpha and a zero
 * transform.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Kits.Interface;

/// <summary>One frame of the interface, back to front, for a renderer to draw.</summary>
public sealed class QuadList
{
    public static readonly Area WholePicture = new(0, 0, 1, 1);

    private readonly List<Quad> quads = [];
    private Placement placement;

    /// <summary>
    /// A view of the list's own storage, not a copy, so read it when the frame is complete and
    /// don't hold it across Add or Clear.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Box(Area area, float radius, Colour colour) => Box(area, radius, colour, colour);

    public void Box(
        Area area,
        float radius,
        Colour top,
        Colour bottom,
        float border = 0,
        Colour borderColour = default
    ) =>
        Add(
            new Quad
            {
                Area = area,
                Radius = radius,
                Top = top,
                Bottom = bottom,
                Border = border,
                BorderColour = borderColour,
            }
        );

    public void Picture(Picture picture, Area area, Colour tint) =>
        Add(
            new Quad
            {
                Area = area,
                Picture = picture,
                Source = WholePicture,
                Top = tint,
                Bottom = tint,
            }
        );

    public void Letter(Letter letter, Vector2 pen, float size, Colour colour, float outline, Colour outlineColour) =>
        Add(
            new Quad
            {
                Area = new Area(pen, new Vector2(size)),
                Letter = letter,
                Top = colour,
                Bottom = colour,
                Border = outline,
                BorderColour = outlineColour,
            }
        );

    /// <summary>
    /// Overwrites any transform and clip that the caller set; the quad is passed by value, so the
    /// caller's own stays as it was.
    /// </summary>
    public void Add(Quad quad)
    {
        if (quad.Area.Width <= 0 || quad.Area.Height <= 0)
            return;
        quad.Transform = placement.Transform;
        quad.Clip = placement.Clip;
        // Alphas multiply: a colour at 0.5 in a placement at 0.5 is drawn at 0.25.
        quad.Top = quad.Top.WithAlpha(quad.Top.A * placement.Alpha);
        quad.Bottom = quad.Bottom.WithAlpha(quad.Bottom.A * placement.Alpha);
        quad.BorderColour = quad.BorderColour.WithAlpha(quad.BorderColour.A * placement.Alpha);
        quads.Add(quad);
    }

    /// <summary>
    /// Leaves the placement as it was.
    /// </summary>
    internal void Clear() => quads.Clear();

    internal void Begin(in Placement next) => placement = next;
}
