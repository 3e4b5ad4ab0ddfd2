/*
 * Runs the three button slots for special moves, each ready after a cooldown, after enough bolts,
 * or without limit. OnFrame arms the slots when the number of skills changes, starts the move of a
 * ready slot whose button was pressed, and advances the timers. For a limited move, Arm subscribes
 * to a per-frame stream that works out what remains, and Report turns that into readiness and an
 * event for the button. UseSlot resets the counters, which makes the stream count down anew.
 */
using R3;
using static Vantorel.Game.Data.Definitions.SkillItemScriptableObject;

namespace Vantorel.Game.Character.Skills;

public sealed partial class CharacterSkill
{
    public const int SpecialSkillMaxCount = 3;

    public GameAction skillBtnName1 = GameAction.Special1;
    public GameAction skillBtnName2 = GameAction.Special2;
    public GameAction skillBtnName3 = GameAction.Special3;

    /// <summary>
    /// Null for an empty slot and also for an unlimited move, so null alone does not mean that a
    /// slot is free.
    /// </summary>
    private readonly IDisposable?[] runningObservable = new IDisposable?[SpecialSkillMaxCount];
    private readonly float[] timeSinceSkillInit = new float[SpecialSkillMaxCount];
    private readonly int[] boltObtainCountForSpecialSkills = new int[SpecialSkillMaxCount];
    private readonly bool[] specialSkillRunnable = new bool[SpecialSkillMaxCount];

    private PlayerControl m_PlayerInput = null!;
    /// <summary>
    /// The skill count at the last arming. Null differs from every count and so forces a new
    /// arming.
    /// </summary>
    private int? armedSkillCount;

    /// <summary>Whether pressing a slot's button, counted from 0, would start its move.</summary>
    public bool IsSlotReady(int slot) => specialSkillRunnable[slot];

    /// <summary>Empties the slots. They are armed again on the next frame, even if the skills are as many as before.</summary>
    public void InitSpecialSkills()
    {
        for (var slot = 0; slot < SpecialSkillMaxCount; slot++)
        {
            StopWatching(slot);
            (timeSinceSkillInit[slot], boltObtainCountForSpecialSkills[slot]) = (0, 0);
        }
        armedSkillCount = null;
    }

    /// <summary>Gives each special move a slot. A slot that is already counting keeps its progress.</summary>
    public void OnChangeSpecialMoveSkillCount(List<SkillType> specialMoves)
    {
        for (var slot = 0; slot < SpecialSkillMaxCount; slot++)
        {
            if (slot >= specialMoves.Count)
            {
                StopWatching(slot);
                // Slots count from 0 here, but the event numbers the buttons from 1.
                EventBus.Raise(GameEvents.OnSkillBtnStateChange, slot + 1, 0, false, null);
            }
            else if (runningObservable[slot] == null)
                Arm(slot, DefinitionOf(specialMoves[slot]));
        }
    }

    protected override void OnFrame()
    {
        // Only the count is compared, so replacing one skill by another goes unnoticed unless
        // InitSpecialSkills is called.
        if (armedSkillCount != skillList.Count)
        {
            armedSkillCount = skillList.Count;
            OnChangeSpecialMoveSkillCount(SpecialMoves());
        }
        ReadOnlySpan<GameAction> buttons = [skillBtnName1, skillBtnName2, skillBtnName3];
        for (var slot = 0; slot < SpecialSkillMaxCount; slot++)
        {
            if (specialSkillRunnable[slot] && m_PlayerInput.WasPressed(buttons[slot]))
                UseSlot(slot);
            timeSinceSkillInit[slot] += Clock.Delta;
        }
        StopTrailOfInterruptedDash();
    }

    protected override void OnDestroyed() => InitSpecialSkills();

    /// <summary>
    /// Distinct gives several stacks of one move a single slot, placed by its first appearance in
    /// the skill list.
    /// </summary>
    private List<SkillType> SpecialMoves() => [.. skillList.Where(SkillUtil.isSpecialMoveSkill).Distinct()];

    private void Arm(int slot, SkillItemScriptableObject skill)
    {
        timeSinceSkillInit[slot] = 0;
        if (skill.useClassification == UseClassification.UNLIMITED)
        {
            Report(0);
            return;
        }
        // DistinctUntilChanged keeps the button event to changes of the whole number instead of
        // one each frame.
        runningObservable[slot] = Streams
            .EveryFrame()
            .Select(_ => Remaining())
            .DistinctUntilChanged()
            .Subscribe(Report);

        // Rounding up keeps a slot shut until the full time has passed: with a cooldown of 5 and
        // 4.2 elapsed, 1 remains. The bolt branch can go below zero, as 12 bolts of 10 give -2,
        // which Report also takes as ready.
        int Remaining() =>
            skill.useClassification == UseClassification.COOLTIME
                ? Math.Max(0, (int)MathF.Ceiling(skill.cooltime - timeSinceSkillInit[slot]))
                : skill.guageFullCount - boltObtainCountForSpecialSkills[slot];

        void Report(int remaining)
        {
            specialSkillRunnable[slot] = remaining <= 0;
            EventBus.Raise(GameEvents.OnSkillBtnStateChange, slot + 1, remaining, true, skill);
        }
    }

    private void UseSlot(int slot)
    {
        StartSpecialMoveSkill(slot);
        (timeSinceSkillInit[slot], boltObtainCountForSpecialSkills[slot]) = (0, 0);

        // An unlimited move has no watcher that would make it ready again.
        specialSkillRunnable[slot] = runningObservable[slot] == null;
    }

    private void StopWatching(int slot)
    {
        runningObservable[slot]?.Dispose();
        // Lets OnChangeSpecialMoveSkillCount arm this slot again.
        runningObservable[slot] = null;
        specialSkillRunnable[slot] = false;
    }

    private void OnBoltItemPickUp()
    {
        // The loop variable is a reference, so the increment reaches the array itself. Each slot
        // counts the bolt, whatever kind of move it holds.
        foreach (ref var bolts in boltObtainCountForSpecialSkills.AsSpan())
            bolts++;
    }
}
