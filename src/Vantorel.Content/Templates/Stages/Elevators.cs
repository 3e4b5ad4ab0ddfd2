using ElevatorType = Vantorel.Game.Run.Gates.ElevatorInteractable.ElevatorType;

namespace Vantorel.Content.Templates.Stages;

/// <summary>Every elevator of the game: round pads, flush with the floor, that are taken by stepping on them.</summary>
public static partial class Elevators
{
    /// <summary>Smaller than the pad, so that walking over its rim takes nobody; stopping there does.</summary>
    private const float TriggerRadius = 0.62f;

    /// <summary>
    /// The pad's light on the floor, as wide as the plate and a little more: a hero who stops drawn on it is on the pad.
    /// </summary>
    private const float GlowRadius = 1.45f;

    /// <summary>How far the frame's clamps reach from the middle.</summary>
    private const float FrameReach = StageGeometry.ElevatorRadius + 0.17f;

    private static readonly Vector3 signPlace = new(0, 1.1f, -0.1f);
    private static readonly Vector3 signBehindArrival = new(0, 1.1f, 0.75f);

    /// <summary>Leans a medal back so that it faces the camera.</summary>
    private static readonly Quaternion towardsCamera = Rotations.Euler(40, 0, 0);

    /// <summary>A stage's exit.</summary>
    public static Template Gate { get; } =
        new(
            "Gate",
            gate =>
            {
                AddCaption(Fit(gate, new ElevatorInteractable(), ElevatorMotion.Gate, GateBadges.Pictured));
                WaitsToBeChosen(gate);
                gate.Add(new WaitsUnderReward());
            }
        );

    // A stage's exit opens when the fight is won, perhaps under a hero who stands there: it waits for him to choose it.
    private static void WaitsToBeChosen(SceneObject lift) => lift.Require<Interactable>().NeedsFreshEntry = true;

    /// <summary>The pad on which the hero arrives; its animator answers "init".</summary>
    public static SceneObject Arrival(SceneObject parent, string name, Vector3 position)
    {
        var pad = parent.AddChild(name, position);
        pad.AddMesh("Frame", ElevatorModels.Frame);
        pad.AddMesh("Deck", ElevatorModels.Deck);
        AddLight(pad);
        pad.Add(new Animator { Graph = ElevatorMotion.Arrival });
        return pad;
    }

    /// <summary>Carries the hero down in "elevator_down" each time it is enabled; "Open" then makes it an exit.</summary>
    public static ElevatorInteractable RoomStart(
        SceneObject parent,
        Vector3 position,
        ElevatorType type = ElevatorType.Normal
    )
    {
        var lift = parent.AddChild("Start elevator", position);
        var elevator = Fit(
            lift,
            new RoomArrivalElevator { elevatorType = type },
            ElevatorMotion.RoomStart,
            GateBadges.Pictured,
            ElevatorMotion.DescentHeight + 0.5f
        );
        WaitsToBeChosen(lift);

        // The hero arrives on the middle of the pad and may stay there: the picture stands behind him, not on him.
        lift.FindDescendant("Sign")!.LocalPosition = signBehindArrival;
        AddCaption(elevator);
        return elevator;
    }

    /// <summary>A skill room's exit, with an empty child "Foothold" for its offer. It answers "selected" and "unselected".</summary>
    public static ElevatorInteractable RoomExit(SceneObject parent, Vector3 position)
    {
        var lift = parent.AddChild("Exit elevator", position);
        lift.AddChild("Foothold");
        // The exits of a room stand close together: the names of the offers on the others keep off its frame.
        LabelRoom.AddPad(lift, FrameReach);
        var elevator = Fit(
            lift,
            new ElevatorInteractable { AlwaysInteractable = true },
            ElevatorMotion.RoomExit,
            GateBadges.Pictured
        );

        // The gate's picture makes room for the offer, and stands at the pad's edge.
        var display = lift.FindDescendant("Badges") ?? lift;
        display.LocalPosition = new Vector3(0.85f, -0.7f, -0.65f);
        display.LocalScale *= 0.55f;
        return elevator;
    }

