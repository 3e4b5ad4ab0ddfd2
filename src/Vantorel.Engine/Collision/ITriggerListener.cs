namespace Vantorel.Engine.Collision;

/// <summary>A behaviour that hears of what is inside a trigger on its own object.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>Called in every physics step, the entering one included.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>Also called when the other collider is switched off inside the trigger.</summary>
    void OnTriggerLeft(Collider other) { }
}
