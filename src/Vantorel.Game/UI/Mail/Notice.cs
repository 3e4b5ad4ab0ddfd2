namespace Script.Models;

/// <summary>An announcement in the mail panel.</summary>
public sealed class Notice
{
    public string title = "";
    public string details = "";

    /// <summary>Milliseconds since 1970, UTC; 0 for none.</summary>
    public long pushDatetime;

    /// <summary>The height of its cell, which the list works out.</summary>
    public float cellSize;
}
