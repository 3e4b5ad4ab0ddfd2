namespace Vantorel.Kits.Character.Items;

/// <summary>A pause in which the item in a slot cannot be used.</summary>
public sealed class ReloadAbility : Ability
{
    private double endTime;

    public int SlotID { get; init; }
    public int ActionID { get; init; }
    public float Duration { get; init; } = 1;

    protected internal override bool Excludes(Ability other) => other is UseAbility;

    protected internal override void OnStarted() => endTime = Clock.GameTime + Duration;

    protected internal override void OnFrame()
    {
        if (Clock.GameTime >= endTime)
            Locomotion.TryStop(this);
    }
}
