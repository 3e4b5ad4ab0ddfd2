namespace Vantorel.Game.UI.Results;

/// <summary>Leads from a run's end through its result, its mission and any new chapter back to the hub.</summary>
public sealed class ResultSequence : Behaviour
{
    public required View Lost;
    public required View Cleared;
    public required View Arena;
    public required View Mission;
    public required View NewChapter;

    private readonly Queue<View> toShow = [];
    private View? shown;
    private int endFrame;

    /// <summary>Goes on to the next screen or, after the last, to the hub.</summary>
    public void Continue()
    {
        if (toShow.Count > 0)
            ShowNext();
        else
            UiBus.Send(UiMessages.OnGameRestart);
    }

    protected override void OnCreated()
    {
        UiBus.Listen(OnMessage);
        EventBus.Listen(GameEvents.OnRestartArena, Close).TiedTo(Owner);
    }

    // A clear is announced before the save that fills in its numbers, so the first screen waits a frame.
    protected override void OnFrame()
    {
        if (shown == null && toShow.Count > 0 && Clock.Frame > endFrame)
            ShowNext();
    }

    protected override void OnDestroyed() => UiBus.StopListening(OnMessage);

    private void OnMessage(string message)
    {
        switch (message)
        {
            case UiMessages.OnGameOver or UiMessages.ReviveTimeOver:
                Begin(Lost, Mission);
                break;
            case UiMessages.OnGameClear or UiMessages.OnSectionClear:
                Begin(Cleared, Mission);
                break;
            case UiMessages.OnGameClearToNextChapter:
                Begin(Cleared, Mission, NewChapter);
                break;
            case UiMessages.OnArenaEnd:
                Begin(Arena);
                break;
            case UiMessages.OnGameRestart:
                Close();
                break;
        }
    }

    private void Begin(params ReadOnlySpan<View> screens)
    {
        Close();
        Mission.Owner.Require<UIPercentageAndMission>().WasCleared = screens[0] == Cleared;
        foreach (var screen in screens)
            toShow.Enqueue(screen);
        endFrame = Clock.Frame;
    }

    private void ShowNext()
    {
        shown?.Hide();
        shown = toShow.Dequeue();
        shown.Show();
    }

    private void Close()
    {
        toShow.Clear();
        shown?.Hide();
        shown = null;
    }
}
