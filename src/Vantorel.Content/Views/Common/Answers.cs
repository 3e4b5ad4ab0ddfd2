namespace Vantorel.Content.Views.Common;

/// <summary>The buttons at the foot of a dialog, which all have one width.</summary>
public static class Answers
{
    public static Button Answer(this Widget row, string name, string? term, Colour colour, Picture? glyph = null) =>
        row.Button(name, term, colour, glyph).Width(400);
}
