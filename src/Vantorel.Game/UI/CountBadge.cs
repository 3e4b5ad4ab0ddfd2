namespace Vantorel.Game.UI;

/// <summary>A badge that shows while the count that an event reports is above 0.</summary>
public abstract class CountBadge(EventKey<int> counted) : Behaviour
{
    public SceneObject alertIcon = null!;

    protected override void OnCreated() => EventBus.Listen(counted, Show).TiedTo(Owner);

    protected void Show(int count) => alertIcon.SetActive(count > 0);
}
