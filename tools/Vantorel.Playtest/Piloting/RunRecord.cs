namespace Vantorel.Playtest.Piloting;

/// <summary>How a run went.</summary>
public sealed record RunRecord(bool Cleared, List<StageRecord> Stages, float Seconds);
