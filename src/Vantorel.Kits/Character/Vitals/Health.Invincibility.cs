namespace Vantorel.Kits.Character.Vitals;

public partial class Health
{
    public bool Invincible;
    public SceneObject? InvincibleEffect;
    public SceneObject? DamageEffect;

    // Counted here and not on the scheduler, whose calls a restart cancels: nobody may stay invincible for ever.
    private double? invincibleUntil;

    /// <summary>Never shortens a timer that is running.</summary>
    public void SetInvincibleTimer(float invincibleTime)
    {
        if (invincibleUntil - Clock.GameTime is { } left && left > invincibleTime)
        {
            Log.Info($"Remain time {left}");
            return;
        }
        StartInvincibility(invincibleTime, InvincibleEffect);
    }

    public void SetHealthDamageTimer(float invincibleTime) => StartInvincibility(invincibleTime, DamageEffect);

    public void ResetInvincible()
    {
        Invincible = false;
        invincibleUntil = null;
        InvincibleEffect?.SetActive(false);
        DamageEffect?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Clock.GameTime >= invincibleUntil)
            ResetInvincible();
        AdvanceFlash();
    }

    private void StartInvincibility(float seconds, SceneObject? effect)
    {
        ResetInvincible();
        Invincible = true;
        invincibleUntil = Clock.GameTime + seconds;
        effect?.SetActive(true);
    }
}
