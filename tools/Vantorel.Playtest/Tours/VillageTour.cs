/*
 * Pictures the cast and the camps as sheets, and the village as a pilot walks through it. The
 * sheets need no running game, while the other stops start in the hub, where the callback given to
 * StartInHub prepares the profile. Walks and talks then bring up what is to be seen.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>The people, the camps, and the hub of each city.</summary>
internal static class VillageTour
{
    [TourStop("people")]
    private static void People(Tour tour)
    {
        Person[] people =
        [
            Cast.Eve,
            Cast.DrX,
            Cast.Rola,
            Cast.Ralph,
            Cast.Hermit,
            Cast.Smith,
            Cast.Beta,
            Cast.Angel,
            Cast.Devil,
            .. Cast.Villagers,
        ];
        // The empty name saves this sheet under the stop's name alone.
        tour.Sheet(
            "",
            [
                .. people.Select(person => new Template(person.Name, root => person.AddTo(root))),
                new Template("Mia", root => CatFigure.AddTo(root)),
            ]
        );
        tour.Sheet(
            "camps",
            [
                CampModels.Lab,
                CampModels.Shop,
                CampModels.Workshop,
                CampModels.Tent,
                CampModels.Cart,
                CampModels.Packed,
                VillageModels.Truck,
            ]
        );
    }

    [TourStop("tent")]
    private static void Tent(Tour tour)
    {
        var pilot = new Pilot(tour.Session);
        tour.Session.StartInHub(() => UserConversationData.Instance.conv1 = true);
        var tent = StageHand.Manager.mainVillageGameObject.lockHermitGO!;
        pilot.WalkTo(tent.Position + new Vector3(-2.5f, 0, -2));
        tour.Wait(1);
        tour.Shoot("closed");
        pilot.HearEverybodyOut();
        // Hearing people out may leave the hero elsewhere, so he returns to the same spot and the
        // two pictures can be compared.
        pilot.WalkTo(tent.Position + new Vector3(-2.5f, 0, -2));
        tour.Wait(1);
        tour.Shoot("after-talk");
        tour.Session.Click("Artifacts/Padlock");
        tour.Wait(0.5f);
        tour.Shoot("toast");
    }

    [TourStop("hub")]
    private static void Hub(Tour tour)
    {
        var pilot = new Pilot(tour.Session);
        tour.Session.StartInHub();
        tour.Wait(0.6f);
        tour.Shoot("new-clone");
        // The condition also steers: it holds W while no modal is open, and the check that finds
        // one releases the key before it ends the wait. Without that the hero would keep walking.
        tour.Session.RunUntil(() =>
        {
            InputLayer.SetKey(Key.W, UiSystem.TopModal == null);
            return UiSystem.TopModal != null;
        });
        tour.Wait(3);
        tour.Shoot("talk");
        tour.Session.Press(Key.E);
        tour.Wait(3);
        tour.Shoot("answer");
        pilot.WalkTo(new Vector3(0, 0, 14));
        tour.Wait(1);
        tour.Shoot("guide");

        for (var chapter = 0; chapter < ChapterCatalog.Count; chapter++)
        {
            // Each chapter gets a restarted game and its own pilot, so nothing carries over from
            // the chapter before.
            tour.Session.Restart();
            tour.Session.StartInHub(() => Gear.Prepare(GearLevel.Par, chapter, 4));
            new Pilot(tour.Session).WalkTo(new Vector3(0, 0, 11));
            tour.Wait(3);
            // The look's name becomes the file name, so chapters need different names or one
            // picture would replace another.
            tour.Shoot(Looks.ForChapter(chapter).Name.ToLowerInvariant());
        }
    }
}
