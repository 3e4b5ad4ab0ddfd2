namespace Vantorel.Tests.Support;

/// <summary>Cases that a theory runs once for each.</summary>
public static class Every
{
    /// <summary>The index of each city, from the first.</summary>
    public static TheoryData<int> Chapter => [.. Enumerable.Range(0, ChapterCatalog.Count)];
}
