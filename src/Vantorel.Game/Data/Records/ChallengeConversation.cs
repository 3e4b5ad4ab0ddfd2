namespace Vantorel.Game.Data.Records;

/// <summary>How often the conversation at the arena's entrance has run.</summary>
public sealed class ChallengeConversation
{
    public int challengeEnterCount;
}
