/*
 * Provokes texts through the game's own events and pictures them while they show. One stop poses
 * enemies on a proving ground and damages them through Hit; the others use the tour's StageHand to
 * reach the hub or a section, then talk, pass stages or win a fight. The short waits decide what a
 * picture catches, so a change to a text's timing may call for a change here.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>Texts where they are most easily cut or covered: by the screen's sides, in a crowd, under a fade.</summary>
internal static class TextTour
{
    [TourStop("texts")]
    private static void Texts(Tour tour)
    {
        var ground = new ProvingGround(tour.Session, City.Lost);
        // The enemies stand at -0.8, 0 and 0.8 from the spot. ToList places them once; a lazy
        // query would place three more in every round below.
        var crowd = Enumerable
            .Range(0, 3)
            .Select(i =>
                ground.Place(Roster.Find("Lost.Sentry"), ProvingGround.EnemySpot + Vector3.UnitX * (i - 1) * 0.8f)
            )
            .Select(enemy => enemy.Require<EnemyHealth>())
            .ToList();
        // The rounds deal 49, 93, 137 and 181, the second and fourth as criticals, only 0.05
        // seconds apart so that the numbers crowd.
        for (var round = 0; round < 4; round++)
        {
            foreach (var enemy in crowd)
                Hit(enemy, 49 + 44 * round, isCritical: round % 2 == 1);
            tour.Wait(0.05f);
        }
        tour.Shoot("number-burst");

        tour.Wait(1);
        var edge = ground.Place(Roster.Find("Lost.Sentry"), ProvingGround.EnemySpot).Require<EnemyHealth>();
        var camera = ViewCamera.Main!;
        // Moves the enemy in small steps until the point its texts start from is within 40 of the
        // window's X. The point is read anew each time because it moves along.
        while (camera.WorldToCanvas(edge.SpawnHUDPosition?.Position ?? edge.Owner.Position).X > UiCanvas.Window.X + 40)
            edge.Owner.Position -= Vector3.UnitX * 0.02f;
        Hit(edge, edge.MaxHealthValue * 0.7f);
        tour.Wait(1);
        // Raised only after the heavy hit, so it is the hit of 1 that lands with this ratio.
        StageHand.Hero.Require<CharacterSkill>().m_HeadShootRatio = 1;
        Hit(edge, 1);
        tour.Wait(0.6f);
        tour.Shoot("headshot-by-the-side");

        EventBus.Raise(GameEvents.OnShowElevatorFadeOut);
        tour.Wait(0.7f);
        tour.Session.Press(Key.Escape);
        tour.Wait(0.5f);
        tour.Shoot("pause-in-a-fade");
    }

    [TourStop("texts-hub")]
    private static void Hub(Tour tour)
    {
        tour.Hand.StartInHub(
            0,
            3,
            () =>
            {
                SettingDatas.Instance.isFPSOn = true;
                var talks = UserConversationData.Instance;
                (talks.conv1, talks.conv2, talks.conv4, talks.conv5) = (true, true, true, true);
                PersistentGameData.Instance.catCatchEventData.lastCatCatchEventTime = 0;
                ChapterProgressData.Instance.totalPlayCount = 1;
            }
        );
        tour.Wait(2);
        tour.Shoot("readout-and-cat");

        // Single throws unless exactly one shop conversation is in the scene.
        var shop = Scene
            .FindAll<ConversationInteractable>()
            .Single(talk => talk.conversationType == ConversationInteractable.ConversationType.Shop);
        shop.Interact(StageHand.Hero);
        for (var line = 1; line <= 3; line++)
        {
            tour.Wait(4);
            tour.Shoot($"cat-talk-{line}");
            // Pressed after the picture, so each line is caught before the talk moves on.
            tour.Session.Press(Key.E);
        }
    }

    [TourStop("texts-boss")]
    private static void Boss(Tour tour)
    {
        tour.Hand.StartSection(0, 0);
        // Ends only at a boss, so the section started above must have one.
        while (!StageHand.Stage.HasBoss())
            tour.Hand.PassStage();
        tour.Wait(0.7f);
        tour.Shoot("banner");
        tour.Hand.WinFight();
        tour.Wait(2);
        tour.Shoot("gold-key");
    }

    [TourStop("texts-frozen")]
    private static void Frozen(Tour tour)
    {
        tour.Hand.StartSection(3, 6);
        tour.Hand.PassStagesUntil(7);
        tour.Hand.WinFight();
        tour.Wait(2.5f);
        tour.Shoot("capsules-and-gates");
    }

    private static void Hit(EnemyHealth health, float amount, bool isCritical = false) =>
        health.Damage(amount, default, default, 0, 0, 0, StageHand.Hero, null, null, isCritical);
}
