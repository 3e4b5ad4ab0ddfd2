namespace Vantorel.Content.Views.Common;

/// <summary>
/// Lifts a card of the interface, or a name in the world, above the hero and his bar while he is drawn where it would
/// lie, as he is at the camps at the near end of the hub's street or behind a capsule, so that neither hides the other.
/// </summary>
internal sealed class RisesOverHero(Widget widget, Widget[] along) : MakesWayForHero
{
    /// <summary>Canvas units kept between it and his feet, or the top of his bar.</summary>
    private const float Gap = 24;

    private Vector2 usual;
    private Vector2[] alongUsual = [];

    protected override void OnStarted() =>
        (usual, alongUsual) = (widget.Offset, Array.ConvertAll(along, part => part.Offset));

    protected override void MakeWay(in HeroPicture hero)
    {
        Rest();
        if (!widget.Owner.IsActive)
            return;
        widget.LayOutNow();
        var (drawn, him) = (widget.Bounds, hero.Whole);
        if (drawn.Height <= 0 || !drawn.Overlaps(him with { Height = him.Height + Gap }))
            return;
        // A name in the world is drawn larger or smaller than it is laid out.
        var perUnit = drawn.Height / MathF.Max(widget.Area.Height, 1);
        var lift = (drawn.Bottom - him.Y + Gap) / perUnit;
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
}
