namespace Vantorel.Playtest.Piloting;

/// <summary>How well a prepared player is equipped: as a newcomer, as is typical by then, or with the best there is.</summary>
public enum GearLevel
{
    Starter,
    Par,
    Max,
}
