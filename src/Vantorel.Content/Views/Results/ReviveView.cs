/*
 * Builds the screen that a death brings up, with a countdown dial, two ways to revive and a button
 * to hurry the count. Messages show and hide it, and the OnRevive event hides it without a fade.
 * The pieces are handed to one UIReviveWaiting, which gets the buttons without click handlers.
 */
namespace Vantorel.Content.Views.Results;

/// <summary>The countdown and the offers after a death with lives left.</summary>
public static class ReviveView
{
    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Revive")
            .ShownOn(UiMessages.OnDeath)
            .HiddenOn(
                UiMessages.OnAdsComplete,
                UiMessages.ReviveTimeOver,
                UiMessages.OnArenaEnd,
                UiMessages.OnGameRestart
            );

        // At once: it restarts the clock as it goes, which would undo a pause that began while it faded.
        EventBus.Listen(GameEvents.OnRevive, view.HideNow).TiedTo(view.Owner);
        var body = view.Dialog("Revive/Title", closable: false, width: 820);

        var dial = body.Plate("Dial", Theme.Well, 200).Outlined().Size(400);
        var ring = dial.Image(
            "Time left",
            Sticker.Of("countdown", (Shape.Circle(0, 0, 39).Rim(11), Theme.Orange)),
            400
        );
        // The ring is drawn whole, and the behaviour gets it as countImage to show the time left
        // by how much is filled.
        ring.FillDirection = FillDirection.Clockwise;
        var count = dial.Label("Seconds").Font(190).OneLine();
        body.Label("Question", "Revive/Question");

        var offers = body.Row("Offers").Margin(0, 0, 0, 16);
        // This button has no term, as its label goes to the behaviour as reviveByGemText. It also
        // has no hotkey, unlike the advert and the skip, so it takes a deliberate click.
        var byGem = offers.Button("Revive with gems", null, Theme.Green).Grow();
        view.Owner.Add(
            new UIReviveWaiting
            {
                countImage = ring,
                countText = count,
                reviveByGem = byGem,
                reviveByGemText = byGem.Label,
                reviveByAds = offers
                    .Button("Revive with advert", "Revive/Advert", Theme.Purple, Glyphs.Advert)
                    .Grow()
                    .Hotkey(GameAction.Interact),
                skipCountBtn = body.Button("Hurry", "Revive/Skip", Theme.Grey).Size(380, 100).Hotkey(GameAction.Back),
                tickSound = HudSounds.Countdown,
            }
        );
    }
}
