/*
 * Packs layer numbers 0 to 31 into the bits of one uint, so that joining sets and testing
 * membership are plain bit operations. Of builds a set from layer numbers, and the named sets and
 * AllBut go through it. The operators return new sets and leave their operands as they were.
 */
namespace Vantorel.Engine.Collision;

/// <summary>A mask of layers, one bit each.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static readonly LayerSet None = new(0);
    public static readonly LayerSet All = new(uint.MaxValue);
    public static readonly LayerSet Player = Of(Layers.Character);
    public static readonly LayerSet Enemies = Of(Layers.Enemy);

    /// <summary>What stops a shot.</summary>
    public static readonly LayerSet Walls = Of(Layers.Default);

    /// <summary>What nobody can walk through.</summary>
    public static readonly LayerSet BlocksWalking = Of(Layers.Default, Layers.LowCover, Layers.Pit);

    /// <summary>The layer of a set that holds exactly one.</summary>
    public int SingleLayer => Bits == 0 ? Layers.Default : (int)Math.Min(31, Math.Round(Math.Log2(Bits)));

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        // Layers 0, 9 and 10 give 1 + 512 + 1024 = 1537. A shift uses only the low five bits of
        // the layer, so 32 would land on bit 0.
        uint bits = 0;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<int> layers) => ~Of(layers);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet operator &(LayerSet a, LayerSet b) => new(a.Bits & b.Bits);

    public static LayerSet operator ~(LayerSet set) => new(~set.Bits);
}
