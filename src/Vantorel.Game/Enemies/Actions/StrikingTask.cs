namespace Corvel.CustomAction;

/// <summary>A task whose attack strikes some layers with some force.</summary>
public abstract class StrikingTask : TreeTask
{
    public LayerSet m_ImpactLayers;
    public Shared<float> m_ImpactForce = new();
    public Shared<int> m_ImpactForceFrames = new();

    /// <summary>The settings with which an enemy launches anything: never critical, and no splash.</summary>
    protected Impact ImpactOf(float damage) =>
        new()
        {
            Damage = damage,
            Force = m_ImpactForce.Value,
            ForceFrames = m_ImpactForceFrames.Value,
            Layers = m_ImpactLayers,
            Originator = Owner,
            CriticalMultiplier = 2,
            SplashDamageRatio = 0.5f,
        };
}
