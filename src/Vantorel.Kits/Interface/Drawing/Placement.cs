namespace Vantorel.Kits.Interface;

/// <summary>What a widget inherits from those around it.</summary>
internal readonly record struct Placement(Matrix3x2 Transform, Area Clip, float Alpha, bool Interactable, bool Solid)
{
    public static readonly Placement Root = new(Matrix3x2.Identity, Area.Everywhere, 1, true, true);
}
