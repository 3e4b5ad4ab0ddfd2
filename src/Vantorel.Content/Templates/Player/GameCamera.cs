/*
 * Builds the main camera under a given parent and returns its rig, which looks down on the hero
 * through a TopDownView and has a framing of its own for cinema scenes.
 */
namespace Vantorel.Content.Templates.Player;

/// <summary>The camera under which the game is played.</summary>
public static class GameCamera
{
    /// <summary>
    /// The subject's height reaches 0.8 above his head; his bar hangs at 0.45, so 0.35 is left for
    /// the bar and the room over it.
    /// </summary>
    public static CameraRig Build(SceneObject parent)
    {
        var camera = parent.AddChild("Main camera");
        camera.Add(new ViewCamera());
        return camera.Add(
            new CameraRig
            {
                View = new TopDownView
                {
                    FocusMinZ = 8,
                    FocusMaxZ = 16,
                    // His bar, and a little room beyond it.
                    SubjectReach = 1.5f,
                    SubjectHeight = HeroModel.Height + 0.8f,
                    States =
                    {
                        [TopDownView.Cinema] = new Framing(
                            Distance: 24,
                            Pitch: 40,
                            Ahead: 0.2f,
                            SideShare: 1,
                            KeepsToStage: false
                        ),
                    },
                },
            }
        );
    }
}
