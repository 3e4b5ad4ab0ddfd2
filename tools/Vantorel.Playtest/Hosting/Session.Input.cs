namespace Vantorel.Playtest.Hosting;

public sealed partial class Session
{
    /// <summary>Long enough for a view to come or go.</summary>
    private const float SettleSeconds = 0.3f;

    /// <summary>
    /// The front-most button that a click would work now. The name is its object's, and may follow the names of
    /// objects around it: "Settings/Close".
    /// </summary>
    public static Button? FindButton(string name) =>
        UiSystem.ReachableButtons().Find(button => Matches(button.Owner, name));

    public static IEnumerable<string> ButtonNames() => UiSystem.ReachableButtons().Select(button => button.Owner.Name);

    /// <summary>Every text that is drawn, without its tags.</summary>
    public static List<string> VisibleTexts() =>
        [.. UiSystem.VisibleWidgets().OfType<Label>().Select(label => RichText.Strip(label.Text))];

    public static bool Shows(string text) => VisibleTexts().Exists(shown => shown.Contains(text));

    /// <summary>Waits for a button, turning the wheel if it is scrolled out of view, clicks it and lets the screen settle.</summary>
    public void Click(string name, float patience = 5)
    {
        Button? button = null;
        RunUntil(
            () => (button = FindButton(name) ?? ScrollTowards(name)) is not null,
            patience,
            $"the button \"{name}\""
        );
        if (button is not null)
            Click(button);
    }

    /// <summary>Clicks the middle of a widget, whatever lies there.</summary>
    public void Click(Widget widget)
    {
        widget.LayOutNow();
        InputLayer.Click(widget.Bounds.Centre);
        Wait(SettleSeconds);
    }

    /// <summary>Turns the wheel until a widget is in view, and clicks it.</summary>
    public void ScrollToAndClick(Widget widget)
    {
        RunUntil(() =>
        {
            widget.LayOutNow();
            return !TurnWheelTowards(widget);
        });
        Wait(SettleSeconds);
        Click(widget);
    }

    /// <summary>Taps a key and lets the screen settle.</summary>
    public void Press(Key key)
    {
        InputLayer.Tap(key);
        Wait(SettleSeconds);
    }

    public void Type(string text)
    {
        foreach (var character in text)
            InputLayer.Type(character);
        Step();
    }

    /// <summary>Presses at one point of the canvas, moves evenly to another and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        InputLayer.MovePointer(from);
        InputLayer.SetKey(Key.MouseLeft, true);
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            InputLayer.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }
        InputLayer.SetKey(Key.MouseLeft, false);
        Step();
    }

    private static Button? ScrollTowards(string name)
    {
        var button = UiSystem.VisibleWidgets().OfType<Button>().LastOrDefault(button => Matches(button.Owner, name));
        if (button is not null)
            TurnWheelTowards(button);
        return null;
    }

    /// <summary>False when the widget is in view already.</summary>
    private static bool TurnWheelTowards(Widget widget)
    {
        if (widget.Owner.GetInParents<ScrollArea>() is not { } area || area.Bounds.Contains(widget.Bounds.Centre))
            return false;
        var away = widget.Bounds.Centre - area.Bounds.Centre;
        InputLayer.MovePointer(area.Bounds.Centre);
        InputLayer.TurnWheel(-0.1f * MathF.Sign(area.IsHorizontal ? away.X : away.Y));
        return true;
    }

    private static bool Matches(SceneObject target, string path)
    {
        var names = path.Split('/');
        if (target.Name != names[^1])
            return false;
        var next = names.Length - 2;
        for (var around = target.Parent; around is not null && next >= 0; around = around.Parent)
            next -= around.Name == names[next] ? 1 : 0;
        return next < 0;
    }
}
