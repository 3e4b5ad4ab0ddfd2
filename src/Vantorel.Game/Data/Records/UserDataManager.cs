namespace Vantorel.Game.Data.Records;

/// <summary>Does what needs several records at once: equipment, ability values, item levels and the save points.</summary>
public sealed partial class UserDataManager : Behaviour
{
    /// <summary>While this is set, a record that is touched for the first time is not loaded.</summary>
    public static bool isTutorialScene;

    public bool isTutorial;
    public SceneObject? eveCharacter;

    /// <summary>The item types that stand for coins and gems in a box's contents.</summary>
    public ItemType coinItemType = null!;
    public ItemType gemItemType = null!;
    public ItemCollection m_ItemCollection = null!;
    public ItemType tutorialWeapon = null!;
    public ItemType tutorialHair = null!;
    public ItemType tutorialArmor = null!;
    public ItemType tutorialShoulder = null!;

    /// <summary>True in a stage, the arena or the artifact room; false in the hub.</summary>
    public bool isOnPlayingLevels;

    /// <summary>The achievement of each section; none until the achievements have been loaded.</summary>
    public List<SimpleAchievement>? achievements;

    static UserDataManager() =>
        ProcessState.OnReset(() =>
        {
            Instance = null!;
            isTutorialScene = false;
        });

    /// <summary>The manager created last. The tutorial and the main scene each have one.</summary>
    public static UserDataManager Instance { get; private set; } = null!;

    public static bool HasInstance => Instance.IsAlive();

    protected override void OnCreated()
    {
        Instance = this;
        isTutorialScene = isTutorial;
        chapterChangeManager = Owner.Get<ChapterChangeManager>();
        chapterDataDictionary = [];
        EventBus.Listen(GameEvents.RequestBoxOpenResult, RequestBoxOpenResult).TiedTo(Owner);
        m_WeaponItemCategory = m_ItemCollection.Category("Weapons");
        m_BodyItemCategory = m_ItemCollection.Category("Body");
        m_CapItemCategory = m_ItemCollection.Category("Cap");
        m_ShoulderItemCategory = m_ItemCollection.Category("Shoulder");
    }
}
