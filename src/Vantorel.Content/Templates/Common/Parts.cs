namespace Vantorel.Content.Templates.Common;

/// <summary>Short forms for what many templates are put together from.</summary>
public static class Parts
{
    /// <summary>
    /// A hero whose feet stop this near a point just in front of a thing that waits for the button looks to stand at
    /// it: drawn over it, against it with his bar at its foot, beside it, or halfway to the next of a row.
    /// </summary>
    private const float StandingReach = 2.4f;

    private const float StandingAhead = 1;

    private static readonly AnimatorGraph bobbing = AnimatorGraph.Of(new Clip(0.9f).Loop().MoveY("", 0, 0.3f, 0));

    /// <summary>Switches a part off until something shows it.</summary>
    public static SceneObject Hidden(this SceneObject part)
    {
        part.SetActive(false);
        return part;
    }

    /// <summary>Moves a sign up and down, to catch the eye.</summary>
    public static SceneObject Bobs(this SceneObject sign) => sign.Add(new Animator { Graph = bobbing }).Owner;

    /// <summary>Makes it a place whose button is offered to a hero who looks to stand at it.</summary>
    public static Interactable AddStandingPlace(
        this SceneObject owner,
        float reach = StandingReach,
        float ahead = StandingAhead
    ) => owner.Add(new Interactable { StandingReach = reach, StandingOffset = new(0, 0, -ahead) });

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
