namespace Vantorel.Kits.Character.Interaction;

/// <summary>
/// Finds the place that the character is at, and uses it on entry or on request. He is at a place on the floor that
/// the camera draws his figure on (from his feet up to its middle) once his body has come into its trigger or he has
/// stopped there; he is at a thing that stands from any side, while his drawn figure touches what is drawn of it or
/// his body is in its trigger. Where he could be at several, he is at the nearest, and only that one: only it
/// answers, and only its trigger's listeners hear him.
/// </summary>
public sealed class InteractAbility : Ability
{
    /// <summary>Slower than this, in metres a second, counts as standing.</summary>
    private const float StandingSpeed = 0.25f;

    /// <summary>Physics steps at standing speed after which the character counts as having stopped.</summary>
    private const int StoppedSteps = 3;

    /// <summary>Points along his figure, from his feet up, that are each tried against a footprint.</summary>
    private const int FigureSamples = 6;

    private readonly Collider[] overlaps = new Collider[48];
    private readonly List<Interactable> inside = [];

    // Where he is inside or drawn on, the one whose middle he is drawn nearest first.
    private readonly List<Candidate> reach = [];

    // Automatic ones that have had their turn on this visit.
    private readonly List<Interactable> spent = [];

    // Those that he was at last step while they could not be used.
    private readonly List<Interactable> closed = [];

    // Those that became usable while he stood at them, whether he has moved since, and whether his body has been out
    // of their trigger since.
    private readonly List<Held> held = [];

    private int stillSteps;

    /// <summary>The one that the button would use.</summary>
    public Interactable? Offered { get; private set; }

    /// <summary>The place that he is at, whether or not it can be used now.</summary>
    public Interactable? Here { get; private set; }

    public string Message => Offered?.TargetFor(Owner)?.AbilityMessage() ?? "";

    /// <summary>The character has stopped, and so is at what he is drawn on.</summary>
    public bool IsStanding => stillSteps >= StoppedSteps;

    protected internal override bool StartsByItself => true;

