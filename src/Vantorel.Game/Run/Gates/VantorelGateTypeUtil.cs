/*
 * Groups the gate types into families and draws random gates from them. GetRandomVantorelGates
 * first settles the tutorial and the opening stages, each with a fixed family, and only then lets
 * the configured odds choose between resource, bonus and other gates. The two LeadsTo methods sort
 * gates by the kind of room behind them.
 */
using static Vantorel.Game.Run.Gates.VantorelGateType;

namespace Vantorel.Game.Run.Gates;

/// <summary>The families of gates and the random draw among them.</summary>
public static class VantorelGateTypeUtil
{
    /// <summary>A run's first stages offer only the plain upgrades.</summary>
    private const int OpeningStages = 4;

    /// <summary>
    /// Must stay above resourceGates: static fields are initialised in the order of the text, and
    /// resourceGates copies this array while it is being built.
    /// </summary>
    private static readonly VantorelGateType[] etcGates =
    [
        NormalUpgrade,
        SpecialUpgrade,
        Roll,
        Drone,
        Buff,
        VantorelGateType.Health,
    ];
    /// <summary>
    /// Holds nine gates, the three resources and the six of etcGates, so a resource draw can also
    /// yield a plain upgrade.
    /// </summary>
    private static readonly VantorelGateType[] resourceGates = [Coin, Bolt, VantorelGateType.Key, .. etcGates];
    private static readonly VantorelGateType[] bonusGates = [Angel, Devil, Roulette];
    private static readonly VantorelGateType[] tutorialGates = [NormalUpgrade, SpecialUpgrade, Drone, Buff];
    private static readonly VantorelGateType[] firstSectionGates = [SpecialUpgrade, Buff, NormalUpgrade];

    public static IReadOnlyList<VantorelGateType> GetETCGates() => etcGates;

    public static IReadOnlyList<VantorelGateType> GetResourceGates() => resourceGates;

    public static IReadOnlyList<VantorelGateType> GetBonusGates() => bonusGates;

    public static IReadOnlyList<VantorelGateType> GetTutorialGates() => tutorialGates;

    public static IReadOnlyList<VantorelGateType> GetFirstSectionGates() => firstSectionGates;

    public static VantorelGateType GetRandomFirstSectionGate() => Draw(firstSectionGates, 1)[0];

    /// <summary>Different gates of one family. A bonus gate always stands alone.</summary>
    public static List<VantorelGateType> GetRandomVantorelGates(int gatesCount, bool includeBonus)
    {
        if (UserDataManager.Instance.isTutorial)
            return Draw(tutorialGates, gatesCount);
        // Levels count from 0, so indices 0 to 3 draw from the first section's gates.
        if (RunningGameData.Instance.currentPlayingLevelIndex < OpeningStages)
            return Draw(firstSectionGates, gatesCount);

        var odds = ConfigureGameData.Instance.operationConfigure;
        // The position of each weight is the number matched in the switch below, so the two must
        // be reordered together. Without bonus gates the weight is 0, and any other result falls
        // back to NormalUpgrade.
        return CorvelUtil.ChooseRandomIndex([
            odds.ProbabilityOfResourceGates,
            includeBonus ? odds.ProbabilityOfBonus : 0,
            odds.ProbabilityOfETC,
        ]) switch
        {
            0 => Draw(resourceGates, gatesCount),
            1 => Draw(bonusGates, 1),
            2 => Draw(etcGates, gatesCount),
            _ => [NormalUpgrade],
        };
    }

    /// <summary>
    /// Adds the category's number to NormalUpgrade, which is 4, so category 2 gives 6, Roll. The
    /// categories up to Health must therefore keep the same order as the gates from NormalUpgrade
    /// on; later ones give SpecialUpgrade.
    /// </summary>
    public static VantorelGateType GetGateBySkillCategory(SkillType skill) =>
        SkillUtil.GetSkillCategoryOfSkill(skill) is var category and <= SkillCategory.Health
            ? NormalUpgrade + (int)category
            : SpecialUpgrade;

    public static bool LeadsToSkillRoom(this VantorelGateType gate) =>
        gate is Angel or Devil or Roulette or AdsRoulette;

    public static bool LeadsToRoom(this VantorelGateType gate) =>
        gate.LeadsToSkillRoom() || gate is ArtifactEvent or SecretShop;

    private static List<VantorelGateType> Draw(VantorelGateType[] family, int count) => [.. family.RandomPick(count)];
}
