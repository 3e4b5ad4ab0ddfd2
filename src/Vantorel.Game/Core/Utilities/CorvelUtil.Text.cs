/*
 * Holds the text helpers: sprite tags for resources, grouped numbers, store title clean-up,
 * version numbers and a platform check. They keep no state and can be called in any order. A
 * version is read by joining its digits, so 1.2.3 becomes 123 and the dots carry no weight.
 */
using System.Text.RegularExpressions;
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Corvel;

public static partial class CorvelUtil
{
    /// <summary>
    /// The name inside each tag must match a sprite known to the text that shows it, so change both
    /// together.
    /// </summary>
    public const string coinPrefixTag = "<sprite name=coin>";
    public const string boltPrefixTag = "<sprite name=bolt>";
    public const string gemPrefixTag = "<sprite name=gem>";
    public const string keyPrefixTag = "<sprite name=key>";
    public const string goldKeyPrefixTag = "<sprite name=goldkey>";
    public const string powerStonePrefixTag = "<sprite name=powerStone>";
    public const string clonePrefixTag = "<sprite name=clone>";

    /// <summary>
    /// The separator follows the current culture: 12345 reads 12,345 in English.
    /// </summary>
    public static string NumericFormatCommaString(int value) => $"{value:n0}";

    public static string NumericFormatCommaString(float value) => $"{value:n0}";

    /// <summary>
    /// A type without a tag gives an empty string, so the result can be put before an amount
    /// without a null check.
    /// </summary>
    public static string PrefixTagByResourceType(ResourcesDataType type) =>
        type switch
        {
            ResourcesDataType.COIN => coinPrefixTag,
            ResourcesDataType.BOLT => boltPrefixTag,
            ResourcesDataType.GEM => gemPrefixTag,
            ResourcesDataType.KEY => keyPrefixTag,
            ResourcesDataType.GOLDKEY => goldKeyPrefixTag,
            ResourcesDataType.POWERSTONE => powerStonePrefixTag,
            ResourcesDataType.CLONE => clonePrefixTag,
            _ => "",
        };

    /// <summary>Strips what a store adds to a product's title.</summary>
    public static string ReplaceLocalizedTitleOfINAPP(string title) =>
        Bracketed().Replace(title, "").Replace("FAKE TITLE FOR", "", StringComparison.OrdinalIgnoreCase);

    /// <summary>The digits of a version as one number; 0 when they do not make one.</summary>
    public static int AppVersionInt(string version) =>
        int.TryParse(string.Concat(version.Where(char.IsAsciiDigit)), out var number) ? number : 0;

    /// <summary>
    /// Macs and Apple TVs count here too, not just phones and tablets.
    /// </summary>
    public static bool IsIOSPlatform() =>
        OperatingSystem.IsIOS() || OperatingSystem.IsMacOS() || OperatingSystem.IsTvOS();

    [GeneratedRegex(@"\([^\]]+\)")]
    private static partial Regex Bracketed();
}
