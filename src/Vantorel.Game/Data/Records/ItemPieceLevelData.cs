namespace Vantorel.Game.Data.Records;

/// <summary>An item's progress towards its next level, worked out from its level and its total of pieces.</summary>
public readonly struct ItemPieceLevelData
{
    public readonly int totalPieceCount;

    public ItemPieceLevelData(
        int currentItemLevel,
        int pieceCount,
        int[] LevelNeedPieceCountArray,
        int[] LevelUpNeedCoinArray
    )
    {
        totalPieceCount = pieceCount;
        levelNeedCoinCountArray = LevelUpNeedCoinArray;
        levelNeedPieceCountArray = LevelNeedPieceCountArray;
        levelTotalPieceCountArray = MakeLevelTotalPieceCountArray(LevelNeedPieceCountArray);
        currentLevel = currentItemLevel;
        // A level outside 0 to MaxLevel, or any level over an empty cost list, can only come from a configuration
        // that changed under a save: it reads as not owned or as the top level rather than failing on every screen.
        if (currentLevel <= 0)
            return;
        currentLevelPieceCount = pieceCount;
        if (IsMaxLevel())
            return;
        // A level above what its pieces paid for (a save written by hand) counts none towards the next.
        if (currentLevel > 1)
            currentLevelPieceCount = Math.Max(0, pieceCount - levelTotalPieceCountArray[currentLevel - 2]);
        currentLevelUpPieceMaxCount = levelNeedPieceCountArray[currentLevel - 1];
    }

    /// <summary>0 for an item that is not owned.</summary>
    public int currentLevel { get; }
    public int currentLevelPieceCount { get; }

    /// <summary>The pieces that the next level needs; 0 when there is none.</summary>
    public int currentLevelUpPieceMaxCount { get; }
    public int[] levelNeedCoinCountArray { get; }
    public int[] levelNeedPieceCountArray { get; }
    public int[] levelTotalPieceCountArray { get; }

    public int MaxLevel => levelNeedPieceCountArray.Length + 1;

    public bool IsMaxLevel() => currentLevel >= MaxLevel;

    /// <summary>Looks at the pieces only, not at the price.</summary>
    public bool CanBeLevelUp() =>
        (currentLevelPieceCount != 0 || currentLevelUpPieceMaxCount != 0)
        && !IsMaxLevel()
        && currentLevelPieceCount >= currentLevelUpPieceMaxCount;

    public int GetCoinToLevelUp() => levelNeedCoinCountArray[currentLevel - 1];

    /// <summary>True when further pieces would be of no use.</summary>
    public bool IsFullOfPieces() => totalPieceCount >= levelTotalPieceCountArray.LastOrDefault();

    private static int[] MakeLevelTotalPieceCountArray(int[] levelNeedPieceCountArray)
    {
        var totals = new int[levelNeedPieceCountArray.Length];
        for (int i = 0, sum = 0; i < totals.Length; i++)
            totals[i] = sum += levelNeedPieceCountArray[i];
        return totals;
    }
}
