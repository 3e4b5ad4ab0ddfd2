namespace Vantorel.Game.Data.Config;

/// <summary>What boxes cost and what they yield.</summary>
public sealed class BoxResultConfigure
{
    public int keysPerOpenBox = 5;
    public int goldkeysPerOpenBox = 5;
    public int gemPerMegaBoxOpen = 40;

    public int BoxNormalResultCount = 4;
    public int BoxGoldResultCount = 12;
    public int BoxMegaResultCount = 40;
    public int BoxMaxItemCount = 7;
    public int BoxPieceMinPerOneTry = 7;
    public int BoxPieceMaxPerOneTry = 13;
    public int BoxBonusCoinCountMinPerTry = 2;
    public int BoxBonusCoinCountMaxPerTry = 3;
    public int OnePieceValuePerCoin = 2;

    // A chance from 0 to 1.
    public float BoxBonusGemRatio = 0.09f;
    public int BoxBonusGemMin = 3;
    public int BoxBonusGemMax = 7;

    // Chances out of 100.
    public float newItemProbabilityOfNormalBox = 2;
    public float newItemProbabilityOfGoldBox = 6;
    public float newItemProbabilityOfMegaBox = 20;

    // Weights of a new item's rarity.
    public float normalItemProbability = 50;
    public float magicItemProbability = 25;
    public float epicItemProbability = 12.5f;
    public float mythicItemProbability = 6.25f;
    public float legendaryItemProbability = 3.12f;

    /// <summary>The coins paid for draws that found no item still in need of pieces.</summary>
    public float GetCoinsToReplaceMissingTryCount(int missingTryCount)
    {
        const float coinsPerTry = 7.5f;
        var bonusCoins = (BoxBonusCoinCountMinPerTry + BoxBonusCoinCountMaxPerTry) / 2;
        return BoxMegaResultCount == 0 ? 0 : (coinsPerTry - bonusCoins) * missingTryCount;
    }
}
