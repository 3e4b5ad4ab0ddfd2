/*
 * Turns the rows of the abilities table into objects when All is first read, and returns the same
 * array afterwards.
 */
namespace Vantorel.Content.Registry;

/// <summary>The table of account abilities.</summary>
public static class AbilityCatalog
{
    public const string Table = "abilities.json";

    public static AbilitySO[] All => field ??= TableEntry.ReadAll(Table, Read);

    /// <summary>
    /// The type is read first because it also chooses the icon.
    /// </summary>
    private static AbilitySO Read(TableEntry entry)
    {
        var type = entry.Enum<AbilitySO.AbilityType>("abilityType");
        return new()
        {
            abilityType = type,
            abilityIconSprite = AbilityModels.Icon(type),
            abilityName = entry.Text("abilityName"),
            abilityDetail = entry.Text("abilityDetail"),
        };
    }
}
