/*
 * Builds the revive screen and the five result screens, and hands the five to one ResultSequence
 * on the "Results" object. Each Add method gets its frame from Screen, fills the body, and
 * attaches a behaviour that holds the widgets it has to fill in. Every one of the five ends in a
 * continue button that calls ResultSequence.Continue, so the sequence alone decides what follows.
 * The widgets stack in the order in which they are created, which makes the order of statements
 * the layout.
 */
namespace Vantorel.Content.Views.Results;

/// <summary>The screens that close a life, a run or a chapter.</summary>
public static class ResultViews
{
    private const float Width = 940;

    public static void Build(SceneObject parent)
    {
        // The revive screen hangs on parent itself and takes no part in the sequence.
        ReviveView.Build(parent);
        var results = parent.AddChild("Results");
        // The sequence is looked up on each click, not here, because the buttons are made inside
        // the initialiser of the very ResultSequence that they call. It is not on the object until
        // Add has run.
        void Continue() => results.Require<ResultSequence>().Continue();
        results.Add(
            new ResultSequence
            {
                Lost = AddResult(results, cleared: false, Continue),
                Cleared = AddResult(results, cleared: true, Continue),
                Mission = AddMission(results, Continue),
                NewChapter = AddNewChapter(results, Continue),
                Arena = AddArena(results, Continue),
            }
        );
    }

    /// <summary>
    /// One layout serves both endings. The flag picks the name, title, ribbon, fanfare, frame and
    /// caption, and decides whether there is confetti.
    /// </summary>
    private static View AddResult(SceneObject parent, bool cleared, Action next)
    {
        var (view, body) = Screen(
            parent,
            cleared ? "Cleared" : "Lost",
            cleared ? "Result/Cleared" : "Result/Lost",
            cleared ? Theme.Orange : Theme.Red,
            cleared ? HudSounds.Victory : HudSounds.Defeat
        );
        var icon = body.Box("Chapter").Height(420).Showcase(null, cleared ? Theme.Gold : Theme.Card, 380);
        var name = body.Label("Chapter name").Font(Theme.TitleSize).OneLine();
        var stage = body.Row("Stage", 16);
        var skull = stage.Image("Fell here", Glyphs.Skull, 72);
        stage.Label("Caption", cleared ? "Result/StageCleared" : "Result/StageReached").Tint(Theme.Muted).OneLine();
        // A lost run has no confetti, so clearParticle and chapterClearAnim are both null there.
        // On a cleared one they are the object and the animator of the same confetti.
        var confetti = cleared ? AddConfetti(view) : null;
        // C# runs an initialiser from top to bottom, and several of these lines create widgets.
        // Moving AddGains below the percentage, for example, would also move it down the screen.
        view.Owner.Add(
            new UIGameOver
            {
                isGameClearUI = cleared,
                clearPanel = body.Group(),
                chapterIconImage = icon,
                chapterNameText = name,
                levelIconImage = skull,
                levelText = stage.Label("Number").Font(76).Tint(Theme.Gold).OneLine(),
                gainItemsText = AddGains(body),
                percentageText = body.Label("Percentage"),
                GotoMainBtn = AddContinue(body, "Result/Continue", next).Owner,
                clearParticle = confetti?.Owner,
                chapterClearAnim = confetti,
            }
        );
        return view;
    }

    private static View AddMission(SceneObject parent, Action next)
    {
        // No fanfare is passed, so this screen opens without a sound of its own.
        var (view, body) = Screen(parent, "Mission", "Result/Standing", Theme.Blue);
        body.Box("Podium").Height(220).Showcase(Glyphs.Podium, Theme.Blue, 200);
        view.Owner.Add(
            new UIPercentageAndMission
            {
                percentageText = body.Label("Percentage").Heading().Height(390),
                missionText = body.Label("Mission heading", "Result/Mission").Tint(Theme.Muted),
                achievementCell = AchievementsPanel.AddCell(body),
            }
        );
        AddContinue(body, "Result/Continue", next);
        return view;
    }

    private static View AddNewChapter(SceneObject parent, Action next)
    {
        var (view, body) = Screen(parent, "New chapter", "Result/NewChapter", Theme.Purple, HudSounds.NewChapter);
        view.Owner.Add(
            new UIOpenNewChapter
            {
                chapterIconImage = body.Box("Chapter").Height(560).Showcase(null, Theme.Gold, 500),
                chapterNameText = body.Label("Chapter name").Font(84).OneLine(),
            }
        );
        body.Label("Note", "Result/NewChapterNote").Tint(Theme.Muted);
        AddContinue(body, "Result/Onwards", next);
        // The confetti's animator is not handed to UIOpenNewChapter, so that behaviour has no hold
        // on it, unlike UIGameOver on a cleared run.
        AddConfetti(view);
        return view;
    }

