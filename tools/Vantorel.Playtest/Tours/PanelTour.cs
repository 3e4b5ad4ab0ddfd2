/*
 * Opens the panels reached from the hub and photographs them, filling mail and ranking with
 * made-up entries. Those samples go straight into the list views of a panel that is already open,
 * so the panel has to be opened by a click before it is looked up and filled. The ranking stop
 * then leaves the hub for a stage, where the first three sample scores dress the statues. The
 * developer stop raises a launch flag before it starts the hub and goes on into the developer
 * scene.
 */
using Script.UI.Mail;
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Playtest.Tours;

/// <summary>Achievements, mail, the ranking, the settings and the developer scene. The mail and the scores are samples: the game has none.</summary>
internal static class PanelTour
{
    /// <summary>
    /// Kept from the highest wave to the lowest, because a row's index serves as its rank for the
    /// statues and the last row as the player's own fifth place. The last two rows have -1 where
    /// others have a gear index, so the list is drawn with those too. Each read builds a new list.
    /// </summary>
    private static List<LeaderBoardsScore> SampleScores =>
        [
            Score("Mika", "JAPAN", 58, 60, 54, 55, 56),
            Score("Lucia", "SPAIN", 51, 48, 30, 35, 39),
            Score("小雨", "CHINA", 44, 57, 29, 33, 38),
            Score("", "", 20, 0, -1, -1, -1),
            Score("Tom", "WALES", 12, 12, 26, -1, 36),
        ];

    [TourStop("achievements")]
    private static void Achievements(Tour tour)
    {
        // Records progress as part of the start, so that there is an achievement to claim in the
        // first cell.
        tour.Session.StartInHub(() => ChapterProgressData.Instance.UpdateChapterSectionClearData(0, 2));
        tour.Shoot("badge");
        tour.Session.Click("Achievements");
        tour.Session.Click("Cell 0/Claim");
        tour.Shoot();
    }

    [TourStop("mail")]
    private static void Mail(Tour tour)
    {
        tour.Session.StartInHub();
        tour.Session.Click("Mail");
        tour.Shoot("empty");
        var panel = Session.Find<UIMail>();
        // The three letters cover the cases a cell has to draw: a gift still to be claimed, one
        // already paid out, and a letter with no reward at all.
        panel.mailListView.SetDatas(
            [
                new()
                {
                    // Due 200,000 seconds from now, a little over 55 hours, so the letter has not
                    // run out when it is photographed.
                    title = "A sample gift",
                    details = "For the first clone of the week.",
                    rewards = new() { rewardsType = ResourcesDataType.GEM, amount = 20 },
                    dueDateTime = CorvelUtil.NowMilliseconds + 200_000_000,
                },
                new()
                {
                    title = "A claimed gift",
                    details = "Already in your pocket.",
                    rewards = new() { amount = 300 },
                    isRewardsPaid = true,
                },
                new() { title = "A plain letter", details = "This one carries nothing but words." },
            ],
            panel
        );
        tour.Shoot("samples");
        // Filled before the click on Notices, so the tab opens with them. The repeated sentence
        // makes the second cell taller than the first, which shows whether cells grow with their
        // text.
        panel.noticeListView.SetDatas([
            new() { title = "A short notice", details = "One line." },
            new()
            {
                title = "A longer notice",
                details = string.Concat(Enumerable.Repeat("Each cell is as tall as its text needs. ", 4)),
                pushDatetime = CorvelUtil.NowMilliseconds,
            },
        ]);
        tour.Session.Click("Notices");
        tour.Shoot("notices");
    }

    [TourStop("ranking")]
    private static void Ranking(Tour tour)
    {
        tour.Session.StartInHub();
        tour.Session.Click("Rankings");
        tour.Shoot();
        var panel = Session.Find<UIArenaWeeklyRankings>();
        // Hidden by hand, since the samples bypass whatever the panel does with scores of its own.
        panel.clearPanel.SetShown(false);
        panel.listView.SetDatas(SampleScores);
        panel.myRecordView.SetMyData(SampleScores[^1], 5, 12.5f);
        tour.Shoot("samples");

        tour.OpenStage(Looks.Arena);
        for (var rank = 0; rank < 3; rank++)
        {
            // Puts the first in the middle and the others on either side: rank 1 gives 5 - 7.5 =
            // -2.5 and rank 2 gives 2.5.
            var place = new Vector3(rank == 0 ? 0 : rank * 5 - 7.5f, 0, 8);
            new Template("Sample", root => Statue.AddTo(root, place, rank))
                .Spawn()
                .GetInChildren<StatueCharacterInitializer>()
                ?.SetStatueItems(SampleScores[rank], rank);
        }
        tour.LookAt(new Vector3(0, 1, 8), distance: 22, pitch: 35);
        tour.Shoot("statues");
    }

    [TourStop("settings")]
    private static void Settings(Tour tour)
    {
        tour.Session.StartInHub();
        tour.Session.Click("Settings");
        tour.Session.Click("Readout");
        tour.Wait(1);
        tour.Shoot();
        tour.Session.Click("Language");
        tour.Shoot("language");
    }

    [TourStop("developer")]
    private static void Developer(Tour tour)
    {
        // The flag is static and is set before the hub starts, so that all the hub builds can see
        // it.
        LaunchOptions.Developer = true;
        tour.Session.StartInHub();
        tour.Session.Click("Settings");
        tour.Session.Click("Tester actions");
        // Scrolls the settings, then waits a second for the list to come to rest before the
        // picture.
        InputLayer.TurnWheel(-10);
        tour.Wait(1);
        tour.Shoot("settings");
        tour.Session.Click("Developer scene");
        tour.Wait(4);
        for (var i = 0; i < 8; i++)
            tour.Session.Press(Key.R);
        tour.Session.Click("Laser");
        tour.Session.Click("Pool");
        tour.Shoot("scene");
        tour.Session.Click("Gain Exp");
        tour.Wait(2);
        tour.Shoot("roulette");
    }

    /// <summary>
    /// The time is derived from the wave, so a longer run also lasts longer: wave 12 gives 372. All
    /// samples share one uid, so it cannot be used to tell them apart.
    /// </summary>
    private static LeaderBoardsScore Score(
        string name,
        string country,
        int wave,
        int gun,
        int body,
        int cap,
        int shoulder
    ) =>
        new()
        {
            uid = "4f9a27c0e1b35d86",
            wave = wave,
            durationTime = wave * 31,
            weaponIndex = gun,
            bodyIndex = body,
            capIndex = cap,
            shoulderIndex = shoulder,
            AccountInfo = new() { name = name, country = country },
        };
}
