/*
 * Draws the equipment cell from a single design that serves two uses: Template for lists that make
 * many copies, and AddTo for one cell placed straight into a screen. Both end in Design, which
 * scales the drawing to the wanted width, adds the InventoryItemBtn that fills it and an Animator
 * that plays the level-up cheer. Socket draws the empty place behind a cell in the same
 * proportions. The clip finds its targets by name, so "Item", "Level" and "Flash" must read the
 * same in the graph and in Design.
 */
namespace Vantorel.Content.Views.Hub;

/// <summary>The cell that shows one piece of equipment, on every screen that lists or presents items.</summary>
public static class ItemCells
{
    /// <summary>
    /// The width for which the numbers in Design are written; there the unit is exactly 1.
    /// </summary>
    public const float GridWidth = 212;

    /// <summary>
    /// Height over width: a cell 212 wide is about 246 high. Cell and socket both use it, so at
    /// equal widths one covers the other exactly.
    /// </summary>
    private const float Shape = 1.16f;

    /// <summary>
    /// The scales end at 1 and the flash at an alpha of 0, so going back to rest leaves no jump and
    /// no veil. The LevelUp trigger works from any state.
    /// </summary>
    private static readonly AnimatorGraph cheering = new AnimatorGraph()
        .State("rest")
        .State(
            "cheer",
            new Clip(0.6f)
                .Scale("Item", 1, 1.4f, 0.92f, 1.08f, 1)
                .Scale("Level", 1, 1.8f, 1.3f, 1)
                .Drive<ImageBox>("Flash", (flash, alpha) => flash.Colour = Colour.White.WithAlpha(alpha), 0.9f, 0.3f, 0)
                .Sound(0, HubScreenSounds.LevelUp)
        )
        .OnAny("LevelUp", "cheer", 0)
        .Then("cheer", "rest", 0);

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below cheering: Design reads
    /// that field and would find null if the template were drawn at once.
    /// </summary>
    public static Template Template { get; } = Ui.Template<Button>("Item cell", cell => Design(cell, GridWidth));

    public static InventoryItemBtn AddTo(Widget parent, string name = "Item cell", float width = GridWidth) =>
        Design(parent.Tappable(name), width);

    /// <summary>The hollow that shows where an equipped item goes.</summary>
    public static ImageBox Socket(Widget parent, string name, float width) =>
        parent
            .Plate(name, Theme.Ink.WithAlpha(0.45f), width * 0.15f)
            .Outlined(4, Theme.Card)
            .Size(width, width * Shape);

    private static InventoryItemBtn Design(Button cell, float width)
    {
        // For the large cell of the detail screen this is 330 / 212, about 1.56, which turns the
        // level's font of 32 into about 50.
        var unit = width / GridWidth;
        var radius = 32 * unit;
        cell.Size(width, width * Shape);
        var frame = cell.Plate("Frame", Colour.White, radius).Fill().Outlined();
        // The inset of 11 does not scale, so the border is equally thick on small and large cells.
        // Taking the same 11 off the radius keeps both corners concentric: 32 outside and 21
        // inside at full scale.
        var card = cell.Plate("Card", Colour.White, radius - 11).Fill().Margin(11);
        cell.Image("Glow", Glyphs.Glow, width).Tint(Colour.White.WithAlpha(0.55f)).At(Anchor.Top, 0, 4 * unit);
        var shade = cell.Plate("Lock", Theme.Ink.WithAlpha(0.5f), radius).Fill();
        shade.Image("Padlock", Glyphs.Lock, 52 * unit).At(Anchor.TopRight, -12, 12);
        var picture = cell.Image("Item", null, 168 * unit).At(Anchor.Top, 0, 22 * unit);
        var level = cell.Label("Level").Font(32 * unit).OneLine().At(Anchor.TopLeft, 18 * unit, 12 * unit);

        var gauge = cell.Bar("Pieces", height: 42 * unit).FillWidth().Margin(11 * unit, 16 * unit).At(Anchor.Bottom);
        var count = gauge.Label("Count").Font(27 * unit).OneLine().Fill().Margin(4 * unit, -4);
        var piece = gauge
            .Image("Piece", ResourceModels.Icon(PersistentGameData.ResourcesDataType.POWERSTONE), 52 * unit)
            .Float(Anchor.Left, -11 * unit, -4);
        // Shares the bottom edge with the pieces gauge and lies over it. InventoryItemBtn receives
        // both.
        var skillSlot = cell.Plate("Skill slot", Theme.Well, 40 * unit)
            .Outlined(5, Theme.Gold)
            .Size(76 * unit)
            .At(Anchor.Bottom, 0, -4 * unit);
        skillSlot.Image("Padlock", Glyphs.Lock, 40 * unit);
        var skill = skillSlot.Image("Skill", null, 66 * unit);
        var badge = cell.Image("Can level up", Glyphs.Arrow, 68 * unit)
            .Tint(0x8DFF6A)
            .Float(Anchor.TopRight, 12 * unit, -8 * unit)
            .Bobs();
        // Added last so that it covers the whole cell; it stays clear until the cheer drives its
        // colour.
        cell.Plate("Flash", Colour.Clear, radius).Fill();

        var item = cell.Owner.Add(
            new InventoryItemBtn
            {
                innerBG = frame,
                uIGradient = card,
                levelSlider = gauge,
                levelSliderGage = gauge.FillImage,
                pieceText = count,
                pieceIcon = piece,
                itemImage = picture,
                levelText = level,
                levelupBadge = badge.Owner,
                lockBG = shade.Owner,
                normalColor = Theme.Blue,
                upgradeColor = Theme.Green,
                maxLevelColor = Theme.Gold,
                maxLevelSkillSlot = skillSlot.Owner,
                maxLevelSkillIcon = skill,
            }
        );
        cell.Owner.Add(new Animator { Graph = cheering, UsesRealTime = true });
        cell.OnClick(item.OnClick);
        return item;
    }
}
