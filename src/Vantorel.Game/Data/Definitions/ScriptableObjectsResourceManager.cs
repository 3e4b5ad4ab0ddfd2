/*
 * Holds the definition arrays, shared templates and chapter pictures, and answers lookups over
 * them by scanning for the first match. Lookups that must succeed throw ContentException, while
 * TryGetItemSOByID and GetNewSkillBand return null so that the caller can decide. The artifact and
 * gun queries return lazy sequences that read the saved player data as they are walked. Content
 * has to be filled in before any lookup, and the newest created instance is the one that Instance
 * yields.
 */
namespace Vantorel.Game.Data.Definitions;

/// <summary>The one place through which the rules reach definitions and shared templates. Content fills it.</summary>
public sealed partial class ScriptableObjectsResourceManager : CorvelSingleton<ScriptableObjectsResourceManager>
{
    /// <summary>
    /// Collections start empty, so a lookup before content arrives finds nothing, whereas the
    /// templates marked null! would fail only when used.
    /// </summary>
    public PrefabScriptableObject[] psoArray = [];
    public Template newSkillBandNormal = null!;
    public Template newSkillBandSpecial = null!;
    public Template newSkillBandRoll = null!;
    public Template newSkillBandDrone = null!;
    public Template newSkillBandBuff = null!;
    public Template newSkillBandHealth = null!;
    public SkillItemScriptableObject[] skillPrefabSOArray = [];
    public IngameItemScriptableObject[] ingameItemPOSArray = [];
    public BoxResultSO[] boxResultItems = [];
    public ChapterDataScriptableObject[] chapterPOSArray = [];
    public ArtifactSO[] artifactSOArray = [];
    public List<ResourceSO> resourceSO = [];
    public ArenaDataSO arenaDataSO = null!;
    public PrefabScriptableObject secretElevatorOfArtifactPSO = null!;
    public PrefabScriptableObject secretElevatorOfShopPSO = null!;
    public Template capsuleDropItemPrefab = null!;
    public Template artifactItemPrefab = null!;
    public Template enemySpawnPreparePrefab = null!;
    public Template catPrefab = null!;
    public Template catDisappearPrefab = null!;
    public float enemySpawnDelay = 2;
    public float enemySpawnDelayPerEnemy = 0.1f;
    /// <summary>
    /// Numbered from 1, while the chapter index that selects them counts from 0.
    /// </summary>
    public Picture? blurChapter1;
    public Picture? blurChapter2;
    public Picture? blurChapter3;
    public Picture? blurChapter4;
    public Picture? blurChapter5;
    public Picture? blurArtifactRoom;
    public Picture? blurSecretShop;
    public Picture? blurArenaShop;

    /// <summary>
    /// Throws rather than returning null, so callers may use the result unchecked.
    /// </summary>
    public SkillItemScriptableObject GetSkillSOBySkillType(SkillType skill)
    {
        // With two definitions of one skill, the earlier in the array hides the later.
        foreach (var definition in skillPrefabSOArray)
            if (definition.skillType == skill)
                return definition;
        throw new ContentException($"There is no definition of the skill {skill}.");
    }

    /// <summary>
    /// For ids that must name an item; use TryGetItemSOByID where a miss is normal.
    /// </summary>
    public BoxResultSO GetItemSOByID(int id) =>
        TryGetItemSOByID(id) ?? throw new ContentException($"There is no definition of the item {id}.");

    /// <summary>For ids that may stand for no item: an empty slot, a currency, an old save.</summary>
    public BoxResultSO? TryGetItemSOByID(int id)
    {
        foreach (var item in boxResultItems)
            if (item.ID == id)
                return item;
        return null;
    }

    /// <summary>
    /// The same lookup as GetItemSOByID, including the exception on an unknown id.
    /// </summary>
    public BoxResultSO FindItemSOByItemTypeID(int equipmentID) => GetItemSOByID(equipmentID);

    /// <summary>
    /// Several items could share an item type; the first in array order is returned.
    /// </summary>
    public BoxResultSO FindItemSOByItemType(ItemType itemType) =>
        boxResultItems.FirstOrDefault(item => item.itemType == itemType)
        ?? throw new ContentException($"There is no definition of the item {itemType}.");

