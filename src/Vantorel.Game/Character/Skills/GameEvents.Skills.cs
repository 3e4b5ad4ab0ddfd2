/*
 * Declares the keys under which skill events travel over the EventBus; the type arguments of a key
 * fix what its raisers pass and its listeners receive.
 */
namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey<SkillItemScriptableObject> OnSkillSelect = new(nameof(OnSkillSelect));
    /// <summary>
    /// SkillPickup raises this after OnSkillSelect, and only if its notice flag is on.
    /// </summary>
    public static readonly EventKey<SkillItemScriptableObject> OnNoticeToLevelSpawnManager = new(
        nameof(OnNoticeToLevelSpawnManager)
    );
    /// <summary>
    /// Carries the price as a ratio. CharacterSkill answers it by picking DecreaseHealth.
    /// </summary>
    public static readonly EventKey<float> OnMaxHPDecreaseBy = new(nameof(OnMaxHPDecreaseBy));
    public static readonly EventKey OnBoltItemPickUp = new(nameof(OnBoltItemPickUp));
    public static readonly EventKey MotionTrailStart = new(nameof(MotionTrailStart));
    public static readonly EventKey MotionTrailStop = new(nameof(MotionTrailStop));

    /// <summary>The slot from 1, what is left to count down, whether the slot is in use, and its skill.</summary>
    public static readonly EventKey<int, int, bool, SkillItemScriptableObject?> OnSkillBtnStateChange = new(
        nameof(OnSkillBtnStateChange)
    );

    // Raised on the character.
    public static readonly EventKey<int> OnSpecialAttackStart = new(nameof(OnSpecialAttackStart));
    public static readonly EventKey OnSpecialAttackFinished = new(nameof(OnSpecialAttackFinished));
    public static readonly EventKey OnAnimatorBigJumpAttackComplete = new(nameof(OnAnimatorBigJumpAttackComplete));
    /// <summary>
    /// Has no argument, unlike the event for fired projectiles, so listeners learn only that a shot
    /// was made.
    /// </summary>
    public static readonly EventKey OnFireScanShootableWeapon = new(nameof(OnFireScanShootableWeapon));
}
