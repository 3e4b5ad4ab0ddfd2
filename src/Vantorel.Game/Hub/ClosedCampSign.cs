using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Game.Hub;

/// <summary>The sign by a closed camp, which says what would open it even when that changes in the village.</summary>
public sealed class ClosedCampSign : Behaviour
{
    public ConversationType camp;
    public required Label condition;

    protected override void OnLateFrame()
    {
        var term = MainVillageManager.LockedTerm(camp);
        if (condition.Term != term)
            condition.Term = term;
    }
}
