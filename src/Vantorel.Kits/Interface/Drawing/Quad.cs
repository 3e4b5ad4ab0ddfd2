namespace Vantorel.Kits.Interface;

/// <summary>The one thing that the interface draws: a rounded box, which may be filled with a picture or cut to a letter.</summary>
public struct Quad
{
    public Area Area;

    /// <summary>From the area's space to the canvas.</summary>
    public Matrix3x2 Transform;

    /// <summary>In canvas units; nothing is drawn outside.</summary>
    public Area Clip;
    public Colour Top;
    public Colour Bottom;
    public Colour BorderColour;

    /// <summary>Runs inside a box's edge and outside a letter's.</summary>
    public float Border;
    public float Radius;

    /// <summary>Blurs the edge over this length.</summary>
    public float Softness;

    /// <summary>The share of a full turn that is left out, counted anticlockwise from the top.</summary>
    public float Cut;
    public Picture? Picture;

    /// <summary>The part of the picture that fills the area, from 0 to 1.</summary>
    public Area Source;

    /// <summary>When set, the area's corner is the pen on the baseline and its height the letter's size.</summary>
    public Letter? Letter;
}
