namespace Vantorel.Kits.Interface;

/// <summary>One visible character or sprite of a text, with its pen position once laid out.</summary>
public struct TextPiece
{
    public char Character;
    public Picture? Sprite;
    public Colour? Colour;
    public float Size;
    public float Advance;
    public Vector2 Pen;
    public float LineWidth;
}