    public bool Use()
    {
        if (!IsActive || Offered is not { } place || place.TargetFor(Owner) is not { } target)
            return false;
        if (place.StartsOnEntry && !spent.Contains(place))
            spent.Add(place);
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

    protected internal override void OnStopped() => Offered = Here = null;

    protected internal override void OnPhysicsStep()
    {
        stillSteps = Locomotion.Velocity.Flat().Length() < StandingSpeed ? stillSteps + 1 : 0;
        Gather();
        KeepTrack();

        Offered = Here = null;
        // Carried by a lift, he stands on its deck and nowhere else.
        if (Locomotion.Platform != null)
        {
            HearOnlyHere();
            return;
        }
        // A shut gate behind a capsule is drawn under him too, but what can answer comes first.
        var winner = -1;
        for (var i = 0; i < reach.Count && winner < 0; i++)
            if (
                reach[i].IsAt(IsStanding) && (reach[i].Place.TargetFor(Owner) != null || spent.Contains(reach[i].Place))
            )
                winner = i;
        for (var i = 0; i < reach.Count && winner < 0; i++)
            if (reach[i].IsAt(IsStanding))
                winner = i;
        if (winner < 0)
        {
            HearOnlyHere();
            return;
        }
        Here = reach[winner].Place;
        HearOnlyHere();

        // The lid and the lift beneath it are one place: whichever part has not had its turn answers.
        foreach (var candidate in reach)
        {
            var place = candidate.Place;
            if (!place.IsPartOf(Here) || !candidate.IsAt(IsStanding) || place.TargetFor(Owner) is not { } target)
                continue;
            if (!place.StartsOnEntry)
            {
                Offered ??= place;
                continue;
            }
            if (spent.Contains(place))
                continue;
            if (!Reached(candidate))
            {
                // One that waits for him shows that it does.
                Offered ??= place;
                continue;
            }
            spent.Add(place);
            Offered = null;
            target.Interact(Owner);
            return;
        }
    }

    private bool Reached(in Candidate candidate)
    {
        var place = candidate.Place;
        if (!place.NeedsFreshEntry)
            return candidate.Inside || IsStanding;
        // One that opened round him as he stood takes him once he has moved: into its trigger from outside it, or to a
        // stop on it. A step that has not yet carried him off it is neither.
        return HeldAt(place) is { } held && (candidate.Inside && held.Left || IsStanding && held.Moved);
    }

    /// <summary>
    /// Lets the listeners of the place that he is at hear him, as if his body were in its trigger, and those of every
    /// other place whose trigger his body is in hear him as gone: where he is at nothing, nobody hears him.
    /// </summary>
    private void HearOnlyHere()
    {
        if (Owner.Get<Collider>() is not { } body)
            return;
        foreach (var candidate in reach)
            if (candidate.Place.Trigger is not { } trigger)
                continue;
            else if (Here is null || !candidate.Place.IsPartOf(Here))
            {
                if (candidate.Inside)
                    PhysicsWorld.CountAsOutside(body, trigger);
            }
            else if (!candidate.Inside)
                PhysicsWorld.CountAsInside(body, trigger);
    }

    private void KeepTrack()
    {
        for (var i = spent.Count - 1; i >= 0; i--)
            if (IndexOf(spent[i]) < 0)
                spent.RemoveAt(i);

        for (var i = held.Count - 1; i >= 0; i--)
            if (IndexOf(held[i].Place) is var at && (at < 0 || held[i].Place.TargetFor(Owner) is null))
                held.RemoveAt(i);
            else
                held[i] = held[i] with
                {
                    Moved = held[i].Moved || !IsStanding,
                    Left = held[i].Left || !reach[at].Inside,
                };
        foreach (var candidate in reach)
            if (
                candidate.Place.NeedsFreshEntry
                && candidate.Place.TargetFor(Owner) is not null
                && HeldAt(candidate.Place) is null
            )
                // Reached on the move or from elsewhere, it is an ordinary arrival; if it opened or appeared round him
                // while he stood there, it waits.
                held.Add(
                    !IsStanding || !OpenedRoundHim(candidate.Place)
                        ? new Held(candidate.Place, Moved: true, Left: true)
                        : new Held(candidate.Place, Moved: false, Left: !candidate.Inside)
                );
        closed.Clear();
        foreach (var candidate in reach)
            if (candidate.Place.TargetFor(Owner) is null)
                closed.Add(candidate.Place);
    }

    private bool OpenedRoundHim(Interactable place) =>
        closed.Contains(place) || Clock.GameTime - place.EnabledAt < Clock.PhysicsStep * 2;

    private Held? HeldAt(Interactable place)
    {
        foreach (var entry in held)
            if (entry.Place == place)
                return entry;
        return null;
    }

    private int IndexOf(Interactable place)
    {
        for (var i = 0; i < reach.Count; i++)
            if (reach[i].Place == place)
                return i;
        return -1;
    }

    private void Gather()
    {
        inside.Clear();
        reach.Clear();
        var figure = Owner.Get<Figure>();
        var camera = ViewCamera.Main;
        if (Owner.Get<Collider>() is { } body)
        {
            var count = PhysicsWorld.Overlap(body, LayerSet.All, overlaps, triggers: true);
            foreach (var found in overlaps.AsSpan(0, count))
                if (
                    found.IsTrigger
                    && found.Owner.Get<Interactable>() is { IsRunning: true } place
                    && !inside.Contains(place)
                )
                {
                    inside.Add(place);
                    Insert(new Candidate(place, DrawnOn(place), Gap(place), Inside: true));
                }
        }
        var drawn = Interactable.Drawn;
        for (var i = 0; i < drawn.Count; i++)
        {
            var place = drawn[i];
            if (place.IsOpen && !inside.Contains(place) && DrawnOn(place) is var centrality and <= 1)
                Insert(new Candidate(place, centrality, Gap(place), Inside: false));
        }

        // His feet are on a pad as much as the middle of his figure is: the line between them is drawn over the floor
        // from where he stands to a little beyond, so come at from behind a pad takes him once his feet are on it. A
        // thing that stands, he is at as soon as any of him up to his head, side to side, is drawn over it, as when he
        // stands close in front of it or against its side.
        float DrawnOn(Interactable place)
        {
            if (figure is null || place.Footprint is not { } footprint)
                return place.Centrality(new Sightline(Owner.Position + Vector3.UnitY * 10, Owner.Position));
            var top = footprint.Height > 0 ? figure.Height : figure.Waist;
            var nearest = float.PositiveInfinity;
            for (var i = 0; i <= FigureSamples; i++)
            {
                var middle = figure.Sightline(camera, top * i / FigureSamples);
                nearest = MathF.Min(nearest, place.Centrality(middle));
                if (!place.Stands)
                    continue;
                // Across the picture, his width either side of the middle of his figure.
                var across =
                    Vector3.Normalize(Vector3.Cross(middle.Through - middle.Eye, Vector3.UnitY)) * figure.Radius;
                if (float.IsFinite(across.X))
                    nearest = MathF.Min(
                        nearest,
                        MathF.Min(
                            place.Centrality(middle with { Through = middle.Through + across }),
                            place.Centrality(middle with { Through = middle.Through - across })
                        )
                    );
            }
            return nearest;
        }

        float Gap(Interactable place) =>
            place.Footprint is { } footprint
                ? footprint.Gap(place.Owner.Position, place.Owner.Rotation, Owner.Position)
                : float.PositiveInfinity;
    }

    private readonly record struct Held(Interactable Place, bool Moved, bool Left);

    private void Insert(Candidate candidate)
    {
        var at = reach.Count;
        while (at > 0 && reach[at - 1].Rank > candidate.Rank)
            at--;
        reach.Insert(at, candidate);
    }

    /// <summary>
    /// How near he is to a place that he could be at, in metres; of several, the nearest is his. On the floor, how far
    /// from its middle he is drawn, across the footprint: of a small mat and a wide pad under him, the one that he
    /// stands in the middle of comes first, whatever share of each he covers. At a thing that stands, how far his body
    /// is from its side: of two stands side by side, the one he is against comes first, though his body be in the
    /// other's trigger too.
    /// </summary>
    /// <param name="centrality">How near the middle of the place he is drawn: 1 at its rim.</param>
    /// <param name="gap">How far his body stands off what its footprint covers.</param>
    public static float Nearness(Interactable place, float centrality, float gap) =>
        place.Stands && float.IsFinite(gap) ? gap
        : float.IsFinite(centrality) && place.Footprint is { } footprint
            ? centrality * MathF.Min(footprint.Half.X, footprint.Half.Y)
        : float.MaxValue;

    /// <param name="Centrality">1 at the rim of its footprint; for a place with none, beyond any that is drawn.</param>
    /// <param name="Gap">How far his body stands off what its footprint covers, in metres.</param>
    private readonly record struct Candidate(Interactable Place, float Centrality, float Gap, bool Inside)
    {
        public float Rank => Nearness(Place, Centrality, Gap);

        /// <summary>
        /// On the floor, drawn on it, and either come into its trigger or stopped there; a place that has no footprint,
        /// inside its trigger. Walking through a pad's middle takes him; a stop beside what is drawn, in its trigger or
        /// not, does not. A thing that stands, drawn touching it or in its trigger, moving or not.
        /// </summary>
        public bool IsAt(bool standing) =>
            Place.Stands ? Inside || Centrality <= 1
            : float.IsFinite(Centrality) ? Centrality <= 1 && (Inside || standing)
            : Inside;
    }
}
