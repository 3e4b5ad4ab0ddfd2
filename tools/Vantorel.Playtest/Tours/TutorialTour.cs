/*
 * Lets the pilot play the tutorial from the consent to its end, and pictures its scenes on the
 * way. Each call of After plays on from where the last one stopped, so the moments must stay in
 * the order in which the story reaches them.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>The tutorial's scenes, as the pilot plays through them.</summary>
internal static class TutorialTour
{
    [TourStop("tutorial")]
    private static void Tutorial(Tour tour)
    {
        var play = tour.Session;
        var pilot = new Pilot(play);
        play.Start();
        play.PassConsent();
        play.RunUntil(() => Scene.Find<TutorialManager>() != null, 30);
        // Looked up only after the wait above, since the manager has to exist first.
        var script = Session.Find<TutorialManager>();

        tour.Wait(4.5f);
        tour.Shoot("awakening");
        After(() => Controls.IsBlocked, 2.5f, "first-talk");
        After(() => StageHand.Enemies.Count > 0, 1.2f, "first-fight");
        After(() => script.ConversationInteractable2.IsActive, 0.3f, "guide");
        After(() => Scene.Find<CapsuleDropItem>() != null, 1.5f, "capsules");
        After(() => Scene.Find<LevelEventOfSecretShop>() != null, 3, "shop");
        After(() => Scene.Find<LevelEventComponent>() != null, 5, "roulette");
        After(() => StageHand.Enemies.Any(enemy => enemy.isBoss), 1, "boss");
        // Waits for at least two live impacts of this shot, not just the first.
        After(
            () => ImpactObject.Live.Count(shot => shot.Owner.Source == TutorialCast.FatalShot) > 1,
            0.2f,
            "last-word"
        );
        After(() => !StageHand.Hero.Require<Health>().Alive, 2, "death");
        After(() => script.zeroDeadMock.IsActive, 2.5f, "farewell");
        After(() => script.betaAnim.State.Name == "attack", 5, "kidnapping");
        After(() => script.betaAnim.State.Name == "gone", 2.6f, "left-alone");
        After(() => Preferences.GetInt(ConstItem.isNewTutorialClear2) == 1, 0.6f, "closing-eye");

        // The moment only starts the count; the seconds let the scene develop before the picture.
        void After(Func<bool> moment, float seconds, string name)
        {
            pilot.PlayUntil(moment);
            tour.Wait(seconds);
            tour.Shoot(name);
        }
    }
}
