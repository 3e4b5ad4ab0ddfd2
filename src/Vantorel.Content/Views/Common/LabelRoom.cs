namespace Vantorel.Content.Views.Common;

/// <summary>
/// What the frame keeps clear, beside the interface's widgets: the hero's figure and his bar, every other character's
/// bar, the places that he can use, and the badges and pads of prizes that stand close, as on the prize wheel. A text
/// does not keep off its own thing: a gate's name lies on its gate, and a prize's name by its own badge.
/// </summary>
internal static class LabelRoom
{
    /// <summary>Farther than this from the hero, a badge or a pad is not measured: no text near it is on the screen.</summary>
    private const float Reach = 12;

    /// <summary>How high a pad's frame stands over the floor.</summary>
    private const float PadHeight = 0.2f;

    private static readonly List<(SceneObject Thing, float Reach, bool OnFloor)> things = [];
    private static readonly List<(SceneObject Thing, Vector3 Half)> boards = [];

    static LabelRoom() =>
        ProcessState.OnReset(() =>
        {
            things.Clear();
            boards.Clear();
        });

    /// <summary>Has the frame's texts keep clear of these.</summary>
    public static void Install() => WorldLayout.AddSource(AddKept);

    /// <summary>A prize's badge in the air, so far to each side of its middle, that others' names keep off.</summary>
    public static void AddBadge(SceneObject badge, float reach) => AddThing(badge, reach, onFloor: false);

    /// <summary>A round pad on the floor, so far from its middle, that the names of prizes on other pads keep off.</summary>
    public static void AddPad(SceneObject pad, float reach) => AddThing(pad, reach, onFloor: true);

    /// <summary>
    /// A sign or a band that is read as the interface is, such as a stage's sign on the far wall or the arena's boss
    /// warning across its floor: so far from its middle to each side, up and down, and towards the camera. Nothing is
    /// laid on it while it is shown.
    /// </summary>
    public static void AddBoard(SceneObject board, Vector3 half)
    {
        boards.RemoveAll(static entry => entry.Thing.IsGone);
        boards.Add((board, half));
    }

    private static void AddThing(SceneObject thing, float reach, bool onFloor)
    {
        things.RemoveAll(static entry => entry.Thing.IsGone);
        things.Add((thing, reach, onFloor));
    }

    private static void AddKept(List<WorldLayout.Keep> into)
    {
        if (ViewCamera.Main is not { } camera)
            return;
        var hero = HeroOnScreen.Now;
        var character = LevelSpawnManager.InstanceOfLastEnabled?.m_Character;
        if (hero is { } seen)
        {
            // Nothing is drawn on him, not even his own words or numbers, nor on his bar, which is read as the HUD is.
            into.Add(new WorldLayout.Keep(seen.Figure, null, WorldLayout.Kept.Hero));
            if (seen.Bar.Width > 0)
                into.Add(new WorldLayout.Keep(seen.Bar, null, WorldLayout.Kept.HeroBar));
        }
        // Everyone else's bar too, so that the numbers over one that is hit stand clear of it.
        var window = UiCanvas.Window;
        var bars = IngameAttributeMonitor.InScene;
        for (var i = 0; i < bars.Count; i++)
        {
            if (bars[i].Character != character && bars[i].Drawn is { } drawn && drawn.Overlaps(window))
                into.Add(new WorldLayout.Keep(drawn, null));
        }
        foreach (var (board, half) in boards)
        {
            if (board.IsGone || !board.IsActive)
                continue;
            var drawn = HeroOnScreen.Drawn(camera, board.DrawPosition, half.X, half.Z, -half.Y, half.Y);
            if (drawn.Overlaps(window))
                into.Add(new WorldLayout.Keep(drawn, null, WorldLayout.Kept.Interface));
        }
        var places = PlacesOnScreen.Open;
        for (var i = 0; i < places.Count; i++)
            into.Add(new WorldLayout.Keep(places[i].Area, places[i].Place, WorldLayout.Kept.Place));
        foreach (var (thing, reach, onFloor) in things)
        {
            if (thing.IsGone || !thing.IsActive || hero is { } near && thing.Position.FlatDistance(near.Feet) > Reach)
                continue;
            var drawn = onFloor
                ? HeroOnScreen.Drawn(camera, thing.Position, reach, reach, 0, PadHeight)
                : HeroOnScreen.Drawn(camera, thing.Position, reach, 0, -reach, reach);
            // A badge belongs to its prize, whose name is beside it; a pad to what lies on it.
            into.Add(new WorldLayout.Keep(drawn, onFloor ? thing : thing.Parent));
        }
    }
}
