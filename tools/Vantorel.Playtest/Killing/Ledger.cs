namespace Vantorel.Playtest.Killing;

/// <summary>Everything that the player has earned and must never lose, as one line that can be compared.</summary>
public static class Ledger
{
    public static string Read()
    {
        var player = PersistentGameData.Instance;
        var progress = ChapterProgressData.Instance;
        return string.Join(
            ' ',
            $"coins {player.Coin} bolts {player.Bolt} gems {player.Gem} keys {player.Key}+{player.GoldKey}",
            $"level {player.accountLevel} boxes {player.boxOpenCount}",
            $"items {RecordJson.Write(player.ItemLevels)} pieces {RecordJson.Write(player.ItemPieces)}",
            $"abilities {string.Join(',', AbilitySO.activeAbilities.Select(player.GetAbilityLevel))}",
            $"sections {RecordJson.Write(progress.chapterSectionClearData)}",
            $"waiting {DelayedRewardsData.Instance.unPaidDelayedRewards.Count}"
        );
    }
}
