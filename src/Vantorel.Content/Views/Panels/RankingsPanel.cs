/*
 * Builds the weekly ranking screen and its score rows. UIArenaWeeklyRankings is added first and
 * then given its widgets as they are made. Design lays out the rows of the list and also the
 * player's own record below it, so a change to it reaches both. It calls Slot once for each piece
 * of equipment and hands the row the medal pictures to choose from.
 */
using Script.UI.RankList;
using static Vantorel.Kits.Interface.Shape;

namespace Vantorel.Content.Views.Panels;

/// <summary>The arena's weekly ranking.</summary>
public static class RankingsPanel
{
    /// <summary>
    /// Static fields are set in the order they are written, so the medals stay above cellTemplate,
    /// whose Design reads them.
    /// </summary>
    private static readonly Picture gold = Medal("gold medal", 0xFFC531);
    private static readonly Picture silver = Medal("silver medal", 0xB9C6E0);
    private static readonly Picture bronze = Medal("bronze medal", 0xE08A4E);
    private static readonly Picture plain = Sticker.Of("no medal", (Box(0, 0, 84, 72, 18), Theme.Well));
    private static readonly Template cellTemplate = Ui.Template<ImageBox>("Score", row => Design(row));

    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Rankings").ShownOn(UiMessages.OpenRankings);
        var panel = view.Owner.Add(new UIArenaWeeklyRankings());
        var body = view.Sheet("Rankings/Title").Pad(24, 84, 24, 40).Spacing(18);

        var countdown = body.Pill("Countdown").Hug();
        countdown.Image("Clock", Glyphs.Clock, 52);
        panel.resetRemainTime = countdown.Label("Time left").Font(36).OneLine();

        var rewards = body.Card("Rewards").Pad(48, 18, 48, 32).Spacing(4);
        rewards.Label("Heading", "Rankings/Rewards").Tint(Theme.Gold);
        var tiers = rewards.Row();
        panel.rewardsTierDescription = tiers.Label("Tiers").Font(38).Left().OneLine();
        panel.rewardsDescription = tiers.Label("Prizes").Font(38).Right().OneLine().Grow();

        var well = body.Well().AsBox().Grow().Pad(0, 4);
        var list = well.List().Fill().Pad(16, 14);
        panel.listView = list.Owner.Add(new UIArenaRankListView { scroller = list, cellViewPrefab = cellTemplate });
        // Lies over the list in the same box and blocks the pointer, so the list cannot be dragged
        // while the empty note shows.
        var cover = well.Plate("Cover", Theme.Well).Fill().With(plate => plate.BlocksPointer = true);
        cover.EmptyNote(Glyphs.Podium, "Rankings/Empty");
        panel.clearPanel = cover.Group();

        body.Label("Own caption", "Rankings/Mine").Small().Left().Margin(20, 0, 0, -10);
        panel.myRecordView = Design(body.Child("Own record", new ImageBox()).Height(UIArenaRankListView.CellHeight));
        // Has to follow Design, which gives the row the card colour; this sets the player's own
        // apart.
        panel.myRecordView.Owner.Require<ImageBox>().Tint(Theme.Well);
        panel.setNicknameBtn = body.Button("Change name", "Rankings/Change Name", Theme.Blue, Glyphs.Pencil).Width(640);
    }

    private static ScoreCellView Design(ImageBox row)
    {
        var medal = row.AsListRow().Image("Medal", size: 112);
        var words = row.Column(gap: 0).Grow();
        var worn = row.Row("Equipment", 6);
        // The view has to exist before the slots do, since the four assignments below write
        // straight into it.
        var cell = row.Owner.Add(
            new ScoreCellView
            {
                rankingBG = medal,
                rankSprite1 = gold,
                rankSprite2 = silver,
                rankSprite3 = bronze,
                rankSpriteNone = plain,
                rankText = medal.Label("Rank").Font(46).OneLine().Size(84, 76),
                userNameText = words.Label("Name").Font(36).Left().OneLine(),
                durationTimeText = words.Label("Result").Font(32).Left().OneLine(),
                inventoryParent = worn.Owner,
            }
        );
        (cell.weaponImage, cell.weaponInnerBG, cell.weaponUIGradient) = Slot(worn, "Weapon");
        (cell.bodyImage, cell.bodyInnerBG, cell.bodyUIGradient) = Slot(worn, "Body");
        (cell.capImage, cell.capInnerBG, cell.capUIGradient) = Slot(worn, "Cap");
        (cell.shoulderImage, cell.shoulderInnerBG, cell.shoulderUIGradient) = Slot(worn, "Shoulder");
        return cell;
    }

    /// <summary>
    /// Returns the item picture, the inner plate and the frame, in that order. All three have one
    /// type, so a swapped pair would still compile and has to be checked by eye.
    /// </summary>
    private static (ImageBox, ImageBox, ImageBox) Slot(Widget row, string name)
    {
        var frame = row.Plate(name, Colour.White, 20).Size(92).Outlined(4).Pad(10);
        var inner = frame.Plate("Inner", Colour.White, 12).Fill().Gradient(Theme.Muted, Theme.Grey);
        return (frame.Image("Item", size: 80), inner, frame);
    }

    /// <summary>
    /// Both layers come from one colour: a star lightened by 0.35 and a disc darkened by 0.08.
    /// </summary>
    private static Picture Medal(string name, Colour metal) =>
        Sticker.Of(name, (Star(40, 34, 12).Grown(2), metal.Lighter(0.35f)), (Circle(0, 0, 29), metal.Darker(0.08f)));
}
