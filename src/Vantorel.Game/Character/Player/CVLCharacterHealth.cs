/*
 * Filters each hit before the base class applies it: the barrier takes hits on its own collider,
 * and the grace period drops those that come too soon. A hit that passes shows one number, for
 * shield, critical or plain damage, in that order of preference. Heals are raised by skill and
 * account bonuses first, and show a number only if the base class accepts them.
 */
namespace Assets.Script;

/// <summary>The hero's health: the barrier, a second of grace after each hit, and the numbers overhead.</summary>
public sealed class CVLCharacterHealth : HeroHealth
{
    private const float ShowTime = 1;

    public Template? PrefabDamageHUD;
    public SceneObject? SpawnHUDPosition;
    public Colour damageHUDColor = Colour.White;
    public Colour onCriticalDamageHUDColor = new(1, 0, 0);
    public Colour healHUDColor = new(0, 1, 0);
    public Colour onShieldColor = new(0, 0, 1);
    public float invincibleTimePerHit = 1;

    private double lastHittedTime;
    private CharacterSkill? m_CharacterSkillComp;

    public override void OnDamage(
        float amount,
        Vector3 position,
        Vector3 direction,
        float forceMagnitude,
        int frames,
        float radius,
        SceneObject? attacker,
        Collider? hitCollider,
        bool isCritical
    )
    {
        // Tested before the grace period, so the barrier can crack during it. Such a hit does no
        // damage and starts no grace of its own.
        if (m_CharacterSkillComp?.protectiveBarrier is { } barrier && hitCollider == barrier)
        {
            m_CharacterSkillComp.OnProtectiveBarrierCrack();
            return;
        }
        // With the default of 1, a hit at 10.0 shuts out others up to and including 11.0.
        if (Clock.LevelTime <= lastHittedTime + invincibleTimePerHit)
            return;

        // Noted first: a counter-attack can set off a chain that ends in another hit on the hero.
        lastHittedTime = Clock.LevelTime;
        // Read before the base call, which may lower it. A shield going from 50 to 30 then shows
        // as "Shield -20", and even a critical hit is shown this way if there was a shield.
        var shieldBefore = ShieldValue;
        base.OnDamage(amount, position, direction, forceMagnitude, frames, radius, attacker, hitCollider, isCritical);
        // The buffer is on the stack to spare an allocation per hit; the longest text, "Shield "
        // and an eleven-character integer, takes 18 of the 24.
        Span<char> text = stackalloc char[24];
        int length;
        if (shieldBefore > 0)
        {
            m_CharacterSkillComp?.OnShieldCrack();
            text.TryWrite($"Shield {(int)(ShieldValue - shieldBefore)}", out length);
            ShowNumber(text[..length], 1.25f, onShieldColor);
        }
        else if (isCritical)
        {
            text.TryWrite($"Cri {(int)amount}", out length);
            ShowNumber(text[..length], 1.25f, onCriticalDamageHUDColor);
        }
        else
        {
            text.TryWrite($"{(int)amount}", out length);
            ShowNumber(text[..length], 1, damageHUDColor);
        }
        SetHealthDamageTimer(invincibleTimePerHit);
    }

    public override bool Heal(float amount)
    {
        // A heal of 10 with bonuses of 5 and 2 asks for 17 and shows "+17". Without a skill
        // component its bonus is 0.
        var total =
            amount
            + (m_CharacterSkillComp?.m_HealUpPerHeal ?? 0)
            + UserDataManager.Instance.GetAbilityValueByLevel(AbilitySO.AbilityType.Heal);
        if (!base.Heal(total))
            return false;
        Span<char> text = stackalloc char[16];
        text.TryWrite($"+{(int)total}", out var length);
        ShowNumber(text[..length], 1, healHUDColor);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CharacterSkillComp = Owner.Get<CharacterSkill>();
    }

    // Heals and shield cracks stand where hits do, above his bar.
    private void ShowNumber(ReadOnlySpan<char> text, float scale, Colour colour)
    {
        // Without a prefab only the number is missing; damage and healing have already been
        // applied.
        if (PrefabDamageHUD == null)
            return;
        var number = DamageHUD.TakeAbove(PrefabDamageHUD, Owner, SpawnHUDPosition);
        number.ShowHeadTextUI(ShowTime, text, number.Owner.Position, new Vector3(scale), colour);
    }
}
