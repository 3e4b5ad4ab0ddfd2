namespace Vantorel.Tests.Support;

/// <summary>A test of the whole game with its real content, installed in a new profile but not yet started.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest()
    {
        Play = new Session();
        Hand = new StageHand(Play);
    }

    protected Session Play { get; }

    protected StageHand Hand { get; }

    protected static PersistentGameData Player => PersistentGameData.Instance;

    protected static ConfigureGameData Config => ConfigureGameData.Instance;
}
