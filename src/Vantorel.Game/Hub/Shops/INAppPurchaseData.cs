/*
 * Keeps product ids and title keys in one place as compile-time constants. Each value is its own
 * name through nameof, so renaming a constant also changes the string that is compared, stored or
 * looked up. FreeGemClaims, for one, keeps its daily count under the product id.
 */
namespace Corvel;

/// <summary>The ids of the store's products, and the keys of their titles.</summary>
public static class INAppPurchaseData
{
    public const string pile_of_gems = nameof(pile_of_gems);
    public const string heap_of_gems = nameof(heap_of_gems);
    public const string large_bundle_of_gems = nameof(large_bundle_of_gems);
    public const string extra_large_bundle_of_gems = nameof(extra_large_bundle_of_gems);
    public const string giant_bundle_of_gems = nameof(giant_bundle_of_gems);
    public const string enormous_bundle_of_gems = nameof(enormous_bundle_of_gems);
    public const string essential_pack = nameof(essential_pack);
    public const string first_chapter_pack = nameof(first_chapter_pack);

    /// <summary>
    /// A title key is the id followed by _tile. GemIAP builds it that way from its product id
    /// instead of using these constants, so both must keep the same pattern.
    /// </summary>
    public const string pile_of_gems_tile = nameof(pile_of_gems_tile);
    public const string heap_of_gems_tile = nameof(heap_of_gems_tile);
    public const string large_bundle_of_gems_tile = nameof(large_bundle_of_gems_tile);
    public const string extra_large_bundle_of_gems_tile = nameof(extra_large_bundle_of_gems_tile);
    public const string giant_bundle_of_gems_tile = nameof(giant_bundle_of_gems_tile);
    public const string enormous_bundle_of_gems_tile = nameof(enormous_bundle_of_gems_tile);
    public const string essential_pack_tile = nameof(essential_pack_tile);
    public const string first_chapter_pack_tile = nameof(first_chapter_pack_tile);
}
