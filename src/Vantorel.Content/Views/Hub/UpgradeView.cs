/*
 * Builds the screen where bolts and coins raise the account level: a grid with a tile for each
 * ability, and below it the gauge with the upgrade button. Build lays out the whole screen and
 * gives the parts to one UIAbilityPanel, whose OnUpgradeBtnClick answers the button. AddTile gives
 * each tile its own UIAbilityButton and an Animator on the shared spinning graph. The graph's Turn
 * and Select triggers light up a tile by its "Frame" and "Icon" children, so those names have to
 * match.
 */
namespace Vantorel.Content.Views.Hub;

/// <summary>The account level-up screen.</summary>
public static class UpgradeView
{
    /// <summary>
    /// Indexed by the number of an ability's type, so the types must lie between 0 and 5; a new
    /// type needs a colour here or AddTile throws.
    /// </summary>
    private static readonly Colour[] tileColours = [0xE2604F, 0x3FAE5C, 0xE39A2D, 0x8D62DE, 0xDB5A93, 0x2F9BDB];

    /// <summary>
    /// An empty name means the tile itself. The frame is shown for 0.2 of the turn's 0.22 seconds
    /// and for 0.95 of the selection's 1, so it is gone before either clip ends. Both triggers work
    /// from any state, so a selection can cut into a turn.
    /// </summary>
    private static readonly AnimatorGraph spinning = new AnimatorGraph()
        .State("rest")
        .State(
            "turn",
            new Clip(0.22f).Scale("", 1.07f, 1).Show("Frame", 0, 0.2f).Sound(0, HubScreenSounds.RouletteTick)
        )
        .State(
            "select",
            new Clip(1)
                .Scale("", 1, 1.16f, 1, 1.06f, 1, 1)
                .Scale("Icon", 1, 1.4f, 1, 1)
                .Show("Frame", 0, 0.95f)
                .Sound(0, HubScreenSounds.LevelUp)
        )
        .OnAny("Select", "select", 0)
        .OnAny("Turn", "turn", 0)
        .Then("turn", "rest", 0)
        .Then("select", "rest", 0);

    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Upgrade").ShownOn(UiMessages.OpenUpgrade).HiddenOn(UiMessages.GotoBuyCoin);
        var body = view.Sheet("Upgrade/Title");
        var tiles = body.Grid(3, "Abilities");
        foreach (var ability in AbilityCatalog.All)
            AddTile(tiles, ability);
        var bubble = DetailBubbles.AddTo(body, "Upgrade/Hint");

        var gauge = body.Well("Gauge").Grow().Gathered(0.5f).Spacing(10).Pad(50, 16);
        var caption = gauge.Label("Caption").Heading().OneLine();
        var title = gauge.Label("Title").Font(34).Tint(Theme.Muted).OneLine();
        var meter = gauge.Row("Meter", 16).Margin(20, 26, 0, 26);
        var bar = meter.Bar("Bolts", Theme.Blue, 60).Grow();
        // Has to be set before the panel is made, because the initialiser below reads bar.Handle
        // twice.
        bar.Handle = bar.Block("Handle", Theme.Blue).Size(116, 84).Pad(10, 4, 10, 14).Float(Anchor.Centre);
        // The handle is 116 wide and reaches 58 past the end of the bar when it is centred there.
        // The row's gap of 16 and this margin of 46 leave 62, so it does not touch the bolt.
        meter.Image("Bolt", ResourceModels.Icon(PersistentGameData.ResourcesDataType.BOLT), 76).Margin(46, 0, 0, 0);

        // The level pill and the upgrade button lie in the same box. Its fixed height keeps the
        // gauge from changing size, whichever of them is on show.
        var action = gauge.Box("Action").Height(160);
        var level = action.Pill("Account level", 120).Pad(44, 0);
        level.Image("Star", Glyphs.Star, 84);
        var upgrade = action
            .Child("Level up", new Button { Colour = Theme.Green, Spends = true })
            .AsRow(30)
            .Size(620, 160)
            .Pad(40, 10);
        upgrade.Label("Price").Font(58).OneLine();
        upgrade.Label("Caption", "Upgrade/Level Up").Font(54).OneLine();
        var waiting = upgrade
            .Plate("Waiting", Theme.Red, 40)
            .Outlined()
            .Size(80)
            .Pad(8)
            .Float(Anchor.TopRight, 24, -24)
            .Bobs();

        // The initialiser still adds widgets: "Needed" joins the meter after the bolt's picture
        // and so stands to its right.
        var panel = view.Owner.Add(
            new UIAbilityPanel
            {
                bubbleAbilityDetailText = bubble,
                collectBoltTitleText = title,
                collectBoltCaption = caption,
                requireBoltText = meter.Label("Needed").Heading().OneLine(),
                currentBoltSlider = bar,
                sliderHandle = bar.Handle.Owner,
                handleText = bar.Handle.Label("Bolts").Fill().OneLine(),
                upgradeBtn = upgrade,
                upgradeRemainText = waiting.Label("Count").Fill().OneLine(),
                currentLevelGO = level.Owner,
                currenLevelText = level.Label("Level").Font(64).Tint(Theme.Gold).OneLine(),
                upgradeSliderPanel = meter.Owner,
            }
        );
        upgrade.OnClick(panel.OnUpgradeBtnClick);
    }

    private static void AddTile(Widget grid, AbilitySO ability)
    {
        var tile = grid.Tappable(ability.abilityName).Height(400);
        // Reaches 14 beyond the tile on each side and is made before the card, so the card hides
        // all but a golden rim. It starts hidden and is shown by the clips.
        var frame = tile.Plate("Frame", Theme.Gold, 42).Fill().Margin(-14).Hidden();
        tile.Block("Card", tileColours[(int)ability.abilityType]).Fill();
        tile.Image("Glow", Glyphs.Glow, 310).Tint(Colour.White.WithAlpha(0.55f)).At(Anchor.Centre, 0, -4);
        var icon = tile.Image("Icon", null, 210).At(Anchor.Centre, 0, -4);
        // The name and the level pill are added after this cover, in the initialiser, so they stay
        // readable above it on a locked tile.
        var cover = tile.Plate("Lock", Theme.Ink.WithAlpha(0.55f)).Fill();
        cover.Image("Padlock", Glyphs.Lock, 84).At(Anchor.Centre, 80, 62);

        var button = tile.Owner.Add(
            new UIAbilityButton
            {
                abilitySO = ability,
                iconImage = icon,
                abilityName = tile.Label("Name").Font(44).OneLine().FillWidth().Margin(16, 0).At(Anchor.Top, 0, 22),
                abilityLevelText = tile.Pill("Level", 62)
                    .Width(210)
                    .At(Anchor.Bottom, 0, -30)
                    .Label("Text")
                    .Font(36)
                    .OneLine(),
                buttonSelectImage = frame,
                lockLevelGO = cover.Owner,
            }
        );
        tile.Owner.Add(new Animator { Graph = spinning });
        tile.OnClick(button.OnButtonClick);
    }
}
