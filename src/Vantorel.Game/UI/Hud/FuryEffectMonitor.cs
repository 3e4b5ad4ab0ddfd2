/*
 * Enabling finds the StatSet among the parents, listens for its updates and applies the current
 * value at once. Each update of the watched attribute then builds a new effect from the first one;
 * with no StatSet nothing happens.
 */
namespace Vantorel.Game.UI.Hud;

/// <summary>Makes the flames of the fury skill last longer the more of an attribute is missing.</summary>
public sealed class FuryEffectMonitor : Behaviour
{
    private const float ShortestLife = 0.3f;
    private const float LongestLife = 0.9f;

    public required ParticleEmitter m_ParticleSystem;
    public string m_MonitoringAttributeName = Stat.Health;

    private Stat? m_Attribute;
    private ParticleEffect? flames;

    protected override void OnEnabled()
    {
        if (Owner.GetInParents<StatSet>() is not { } attributes)
            return;
        // Kept from the first enabling, because OnUpdateValue replaces the emitter's effect and
        // has to start from the unchanged styles.
        flames ??= m_ParticleSystem.Effect;
        m_Attribute ??= attributes.Require(m_MonitoringAttributeName);
        WhileEnabled(EventBus.Listen(attributes.Owner, KitEvents.OnAttributeUpdateValue, OnUpdateValue));
        OnUpdateValue(m_Attribute);
    }

    private void OnUpdateValue(Stat attribute)
    {
        if (attribute != m_Attribute || flames == null)
            return;
        // With a quarter left, missing is 0.75 and a flame lives from 0.225 to 0.675; with nothing
        // missing the emitter is off.
        var missing = 1 - attribute.Share;
        m_ParticleSystem.Enabled = missing > 0;
        m_ParticleSystem.Effect = new ParticleEffect([
            .. flames.Styles.Select(style => style with { Life = (missing * ShortestLife, missing * LongestLife) }),
        ]);
    }
}
