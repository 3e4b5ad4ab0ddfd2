namespace Vantorel.Tests.Support;

/// <summary>The records over a handful of items and the built-in numbers, so that balancing cannot break a test.</summary>
public abstract class RecordTest : EngineTest
{
    protected const int Rifle = 0;
    protected const int Pistol = 10;
    protected const int Vest = 24;
    protected const int Cap = 32;
    protected const int CoinId = 22;
    protected const int GemId = 23;

    private static readonly ItemCategory[] categories =
    [
        new(0, "Weapons"),
        new(1, "Body"),
        new(2, "Shoulder"),
        new(3, "Cap"),
    ];

    protected RecordTest() => Start();

    protected FailingFiles Disk { get; } = new();

    protected static PersistentGameData Player => PersistentGameData.Instance;
    protected static ConfigureGameData Config => ConfigureGameData.Instance;
    protected static UserDataManager Manager => UserDataManager.Instance;
    protected static ManualCalendar Calendar => (ManualCalendar)Clock.Calendar;

    protected static BoxResultSO Item(int id) => ScriptableObjectsResourceManager.Instance.GetItemSOByID(id);

    protected static void AddManager(bool tutorial) =>
        SceneObject
            .Create("User data")
            .Add(
                new UserDataManager
                {
                    isTutorial = tutorial,
                    m_ItemCollection = new ItemCollection(categories, []),
                    coinItemType = Item(CoinId).itemType,
                    gemItemType = Item(GemId).itemType,
                }
            );

    /// <summary>Ends the frame, kills the process and starts another on the same disk at the same date.</summary>
    protected void Restart()
    {
        RunFrames();
        var now = Calendar.Now;
        ProcessState.Reset();
        Calendar.Now = now;
        Start();
    }

    private static BoxResultSO Define(
        int id,
        BoxResultSO.ItemCategoryType category,
        bool basic = false,
        int damage = 0,
        int health = 0
    ) =>
        new()
        {
            itemType = new ItemType(id, $"Item {id}", (int)category),
            itemCategoryType = category,
            rarity = (BoxResultSO.ItemRarity)(id % 5),
            isBasicItem = basic,
            isSectorClearReward = id == 59,
            damagePerSecond = damage,
            levelupDamage = damage / 10,
            health = health,
            bulletCount = category == BoxResultSO.ItemCategoryType.Gun ? 2 : 0,
            rateOfFire = 0.5f,
        };

    private void Start()
    {
        Profile.Open(Disk);
        SceneObject
            .Create("Registry")
            .Add(
                new ScriptableObjectsResourceManager
                {
                    boxResultItems =
                    [
                        Define(Rifle, BoxResultSO.ItemCategoryType.Gun, basic: true, damage: 100),
                        Define(Pistol, BoxResultSO.ItemCategoryType.Gun, damage: 200),
                        Define(Vest, BoxResultSO.ItemCategoryType.Armor, basic: true, health: 50),
                        Define(Cap, BoxResultSO.ItemCategoryType.Head, health: 20),
                        Define(CoinId, BoxResultSO.ItemCategoryType.Currency),
                        Define(GemId, BoxResultSO.ItemCategoryType.Currency),
                        .. Enumerable.Range(50, 10).Select(id => Define(id, BoxResultSO.ItemCategoryType.Shoulder)),
                    ],
                }
            );
        AddManager(tutorial: false);
        Config.operationConfigure.LevelUpNeedPieceCountArray = [10, 20, 30];
        Config.operationConfigure.LevelUpNeedCoinCountArray = [1, 2, 3];
        Config.characterUpgradeConfigure.BoltCountToAbilityLevelUp = [0, 10, 10, 10, 100, 120, 150];
        Config.characterUpgradeConfigure.CoinCountToLevelUp = [0, 20];
        Config.catEventReward.rewardsDic = new() { [PersistentGameData.ResourcesDataType.GEM] = 10 };
    }
}
