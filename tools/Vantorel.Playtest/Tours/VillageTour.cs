using Vantorel.Content.Models.People;
using Vantorel.Content.Models.Village;

namespace Vantorel.Playtest.Tours;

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
}
