namespace Vantorel.Playtest.Tours;

public sealed partial class Tour
{
    private ViewCamera? ownCamera;

    /// <summary>Opens an empty stage to pose things on, without colliders, and looks at it as the game does.</summary>
    public void OpenStage(StageLook? look = null, float length = 22)
    {
        look ??= Looks.Lost;
        Scene.Open(
            "Tour",
            root =>
            {
                look.AddSurroundings(root);
                look.AddFloor(root);
                look.AddFarWall(root, length);
            }
        );
        LookAt(new Vector3(0, 0, 8));
    }

    /// <summary>Takes over with a camera of the tour's own. The defaults are the game's; a yaw of 0 looks north.</summary>
    public void LookAt(Vector3 point, float distance = 40, float pitch = 55, float yaw = 0)
    {
        if (!ownCamera.IsAlive())
            ownCamera = SceneObject.Create("TourCamera").Add(new ViewCamera());
        var rotation = Rotations.Euler(pitch, yaw, 0);
        ownCamera.Owner.Place(point - rotation.Rotate(Vector3.UnitZ) * distance, rotation);
    }
}
