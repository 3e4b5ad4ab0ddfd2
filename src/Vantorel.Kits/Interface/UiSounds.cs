namespace Vantorel.Kits.Interface;

public enum UiCue
{
    Click,
    Refuse,
    Open,
}

/// <summary>Where the game's content plugs in the sounds that widgets answer with.</summary>
public static class UiSounds
{
    static UiSounds() => ProcessState.OnReset(() => Player = null);

    public static Action<UiCue>? Player { get; set; }

    public static void Play(UiCue cue) => Player?.Invoke(cue);
}
