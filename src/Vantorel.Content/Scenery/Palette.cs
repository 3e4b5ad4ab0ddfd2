namespace Vantorel.Content.Scenery;

/// <summary>The colours of a place. Floors stay mid-to-dark and calm, so that shots read on them.</summary>
public sealed record Palette
{
    public required Colour Floor { get; init; }
    public required Colour FloorAlternate { get; init; }
    public required Colour Wall { get; init; }
    public required Colour Trim { get; init; }
    public required Colour Accent { get; init; }
    public required Colour Cliff { get; init; }
    public required Colour Liquid { get; init; }

    /// <summary>What footsteps kick up.</summary>
    public required Colour Dust { get; init; }
}
