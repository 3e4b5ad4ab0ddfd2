namespace Vantorel.Content.Views.Common;

/// <summary>
/// Where the hero is drawn on the canvas this frame: the ring round his feet, his figure up to the top of his head,
/// and his bar. Whatever in the world or the interface makes way for him reads this one picture of him.
/// </summary>
public readonly record struct HeroPicture(ViewCamera Camera, Vector3 Feet, Area Footing, Area Body, Area Bar)
{
    /// <summary>His body with the ring round his feet.</summary>
    public Area Figure => Footing.Union(Body);

    /// <summary>Whether an area is drawn over any of him.</summary>
    public bool Covers(Area area) => area.Width > 0 && (area.Overlaps(Figure) || area.Overlaps(Bar));
}

/// <summary>Takes the picture of the hero once a frame, and again if the camera or he has moved since.</summary>
public static class HeroOnScreen
{
    private static (int Frame, Vector3 Eye, Quaternion Turn, Vector3 Feet) taken = (-1, default, default, default);
    private static HeroPicture? picture;
    private static SceneObject? hero;
    private static (Figure? Figure, RingView? Ring, HeroBar? Bar) parts;

    static HeroOnScreen() => ProcessState.OnReset(Forget);

    /// <summary>Where he is drawn, or nothing while he is not in the scene.</summary>
    public static HeroPicture? Now
    {
        get
        {
            var character = LevelSpawnManager.InstanceOfLastEnabled?.m_Character;
            if (character is not { IsActive: true } || ViewCamera.Main is not { } camera)
                return null;
            if (character != hero)
                (hero, parts) = (
                    character,
                    (character.Get<Figure>(), FootRing(character), character.GetInChildren<HeroBar>(true))
                );
            // The same feet that what he can use is measured from.
            var feet = parts.Figure?.Feet ?? character.DrawPosition;
            var at = (Clock.Frame, camera.Owner.Position, camera.Owner.Rotation, feet);
            if (at != taken || picture is null)
                (taken, picture) = (at, Take(camera, feet));
            return picture;
        }
    }

    /// <summary>The canvas area of a box on the floor: so far to either side, towards and away from the camera, and
    /// between two heights over a point.</summary>
    public static Area Drawn(ViewCamera camera, Vector3 foot, float reach, float depth, float low, float high)
    {
        var top = camera.WorldToCanvas(foot + new Vector3(-reach, high, depth));
        var bottom = camera.WorldToCanvas(foot + new Vector3(reach, low, -depth));
        return new Area(top, bottom - top);
    }

    private static HeroPicture Take(ViewCamera camera, Vector3 feet)
    {
        var (figure, ring, bar) = parts;
        var reach = ring?.Radius ?? figure?.Radius ?? 0;
        var footing = Drawn(camera, feet, reach, reach, 0, 0);
        var body = figure is null ? footing : Drawn(camera, feet, figure.Radius, 0, 0, figure.Height);
        return new HeroPicture(camera, feet, footing, body, bar?.Drawn ?? default);
    }

    // The ring that picks him out on the floor: what he is drawn over reaches that far from his feet.
    private static RingView? FootRing(SceneObject character) =>
        character.FindChild("Footing")?.GetInChildren<RingView>(true);

    private static void Forget() =>
        (taken, picture, hero, parts) = ((-1, default, default, default), null, null, default);
}
