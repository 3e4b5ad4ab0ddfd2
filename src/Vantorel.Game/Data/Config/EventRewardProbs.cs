/*
 * Keeps the chances, weights and reward amounts of the event room, with the per-chapter numbers in
 * lists. Callers pass a zero-based chapter to the methods, which read the lists through AtOrLast,
 * so a chapter past the end gets the last entry.
 */
namespace Vantorel.Game.Data.Config;

/// <summary>How often the artifact room turns up and what its boxes hold.</summary>
public sealed class EventRewardProbs
{
    // Chances from 0 to 1, per chapter.
    public List<float> EventLevelElevatorProbability = [];
    public List<float> EventLevelSecretShopElevatorProbability = [];

    // Weights.
    public float EventRewardProbArtifact = 3;
    /// <summary>
    /// Weights need not add up to one: the five InETC values sum to 15, so a 5 among them stands
    /// for a third.
    /// </summary>
    public float EventRewardProbETC = 7;
    public float EventRewardProbCoinInETC = 2;
    public float EventRewardProbBoltInETC = 2;
    public float EventRewardProbGemInETC = 5;
    public float EventRewardProbKeyInETC = 3;
    public float EventRewardProbGoldKeyInETC = 3;

    /// <summary>
    /// The per-chapter lists start empty and need at least one entry before they are read, since
    /// AtOrLast throws an ArgumentException on an empty list.
    /// </summary>
    public List<int> CoinRewardPerChapter = [];
    public List<int> BoltRewardPerChapter = [];
    public List<int> GemRewardPerChapter = [];
    public List<int> KeyRewardPerChapter = [];
    public List<int> GoldKeyRewardPerChapter = [];

    public float GetEventLevelElevatorProbability(int chapter) => EventLevelElevatorProbability.AtOrLast(chapter);

    public float GetEventLevelSecretShopElevatorProbability(int chapter) =>
        EventLevelSecretShopElevatorProbability.AtOrLast(chapter);

    public int CoinReward(int chapter) => CoinRewardPerChapter.AtOrLast(chapter);

    public int BoltReward(int chapter) => BoltRewardPerChapter.AtOrLast(chapter);

    public int GemReward(int chapter) => GemRewardPerChapter.AtOrLast(chapter);

    public int KeyReward(int chapter) => KeyRewardPerChapter.AtOrLast(chapter);

    public int GoldKeyReward(int chapter) => GoldKeyRewardPerChapter.AtOrLast(chapter);
}
