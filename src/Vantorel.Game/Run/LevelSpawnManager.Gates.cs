/*
 * Decides which exits the current stage offers and shows, hides and opens the elevators that stand
 * for them. SetNextGates gets a list of gate types from ChooseGates, matches it by position with
 * nextGateElevators and switches off the elevators left over. OpenNextGates opens them later, so
 * it belongs after SetNextGates.
 */
using static Vantorel.Game.Run.Gates.VantorelGateType;

namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    /// <summary>
    /// Indexed by the stage being left: stage 0 offers Drone and stage 4 offers Roll. Stages past
    /// the end get SpecialUpgrade.
    /// </summary>
    private static readonly VantorelGateType[] tutorialGateByStage = [Drone, Buff, Roulette, NormalUpgrade, Roll];

    /// <summary>Chooses and places the current stage's exits. They stay closed.</summary>
    public void SetNextGates(bool isFirstGate)
    {
        var offer = ChooseGates(isFirstGate);
        foreach (var (position, elevator) in nextGateElevators.Index())
        {
            var offered = position < offer.Count;
            elevator.Owner.SetActive(offered);
            if (!offered)
                continue;
            elevator.Owner.Position = GetNextGatePosition(offer.Count, position);
            if (!elevator.Owner.IsActive)
                continue;
            elevator.SetGateType(offer[position]);
            elevator.ResetInteract();
        }
        // The secret elevator then takes the place of the ordinary exits. GenerateLevelObjects
        // sets secretElevator, so it has to run before this.
        if (IsTutorial && secretElevator is not null)
            HideAllIngameNextGates();
    }

    public void OpenNextGates() =>
        Scheduler.Schedule(
            0,
            () =>
            {
                foreach (var elevator in nextGateElevators)
                {
                    if (currentPlayingLevel?.IsThisLastStage() == true)
                        Log.Info("=== Open Last elevator");
                    elevator.OpenElevator();
                }
            }
        );

    public void HideAllIngameNextGates()
    {
        foreach (var elevator in nextGateElevators)
            elevator.Owner.SetActive(false);
    }

    public Vector3 GetNextGatePosition(int totalGateCount, int index) =>
        (
            (totalGateCount, index) switch
            {
                (3, 0) => elevatorPositionTriple1,
                (3, 1) => elevatorPositionTriple2,
                (3, _) => elevatorPositionTriple3,
                (2, 0) => elevatorPositionDouble1,
                (2, _) => elevatorPositionDouble2,
                _ => elevatorPositionSingle,
            }
        ).Position;

    private List<VantorelGateType> ChooseGates(bool isFirstGate)
    {
        if (isFirstGate)
            return IsTutorial ? [SpecialUpgrade] : [VantorelGateTypeUtil.GetRandomFirstSectionGate()];

        var next = currentPlayingLevel?.GetNextLevel();
        var inSubSection = Snapshot.isPlayingSubSection;
        // Without a current stage, next is null as well, so both are tested: a missing next stage
        // ends the chapter just when a stage is being played.
        if (currentPlayingLevel is not null && next is null)
            return [ToNextChapter];
        // Tested ahead of the tutorial's table, so a boss stage gets its boss gate there too.
        if (next?.HasBoss() == true)
            return
            [
                inSubSection ? SectionBoss
                : next.IsThisLastStage() ? Boss
                : MiddleBoss,
            ];
        if (inSubSection && next?.IsThisLastStage() == true)
            return [VantorelGateType.Key];
        if (IsTutorial)
        {
            var stage = currentPlayingLevel?.index ?? 0;
            return [stage < tutorialGateByStage.Length ? tutorialGateByStage[stage] : SpecialUpgrade];
        }

        var balance = Config.gameBalanceConfigure;
        // The chosen index runs from 0 to 2, so adding 1 gives one to three gates.
        var count =
            1
            + CorvelUtil.ChooseRandomIndex([balance.SingleGateRatio, balance.DoubleGateRatio, balance.TripleGateRatio]);
        return VantorelGateTypeUtil.GetRandomVantorelGates(count, includeBonus: true);
    }
}
