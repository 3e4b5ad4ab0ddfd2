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
    /// An automatic one also takes a character who stands still with his feet this near the middle of its reach,
    /// though his body is outside the trigger; one who only passes there is not taken. One that waits for the button
    /// offers it there. 0 for the trigger alone.
    /// </summary>
    public float StandingReach;

    /// <summary>
    /// From its middle to the middle of its standing reach, in world metres. The camera draws a character north of his
    /// feet, so one who looks to stand at a thing has his feet south of it.
    /// </summary>
    public Vector3 StandingOffset;

    /// <summary>Whether feet at that point stand within the standing reach.</summary>
    public bool IsStoodOnFrom(Vector3 feet) =>
        StandingReach > 0 && feet.FlatDistance(Owner.Position + StandingOffset) <= StandingReach;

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
