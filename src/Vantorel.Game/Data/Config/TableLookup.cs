namespace Vantorel.Game.Data.Config;

/// <summary>Reads the per-chapter and per-tier lists, whose last entry holds for everything past their end.</summary>
internal static class TableLookup
{
    public static T AtOrLast<T>(this List<T> table, int index) => table[Math.Clamp(index, 0, table.Count - 1)];
}
