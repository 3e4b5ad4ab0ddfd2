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

    /// <summary>
    /// Where a text in the world is drawn from the point of the world that it hangs from, after one more frame laid out
    /// as the window lays it out, each frame keeping clear of what the last one showed.
    /// </summary>
    protected Vector2 DrawnOffset(Widget text) => DrawnOffsets([text])[0];

    /// <inheritdoc cref="DrawnOffset"/>
    protected List<Vector2> DrawnOffsets(IReadOnlyList<Widget> texts)
    {
        UiSystem.VisibleWidgets();
        Play.Step();
        UiSystem.VisibleWidgets();
        return
        [
            .. texts.Select(text =>
                text.Bounds.Corner
                - ViewCamera.Main!.WorldToCanvas(text.Owner.GetInParents<WorldCanvas>()!.Owner.DrawPosition)
            ),
        ];
    }
}
