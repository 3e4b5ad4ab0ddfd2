namespace Assets.Script.UI;

/// <summary>Tilts its object's -Z side towards the camera, and can pin the object to a place.</summary>
public sealed class LookAtCamera : Behaviour
{
    public bool isPositionChange;
    public SceneObject? FixedPosition;
    public Vector3 diffFromFixedPosition;

    private SceneObject? cameraTransform;

    protected override void OnLateFrame()
    {
        if (!cameraTransform.IsAlive())
            cameraTransform = ViewCamera.Main?.Owner;
        if (cameraTransform != null)
            Owner.Rotation = Rotations.Facing((Owner.Position - cameraTransform.Position) with { X = 0 });
        if (isPositionChange && (FixedPosition ?? Owner.Parent) is { } anchor)
            Owner.Position = anchor.Position + diffFromFixedPosition;
    }
}
