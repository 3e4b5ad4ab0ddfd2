namespace Vantorel.Playtest.Tours;

/// <summary>The skills: their icons, their capsules, and what they do to the hero.</summary>
public static class SkillTour
{
    [TourStop("skill-icons")]
    private static void Icons(Tour tour) =>
        tour.Sheet(
            "",
            [
                .. Enum.GetValues<SkillType>().Select(SkillModels.Icon),
                .. Enum.GetValues<SkillCategory>().SkipLast(1).Select(SkillModels.Icon),
            ]
        );
}
