namespace Vantorel.Engine.Audio;

/// <summary>The tones that sound one note of a pitch and a length.</summary>
public delegate Tone[] Instrument(float hertz, float seconds);
