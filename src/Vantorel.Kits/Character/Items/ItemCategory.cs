namespace Vantorel.Kits.Character.Items;

/// <summary>A named group of item types, such as everything that is worn on the head.</summary>
public sealed class ItemCategory(int id, string name)
{
    public readonly int ID = id;
    public readonly string name = name;

    public override string ToString() => name;
}
