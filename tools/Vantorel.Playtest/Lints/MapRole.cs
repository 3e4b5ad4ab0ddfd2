namespace Vantorel.Playtest.Lints;

/// <summary>What a map is used for.</summary>
public enum MapRole
{
    Ordinary,
    Boss,
    LastBoss,
    Artifact,
    ArenaWave,
    ArenaMiddleBoss,
    ArenaLastBoss,
    Tutorial,
}
