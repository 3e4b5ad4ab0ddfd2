/*
 * Sets up the hub's elevators for a chapter. SetMainSceneSectionElevators prepares and closes each
 * section's elevator at once, then schedules BringUp for it, which opens it if the section is
 * playable and picks its gate. The chapter is also kept in shownChapter, because SetNextGates is
 * handed only an elevator and needs the chapter to look up new skills. The tutorial opens the
 * section elevators without asking for progress and leaves the arena elevator alone.
 */
namespace Vantorel.Game.Hub;

public sealed partial class MainVillageManager
{
    private const float SecondsBetweenElevators = 0.2f;

    /// <summary>In section order; the last leads to the chapter's main section.</summary>
    public ElevatorStageController[] mainSceneSectionElevators = [];
    public ElevatorArenaController? arenaElevator;

    private int shownChapter;

    /// <summary>Closes every section elevator, then brings them up one after another.</summary>
    public void SetMainSceneSectionElevators(int chapterIndex)
    {
        shownChapter = chapterIndex;
        foreach (var (section, elevator) in mainSceneSectionElevators.Index())
        {
            Prepare(chapterIndex, section);
            elevator.SetActivated(false);
            // The delay grows with the index: sections 0, 1 and 2 come up after 0, 0.2 and 0.4
            // seconds. Each callback captures its own section.
            Scheduler.Schedule(section * SecondsBetweenElevators, () => BringUp(chapterIndex, section));
        }
    }

    public void SetArenaElevator(int chapterIndex)
    {
        if (IsTutorial || arenaElevator == null)
            return;
        arenaElevator.SetArenaInnerElevator();
        arenaElevator.SetActivated(true);
    }

    /// <summary>The first gate shows the kind of the section's new skill, if it has one.</summary>
    public void SetNextGates(ElevatorInteractable elevator) =>
        elevator.SetGateType(
            ChapterProgressData.Instance.GetNewSkillListToShow(shownChapter, elevator.SubSectionIndex)
                is [var first, ..]
                ? VantorelGateTypeUtil.GetGateBySkillCategory(first.skillType)
                : VantorelGateTypeUtil.GetRandomFirstSectionGate()
        );

    public void SetTutorialFirstGate(ElevatorInteractable elevator) =>
        elevator.SetGateType(VantorelGateType.SpecialUpgrade);

    /// <summary>
    /// With three elevators, index 2 is the main section, so the array's order and length carry
    /// meaning.
    /// </summary>
    private bool IsMainSection(int section) => section == mainSceneSectionElevators.Length - 1;

    private void Prepare(int chapterIndex, int section)
    {
        mainSceneSectionElevators[section].SetInnerElevator(true, !IsMainSection(section), chapterIndex, section);
        mainSceneSectionElevators[section].ResetInteract();
    }

    private void BringUp(int chapterIndex, int section)
    {
        // Repeats the preparation made before the delay, so the interaction is reset again just
        // before the elevator may open.
        Prepare(chapterIndex, section);
        var elevator = mainSceneSectionElevators[section];
        if (IsTutorial)
        {
            elevator.SetActivated(true);
            SetTutorialFirstGate(elevator.innerElevatorInteractable);
            // In the tutorial the status is set for section 0 and as a main section, whichever
            // elevator this is.
            elevator.SetStatus(chapterIndex, 0, true);
            return;
        }
        var playable = ChapterProgressData.Instance.IsSectionPlayable(chapterIndex, section);
        elevator.SetActivated(playable);
        // A closed elevator gets no new gate, but its status is still set below.
        if (playable)
            SetNextGates(elevator.innerElevatorInteractable);
        elevator.SetStatus(chapterIndex, section, IsMainSection(section));
    }
}
