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

    public required SceneObject FarWall { get; init; }
    public required SceneObject Village { get; init; }

    protected override void OnFrame()
    {
        if (CameraRig.Main is not { } camera)
            return;

        // The wall is switched off in the rooms, which all have the same length.
        var length = FarWall.IsSelfActive ? FarWall.Position.Z : StageGeometry.RoomLength;
        var inHub = Village.IsActive;
        camera.View.FocusMinZ = inHub ? HubFromNearEnd : FromNearEnd;
        camera.View.FocusMaxZ = length - (inHub ? HubFromFarWall : FromFarWall);
    }
}
