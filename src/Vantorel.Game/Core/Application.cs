namespace Vantorel.Game.Core;

/// <summary>Facts about this build of the game.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "";
}
