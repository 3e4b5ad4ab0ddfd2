namespace Vantorel.Game.Hub;

/// <summary>Shows a sign over somebody who has something to say.</summary>
public sealed class ConversationMarker(ConversationInteractable talker, SceneObject sign) : Behaviour
{
    protected override void OnLateFrame() => sign.SetActive(talker.HasSomethingToSay);
}
