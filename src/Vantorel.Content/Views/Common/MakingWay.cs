namespace Vantorel.Content.Views.Common;

/// <summary>How a template says that something makes way for the hero: one call adds the one that fits.</summary>
internal static class MakingWay
{
    /// <summary>Fades a label that must lie where he walks, such as a pad's number.</summary>
    public static Widget GivesWayToHero(this Widget label)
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

    /// <summary>Moves a label to the first of its places, the first being its own, that leaves him in sight.</summary>
    public static WorldCanvas StepsAsideForHero(this WorldCanvas canvas, Widget label, params Vector3[] places)
    {
        canvas.Owner.Add(new StepsAsideForHero(label, places));
        return canvas;
    }

    /// <summary>Lifts a card or a name above his figure and his bar while he is drawn where it lies.</summary>
    public static Widget RisesOverHero(this Widget widget)
    {
        widget.Owner.Add(new RisesOverHero(widget));
        return widget;
    }

    /// <summary>Lets him show through a thing in the world that stands so far from its middle and so high.</summary>
    public static SceneObject ShowsHeroThrough(
        this SceneObject thing,
        float reach,
        float top,
        float? figureInFront = null,
        bool toBar = false,
        float seenThrough = 0.3f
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
            }
        );
        return thing;
    }
}
