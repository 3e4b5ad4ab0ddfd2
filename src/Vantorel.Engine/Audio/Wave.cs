namespace Vantorel.Engine.Audio;

/// <summary>The shape of a tone's oscillator.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
