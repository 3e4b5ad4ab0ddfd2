/*
 * Parses a text file into levels. The constructor walks the lines once: a city line changes the
 * city for what follows, and any other line is taken as a heading, which goes to Add with its
 * rows. Add checks the heading and the length, and PlaceRow turns symbols into objects through
 * MapLegend. Callers Load a file, narrow it with Holding, then ask for maps with OfKind or Only.
 * Malformed input throws a ContentException that names the path and, where one line is to blame,
 * its number.
 */
namespace Vantorel.Content.Maps;

/// <summary>
/// The maps of one text file. "city Lost" sets the city of the maps below it, "[kind] Name" starts a map, and the word
/// "wave" after the kind makes it a wave stage. The rows that follow are the floor between the two aprons as the
/// camera sees it, one character a metre.
/// </summary>
public sealed class MapFile
{
    private const string CityPrefix = "city ";
    private const int Aprons = StageGeometry.StartApron + StageGeometry.ExitApron;

    private readonly List<(string Kind, int Line, LevelDataSO Map)> maps = [];
    private readonly string path;

    public MapFile(string path, string text)
    {
        this.path = path;
        var city = "";
        var lines = MeaningfulLines(text).ToList();
        for (var next = 0; next < lines.Count; )
        {
            var line = lines[next++];
            if (line.Text.StartsWith(CityPrefix, StringComparison.Ordinal))
            {
                city = line.Text[CityPrefix.Length..];
                continue;
            }
            // Rows hold no spaces, so the next heading or city line ends the map. A row with a
            // space in it also ends it, and is then refused as a bad heading.
            var rows = lines.Skip(next).TakeWhile(row => row.Text[0] != '[' && !row.Text.Contains(' ')).ToList();
            next += rows.Count;
            Add(line, rows, city);
        }
    }

    public static MapFile Load(string name)
    {
        var path = $"Maps/{name}.txt";
        return new MapFile(path, EmbeddedTables.Read(path));
    }

    /// <summary>Refuses a map of any other kind, which nobody would ever ask for.</summary>
    public MapFile Holding(params string[] kinds)
    {
        foreach (var (kind, line, _) in maps)
            if (!kinds.Contains(kind))
                throw Error(line, $"\"{kind}\" is not one of this file's kinds: {string.Join(", ", kinds)}");
        return this;
    }

    /// <summary>The maps of one kind, in the file's order.</summary>
    public List<LevelDataSO> OfKind(string kind) =>
        [.. maps.Where(entry => entry.Kind == kind).Select(entry => entry.Map)];

    public LevelDataSO Only(string kind) =>
        OfKind(kind) is [var map] ? map : throw new ContentException($"{path}: expected exactly one [{kind}] map");

    /// <summary>
    /// Lines are numbered before blank ones and ';' comments are dropped, so errors point at the
    /// true line of the file. A floor row cannot start with ';' for the same reason.
    /// </summary>
    internal static IEnumerable<(int Number, string Text)> MeaningfulLines(string text) =>
        text.Split('\n')
            .Select((line, index) => (Number: index + 1, Text: line.Trim()))
            .Where(line => line.Text is [not ';', ..]);

    private void Add((int Number, string Text) heading, List<(int Number, string Text)> rows, string city)
    {
        // "[stage wave] Name" splits into the tags "stage wave" and the name "Name"; a second tag
        // other than "wave" is refused.
        if (
            heading.Text.Split("] ") is not [['[', .. var tags], var name]
            || tags.Split(' ') is not ([_] or [_, "wave"])
        )
            throw Error(heading.Number, "expected \"[kind] Name\" or \"[kind wave] Name\"");
        var length = rows.Count + Aprons;
        if (length is < StageGeometry.ShortestLength or > StageGeometry.LongestLength)
            throw Error(
                heading.Number,
                $"{name} needs {StageGeometry.ShortestLength - Aprons} to {StageGeometry.LongestLength - Aprons} rows"
            );

        var level = new Level
        {
            size = new Vector2Ser(StageGeometry.Columns, length),
            levelType = tags.Contains(' ') ? LevelType.Wave : LevelType.Normal,
        };
        // The top row is the farthest from the start. With 10 rows, the first lies at StartApron +
        // 9.5 and the last at StartApron + 0.5, the middles of their metres.
        foreach (var (fromTop, row) in rows.Index())
            PlaceRow(level, row, z: length - StageGeometry.ExitApron - fromTop - 0.5f, city);
        var kind = tags.Split(' ')[0];
        // Counted before the map is added, so each kind numbers its own maps from 0.
        level.index = maps.Count(entry => entry.Kind == kind);
        maps.Add((kind, heading.Number, new LevelDataSO { name = $"{path}: {name}", levelData = level }));
    }

    private void PlaceRow(Level level, (int Number, string Text) row, float z, string city)
    {
        if (row.Text.Length != StageGeometry.Columns)
            throw Error(row.Number, $"a row has {StageGeometry.Columns} characters");
        foreach (var (column, symbol) in row.Text.Index())
        {
            if (symbol == MapLegend.BareFloor)
                continue;
            // The integer division puts the middle column of an odd width at x = 0: 11 columns
            // would run from -5 to 5.
            var position = new Vector3(column - StageGeometry.Columns / 2, 0, z);
            level.levelObjects.Add(
                MapLegend.Shared.Place(symbol, city, position)
                    ?? throw Error(row.Number, $"'{symbol}' is not in the legend")
            );
        }
    }

    private ContentException Error(int line, string problem) => new($"{path}:{line}: {problem}");
}
