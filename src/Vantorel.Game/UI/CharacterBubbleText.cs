/*
 * Shows a text, or the wordless bubble for an empty one, in answer to bubble events, and hides it
 * on request or when its time runs out.
 */
namespace Vantorel.Game.UI;

/// <summary>A speech bubble that anybody can carry. An empty text shows the wordless one.</summary>
public sealed class CharacterBubbleText : Behaviour
{
    public required SceneObject bubble;
    public SceneObject? emptyBubble;
    public Label? textMesh;

    private ScheduledCall? hideSchedule;

    protected override void OnCreated()
    {
        EventBus.Register(Owner, GameEvents.OnShowBubbleText, Show);
        EventBus.Register(Owner, GameEvents.OnHideBubbleText, Hide);
        Hide();
    }

    protected override void OnDestroyed() => hideSchedule?.Cancel();

    private void Show(string text, float seconds)
    {
        bubble.SetActive(text != "");
        emptyBubble?.SetActive(text == "");
        textMesh?.Text = text;
        // An earlier timer would otherwise cut this text short: one of 3 seconds, followed after 2
        // by one of 5, would close it after 1. With 0 or less no timer is set.
        hideSchedule?.Cancel();
        hideSchedule = seconds > 0 ? Scheduler.Schedule(seconds, Hide) : null;
    }

    private void Hide()
    {
        bubble.SetActive(false);
        emptyBubble?.SetActive(false);
    }
}
