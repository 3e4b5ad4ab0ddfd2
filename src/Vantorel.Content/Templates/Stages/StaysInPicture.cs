namespace Vantorel.Content.Templates.Stages;

/// <summary>
/// Keeps a pad at the stage's side whole in the camera's picture once it has opened, and clear of the buttons in the
/// screen's corners that share its height on the screen, as far as the camera can while it keeps the hero in sight.
/// </summary>
internal sealed class StaysInPicture(float reach) : Behaviour
{
    private KeptInSight? kept;
    private AnimatedTarget? target;
    private SceneObject? display;

    protected override void OnStarted()
    {
        target = Owner.Get<AnimatedTarget>();
        display = Owner.FindDescendant("Display");
    }

    // From the stage's clear, when it can be opened, until it has been taken, showing where it leads.
    private bool IsOpen => target?.IsActivated == true || display?.IsActive == true;

    protected override void OnDisabled() => Leave();

    protected override void OnDestroyed() => Leave();

    protected override void OnLateFrame()
    {
        if (CameraRig.Main is not { } rig || ViewCamera.Main is not { } camera || !IsOpen)
        {
            Leave();
            return;
        }
        if (kept is null || !rig.View.AlsoInSight.Contains(kept))
            rig.View.AlsoInSight.Add(kept = new KeptInSight(Owner, reach));

        // Canvas units along the screen for a metre along the world's X, where the pad stands.
        var position = Owner.Position;
        var (here, beside) = (camera.WorldToCanvas(position), camera.WorldToCanvas(position + Vector3.UnitX));
        var perMetre = beside.X - here.X;
        if (perMetre <= 0)
            return;
        var top = camera.WorldToCanvas(position + new Vector3(0, 0, reach)).Y;
        var bottom = camera.WorldToCanvas(position - new Vector3(0, 0, reach)).Y;
        var toRight = here.X > UiCanvas.Window.Centre.X;
        var covered = 0f;
        var widgets = WorldLayout.Widgets;
        for (var i = 0; i < widgets.Count; i++)
        {
            var corner = widgets[i];
            if (corner.IsGone || !corner.Owner.IsActive || corner.Owner.GetInParents<WorldCanvas>() is not null)
                continue;
            // A button that has just come has not been laid out yet.
            if (corner.Bounds.Width <= 0)
                corner.LayOutOnceAFrame();
            var area = corner.Bounds;
            // Only the buttons at the screen's sides: a card across its middle is no corner to keep clear of.
            var middle = UiCanvas.Window.Centre.X;
            if (area.Y >= bottom || area.Bottom <= top || area.X < middle && area.Right > middle)
                continue;
            if (area.Centre.X > middle != toRight)
                continue;
            // What the button takes of the screen's width on the pad's side.
            var taken = toRight ? UiCanvas.Window.Right - area.X : area.Right - UiCanvas.Window.X;
            covered = MathF.Max(covered, taken);
        }
        // The room that a text in the world keeps from the window's edge.
        kept.Reach = reach + (WorldCanvas.Margin + covered) / perMetre;
    }

    private void Leave()
    {
        if (kept is not null)
            CameraRig.Main?.View.AlsoInSight.Remove(kept);
        kept = null;
    }
}
