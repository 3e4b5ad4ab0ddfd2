/*
 * Builds the animator graphs that Elevators attaches to its pads and lids. Each graph is made on
 * first use and then shared, so clips hold nothing of a single elevator: callbacks receive the
 * object they play on. Doors and Rideable add common states to a graph, and the clip helpers below
 * fill them. Parts are addressed by child names such as "Hatch" and "Deck", which must match those
 * Elevators creates.
 */
namespace Vantorel.Content.Templates.Stages;

/// <summary>How the elevators and their lids move.</summary>
internal static class ElevatorMotion
{
    /// <summary>
    /// Fit also hands this to each elevator as exitAnimationTime, so changing it moves the
    /// transition and the 1.5 s riding clip together.
    /// </summary>
    public const float RideTime = 1.2f;
    /// <summary>
    /// RoomStart's trigger is made 0.5 taller than this, so it grows along with the drop.
    /// </summary>
    public const float DescentHeight = 4;

    /// <summary>
    /// Reached only at the clip's end: with the quadratic ease the deck is at about 3.75 when
    /// RideTime is up.
    /// </summary>
    private const float RideHeight = 6.5f;

    // Scaling a part to exactly nothing would leave its children without a position.
    private const float Gone = 0.001f;

    /// <summary>A stage's exit.</summary>
    public static AnimatorGraph Gate =>
        field ??= Rideable(Doors(new AnimatorGraph()).On("Open", "elevater_closed", "opening", 0));

    /// <summary>The elevator under a lid, which is always open.</summary>
    public static AnimatorGraph Inner => field ??= Rideable(new AnimatorGraph().State("opened", Opened));

    /// <summary>Brings the hero down into a room, and may later open again as its exit.</summary>
    public static AnimatorGraph RoomStart =>
        field ??= Rideable(
                Doors(
                    new AnimatorGraph()
                        .State("elevator_down", Descent)
                        .State("arrived", Bare(new Clip(1)))
                        .State("closing", Closing)
                )
            )
            .Then("elevator_down", "arrived", 0)
            .On("Close", "arrived", "closing", 0)
            .Then("closing", "elevater_closed", 0)
            .On("Open", "arrived", "opened")
            .On("Open", "elevater_closed", "opening", 0);

    /// <summary>One of a skill room's exits: it lights up when drawn, and otherwise shuts over its offer.</summary>
    public static AnimatorGraph RoomExit =>
        field ??= Rideable(
                new AnimatorGraph()
                    .State("waiting", Bare(new Clip(1)).Drive<Collider>("", Switch, 1))
                    .State("opened", Opened)
                    .State(
                        "closing",
                        Closing.Scale("Foothold", 1, Gone).Show("Foothold", 0, 0.25f).Drive<Collider>("", Switch, 0)
                    )
            )
            .On("selected", "waiting", "opened")
            .On("unselected", "waiting", "closing", 0);

    /// <summary>The pad on which the hero arrives.</summary>
    public static AnimatorGraph Arrival =>
        field ??= new AnimatorGraph()
            .State("rest", new Clip(1).Hide("Light"))
            .State(
                "arriving",
                new Clip(1)
                    .Show("Light", 0, 0.95f)
                    .ScaleY("Light", (0, 2.5f), (0.95f, Gone, Ease.InQuad))
                    .Call(0.2f, pad => Particles.Burst(ElevatorEffects.Opening, pad.Position))
                    .Sound(0.2f, ElevatorSounds.Arrives)
            )
            .OnAny("init", "arriving", 0);

    /// <summary>
    /// "Display" belongs to the inner elevator, whose own graph never touches it, so the two
    /// animators do not compete.
    /// </summary>
    public static AnimatorGraph HubLid =>
        field ??= new AnimatorGraph()
            .State("locked", new Clip(1).Hide("Display"))
            .State("ready", new Clip(0.4f).Hide("Display").MoveY("Lid", 0, 0.35f, 0))
            .State("uncovering", Uncovering(0.6f).Sound(0, ElevatorSounds.Opens))
            .On("Interact", null, "uncovering", 0)
            .On("Open", "locked", "ready", 0)
            .On("Close", "ready", "locked", 0);

    /// <summary>
    /// Only "hidden" answers "Interact" and nothing leads back, so the lid opens once.
    /// StaysInPicture takes an active "Display" as a sign that the pad is open.
    /// </summary>
    public static AnimatorGraph SecretLid =>
        field ??= new AnimatorGraph()
            .State("hidden", new Clip(1).Hide("Display"))
            .State(
                "uncovering",
                Uncovering(1.4f)
                    .Spin("Lid")
                    .Call(0.3f, lid => Particles.Burst(ElevatorEffects.Butterflies, lid.Position))
            )
            .On("Interact", "hidden", "uncovering", 0);

