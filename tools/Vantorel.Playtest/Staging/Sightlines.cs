using Assets.Script.UI;

namespace Vantorel.Playtest.Staging;

/// <summary>
/// What the world's interface draws over the hero: a label, sign or number that overlaps his bar or his figure, seen
/// through the game's own camera.
/// </summary>
public static class Sightlines
{
    /// <summary>Fainter than this, a label lets the bar read through it.</summary>
    private const float Legible = 0.5f;

    /// <summary>Below this, two boxes merely touch at their rounded corners.</summary>
    private const float Graze = 4;

    /// <summary>The hero's bar, with room for a full shield, on the canvas: as the game itself sees it.</summary>
    public static Area Bar => Seen.Bar;

    /// <summary>A character's bar with whatever it shows, on the canvas.</summary>
    public static Area BarOf(SceneObject character)
    {
        var gauge = character.GetInChildren<IngameAttributeMonitor>() ?? throw new StuckException("No bar");
        var frame = gauge.m_Slider.Owner.Parent!.Require<Widget>();
        return OwnWidgets(gauge.Owner)
            .Where(widget => widget != gauge.Owner.Get<WorldCanvas>())
            .Select(widget => widget.Bounds)
            .Where(bounds => bounds.Width > 0 && bounds.Height > 0)
            .Aggregate(frame.Bounds, (whole, area) => whole.Union(area));
    }

    /// <summary>The hero from the far side of his foot ring to the top of his head, on the canvas.</summary>
    public static Area Figure => Seen.Figure;

    private static HeroPicture Seen => HeroOnScreen.Now ?? throw new StuckException("The hero is not in sight");

    /// <summary>"Name (bar)" or "Name (figure)" for each world widget drawn over the hero.</summary>
    public static List<string> OverHero()
    {
        var (bar, figure) = (Bar, Figure);
        var found = new List<string>();
        foreach (var widget in Others())
        {
            var bounds = widget.Bounds;
            if (Covers(bounds, bar))
                found.Add($"{widget.Owner} (bar)");
            else if (Covers(bounds, figure))
                found.Add($"{widget.Owner} (figure)");
        }
        return found;
    }

    /// <summary>The world's visible widgets that are not the hero's own, nor fleeting numbers, nor faded.</summary>
    public static IEnumerable<Widget> Others() =>
        UiSystem
            .VisibleWidgets()
            .Where(widget =>
                widget is not UiCanvas
                && AlphaOf(widget) >= Legible
                && widget.Bounds.Width > 0
                && widget.Bounds.Height > 0
                && CanvasOf(widget) is { } canvas
                && !Within(canvas.Owner, StageHand.Hero)
                && canvas.Owner.Get<DamageHUD>() is null
            );

    /// <summary>Whether the two overlap by more than a graze.</summary>
    public static bool Covers(Area one, Area other)
    {
        var overlap = one.Intersect(other);
        return overlap.Width > Graze && overlap.Height > Graze;
    }

    private static IEnumerable<Widget> OwnWidgets(SceneObject canvas) =>
        UiSystem.VisibleWidgets().Where(widget => Within(widget.Owner, canvas));

    private static float AlphaOf(Widget widget)
    {
        var alpha = 1f;
        for (var at = widget.Owner; at is not null; at = at.Parent)
            alpha *= at.Get<FadeGroup>() is { Enabled: true } group ? group.Alpha : 1;
        return alpha;
    }

    private static bool Within(SceneObject? thing, SceneObject ancestor)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            if (thing == ancestor)
                return true;
        }
        return false;
    }

    private static WorldCanvas? CanvasOf(Widget widget)
    {
        for (var at = widget.Owner; at is not null; at = at.Parent)
        {
            if (at.Get<UiCanvas>() is { } canvas)
                return canvas as WorldCanvas;
        }
        return null;
    }
}
