namespace Vantorel.Content.Scenes.Main;

/// <summary>Keeps the camera's gaze between the two ends of the floor, wherever the far wall stands.</summary>
internal sealed class StageCameraLimits : Behaviour
{
    private const float FromNearEnd = 9.5f;
    private const float FromFarWall = 8;

    public required SceneObject FarWall { get; init; }

    protected override void OnFrame()
    {
        if (CameraRig.Main is not { } camera)
            return;

        // The wall is switched off in the rooms, which all have the same length.
        var length = FarWall.IsSelfActive ? FarWall.Position.Z : StageGeometry.RoomLength;
        camera.View.FocusMinZ = FromNearEnd;
        camera.View.FocusMaxZ = length - FromFarWall;
    }
}
