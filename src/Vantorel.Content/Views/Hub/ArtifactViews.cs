/*
 * Builds the screen that shows the artifacts by chapter in a three-column grid, and the popup that
 * offers to unlock one. Build makes the widgets and hands them to UIArtifact, which gets the cell
 * template as a prefab rather than finished cells. The unlock view goes to a UIManager on a child
 * object, whose static HideViewSuipian is the answer to Cancel. Each cell carries an
 * ArtifactItemBtn and an Animator that plays the reveal when "Claimed" is raised.
 */
namespace Vantorel.Content.Views.Hub;

/// <summary>The artifact collection, and the offer to unlock a missing artifact.</summary>
public static class ArtifactViews
{
    /// <summary>
    /// The clip finds its target by the name "Artifact", which must match the image made in
    /// DesignCell. In 0.6 seconds the picture grows from half size past full to 1.35, dips to 0.94
    /// and settles at 1, while its tilt swings from -20 degrees to 0; the graph then returns to
    /// rest, ready for another claim.
    /// </summary>
    private static readonly AnimatorGraph revealing = new AnimatorGraph()
        .State("rest")
        .State(
            "reveal",
            new Clip(0.6f)
                .Scale("Artifact", 0.5f, 1.35f, 0.94f, 1)
                .RotateZ("Artifact", -20, 10, -4, 0)
                .Sound(0, InterfaceSounds.Reward)
        )
        .OnAny("Claimed", "reveal", 0)
        .Then("reveal", "rest", 0);

    private static readonly Template cellTemplate = Ui.Template<Button>("Artifact cell", DesignCell);

    public static void Build(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Artifacts").ShownOn(UiMessages.OpenArtifacts);
        var body = view.Sheet("Artifacts/Title");
        var pages = body.Box("Pages").Height(Theme.RoundButtonSize);
        view.Owner.Add(
            new UIArtifact
            {
                prevChapterBtn = pages.IconButton("Previous", Glyphs.Back).At(Anchor.Left),
                chapterText = pages.Pill("Chapter", 96).Width(680).Label("Name").Heading().OneLine(),
                nextChapterBtn = pages.IconButton("Next", Glyphs.Next).At(Anchor.Right),
                artifactPanel = body.Grid(3, "Cells").Grow().Gathered(0.5f).Owner,
                artifactItemBtnPrefab = cellTemplate,
                bubbleText = DetailBubbles.AddTo(body, "Artifacts/Hint"),
            }
        );
        parent.AddChild("UIManager").Add(new UIManager { viewsuipian = BuildUnlock(parent) });
    }

    private static View BuildUnlock(SceneObject parent)
    {
        var view = Ui.Screen(parent, "Artifact unlock", UiLayer.Popups);
        var body = view.Dialog("Artifacts/Unlock Title");
        // The black tint turns whatever picture is set into a silhouette, so its shape shows
        // without its details.
        var silhouette = body.Box("Stage").Height(320).Clipped().Showcase(null, Theme.Purple, 260).Tint(Colour.Black);
        // Read whenever the view starts to show, since the artifact on offer can differ each time;
        // if any link in the chain is null, the picture is null too.
        view.ShowStarted.Bind(() => silhouette.Picture = SdkManager.instance?.artifact?.artifactSprite);
        body.Label("Text", "Artifacts/Unlock Text");

        var answers = body.Row();
        answers.Answer("Cancel", "Artifacts/Cancel", Theme.Blue).OnClick(UIManager.HideViewSuipian);
        answers
            .Answer("Unlock", "Artifacts/Unlock", Theme.Purple, Glyphs.Advert)
            .OnClick(view.Owner.Add(new UIsuipian()).ok);
        return view;
    }

    private static void DesignCell(Button cell)
    {
        cell.Height(384);
        var card = cell.Block("Card", Colour.White).Fill();
        cell.Image("Glow", Glyphs.Glow, 300).Tint(Colour.White.WithAlpha(0.45f)).At(Anchor.Centre, 0, -10);
        // The component gets the card and three colours for the states of an artifact, so the
        // card's white is only a start. The picture likewise starts as null.
        var artifact = cell.Owner.Add(
            new ArtifactItemBtn
            {
                innerBG = card,
                itemImg = cell.Image("Artifact", null, 210).At(Anchor.Centre, 0, -14),
                starText = cell.Label("Stars").Font(40).OneLine().At(Anchor.Top, 0, 16),
                mainText = cell.Pill("Caption", 64)
                    .FillWidth()
                    .Margin(16, 0)
                    .Pad(14, 0)
                    .At(Anchor.Bottom, 0, -28)
                    .Label("Text")
                    .Font(32)
                    .OneLine(),
                alarmBadge = cell.Badge().Bobs().Owner,
                notAleadyObtained = 0x4E5CA6,
                obtained = Theme.Green,
                rewarded = 0xEFA93C,
            }
        );
        cell.Owner.Add(new Animator { Graph = revealing, UsesRealTime = true });
        cell.OnClick(artifact.SetArtifact);
    }
}
