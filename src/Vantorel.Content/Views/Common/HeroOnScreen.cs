using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Content.Views.Common;

/// <summary>Where the hero and the bar over his head are drawn on the canvas, for what in the world makes way for him.</summary>
internal static class HeroOnScreen
{
    /// <summary>Half the width of his bar, and how far his foot ring reaches from his feet.</summary>
    public const float BarReach = 1.1f;
    public const float FootRing = 0.7f;

    /// <summary>The band of his bar over his feet, up to the top of a full shield.</summary>
    public const float BarLow = HeroModel.Height + 0.3f;
    public const float BarHigh = HeroModel.Height + 1.1f;

    /// <summary>The camera, and where the hero's feet are, while he is in the scene.</summary>
    public static bool TryFind([NotNullWhen(true)] out ViewCamera? camera, out Vector3 feet)
    {
        var hero = LevelSpawnManager.InstanceOfLastEnabled?.m_Character;
        (camera, feet) = (ViewCamera.Main, hero?.Position ?? default);
        return hero is { IsActive: true } && camera != null;
    }

    /// <summary>
    /// The canvas area of a box on the floor: so far to either side and towards and away from the camera, between two
    /// heights over a point.
    /// </summary>
    public static Area Drawn(ViewCamera camera, Vector3 foot, float reach, float depth, float low, float high)
    {
        var top = camera.WorldToCanvas(foot + new Vector3(-reach, high, depth));
        var bottom = camera.WorldToCanvas(foot + new Vector3(reach, low, -depth));
        return new Area(top, bottom - top);
    }
}
