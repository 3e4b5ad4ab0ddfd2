/*
 * Opens boxes without a screen and compares the drawn contents with what the player's record gains
 * and pays. Open raises the request event and hands back a dictionary from item, coin or gem id to
 * amount. The tests set up the player, the calendar or the box configuration beforehand, because
 * the draw reads them when the event is raised.
 */
using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Tests.Game.Hub;

public sealed class BoxDrawTests : RecordTest
{
    [Fact]
    public void The_first_box_costs_the_starting_keys_holds_the_pistol_and_is_kept()
    {
        var contents = Open(BoxType.Normal, free: true);
        // Reading the record only after a restart shows that the result was saved, not just held
        // in memory.
        Restart();
        Assert.Equal(new(Pistol, 1), contents.First());
        Assert.Equal((0, 1, 1), (Player.Key, Player.GetItemLevel(Pistol), Player.boxOpenCount));
        Assert.InRange(Player.Coin, 8, 12);
        // Four tries give 7 to 13 pieces each, so the sum lies between 28 and 52.
        Assert.InRange(Player.ItemPieces.Values.Sum(), 4 * 7, 4 * 13);
    }

    [Fact]
    public void A_free_box_restarts_its_timer_and_costs_nothing()
    {
        Player.GoldKey = 5;
        Calendar.Advance(TimeSpan.FromDays(1));
        var (timer, interval) = Player.FreeBoxTimerOf(BoxType.Big)!.Value;
        Open(BoxType.Big, free: true);
        Assert.Equal((5, CorvelUtil.NowMilliseconds), (Player.GoldKey, timer.lastOpenTime));
        // After 20 hours 55 minutes, 3 hours 5 minutes remain, which makes the interval 24 hours.
        Calendar.Advance(TimeSpan.FromMinutes(20 * 60 + 55));
        Assert.Equal("03H 05M", timer.GetRemainTime(interval));
    }

    [Fact]
    public void Every_piece_in_a_mega_box_is_credited_even_beside_a_new_item()
    {
        Player.Gem = 40;
        for (var id = 50; id < 60; id++)
            Player.AddNewItem(id);
        // Equal bounds take the chance out of the piece count: the 400 pieces below are 40 tries
        // of 10. The new pistol has the amount 1 because it is an item and not a piece.
        Config.boxResultConfigure.BoxPieceMinPerOneTry = Config.boxResultConfigure.BoxPieceMaxPerOneTry = 10;

        var contents = Open(BoxType.Mega);

        Assert.Equal(1, contents[Pistol]);
        Assert.Equal((7, 400), (Player.ItemPieces.Count, Player.ItemPieces.Values.Sum()));
        Assert.All(Player.ItemPieces, pieces => Assert.Equal(contents[pieces.Key], pieces.Value));
        // The 40 gems pay for the box exactly, so what is left is what the box itself contained,
        // or 0 if it held none.
        Assert.Equal(contents.GetValueOrDefault(GemId), Player.Gem);
    }

    [Fact]
    public void Tries_that_find_no_item_in_need_are_paid_in_coins()
    {
        Player.AddItemsPiecesToPersistentGameData(Rifle, 60);
        Player.AddItemsPiecesToPersistentGameData(Vest, 60);
        // The box's usual 8 to 12 coins come on top of 22 paid for the tries that found no item.
        Assert.InRange(Open(BoxType.Ads)[CoinId], 22 + 8, 22 + 12);
    }

    [Fact]
    public void A_sure_box_yields_each_eligible_item_once_and_then_no_more()
    {
        Player.boxOpenCount = 100;
        // The Ads box draws new items by the Normal box's probability, so 100 makes each draw
        // certain while an eligible item is left. A twelfth box must then add nothing.
        Config.boxResultConfigure.newItemProbabilityOfNormalBox = 100;
        for (var i = 0; i < 11; i++)
            Open(BoxType.Ads);
        int[] expected = [Rifle, Pistol, Vest, Cap, .. Enumerable.Range(50, 9)];
        Assert.Equal(expected, Player.ItemLevels.Keys.Order());
        Open(BoxType.Ads);
        Assert.Equal(expected.Length, Player.ItemLevels.Count);
    }

    private static Dictionary<int, int> Open(BoxType kind, bool free = false)
    {
        Dictionary<int, int>? contents = null;
        EventBus.Raise(GameEvents.RequestBoxOpenResult, kind, free, drawn => contents = drawn);
        // The answer has to arrive while the event is being raised. Without one, contents is still
        // null and the type check fails.
        return Assert.IsType<Dictionary<int, int>>(contents);
    }
}
