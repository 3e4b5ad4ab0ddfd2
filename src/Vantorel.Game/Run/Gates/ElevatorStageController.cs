/*
 * Prepares the hub elevator for one section. SetInnerElevator turns the inner trigger off, and the
 * inherited OnInteractAnimationFinish turns it on again, so the inner elevator waits for the
 * animation. Without a newSectionAlert, the IsNewSection check is skipped too.
 */
namespace Vantorel.Game.Run.Gates;

/// <summary>The hub's elevator to one section of the chapter.</summary>
public sealed class ElevatorStageController : HubElevator
{
    public void SetInnerElevator(bool isMainScene, bool isSubSection, int chapterIndex, int subSectionIndex)
    {
        innerElevatorInteractTrigger.Enabled = false;
        innerElevatorInteractable.IsMainScene = isMainScene;
        innerElevatorInteractable.IsSubSection = isSubSection;
        innerElevatorInteractable.SubSectionIndex = subSectionIndex;
        innerElevatorInteractable.ResetInteract();
        newSectionAlert?.SetActive(ChapterProgressData.Instance.IsNewSection(chapterIndex, subSectionIndex));
    }
}
