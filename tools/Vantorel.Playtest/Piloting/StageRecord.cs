namespace Vantorel.Playtest.Piloting;

/// <summary>A stage that was won: how long its fight took, and the share of health left after it.</summary>
public sealed record StageRecord(int Index, bool HasBoss, float Seconds, float Health)
{
    public override string ToString() =>
        $"stage {Index + 1}{(HasBoss ? " (boss)" : "")} won in {Seconds:F0} s with {Health:P0} health";
}
