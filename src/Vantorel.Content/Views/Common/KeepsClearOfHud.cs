namespace Vantorel.Content.Views.Common;

/// <summary>
/// Slides a caption in the world sideways, back inside the screen and off the buttons laid over a run, when the thing
/// it names stands at the screen's edge. It keeps to its own place whenever that can be read.
/// </summary>
internal sealed class KeepsClearOfHud(Widget widget) : Behaviour
{
    /// <summary>Room left between a caption and the screen's edge or a button.</summary>
    private const float Margin = 16;

    /// <summary>
    /// The buttons in the screen's corners that a caption must not slip under, such as the special moves. Those of a
    /// run's HUD that has gone are dropped.
    /// </summary>
    public static readonly List<Widget> Corners = [];

    private Vector3 home;

    static KeepsClearOfHud() => ProcessState.OnReset(Corners.Clear);

    protected override void OnCreated() => home = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        Owner.LocalPosition = home;
        if (ViewCamera.Main is not { } camera)
            return;
        widget.LayOutNow();
        var bounds = widget.Bounds;
        if (bounds.Width <= 0)
            return;
        var window = UiCanvas.Window;
        var (left, right) = (window.Corner.X + Margin, window.Corner.X + window.Size.X - Margin);
        Corners.RemoveAll(static corner => corner.IsGone);
        foreach (var corner in Corners)
        {
            var area = corner.Bounds;
            if (!corner.Owner.IsActive || area.Width <= 0 || !Sideways(bounds, area))
                continue;
            if (area.Corner.X + area.Size.X / 2 > window.Corner.X + window.Size.X / 2)
                right = MathF.Min(right, area.Corner.X - Margin);
            else
                left = MathF.Max(left, area.Corner.X + area.Size.X + Margin);
        }
        var shift = MathF.Max(0, left - bounds.Corner.X) - MathF.Max(0, bounds.Corner.X + bounds.Size.X - right);
        if (shift == 0)
            return;
        // Canvas units along the screen for a metre along the world's X, where the caption stands.
        var perMetre = camera.WorldToCanvas(Owner.Position + Vector3.UnitX).X - camera.WorldToCanvas(Owner.Position).X;
        if (perMetre > 0)
            Owner.Position += Vector3.UnitX * (shift / perMetre);
    }

    // Whether the two share a band of the screen's height, so that one would slide under the other.
    private static bool Sideways(Area one, Area other) =>
        one.Corner.Y < other.Corner.Y + other.Size.Y && other.Corner.Y < one.Corner.Y + one.Size.Y;
}
