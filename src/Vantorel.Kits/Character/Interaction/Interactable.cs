namespace Vantorel.Kits.Character.Interaction;

/// <summary>Marks a trigger as a place where the targets on its object can be used.</summary>
public sealed class Interactable : Behaviour
{
    /// <summary>Any id but 0 waits for the button, even on an automatic one.</summary>
    public int Id;

    /// <summary>Used by stepping in, once for each visit.</summary>
    public bool Automatic;

    /// <summary>Does not take a character that was standing in it before it became usable.</summary>
    public bool NeedsFreshEntry;

    /// <summary>
    /// An automatic one also takes a character who stands still with his feet this near its middle, though his body
    /// is outside the trigger; one who only passes there is not taken. 0 for the trigger alone.
    /// </summary>
    public float StandingReach;

    /// <summary>
    /// How far towards the camera (down z) the middle of the standing reach lies from the place's own: a standing
    /// character is drawn beyond his feet, so a place can take him where he looks to stand, short of its middle.
    /// </summary>
    public float StandingReachTowardsCamera;

    public bool StartsOnEntry => Automatic && Id == 0;

    /// <summary>The first target that the character can use now.</summary>
    public IInteractTarget? TargetFor(SceneObject character)
    {
        if (!IsRunning)
            return null;
        for (var i = 0; i < Owner.Behaviours.Count; i++)
            if (
                Owner.Behaviours[i] is IInteractTarget target and Behaviour { Enabled: true }
                && target.CanInteract(character)
            )
                return target;
        return null;
    }
}
