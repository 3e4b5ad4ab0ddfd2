namespace Vantorel.Content.Views.Common;

/// <summary>
/// What the texts in the world keep clear of, beside the interface's widgets: the hero's figure and his bar, the open
/// gates with their names, and the badges and pads of prizes that stand close, as on the prize wheel. A text does not
/// keep off its own thing: a gate's name lies on its gate, and a prize's name by its own badge.
/// </summary>
internal static class LabelRoom
{
    /// <summary>Farther than this from the hero, a badge or a pad is not measured: no text near it is on the screen.</summary>
    private const float Reach = 12;

    /// <summary>How high a pad's frame stands over the floor.</summary>
    private const float PadHeight = 0.2f;

    private static readonly List<(SceneObject Thing, float Reach, bool OnFloor)> things = [];

    static LabelRoom() => ProcessState.OnReset(things.Clear);

    /// <summary>Has the frame's texts keep clear of these.</summary>
    public static void Install() => WorldLayout.AddSource(AddKept);

    /// <summary>A prize's badge in the air, so far to each side of its middle, that others' names keep off.</summary>
    public static void AddBadge(SceneObject badge, float reach) => AddThing(badge, reach, onFloor: false);

    /// <summary>A round pad on the floor, so far from its middle, that the names of prizes on other pads keep off.</summary>
    public static void AddPad(SceneObject pad, float reach) => AddThing(pad, reach, onFloor: true);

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
            // His own words and numbers may stand by his figure, but not on his bar, which is read as the HUD is.
            into.Add(new WorldLayout.Keep(seen.Figure, character));
            if (seen.Bar.Width > 0)
                into.Add(new WorldLayout.Keep(seen.Bar, null, Interface: true));
        }
        // Everyone else's bar too, so that the numbers over one that is hit stand clear of it.
        var window = UiCanvas.Window;
        foreach (var bar in IngameAttributeMonitor.InScene)
        {
            if (bar.Character != character && bar.Drawn is { } drawn && drawn.Overlaps(window))
                into.Add(new WorldLayout.Keep(drawn, null));
        }
        foreach (var (area, gate) in GatesOnScreen.Open)
            into.Add(new WorldLayout.Keep(area, gate));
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
