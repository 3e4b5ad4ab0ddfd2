namespace Vantorel.Content.Views.Common;

/// <summary>
/// Where the open gates are drawn, with their pictures and names: the ways on that a card or a name must not hide.
/// They are measured once a frame, and only when something asks.
/// </summary>
internal static class GatesOnScreen
{
    private const int RimPoints = 12;

    private static readonly List<(Area Area, SceneObject Gate)> open = [];
    private static int measured = -1;

    static GatesOnScreen() =>
        ProcessState.OnReset(() =>
        {
            open.Clear();
            measured = -1;
        });

    /// <summary>Where each open gate is drawn this frame.</summary>
    public static IReadOnlyList<(Area Area, SceneObject Gate)> Open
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
        var places = Interactable.Drawn;
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            if (
                !place.IsOpen
                || place.Footprint is not { } footprint
                || place.Owner.Get<ElevatorInteractable>() is not { } gate
            )
                continue;
            var drawn = Outline(camera, place.Owner, footprint);
            // Its name as it was last drawn: the frame's names are laid out against this very list.
            if (gate.caption is { } caption && caption.Owner.IsActive && caption.Bounds.Width > 0)
                drawn = drawn.Union(caption.Bounds);
            open.Add((drawn, place.Owner));
        }
    }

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
