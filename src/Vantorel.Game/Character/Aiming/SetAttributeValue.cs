/*
 * Writes one number to both the maximum and the current value of a named stat on the actor, and
 * fails without changing anything when the actor has no StatSet or the set lacks that stat.
 */
namespace Vantorel.Game.Character.Aiming;

/// <summary>Sets a stat, and its maximum with it.</summary>
public sealed class SetAttributeValue : CharacterTask
{
    public Shared<string> m_AttributeName = Stat.Health;
    public Shared<float> m_Value = new();

    public override void OnReset()
    {
        base.OnReset();
        (m_AttributeName, m_Value) = (Stat.Health, new Shared<float>());
    }

    protected override TaskResult OnUpdate()
    {
        if (Actor.Get<StatSet>()?.Get(m_AttributeName.Value) is not { } stat)
            return TaskResult.Failure;
        stat.MaxValue = m_Value.Value;
        stat.Value = m_Value.Value;
        return TaskResult.Success;
    }
}
