/*
 * Shows the village that fits a chapter and the player's progress. BuildVillageGround is the
 * entry: it wakes the object, then sets the reward desk, the camps and the ground tile, rebuilds
 * the walk surfaces and last decides about villagers and cat. The walkers and their starting
 * positions are collected once in OnCreated, and StopAndHideAgents and ShowAgents work on those
 * two lists. In the tutorial the layout stops after waking the object and hiding the guide.
 */
using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Game.Hub;

/// <summary>Lays the hub village out and keeps it in step with the player's progress. The stage manager drives it.</summary>
public sealed partial class MainVillageManager : Behaviour
{
    private const int LastStageIndex = 19;

    public SceneObject[] chapterBaseTile = [];
    public float mapSizeZ = 20;
    public WalkSurface[] villageMeshSurfaces = [];
    public Animator? HomeTruckAnim;
    public SceneObject? lockShopGO;
    public SceneObject? lockUpgradeGO;
    public SceneObject? lockHermitGO;
    public SceneObject? startGuideGO;
    public Animator? startGateAnim;
    public ChapterClearDesk[] chapterClearRewardDesk = [];

    private List<WalkAgent> agents = [];
    private Vector3[] agentsInitPosition = [];

    public float VillageMapSizeZ => mapSizeZ;

    private static bool IsTutorial => UserDataManager.Instance.isTutorial;

    public void BuildVillageGround(int chapterIndex)
    {
        // While its theme is still waking, nobody here listens yet, and a conversation armed now would be lost.
        if (!IsRunning)
            Owner.SetActive(false);
        Owner.SetActive(true);
        // The guide stays hidden until the first conversation completes and shows it.
        startGuideGO?.SetActive(false);
        if (IsTutorial)
            return;
        ShowRewardDesk(chapterIndex);
        SetCampObjects();
        // A chapter beyond the tiles falls back to the first: with three tiles, chapter 3 shows
        // tile 0.
        for (var i = 0; i < chapterBaseTile.Length; i++)
            chapterBaseTile[i].SetActive(i == (chapterIndex < chapterBaseTile.Length ? chapterIndex : 0));
        foreach (var surface in villageMeshSurfaces)
        {
            // With mapSizeZ at 20 the surface is 19 deep and centred at Z 2.5, its X and Y centre
            // being kept. Rebuild comes after both values, and before the villagers are shown on
            // it.
            surface.Size = new Vector3(15, 10, mapSizeZ - 1);
            surface.Centre = surface.Centre with { Z = mapSizeZ * 0.5f - 7.5f };
            surface.Rebuild();
        }
        SetVillagersAndCat();
    }

    public void InitMainGate() => startGateAnim?.Fire("init");

    public void ShowAnimNewCloneInHomeTruck() => HomeTruckAnim?.Fire("NewClone");

    public void SetCampObjects()
    {
        if (IsTutorial)
            return;
        var (progress, player) = (ChapterProgressData.Instance, PersistentGameData.Instance);
        // Inactive children are included, so a camp that is switched off is still found and can be
        // opened.
        foreach (var camp in Owner.GetAllInChildren<CampObject>(includeInactive: true))
        {
            // Pairs each camp with its opening rule and its padlock, which shows exactly when the
            // camp is closed. Camps with a null padlock have none to switch, and kinds not named
            // here are open.
            var (isOpen, padlock) = camp.conversationType switch
            {
                ConversationType.Shop => (IsShopCampOpen, lockShopGO),
                ConversationType.Upgrade => (progress.IsClearSection(0, 2), lockUpgradeGO),
                ConversationType.Artifact => (IsArtifactCampDue, lockHermitGO),
                ConversationType.SecretShop => (player.GetAbailableLimitedTimeProductList().Count > 0, null),
                _ => (true, null),
            };
            camp.SetCampObject(isOpen);
            padlock?.SetActive(!isOpen);
        }
    }

    /// <summary>The shop's camp, and with it the boxes, opens once the first sector is cleared.</summary>
    public static bool IsShopCampOpen => ChapterProgressData.Instance.IsClearSection(0, 0);

    /// <summary>The term that says what would open a closed camp, as things stand now.</summary>
    public static string LockedTerm(ConversationType camp) =>
        camp == ConversationType.Artifact && IsArtifactCampDue ? "Camp/ArtifactDue" : $"Camp/{camp}Locked";

    // Camps open only when the village is laid out, so the tent stays closed after the Hermit's talk until then.
    private static bool IsArtifactCampDue =>
        UserConversationData.Instance.isShownArtifactCamp || PersistentGameData.Instance.HasArtifact();

    public void StopAndHideAgents()
    {
        // Only a running walker is told to stop, but each one is hidden.
        foreach (var agent in agents)
        {
            if (agent.IsRunning)
                agent.IsStopped = true;
            agent.Owner.SetActive(false);
        }
    }

    public void ShowAgents()
    {
        // Both lists come from the same walkers in the same order, so pairing them by position
        // returns each walker to its own starting place.
        foreach (var (agent, position) in agents.Zip(agentsInitPosition))
        {
            // The walker is off while its object is moved and shown, and on again only after that.
            // Clearing IsStopped last undoes StopAndHideAgents.
            agent.Enabled = false;
            agent.Owner.Place(position, Quaternion.Identity);
            agent.Owner.SetActive(true);
            agent.Enabled = true;
            agent.IsStopped = false;
        }
    }

    protected override void OnCreated()
    {
        agents = Owner.GetAllInChildren<WalkAgent>(includeInactive: true);
        // Taken once at creation, before this class moves any walker, so these remain the starting
        // places.
        agentsInitPosition = [.. agents.Select(agent => agent.Owner.Position)];
        Log.Info("mainSceneLoaded");
    }

    private void ShowRewardDesk(int chapterIndex)
    {
        // A chapter without a desk leaves the desks as they are.
        if (chapterIndex >= chapterClearRewardDesk.Length)
            return;
        for (var i = 0; i < chapterClearRewardDesk.Length; i++)
            chapterClearRewardDesk[i].Owner.SetActive(i == chapterIndex);
        // A chapter with no entry counts as 0 and still has its reward to win. A value of 18 keeps
        // model and cover visible, and 19 hides both.
        var stillToWin = ChapterProgressData.Instance.chapterClearData.GetValueOrDefault(chapterIndex) < LastStageIndex;
        chapterClearRewardDesk[chapterIndex].model.SetActive(stillToWin);
        chapterClearRewardDesk[chapterIndex].cover.SetActive(stillToWin);
    }
}
