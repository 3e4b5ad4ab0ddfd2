namespace Vantorel.Game.Character.Player;

/// <summary>Shows an effect exactly while the player stands still.</summary>
public sealed class StandingShootEffectMonitor : Behaviour
{
    /// <summary>On a child: this behaviour must keep running while the effect is hidden.</summary>
    public required ParticleEmitter m_ParticleSystem;

    protected override void OnFrame()
    {
        if (GlobalVariables.Find<bool>(PlayerControl.IsMovingVariable) is { } moving)
            m_ParticleSystem.Owner.SetActive(!moving.Value);
    }
}
