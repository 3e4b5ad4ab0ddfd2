/*
 * Builds the settings sheet and the small frame-rate readout that it switches. Build makes the
 * readout first, because UISettings is given its object on creation, and then fills the page one
 * well at a time. Each control is stored in a field of that one UISettings, and most also call one
 * of its methods when they change. Line and Rate make the repeated rows and tabs, AddKeys lists
 * the controls, and AddTesterActions runs only when LaunchOptions.Developer is set.
 */
namespace Vantorel.Content.Views.Panels;

/// <summary>The settings screen and the frame-rate readout that it switches.</summary>
public static class SettingsPanel
{
    public static void Build(SceneObject parent)
    {
        // Small, in the strip under the hub's tabs, where no screen has a button.
        var readout = Ui.Canvas(parent, "Frame rate", UiLayer.Cover).Pill("Readout", 26).At(Anchor.Bottom, 0, -1);
        // FPSText means two things here: the counter takes the label that it writes to, while
        // UISettings below takes the object of the whole pill, so that the background goes with
        // the text.
        readout.Owner.Add(new bl_FramesPerSeconds { FPSText = readout.Label("Text").Font(20).OneLine() });

        var view = Ui.Screen(parent, "Settings").ShownOn(UiMessages.OpenSettings);
        var settings = view.Owner.Add(new UISettings { FPSText = readout.Owner });
        var body = view.Sheet("Settings/Title").Pad(16, 76, 16, 32).Spacing(6);
        // Only what is added to page scrolls. The version label at the end goes on body instead,
        // and so keeps its place under the scrolling part.
        var page = body.Scroll().Grow().Spacing(20);

        var sound = page.Well("Sound");
        settings.effectSoundToggle = Line(sound, Glyphs.Speaker, "Settings/Sound")
            .Switch("Sound")
            .OnChange(settings.OnEffectSoundToggle);
        settings.musicSoundToggle = Line(sound, Glyphs.Note, "Settings/Music")
            .Switch("Music")
            .OnChange(settings.OnMusicSoundToggle);

        var picture = page.Well("Picture");
        // The three tabs share a width of 440, the same as the language dropdown, so that the two
        // controls line up at the right of their rows.
        var rates = Line(picture, Glyphs.Gauge, "Settings/Frame Rate").Row("Rates", 10).Width(440);
        settings.lowFPSToggle = Rate(rates, "30").OnChange(settings.SetLowFPS);
        settings.middleFPSToggle = Rate(rates, "45").OnChange(settings.SetMiddleFPS);
        settings.highFPSToggle = Rate(rates, "60").OnChange(settings.SetHighFPS);
        settings.showFPSToggle = Line(picture, Glyphs.Clock, "Settings/Readout")
            .Switch("Readout")
            .OnChange(settings.ShowFPS);

        var stick = page.Well("Stick");
        // Neither stick switch gets a change handler here, and nor does the language dropdown. The
        // fields are the only link from these controls to UISettings, so the assignments must
        // stay.
        settings.fixTouchJoystickToggle = Line(stick, Glyphs.Stick, "Settings/Fix Stick").Switch("Fix stick");
        settings.fixTouchJoystickCompletelyToggle = Line(stick, Glyphs.Lock, "Settings/Fix Stick Completely")
            .Switch("Fix stick completely");

        settings.languageDropdown = Line(page.Well("Languages"), Glyphs.Globe, "Settings/Language")
            .Dropdown("Language")
            .Width(440);

        var keys = page.Well("Keys").Pad(36, 30).Spacing(20);
        AddKeys(keys.Grid(2, gap: 20).FillWidth());
        keys.Label("Special note", "Settings/Key Special Note").Small().Left();
        var links = page.Row("Links");
        settings.fanpageBtn = links.Answer("Fan page", "Settings/Fan Page", Theme.Blue);
        settings.instagramBtn = links.Answer("Photo page", "Settings/Photo Page", Theme.Purple);
        // The well is made inside the condition, so that players without the flag do not get an
        // empty group.
        if (LaunchOptions.Developer)
            AddTesterActions(page.Well("Tester"), settings);
        body.Label("Version").Says($"Vantorel {Application.Version}").Small().Right().Margin(32, 0);
    }

    /// <summary>
    /// The caption grows into the spare width, which pushes whatever the caller adds to the
    /// returned row to its right end.
    /// </summary>
    private static Widget Line(Widget group, Picture glyph, string term)
    {
        var line = group.Row(gap: 20).Height(126).Pad(12, 0);
        line.Image("Glyph", glyph, 76);
        line.Label("Caption", term).Left().Grow().FillHeight();
        return line;
    }

    /// <summary>
    /// The tab is made without a term and its label is then set directly, as a bare number needs no
    /// translation.
    /// </summary>
    private static Toggle Rate(Widget row, string rate) =>
        row.Tab($"{rate} fps", null).With(tab => tab.Label.Says(rate));

    /// <summary>
    /// Roll and Interact take their captions from the key bindings, read once while the panel is
    /// built. The other two rows are fixed text.
    /// </summary>
    private static void AddKeys(Widget grid)
    {
        (string Keys, string Term)[] controls =
        [
            ("W A S D", "Settings/Key Move"),
            (KeyBindings.CaptionOf(GameAction.Roll), "Settings/Key Roll"),
            (KeyBindings.CaptionOf(GameAction.Interact), "Settings/Key Interact"),
            ("1  2  3", "Settings/Key Special"),
        ];
        foreach (var (keys, term) in controls)
        {
            var line = grid.Row(gap: 18);
            line.Block("Keys", Theme.Muted)
                .Round(18)
                .Size(176, 72)
                .Pad(0, 0, 0, 10)
                .Label("Caption")
                .Says(keys)
                .Font(30)
                .Plain(Theme.Ink);
            line.Label("Action", term).Font(34).Left().OneLine().Grow();
        }
    }

    private static void AddTesterActions(Widget group, UISettings settings)
    {
        var toggle = Line(group, Glyphs.Gear, "Settings/Tester").Switch("Tester actions");
        var actions = group.Column("Actions", 14).Hidden();
        // The switch gets the hidden column as its SettingUI, which is all that ties the two
        // together.
        toggle.Owner.Add(new SettingsToggleBtn { SettingUI = actions.Owner });

        actions.Label("Warning", "Settings/Presets").Small();
        var presets = actions.Row("Presets", 12);
        // Chapters count from zero in the code and from one on screen: chapter 0 is the button "1"
        // and calls SetChapterSetting(0). A foreach variable is new on each turn, so each handler
        // keeps its own chapter.
        foreach (var chapter in Enumerable.Range(0, ChapterCatalog.Count))
        {
            // The hub is built from the records, so it has to be built again.
            var preset = presets.Button($"Chapter {chapter + 1}", null, Theme.Red).Grow();
            // The records have to be set before the scene is left, so keep these two handlers in
            // this order.
            preset
                .OnClick(() => settings.SetChapterSetting(chapter))
                .OnClick(() => MainScene.LeaveFor(SceneIndex.WorldMap));
            preset.Label.Says($"{chapter + 1}");
        }
        var others = actions.Row();
        others.Button("Rate trial", "Settings/Rate Trial").Grow().OnClick(settings.ShowRateUsPopup);
        others
            .Button("Developer scene", "Settings/Developer Scene")
            .Grow()
            .OnClick(() => MainScene.LeaveFor(SceneIndex.Developer));
    }
}
