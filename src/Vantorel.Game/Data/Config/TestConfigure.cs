namespace Vantorel.Game.Data.Config;

/// <summary>The accounts that belong to testers.</summary>
public sealed class TestConfigure
{
    public string[]? testUserIDs;

    public bool isTestUser(string userID) => testUserIDs?.Contains(userID) ?? false;
}