    private static View AddArena(SceneObject parent, Action next)
    {
        var (view, body) = Screen(parent, "Arena result", "Result/Arena", Theme.Orange, HudSounds.Victory);
        body.Spacing(Theme.Gap);
        var record = body.Row("Record", 40);
        record.Image("Trophy", Glyphs.Trophy, 190).Bobs();
        var figures = record.Column("Figures", 0).Width(420);
        figures.Label("Caption", "Result/WaveReached").Tint(Theme.Muted);
        var wave = figures.Label("Wave").Font(110).Tint(Theme.Gold).OneLine();
        var time = figures.Label("Time");
        var gains = AddGains(body);

        var pieces = body.Well("Pieces");
        var cards = pieces.Grid(3, "Cards", 16);
        // All the cards that a result can need are laid out now, three to a row. The behaviour
        // gets only their parent, so it has to reach them as its children.
        for (var i = 0; i < UIArenaGameOver.MaxCards; i++)
            ResultCards.AddTo(cards, 200);
        var doubling = pieces.Button("Double", "Result/Double", Theme.Purple, Glyphs.Advert);

        var ways = body.Row("Ways on");
        // This button sends its own message, while Double and Retry get no click handler here and
        // are handed to the behaviour. The behaviour also gets a label on this button for the
        // player's ranking.
        var ranking = ways.Button("Ranking", "Result/Ranking", Theme.Blue, Glyphs.Podium)
            .Grow(1.4f)
            .Sends(UiMessages.OpenRankings);
        view.Owner.Add(
            new UIArenaGameOver
            {
                clearPanel = body.Group(),
                resultWaveText = wave,
                resultTimeText = time,
                gainItemsText = gains,
                rightPanel = pieces.Owner,
                obtainItemPiecesParent = cards.Owner,
                x2PowerStoneBtn = doubling,
                myRankingText = ranking.Label("Title").Font(34).OneLine(),
                RetryBtn = ways.Button("Retry", "Result/Retry", Theme.Orange, Glyphs.Refresh).Grow(),
            }
        );
        AddContinue(body, "Result/Home", next);
        return view;
    }

    /// <summary>
    /// Makes the frame that the five screens share. The dialog cannot be closed, so a player leaves
    /// by the buttons that the caller adds. Without a title there is no banner, and the tint and
    /// the reordering are skipped.
    /// </summary>
    private static (View View, Widget Body) Screen(
        SceneObject parent,
        string name,
        string title,
        Colour ribbon,
        Sound? fanfare = null
    )
    {
        var view = Ui.Screen(parent, name);
        var body = view.Dialog(title, closable: false, Width);
        var banner = view.Title?.Owner.Parent;
        banner?.Require<ImageBox>().Tint(ribbon);
        // This waits for the screen to show, since the caller adds its content only after this
        // method returns. Moved to the front here, the banner could end up behind what came later.
        view.ShowStarted.Bind(() =>
        {
            // In front of the beams of light that the content brings.
            banner?.SetSiblingIndex(int.MaxValue);
            fanfare?.Play();
        });
        return (view, body);
    }

    /// <summary>
    /// Only the label for the amounts is returned, for the caller to hand to its behaviour. The
    /// caption above it never changes.
    /// </summary>
    private static Label AddGains(Widget body)
    {
        var well = body.Well("Gains").Spacing(4);
        well.Label("Caption", "Result/Gains").Small();
        return well.Label("Amounts").Font(56).Height(84).OneLine();
    }

    /// <summary>
    /// The same key continues on each result screen, so a player can go through the whole sequence
    /// with it.
    /// </summary>
    private static Button AddContinue(Widget body, string term, Action next) =>
        body.Button("Continue", term, Theme.Green).Width(520).Hotkey(GameAction.Interact).OnClick(next);

    private static Animator AddConfetti(View view)
    {
        const int scraps = 44;
        const float seconds = 3.5f;
        const float fall = 2300;
        Colour[] colours = [Theme.Gold, Theme.Green, Theme.Red, Theme.Blue, Theme.Purple];
        var confetti = view.Box("Confetti").Fill();
        // The last scrap starts just under 1 second in and has 3.5 seconds to fall, so 4.5 seconds
        // hold them all.
        var clip = new Clip(seconds + 1);
        for (var i = 0; i < scraps; i++)
        {
            // Irrational steps scatter the scraps evenly without drawing on the game's random numbers.
            var (across, delay, sway) = (i * 0.618f % 1, i * 0.414f % 1, i * 0.732f % 1 - 0.5f);
            // The clip finds each scrap by its object name, so the number in the name has to keep
            // them distinct.
            var scrap = confetti
                .Plate($"Scrap {i}", colours[i % colours.Length], 5)
                .Size(34, 20)
                .At(new(across, 0), 0, -80)
                .Owner.Name;
            // Sway also sets the speed: a fall takes 70% of the time at -0.5, which is 2.45
            // seconds, and close to the full 3.5 at 0.5. Each scrap thus reaches the bottom before
            // it is hidden.
            clip.Show(scrap, delay, delay + seconds)
                .MoveY(scrap, (delay, 0), (delay + seconds * (0.85f + sway * 0.3f), fall, Ease.Linear))
                .MoveX(scrap, 0, sway * 200, -sway * 160, sway * 240)
                .RotateZ(scrap, (0, 0), (seconds + 1, sway * 2400, Ease.Linear));
        }
        // Real time keeps the scraps falling when the game's clock is slowed or stopped.
        return confetti.Owner.Add(new Animator { Graph = AnimatorGraph.Of(clip), UsesRealTime = true });
    }
}
