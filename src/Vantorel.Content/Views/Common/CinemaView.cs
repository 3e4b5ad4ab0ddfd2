/*
 * Lays out the conversation screen and connects it to the code that runs the talk. The first Build
 * makes a UICinemaHandler and passes its two click methods to the second, which builds the widgets
 * and takes any pair of actions. The view is shown and hidden by the ShowCinema and CloseCinema
 * messages, not by its builder. CinemaText receives the labels, the portrait image and the set of
 * portraits it needs to present the lines.
 */
namespace Vantorel.Content.Views.Common;

/// <summary>The black bars, the dialogue panel and the two buttons of a conversation.</summary>
public static class CinemaView
{
    private static readonly Picture zero = PortraitOfZero("Zero", root => _ = new HeroModel(root));
    /// <summary>
    /// The extra headroom lifts the top of the picture to 0.35 above HeroModel.Height, where the
    /// other portrait stops at 0.1.
    /// </summary>
    private static readonly Picture humanZero = PortraitOfZero(
        "Human Zero",
        root => TutorialCast.AddHumanZero(root),
        headroom: 0.35f
    );

    /// <summary>The view whose buttons reach whoever is talking.</summary>
    public static void Build(SceneObject parent)
    {
        var handler = parent.AddChild("Cinema buttons").Add<UICinemaHandler>();
        Build(parent, handler.OnClickInConversation, handler.OnClickSkipInConversation);
    }

    /// <summary>The view with buttons of the caller's own. Returns the skip button.</summary>
    public static Button Build(SceneObject parent, Action next, Action skip)
    {
        var view = Ui.View(parent, "Cinema", UiLayer.Screens)
            .ShownOn(UiMessages.ShowCinema)
            .HiddenOn(UiMessages.CloseCinema);
        view.IsModal = true;
        view.Image("Shade", Glyphs.Vignette).Bleed().Tint(Theme.Ink.WithAlpha(0.8f)).Fit = PictureFit.Stretch;
        view.ClickAnywhere("Next").OnClick(next);

        var panel = view.Block("Panel", Theme.Panel)
            .Round(Theme.PanelRadius)
            .Size(1020, 400)
            .At(Anchor.Bottom, 0, -70)
            .Pad(48, 84, 48, 70)
            .KeepsWorldTextOff();
        var words = panel.Label("Words").Heading().Fill().Aligned(Anchor.TopLeft);
        // Frame and name plate straddle the panel's top edge. The frame reaches 280 - 226 = 54
        // into it and the plate 96 - 46 = 50, so the panel's top padding of 84 keeps the words
        // below both. Sideways the frame ends at 36 + 280 = 316, and the plate starts at 336.
        var frame = panel
            .Block("Frame", Theme.Card)
            .Size(280)
            .Round(56)
            .Float(Anchor.TopLeft, 36, -226)
            .Pad(14, 14, 14, 22);
        var name = panel
            .Block("Name plate", Theme.Well)
            .Size(380, 96)
            .Float(Anchor.TopLeft, 336, -46)
            .Pad(20, 6, 20, 16)
            .Label("Name")
            .Heading()
            .Fill()
            .OneLine();
        panel.Image("More", Glyphs.Down, 56).Float(Anchor.BottomRight, -56, -52).KeyHint(GameAction.Interact);

        view.Owner.Add(
            new CinemaText
            {
                textPanel = panel.Owner,
                tellerImage = frame.Image("Portrait").Fill(),
                characterNameText = name,
                contentsText = words,
                cinemaCharacterSprites = Portraits(),
                typingSound = VillageSounds.Typing,
            }
        );
        return view.Button("Skip", "Cinema/Skip", Theme.Blue)
            .Size(240, 100)
            // Under the pause button, clear of the counters down the right.
            .At(Anchor.TopLeft, 24, 170)
            .Hotkey(GameAction.Back)
            .OnClick(skip);
    }

    /// <summary>
    /// The mesh comes from a template's prototype, through a delegate, so declaring the picture
    /// builds no figure yet. The focus box starts 0.6 above the ground, which leaves the lower legs
    /// out and fills the picture with the upper body and head.
    /// </summary>
    private static Picture PortraitOfZero(string name, Action<SceneObject> figure, float headroom = 0.1f) =>
        new(name, () => new Template(name, figure).Prototype.ToMesh())
        {
            Yaw = -14,
            Pitch = 6,
            Focus = new Bounds(new(-0.4f, 0.6f, -0.3f), new(0.4f, HeroModel.Height + headroom, 0.3f)),
        };

    /// <summary>
    /// Each view gets a new set, but the two pictures of Zero in it are the static ones, shared
    /// between views.
    /// </summary>
    private static CinemaCharacterSprites Portraits() =>
        new()
        {
            HumanZero = humanZero,
            Zero = zero,
            Eve = Cast.Eve.Portrait,
            DrX = Cast.DrX.Portrait,
            Rola = Cast.Rola.Portrait,
            Ralph = Cast.Ralph.Portrait,
            Hermit = Cast.Hermit.Portrait,
            Mia = CatFigure.Portrait,
            Smith = Cast.Smith.Portrait,
            Beta = Cast.Beta.Portrait,
        };
}
