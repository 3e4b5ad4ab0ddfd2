using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.Data.Monitors;

/// <summary>A part of a screen that follows the player's saved currencies for as long as it exists.</summary>
public class PersistentDataMonitorBase : Behaviour
{
    public virtual void OnChangePersistentData(Resource eventT, int prev, int current) { }

    protected override void OnCreated() => EventBus.Register(GameEvents.OnChangePersistentData, OnChangePersistentData);

    protected override void OnDestroyed() =>
        EventBus.Unregister(GameEvents.OnChangePersistentData, OnChangePersistentData);
}
