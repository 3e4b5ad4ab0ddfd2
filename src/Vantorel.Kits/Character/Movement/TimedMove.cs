namespace Vantorel.Kits.Character.Movement;

/// <summary>
/// A move that takes hold of the character for a fixed time: it turns to the input, travels straight and lets
/// nothing else run. It keeps its own time, so that its end cannot be missed.
/// </summary>
public abstract class TimedMove : Ability
{
    private Vector3 heading;
    private int steps;
    private double startTime;
    private double endTime = double.NegativeInfinity;

    public float Duration { get; init; } = 0.4f;

    /// <summary>How far it carries the character, fastest at first.</summary>
    public float Distance { get; init; }

    /// <summary>Seconds after its end before it can start again.</summary>
    public float Recovery { get; init; }
    public bool TakesRollInput { get; init; }
    public Sound? Sound { get; init; }

    public float Progress => Maths.Clamp01((float)(Clock.GameTime - startTime) / Duration);

    public override bool CanStart() =>
        Locomotion.Grounded && Locomotion.Platform == null && Clock.GameTime >= endTime + Recovery;

    /// <summary>Its time has run out. It stops after this unless it has been stopped here.</summary>
    protected abstract void OnTimeUp();

    protected internal override bool Excludes(Ability other) => true;

    protected internal override void OnStarted()
    {
        var input = Locomotion.InputDirection;
        heading = (input == Vector3.Zero ? Owner.Forward.Flat() : input).Normalised();
        (startTime, steps) = (Clock.GameTime, 0);
        Locomotion.RotationFollowsMovement = false;
        Locomotion.SetRotationByRoll(Rotations.Facing(heading));
        Sound?.Play();
    }

    protected internal override void OnPhysicsStep()
    {
        var from = Travelled(steps++);
        Locomotion.Steering = heading * Distance * (Travelled(steps) - from) / Clock.PhysicsStep;
        if (steps * Clock.PhysicsStep < Duration - 1e-4f)
            return;
        OnTimeUp();
        Locomotion.TryStop(this);
    }

    protected internal override void OnStopped()
    {
        endTime = Clock.GameTime;
        Locomotion.RotationFollowsMovement = true;
    }

    // Ends at about walking pace, so that the character runs on without a stumble.
    private float Travelled(int step)
    {
        var t = Maths.Clamp01(step * Clock.PhysicsStep / Duration);
        return t * (1.45f - 0.45f * t);
    }
}
