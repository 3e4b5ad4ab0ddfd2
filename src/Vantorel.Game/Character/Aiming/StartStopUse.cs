/*
 * Finds a use ability by slot and action when the actor changes, then on update sets the aim
 * target and starts or stops that ability. A start that is to be waited for leaves isWaiting set,
 * and later updates go to WaitFor until it stops the use and succeeds. OnStart clears the flag so
 * that each run begins with a fresh attempt.
 */
namespace Vantorel.Game.Character.Aiming;

/// <summary>Points the character at a target and starts or stops using what it holds.</summary>
public sealed class StartStopUse : CharacterTask
{
    public Shared<int> m_SlotID = -1;
    public Shared<int> m_ActionID = 0;
    public Shared<bool> m_Start = true;
    public Shared<bool> m_WaitForUseComplete = true;
    public Shared<bool> m_AlwaysReturnSuccess = false;
    public Shared<SceneObject?>? m_AimTarget;
    public Shared<bool> m_WaitForOneBullet = false;

    private UseAbility? use;
    private bool isWaiting;

    public override void OnReset()
    {
        base.OnReset();
        (m_SlotID, m_ActionID, m_Start, m_WaitForUseComplete) = (-1, 0, true, true);
        (m_AlwaysReturnSuccess, m_AimTarget, m_WaitForOneBullet) = (false, null, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        isWaiting = false;
    }

    protected override void OnActorChanged()
    {
        use = FindAbility<UseAbility>(ability =>
            ability.SlotID == m_SlotID.Value && ability.ActionID == m_ActionID.Value
        );
        if (use == null)
            Log.Warning(
                $"Error: Unable to find a Use ability with slot {m_SlotID.Value} and action {m_ActionID.Value}"
            );
    }

    protected override TaskResult OnUpdate()
    {
        if (use == null)
            return TaskResult.Failure;
        // While waiting, neither the aim target nor the start request is renewed.
        if (isWaiting)
            return WaitFor(use);

        Actor.Get<AimSource>()?.Target = ObjectIn(m_AimTarget);
        if (!m_Start.Value)
            return SuccessIf(use.Locomotion.TryStop(use) || m_AlwaysReturnSuccess.Value);
        var started = use.Locomotion.TryStart(use);
        // Without a usable item the task fails whatever m_AlwaysReturnSuccess says, and before any
        // wait can begin.
        if (use.UsableItem == null)
            return TaskResult.Failure;
        isWaiting = m_WaitForUseComplete.Value;
        return isWaiting ? TaskResult.Running : SuccessIf(started || m_AlwaysReturnSuccess.Value);
    }

    private TaskResult WaitFor(UseAbility running)
    {
        // With m_WaitForOneBullet set, the first waiting update skips this return and stops the
        // use at once.
        if (running is { IsActive: true, UsableItem: not null } && !m_WaitForOneBullet.Value)
            return TaskResult.Running;
        running.Locomotion.TryStop(running);
        return TaskResult.Success;
    }
}
