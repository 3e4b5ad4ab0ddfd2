/*
 * Builds a small stage for each look from one shared character map and photographs it. Each symbol
 * picks a set of meshes, and the position picks the variant. A last sheet shows the icons, then
 * the backdrops.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>Each look with a sample of its terrain, and its icon and backdrop.</summary>
internal static class SceneryTour
{
    private static readonly string[] sampleMap =
    [
        "..T...T...T..",
        ".............",
        "###.......===",
        "#....~~~.....",
        "#...~~~~~...#",
        ".....~~.....#",
        ".T.......T..#",
        ".............",
        "..=..###..=..",
    ];

    [TourStop("theme")]
    private static void Themes(Tour tour)
    {
        foreach (var look in Looks.All)
        {
            tour.OpenStage(look);
            // Row 0 lies farthest away: its first symbol lands at x -6, z 15.5, and the last row's
            // thirteenth at x 6, z 7.5.
            for (var row = 0; row < sampleMap.Length; row++)
            for (var column = 0; column < StageGeometry.Columns; column++)
                Place(look, sampleMap[row][column], new Vector3(column - 6, 0, 15.5f - row));
            tour.LookAt(new Vector3(0, 0, 9));
            tour.Wait(0.1f);
            tour.Shoot(look.Name.ToLowerInvariant());
        }
        tour.Sheet("icons", [.. Looks.All.Select(look => look.Icon), .. Looks.All.Select(look => look.Backdrop)]);
    }

    private static void Place(StageLook look, char symbol, Vector3 at)
    {
        IReadOnlyList<Mesh> variants = symbol switch
        {
            '#' => look.Walls,
            'T' => look.Pillars,
            '=' => look.Crates,
            '~' => [look.Pit],
            _ => [],
        };
        // A dot gives an empty list, so its cell stays bare.
        if (variants.Count > 0)
            Scene.Root.AddScenery("Obstacle", StageLook.VariantAt(variants, at), at);
    }
}
