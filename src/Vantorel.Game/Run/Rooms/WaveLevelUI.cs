namespace Corvel.UI;

/// <summary>Marks the sign that shows the arena's wave. The room writes the number.</summary>
public sealed class WaveLevelUI : Behaviour;
