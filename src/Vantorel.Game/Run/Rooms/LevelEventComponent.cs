/*
 * Fills a skill room's exits with offers and opens some of them by a draw.
 * CreateSkillItemToElevator gives each exit a next gate type and, where one can be drawn, a hidden
 * skill pickup. After enabling, the platform number is drawn a frame later; once the start
 * elevator is down and the platform animation is nearly over, the hero may move and the exits play
 * selected or unselected. Without a platform animator the hero is freed at once and that sequence
 * chooses no exit.
 */
using R3;

namespace Vantorel.Game.Run.Rooms;

/// <summary>A skill room (angel, devil or roulette): a skill on each exit elevator, of which a draw opens some.</summary>
public sealed class LevelEventComponent : LevelEventBase
{
    /// <summary>
    /// Angel exits this far apart share a draw: with six exits, a draw of 1 selects exits 1 and 4.
    /// </summary>
    private const int AngelPairs = 3;

    private static readonly SkillType[] angelGifts = [SkillType.Heal, SkillType.MaxHealth, SkillType.Shield];

    public VantorelGateType eventType;
    public int randomPlatformAnimMax = 6;
    public Animator? platformAnim;
    public string platformAnimIntegerName = "rand";

    private IDisposable? animDisposable;

    public int platformRandomInt { get; private set; }

    /// <summary>The pickups are inactive; the caller shows them.</summary>
    public void CreateSkillItemToElevator(SceneObject character, List<SceneObject> currentExistSkillItems)
    {
        if (eventType is not (VantorelGateType.Angel or VantorelGateType.Devil or VantorelGateType.Roulette))
            return;
        var run = RunningGameData.Instance;
        var excludes = SkillUtil.GetExcludedSkillByLogic(
            character,
            run.currentPlayingChapterIndex,
            run.playingSubSection
        );
        // Only the devil's room can draw these two freely. In the angel's room they and the shield
        // come from the gift half instead.
        if (eventType != VantorelGateType.Devil)
            excludes.AddRange([SkillType.MaxHealth, SkillType.Heal]);
        if (eventType == VantorelGateType.Angel)
            excludes.Add(SkillType.Shield);

        foreach (var (i, foothold) in exitElevatorsFoodholds.Index())
        {
            if (foothold.Parent?.Get<ElevatorInteractable>() is { } elevator)
                SetNextGateType(elevator, includeBonusGate: false);
            // With six footholds, exits 0 to 2 get a random skill and 3 to 5 a gift, so each
            // selected pair offers one of both.
            var isGift = eventType == VantorelGateType.Angel && i >= exitElevatorsFoodholds.Length / 2;
            var isBargain = eventType == VantorelGateType.Devil && i == 0;
            var drawn = isGift
                ? Rng.Pick(angelGifts)
                : SkillUtil.GetRandomSkill(isBargain ? SkillUtil.GetDevilSkill() : null, excludes);
            // With no skill left to draw, the exit keeps its gate type but carries no pickup.
            if (drawn is not { } skill)
                continue;
            // Drawn skills are not offered twice in one room; gifts may repeat.
            if (!isGift)
                excludes.Add(skill);
            currentExistSkillItems.Add(CreateSkillOnElevator(skill, foothold, isAutoSelectable: true, isBargain));
        }
    }

    public SceneObject CreateSkillOnElevator(
        SkillType randomSkill,
        SceneObject tf,
        bool isAutoSelectable,
        bool isHPDecreaseItem
    )
    {
        // The pickup becomes a child of the inner platform if there is one, otherwise of the
        // foothold, and so moves with it.
        var anchor = tf.FindChild("big_elevator") ?? tf;
        var template =
            ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(randomSkill).prefab
            ?? throw new ContentException($"The skill {randomSkill} has no pickup.");
        var offer = template.Spawn(anchor.Position, Quaternion.Identity, anchor);
        var pickup = offer.Require<SkillPickup>();
        pickup.isAutoPickupItem = isAutoSelectable;
        offer.SetActive(false);
        pickup.NoticeToLevelSpawnManagerWhenPickUp = true;
        pickup.IsHPDecreaseItem = isHPDecreaseItem;
        pickup.SetSkillItemName();
        return offer;
    }

    public void SetNextGateType(ElevatorInteractable elevatorInteractable, bool includeBonusGate) =>
        elevatorInteractable.SetGateType(VantorelGateTypeUtil.GetRandomVantorelGates(1, includeBonusGate).First());

    public void SetRandomPlatform()
    {
        platformRandomInt = Rng.Range(0, randomPlatformAnimMax);
        platformAnim?.Set(platformAnimIntegerName, platformRandomInt);
    }

    public void SetExitElevators()
    {
        // Ends the animation subscription, which would otherwise fire the exits again on every
        // later update.
        animDisposable?.Dispose();
        foreach (var (i, exit) in exitElevatorsAnim.Index())
            exit.Fire(
                (eventType == VantorelGateType.Angel ? i % AngelPairs : i) == platformRandomInt
                    ? "selected"
                    : "unselected"
            );
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // No exit has index -1, so this marks the platform as undrawn until the new draw replaces
        // it.
        platformAnim?.Set(platformAnimIntegerName, -1);
    }

    protected override void TurnOnStartElevator()
    {
        if (platformAnim != null)
            SetRandomPlatform();
    }

    protected override void OnElevatorDownComplete()
    {
        if (platformAnim == null)
        {
            SetPlayerMovable();
            return;
        }
        animDisposable = platformAnim
            .Updated.Where(state => state.NormalisedTime > 0.9f)
            .Subscribe(_ =>
            {
                SetPlayerMovable();
                SetExitElevators();
            });
        // Leaving the room before the animation gets past 90 per cent also ends the wait.
        WhileEnabled(animDisposable);
    }
}
