/*
 * Stocks the shop with guns, gives the smith his line and opens the way out. Each enabling counts
 * a visit, lays out the goods and then picks the line; disabling destroys the goods. Tutorial
 * players get fixed guns by visit, others a random pair based on the gun they hold. Once the
 * elevator is down, OpenExit follows after ExitDelay, and the elevator becomes usable only when
 * its animator reports that it is open.
 */
using R3;
using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Game.Run.Rooms;

/// <summary>The secret shop: the smith lends up to two guns for the rest of the run.</summary>
public sealed class LevelEventOfSecretShop : LevelEventBase
{
    private const float ExitDelay = 2;

    /// <summary>A single gun takes the middle one; a pair takes the outer two.</summary>
    public SceneObject[] goodsSpawnPositions = [];
    public required Template secretShopItemPrefab;
    public required SceneObject spawnShopItemTable;

    /// <summary>
    /// Holds the stands InstantiateGunInPosition has spawned, so that DestroyGoods can remove them.
    /// </summary>
    private List<SecretShopItemPickup> goods = [];
    private int tutorialShopEnterCount;

    /// <summary>
    /// A smith once found is kept; while there is none, every access searches again and callers
    /// must cope with null.
    /// </summary>
    public ConversationInteractable? Smith => field ??= FindSmith();

    /// <summary>
    /// OnEnabled raises the counter before anything asks, so the first visit reads 1 and the second
    /// reads 2.
    /// </summary>
    private bool IsFirstVisit => tutorialShopEnterCount < 2;

    public ConversationInteractable? FindSmith() =>
        Owner.GetInChildren<ConversationInteractable>(includeInactive: true);

    public void InstantiateGoods()
    {
        goods = [];
        // Clears whatever stands on the table, whether or not it was listed in goods, so that
        // restocking does not pile up stands.
        foreach (var stand in spawnShopItemTable.Children)
            stand.Destroy();
        if (Scene.FindByTag(Tags.Player) is not { } player)
            return;
        try
        {
            var guns = UserDataManager.Instance.isTutorial ? TutorialGuns() : DrawGuns(player);
            // Two guns go to positions 0 and 2, a single one to position 1. A tutorial gun that
            // cannot be found is null and leaves its place empty; the array still has two entries,
            // so the other gun does not move to the middle.
            foreach (var (i, gun) in guns.Index())
                if (gun != null)
                    InstantiateGunInPosition(
                        gun,
                        goodsSpawnPositions[guns.Length == 1 ? 1 : i * 2].Position,
                        SecretShopItemPickup.BuyType.RENT
                    );
        }
        catch (Exception failure)
        {
            // A failed selection, such as a hero holding no gun, is logged and goes no further, so
            // OnEnabled still gets to the smith's line.
            Log.Error("*** SecretShop select saleable guns not exist!");
            Log.Error(failure.ToString());
        }
    }

    public void InstantiateGunInPosition(BoxResultSO gun, Vector3 position, SecretShopItemPickup.BuyType buyType)
    {
        var stand = secretShopItemPrefab
            .Spawn(position, Rotations.Yaw(180), spawnShopItemTable)
            .Require<SecretShopItemPickup>();
        goods.Add(stand);
        stand.SetItem(gun, buyType);
    }

    public void DestroyGoods()
    {
        goods.ForEach(stand => stand.Owner.Destroy());
        goods.Clear();
    }

    protected override void TurnOnStartElevator() => startElevatorAnim.Fire("Down");

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Must come before InstantiateGoods and SmithsLine, which both depend on IsFirstVisit.
        tutorialShopEnterCount++;
        InstantiateGoods();
        var line = SmithsLine();
        Smith?.OnSetConversationString(ConversationType.SecretShop, line != "", line, () => { });
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DestroyGoods();
    }

    protected override void OnElevatorDownComplete()
    {
        base.OnElevatorDownComplete();
        WhileEnabled(Streams.After(ExitDelay).Subscribe(_ => OpenExit()));
    }

    private static BoxResultSO?[] DrawGuns(SceneObject player)
    {
        var held = player.Require<Loadout>().Equipped ?? throw new InvalidOperationException("The hero holds no gun.");
        // The pick is random, but the order is not: the gun with the lower rarity value comes
        // first and so takes position 0.
        return
        [
            .. ScriptableObjectsResourceManager
                .Instance.GetSecretShopSaleableGuns(held.ItemType)
                .RandomPick(2)
                .OrderBy(gun => gun.rarity),
        ];
    }

    private BoxResultSO?[] TutorialGuns() =>
        Array.ConvertAll<int, BoxResultSO?>(
            IsFirstVisit ? [47, 44] : [48, 42],
            ScriptableObjectsResourceManager.Instance.TryGetItemSOByID
        );

    /// <summary>
    /// Outside the tutorial the remainder plus 2 cycles through C8_2 to C8_5: a play count of 7
    /// gives 7 % 4 + 2 = 5. C8_0 and C8_1 are spoken together on the first tutorial visit.
    /// </summary>
    private string SmithsLine() =>
        !UserDataManager.Instance.isTutorial
            ? Terms.Get($"Solo/C8_{ChapterProgressData.Instance.totalPlayCount % 4 + 2}")
        : IsFirstVisit ? $"{Terms.Get("Solo/C8_0")}\n{Terms.Get("Solo/C8_1")}"
        : "";

    private void OpenExit()
    {
        // The gate's type is set before the opening starts. Interaction waits for the "opened"
        // state, so the hero cannot use an elevator that is still moving.
        StartElevator.SetGateType(VantorelGateTypeUtil.GetRandomVantorelGates(1, false).First());
        startElevatorAnim.Fire("Open");
        WhileEnabled(
            startElevatorAnim
                .Entered.Where(state => state.Name == "opened")
                .Subscribe(_ =>
                {
                    StartElevator.ResetInteract();
                    StartElevator.SetActivated(true);
                })
        );
    }
}
