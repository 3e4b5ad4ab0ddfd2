namespace Vantorel.Game.Data.Records;

/// <summary>Marks a part of the hero's model as the look of one piece of equipment.</summary>
public sealed class EquipItem : Behaviour
{
    public required ItemType itemType;
}