    public ResourceSO GetResourceSO(PersistentGameData.ResourcesDataType type) =>
        resourceSO.Find(resource => resource.resourceType == type)
        ?? throw new ContentException($"There is no definition of the resource {type}.");

    /// <summary>Ownership is judged when the sequence is walked.</summary>
    public IEnumerable<ArtifactSO> GetChapterArtifact(
        int chapterIndex,
        bool returnOnlyUnobtained,
        bool returnOnlyInArtifactEvent
    )
    {
        // Logged at the call itself, and only when there are no artifacts at all; a chapter that
        // merely has none yields an empty sequence silently.
        if (artifactSOArray.Length == 0)
            Log.Error($"There is no artifactSO[] at chapter {chapterIndex}");
        // Each flag only narrows the result. With returnOnlyUnobtained false the saved data is not
        // touched, so the query then works without a PersistentGameData instance.
        return artifactSOArray.Where(artifact =>
            artifact.chapterIndex == chapterIndex
            && !(returnOnlyUnobtained && PersistentGameData.Instance.HasArtifact(artifact))
            && (
                !returnOnlyInArtifactEvent
                || artifact.acquisitionType is ArtifactSO.AcquisitionType.Normal or ArtifactSO.AcquisitionType.Eve
            )
        );
    }

    /// <summary>
    /// Lists guns the secret shop may offer: droppable, neither basic nor a sector reward, not the
    /// equipped one, not owned, and within the chapter's rarity limit.
    /// </summary>
    public IEnumerable<BoxResultSO> GetSecretShopSaleableGuns(ItemType currentEquippedGun)
    {
        // Runs at the call, so an equipped gun without a definition throws here and not during the
        // walk.
        var equipped = FindItemSOByItemType(currentEquippedGun);
        // Chapter index 0 allows up to epic, 1 up to mythic, and any other index up to legendary.
        // The limit is fixed at the call, but ownership is checked during the walk.
        var bestRarity = RunningGameData.Instance.currentPlayingChapterIndex switch
        {
            0 => BoxResultSO.ItemRarity.epic,
            1 => BoxResultSO.ItemRarity.mythic,
            _ => BoxResultSO.ItemRarity.legendary,
        };
        // The rarity test compares enum numbers and so depends on ItemRarity being ordered from
        // lowest to highest. Without saved player data no gun counts as owned.
        return boxResultItems.Where(item =>
            item
                is {
                    itemCategoryType: BoxResultSO.ItemCategoryType.Gun,
                    isBasicItem: false,
                    isSectorClearReward: false,
                    dropItemPrefab: not null
                }
            && item.itemType != equipped.itemType
            && item.rarity <= bestRarity
            && !(PersistentGameData.HasInstance() && PersistentGameData.Instance.HasItem(item.ID))
        );
    }

    /// <summary>
    /// The band follows the skill's category, not the skill; a category without an arm gives null.
    /// </summary>
    public Template? GetNewSkillBand(SkillType skillType) =>
        SkillUtil.GetSkillCategoryOfSkill(skillType) switch
        {
            SkillCategory.NormalUpgrade => newSkillBandNormal,
            SkillCategory.SpecialUpgrade => newSkillBandSpecial,
            SkillCategory.Roll => newSkillBandRoll,
            SkillCategory.Drone => newSkillBandDrone,
            SkillCategory.Buff => newSkillBandBuff,
            SkillCategory.Health => newSkillBandHealth,
            _ => null,
        };

    /// <summary>
    /// Index 1 gives blurChapter2 and index 4 gives blurChapter5; index 0 and anything out of range
    /// fall back to blurChapter1.
    /// </summary>
    public Picture? GetBlurSpriteOfChapter(int chapterIndex) =>
        chapterIndex switch
        {
            1 => blurChapter2,
            2 => blurChapter3,
            3 => blurChapter4,
            4 => blurChapter5,
            _ => blurChapter1,
        };

    // Each scene brings its own registry, which simply takes over.
    protected override void OnCreated() => instance = this;
}
