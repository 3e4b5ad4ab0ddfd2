/*
 * Carries already summed combat figures and formats them as text for the player. It adds nothing
 * up itself: whoever fills the fields does that, and the text members only read them. Each call
 * formats afresh, so the texts follow the current field values and language terms.
 */
using static Vantorel.Game.Data.Definitions.DefinitionText;

namespace Vantorel.Game.Data.Definitions;

/// <summary>What the equipped items and the account's abilities add up to.</summary>
public struct TotalCharacterItemsAbilities
{
    /// <summary>
    /// Public and mutable in a struct, so changing a copy leaves the source as it was.
    /// </summary>
    public float damagePerSec;
    public float damagePerBullet;
    public float sumOfHealth;
    public float sumOfRange;
    public int sumOfBulletCount;
    public float totalRateOfFire;

    private readonly string DamageText =>
        Format(LocalizedTerms.UI.DPSExp, GetColoredString("red", Points(damagePerSec)), "");

    private readonly string BulletText =>
        Format(LocalizedTerms.UI.DPBExp, GetColoredString("red", Points(damagePerBullet)));

    private readonly string HealthText =>
        Format(LocalizedTerms.UI.HealthExp, GetColoredString("green", Points(sumOfHealth)), "");

    /// <summary>
    /// Wraps contents in a rich text colour tag without escaping, so tags inside contents stay
    /// active.
    /// </summary>
    public static string GetColoredString(string colorTag, string contents) => $"<color={colorTag}>{contents}</color>";

    /// <summary>
    /// The damage text is formatted with an empty last argument, which can leave trailing space; it
    /// is trimmed so that the comma follows the number directly.
    /// </summary>
    public readonly string GetShortStats() => Lines($"{DamageText.TrimEnd()}, {BulletText}", HealthText);

    public readonly string GetTotalStats() =>
        Lines(
            "Total stats",
            DamageText,
            BulletText,
            Format(LocalizedTerms.UI.RateOfFireExp, Number(totalRateOfFire)),
            Format(LocalizedTerms.UI.FireRangeExp, Number(sumOfRange)),
            Format(LocalizedTerms.UI.BulletCountExp, sumOfBulletCount),
            HealthText
        );
}
