namespace Vantorel.Content.Views.Common;

/// <summary>
/// Lifts a card of the interface, or a name in the world, above the hero and his bar while he is drawn where it would
/// lie, as he is at the camps at the near end of the hub's street or behind a capsule, so that neither hides the other.
/// One that keeps clear of the gates also rises above an open gate that it would hide, such as a room's exit below; one
/// that keeps clear of names rises on past those made before it nearby, as the camps' names beside each other.
/// </summary>
internal sealed class RisesOverHero(Widget widget, Widget[] along, bool clearOfGates, bool clearOfNames)
    : MakesWayForHero
{
    /// <summary>Canvas units kept between it and his feet, or the top of his bar.</summary>
    private const float Gap = 24;

    /// <summary>How high up the window a card may climb, of its height, to keep clear of a gate.</summary>
    private const float HighestForGates = 0.3f;

    private readonly List<Area> clear = [];
    private Vector2 usual;
    private Vector2[] alongUsual = [];

    protected override void OnCreated()
    {
        if (clearOfNames)
            LabelRoom.Add(widget, LabelRoom.Caption);
    }

    protected override void OnStarted() =>
        (usual, alongUsual) = (widget.Offset, Array.ConvertAll(along, part => part.Offset));

    protected override void MakeWay(in HeroPicture hero)
    {
        Rest();
        if (!widget.Owner.IsActive)
            return;
        widget.LayOutNow();
        var drawn = widget.Bounds;
        if (drawn.Height <= 0)
            return;
        // A name in the world is drawn larger or smaller than it is laid out.
        var perUnit = drawn.Height / MathF.Max(widget.Area.Height, 1);
        var rise = Rise(drawn, hero.Whole);
        if (clearOfGates || clearOfNames)
        {
            clear.Clear();
            clear.Add(hero.Whole);
            if (clearOfGates)
                GatesOnScreen.AddOpen(hero.Camera, clear);
            if (clearOfNames)
                LabelRoom.AddKeptOff(widget, LabelRoom.Caption, widget.Owner.Position, clear);
            var higher = Climb(drawn);
            var window = UiCanvas.Window;
            if (!clearOfGates || drawn.Y - higher >= window.Y + window.Height * HighestForGates)
                rise = Math.Max(rise, higher);
        }
        if (rise <= 0)
            return;
        var lift = rise / perUnit;
        widget.Offset = usual with { Y = usual.Y - lift };
        for (var i = 0; i < along.Length; i++)
            along[i].Offset = alongUsual[i] with { Y = alongUsual[i].Y - lift };
    }

    protected override void Rest()
    {
        widget.Offset = usual;
        for (var i = 0; i < alongUsual.Length; i++)
            along[i].Offset = alongUsual[i];
    }

    // Canvas units that it must rise to lie above a thing with a gap between them; 0 when it is clear of it.
    private static float Rise(Area drawn, Area thing) =>
        thing.Width > 0 && drawn.Overlaps(thing with { Height = thing.Height + Gap })
            ? drawn.Bottom - thing.Y + Gap
            : 0;

    // Up past whatever it would cover, and past what lies above that, until it covers nothing.
    private float Climb(Area drawn)
    {
        var risen = 0f;
        for (var pass = 0; pass < clear.Count; pass++)
        {
            var step = 0f;
            foreach (var thing in clear)
                step = MathF.Max(step, Rise(drawn.Moved(0, -risen), thing));
            if (step <= 0)
                break;
            risen += step;
        }
        return risen;
    }
}
