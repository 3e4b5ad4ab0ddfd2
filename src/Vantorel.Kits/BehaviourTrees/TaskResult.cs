namespace Vantorel.Kits.BehaviourTrees;

/// <summary>What a task reports after a tick.</summary>
public enum TaskResult
{
    Inactive = 0,
    Failure = 1,
    Success = 2,
    Running = 3,
}
