/*
 * Builds the windows that the intro scene lays over or beside its title: the consent question, the
 * panel for a failed load and the play-time and advert notices. Each method creates its widgets
 * and wires the buttons to handlers of a component, the loader or the game loop. Where a component
 * has to work the window itself, the method also stores the window's objects in its fields. Build
 * in the other half of the class calls them, and passes in the loader that the retry button needs.
 */
namespace Vantorel.Content.Scenes.Startup;

public static partial class IntroScene
{
    private static health AddConsent(SceneObject root)
    {
        var consent = root.AddChild("Consent").Add(new health());
        var window = Ui.View(consent.Owner, "Consent window", UiLayer.Popups);
        (window.IsModal, window.Motion) = (true, ViewMotion.Rise);
        consent.heath_window = window.Owner;

        var body = window
            .Dialog("Consent/Title", closable: false, width: 980)
            .At(Anchor.Bottom, 0, -50)
            .Spacing(Theme.Gap);
        body.Well().Pad(32).Label("Text", "Consent/Text").Font(36);
        var links = body.Row("Links");
        Link("Privacy policy", "Consent/Privacy", consent.linkPrivacy, consent.yinshiBtn);
        Link("User agreement", "Consent/Agreement", consent.linkUser, consent.yonghuBtn);
        // Runs after both Link calls, because it counts what they added: with no usable address
        // the row is empty and is hidden, so that it leaves no gap.
        links.SetVisible(links.Owner.Children.Count > 0);

        var answers = body.Row();
        answers.Answer("Refuse", "Consent/Refuse", Theme.Red).OnClick(consent.NoBtn);
        answers.Answer("Agree", "Consent/Agree", Theme.Green).Hotkey(GameAction.Interact).OnClick(consent.YesBtn);
        return consent;

        void Link(string name, string term, string address, Action open)
        {
            // An address that fails this test gets no button at all, so one link can stand alone.
            if (Platform.IsWebAddress(address))
                links.Answer(name, term, Theme.Blue).Height(92).OnClick(open).Label.Font(34);
        }
    }

    private static FadeGroup AddFailurePanel(Widget canvas, FireBaseAuthManagerSingleton loader)
    {
        var panel = canvas.Panel("Load failed").Width(920).Pad(48, 48, 48, 56).At(Anchor.Bottom, 0, -60);
        panel.Label("Text", "Intro/Load Failed");
        var answers = panel.Row();
        answers.Answer("Quit", "Popup/Quit", Theme.Red).OnClick(GameLoop.RequestQuit);
        // Retry calls the same loader that Build created, so the loader must exist before this
        // panel does.
        answers.Answer("Retry", "Intro/Retry", Theme.Green).OnClick(loader.LocalDataLoad);
        return panel.Group();
    }

    private static void AddPlayTimeLimit(SceneObject root)
    {
        var limit = root.AddChild("Play-time limit").Add(new Pay_Health());

        var limits = Ui.Screen(limit.Owner, "Limit notices", UiLayer.Host);
        (limits.Motion, limit.Juveniles_bg) = (ViewMotion.None, limits.Owner);
        var body = limits.Dialog("Limit/Title", closable: false);
        limit.juveniles = Notice(body, "Curfew", Glyphs.Moon, "Limit/Curfew");
        limit.juveniles_time = Notice(body, "Daily time", Glyphs.Clock, "Limit/Daily Time");
        var answers = body.Row();
        answers.Answer("OK", "Popup/OK", Theme.Blue).OnClick(limit.OKBtn);
        answers.Answer("Quit", "Popup/Quit", Theme.Red).OnClick(limit.ExitGame);

        var advert = Ui.Screen(limit.Owner, "Advert notice", UiLayer.Host);
        limit.PayAd_success = advert.Owner;
        body = advert.Dialog("Popup/Notice", closable: false);
        limit.ad_success = Notice(body, "Advert watched", Glyphs.Advert, "Limit/Advert Watched");
        body.Answer("OK", "Popup/OK", Theme.Green).OnClick(limit.OKBtn);

        static SceneObject Notice(Widget body, string name, Picture glyph, string term)
        {
            // Each notice starts hidden and goes back to the component as an object, so one dialog
            // can hold several and show the one that applies.
            var well = body.Well(name).Pad(36).Hidden();
            well.Image("Glyph", glyph, 150);
            well.Label("Text", term);
            return well.Owner;
        }
    }
}
