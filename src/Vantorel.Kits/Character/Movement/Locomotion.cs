namespace Vantorel.Kits.Character.Movement;

/// <summary>Walks a character over the flat floor, sliding along what is in the way, and runs its abilities.</summary>
public sealed partial class Locomotion : Behaviour, IPushable
{
    private const float Gravity = 30;
    private const float Deadzone = 0.1f;

    /// <summary>Metres a second, before the <see cref="SpeedAbility"/>.</summary>
    public float BaseSpeed = 2.2f;
    public float Acceleration = 90;
    public float TurnDegreesPerSecond = 1300;

    /// <summary>The speed, in metres a second, that one unit of force gives.</summary>
    public float PushResponse = 0.6f;
    public LayerSet SolidLayers = LayerSet.BlocksWalking;
    public bool UseGravity = true;
    public bool RotationFollowsMovement = true;

    /// <summary>On show in a menu: it stands still and does nothing.</summary>
    public bool IsInUI;

    /// <summary>Somebody else moves the object.</summary>
    public bool ManualMove;

    private Vector3 walkVelocity;
    private Vector3 pushVelocity;
    private float fallSpeed;
    private float fallStart;
    private Collider? body;
    private Health? health;

    /// <summary>Where the player wants to go: at most one long, Y away from the camera.</summary>
    public Vector2 RawInput { get; set; }
    public Vector3 InputDirection => RawInput.Length() > Deadzone ? new(RawInput.X, 0, RawInput.Y) : Vector3.Zero;

    /// <summary>Set by an ability, in each step, to steer in place of the input.</summary>
    public Vector3? Steering { get; set; }

    /// <summary>The speed that was really made in the last step.</summary>
    public Vector3 Velocity { get; private set; }
    public bool IsMoving => Velocity.Flat().LengthSquared() > 0.04f;
    public bool Grounded { get; private set; } = true;
    public bool Alive => health?.Alive != false;
    public SceneObject? Platform { get; private set; }

    public float Speed =>
        BaseSpeed * (GetAbility<SpeedAbility>() is { IsActive: true } boost ? boost.m_SpeedChangeMultiplier : 1);

    /// <summary>Puts the character somewhere at once, at rest.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        FinishMove();
        Platform = null;
        walkVelocity = pushVelocity = Velocity = Vector3.Zero;
        fallSpeed = 0;
        Grounded = true;
        Owner.Place(position, rotation);
        Owner.SmoothsSteps = true;
        EventBus.Raise(Owner, KitEvents.OnCharacterImmediateTransformChange, true);
    }

    public void SetRotation(Quaternion rotation) => Owner.Rotation = rotation;

    public void SetRotationByRoll(Quaternion rotation) => Owner.Rotation = rotation;

    /// <summary>Glides to the platform's middle and goes where it goes, until placed or given null.</summary>
    public void Ride(SceneObject? platform)
    {
        if (platform != null)
            FinishMove();
        Platform = platform;
    }

    public void Push(Vector3 force, int frames) =>
        pushVelocity = (pushVelocity + force.Flat() * PushResponse).Limited(9);

    protected override void OnCreated()
    {
        body = Owner.Get<Collider>();
        health = Owner.Get<Health>();
        Owner.SmoothsSteps = true;
        EventBus.Register(Owner, KitEvents.OnDeath, StopAll);
        EventBus.Listen(KitEvents.ResetCharacterInteractAbilities, ResetInteractAbilities).TiedTo(Owner);
        isCreated = true;
        foreach (var ability in abilities)
            ability.OnCreated();
    }

    protected override void OnPhysicsStep()
    {
        Steering = null;
        StepAbilities();
        var from = Owner.Position;
        if (IsInUI || ManualMove)
            walkVelocity = pushVelocity = Vector3.Zero;
        else if (Platform is { IsActive: true } platform)
            FollowPlatform(platform.Position);
        else
        {
            Walk();
            Fall();
        }
        Velocity = (Owner.Position - from) / Clock.PhysicsStep;
    }

    private void Walk()
    {
        var wish = Alive ? InputDirection : Vector3.Zero;
        walkVelocity = Steering ?? walkVelocity.Approach(wish * Speed, Acceleration * Clock.PhysicsStep);
        var motion = (walkVelocity + pushVelocity) * Clock.PhysicsStep;
        pushVelocity = pushVelocity.Approach(Vector3.Zero, 40 * Clock.PhysicsStep);
        if (body == null)
            Owner.Position += motion;
        else
            PhysicsWorld.Slide(body, motion, SolidLayers);

        var heading = Steering ?? wish;
        if (heading != Vector3.Zero && RotationFollowsMovement && GetAbility<AimAbility>()?.IsActive != true)
            Owner.Rotation = Owner.Rotation.Approach(
                Rotations.Facing(heading),
                TurnDegreesPerSecond * Clock.PhysicsStep
            );
    }

    private void FollowPlatform(Vector3 middle)
    {
        walkVelocity = pushVelocity = Vector3.Zero;
        Owner.Position = Owner.Position.Flat().Approach(middle.Flat(), 5 * Clock.PhysicsStep).WithY(middle.Y);
    }

    private void Fall()
    {
        var height = Owner.Position.Y;
        if (!UseGravity || height == 0)
            return;
        if (Grounded)
            fallStart = height;
        fallSpeed += Gravity * Clock.PhysicsStep;
        height = MathF.Max(0, height - fallSpeed * Clock.PhysicsStep);
        Owner.Position = Owner.Position.WithY(height);
        Grounded = height == 0;
        if (!Grounded)
            return;
        fallSpeed = 0;
        EventBus.Raise(Owner, KitEvents.OnCharacterLand, MathF.Max(0, fallStart));
    }
}
