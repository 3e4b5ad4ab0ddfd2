/*
 * Builds the equipment list and the item detail as two screens that take turns.
 * OnInventoryItemClick hides the list and shows the detail at the same moment, and the detail's
 * close button brings the list back. FillDetail has to run before FillInventory, because
 * UIInventory keeps a reference to the finished UIInventoryDetail. Cells on both screens come from
 * ItemCells, and the hero on the list is a live picture of a podium that stands far off in the
 * world.
 */
namespace Vantorel.Content.Views.Hub;

/// <summary>The equipment screen and the item detail that it leads to.</summary>
public static class InventoryViews
{
    /// <summary>
    /// ItemCells is drawn for a width of 212, so a slot comes out at 196 / 212, about 0.92 of that
    /// scale.
    /// </summary>
    private const float SlotWidth = 196;

    // Far from every stage, so that the game's camera never sees the hero posing.
    private static readonly Vector3 podiumPlace = new(400, 0, 0);

    /// <summary>
    /// Built at the first read and kept, so a second Build reuses the same mesh. The cylinder is
    /// 0.14 high around y = -0.07, which puts its top at y = 0, level with the podium's origin.
    /// </summary>
    private static Mesh Podium =>
        field ??= new MeshBuilder("Podium")
            .Paint(Theme.Card)
            .Cylinder(new(0, -0.07f, 0), 0.72f, 0.14f, sides: 28)
            .Paint(Paints.Cyan, 1)
            .Torus(new(0, -0.02f, 0), 0.7f, 0.022f, sides: 28)
            .Build();

    public static void Build(SceneObject parent)
    {
        var inventory = Ui.Screen(parent, "Inventory")
            .ShownOn(UiMessages.OpenInventory)
            .HiddenOn(UiMessages.OnInventoryItemClick);
        var detail = Ui.Screen(parent, "Item detail")
            .ShownOn(UiMessages.OnInventoryItemClick)
            .HiddenOn(UiMessages.GotoBuyCoin, UiMessages.GotoBuyGem);
        // Arguments are evaluated from left to right, so the detail is complete before the list is
        // filled. The podium hangs from the parent and not from the screen, as it belongs to the
        // world and is seen just through the live picture.
        FillInventory(inventory, FillDetail(detail), parent.AddChild("Podium", podiumPlace));
        // Only the close button leads back to the list. GotoBuyCoin and GotoBuyGem hide the detail
        // without passing here, so the list stays hidden behind the shop.
        detail.CloseButton?.OnClick(inventory.Show);
    }

    private static void FillInventory(View view, UIInventoryDetail detail, SceneObject podium)
    {
        podium.AddMesh("Base", Podium);
        var body = view.Sheet("Inventory/Title").Spacing(18);

        var showcase = body.Well("Equipped").Spacing(8).Gradient(Colour.White, 0xB8C4FF);
        var row = showcase.Row(gap: 0);
        var left = row.Column("Left", 16);
        // A row places its children in order of creation, so the stage has to be made between the
        // two columns, although their slots are added much later.
        var stage = row.Box("Stage").Grow().Height(470);
        var right = row.Column("Right", 16);
        stage.Image("Light", Glyphs.Glow, 640).Tint(Theme.Blue.WithAlpha(0.75f)).Float(Anchor.Centre);
        var hero = stage
            .Image("Hero", Picture.Live("Hero on show", podium, 640, 640, 2.55f), 530)
            .Float(Anchor.Centre, 0, -30);
        var stats = showcase.Label("Stats").Font(34).Height(92);

        var tools = body.Row("Tools");
        var sort = tools.Button("Sort", null, Theme.Blue, Glyphs.Sort).Size(340, 96);
        tools.Label("Caption", "Inventory/Show All").Font(34).Right().Grow();
        var showAll = tools.Switch("Show all");
        // Four cells of 212 with three gaps of 26 take 926, and 24 of padding on both sides makes
        // 974. Check this sum before changing ItemCells.GridWidth, the gap or the number of
        // columns.
        var grid = body.Plate("Shelf", Theme.Well).Grow().Scroll("Items").Fill().Pad(24).AsGrid(4, 26);

        // The four slots are real cells made on the spot, while the grid gets just a template and
        // starts out empty. Objects in an initialiser are made in written order, so Gun stands
        // above Shoulder and Head above Armor.
        var inventory = view.Owner.Add(
            new UIInventory
            {
                canvasMeshElement = hero,
                canvasCharacterParent = podium,
                characterPosition = podium.AddChild("Spot"),
                weaponItemBtn = Slot(left, "Gun"),
                shoulderItemBtn = Slot(left, "Shoulder"),
                capItemBtn = Slot(right, "Head"),
                bodyItemBtn = Slot(right, "Armor"),
                inventoryPanel = grid.Owner,
                inventoryItemBtnPrefab = ItemCells.Template,
                inventoryDetailPanel = detail,
                inventorySortBtn = sort,
                showAllToggle = showAll,
                damageAndHealthText = stats,
            }
        );
        sort.OnClick(inventory.Sorting);
        showAll.OnChange(inventory.ShowAllItems);
        // The two hooks are not mirror images: one runs when the showing is over, the other as
        // soon as hiding begins, so the inventory is told of neither transition while it is still
        // under way.
        view.ShowFinished.Bind(inventory.OnFinishShow);
        view.HideStarted.Bind(inventory.OnStartHide);
    }

