namespace Vantorel.Game.Data.Records;

public sealed partial class UserDataManager
{
    /// <summary>The achievement of each section; none until the achievements have been loaded.</summary>
    public List<SimpleAchievement>? achievements;
}
