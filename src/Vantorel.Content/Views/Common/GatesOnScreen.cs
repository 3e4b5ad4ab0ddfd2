namespace Vantorel.Content.Views.Common;

/// <summary>Where the open gates are drawn, with their pictures and names: the ways on that a card must not hide.</summary>
internal static class GatesOnScreen
{
    private const int RimPoints = 12;

    /// <summary>Adds where each open gate is drawn.</summary>
    public static void AddOpen(ViewCamera camera, List<Area> into)
    {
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
            if (gate.caption is { } caption && caption.Owner.IsActive)
            {
                caption.LayOutNow();
                if (caption.Bounds.Width > 0)
                    drawn = HeroPicture.Union(drawn, caption.Bounds);
            }
            into.Add(drawn);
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
