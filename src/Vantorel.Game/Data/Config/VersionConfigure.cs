namespace Vantorel.Game.Data.Config;

/// <summary>The version on offer in the store.</summary>
public sealed class VersionConfigure
{
    public string versionInStore = "0.3.5";
    public bool forceUpdate;
}
