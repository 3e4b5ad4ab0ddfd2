namespace Vantorel.Game.Data.Records;

/// <summary>The name and country under which the player appears in rankings.</summary>
public sealed class AccountInfo
{
    public string? country;
    public string? name;
    public long timestamp;
}
