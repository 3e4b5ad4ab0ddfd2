/*
 * Reads the legend once, at the first use of Shared, and turns map symbols into level objects. A
 * legend line gives a symbol, a key and perhaps a yaw in degrees. Place writes the map's city into
 * the key, so "{city}.Wall" on a map of Lost becomes "Lost.Wall".
 */
using System.Globalization;

namespace Vantorel.Content.Maps;

/// <summary>What each character of a map places.</summary>
public sealed class MapLegend
{
    /// <summary>
    /// MapFile skips this symbol before it asks the legend, so an entry for it would place nothing.
    /// </summary>
    public const char BareFloor = '.';

    private const string Path = "Maps/legend.txt";
    private const float FacingCamera = 180;

    private readonly Dictionary<char, (string Key, float Yaw)> entries = [];

    private MapLegend(string text)
    {
        foreach (var (number, line) in MapFile.MeaningfulLines(text))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var yaw = FacingCamera;
            var wellFormed =
                words is [{ Length: 1 }, _]
                || (
                    words is [{ Length: 1 }, _, var degrees]
                    && float.TryParse(degrees, CultureInfo.InvariantCulture, out yaw)
                );
            // TryAdd fails for a symbol that is already entered, so a duplicate is refused and
            // does not replace the first.
            if (!wellFormed || !entries.TryAdd(line[0], (words[1], yaw)))
                throw new ContentException($"{Path}:{number}: expected a new symbol, a key and perhaps a yaw");
        }
    }

    public static MapLegend Shared => field ??= new(EmbeddedTables.Read(Path));

    /// <summary>Null for a symbol that the legend does not have.</summary>
    public LevelObject? Place(char symbol, string city, Vector3 position) =>
        entries.TryGetValue(symbol, out var entry)
            ? new LevelObject
            {
                objectKey = entry.Key.Replace("{city}", city),
                position = position,
                rotation = new Vector3(0, entry.Yaw, 0),
            }
            : null;
}