    /// <summary>A hidden elevator that a map's slot may hold.</summary>
    public static Template Secret(VantorelGateType gate) =>
        new(
            $"Secret elevator to {gate}",
            secret =>
            {
                secret.AddMesh("Lid", ElevatorModels.SecretLid);
                var inner = AddInner(secret, [gate]);
                AddCaption(inner);
                AddTrigger(secret, automatic: false);
                secret.Add(new Animator { Graph = ElevatorMotion.SecretLid });
                // Its slot may lie at the stage's side, where the camera following the hero would cut it off.
                secret.Add(new StaysInPicture(FrameReach));
                secret.Add(
                    new ElevatorSecretController
                    {
                        gateType = gate,
                        innerElevatorInteractable = inner,
                        innerElevatorInteractTrigger = inner.Owner.Require<Collider>(),
                        InteractSound = ElevatorSounds.SecretOpens,
                    }
                );
            }
        );

    private static ElevatorInteractable AddInner(SceneObject outer, IEnumerable<VantorelGateType> gates)
    {
        var inner = Fit(
            outer.AddChild("Inner elevator"),
            new ElevatorInteractable { AlwaysInteractable = true },
            ElevatorMotion.Inner,
            gates
        );
        return inner;
    }

    private static ElevatorInteractable Fit(
        SceneObject lift,
        ElevatorInteractable elevator,
        AnimatorGraph motion,
        IEnumerable<VantorelGateType> gates,
        float triggerHeight = 2
    )
    {
        lift.AddMesh("Frame", ElevatorModels.Frame);
        lift.AddMesh("Hatch", ElevatorModels.Hatch);
        lift.AddMesh("Ram", ElevatorModels.Ram).SetActive(false);
        elevator.deck = lift.AddMesh("Deck", ElevatorModels.Deck);
        elevator.exitAnimationTime = ElevatorMotion.RideTime;

        var display = lift.AddChild("Display");
        AddLight(display);
        var badges = display.AddChild("Sign", signPlace).AddChild("Badges");
        (badges.LocalRotation, badges.LocalScale) = (towardsCamera, new Vector3(1.4f));
        // A hero at the top of the pad stands behind it.
        badges.ShowsHeroThrough(reach: 0.6f, top: 0.6f, bottom: -0.6f, figureInFront: 0);
        elevator.elevatorGateTypeImageDic = gates.ToDictionary(
            gate => gate,
            gate => badges.AddMesh($"{gate}", GateBadges.Of(gate)).Hidden()
        );

        AddTrigger(lift, automatic: true, triggerHeight);
        lift.Add(new Animator { Graph = motion });
        return lift.Add(elevator);
    }

    // It stands on the picture's rim like a title, above the hero wherever he stops on or before the pad, and comes
    // and goes with the picture, but stays still while the picture sways.
    private static void AddCaption(ElevatorInteractable elevator)
    {
        var rim = new Vector3(0, 0.62f, 0.45f);
        var sign = elevator.Owner.FindDescendant("Sign");
        var holder = sign?.Parent ?? elevator.Owner;
        // A pad at the stage's side, as a secret one may be, would put its name off the screen or under a button.
        var canvas = Ui.World(holder, "Caption", (sign?.LocalPosition ?? default) + rim).KeepsClear();
        if (sign is not null)
            holder.Add(new ShowsWithSign(sign, canvas.Owner));
        elevator.caption = canvas.Label("Text").Font(50).OneLine().At(Anchor.Bottom).GivesWayToHero();
    }

    private static void AddTrigger(SceneObject lift, bool automatic, float height = 2)
    {
        lift.Add(
            new CapsuleShape
            {
                Centre = new(0, height / 2, 0),
                Radius = TriggerRadius,
                Height = height + TriggerRadius * 2,
                IsTrigger = true,
            }
        );
        lift.Add(new Interactable { Automatic = automatic, Footprint = Footprint.Disc(GlowRadius) });
    }

    private static void AddLight(SceneObject parent)
    {
        var light = parent.AddVisual("Light", new ParticleEmitter { Effect = ElevatorEffects.Motes });
        light.AddVisual(
            "Glow",
            new SpriteView
            {
                Shape = SpriteShape.Wave,
                Size = GlowRadius * 2,
                Flat = true,
                Tint = ElevatorModels.Light,
                Additive = true,
            },
            new Vector3(0, 0.13f, 0)
        );
    }
}
