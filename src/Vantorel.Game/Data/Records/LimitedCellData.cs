namespace Vantorel.Game.Data.Records;

/// <summary>An entry of the limited-time shop's list.</summary>
public abstract class LimitedCellData;

/// <summary>The entry that heads the list.</summary>
public sealed class LimitedCellDataHeader : LimitedCellData;