    /// <summary>
    /// The sign's height and turn both end at the 0 they began with, so the loop repeats without a
    /// jump.
    /// </summary>
    private static Clip Opened =>
        new Clip(2).Loop().Hide("Hatch").MoveY("Sign", 0, 0.18f, 0).RotateY("Sign", 0, 10, 0, -10, 0);

    /// <summary>
    /// Each use builds a new Clip, so what RoomExit chains onto its own leaves RoomStart's
    /// unchanged.
    /// </summary>
    private static Clip Closing =>
        new Clip(0.3f).Hide("Sign").Hide("Light").Scale("Hatch", Gone, 1).Sound(0, ElevatorSounds.Closes);

    /// <summary>
    /// The deck lands at 1 s and the hero is let go at 1.1 s; without that last call he would stay
    /// bound to the deck.
    /// </summary>
    private static Clip Descent =>
        Lifted(Bare(new Clip(1.1f)), (0, DescentHeight), (1, Gone, Ease.OutQuad))
            .Call(0, lift => Hero?.Ride(lift.Require<ElevatorInteractable>().deck))
            .Sound(0, ElevatorSounds.Descends)
            .Call(1.1f, _ => Hero?.Ride(null));

    /// <summary>
    /// Looked up at each call, because the static graphs may outlast any one hero. Without a tagged
    /// player the rides are skipped.
    /// </summary>
    private static Locomotion? Hero => Scene.FindByTag(Tags.Player)?.Get<Locomotion>();

    /// <summary>
    /// Leaves "Open" to the caller, since RoomStart also goes from "arrived" straight to "opened".
    /// WaitsUnderReward compares the name "elevater_closed", so its spelling must stay the same in
    /// both places.
    /// </summary>
    private static AnimatorGraph Doors(AnimatorGraph graph) =>
        graph
            .State("elevater_closed", new Clip(1).Hide("Sign").Hide("Light"))
            .State(
                "opening",
                new Clip(0.45f)
                    .Scale("Hatch", 1, Gone)
                    .Spin("Hatch", 0.3f)
                    .Scale("Sign", (0, Gone), (0.45f, 1, Ease.OutBack))
                    .ScaleY("Light", Gone, 1)
                    .Sound(0, ElevatorSounds.Opens)
                    .Call(0, gate => Particles.Burst(ElevatorEffects.Opening, gate.Position))
            )
            .State("opened", Opened)
            .Then("opening", "opened", 0);

    // The ride outlasts the transition, so that its end cannot make the elevator usable again under its rider.
    private static AnimatorGraph Rideable(AnimatorGraph graph) =>
        graph
            .State(
                "riding",
                Lifted(
                        new Clip(RideTime + 0.3f).Hide("Hatch").Hide("Sign"),
                        (0, Gone),
                        (0.25f, Gone),
                        (RideTime + 0.3f, RideHeight, Ease.InQuad)
                    )
                    .Sound(0, ElevatorSounds.Rises)
            )
            .OnAny("Interact", "riding", 0);

    /// <summary>
    /// The same keys serve as the deck's height and the ram's vertical scale, so the ram stretches
    /// in step with the deck. That is why callers end or start at Gone and not at 0. Fit leaves the
    /// ram inactive, hence Show.
    /// </summary>
    private static Clip Lifted(Clip clip, params ReadOnlySpan<Keyframe> height) =>
        clip.Show("Ram").MoveY("Deck", height).ScaleY("Ram", height);

    private static Clip Bare(Clip clip) => clip.Hide("Hatch").Hide("Sign").Hide("Light");

    /// <summary>
    /// The display starts growing before the lid is gone: at 0.6 s in all, the lid shrinks until
    /// 0.42 s and the display grows from 0.24 s to 0.6 s.
    /// </summary>
    private static Clip Uncovering(float seconds) =>
        new Clip(seconds)
            .Scale("Lid", (0, 1), (seconds * 0.7f, Gone, Ease.InQuad))
            .Show("Lid", 0, seconds * 0.7f)
            .Scale("Display", (0, Gone), (seconds * 0.4f, Gone), (seconds, 1, Ease.OutBack));

    /// <summary>
    /// Turns an animated number into on or off: RoomExit drives 1 while waiting and 0 while
    /// closing, so a shut exit no longer notices the hero.
    /// </summary>
    private static void Switch(Collider trigger, float on) => trigger.Enabled = on > 0;
}
