namespace Vantorel.Content.Templates.Common;

/// <summary>Short forms for what many templates are put together from.</summary>
public static class Parts
{
    private static readonly AnimatorGraph bobbing = AnimatorGraph.Of(new Clip(0.9f).Loop().MoveY("", 0, 0.3f, 0));

    /// <summary>Switches a part off until something shows it.</summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    /// <summary>Moves a sign up and down, to catch the eye.</summary>
    public static SceneObject Bobs(this SceneObject sign) => sign.Add(new Animator { Graph = bobbing }).Owner;

    /// <summary>
    /// Makes it a place that a hero is at while he is in its trigger, and while he stands drawn on what it looks like
    /// from above.
    /// </summary>
    public static Interactable AddPlace(this SceneObject owner, Footprint footprint, bool automatic = false) =>
        owner.Add(new Interactable { Automatic = automatic, Footprint = footprint });

    /// <summary>
    /// Makes it a thing that stands, used from any side: a hero is at it while his body is in its trigger, and while
    /// his figure is drawn touching what it looks like.
    /// </summary>
    public static Interactable AddThing(this SceneObject owner, Footprint footprint, bool automatic = false) =>
        owner.Add(
            new Interactable
            {
                Automatic = automatic,
                Footprint = footprint,
                Stands = true,
            }
        );

    /// <summary>A ball that notices whoever steps into it, its middle that high above the object.</summary>
    public static SphereShape AddSensor(this SceneObject owner, float radius, float height = 0) =>
        owner.Add(
            new SphereShape
            {
                IsTrigger = true,
                Radius = radius,
                Centre = new(0, height, 0),
            }
        );
}
