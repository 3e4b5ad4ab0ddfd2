namespace Vantorel.Game.Hub.Cats;

/// <summary>The cat at home in the hub.</summary>
public sealed class CatInteractable : Cat
{
    private int spawnCoinCount;

    /// <summary>Drops a coin, up to a limit for each visit to the hub.</summary>
    public void SpawnCoin()
    {
        if (spawnCoinCount >= ConfigureGameData.Instance.catEventConfigure.CatSpawnCoinMax)
            return;
        ScriptableObjectsResourceManager.Instance.InstantiateItem(
            Owner.Position,
            IngameItemScriptableObject.IngameItemType.Coin,
            1,
            1
        );
        spawnCoinCount++;
    }

    /// <summary>She drops no coins of her own accord.</summary>
    public ScheduledCall? CreateSpawnCoinScheduler() => null;

    protected override void OnEnabled()
    {
        spawnCoinCount = 0;
        SetPurring(false);
    }

    protected override void OnTouched()
    {
        Purr(Rng.Range(0, 2) == 1 ? LocalizedTerms.Cat.Cat_Conv2 : LocalizedTerms.Cat.Cat_Conv1);
        WhileEnabled(Scheduler.Schedule(m_InteractionIntervalMin, () => SetPurring(false)));
    }
}
