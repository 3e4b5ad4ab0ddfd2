/*
 * Watches who stands on the lid and keeps the elevator beneath it out of reach. OnCreated disables
 * the inner trigger, and a subclass must enable it once the lid is open. Both collider callbacks
 * go through Notice, which passes real changes on to OnStepped.
 */
namespace Vantorel.Game.Run.Gates;

/// <summary>A lid over an elevator. The elevator can be ridden once the lid has opened.</summary>
public abstract class CoveredElevator : Elevator, ITriggerListener
{
    public required Collider innerElevatorInteractTrigger;
    public required ElevatorInteractable innerElevatorInteractable;
    public LayerSet m_DetectLayers = LayerSet.Of(Layers.Character);

    protected Collider? detectCollider;

    /// <summary>The hero stands on the lid.</summary>
    protected bool m_IsOn;

    public void OnTriggerEntered(Collider other) => Notice(other, stepsOn: true);

    public void OnTriggerLeft(Collider other) => Notice(other, stepsOn: false);

    protected override void OnCreated()
    {
        innerElevatorInteractTrigger.Enabled = false;
        detectCollider = Owner.Get<Collider>();
        detectCollider?.Enabled = AlwaysInteractable || IsActivated;
    }

    protected override void OnDisabled() => m_IsOn = false;

    protected abstract void OnStepped(bool stepsOn);

    private void Notice(Collider other, bool stepsOn)
    {
        // Ignores a step while the lid is inactive, a repeat of the known state, and anything
        // outside the detected layers. An inactive lid thus leaves m_IsOn as it was.
        if (!IsActivated || m_IsOn == stepsOn || !m_DetectLayers.Contains(other.Owner.Layer))
            return;
        m_IsOn = stepsOn;
        OnStepped(stepsOn);
    }
}
