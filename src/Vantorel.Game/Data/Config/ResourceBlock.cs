/*
 * Pairs a resource with an amount; the parameterless constructor lets a deserializer create the
 * block before filling its fields.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>An amount of one resource.</summary>
public sealed class ResourceBlock
{
    public PersistentGameData.ResourcesDataType resourceType;
    public int amount;

    public ResourceBlock() { }

    public ResourceBlock(PersistentGameData.ResourcesDataType re, int am) => (resourceType, amount) = (re, am);
}
