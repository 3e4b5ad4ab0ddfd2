namespace Vantorel.Game;

public static partial class GameEvents
{
    /// <summary>The speaker, the speaker's name and the line.</summary>
    public static readonly EventKey<CinemaCharacterSprites.Characters, string, string> OnShowCinemaText = new(
        nameof(OnShowCinemaText)
    );

    /// <summary>The callback hears true when the click closed the line, false when it only finished the typing.</summary>
    public static readonly EventKey<Action<bool>> OnClickCinemaText = new(nameof(OnClickCinemaText));
    public static readonly EventKey OnClickInConversation = new(nameof(OnClickInConversation));
    public static readonly EventKey OnClickSkipInConversation = new(nameof(OnClickSkipInConversation));

    /// <summary>Aimed at the speaker: the text, and its seconds, or 0 and below for "until hidden".</summary>
    public static readonly EventKey<string, float> OnShowBubbleText = new(nameof(OnShowBubbleText));
    public static readonly EventKey OnHideBubbleText = new(nameof(OnHideBubbleText));
    public static readonly EventKey OnHideAlert = new(nameof(OnHideAlert));
    public static readonly EventKey OnDisableController = new(nameof(OnDisableController));
    public static readonly EventKey OnEnableController = new(nameof(OnEnableController));
}
