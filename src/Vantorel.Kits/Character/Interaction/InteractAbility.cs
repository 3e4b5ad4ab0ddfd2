namespace Vantorel.Kits.Character.Interaction;

/// <summary>Watches the interactables that the character stands in, and uses them on entry or on request.</summary>
public sealed class InteractAbility : Ability
{
    /// <summary>Slower than this, in metres a second, counts as standing.</summary>
    private const float StandingSpeed = 0.25f;

    /// <summary>Physics steps at standing speed after which the character counts as having stopped.</summary>
    private const int StoppedSteps = 3;

    /// <summary>
    /// How far round the body to look for places that take a character who stands near them: their triggers lie within
    /// this of the middle of his body wherever their standing reach ends.
    /// </summary>
    private const float NearbyRadius = 3;

    private readonly Collider[] overlaps = new Collider[48];
    private readonly List<Interactable> inside = [];

    // Places whose trigger the body is outside, though the feet are within their standing reach.
    private readonly List<Interactable> near = [];

    // Automatic ones that have had their turn on this visit.
    private readonly List<Interactable> spent = [];

    private int stillSteps;

    /// <summary>The nearest one that the button would use.</summary>
    public Interactable? Offered { get; private set; }

    public string Message => Offered?.TargetFor(Owner)?.AbilityMessage() ?? "";

    /// <summary>The character has stopped, and so is taken by what he stands near.</summary>
    private bool IsStanding => stillSteps >= StoppedSteps;

    protected internal override bool StartsByItself => true;

    public bool Use()
    {
        if (!IsActive || Offered?.TargetFor(Owner) is not { } target)
            return false;
        target.Interact(Owner);
        return true;
    }

    public void Forget()
    {
        spent.Clear();
        Offered = null;
    }

    // A roll takes hold of the character; where it ends, he has not yet stopped.
    protected internal override void OnStarted() => stillSteps = 0;

    protected internal override void OnStopped() => Offered = null;

    protected internal override void OnPhysicsStep()
    {
        stillSteps = Locomotion.Velocity.Flat().Length() < StandingSpeed ? stillSteps + 1 : 0;
        FindInside();
        for (var i = spent.Count - 1; i >= 0; i--)
            if (!inside.Contains(spent[i]) && !near.Contains(spent[i]))
                spent.RemoveAt(i);

        Offered = null;
        foreach (var candidate in inside)
            if (Consider(candidate, inTrigger: true))
                return;
        // Near ones offer their button to a character who passes, but take only one who stops there.
        foreach (var candidate in near)
            if (Consider(candidate, inTrigger: false))
                return;
    }

    /// <summary>Offers a place's button, or uses an automatic one that he has reached. True when it was used.</summary>
    private bool Consider(Interactable place, bool inTrigger)
    {
        var target = place.TargetFor(Owner);
        if (!place.StartsOnEntry)
        {
            Offer(place, target);
            return false;
        }
        return TakeOrSpend(place, target, reached: inTrigger || IsStanding);
    }

    private void Offer(Interactable place, IInteractTarget? target)
    {
        if (target != null && (Offered == null || DistanceTo(place) < DistanceTo(Offered)))
            Offered = place;
    }

    /// <summary>Uses an automatic place that is reached, once a visit. True when it was used.</summary>
    private bool TakeOrSpend(Interactable place, IInteractTarget? target, bool reached)
    {
        if (spent.Contains(place))
            return false;
        if (target == null)
        {
            if (place.NeedsFreshEntry)
                spent.Add(place);
            return false;
        }
        if (!reached)
            return false;
        spent.Add(place);
        target.Interact(Owner);
        return true;
    }

    private float DistanceTo(Interactable place) =>
        Owner.Position.FlatDistance(place.Owner.Position + place.StandingOffset);

    private void FindInside()
    {
        inside.Clear();
        near.Clear();
        if (Owner.Get<Collider>() is not { } body)
            return;
        var count = PhysicsWorld.Overlap(body, LayerSet.All, overlaps, triggers: true);
        foreach (var found in overlaps.AsSpan(0, count))
            if (found.IsTrigger && found.Owner.Get<Interactable>() is { } place && !inside.Contains(place))
                inside.Add(place);

        var middle = body.Bounds.Centre;
        count = PhysicsWorld.OverlapSphere(middle, NearbyRadius, LayerSet.All, overlaps, triggers: true);
        foreach (var found in overlaps.AsSpan(0, count))
            if (
                found.IsTrigger
                && found.Owner.Get<Interactable>() is { } place
                && !inside.Contains(place)
                && !near.Contains(place)
                && place.IsStoodOnFrom(Owner.Position)
            )
                near.Add(place);
    }
}
