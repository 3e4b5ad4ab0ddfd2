namespace Vantorel.Content.Views.Common;

/// <summary>
/// Where the places that the hero can use are drawn, such as gates, pads, mats, platforms, boxes and stands: what a
/// card or a name must not hide. A talk's earshot is no thing drawn. They are measured once a frame, and only when
/// something asks; those far from him are not, since nothing near them is on the screen.
/// </summary>
internal static class PlacesOnScreen
{
    /// <summary>Farther than this from the hero, a place is not measured.</summary>
    private const float Reach = 16;

    private const int RimPoints = 12;

    private static readonly List<(Area Area, SceneObject Place)> open = [];
    private static int measured = -1;

    static PlacesOnScreen() =>
        ProcessState.OnReset(() =>
        {
            open.Clear();
            measured = -1;
        });

    /// <summary>Where each open place is drawn this frame.</summary>
    public static IReadOnlyList<(Area Area, SceneObject Place)> Open
    {
        get
        {
            if (measured != Clock.Frame && ViewCamera.Main is { } camera)
                Measure(camera);
            return open;
        }
    }

    private static void Measure(ViewCamera camera)
    {
        measured = Clock.Frame;
        open.Clear();
        var hero = HeroOnScreen.Now;
        var places = Interactable.Drawn;
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            if (
                !place.IsOpen
                || place.Footprint is not { } footprint
                || IsTalk(place.Owner)
                || hero is { } near && place.Owner.Position.FlatDistance(near.Feet) > Reach
            )
                continue;
            open.Add((Outline(camera, place.Owner, footprint), place.Owner));
        }
    }

    private static bool IsTalk(SceneObject owner) =>
        owner.Get<ConversationInteractable>() is not null || owner.Get<TutorialConversationInteractable>() is not null;

    /// <summary>The canvas area round the rim of a footprint, from the floor to its top.</summary>
    private static Area Outline(ViewCamera camera, SceneObject owner, Footprint footprint)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < RimPoints; i++)
        {
            var turn = MathF.Tau * i / RimPoints;
            var rim = footprint.Round
                ? new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * footprint.Half
                : new Vector2(MathF.Sign(MathF.Cos(turn)), MathF.Sign(MathF.Sin(turn))) * footprint.Half;
            foreach (var height in (ReadOnlySpan<float>)[0, footprint.Height])
            {
                var local = footprint.Centre + new Vector3(rim.X, height, rim.Y);
                var point = camera.WorldToCanvas(owner.Position + Vector3.Transform(local, owner.Rotation));
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }
        return new Area(low, high - low);
    }
}
