using static Vantorel.Game.Hub.Shops.ShopBoxPanel;

namespace Vantorel.Playtest.Piloting;

/// <summary>What a player does in the shop, by clicks. Each errand needs the shop open, and leaves it open.</summary>
public static class ShopErrands
{
    /// <summary>Opens one box, and returns the captions of its cards.</summary>
    public static List<string> OpenBox(this Session play, BoxType kind)
    {
        play.Click("Boxes tab");
        play.Click($"{kind} box/Open");
        var cards = play.TapBoxOpen();
        play.Click(kind == BoxType.Normal ? "Collect and go on" : "Collect");
        return cards;
    }

    /// <summary>Answers the offer that follows a normal box. Returns the captions of the extra box's cards.</summary>
    public static List<string> AnswerBonusBox(this Session play, bool watch)
    {
        play.Click(watch ? "Watch" : "No thanks");
        if (!watch)
            return [];
        play.SitThroughAdvert();
        var cards = play.TapBoxOpen();
        play.Click("Collect");
        return cards;
    }

    /// <summary>Buys one of the daily shop's offers, counted from 0.</summary>
    public static void BuyPieces(this Session play, int index)
    {
        play.Click("Boxes tab");
        play.Click($"Offer {index + 1}/Buy pieces");
        play.Click("Pieces bought/OK");
    }

    public static void ClaimDailyGems(this Session play)
    {
        play.Click("Gems tab");
        play.Click("Daily gems/Claim");
    }

    public static void BuyCoins(this Session play, CoinBuyPanel.CoinPackType pack)
    {
        play.Click("Coins tab");
        play.Click($"Coin pack {pack}/Buy coins");
    }

    /// <summary>Goes through the host's purchase dialog and the result.</summary>
    public static void BuyProduct(this Session play, string productId)
    {
        play.Click("Gems tab");
        play.Click($"{productId}/Buy");
        if (productId == INAppPurchaseData.first_chapter_pack)
            play.Click("Buy offer");
        play.Click("Confirm purchase");
        play.Click("Purchase result/Done");
    }

    public static void SitThroughAdvert(this Session play) =>
        play.RunUntil(() => Session.FindButton("Skip advert") is null, StandInHost.AdvertSeconds + 1);

    private static List<string> TapBoxOpen(this Session play)
    {
        play.Wait(0.4f);
        play.Click("Tap the box");
        play.Wait(UIBoxOpenResultPanel.OpeningSeconds);
        if (UiSystem.TopModal?.Owner.Get<UIItemGet>() is not null)
            play.Click("Item get/Take");
        var panel = Session.Find<UIBoxOpenResultPanel>();
        play.RunUntil(() => panel.BackBtnAfterResult.IsActive || panel.BackBtnToAdsBox.IsActive);
        return panel
            .resultPanel.GetAllInChildren<UIBoxResultItemCard>()
            .ConvertAll(card => card.otherItemText.Text + card.text.Text);
    }
}
