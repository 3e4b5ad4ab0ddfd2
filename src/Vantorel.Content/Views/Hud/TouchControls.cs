namespace Vantorel.Content.Views.Hud;

/// <summary>The surface behind every button: dragging it moves the hero, and a flick rolls.</summary>
public static class TouchControls
{
    public static UIController Build(SceneObject parent)
    {
        var canvas = Ui.Canvas(parent, "Controls", UiLayer.Controls);
        canvas.Group();
        // In the middle: by default the stick is pinned, and a press anywhere pulls it that way.
        var stick = canvas.Child("Stick", new TouchStick { Home = new(0, -312), Radius = 112 }).Bleed();
        // A mouse needs longer for a flick than a thumb does, and moves further by accident.
        stick.Owner.Add(new SwipeInputManager { maximumSwipeDuration = 0.2f, detectRangeRatioByScreenWidth = 0.05f });
        return canvas.Owner.Add(new UIController { touchJoystick = stick });
    }
}
