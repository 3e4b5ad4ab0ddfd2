namespace Vantorel.Game.UI.Hub;

/// <summary>A button that stands in for a camp of the village, and is locked while that camp is closed.</summary>
public sealed class CampShortcut : Behaviour
{
    public ConversationInteractable.ConversationType camp;
    public required HubScreenDirector director;
    public required Button button;
    public required SceneObject lockIcon;

    /// <summary>Where its badge is, which stays away while the button is locked.</summary>
    public required FadeGroup alerts;

    private MainVillageManager? village;
    private CampObject? building;

    protected override void OnLateFrame()
    {
        if (director.Village is { } current && current != village)
            FindBuilding(current);
        var isOpen = building?.Owner.IsSelfActive ?? true;
        button.Interactable = isOpen;
        lockIcon.SetActive(!isOpen);
        alerts.Alpha = isOpen ? 1 : 0;
    }

    private void FindBuilding(MainVillageManager current)
    {
        village = current;
        building = current
            .Owner.GetAllInChildren<CampObject>(includeInactive: true)
            .Find(found => found.conversationType == camp);
    }
}
