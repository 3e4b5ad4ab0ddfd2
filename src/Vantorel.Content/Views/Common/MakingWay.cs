namespace Vantorel.Content.Views.Common;

/// <summary>How a template says that something makes way for the hero: one call adds the one that fits.</summary>
internal static class MakingWay
{
    /// <summary>Fades a label that must lie where he walks, such as a pad's number.</summary>
    public static T GivesWayToHero<T>(this T label)
        where T : Widget
    {
        label.Owner.Add(new GivesWayToHero(label));
        return label;
    }

    /// <summary>Fades the resting stick while he is under its ring.</summary>
    public static TouchStick GivesWayToHero(this TouchStick stick)
    {
        stick.Owner.Add(new StickGivesWayToHero(stick));
        return stick;
    }

    /// <summary>
    /// Moves a label to the first of its places, the first being its own, that leaves him and the labels of a higher
    /// rank in sight (see <see cref="LabelRoom"/>).
    /// </summary>
    public static WorldCanvas StepsAsideForHero(
        this WorldCanvas canvas,
        Widget label,
        int rank,
        params Vector3[] places
    )
    {
        canvas.Owner.Add(new StepsAsideForHero(label, places, rank));
        return canvas;
    }

    /// <summary>A caption that stays where it is: others keep off it, and it fades while he is under it.</summary>
    public static T KeepsItsPlace<T>(this T caption)
        where T : Widget
    {
        LabelRoom.Add(caption, LabelRoom.Caption);
        return caption.GivesWayToHero();
    }

    /// <summary>Lifts a card or a name above his figure and his bar while he is drawn where it lies.</summary>
    public static T RisesOverHero<T>(this T widget, params Widget[] along)
        where T : Widget
    {
        widget.Owner.Add(new RisesOverHero(widget, along, clearOfGates: false, clearOfNames: false));
        return widget;
    }

    /// <summary>Rises over him, and on past the names made before it nearby that it would then cover.</summary>
    public static T RisesOverHeroAndNames<T>(this T widget, params Widget[] along)
        where T : Widget
    {
        widget.Owner.Add(new RisesOverHero(widget, along, clearOfGates: false, clearOfNames: true));
        return widget;
    }

    /// <summary>Rises over him, and over an open gate that it would hide.</summary>
    public static T RisesOverHeroAndGates<T>(this T widget)
        where T : Widget
    {
        widget.Owner.Add(new RisesOverHero(widget, [], clearOfGates: true, clearOfNames: false));
        return widget;
    }

    /// <summary>Lets him show through a thing in the world that stands so far from its middle and so high.</summary>
    public static SceneObject ShowsHeroThrough(
        this SceneObject thing,
        float reach,
        float top,
        float? figureInFront = null,
        bool toBar = false,
        float seenThrough = 0.3f,
        float bottom = 0
    )
    {
        thing.Add(
            new ShowsHeroThrough
            {
                Reach = reach,
                Top = top,
                FigureInFront = figureInFront,
                ToBar = toBar,
                SeenThrough = seenThrough,
                Bottom = bottom,
            }
        );
        return thing;
    }
}
