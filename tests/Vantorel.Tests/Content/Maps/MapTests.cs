/*
 * Checks how map text becomes level data and which maps the rules refuse. The tests write only the
 * top rows that matter; Parse wraps them into a whole file, and Problems runs the results through
 * MapRules and returns the complaints. Expected positions and line numbers therefore depend on the
 * layout that Parse builds.
 */
using Vantorel.Playtest.Lints;

namespace Vantorel.Tests.Content.Maps;

public sealed class MapTests : GameTest
{
    private const string Bare = ".............";

    [Fact]
    public void A_grid_is_read_as_the_camera_sees_it()
    {
        // Thirteen columns are centred on x = 0, so column 0 lies at -6 and column 12 at 6. The
        // top row of this stage, 20 deep, lies at z = 15.5.
        var level = Parse("[stage wave] Test", "c...........>").levelData;

        Assert.Equal((20f, LevelType.Wave), (level.size.z, level.levelType));
        Assert.Equal(
            [("Lost.Chaser", new Vector3(-6, 0, 15.5f), 180f), ("Lost.LaserTrap", new Vector3(6, 0, 15.5f), 90f)],
            level.levelObjects.Select(placed => (placed.objectKey, placed.position, placed.rotation.Y))
        );
    }

    [Theory]
    [InlineData("[stage] Test", "c....", "test.txt:3: a row has 13")]
    [InlineData("[stage] Test", "......&......", "test.txt:3: '&' is not in the legend")]
    [InlineData("[stgae] Test", Bare, "test.txt:2: \"stgae\" is not one of")]
    [InlineData("[stage]", Bare, "test.txt:2: expected")]
    public void A_fault_in_a_file_is_reported_with_its_line(string heading, string row, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Parse(heading, row)).Message);

    /// <summary>
    /// The role decides which rules apply: "c.....?......" is faulted for its slot as an artifact
    /// map and for its middle lane as an ordinary one. So small a map may break several rules, so
    /// the test only looks for the named problem among those found.
    /// </summary>
    [Theory]
    [InlineData(MapRole.Ordinary, "no enemy", "?............")]
    [InlineData(MapRole.Ordinary, "0 secret-elevator slots", "c............")]
    [InlineData(MapRole.Artifact, "1 secret-elevator slots", "c.....?......")]
    [InlineData(MapRole.Ordinary, "must not hold a boss", "?.....1......")]
    [InlineData(MapRole.Ordinary, "the exit at <0, 0, 17.9> cannot be reached", "######~~~~~~=", Bare, "c.....?......")]
    [InlineData(
        MapRole.Artifact,
        "Lost.Sentry at <0, 0, 14.5> cannot be reached",
        "......#......",
        ".....#s~.....",
        "......=......"
    )]
    [InlineData(MapRole.Ordinary, "middle lane", "c.....?......")]
    [InlineData(MapRole.Boss, "a summoner needs a wave stage", "......2......")]
    [InlineData(MapRole.LastBoss, "the last boss at <0, 0, 15> has no room", ".......T.....")]
    [InlineData(MapRole.ArenaWave, "spawn points only", "@.....#......")]
    public void A_map_that_breaks_a_rule_is_refused(MapRole role, string problem, params string[] rows) =>
        Assert.Contains(Problems(role, Parse("[stage] Test", rows)), found => found.Contains(problem));

    [Fact]
    public void A_mirrored_map_with_other_enemies_is_a_copy()
    {
        // Mirroring sends column n to 12 - n, so the obstacles in columns 3 and 4 land in 9 and 8,
        // where the second map has its own. Its different symbols, and a "?" one column off the
        // mirrored place, do not save it. The third map's obstacles, in columns 4 and 5, match
        // neither way round.
        var original = Parse("[stage] First", "c..##.....?..");

        Assert.Contains(
            "is a copy of test.txt: First",
            Assert.Single(Problems(MapRole.Ordinary, original, Parse("[stage] Second", ".?......~~..s")))
        );
        Assert.Empty(Problems(MapRole.Ordinary, original, Parse("[stage] Third", "c...##....?..")));
    }

    private static List<string> Problems(MapRole role, params LevelDataSO[] maps)
    {
        var problems = new List<string>();
        var rules = new MapRules(Placeables.All, problems.Add);
        // One MapRules checks all the maps in turn, which lets a later map be compared with those
        // before it.
        foreach (var map in maps)
            rules.Check(map, role);
        return problems;
    }

    /// <summary>
    /// Bare rows fill the grid up to 13. More than 13 top rows would make the repeat count negative
    /// and throw.
    /// </summary>
    private static LevelDataSO Parse(string heading, params string[] topRows) =>
        new MapFile(
            "test.txt",
            string.Join('\n', ["city Lost", heading, .. topRows, .. Enumerable.Repeat(Bare, 13 - topRows.Length)])
        )
            .Holding("stage")
            .Only("stage");
}
