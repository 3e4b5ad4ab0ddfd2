/*
 * Adds to a scene a trail object with a fixed set of hidden ghosts beneath it, which MotionTrail
 * fades by their Alpha.
 */
namespace Vantorel.Content.Templates.Player;

/// <summary>The after-images that follow the hero through a dash.</summary>
public static class GhostTrail
{
    private const int Ghosts = 12;

    public static void AddTo(SceneObject scene)
    {
        var trail = scene.AddChild("MotionTrail");
        for (var i = 0; i < Ghosts; i++)
        {
            var ghost = trail.AddChild("Ghost").Hidden();
            ghost.Add(
                new MotionTrailRenderer { Tint = Colour.White.WithAlpha(0.4f), Flash = Colour.Hex(0x5FD8FF, 0.85f) }
            );
        }
        // Added once the ghosts are in place. The faded property is given through nameof, so
        // renaming Alpha carries through to here.
        trail.Add(
            new MotionTrail
            {
                ValueName = nameof(Visual.Alpha),
                ExportSpeedDelay = 0.05f,
                ValueTimeDelay = 0.025f,
            }
        );
    }
}
