/*
 * Matches popup names with the designed popups, countries with flag sprites, and chapter sections
 * with achievements, whose texts and rewards are checked as well. The checks are independent of
 * each other and report through the Lint they are given.
 */
using System.Reflection;
using Script.UI.Popup;

namespace Vantorel.Playtest.Lints;

/// <summary>The popups, the flags and the achievements.</summary>
internal static class InterfaceChecks
{
    /// <summary>
    /// The names to match are the values of the public static string fields, constants included, so
    /// a new string field in MyPopupHelper counts as a popup.
    /// </summary>
    [LintCheck]
    private static void EveryPopupIsDesigned(Lint lint) =>
        lint.Findings.RequireExactlyOnce(
            Popups.Names,
            typeof(MyPopupHelper)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(field => field.GetValue(null))
                .OfType<string>(),
            "popup"
        );

    [LintCheck]
    private static void EveryCountryHasAFlag(Lint lint)
    {
        // A sprite that is not found fails, and so does one whose Png returns an empty array. One
        // without a Png function passes, as null does not match the empty list pattern.
        foreach (var country in new UIAccountInfoPopup().countries)
            lint.Require(
                TextSprites.Find(country) is { } flag && flag.Png?.Invoke() is not [],
                $"{country} has no flag"
            );
    }

    [LintCheck]
    private static void EverySectionHasAnAchievement(Lint lint)
    {
        const int sections = ChapterCatalog.Sections;
        var achievements = AchievementCatalog.Read();
        // Replaces the source that Lint.Run set, so that what follows is filed under the table.
        // Run sets it anew for the next check.
        lint.Findings.Source = AchievementCatalog.Table;
        // The division gives the chapter and the remainder the section, both counted from 1: with
        // 3 sections to a chapter, i = 4 would give SectorComplete2_2.
        lint.Findings.RequireExactlyOnce(
            achievements.Select(achievement => achievement.achievementUniqueKey),
            Enumerable
                .Range(0, ChapterCatalog.Count * sections)
                .Select(i => $"SectorComplete{i / sections + 1}_{i % sections + 1}"),
            "achievement"
        );
        foreach (var achievement in achievements)
        {
            lint.RequireTerm("Achievement/" + achievement.titleKey);
            lint.RequireTerm("Achievement/" + achievement.detailKey);
            foreach (var reward in achievement.rewards)
            {
                var place = $"{achievement.achievementUniqueKey} at {reward.goalProgress}";
                lint.Require(reward.goalProgress <= achievement.goal, $"{place} lies past the goal");
                lint.Require(
                    reward.amount > 0
                        && reward.GetResourceTypeEnum()
                            is not (null or PersistentGameData.ResourcesDataType.POWERSTONE),
                    $"{place} credits nothing"
                );
            }
        }
    }
}
