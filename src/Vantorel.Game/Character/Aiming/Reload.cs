/*
 * Looks up the ReloadAbility matching both slot and action when the actor changes, then asks its
 * Locomotion to start it on each update.
 */
namespace Vantorel.Game.Character.Aiming;

/// <summary>Starts the character's reload for a slot.</summary>
public sealed class Reload : CharacterTask
{
    public Shared<int> m_SlotID = -1;
    public Shared<int> m_ActionID = 0;

    private ReloadAbility? reload;

    public override void OnReset()
    {
        base.OnReset();
        (m_SlotID, m_ActionID) = (-1, 0);
    }

    protected override void OnActorChanged()
    {
        reload = FindAbility<ReloadAbility>(ability =>
            ability.SlotID == m_SlotID.Value && ability.ActionID == m_ActionID.Value
        );
        if (reload == null)
            Log.Warning(
                $"Error: Unable to find a Reload ability with slot {m_SlotID.Value} and action {m_ActionID.Value}"
            );
    }

    /// <summary>
    /// Without an ability the comparison is null with true, which is false, so the task fails
    /// instead of throwing.
    /// </summary>
    protected override TaskResult OnUpdate() => SuccessIf(reload?.Locomotion.TryStart(reload) == true);
}
