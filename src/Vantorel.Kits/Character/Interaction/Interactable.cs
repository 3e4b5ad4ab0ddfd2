namespace Vantorel.Kits.Character.Interaction;

/// <summary>Marks a trigger as a place where the targets on its object can be used.</summary>
public sealed class Interactable : Behaviour
{
    private static readonly List<Interactable> drawn = [];

    static Interactable() => ProcessState.OnReset(drawn.Clear);

    /// <summary>Any id but 0 waits for the button, even on an automatic one.</summary>
    public int Id;

    /// <summary>Used by stepping in, once for each visit.</summary>
    public bool Automatic;

    /// <summary>
    /// Does not take a character who was at it when it became usable, however he stands there: it waits for him to
    /// stop on it again after a move, or to step into its trigger.
    /// </summary>
    public bool NeedsFreshEntry;

    /// <summary>
    /// A thing that stands, such as a box or a person, rather than a place on the floor: a character is at it from any
    /// side, while his drawn figure touches what is drawn of it or his body is in its trigger.
    /// </summary>
    public bool Stands;

    /// <summary>
    /// Where the place is drawn. A character who has stopped with the middle of his figure drawn on it is at the place,
    /// as though he stood in its trigger. Null for a place that only its trigger reaches.
    /// </summary>
    public Footprint? Footprint
    {
        get;
        set
        {
            field = value;
            drawn.Remove(this);
            if (value != null && IsRunning)
                drawn.Add(this);
        }
    }

    /// <summary>When it was last switched on, in game seconds.</summary>
    public double EnabledAt { get; private set; }

    /// <summary>Whether its trigger is switched on, or it has none.</summary>
    public bool IsOpen => Trigger is not { } trigger || trigger.IsRunning;

    /// <summary>The places with a footprint that are switched on.</summary>
    public static IReadOnlyList<Interactable> Drawn => drawn;

    /// <summary>The trigger that marks the place.</summary>
    public Collider? Trigger => field is { IsTrigger: true } ? field : field = FindTrigger();

    public bool StartsOnEntry => Automatic && Id == 0;

    /// <summary>How near his line of sight passes to the place's middle: 1 at its rim, more outside it.</summary>
    public float Centrality(in Sightline sight) =>
        Footprint is { } footprint ? footprint.Centrality(Owner, sight) : float.PositiveInfinity;

    /// <summary>The first target that the character can use now.</summary>
    public IInteractTarget? TargetFor(SceneObject character)
    {
        if (!IsRunning)
            return null;
        for (var i = 0; i < Owner.Behaviours.Count; i++)
            if (
                Owner.Behaviours[i] is IInteractTarget target and Behaviour { Enabled: true }
                && target.CanInteract(character)
            )
                return target;
        return null;
    }

    /// <summary>Whether the two mark one thing, as a lid and the lift beneath it do.</summary>
    public bool IsPartOf(Interactable other) => Owner.IsWithin(other.Owner) || other.Owner.IsWithin(Owner);

    protected override void OnEnabled()
    {
        EnabledAt = Clock.GameTime;
        if (Footprint != null)
            drawn.Add(this);
    }

    protected override void OnDisabled() => drawn.Remove(this);

    private Collider? FindTrigger()
    {
        for (var i = 0; i < Owner.Behaviours.Count; i++)
            if (Owner.Behaviours[i] is Collider { IsTrigger: true } trigger)
                return trigger;
        return null;
    }
}
