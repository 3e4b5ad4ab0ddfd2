/*
 * Finds an ability by its full type name when the actor changes, keeps it, and on each update asks
 * that ability's locomotion to start or stop it. Updates don't repeat the search, so a new name or
 * index counts only from the next actor change.
 */
namespace Vantorel.Game.Character.Aiming;

/// <summary>Starts or stops an ability, named by its class.</summary>
public sealed class StartStopAbility : CharacterTask
{
    public Shared<string?> m_AbilityType = "";

    /// <summary>Which of several, by ability index; -1 takes the first.</summary>
    public Shared<int> m_PriorityIndex = -1;
    public Shared<bool> m_Start = true;
    public Shared<bool> m_AlwaysReturnSuccess = false;

    private Ability? ability;

    public override void OnReset()
    {
        base.OnReset();
        (m_AbilityType, m_PriorityIndex, m_Start, m_AlwaysReturnSuccess) = ("", -1, true, false);
    }

    protected override void OnActorChanged()
    {
        var named =
            Locomotion?.Abilities.Where(found => found.GetType().FullName == m_AbilityType.Value).ToList() ?? [];
        // A lone match is taken whatever its index. With two matches indexed 0 and 1, an
        // m_PriorityIndex of 1 picks the second.
        ability = named.Find(found =>
            named.Count == 1 || m_PriorityIndex.Value == -1 || found.AbilityIndex == m_PriorityIndex.Value
        );
    }

    protected override TaskResult OnUpdate()
    {
        // A missing ability fails even when m_AlwaysReturnSuccess is set.
        if (ability == null)
            return TaskResult.Failure;
        var worked = m_Start.Value ? ability.Locomotion.TryStart(ability) : ability.Locomotion.TryStop(ability);
        return SuccessIf(worked || m_AlwaysReturnSuccess.Value);
    }
}
