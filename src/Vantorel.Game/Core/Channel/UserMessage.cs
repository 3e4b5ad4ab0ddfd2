/*
 * Filled from the host's JSON, whose age arrives as text that Pay_Health must parse before
 * applying its limits.
 */
namespace Vantorel.Game.Core.Channel;

/// <summary>What the channel knows of the player.</summary>
public sealed class UserMessage
{
    public string? uid;
    public string? age;
    public bool realName;
    public bool resumeGame;
    public bool other;

    public override string ToString() =>
        $"uid:{uid} age:{age} realName:{realName} resumeGame:{resumeGame} other:{other}";
}
