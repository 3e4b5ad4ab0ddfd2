namespace Vantorel.Game.Character.Steering;

/// <summary>Turns a quick flick on the touch surface into a roll in its direction.</summary>
public sealed class SwipeInputManager : Behaviour, IPointerHandler
{
    public float maximumSwipeDuration = 0.05f;

    /// <summary>The shortest flick, as a share of the screen's shorter side.</summary>
    public float detectRangeRatioByScreenWidth = 0.02f;

    private double dragStartTime;
    private SceneObject? m_Character;

    /// <summary>The direction of the present drag, Y away from the player.</summary>
    public Vector2 customInputOnDragVec2 { get; private set; }

    /// <summary>Steers by the direction of the drag alone, for a surface that has no stick.</summary>
    public void OnInputSourceUpdate() => Controls.Stick = customInputOnDragVec2;

    public void OnPointerDown(PointerPress press) => dragStartTime = Clock.LevelTime;

    public void OnPointerDrag(PointerPress press) => customInputOnDragVec2 = StrokeOf(press).Normalised();

    public void OnPointerUp(PointerPress press)
    {
        customInputOnDragVec2 = Vector2.Zero;
        var stroke = StrokeOf(press);
        var shortest = detectRangeRatioByScreenWidth * MathF.Min(UiCanvas.Size.X, UiCanvas.Size.Y);
        if (Clock.LevelTime - dragStartTime > maximumSwipeDuration || stroke.Length() <= shortest)
            return;
        if (!m_Character.IsAlive())
            m_Character = Scene.FindByTag(Tags.Player);
        // The stick has already sprung back, so the flick itself has to say which way.
        if (m_Character?.Get<Locomotion>() is { CurrentMove: null })
            m_Character.Get<PlayerControl>()?.RequestRoll(stroke.Normalised());
    }

    private static Vector2 StrokeOf(PointerPress press) => (press.Position - press.Start) * new Vector2(1, -1);
}
