/*
 * Tests that a camera's remembered view never outlives a change. One point is mapped to the canvas
 * after each change in turn, and each result is compared with the one just before it, so no
 * earlier change can hide a missed one.
 */
namespace Vantorel.Tests.Engine.Rendering;

public sealed class ViewCameraTests : EngineTest
{
    // The view is worked out once and kept while nothing it hangs on changes: each of those must show at once.
    [Fact]
    public void A_point_is_drawn_anew_as_soon_as_the_camera_moves_or_turns_or_shakes_and_still_once_the_shake_is_over()
    {
        var camera = Scene.Root.AddChild("Camera", new(0, 0, -20)).Add(new ViewCamera());
        var point = new Vector3(1, 2, 0);
        var still = camera.WorldToCanvas(point);
        Assert.Equal(still, camera.WorldToCanvas(point));

        camera.Owner.Position += Vector3.UnitX;
        var moved = camera.WorldToCanvas(point);
        Assert.NotEqual(still, moved);

        camera.Owner.Rotation = Rotations.Euler(new Vector3(0, 5, 0));
        var turned = camera.WorldToCanvas(point);
        Assert.NotEqual(moved, turned);

        camera.FieldOfView = 50;
        var widened = camera.WorldToCanvas(point);
        Assert.NotEqual(turned, widened);

        CameraShake.Start(1, fadeOut: 0.3f);
        var shaken = new List<Vector2>();
        // The shake has to be seen frame by frame, as a view kept from its first frame would
        // repeat one position.
        for (var frame = 0; frame < 10; frame++)
        {
            RunFrames();
            shaken.Add(camera.WorldToCanvas(point));
        }
        Assert.True(shaken.Distinct().Count() > 5, "The shake did not move the picture from frame to frame");

        RunSeconds(0.5f);
        // Half a second outlasts the 0.3 s fade, and exact equality shows that the shake leaves no
        // offset behind.
        Assert.Equal(widened, camera.WorldToCanvas(point));
    }
}
