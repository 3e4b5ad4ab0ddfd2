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

    /// <summary>Lays the interface out after every frame, as the window does when it draws it.</summary>
    protected void DrawEachFrame() => Play.Stepped += static () => UiSystem.VisibleWidgets();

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

    /// <summary>
    /// Plays on, laying the interface out each frame as the window does, until the first <paramref name="settle"/>
    /// seconds are over and the camera has come to rest after him; then, for so many seconds, tells each time that the
    /// card over the hero or a text over the world stood elsewhere on the screen than where it stood before, however
    /// slowly it went there.
    /// </summary>
    protected List<string> MovesOverWorld(float seconds, float settle = 0.5f)
    {
        var camera = ViewCamera.Main!.Owner;
        Play.Wait(settle);
        for (var (eye, waited) = (camera.Position, 0); waited < 180; waited++)
        {
            Play.Step();
            UiSystem.VisibleWidgets();
            if (Vector3.Distance(eye, eye = camera.Position) < 0.0005f)
                break;
        }
        var prompt = Scene.Root.FindDescendant("Prompt")?.Get<Widget>();
        var first = new Dictionary<Widget, Vector2>();
        var moves = new List<string>();
        for (var frame = 0; frame < (int)(seconds / FrameSeconds); frame++)
        {
            Play.Step();
            foreach (var widget in UiSystem.VisibleWidgets())
            {
                if (widget.Bounds.Width <= 0 || widget != prompt && widget.Owner.GetInParents<WorldCanvas>() is null)
                    continue;
                var at = widget.Bounds.Corner;
                if (!first.TryAdd(widget, at) && Vector2.Distance(at, first[widget]) > 1)
                {
                    moves.Add($"frame {frame}: {Describe(widget)} from {first[widget]} to {at}");
                    first[widget] = at;
                }
            }
        }
        return moves;
    }

    private static string Describe(Widget widget) =>
        widget is Label label ? $"\"{label.Text}\" ({widget.Owner.Name})" : widget.Owner.Name;
}
