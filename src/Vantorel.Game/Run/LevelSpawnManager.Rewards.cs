/*
 * Places a stage's reward, reveals it once the fight is won and clears it away.
 * SetCurrentLevelSkills builds hidden capsules holding either one resource or a set of skills, and
 * RevealReward later shows them. A skill pick comes back through OnNoticeToLevelSpawnManager,
 * which starts the next arena wave or moves the saved stage on and opens the gates. The two public
 * lists hold what is on offer, and which of them is filled decides whether the gates wait for a
 * pick.
 */
using Item = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;

namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const float CapsuleRevealInterval = 0.3f;
    private const float CapsuleCloseTime = 1.5f;
    private const float GatesOpenAfterPick = 0.05f;

    /// <summary>At its dropped size an item is lost in its capsule.</summary>
    private const float CapsuleItemScale = 1.7f;
    private const int TutorialCapsuleCount = 2;

    /// <summary>From a capsule's middle to beyond its opened petals.</summary>
    private const float CapsuleFootprint = 1.1f;

    /// <summary>
    /// Skill capsules and roulette coins. While this holds anything, RevealReward leaves the gates
    /// shut until a pick is reported.
    /// </summary>
    public readonly List<SceneObject> currentExistSkillItems = [];
    /// <summary>
    /// Capsules with a resource inside. These don't hold the gates back.
    /// </summary>
    public readonly List<SceneObject> currentExistResourceLevelItems = [];

    /// <summary>
    /// Capsules playing their closing animation. They have left currentExistSkillItems, so this
    /// list is the way to reach them when everything must go at once.
    /// </summary>
    private readonly List<SceneObject> closingCapsules = [];

    /// <summary>Hides the stage's reward in capsules, as the gate that led here promised.</summary>
    public void SetCurrentLevelSkills()
    {
        // The pattern matches only a non-null reward, so null falls through to the skills below.
        if (ResourceReward() is var (kind, label, amount))
        {
            CreateIngameItem(kind, label, itemPositionSingle.Position, amount);
            return;
        }

        var newSkills =
            Snapshot.currentPlayingLevelIndex == 0
                ? Progress.GetNewSkillListToShow(Snapshot.currentPlayingChapterIndex, Snapshot.playingSubSection)
                : null;
        // Only null leads to a draw. An empty list of new skills stays empty and gives no
        // capsules.
        var offer = newSkills?.Select(skill => skill.skillType).ToArray() ?? DrawSkillOffer();
        foreach (var (position, skill) in offer.Index())
            CreateSkillInactiveCapsule(
                skill,
                GetSkillItemPosition(offer.Length, position),
                false,
                isNewSkill: newSkills is not null
            );
    }

    /// <summary>
    /// The last arm of each size takes the remaining indexes, and a total other than 2 or 3 uses
    /// the single position.
    /// </summary>
    public Vector3 GetSkillItemPosition(int totalItemCount, int index) =>
        (
            (totalItemCount, index) switch
            {
                (3, 0) => itemPositionTriple1,
                (3, 1) => itemPositionTriple2,
                (3, _) => itemPositionTriple3,
                (2, 0) => itemPositionDouble1,
                (2, _) => itemPositionDouble2,
                _ => itemPositionSingle,
            }
        ).Position;

    public SceneObject CreateSkillInactiveCapsule(
        SkillType randomSkill,
        Vector3 position,
        bool isAutoSelectable,
        bool isNewSkill
    ) => CreateSkillInactiveCapsule(DefinitionOf(randomSkill), position, isAutoSelectable, isNewSkill);

    public SceneObject CreateSkillInactiveCapsule(
        SkillItemScriptableObject skill,
        Vector3 position,
        bool isAutoSelectable,
        bool isNewSkill
    )
    {
        var capsule = CreateCapsuleDropItem(position);
        // The skill becomes a child of the hidden capsule, so it stays out of sight until the
        // capsule is revealed. The list takes the capsule, not the skill.
        CreateSkillOnPosition(skill, Vector3.Zero, capsule.skillIconParent, isAutoSelectable, isNewSkill);
        currentExistSkillItems.Add(capsule.Owner);
        return capsule.Owner;
    }

    public CapsuleDropItem CreateCapsuleDropItem(Vector3 position)
    {
        var capsule = Registry.capsuleDropItemPrefab.Build();
        // Switched off until Reveal turns it on, which is why the fog colour below has to include
        // inactive objects.
        capsule.SetActive(false);
        capsule.Position = position;
        capsule.SetParent(null);
        ChangeFogColor(capsule, includeInactive: true);
        return capsule.Require<CapsuleDropItem>();
    }

    public static SceneObject CreateSkillOnPosition(
        SkillType randomSkill,
        Vector3 localPosition,
        SceneObject parent,
        bool isAutoSelectable,
        bool isNewSkill
    ) => CreateSkillOnPosition(DefinitionOf(randomSkill), localPosition, parent, isAutoSelectable, isNewSkill);

    public static SceneObject CreateSkillOnPosition(
        SkillItemScriptableObject selectedSkillSO,
        Vector3 localPosition,
        SceneObject parent,
        bool isAutoSelectable,
        bool isNewSkill
    )
    {
        var made = selectedSkillSO.prefab.Spawn(parent);
        made.LocalPosition = localPosition;
        made.SetActive(true);
        // The band is placed at the skill's world position, so the local position must be set
        // before this. A skill type without a band gets none.
        if (isNewSkill)
            Registry.GetNewSkillBand(selectedSkillSO.skillType)?.Spawn(made.Position, Quaternion.Identity, parent);

        var pickup = made.Require<SkillPickup>();
        pickup.NoticeToLevelSpawnManagerWhenPickUp = true;
        pickup.isAutoPickupItem = isAutoSelectable;
        pickup.skillItemSO = selectedSkillSO;
        pickup.SetSkillItemName();
        return made;
    }

    public SceneObject CreateIngameItem(Item ingameItemType, string itemUIName, Vector3 position, int count)
    {
        var capsule = CreateCapsuleDropItem(position);
        var item = CreateStandingItem(
            ingameItemType,
            capsule.skillIconParent,
            count,
            $"<color=#00ff00>{itemUIName} x{count}</color>"
        );
        item.LocalScale *= CapsuleItemScale;
        // Listed as a resource, so RevealReward shows it and opens the gates without waiting for
        // it to be taken.
        currentExistResourceLevelItems.Add(capsule.Owner);
        return capsule.Owner;
    }

    public SceneObject CreateRouletteCoinItem(SceneObject parentTransform)
    {
        var count = Config.operationConfigure.RouletteCoinCount;
        // Falls back to the given parent when it has no child of that name.
        var anchor = parentTransform.FindChild("big_elevator") ?? parentTransform;
        var coins = CreateStandingItem(Item.RouletteCoin, anchor, count, $"<color=#00ff00>Coin {count}</color>");
        coins.SetActive(false);
        // Sharing the skill list lets ShowSkillItems reveal the coins and DestroySkillItems remove
        // them, although they are not wrapped in a capsule.
        currentExistSkillItems.Add(coins);
        return coins;
    }

    public void ShowSkillItems(bool showDelay)
    {
        foreach (var (turn, capsule) in currentExistSkillItems.Index())
        {
            // The first item appears within this call and the others follow 0.3 apart, so three
            // capsules open at 0, 0.3 and 0.6.
            if (turn == 0 || !showDelay)
                Reveal(capsule);
            else
                Scheduler.Schedule(turn * CapsuleRevealInterval, () => Reveal(capsule));
        }
    }

    public void OnNoticeToLevelSpawnManager(SkillItemScriptableObject selectedSkill)
    {
        if (Snapshot.isPlayingArena)
        {
            // In the arena a pick leads straight into the next wave, so no gate opens and the
            // saved stage is not moved here.
            DestroySkillItems(immediately: false);
            StartArenaWave();
            return;
        }
        SetRunningGameCurrentPlayingLevelToNextLevel();
        Scheduler.Schedule(
            GatesOpenAfterPick,
            () =>
            {
                // The gate type is read when the timer fires. In a skill room the remaining items
                // are left standing.
                if (!Snapshot.currentPlayingLevelGateType.LeadsToSkillRoom())
                    DestroySkillItems(immediately: false);
                OpenNextGates();
            }
        );
    }

    /// <summary>
    /// Empties both reward lists. With immediately false, living capsules fold up first and are
    /// destroyed later by Close; the other rewards go at once.
    /// </summary>
    public void DestroySkillItems(bool immediately)
    {
        foreach (var reward in currentExistSkillItems)
        {
            // An entry may already have been destroyed, so it is checked before its component is
            // read.
            if (!immediately && reward.IsAlive() && reward.Get<CapsuleDropItem>() is { } capsule)
                Close(capsule);
            else
                reward.Destroy();
        }
        // Cleared at once, even though closing capsules are still visible, so that the next offer
        // can't mix with the old one.
        currentExistSkillItems.Clear();
        DestroyAll(currentExistResourceLevelItems);
        // Without this, capsules in mid-animation would stand until their own timers ran out.
        if (immediately)
            DestroyAll(closingCapsules);
    }

    private void Close(CapsuleDropItem capsule)
    {
        capsule.capsuleAnim.Fire("Close");
        // The skill vanishes at once, while the empty capsule stays for the 1.5 that its animation
        // is given.
        capsule.skillIconParent.SetActive(false);
        closingCapsules.Add(capsule.Owner);
        Scheduler.Schedule(CapsuleCloseTime, capsule.Owner.Destroy);
    }

    private void RevealReward()
    {
        // With skills on offer the gates stay shut, since the pick opens them. Otherwise they open
        // right here, even if both lists are empty, so a stage without a reward doesn't hold the
        // player.
        if (currentExistSkillItems.Count > 0)
        {
            ShowSkillItems(showDelay: true);
            return;
        }
        foreach (var capsule in currentExistResourceLevelItems)
            Reveal(capsule);
        OpenNextGates();
    }

    /// <summary>
    /// Shows a capsule, and moves what lay dropped under it to its near side: enemies fall where the capsules come,
    /// and a key lost among the petals would be left behind.
    /// </summary>
    private static void Reveal(SceneObject capsule)
    {
        capsule.SetActive(true);
        // Roulette coins have no petals to clear, so showing them is enough.
        if (capsule.Get<CapsuleDropItem>() is null)
            return;
        foreach (var pickup in Scene.FindAll<Pickup>())
        {
            var loose = pickup.Owner;
            var offset = (loose.Position - capsule.Position).Flat();
            // Left alone are inactive pickups, those 1.1 or more from the middle, and those inside
            // a capsule. Without the last test the capsule's own reward would be pushed out of it.
            if (
                !loose.IsActive
                || offset.Length() >= CapsuleFootprint
                || loose.GetInParents<CapsuleDropItem>() is not null
            )
                continue;
            loose.Position = Beside(capsule.Position, loose.Position);
        }
    }

    /// <summary>Its near side, or else the first side with floor to stand on, away from the petals.</summary>
    private static Vector3 Beside(Vector3 middle, Vector3 loose)
    {
        // Keeps the pickup's X and moves only its Z: with the capsule at X 2, Z 10 and the pickup
        // at X 2.4, Z 10.5, the near side is X 2.4, Z 8.9.
        var near = new Vector3(loose.X, loose.Y, middle.Z - CapsuleFootprint);
        // Tried in order, near side first. The other three sides are measured from the capsule's
        // middle, and the pickup keeps its own height on whichever is open.
        foreach (
            var side in (ReadOnlySpan<Vector3>)
                [
                    near,
                    middle - Vector3.UnitX * CapsuleFootprint,
                    middle + Vector3.UnitX * CapsuleFootprint,
                    middle + Vector3.UnitZ * CapsuleFootprint,
                ]
        )
            if (DropPlace.IsOpen(side))
                return side with { Y = loose.Y };
        // None of the four sides is open, so DropPlace settles the spot, starting from the near
        // side.
        return DropPlace.OnFloor(near);
    }

    /// <summary>
    /// Returns null when the stage should offer skills instead.
    /// </summary>
    private (Item Kind, string Label, int Amount)? ResourceReward()
    {
        var amounts = Config.operationConfigure;
        // The gold key's name is two words, as everywhere else that the player reads it.
        var goldKey = (Item.GoldKey, LocalizedTerms.Resources.GoldKey, amounts.ResourceLevelGoldKeyCount);
        // The gate's own promise is tested first, so a coin gate into the last stage still gives
        // coins. The last stage gives a gold key only when the gate named no resource.
        return Snapshot.currentPlayingLevelGateType switch
        {
            VantorelGateType.Coin => (Item.RouletteCoin, "Coin", amounts.ResourceLevelCoinCount),
            VantorelGateType.Bolt => (Item.Bolt, "Bolt", amounts.ResourceLevelBoltCount),
            VantorelGateType.Key => (Item.Key, "Key", amounts.ResourceLevelKeyCount),
            VantorelGateType.GoldKey or VantorelGateType.Boss or VantorelGateType.SectionBoss => goldKey,
            _ => currentPlayingLevel?.IsThisLastStage() == true ? goldKey : null,
        };
    }

    private SkillType[] DrawSkillOffer()
    {
        var balance = Config.gameBalanceConfigure;
        var excluded = SkillUtil.GetExcludedSkillByLogic(
            m_Character,
            Snapshot.currentPlayingChapterIndex,
            Snapshot.playingSubSection
        );
        // The chosen index runs from 0 to 2 in the order of the ratios, so adding 1 gives the
        // number of capsules: picking the triple ratio, index 2, gives 3.
        var count = IsTutorial
            ? TutorialCapsuleCount
            : 1
                + CorvelUtil.ChooseRandomIndex([
                    balance.SkillSingleRatio,
                    balance.SkillDoubleRatio,
                    balance.SkillTripleRatio,
                ]);
        // A null draw becomes an empty offer, so the caller can loop over it without a check.
        return SkillUtil.GetRandomSkillsByGateType(Snapshot.currentPlayingLevelGateType, excluded, count) ?? [];
    }

    private static SkillItemScriptableObject DefinitionOf(SkillType skill)
    {
        if (Array.Find(Registry.skillPrefabSOArray, known => known.skillType == skill) is { } definition)
            return definition;
        // An unknown skill is logged and replaced by the first known one, which needs the array to
        // hold at least one entry.
        Log.Error($"Skill {skill} is not exist in skill prefab SO Array in ScriptableObjectsResourceManager");
        return Registry.skillPrefabSOArray[0];
    }

    /// <summary>An in-run item that waits to be walked into, where dropped ones fly to the hero.</summary>
    private static SceneObject CreateStandingItem(Item kind, SceneObject parent, int count, string label)
    {
        // First throws if no definition has this kind, so each kind asked for must be in the
        // array.
        var item = Registry.ingameItemPOSArray.First(known => known.ingameItemType == kind).prefab.Spawn(parent);
        item.LocalPosition = Vector3.Zero;
        item.SetActive(true);
        if (item.Get<Respawner>() is { } respawner)
            StopRespawning(respawner);
        if (item.Get<ItemPickup>() is { } pickup)
        {
            pickup.SetEveryCount(count);
            // The item may sit inside a capsule that is still switched off, so the label search
            // has to include inactive objects.
            item.GetInChildren<Label>(includeInactive: true)?.Text = label;
        }
        item.Get<ItemFollower>()?.Enabled = false;
        return item;
    }
}
