namespace Vantorel.Game.Core.Startup;

/// <summary>The build index of each scene.</summary>
public static class SceneIndex
{
    public const int Intro = 0;
    public const int Tutorial = 1;
    public const int WorldMap = 2;
    public const int Main = 3;
    public const int Developer = 4;
}
