namespace Vantorel.Content.Views.Hud;

/// <summary>The hero's bar as it is drawn, with room for a full shield over it, so that what gives way to it does not
/// have to move again as his shield grows.</summary>
public sealed class HeroBar(Widget frame, Widget shield) : Behaviour
{
    /// <summary>Where the bar is drawn on the canvas, or nothing while it is hidden.</summary>
    public Area Drawn
    {
        get
        {
            if (!frame.Owner.IsActive)
                return default;
            frame.LayOutOnceAFrame();
            var (bar, top) = (frame.Bounds, shield.Bounds.Y);
            if (bar.Width <= 0)
                return default;
            // The shield row hangs from the frame's top corner; empty, it keeps its place but has no width.
            top = MathF.Min(top, bar.Y);
            return new Area(bar.X, top, bar.Width, bar.Bottom - top);
        }
    }
}
