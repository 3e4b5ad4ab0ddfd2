namespace Vantorel.Playtest.Piloting;

public sealed partial class Pilot
{
    // The first of these that a screen offers is taken. None of them costs anything.
    private static readonly string[] answers =
    [
        "Agree",
        "Next",
        "Revive with advert",
        "Hurry",
        "Continue",
        "Take",
        "OK",
        "No",
        "Resume",
        "Tap the box",
        "Collect",
        "Collect and go on",
        "Done",
        "Cancel purchase",
        "No thanks",
        "Later",
        "Close",
    ];

    /// <summary>Skips talks instead of reading them through.</summary>
    public bool SkipsTalks { get; set; }

    private void AnswerScreen(View screen)
    {
        Footwork.Hold(default);
        var buttons = UiSystem.ReachableButtons().FindAll(button => button.Owner.IsWithin(screen.Owner));
        var choice = (SkipsTalks ? answers.Prepend("Skip") : answers)
            .Select(name => buttons.Find(button => button.Owner.Name == name))
            .FirstOrDefault(button => button != null);
        if (choice != null)
            session.Click(choice);
        else
            session.Wait(0.2f);
    }
}
