/*
 * Follows one character at a time. OnAttachCharacter moves the damage and heal listeners to the
 * new character and keeps its Health, which OnFrame reads to switch the low-health effect. The two
 * flashes are started by events and switched off by their own animators.
 */
using R3;

namespace Script.UI.Persistant_Data_Monitors;

/// <summary>Flashes the screen's edge at a hit or a heal, and keeps it throbbing at low health.</summary>
public sealed class UICharacterHealthMonitor : CharacterMonitor
{
    private const float LowHealth = 0.3f;

    public required SceneObject LowHealthGO;
    public required SceneObject OnHealGO;
    public required SceneObject OnDamageGO;

    private Health? m_CharacterHealth;

    public override void OnAttachCharacter(SceneObject? character)
    {
        // Unregisters through Character, so it comes before the base call is given the new one.
        StopListening();
        base.OnAttachCharacter(character);
        m_CharacterHealth = character?.Get<Health>();
        if (character == null)
            return;
        EventBus.Register(character, KitEvents.OnHealthDamage, OnDamage);
        EventBus.Register(character, KitEvents.OnHealthHeal, OnHeal);
    }

    protected override void OnCreated()
    {
        LowHealthGO.SetActive(false);
        HideWhenPlayed(OnHealGO);
        HideWhenPlayed(OnDamageGO);
        base.OnCreated();
    }

    /// <summary>
    /// On only strictly between 0 and 0.3 of full health: 29 of 100 shows it, while 30 of 100 and 0
    /// do not. Without a Health it stays off.
    /// </summary>
    protected override void OnFrame() =>
        LowHealthGO.SetActive(
            m_CharacterHealth is { } health && health.HealthValue / health.MaxHealthValue is > 0 and < LowHealth
        );

    protected override void OnDestroyed() => StopListening();

    private static void HideWhenPlayed(SceneObject flash)
    {
        flash.SetActive(false);
        flash
            .Require<Animator>()
            .Updated.Where(state => state.NormalisedTime >= 1)
            .Subscribe(_ => flash.SetActive(false));
    }

    private static void Restart(SceneObject flash)
    {
        // A flash may still be showing from the last hit, so it is switched off first to go
        // through activation again.
        flash.SetActive(false);
        flash.SetActive(true);
    }

    private void OnDamage(float amount, Vector3 position, Vector3 force, SceneObject? attacker, Collider? hit) =>
        Restart(OnDamageGO);

    private void OnHeal(float amount) => Restart(OnHealGO);

    private void StopListening()
    {
        EventBus.Unregister(Character, KitEvents.OnHealthDamage, OnDamage);
        EventBus.Unregister(Character, KitEvents.OnHealthHeal, OnHeal);
    }
}
