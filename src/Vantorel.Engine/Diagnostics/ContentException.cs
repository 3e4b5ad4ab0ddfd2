namespace Vantorel.Engine.Diagnostics;

/// <summary>Content that cannot be used. The message names the file and the entry.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
