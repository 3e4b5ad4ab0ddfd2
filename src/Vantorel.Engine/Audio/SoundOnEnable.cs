namespace Vantorel.Engine.Audio;

/// <summary>Plays a sound whenever its object appears.</summary>
public sealed class SoundOnEnable(Sound sound) : Behaviour
{
    protected override void OnEnabled() => sound.Play();
}
