namespace Vantorel.Game.UI;

/// <summary>
/// How every screen names where a run is: "Sector 3, stage 5", numbered as the hub's elevators and the run's progress
/// bar number them. Words, not "3-5", since the missions' titles join a city and a sector that way. The chapter's last
/// sector, behind the hub's gate, has a name of its own; an arena run is named by its chapter and wave.
/// </summary>
public static class PlaceNames
{
    /// <param name="sector">From 1. The last sector comes as the one after the sub-sections, or as 0 or less.</param>
    /// <param name="stage">From 1.</param>
    public static string Sector(int sector, int stage) =>
        sector is > 0 and <= UserDataManager.totalSubSectionCount
            ? Terms.Format("Place/Sector", sector, stage)
            : Terms.Format("Place/Last Sector", stage);

    /// <param name="chapter">From 1.</param>
    /// <param name="wave">From 1.</param>
    public static string Arena(int chapter, int wave) => Terms.Format("Place/Arena", chapter, wave);
}
