namespace Vantorel.Kits.Character.Movement;

/// <summary>Hands the player's input to the character. While it is disabled the character gets none.</summary>
public sealed class PlayerControl : Behaviour
{
    public const string IsMovingVariable = "Player Is Moving";

    // A roll asked for just too early still happens.
    private const float RollPatience = 0.18f;

    private Locomotion locomotion = null!;
    private double rollWantedUntil = double.NegativeInfinity;
    private Vector2? rollDirection;
    private bool gameplayInputEnabled = true;

    public bool AcceptsInput =>
        IsRunning
        && gameplayInputEnabled
        && !Controls.IsBlocked
        && Clock.TimeScale > 0
        && locomotion is { Alive: true, IsInUI: false };

    public bool WasPressed(GameAction action) => AcceptsInput && Controls.WasPressed(action);

    /// <summary>Rolls the way the stick is held or, for a flick, the given way without waiting to recover.</summary>
    public void RequestRoll(Vector2? direction = null)
    {
        if (AcceptsInput)
            (rollWantedUntil, rollDirection) = (Clock.GameTime + RollPatience, direction);
    }

    protected override void OnCreated()
    {
        locomotion = Owner.Require<Locomotion>();
        EventBus.Register(Owner, KitEvents.OnEnableGameplayInput, enable => gameplayInputEnabled = enable);
        GlobalVariables.Set(IsMovingVariable, false);
    }

    // Steps run before frames, and must not be a frame behind the stick.
    protected override void OnPhysicsStep() => ReadStick();

    protected override void OnFrame()
    {
        ReadStick();
        GlobalVariables.Set(
            IsMovingVariable,
            locomotion.InputDirection != Vector3.Zero || locomotion.CurrentMove != null
        );
        if (WasPressed(GameAction.Roll))
            RequestRoll();
        if (Clock.GameTime <= rollWantedUntil)
            TryRoll();
        if (WasPressed(GameAction.Interact))
            locomotion.GetAbility<InteractAbility>()?.Use();
    }

    protected override void OnDisabled() => locomotion.RawInput = Vector2.Zero;

    private void TryRoll()
    {
        locomotion.RawInput = rollDirection ?? locomotion.RawInput;
        if (locomotion.TryRoll(force: rollDirection != null))
            rollWantedUntil = double.NegativeInfinity;
    }

    private void ReadStick() => locomotion.RawInput = AcceptsInput ? Controls.Move : Vector2.Zero;
}
