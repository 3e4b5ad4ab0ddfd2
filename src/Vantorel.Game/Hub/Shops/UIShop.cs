namespace Vantorel.Game.Hub.Shops;

/// <summary>The shop's screen. Its pages look after themselves.</summary>
public sealed class UIShop : UIBlurEffectStarter
{
    public void RefreshLimitedTimeList() { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(EventBus.Listen(GameEvents.RefreshLimitedTimeList, RefreshLimitedTimeList));
    }
}
