namespace Vantorel.Game.Data.Definitions;

/// <summary>How a resource is pictured on cards and inside texts.</summary>
public sealed class ResourceSO
{
    public PersistentGameData.ResourcesDataType resourceType;
    public Picture? spriteImageForUI;
    public string iconImageTMPTag = "";
}
