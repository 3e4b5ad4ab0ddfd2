namespace Vantorel.Content.Views.Hud;

/// <summary>The surface behind every button: dragging it moves the hero, and a flick rolls.</summary>
public static class TouchControls
{
    // In the middle: by default the stick is pinned, and a press anywhere pulls it that way.
    private static readonly Vector2 belowTheStage = new(0, -170);
    private static readonly Vector2 aboveTheTabs = new(0, -330);

    public static UIController Build(SceneObject parent)
    {
        var canvas = Ui.Canvas(parent, "Controls", UiLayer.Controls);
        canvas.Group();
        var stick = canvas.Child("Stick", new TouchStick { Home = belowTheStage, Radius = 104 }).Bleed();
        stick.GivesWayToHero();
        // A mouse needs longer for a flick than a thumb does, and moves further by accident.
        stick.Owner.Add(new SwipeInputManager { maximumSwipeDuration = 0.2f, detectRangeRatioByScreenWidth = 0.05f });
        return canvas.Owner.Add(new UIController { touchJoystick = stick });
    }

    /// <summary>Lifts the stick for as long as a view with tabs along its bottom edge is shown.</summary>
    public static void KeepAbove(View view)
    {
        view.ShowStarted.Bind(() => Scene.Find<TouchStick>()?.Home = aboveTheTabs);
        view.HideFinished.Bind(() => Scene.Find<TouchStick>()?.Home = belowTheStage);
    }
}
