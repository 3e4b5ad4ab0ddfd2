namespace Vantorel.Game.Hub;

/// <summary>What every scripted talk does with its lines, in the hub, in rooms and in the tutorial.</summary>
public static class Dialogue
{
    public const string HeroTag = "C1:";

    /// <summary>Each speaker tag with the words that follow it. Anything else in the text is skipped.</summary>
    public static IEnumerable<(string Tag, string Words)> Lines(string text)
    {
        var pieces = LanguageHelper.SplitTextByCharacterTag(text);
        for (var i = 0; i < pieces.Length - 1; i++)
            if (LanguageHelper.IsCharacterTag(pieces[i]))
                yield return (pieces[i], LanguageHelper.ReplaceCharacterName(pieces[i + 1]).Trim());
    }

    public static void Show(SceneObject? speaker, CinemaCharacterSprites.Characters portrait, string tag, string words)
    {
        EventBus.Raise(speaker, GameEvents.OnShowBubbleText, "", -1f);
        EventBus.Raise(GameEvents.OnShowCinemaText, portrait, LanguageHelper.GetCharacterNameByTag(tag), words);
    }

    /// <summary>Waits for the press that closes the line shown: one if it is typed out, two if it is not.</summary>
    public static IEnumerable<Wait> AwaitClose(SceneObject? speaker, Func<bool> pressed, Action forgetClick)
    {
        for (var closed = false; !closed; )
        {
            yield return Wait.Until(pressed);
            closed = true;
            EventBus.Raise(GameEvents.OnClickCinemaText, wasComplete => closed = wasComplete);
            forgetClick();
        }
        EventBus.Raise(speaker, GameEvents.OnHideBubbleText);
    }
}
