/*
 * Turns an enemy's death into loot on the floor. OnEnemyDie notes where the enemy stood, releases
 * a skill it carried, rolls the everyday drops, then adds keys for an ordinary enemy or coins,
 * pieces and an artifact for a boss, and lastly counts the death. Rolls of chance go through
 * InstantiateRandomItem, with odds from Config and the state of the run from Snapshot. The order
 * matters: the key drop reads the remaining enemy count before this death is taken into it.
 */
using Item = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;

namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const float BossScatterRadius = 3;

    public void OnEnemyDie(EnemyHealth obj)
    {
        var position = obj.Owner.Position;
        DropCarriedSkill(obj);
        DropEverydayItems(position);
        if (!obj.isBoss)
        {
            DropKeys(position);
        }
        else if (IsTutorial)
        {
            // The tutorial's script takes over from here.
            EventBus.Raise(GameEvents.TutorialLastBossDead, position);
            // Returning here skips both the move to the next saved stage and CountDeath; the
            // carried skill and everyday items have already dropped.
            return;
        }
        else
        {
            DropBossItems(position);
            SetRunningGameCurrentPlayingLevelToNextLevel();
        }
        CountDeath(obj);
    }

    /// <summary>
    /// The chance is compared with Rng.Value as it stands, so it is a fraction and not a figure out
    /// of 100: pass 0.25 for one time in four. A single roll decides the whole spawnCount, and null
    /// means that it failed.
    /// </summary>
    public static SceneObject? InstantiateRandomItem(
        Vector3 position,
        Item itemType,
        float percentage,
        int spawnCount,
        float randomCircleRadiusMultiplyer
    ) =>
        Rng.Value < percentage
            ? Registry.InstantiateItem(position, itemType, spawnCount, randomCircleRadiusMultiplyer)
            : null;

    public static void SpawnItemPieces(Vector3 spawnPosition, float probability, int pieceCount, float randomRadius)
    {
        if (
            UserDataManager.Instance.GetRandomItemPieceInMyItemDic(Player.ItemLevels, Snapshot.obtainItemPieces)
            is not { } id
        )
            return;
        var rarity = Registry.GetItemSOByID(id).rarity;
        // The rarity is used below as an offset into the item types, so a value outside this range
        // would land on a type that is not a piece.
        if (rarity is < BoxResultSO.ItemRarity.normal or > BoxResultSO.ItemRarity.legendary)
            return;
        // Relies on the piece types standing in the same order as the rarities: a rarity of value
        // 2 gives the second type after ItemPieceNormal. A failed roll yields null, and the piece
        // ID is then not set.
        InstantiateRandomItem(spawnPosition, Item.ItemPieceNormal + (int)rarity, probability, pieceCount, randomRadius)
            ?.Require<ItemPiecePickup>()
            .SetItemPieceID(id, pieceCount);
    }

    private void DropCarriedSkill(EnemyHealth enemy)
    {
        if (TakeCarriedSkill(enemy) is not { } skill)
            return;
        var pickup = ObjectPool
            .Take(skill.prefab, DropPlace.OnFloor(enemy.Owner.Position with { Y = 0 }), Quaternion.Identity)
            .Require<SkillPickup>();
        pickup.isAutoPickupItem = true;
        pickup.IsHPDecreaseItem = false;
        pickup.NoticeToLevelSpawnManagerWhenPickUp = false;
        pickup.SetSkillItemName();
    }

    private SkillItemScriptableObject? TakeCarriedSkill(EnemyHealth enemy)
    {
        switch (enemy.enemySkillDropper)
        {
            case { m_SkillDropEventType: EnemySkillDropper.SkillDropEventType.TimeLimit } timed:
                return timed.GetSkillDrop();
            // Exactly one dead carrier means that this is the first of the group to fall. With
            // three carriers, the first death counts 1 and drops the skill; the second counts 2
            // and falls through to null. The dying enemy must already read as not Alive.
            case { m_SkillDropEventType: EnemySkillDropper.SkillDropEventType.OneOfTheThree } marked
                when EnemiesOfOneOfTheThree.Count(carrier => !carrier.Alive) == 1:
                var skill = marked.GetSkillDrop();
                foreach (var carrier in EnemiesOfOneOfTheThree)
                    carrier.enemySkillDropper?.HideSkillDropper();
                return skill;
            default:
                return null;
        }
    }

    private void DropEverydayItems(Vector3 position)
    {
        var odds = Config.operationConfigure;
        var arenaOdds = Config.arenaBalanceConfigure;
        var chapter = Snapshot.currentPlayingChapterIndex;
        // The chapter index counts from zero. With a table of three entries, chapter 2 reads the
        // last one, and chapter 3 falls back to 3 + 1 = 4 bolts.
        var bolts =
            IsTutorial ? 1
            : chapter < odds.BoltDropCountPerChapter.Count ? odds.BoltDropCountPerChapter[chapter]
            : chapter + 1;
        var coins = m_Character.Require<CharacterSkill>().m_CoinMultiplyer;

        InstantiateRandomItem(position, Item.Bolt, odds.boltDropProbability, bolts, 1);
        if (Snapshot.isPlayingArena)
        {
            InstantiateRandomItem(position, Item.Coin, arenaOdds.coinDropProbability, coins, 1);
            SpawnItemPieces(position, arenaOdds.itemPieceDropProbability, 1, 1);
        }
        else
        {
            InstantiateRandomItem(position, Item.Health, odds.healthDropProbability, 1, 1);
            InstantiateRandomItem(position, Item.Coin, odds.coinDropProbability, coins, 1);
        }
    }

    private void DropKeys(Vector3 position)
    {
        var odds = Config.operationConfigure;
        InstantiateRandomItem(position, Item.Key, odds.keyDropProbability, 1, 1);
        // This death has not been counted yet, so a remaining count of 1 is the dying enemy
        // itself. The last enemy gets this second roll on top of the ordinary one and can leave
        // two keys.
        if (currentPlayingLevel is { enemyRemainCount: 1 })
            InstantiateRandomItem(position, Item.Key, odds.keyDropProbabilityOfLastEnemy, 1, 1);
    }

    private void DropBossItems(Vector3 position)
    {
        // Outside the arena the condition fails at once and no pieces drop. Pieces are spawned
        // singly, so every pass picks its own item and its own spot.
        for (var i = 0; Snapshot.isPlayingArena && i < Config.arenaBalanceConfigure.itemPieceCountOfBoss; i++)
            SpawnItemPieces(position, 1, 1, BossScatterRadius);
        for (var i = 0; i < Config.operationConfigure.coinDropCountForBoss; i++)
            InstantiateRandomItem(position, Item.Coin, 1, 1, BossScatterRadius);
        if (!Player.HasArtifact() || Snapshot.isPlayingSubSection)
            return;

        // A broken drop must not keep the boss's death from counting.
        try
        {
            DropArtifact(position);
        }
        catch (Exception)
        {
            Log.Error("Not exist remain unobtained artifact");
        }
    }

    /// <summary>
    /// The stage's index decides which artifacts qualify: index 9 draws from Sector2 of the current
    /// chapter, and an index other than 4, 9 or 14 counts as FinalBoss. If no candidate is left,
    /// nothing drops and the boss's death still goes on to be counted.
    /// </summary>
    private void DropArtifact(Vector3 position)
    {
        // Not the saved index: a first boss of the same stage has already moved that on.
        var source = (currentPlayingLevel?.index ?? Snapshot.currentPlayingLevelIndex) switch
        {
            4 => ArtifactSO.AcquisitionType.Sector1,
            9 => ArtifactSO.AcquisitionType.Sector2,
            14 => ArtifactSO.AcquisitionType.Sector3,
            _ => ArtifactSO.AcquisitionType.FinalBoss,
        };
        var candidates = Registry
            .GetChapterArtifact(Snapshot.currentPlayingChapterIndex, true, false)
            .Where(artifact => artifact.acquisitionType == source)
            .ToList();
        if (candidates.Count == 0)
            return;
        var artifact = Rng.Pick(candidates);
        ObjectPool
            .Take(Registry.artifactItemPrefab, DropPlace.OnFloor(position + Rng.InDisc()), Quaternion.Identity)
            .Require<ArtifactPickup>()
            .SetArtifact(artifact);
    }
}