    /// <summary>
    /// Puts a cell of the same size over its socket, so the socket and its caption come into sight
    /// when the cell is hidden. The category is also the end of the term: "Gun" reads
    /// Inventory/Gun.
    /// </summary>
    private static InventoryItemBtn Slot(Widget column, string category)
    {
        var socket = ItemCells.Socket(column, $"{category} slot", SlotWidth);
        socket.Label("Caption", $"Inventory/{category}").Small();
        return ItemCells.AddTo(socket, "Equipped item", SlotWidth);
    }

    private static UIInventoryDetail FillDetail(View view)
    {
        var body = view.Dialog(null, width: 980).Spacing(Theme.Gap).Margin(0, Theme.TopBarHeight, 0, 0);

        var top = body.Row("Item", 36);
        var cell = ItemCells.AddTo(top, "Large cell", 330);
        // This cell is for looking at. ItemCells binds a click to InventoryItemBtn.OnClick on
        // whatever it makes, so both the component's flag and the button on the same object are
        // turned off.
        cell.isClickable = false;
        cell.Owner.Require<Button>().Enabled = false;
        var about = top.Column("About", 18).Grow().Gathered(0.5f);
        var rarity = about.Pill("Rarity", 80).Hug().At(Anchor.Left);
        var mark = rarity.Image("Mark", null, 58);
        var rarityName = rarity.Label("Name").OneLine();
        var description = about.Label("Description").Font(38).Left();

        var stats = body.Well("Stats").Pad(36, 26).Label("Lines").Font(42).Left();

        var skill = body.Card("Top level skill").AsRow();
        var icon = skill.Image("Icon", null, 128);
        // A radius of 64 is half the icon's 128, which makes the veil round. The padlock is its
        // child, so switching off skillDim removes both.
        var dim = icon.Plate("Dim", Theme.Ink.WithAlpha(0.5f), 64).Fill();
        dim.Image("Padlock", Glyphs.Lock, 60).At(Anchor.BottomRight, 8, 4);
        var words = skill.Column("Words", 2).Grow().Gathered(0.5f);
        words.Label("Caption", "Inventory/Max Level Skill").Small().Left();
        var skillName = words.Label("Name").Heading().Left().OneLine();

        var buttons = body.Row("Buttons").Margin(0, 10, 0, 0);
        var equip = buttons.Button("Equip", null, Theme.Blue).Size(420, 150);
        // Made as a bare Button because it stacks two labels. The caption is added below and the
        // price later, in the initialiser, which is why the price stands under the caption.
        var levelUp = buttons
            .Child("Level up", new Button { Colour = Theme.Green, Spends = true })
            .AsColumn(0)
            .Gathered(0.5f)
            .Size(420, 150);
        levelUp.Label("Caption", "Inventory/Level Up").Font(36).OneLine();

        // The name goes into the dialog's title; the label in the About column is created just
        // when the view has no title. Enum.GetValues sorts by value, so spriteGroup holds the
        // marks in ascending order of rarity, and an index equals a rarity's value as long as the
        // values run from 0 without gaps.
        return view.Owner.Add(
            new UIInventoryDetail
            {
                ItemBtn = cell,
                itemNameText = view.Title ?? about.Label("Name"),
                itemDetailText = description,
                itemAbilityText = stats,
                itemRarityImg = mark,
                itemRarityText = rarityName,
                spriteGroup = Array.ConvertAll(Enum.GetValues<BoxResultSO.ItemRarity>(), RarityLooks.Mark),
                maxLevelSkillPanel = skill.Owner,
                maxLevelSkill2DImage = icon,
                maxLevelSkillName = skillName,
                skillDim = dim.Owner,
                skillDimColor = Theme.Muted,
                skillOpenColor = Theme.Gold,
                levelUpBtn = levelUp,
                levelUpBtnText = levelUp.Label("Price").Font(48).OneLine(),
                equipBtn = equip,
                equipBtnText = equip.Label,
            }
        );
    }
}
