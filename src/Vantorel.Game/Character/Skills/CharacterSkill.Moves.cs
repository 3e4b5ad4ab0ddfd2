/*
 * Carries a special move from its slot to its effects. StartSpecialMoveSkill turns the slot into
 * an ability and asks the locomotion to start it. OnSpecialAttackStart then grants invincibility,
 * schedules volleys or sets off the dash explosion, and records the index that
 * OnSpecialAttackFinished needs to choose the closing effect. Volleys and explosions draw their
 * damage from GetRollDamage.
 */
namespace Vantorel.Game.Character.Skills;

public sealed partial class CharacterSkill
{
    private const string UnknownMove = "Not exist animator param";
    private const float VolleyDelay = 0.1f;
    private const float DieDieDieSeconds = 0.8f;
    private const float JumpRadius = 4;

    public float m_RollAttackBulletSpeed = 10;
    public required Template m_RollingAttackBullet;
    public required Template m_DieDieDieBullet;
    public SpawnRecipe? m_DashExplosion;
    public SpawnRecipe? m_JumpExplosion;

    private SpecialAttack[] specialAblilities = [];
    /// <summary>
    /// Kept from start to finish because the finishing handler receives no index.
    /// </summary>
    private int lastStartedSpecialMove;
    /// <summary>
    /// True from the start of a dash until its trail is stopped, whether the dash finished or was
    /// cut short.
    /// </summary>
    private bool leavesTrail;

    /// <summary>The ability indexes of the special abilities.</summary>
    public enum SpecialRoll
    {
        /// <summary>
        /// These numbers are compared with AbilityIndex, so each must equal the index set on its
        /// ability.
        /// </summary>
        JumpAttack = 300,
        DieDieDie = 305,
        RollingAttack = 306,
        Dash = 307,
    }

    /// <summary>What a move deals in all: one second of the gun's fire, without the skills.</summary>
    public float GetRollDamage(Gun weapon) =>
        UserDataManager.Instance.GetTotalCharacterEquippedItemsAbilities(DefinitionOf(weapon)).damagePerSec;

    /// <summary>An explosion around the character; without a recipe it is the gun's own splash.</summary>
    public void DoExplodeEffect(SpawnRecipe? explosion, float damageMultiplier, float radius)
    {
        if (MainWeapon is not { } gun)
            return;
        var damage = GetRollDamage(gun) * damageMultiplier;
        // The radius means different things here: the gun's splash adds it to its own total
        // radius, while a recipe uses it alone.
        if (explosion?.Template == null)
            gun.ExplodeSplashAtPosition(Owner.Position, Vector3.UnitY, gun.TotalSplashRadius + radius, damage);
        else
            Explosion.SetOff(
                explosion,
                Owner.Position,
                Vector3.UnitY,
                radius,
                damage,
                gun.m_ImpactForce,
                gun.m_ImpactForceFrames,
                Owner
            );
    }

    private void StartSpecialMoveSkill(int slot)
    {
        // The same list, in the same order, armed the slots, so a slot number points at the same
        // move in both places.
        var moves = SpecialMoves();
        if (slot >= moves.Count)
            return;
        // Any special move without a case of its own starts the jump attack.
        var index = moves[slot] switch
        {
            SkillType.RollingAttackRoll => SpecialRoll.RollingAttack,
            SkillType.DieDieDieRoll => SpecialRoll.DieDieDie,
            _ => SpecialRoll.JumpAttack,
        };
        if (Array.Find(specialAblilities, ability => ability.AbilityIndex == (int)index) is not { } move)
            return;
        // Enabled for this use; OnSpecialAttackFinished switches it off again.
        move.Enabled = true;
        m_CharacterLocomotion.TryStart(move);
    }

    private void OnSpecialAttackStart(int index)
    {
        lastStartedSpecialMove = index;
        switch ((SpecialRoll)index)
        {
            case SpecialRoll.DieDieDie:
                // The volley lasts under 0.9 seconds with its delay (0.1 plus at most 0.8), so the
                // 2 seconds of invincibility outlast it.
                Scheduler.Schedule(VolleyDelay, FireDieDieDieVolley);
                m_Health.SetInvincibleTimer(2);
                break;
            case SpecialRoll.RollingAttack:
                Scheduler.Schedule(VolleyDelay, FireRollingAttackVolley);
                m_Health.SetInvincibleTimer(3);
                break;
            case SpecialRoll.JumpAttack:
                m_Health.SetInvincibleTimer(3);
                break;
            case SpecialRoll.Dash:
                // The dash explodes as it starts, the jump only when it finishes.
                ExplodeAfterMove(m_DashExplosion, Balance.RollSplashRaduisInitial, SkillType.AdvancedRoll);
                m_Health.SetInvincibleTimer(0.2f);
                leavesTrail = true;
                EventBus.Raise(GameEvents.MotionTrailStart);
                break;
            default:
                Log.Error(UnknownMove);
                break;
        }
    }

