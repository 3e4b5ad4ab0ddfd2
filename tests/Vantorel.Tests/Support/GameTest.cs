using Vantorel.Playtest;

namespace Vantorel.Tests.Support;

/// <summary>A test of the whole game with its real content, installed in a new profile but not yet started.</summary>
public abstract class GameTest : EngineTest
{
    protected Session Play { get; }

    protected GameTest() => Play = new Session();
}
