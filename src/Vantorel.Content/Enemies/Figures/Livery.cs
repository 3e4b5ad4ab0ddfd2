namespace Vantorel.Content.Enemies.Figures;

/// <summary>An enemy's colours. The shell says which kind it is; everything else says which city made it.</summary>
internal sealed record Livery(City City, Colour Shell, Colour Trim, Colour Dark, Colour Lamp)
{
    public static readonly Colour Ivory = 0xFFF8EC;
    public static readonly Colour Ink = 0x1B1826;
    public static readonly Colour Steel = 0xC3CCD9;
    public static readonly Colour Hot = 0xFF5A2A;

    public Colour Shade => Shell.Darker(0.28f);
    public Colour Light => Shell.Lighter(0.4f);

    /// <summary>Neon trim is lit from within.</summary>
    public float TrimGlow => City == City.Neon ? 0.8f : 0;

    public static Livery Of(City city, Colour shell) =>
        city switch
        {
            City.Lost => new(city, shell, 0xF3C969, 0x4A3A3A, 0xFFE14D),
            City.Eco => new(city, Colour.Lerp(shell, 0xFFE98A, 0.12f), 0xF1EBC4, 0x4B3626, 0xFFF06A),
            City.Neon => new(city, Colour.Lerp(shell, 0xFF5CE1, 0.12f), 0x5CF6FF, 0x3A3160, 0xFF6BEA),
            City.Frozen => new(city, Colour.Lerp(shell, 0xBFE4FF, 0.14f), 0xF2FAFF, 0x2E3F66, 0xFFB03B),
            _ => new(city, shell, 0xF4F6FA, 0x272C3A, 0xFF3B3B),
        };
}
