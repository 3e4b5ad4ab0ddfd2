namespace Vantorel.Playtest.Hosting;

/// <summary>The game did not get to where it should have.</summary>
public sealed class StuckException(string message) : Exception(message);
