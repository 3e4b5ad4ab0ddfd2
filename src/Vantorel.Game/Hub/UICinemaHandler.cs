namespace Vantorel.Game.Hub;

/// <summary>Passes the cinema view's two buttons on to whoever is talking.</summary>
public sealed class UICinemaHandler : Behaviour
{
    public void OnClickInConversation() => EventBus.Raise(GameEvents.OnClickInConversation);

    public void OnClickSkipInConversation() => EventBus.Raise(GameEvents.OnClickSkipInConversation);
}
