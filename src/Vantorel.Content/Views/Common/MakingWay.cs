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

    /// <summary>Lifts a card of the interface above his figure, his bar and an open gate while it would lie on them.</summary>
    public static T RisesOverHero<T>(this T widget)
        where T : Widget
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
