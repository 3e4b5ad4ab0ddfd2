namespace Vantorel.Game.Run.Gates;

/// <summary>Where an exit gate leads and what waits there. Saved as its number.</summary>
public enum VantorelGateType
{
    Angel = 0,
    Devil = 1,
    Roulette = 2,
    AdsRoulette = 3,
    NormalUpgrade = 4,
    SpecialUpgrade = 5,
    Roll = 6,
    Drone = 7,
    Buff = 8,
    Health = 9,
    Coin = 10,
    Bolt = 11,
    Key = 12,
    GoldKey = 13,
    MiddleBoss = 14,
    Boss = 15,
    ToNextChapter = 16,
    ArtifactEvent = 17,
    SecretShop = 18,
    SectionBoss = 19,
    ArenaStartGate = 20,
    ArenaNextFloorGate = 21,
}
