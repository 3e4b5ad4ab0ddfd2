namespace Vantorel.Engine.Audio;

/// <summary>One playing of a sound. The default value, like a voice that has ended, ignores every call.</summary>
public readonly record struct Voice(int Id)
{
    public bool IsPlaying => Mixer.IsPlaying(this);

    public void Stop() => Mixer.Stop(this);
}