    private void OnSpecialAttackFinished()
    {
        foreach (var ability in specialAblilities)
            if (SkillUtil.isSpecialMoveSkill(ability.skillType))
                ability.Enabled = false;
        switch ((SpecialRoll)lastStartedSpecialMove)
        {
            case SpecialRoll.DieDieDie or SpecialRoll.RollingAttack:
                break;
            case SpecialRoll.Dash:
                StopTrail();
                OnRollComplete();
                break;
            case SpecialRoll.JumpAttack:
                ExplodeAfterMove(m_JumpExplosion, JumpRadius, SkillType.JumpAttack);
                break;
            default:
                Log.Info(UnknownMove);
                break;
        }
    }

    private void OnRollComplete()
    {
        // The critical window grows with each stack: 3 stacks last three times as long as one.
        if (HasSkill(SkillType.NextRollShoot))
            MainWeapon?.SetCriticalTimer(
                Balance.NextRollShootDurationPerItem * Stacks(SkillType.NextRollShoot),
                NextRollAttackEffect
            );
    }

    // A death or a new build cuts a dash short without finishing it.
    private void StopTrailOfInterruptedDash()
    {
        // Polled each frame: a trail still marked as running while no move is current belongs to a
        // dash that never reached its finish.
        if (leavesTrail && m_CharacterLocomotion.CurrentMove == null)
            StopTrail();
    }

    private void StopTrail()
    {
        // Clearing the flag keeps the per-frame check from raising the stop event again.
        leavesTrail = false;
        EventBus.Raise(GameEvents.MotionTrailStop);
    }

    /// <summary>
    /// The first stack is already in firstRadius, hence the minus one: 1 stack gives firstRadius, 3
    /// stacks add two steps.
    /// </summary>
    private void ExplodeAfterMove(SpawnRecipe? explosion, float firstRadius, SkillType skill) =>
        DoExplodeEffect(
            explosion,
            Balance.RollSplashDamageMultiplyer,
            firstRadius + Balance.RollSplashRaduisPerSkill * (Stacks(skill) - 1)
        );

    private void FireDieDieDieVolley()
    {
        if (MainWeapon is not { } gun)
            return;
        var stacks = Stacks(SkillType.DieDieDieRoll);
        // 1 stack fires 12 bullets and 2 fire 18. The whole volley deals the roll damage times the
        // stacks, so with 2 stacks each bullet carries 2/18 of it. The fixed 6 keeps the divisor
        // above zero.
        var count = 6 + 6 * stacks;
        var damage = GetRollDamage(gun) * stacks / count;
        // Spreads the bullets evenly over DieDieDieSeconds: 12 of them leave about 0.067 seconds
        // apart, the last at about 0.73. Direction and position are taken as each one fires, but
        // the gun and damage are those of the volley's start.
        for (var i = 0; i < count; i++)
            Scheduler.Schedule(
                DieDieDieSeconds / count * i,
                () => FireVolleyBullet(m_DieDieDieBullet, Rng.InDisc(), gun, damage)
            );
    }

    private void FireRollingAttackVolley()
    {
        if (MainWeapon is not { } gun)
            return;
        var stacks = Stacks(SkillType.RollingAttackRoll);
        // 1 stack gives 8 bullets with 1/8 of the roll damage each, 2 stacks give 12 with 2/12
        // each. They all leave at once.
        var count = 4 + 4 * stacks;
        var damage = GetRollDamage(gun) * stacks / count;
        // Adding Forward tilts the random spread to the front, unlike the volley above, which
        // scatters around the character.
        for (var i = 0; i < count; i++)
            FireVolleyBullet(m_RollingAttackBullet, Owner.Forward + Rng.InDisc(), gun, damage);
    }

    private void FireVolleyBullet(Template template, Vector3 direction, Gun gun, float damage)
    {
        // Splash is removed from the copy so that a volley of many bullets does not repeat the
        // gun's area damage with each hit.
        var impact = ImpactOf(gun, damage) with { ForceFrames = 1, SplashRadius = 0, SplashDamageRatio = 0 };
        var bullet = Launch(
            template,
            Owner.Position + direction + Vector3.UnitY,
            direction,
            m_RollAttackBulletSpeed,
            impact
        );
        bullet.SetBounceAndPiecing(OwnedBounce, HasSkill(SkillType.Piercing));
        Steer(bullet, SteeringRate);
    }
}
