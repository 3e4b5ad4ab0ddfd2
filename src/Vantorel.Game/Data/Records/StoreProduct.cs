namespace Vantorel.Game.Data.Records;

/// <summary>A product as the store reports it with a completed purchase.</summary>
public sealed record StoreProduct(string Id);
