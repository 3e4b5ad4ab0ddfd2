namespace Vantorel.Kits.Character.Interaction;

/// <summary>Watches the interactables that the character stands in, and uses them on entry or on request.</summary>
public sealed class InteractAbility : Ability
{
    private readonly Collider[] overlaps = new Collider[48];
    private readonly List<Interactable> inside = [];

    // Automatic ones that have had their turn on this visit.
    private readonly List<Interactable> spent = [];

    /// <summary>The nearest one that the button would use.</summary>
    public Interactable? Offered { get; private set; }

    public string Message => Offered?.TargetFor(Owner)?.AbilityMessage() ?? "";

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

    protected internal override void OnStopped() => Offered = null;

    protected internal override void OnPhysicsStep()
    {
        FindInside();
        for (var i = spent.Count - 1; i >= 0; i--)
            if (!inside.Contains(spent[i]))
                spent.RemoveAt(i);

        Offered = null;
        foreach (var candidate in inside)
        {
            var target = candidate.TargetFor(Owner);
            if (!candidate.StartsOnEntry)
            {
                if (target != null && (Offered == null || DistanceTo(candidate) < DistanceTo(Offered)))
                    Offered = candidate;
            }
            else if (!spent.Contains(candidate) && (target != null || candidate.NeedsFreshEntry))
            {
                spent.Add(candidate);
                target?.Interact(Owner);
                if (target != null)
                    return;
            }
        }
    }

    private float DistanceTo(Interactable place) => Owner.Position.FlatDistance(place.Owner.Position);

    private void FindInside()
    {
        inside.Clear();
        if (Owner.Get<Collider>() is not { } body)
            return;
        var count = PhysicsWorld.Overlap(body, LayerSet.All, overlaps, triggers: true);
        foreach (var found in overlaps.AsSpan(0, count))
            if (found.IsTrigger && found.Owner.Get<Interactable>() is { } place && !inside.Contains(place))
                inside.Add(place);
    }
}
