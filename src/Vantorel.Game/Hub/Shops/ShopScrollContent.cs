namespace Vantorel.Game.Hub.Shops;

/// <summary>The shop's strip of boxes, which starts at its left end whenever it is shown.</summary>
public sealed class ShopScrollContent : Behaviour
{
    protected override void OnCreated() =>
        EventBus.Listen(GameEvents.SetActiveShopBoxesAndCoins, _ => { }).TiedTo(Owner);

    protected override void OnEnabled() => Owner.Require<ScrollArea>().Position = 0;
}
