namespace Vantorel.Game.Run.Rooms;

/// <summary>A room with a fight and reward boxes, whose start elevator becomes its exit.</summary>
public abstract class FightRoom : LevelEventBase
{
    public BoxInteractableTarget[] resultBoxs = [];

    /// <summary>Answers the end of the fight. A room that gives nothing leaves its boxes hidden.</summary>
    public virtual void SetArtifactLevelRewards() { }

    /// <summary>Every box holds the artifact or, without one, a resource of its own.</summary>
    public void SetArtifactEventResultBoxInteractable(ArtifactSO? artifact)
    {
        EventBus.Raise(KitEvents.ResetCharacterInteractAbilities);
        foreach (var box in resultBoxs)
        {
            box.SetInteractable(true);
            box.SetReward(
                artifact != null
                    ? BoxInteractableTarget.IngameRewardBoxType.Artifact
                    : BoxInteractableTarget.DrawResource(),
                artifact
            );
        }
    }

    public void OnSelectArtifactBox(BoxInteractableTarget selectedBox) => CloseBoxes(box => box != selectedBox);

    public void CloseUnselectedBoxes() => CloseBoxes(box => !box.IsSelected());

    public void HideAllArtifactEventResultBox() => CloseBoxes(_ => true);

    public void SetNextGate(VantorelGateType nextGateType)
    {
        OpenStartElevatorAsExit(nextGateType);
        CloseUnselectedBoxes();
    }

    protected override void TurnOnStartElevator() => startElevatorAnim.Fire("Down");

    protected override void OnEnabled()
    {
        base.OnEnabled();
        HideAllArtifactEventResultBox();
        WhileEnabled(EventBus.Listen(GameEvents.OnSelectArtifactBox, OnSelectArtifactBox));
        WhileEnabled(EventBus.Listen(Owner, GameEvents.SetArtifactLevelRewards, SetArtifactLevelRewards));
    }

    private void CloseBoxes(Func<BoxInteractableTarget, bool> which)
    {
        foreach (var box in resultBoxs.Where(which))
            box.SetInteractable(false);
    }
}
