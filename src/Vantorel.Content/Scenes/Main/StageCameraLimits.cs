namespace Vantorel.Content.Scenes.Main;

/// <summary>Keeps the camera's gaze between the two ends of the floor, wherever the far wall stands.</summary>
internal sealed class StageCameraLimits : Behaviour
{
    private const float FromNearEnd = 9.5f;
    private const float FromFarWall = 8;

    // The hub's buttons cover the top of the picture, down the right side as far as the plaza, and its tabs the bottom,
    // where the near end's hedge and the street's prompts would lie: its picture stands a little further on, so that
    // the plaza's pads lie clear of the buttons at either end of the street.
    private const float HubFromNearEnd = 10.8f;
    private const float HubFromFarWall = 6.8f;

    /// <summary>Canvas units kept between the hero's feet and the buttons along the bottom of the screen.</summary>
    private const float ClearOfButtons = 24;

    /// <summary>How far, at most, a button's picture or badge stands up out of it.</summary>
    private const float StandsOut = 120;

    /// <summary>How much further the gaze may follow him towards the near end to keep him clear of those buttons.</summary>
    private const float FurthestForButtons = 4;

    public required SceneObject FarWall { get; init; }
    public required SceneObject Village { get; init; }

    protected override void OnFrame()
    {
        if (CameraRig.Main is not { } camera)
            return;

        // The wall is switched off in the rooms, which all have the same length.
        var length = FarWall.IsSelfActive ? FarWall.Position.Z : StageGeometry.RoomLength;
        var inHub = Village.IsActive;
        var nearEnd = inHub ? HubFromNearEnd : FromNearEnd;
        camera.View.FocusMinZ = MathF.Max(nearEnd - FurthestForButtons, MathF.Min(nearEnd, ClearOfTabs(camera)));
        camera.View.FocusMaxZ = length - (inHub ? HubFromFarWall : FromFarWall);
    }

    // How near the gaze must come for the hero to be drawn above the buttons under him, such as the hub's tabs when he
    // stands at the arena's pad: the gaze now, less as far as he is drawn too low. Anywhere else, no limit.
    private static float ClearOfTabs(CameraRig camera)
    {
        if (HeroOnScreen.Now is not { } hero)
            return float.PositiveInfinity;
        var (figure, window) = (hero.Figure, UiCanvas.Window);
        var top = float.PositiveInfinity;
        var widgets = WorldLayout.Widgets;
        for (var i = 0; i < widgets.Count; i++)
        {
            var widget = widgets[i];
            // One that has just come has not been laid out yet.
            if (!widget.Owner.IsActive)
                continue;
            if (widget.Bounds.Width <= 0)
                widget.LayOutOnceAFrame();
            // Most of the time he is far above them all, and what they hold is not measured.
            var own = widget.Bounds;
            if (own.Y < window.Centre.Y || figure.Bottom + ClearOfButtons + StandsOut < own.Y)
                continue;
            if (WorldLayout.Shown(widget) is not { } area)
                continue;
            if (area.X < figure.Right && area.Right > figure.X)
                top = MathF.Min(top, area.Y);
        }
        if (float.IsPositiveInfinity(top))
            return float.PositiveInfinity;
        // Canvas units that the picture moves up for each metre that the gaze comes nearer, at his feet.
        var perMetre = hero.Camera.WorldToCanvas(hero.Feet - Vector3.UnitZ).Y - hero.Camera.WorldToCanvas(hero.Feet).Y;
        if (perMetre <= 0)
            return float.PositiveInfinity;
        return camera.Focus.Z - (figure.Bottom + ClearOfButtons - top) / perMetre;
    }
}
