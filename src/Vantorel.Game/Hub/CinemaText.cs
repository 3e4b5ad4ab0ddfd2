/*
 * Listens for two events: one shows a new line and starts typing it, the other is a click, which
 * finishes the typing or, if that is done, closes the panel. ShowText reveals the characters, and
 * OnShowAllText is where typing ends either way. The running routine is stopped by hand before a
 * new line, on a click that cuts it short and on destruction.
 */
namespace Vantorel.Game.Hub;

/// <summary>The dialogue panel: a portrait, a name, and a line that is typed out.</summary>
public sealed class CinemaText : Behaviour
{
    private const float SecondsPerCharacter = 0.03f;
    private const int CharactersPerBlip = 3;

    public required SceneObject textPanel;
    public ImageBox? tellerImage;
    public required Label characterNameText;
    public required Label contentsText;
    public required CinemaCharacterSprites cinemaCharacterSprites;
    public Sound? typingSound;

    private bool m_PrintComplete;
    private Routine? m_RunningCo;

    public void OnShowCinemaText(CinemaCharacterSprites.Characters teller, string characterName, string contents)
    {
        tellerImage?.Picture = cinemaCharacterSprites.GetSprite(teller);
        characterNameText.Text = characterName;
        m_PrintComplete = false;
        contentsText.VisibleCharacters = 0;
        contentsText.Text = contents;
        m_RunningCo?.Stop();
        m_RunningCo = Routine.Start(ShowText());
        textPanel.SetActive(true);
    }

    public void OnClickCinemaText(Action<bool> isFinishToShowAllTextCallBack)
    {
        // Read before OnShowAllText sets the flag, because the callback must hear whether this
        // click closed the line; on false, Dialogue.AwaitClose waits for another press.
        var wasComplete = m_PrintComplete;
        if (wasComplete)
            textPanel.SetActive(false);
        else
        {
            // Otherwise the routine would set VisibleCharacters back on its next frame.
            m_RunningCo?.Stop();
            OnShowAllText();
        }
        isFinishToShowAllTextCallBack(wasComplete);
    }

    // Goes by the clock, not by waits of whole frames, so that it types as fast at any frame rate.
    public IEnumerable<Wait> ShowText()
    {
        yield return Wait.Frame;
        var total = contentsText.CharacterCount > 0 ? contentsText.CharacterCount : contentsText.Text.Length;
        var start = Clock.GameTime;
        // After 0.3 seconds counter is 10. A slow frame may skip several numbers, so the sound
        // goes by groups of three: from 8 to 10 the group changes from 2 to 3, and one blip plays.
        for (var counter = 0; counter <= total; counter = (int)((Clock.GameTime - start) / SecondsPerCharacter))
        {
            if (counter / CharactersPerBlip != contentsText.VisibleCharacters / CharactersPerBlip)
                typingSound?.Play();
            contentsText.VisibleCharacters = counter;
            yield return Wait.Frame;
        }
        OnShowAllText();
    }

    public void OnShowAllText()
    {
        contentsText.VisibleCharacters = contentsText.CharacterCount;
        m_PrintComplete = true;
    }

    protected override void OnCreated()
    {
        EventBus.Listen(GameEvents.OnShowCinemaText, OnShowCinemaText).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnClickCinemaText, OnClickCinemaText).TiedTo(Owner);
        textPanel.SetActive(false);
    }

    protected override void OnDestroyed() => m_RunningCo?.Stop();
}
